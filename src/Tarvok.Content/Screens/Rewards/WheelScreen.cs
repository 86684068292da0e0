using MarrowPackages.Tech.WheelOfFortune;

namespace Tarvok.Content;

/// <summary>The lucky wheel.</summary>
public static class WheelScreen
{
    private const float Diameter = 980;
    private const float SliceRadius = 420;
    private const float LampRadius = 449;
    private const int LampCount = 24;
    private const int RimPieces = 8;
    private const float PixelsPerWorldUnit = 192;

    public static WheelOfFortuneSlice Slice => Resources.Declare("Wheel Slice", () => Template.Build(() =>
    {
        var slice = RectTransform.Create("Slice").Sized(2 * SliceRadius);
        var (face, overlay) = (Pie(slice, "Face"), Pie(slice, "Overlay"));
        var icon = slice.Image(null, 112);

        // The slice gives a gun a fixed size, which is too small for this wheel.
        icon.Transform.LocalScale = new Vector3(1.27f);
        return slice.With(new WheelOfFortuneSlice
        {
            image = face,
            imageOverlay = overlay,
            opacityOverlay = 0.4f,
            rewardIcon = icon,
            label = slice.Label("", 66).Sized(150, 86),
        });
    }));

    private static WheelOfFortuneVisualData Layout => Resources.Declare("Slices", () => new WheelOfFortuneVisualData
    {
        sizeInPixel = Diameter,
        sliceIconsOffset = 308 / PixelsPerWorldUnit,
        sliceTextsOffset = 204 / PixelsPerWorldUnit,
        sliceColor =
        [
            Palette.Gold, Palette.Blue, Palette.Pink, Palette.Green,
            Palette.Lilac, Palette.Blue, Palette.Pink, Palette.Green,
        ],
    });

    /// <summary>Winds back a little, lets go, and takes its time over the last slices.</summary>
    private static WheelOfFortuneSequenceData Spin => Resources.Declare("Spin", () => new WheelOfFortuneSequenceData
    {
        duration = 4.2f,
        rotation = 5,
        curve = new Curve(new(0, 0), new(0.06f, -0.008f), new(0.16f, 0.18f, 2.8f, 2.8f), new CurveKey(1, 1)),
    });

    private static AnimationGraph LampMotion => Resources.Declare("Wheel Lamps", () =>
        new AnimationGraph(Blink("Idle", 1.4f), Blink("Spin", 0.4f))
            .When(WheelOfFortuneVisual.s_Spin, to: "Spin")
            .When(WheelOfFortuneVisual.s_Idle, to: "Idle"));

    public static WheelOfFortune Create(RVWrapper wrapper, MenuStage menu)
    {
        var screen = wrapper.canvas.Node("WheelOfFortune").Hidden()
            .With(new WheelOfFortune { data = Settings.WheelOdds });
        screen.Backdrop(Color.Hex(0x241c66), Color.Hex(0x6a45f0));
        screen.Rays().At(540, 920);
        screen.Glow(Palette.Lilac.WithAlpha(0.7f), 1500).At(540, 920);
        screen.Title("LUCKY WHEEL", 116).At(540, 300).PopsIn();

        // The slices are laid out in world units, so the wheel may slide in but must not grow.
        Wheel(screen, menu).At(540, 920).SlidesIn(0, -700);

        var spin = screen.UntilPlayed("Spin Dock").Sized(500, 180).At(540, 1660).PopsIn(0.25f);
        spin.MainButton("Spin", "SPIN").Clicked.Add(screen.Play);
        screen.CoinsWon(132).At(540, 1520);
        screen.ContinueRow("GET x3", wrapper.Hide).At(540, 1730);
        return screen;
    }

    private static WheelOfFortuneVisual Wheel(WheelOfFortune module, MenuStage menu)
    {
        var wheel = module.Node("Wheel").Sized(Diameter);
        wheel.Glow(Palette.Ink, 1.25f * Diameter).At(Anchor.Center, 0, -40);
        var slices = wheel.Node("Slices");
        var frame = wheel.Node("Frame").Sized(Diameter);
        var sliceCount = module.data.rewardCandidates.Count + 1;
        for (var i = 0; i < sliceCount; i++)
            Around(frame.Pill("Spoke", Palette.White).Sized(SliceRadius, 10), SliceRadius / 2, i * 360f / sliceCount);

        // The whole rim as one picture would take up much of the atlas.
        for (var i = 0; i < RimPieces; i++)
        {
            var piece = frame.Shape("Rim", Art.Sprite("wheel-rim"), Palette.White).Sized(152, 400);
            Around(piece, SliceRadius, (i + 0.5f) * 360 / RimPieces);
        }

        return wheel.With(new WheelOfFortuneVisual
        {
            module = module,
            sliceTemplate = Slice,
            visual = Layout,
            sequence = Spin,
            sliceRoot = slices,
            canvasGroupBackground = frame,
            lampsAnimator = Lamps(frame),
            cursorRoot = wheel.Image(Art.Sprite("wheel-cursor"), 320).Turned(67.5f).Transform,
            particlesReward = PrizeConfetti(module, menu.Root.UI_CAM),
        });
    }

    /// <summary>A ring of bulbs, lit alternately.</summary>
    private static Animator Lamps(SceneElement frame)
    {
        var ring = frame.Node("Lamps");
        var bulbs = ring.Node("Bulbs");
        CanvasGroup[] lights = [ring.Group("Even"), ring.Group("Odd")];
        for (var i = 0; i < LampCount; i++)
        {
            var degrees = i * 360f / LampCount;
            Around(bulbs.Disc("Bulb", Color.Hex(0xd7c9ff), 34), LampRadius, degrees);
            var light = Around(lights[i % 2].Glow(Palette.Yellow, 110), LampRadius, degrees);
            light.Shape("Filament", Shapes.Circle, Color.Hex(0xfff3a8)).Sized(35);
        }

        return ring.With(new Animator { Graph = LampMotion });
    }

    private static AnimationClip Blink(string name, float seconds)
    {
        (float, float)[] keys = [(0, 1), (0.4f * seconds, 1), (0.5f * seconds, 0), (0.9f * seconds, 0), (seconds, 1)];
        return new AnimationClip(name, seconds, loops: true)
            .Drive<CanvasGroup>("Even", (lights, on) => lights.Alpha = on, keys)
            .Drive<CanvasGroup>("Odd", (lights, on) => lights.Alpha = 1 - on, keys);
    }

    /// <summary>It has a camera of its own, which draws it over the wheel and comes and goes with the screen.</summary>
    private static ParticleEffect PrizeConfetti(SceneElement screen, Camera uiCamera)
    {
        var stage = new SceneObject("Confetti");
        Confetti.AddCamera(stage, uiCamera);
        var confetti = Confetti.Puff(stage);
        stage.Transform.SetParent(screen, keepWorldPose: true);
        return confetti;
    }

    private static Image Pie(SceneElement slice, string name)
    {
        var pie = slice.Shape(name, Shapes.Circle, Palette.White);
        pie.Fill = ImageFill.Radial;
        return pie;
    }

    private static Image Around(Image image, float radius, float degrees)
    {
        var place = Vector2.FromAngle(degrees) * radius;
        return image.At(Anchor.Center, place.X, place.Y).Turned(degrees);
    }
}
