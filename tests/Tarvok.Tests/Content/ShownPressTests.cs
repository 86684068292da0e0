using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>
/// The controls of the menus that fold out, slide, spring up or fade in, pressed in every frame of their way: a press
/// lands on a control only where the frame draws it, at least half opaque, and otherwise on what lies under it.
/// </summary>
public sealed class ShownPressTests
{
    /// <summary>Points to press all over the screen, this far apart, besides those that follow the controls.</summary>
    private const float Spacing = 120;

    /// <summary>A control that has kept its place and its opacity for so many frames has come to rest.</summary>
    private const int RestingFrames = 12;

    /// <summary>Seconds within which every control of the table comes to rest.</summary>
    private const float LongestWay = 8;

    /// <summary>Less than this between two rectangles, in screen pixels, is the same place.</summary>
    private const float SamePlace = 2;

    private static readonly int Columns = (int)(Screen.Width / Spacing);

    private static readonly Vector2[] Grid =
    [
        .. Enumerable.Range(0, Columns * (int)(Screen.Height / Spacing))
            .Select(i => (new Vector2(i % Columns, i / Columns) + new Vector2(0.5f)) * Spacing),
    ];

    /// <param name="way">What sets the control off, from the menu of a fresh launch.</param>
    /// <param name="coming">The control that comes.</param>
    /// <param name="under">A control under the one that comes, which keeps every press until that one is seen.</param>
    [Theory]
    [InlineData("the options fold out from under the gear", "Sound", "Gear")]
    [InlineData("the shop's pages slide back to the first", "Classic", null)]
    [InlineData("the wheel's screen comes and its spin button springs up", "Spin", null)]
    [InlineData("the wheel's row with the way out comes after a spin, breathing", "Continue", null)]
    [InlineData("the upgrade cards slide up into the menu after a lost level", "HookSpeed", null)]
    public void A_press_on_a_control_on_its_way_lands_where_it_is_seen_or_under_it(
        string way, string coming, string? under)
    {
        using var game = GameDriver.Boot(level: 12, coins: 1000);
        SetOff(game, way);
        var below = under is null ? null : SceneGraph.FindAll<Control>().Single(control => control.Name == under);
        var frames = Follow(game, coming, below);

        var rest = frames[^1];
        Assert.True(rest.Takes(rest.Center), $"At rest, a press at the middle of {coming} lands elsewhere.");
        var wrong = frames.SelectMany((frame, i) => frame.Hits
            .Where(hit => hit.Target == frame.Control.SceneObject && !frame.ShowsPressable(hit.At))
            .Select(hit => FormattableString.Invariant($"frame {i}: ({hit.At.X:0}, {hit.At.Y:0})"))).ToList();
        Assert.True(wrong.Count == 0,
            $"Presses landed on {coming} where it was not seen, or seen too faint:\n{string.Join('\n', wrong)}");

        var onItsWay = frames.Where(frame => !frame.IsAt(rest) || frame.Opacity < rest.Opacity).ToList();
        Assert.NotEmpty(onItsWay);
        // Seen well enough before it rests, it is pressed where it is.
        Assert.Contains(onItsWay, frame => frame.Takes(frame.Center));
        if (below is null)
            return;

        var unseen = frames.Where(frame => !frame.ShowsPressable(frame.UnderCenter)).ToList();
        Assert.NotEmpty(unseen);
        Assert.All(unseen, frame => Assert.Equal(below.SceneObject, frame.TargetAt(frame.UnderCenter)));
    }

    private static void SetOff(GameDriver game, string way)
    {
        switch (way)
        {
            case "the options fold out from under the gear":
                game.TapControl("Gear");
                break;
            case "the shop's pages slide back to the first":
                game.PressWhenReady("Shop");
                game.PressWhenReady("Chests Tab");
                game.PressWhenReady("Coins Tab");
                break;
            case "the wheel's screen comes and its spin button springs up":
                game.TapControl("Wheel");
                break;
            case "the wheel's row with the way out comes after a spin, breathing":
                game.PressWhenReady("Wheel");
                game.PressWhenReady("Spin");
                break;
            case "the upgrade cards slide up into the menu after a lost level":
                game.EndLevel(won: false);
                game.PressWhenReady("Retry");
                break;
        }
    }

    /// <summary>Every frame from the first that shows the control until it rests, with presses all over it.</summary>
    private static List<Frame> Follow(GameDriver game, string coming, Control? under)
    {
        List<Frame> frames = [];
        for (var waited = 0f; frames.Count < RestingFrames || !HasRested(frames); waited += game.FrameSeconds)
        {
            Assert.True(waited < LongestWay, $"{coming} did not come to rest within {LongestWay} s.");
            game.Step();
            var shown = SceneGraph.FindAll<Control>().Where(control => control.Name == coming).ToList();
            if (shown is [var control] && Frame.Of(control, under, frames.LastOrDefault()) is { } frame)
                frames.Add(frame);
        }

        return frames;
    }

    private static bool HasRested(List<Frame> frames) =>
        frames[^RestingFrames..].All(frame => frame.IsAt(frames[^1]) && frame.Opacity == frames[^1].Opacity);

    /// <summary>What one frame shows of the control, and where presses at points around it and all over land.</summary>
    private sealed record Frame(
        Control Control,
        Rect Place,
        float Opacity,
        List<(Rect Place, float Opacity)> Surfaces,
        Vector2 UnderCenter,
        List<(Vector2 At, SceneObject? Target)> Hits)
    {
        /// <summary>A control fading in is seen once it shows more of itself than of what is under it.</summary>
        private const float Seen = 0.5f;

        public Vector2 Center => Place.Center;

        /// <summary>None while the control is not drawn at all.</summary>
        public static Frame? Of(Control control, Control? under, Frame? before)
        {
            var place = control.RectTransform.ScreenRect;
            if (Fade(control.Transform) <= 0 || place.Size.X * place.Size.Y < 1)
                return null;

            // The surfaces that take touches, as the frame draws them: each group's fade multiplies those below it.
            List<(Rect, float)> surfaces =
            [
                .. control.AllInChildren<Graphic>().Where(graphic => graphic.TouchTarget)
                    .Select(graphic => (graphic.RectTransform.ScreenRect, Fade(graphic.Transform))),
            ];
            var underCenter = under?.RectTransform.ScreenRect.Center ?? place.Center;
            Vector2[] followed = [place.Center, underCenter, before?.Center ?? place.Center];
            List<(Vector2, SceneObject?)> hits =
                [.. followed.Concat(Grid).Select(at => (at, UserInterface.Current.Pointer.PressTargetAt(at)))];
            return new Frame(control, place, Fade(control.Transform), surfaces, underCenter, hits);
        }

        public SceneObject? TargetAt(Vector2 point) => Hits.First(hit => hit.At == point).Target;

        public bool Takes(Vector2 point) => TargetAt(point) == Control.SceneObject;

        /// <summary>Whether a surface of the control covers the point, seen well enough to be pressed.</summary>
        public bool ShowsPressable(Vector2 point) =>
            Surfaces.Exists(surface => surface.Place.Contains(point) && surface.Opacity >= Seen);

        public bool IsAt(Frame other) => Vector2.Distance(Place.Min, other.Place.Min) < SamePlace
            && Vector2.Distance(Place.Max, other.Place.Max) < SamePlace;

        private static float Fade(Transform? node)
        {
            var opacity = 1f;
            for (; node is not null; node = node.Parent)
            {
                if (node.Find<CanvasGroup>() is { IsEnabled: true } group)
                    opacity *= group.Alpha;
            }

            return opacity;
        }
    }
}
