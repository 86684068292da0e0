/*
 * Carries a tap to the room and plays back what the room decides. OnClick raises the room's key
 * request, and the room answers with OpenChest once a key is spent, then with ShowContent when the
 * lid animation reports back. SetUp must come first because it binds the button that starts this.
 */
using System.Globalization;

namespace MarrowPackages.Tech.ChestRoom;

/// <summary>One chest of the room.</summary>
public class Chest : Component
{
    public bool isOpen;
    [Wired] public ChestVisual chestVisual = null!;

    /// <summary>The template of the reveal that has no amount on it.</summary>
    [Wired] public ChestHidder chestHidderBig = null!;

    /// <summary>The template of the reveal that has one.</summary>
    [Wired] public ChestHidder chestHidderText = null!;

    public ChestHidder? chestHidder;

    private Button? button;

    public void SetUp(float delay)
    {
        button = Find<Button>();
        if (button is null)
            Log.Error($"No Button component found on chest prefab {SceneObject.Name}");
        button?.Clicked.Add(OnClick);
        chestVisual.SetUp(delay);
    }

    public void OnClick()
    {
        if (!isOpen)
            ChestRoom.OnUseKey?.Invoke(this);
    }

    public void OpenChest()
    {
        button?.Clicked.Remove(OnClick);
        chestVisual.Open();
        isOpen = true;
    }

    public void ShowContent(Sprite? sprite, int amount)
    {
        // Two or more get the card with a number; 1, and the room's -1 for a pack without exactly
        // one content, get the card without.
        chestHidder = (amount >= 2 ? chestHidderText : chestHidderBig).Copy(Transform);
        chestHidder.Set(amount.ToString(CultureInfo.InvariantCulture), sprite);
        chestHidder.Open();
    }

    public void Clean()
    {
        StopAllRoutines();
        chestVisual.Clean();
    }
}
