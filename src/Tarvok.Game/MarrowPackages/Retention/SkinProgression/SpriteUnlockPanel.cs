/*
 * Shows a translated unlock message and a picture, with a sound, a haptic pulse and rays turning
 * behind them. Show keeps the caller's callback, and Close runs it before hiding the panel.
 * Another Show replaces the callback, even with null.
 */
namespace MarrowPackages.Retention;

/// <summary>Announces something that was unlocked, as a picture over turning rays.</summary>
public sealed class SpriteUnlockPanel : SingletonMB<SpriteUnlockPanel>
{
    private const string Fanfare = "SOUND FANFARE";
    private const float FirstTurnSeconds = 5, SecondsMorePerLayer = 3;

    [Wired] public Label unlockedText = null!;
    [Wired] public Image itemImage = null!;
    [Wired] public SceneObject containerGO = null!;
    public List<Graphic> radialImages = [];

    private Action? _onCloseCallback;

    public void Show(Sprite sprite, string name, Action? onClose = null)
    {
        HapticHelper.MediumImpact();
        _onCloseCallback = onClose;
        containerGO.SetActive(true);
        unlockedText.Text = $"{CvLocalizationManager.Translate(name)} {CvLocalizationManager.Translate("UNLOCKED!")}"
            .ToUpperInvariant();
        itemImage.Sprite = sprite;
        SoundManager.PlayFX(Fanfare);

        foreach (var (layer, rays) in radialImages.Index())
        {
            // Stops the spin of an earlier Show and resets the angle, so that spins do not pile
            // up. Each further layer turns more slowly: layer 0 takes 5 seconds, layer 2 takes 11.
            rays.Transform.KillTweens();
            rays.Transform.Rotation = Quaternion.Identity;
            rays.Transform.SpinForever(new Vector3(0, 0, 360), FirstTurnSeconds + SecondsMorePerLayer * layer);
        }
    }

    public void Close()
    {
        _onCloseCallback?.Invoke();
        containerGO.SetActive(false);
    }

    protected override void OnCreated() => containerGO.SetActive(false);
}
