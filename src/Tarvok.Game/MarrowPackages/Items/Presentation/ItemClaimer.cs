/*
 * Opens a popup with an item's icon and raises OnClicked when the player claims it. ShowItem sets
 * the picture and calls ShowVisuals, which arms the button; ClaimPressed disarms it and closes the
 * popup. Nothing is granted here.
 */
namespace MarrowPackages.Tech.Items;

public delegate void ClaimClicked();

/// <summary>The popup that presents a won item until the player claims it.</summary>
public class ItemClaimer : Component
{
    [Wired] public SceneObject visuals = null!;
    [Wired] public Image image = null!;
    [Wired] public ButtonStandard claimButton = null!;
    public List<EasedAnimation> animations = [];

    public event ClaimClicked? OnClicked;

    public void ShowItem(Item item)
    {
        (image.Sprite, image.Color) = (item.icon, Color.White);
        HapticHelper.HeavyImpact();
        if (Transform.Parent is { } parent)
            Transform.SiblingIndex = parent.ChildCount - 1;
        ShowVisuals();
    }

    public void ShowVisuals()
    {
        visuals.SetActive(true);
        animations.ForEach(animation => animation.StartAnimation());

        // However often it is shown, one click claims once.
        claimButton.OnClicked -= ClaimPressed;
        claimButton.OnClicked += ClaimPressed;
    }

    public void ClaimPressed()
    {
        claimButton.OnClicked -= ClaimPressed;
        visuals.SetActive(false);
        // Raised last, so that a listener can show the next item at once without this call hiding
        // it again.
        OnClicked?.Invoke();
    }
}
