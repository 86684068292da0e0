/*
 * Draws one skin as a slot and writes the toggle's changes back to it. The skin holds the state:
 * UpdateSkinVisual copies it to the toggle and the images, while a tap goes through OnToggled to
 * UpdateSelection, which sets IsUsed. Initialize must come first, as OnToggled acts on the skin
 * bound there. Redrawing and highlighting share the slot's scale, so whichever runs last decides
 * it.
 */
namespace MarrowPackages.Tool.Shop;

/// <summary>One skin's slot. Switching its toggle on puts the skin on.</summary>
public class SkinVisual : Component
{
    /// <summary>A slot's usual scale. The roulette shrinks all but the highlighted one to 1.</summary>
    private const float FullScale = 1.1f;

    private const float LentLockAlpha = 0.25f;

    private static readonly Vector2 WornOutline = new(10, -10), UsualOutline = new(2, -2);

    public int id;
    public Image? backgroundImage, skinIcon, placeholderIcon, LockedIcon, starImage;
    public SceneObject? SelectedOutline, LockedOutline;

    /// <summary>Shown while the roulette rests on the slot.</summary>
    public SceneObject? HighlightOutline;

    [Wired] public Toggle skinSelection = null!;
    public OutlineEffect? outline;

    /// <summary>The skin that the slot was made for.</summary>
    public Skin Skin { get; private set; } = null!;

    public Sprite? questionMark => Resources.Load<Sprite>("QuestionMark");

    public void Initialize(Skin skin, ToggleGroup group)
    {
        (Skin, Name) = (skin, skin.Name);
        skinSelection.Changed.Add(OnToggled);
        UpdateSkinVisual(skin);
        // The toggle joins its group only once it carries the skin's state, so the group first
        // meets it with the right value.
        skinSelection.Group = group;
        if (CategoryData._instance?.colorsData is { } colors)
            backgroundImage?.Color = colors.slotBackgroundColor;
    }

    public void UpdateSkinVisual(Skin? skin)
    {
        SceneObject.SetActive(skin is not null);
        if (skin is null)
            return;

        // A change here can come back through OnToggled, which writes to the bound Skin and not to
        // this argument. Pass the slot's own skin, as UpdateSubCategory does.
        skinSelection.IsOn = skin.IsUsed;
        id = skin.id;
        DisplaySkin(skin);
    }

    public void DisplaySkin(Skin skin)
    {
        // An owned skin gets its white-tinted icon and no lock. A lent one looks the same and can
        // be tapped, but keeps a lock at a quarter of full opacity. Any other shows the grey
        // placeholder and a full lock, and takes no taps.
        var wearable = Shop.Required.CanWear(skin);
        ShowIcon(skinIcon, skin, Color.White, wearable);
        ShowIcon(placeholderIcon, skin, Color.Grey, !wearable);
        UpdateSelection(skin.IsUsed, skin);
        EnableInteractivity(wearable);

        LockedIcon?.SceneObject.SetActive(!skin.IsCollected);
        LockedIcon?.Color = Color.White.WithAlpha(skin == Shop.Required.FreeSkin ? LentLockAlpha : 1);
        LockedOutline?.SetActive(!wearable);
        SelectedOutline?.SetActive(skin.IsUsed);
    }

    public void UpdateSelection(bool value, Skin skin)
    {
        Rest();
        skin.IsUsed = value;
        outline?.Offset = value ? WornOutline : UsualOutline;
    }

    public void EnableInteractivity(bool value)
    {
        Rest();
        skinSelection.Interactable = value;
    }

    /// <summary>
    /// A later redraw restores the scale through Rest but leaves the outline alone, so the outline
    /// has to be turned off by a call with false.
    /// </summary>
    public void Highlight(bool isOn)
    {
        Transform.LocalScale = isOn ? new Vector3(FullScale, FullScale, 1) : Vector3.One;
        HighlightOutline?.SetActive(isOn);
    }

    private static void ShowIcon(Image? icon, Skin skin, Color tint, bool isShown)
    {
        if (icon is null)
            return;

        (icon.Sprite, icon.Color) = (skin.icon, tint);
        icon.Transform.LocalScale = new Vector3(skin.iconScale);
        icon.SceneObject.SetActive(isShown);
    }

    private void OnToggled(bool isOn) => UpdateSelection(isOn, Skin);

    private void Rest() => Transform.LocalScale = new Vector3(FullScale);
}
