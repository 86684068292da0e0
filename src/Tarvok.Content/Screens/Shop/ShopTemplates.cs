/*
 * Builds the shop's prefabs in code and declares each under a resource name. Declare is the shared
 * path: it hands Resources.Declare a factory, which creates a root of the same name and passes it
 * to the template's own lambda. Category takes its row of dots from Dots, while Page and Slot
 * stand alone, and joining them is left to the code that uses the templates.
 */
namespace Tarvok.Content;

/// <summary>What the shop's screen fills its strip with: a row of pages, each a grid of slots.</summary>
public static class ShopTemplates
{
    [Resource("Sprites/Circle")]
    public static Sprite CurrentDot => Shapes.Circle;

    [Resource("Sprites/Outline")]
    public static Sprite OtherDot => Art.Sprite("dot");

    [Resource("QuestionMark")]
    public static Sprite UnknownSkin => Art.Sprite("question-mark");

    public static CategoryVisual Category => Declare("Shop Category", root =>
    {
        // With the pivot and the anchor both at the left edge, the strip grows to the right as the
        // fitter widens it, and its start stays put.
        root.Pivot = Anchor.Left;
        root.At(Anchor.Left).With(new RowLayout());
        root.With(new SizeFitter { Horizontal = true });
        root.With(new ToggleGroup());
        return root.With(new CategoryVisual { enableSubCategoryDots = true, subCategoryDotPrefab = Dots.SceneObject });
    });

    public static RowLayout Dots => Declare("Shop Dots", root => root.With(new RowLayout { Spacing = 20 }));

    public static SubCategoryVisual Page => Declare("Shop Page", root =>
    {
        // At a width of 1080, the side padding leaves 856. Three slots of 250 with two gaps of 52
        // take 854, so a fourth would not fit.
        var grid = root.Sized(Screen.Width, Screen.Height).Grid("Slots", columns: 0, new Vector2(250), spacing: 52);
        grid.Padding = new Padding(112, 112, 28, 28);
        var sizer = grid.With(new DynamicGridLayoutGroupCanvas { gridLayoutGroup = grid });
        return root.With(new SubCategoryVisual { content = grid.Transform, dynamicGridLayoutGroupCanvas = sizer });
    });

    public static SkinVisual Slot => Declare("Shop Slot", root =>
    {
        var face = root.Sized(250).Shape("Face", Shapes.Tile, Palette.White);
        face.TouchTarget = true;
        var locked = root.Shape("Locked", Shapes.Tile, Palette.Grey);
        var highlight = root.Shape("Highlight", Shapes.Tile, Palette.Gold).Hidden();
        var silhouette = root.Image(null, 214).Named("Silhouette").At(Anchor.Center, 0, 10);
        silhouette.Material = Material.Transparent(Palette.Ink.WithAlpha(0.4f));

        var toggle = root.With(new Toggle { PressedScale = 0.93f });
        // The initializer also creates children, from top to bottom: the rim, the icon, then the
        // lock, all after the silhouette. Icon and silhouette share one size and place, so either
        // can take the other's place without a shift.
        return root.With(new SkinVisual
        {
            skinSelection = toggle,
            backgroundImage = face,
            LockedOutline = locked.SceneObject,
            HighlightOutline = highlight.SceneObject,
            SelectedOutline = root.Rim(Palette.Yellow, 12).SceneObject,
            placeholderIcon = silhouette,
            skinIcon = root.Image(null, 214).Named("Icon").At(Anchor.Center, 0, 10),
            LockedIcon = root.Image(Icons.Lock, 84).At(Anchor.BottomRight, -58, 72),
        });
    });

    private static T Declare<T>(string name, Func<RectTransform, T> build) where T : Component =>
        Resources.Declare(name, () => Template.Build(() => build(RectTransform.Create(name))));
}
