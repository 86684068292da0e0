/*
 * Declares the templates that fill the chest room and the animations they run on. A chest carries
 * both card templates, one for a gun and one for coins, and each card starts transparent until its
 * own reveal plays. Clips reach the components by callbacks at their last moment, so the chest and
 * the card learn from the animation when it has finished.
 */
using MarrowPackages.Tech.ChestRoom;

namespace Tarvok.Content;

/// <summary>What the chest room is filled with: chests, the cards that reveal their contents, and keys.</summary>
public static class ChestTemplates
{
    /// <summary>
    /// Chests and cards share this size, so a card covers its chest exactly; the room's grid uses
    /// it for its cells too.
    /// </summary>
    public const float Side = 272;

    private const float OpenSeconds = 0.42f;
    private const float RevealSeconds = 0.22f;

    public static Chest Closed => Resources.Declare("Chest", () => Template.Build(() =>
    {
        var tile = RectTransform.Create("Chest Tile").Sized(Side);
        var face = tile.Tile("Face", Palette.Blue).Stretched();
        face.TouchTarget = true;
        tile.With(new Button { PressedScale = 0.93f });
        tile.With(new ButtonOnClickedSound());
        // The name is required: the clips in ChestMotion find the image they move by it.
        tile.Image(Icons.ChestClosed, 226).Named(ChestMotion.Part).At(Anchor.Center, 0, 12);
        // It must sit on the same object as the animator, where the Open clip looks for it to call
        // ReadyToHide.
        tile.With(new ChestAnimationTrigger());
        return tile.With(new Chest
        {
            chestVisual = tile.With(new ChestVisual { animator = tile.With(new Animator { Graph = Motion }) }),
            chestHidderBig = GunCard,
            chestHidderText = CoinsCard,
        });
    }));

    public static ChestHidder GunCard => Resources.Declare("Gun Card", () => Template.Build(() =>
    {
        // Only the picture is set; unlike the coins card, this one has no text.
        var card = Card("Gun Card", Palette.Gold);
        card.image = card.Image(null, 230).At(Anchor.Center, 0, 8);
        return card;
    }));

    public static ChestHidder CoinsCard => Resources.Declare("Coins Card", () => Template.Build(() =>
    {
        var card = Card("Coins Card", Palette.White);
        card.image = card.Image(null, 140).At(Anchor.Center, 0, 44);
        card.text = card.Label("", 68, Palette.Yellow).At(Anchor.Bottom, 0, 76);
        return card;
    }));

    public static KeyVisual Key => Resources.Declare("Room Key", () => Template.Build(() =>
    {
        var slot = RectTransform.Create("Key").Sized(170);
        // The initializers run in written order, so the glow is made first and lies behind the
        // key. Both are larger than the slot of 170 and reach beyond it.
        return slot.With(new KeyVisual
        {
            fadeLight = slot.Glow(Color.Hex(0xfff3a8).WithAlpha(0.8f), 250),
            image = slot.Image(Icons.Key, 180),
            keyEnable = Icons.Key,
            keyDisable = Art.Sprite("key-spent"),
            disableColor = Color.Hex(0x5c7cba),
        });
    }));

    /// <summary>
    /// Opening crouches at 0.12 s, swaps the picture at 0.15, stretches at 0.23 and settles at
    /// 0.42, when ReadyToHide is called. Giggle starts only from Still, so it cannot break into an
    /// opening, and only Giggle leads back to Still, so an opened chest stays open.
    /// </summary>
    private static AnimationGraph Motion => Resources.Declare("Chest Motion", () => new AnimationGraph(
            new AnimationClip("Still", 1),
            new AnimationClip("Giggle", 0.5f).Rattles(from: 0, to: 0.5f, degrees: 7),
            new AnimationClip("Open", OpenSeconds).BurstsOpen(at: 0.15f)
                .Call<ChestAnimationTrigger>(OpenSeconds, trigger => trigger.ReadyToHide()))
        .When(ChestVisual.OpenTrigger, to: "Open", fade: 0.05f)
        .When(ChestVisual.GiggleTrigger, to: "Giggle", from: "Still")
        .After("Giggle", to: "Still"));

    /// <summary>
    /// The card grows from half size to 1.14 at 0.132 s and settles at 0.22, and is opaque by
    /// 0.088. Waiting moves nothing, so the card is invisible then only because Card sets its alpha
    /// to 0.
    /// </summary>
    private static AnimationGraph Reveal => Resources.Declare("Chest Reveal", () => new AnimationGraph(
            new AnimationClip("Waiting", 1),
            new AnimationClip("Open", RevealSeconds)
                .Scale("", (0, 0.5f), (0.6f * RevealSeconds, 1.14f), (RevealSeconds, 1f))
                .Drive<CanvasGroup>("", (card, alpha) => card.Alpha = alpha, (0, 0), (0.4f * RevealSeconds, 1))
                .Call<AnimationEventTrigger>(RevealSeconds, trigger => trigger.AnimationTriggered()))
        .When(ChestHidder.OpenTrigger, to: "Open", fade: 0));

    private static ChestHidder Card(string name, Color color)
    {
        var card = RectTransform.Create(name).Sized(Side).With(new CanvasGroup { Alpha = 0 });
        card.Tile("Face", color).Stretched();
        var hidder = card.With(new ChestHidder { animator = card.With(new Animator { Graph = Reveal }) });
        // Closes the chain: the end of the Open clip calls AnimationTriggered, whose event calls
        // OnOpened. The hidder has to exist before this line.
        card.With(new AnimationEventTrigger { triggeredEvent = { hidder.OnOpened } });
        return hidder;
    }
}
