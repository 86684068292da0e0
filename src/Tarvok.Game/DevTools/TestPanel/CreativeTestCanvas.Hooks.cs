/*
 * Keeps handlers that take a control's event without using its value. The first six refresh the
 * colours through UpdateColors, and the rest return without touching the panel or the scene.
 */
namespace Corvane.Internal.TestApp;

// Handlers for controls that mean something only in other games. A template may still bind them.
public sealed partial class CreativeTestCanvas
{
    /// <summary>
    /// The flag is dropped, not stored: the call only reads the toggles and labels again and sends
    /// the colours to the scene's helper.
    /// </summary>
    public void RemoveBackgrounds(bool isOn) => UpdateColors();
    public void ChangeBackgroundColors(bool isOn) => UpdateColors();
    public void ChangeItemsColors(bool isOn) => UpdateColors();
    public void ChangePlayersColors(bool isOn) => UpdateColors();
    public void KeepTextures(bool isOn) => UpdateColors();
    public void ShowMultipleColorsForOpponents(bool isOn) => UpdateColors();

    public void OnClickedEnableHeavyPhysics() { }
    public void UpdateTextHeavyPhysics() { }
    public void OnClickedButtonNoAds() { }

    public void OnDrawingPlaneChangeXScale(float value) { }
    public void OnDrawingPlaneChangeYScale(float value) { }
    public void OnDrawingPlaneChangeXPos(float value) { }
    public void OnDrawingPlaneChangeYPos(float value) { }

    public void alwaysAttackPlayer(bool isOn) { }
    public void infiniteBullets(bool isOn) { }
    public void killOpponentOneTouch(bool isOn) { }
    public void multiplePlayerCanGrabItem(bool isOn) { }
    public void noCoins(bool isOn) { }
    public void HideDamageText(bool isOn) { }
    public void UseAmbientOcclusion(bool isOn) { }
}
