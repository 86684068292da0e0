/*
 * Plays toggles, sliders, text fields and scroll views by touch and typing, and checks what they
 * report. A test adds the control to a Box, collects its events in a list where it has any, drives
 * it through Game, and compares the list or the position at rest. The scrolling tests share Strip,
 * which hangs wide content in a narrow view.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class ControlTests : InterfaceFixture
{
    [Fact]
    public void A_group_keeps_one_toggle_on_and_reports_the_old_one_first()
    {
        var group = Root.SceneObject.Add<ToggleGroup>();
        var first = Box("First").Add(new Toggle { IsOn = true, Group = group });
        first.CheckMark = Box("Mark", first);
        // The copy must carry the Group over, or tapping it would not switch the first toggle off.
        // It needs a name of its own because TapControl looks it up by name.
        var second = Box("Spare", at: new Vector2(300, 0)).Add(new Toggle { Group = group }).Copy(Root);
        second.Name = "Second";
        List<string> changes = [];
        first.Changed.Add(isOn => changes.Add($"first {isOn}"));
        second.Changed.Add(isOn => changes.Add($"second {isOn}"));

        Game.TapControl("Second");
        // Changes nothing, since the group holds on to its one lit toggle until AllowSwitchOff is
        // set. So three taps leave three reports: two from the first and one from the last.
        Game.TapControl("Second");
        Assert.True(second.IsOn);
        group.AllowSwitchOff = true;
        Game.TapControl("Second");

        Assert.Equal(["first False", "second True", "second False"], changes);
        Assert.False(first.CheckMark.IsActive);
    }

    [Fact]
    public void A_slider_follows_the_finger_within_its_range()
    {
        var slider = Box("Slider", size: new(400, 110)).Add(new Slider { Min = 10, Max = 20 });
        slider.HandleRect = Box("Handle", slider, size: new(50)).RectTransform;
        List<float> values = [];
        slider.Changed.Add(values.Add);

        // Lands 100 along the slider's 400, a quarter of the way: the value is 10 + 0.25 * 10 =
        // 12.5, and the handle's centre lies under the finger at 540 - 100 = 440.
        Game.Tap(Screen.Center - new Vector2(100, 0));
        Assert.Equal(440, slider.HandleRect.ScreenRect.Center.X, 0.01f);
        // Ends far beyond the right end, where the value stops at 20 and is not reported again as
        // the finger moves on.
        Game.DragControl(slider, new Vector2(500, 300));

        Assert.Equal(12.5f, values[0], 0.001f);
        Assert.Equal(20, values[^1]);
        Assert.Equal(values, values.Distinct());
    }

    [Fact]
    public void A_text_field_takes_typing_only_while_it_has_the_focus()
    {
        var field = Box("Colour").Add(new TextField { MaxLength = 6 });
        field.Label = RectTransform.Create("Text", field).Stretched().SceneObject.Add<Label>();
        List<string> submitted = [];
        field.Submitted.Add(submitted.Add);

        Game.Type("lost");
        Game.TapControl("Colour");
        // Backspace removes the x, the limit of six turns away the last two letters, and the
        // newline submits 00ff00 and gives up the focus, so the rest is ignored.
        Game.Type("00fx\bf00ff\nlost");
        Game.TapControl("00ff00");
        Game.Type("\b\b\b");
        // A tap elsewhere also submits, here the three characters that the backspaces left.
        Game.Tap(Vector2.One);
        Game.Type("lost");

        Assert.Equal(["00ff00", "00f"], submitted);
        Assert.Equal(["00f"], Game.VisibleTexts());
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped, 0, 0, 0)]
    [InlineData(ScrollMovement.Elastic, 50, 150, 0)]
    [InlineData(ScrollMovement.Unrestricted, 300, 300, 300)]
    public void Content_pulled_past_its_end(ScrollMovement movement, float least, float most, float rest)
    {
        // Without inertia the release adds no fling, so any movement after it is the elastic pull
        // back to 0.
        var content = Strip(new ScrollView { Movement = movement, Inertia = false });

        Game.Press(Screen.Center);
        Game.MoveTo(Screen.Center + new Vector2(300, 100));
        Assert.InRange(content.AnchoredPosition.X, least - 0.01f, most + 0.01f);
        Game.Release();
        Game.Run(1);

        Near.Equal(new Vector2(rest, 0), content.AnchoredPosition, 0.2f);
    }

    [Fact]
    public void Flung_content_coasts_until_it_is_caught_and_comes_to_rest_at_its_end()
    {
        var view = new ScrollView();
        var content = Strip(view);

        Game.DragControl(view, new Vector2(-200, 0), 0.1f);
        Game.Run(0.2f);
        Game.Tap(Screen.Center);
        // The drag alone accounts for -200, so anything from -350 on was coasted.
        var caughtAt = content.AnchoredPosition.X;
        Game.Run(1);
        Assert.InRange(caughtAt, -900, -350);
        Assert.Equal(caughtAt, content.AnchoredPosition.X);

        Game.DragControl(view, new Vector2(-400, 0), 0.1f);
        Game.Run(2);
        Assert.Equal(1, view.NormalizedPosition.X, 0.001f);

        view.NormalizedPosition = new Vector2(0.5f, 0);
        Assert.Equal(-800, content.AnchoredPosition.X, 0.01f);
    }

    /// <summary>Five widths of content, showing the first.</summary>
    private RectTransform Strip(ScrollView view)
    {
        Box("View", size: new(400)).Add(view).Vertical = false;
        view.Content = RectTransform.Create("Content", view).Place(Anchor.Left, Vector2.Zero, new(2000, 400));
        // With anchor and pivot both at the left, position 0 shows the strip's start and 400 -
        // 2000 = -1600 its end, so a normalized 0.5 is -800.
        view.Content.Pivot = Anchor.Left;
        return view.Content;
    }
}
