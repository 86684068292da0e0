/*
 * Checks who receives a touch when buttons, groups, masks, canvases and gameplay compete for it.
 * ButtonOn makes a box a button that writes its name into the _heard list, and the constructor
 * makes touches that reach gameplay write "gameplay" into the same list. A test then taps, drags
 * or presses and compares the list, so that both the receivers and their order are checked. Raw
 * screen points are used where a touch is meant to miss, since TapControl refuses a control that
 * cannot be pressed.
 */
namespace Tarvok.Tests;

public sealed class PointerTests : InterfaceFixture
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// The fixture's constructor has run by now, so the game exists before the listener is added.
    /// </summary>
    public PointerTests() => Touch.FingerDown += _ => _heard.Add("gameplay");

    [Theory]
    [InlineData("nothing", "Play", null)]
    [InlineData("inactive", "gameplay", "is inactive")]
    [InlineData("transparent group", "gameplay", "is hidden")]
    [InlineData("disabled canvas", "gameplay", "is hidden")]
    [InlineData("masked away", "gameplay", "is hidden")]
    [InlineData("group lets touches through", "gameplay", "lets touches through")]
    [InlineData("closed gate", "gameplay", "lets touches through")]
    [InlineData("locked group", "", "is not interactable")]
    [InlineData("cover", "", "is covered by 'Root/Cover'")]
    [InlineData("cover under a lifted canvas", "Play", null)]
    public void A_tap_reaches_the_control_or_gameplay_but_never_both(string obstacle, string heard, string? complaint)
    {
        var panel = RectTransform.Create("Panel", Root).SceneObject;
        // Stands 300 to the right of the panel's centre, outside the panel's own rectangle, so
        // that a Mask on the panel cuts it away completely.
        var button = ButtonOn(Box("Play", panel, new Vector2(300, 0)));
        _ = obstacle switch
        {
            "transparent group" => panel.Add(new CanvasGroup { Alpha = 0 }),
            "disabled canvas" => panel.Add(new Canvas { IsEnabled = false }),
            "masked away" => panel.Add<Mask>(),
            "group lets touches through" => panel.Add(new CanvasGroup { BlocksTouches = false }),
            "closed gate" => panel.Add(new PointerGate { IsEnabled = false }),
            "locked group" => panel.Add(new CanvasGroup { Interactable = false }),
            "cover under a lifted canvas" => panel.Add(new Canvas { OverrideSorting = true, SortingOrder = 1 }),
            _ => (Component?)null,
        };
        panel.SetActive(obstacle != "inactive");
        // Added to the root after the panel, so it lies on top of it. A panel with a canvas of its
        // own at sorting order 1 rises above it again.
        Box("Cover", size: Screen.Size).SetActive(obstacle.StartsWith("cover", StringComparison.Ordinal));

        // Taps the bare point, which works whatever is in the way. The same obstacle must then
        // make TapControl fail with its reason.
        Game.Tap(button.RectTransform.ScreenRect.Center);

        Assert.Equal(heard, string.Join(", ", _heard));
        Assert.Equal(complaint is null, Game.CanPress("Panel/Play"));
        if (complaint is not null)
            Assert.Contains(complaint, Assert.Throws<PlaytestFailure>(() => Game.TapControl("Play")).Message);
    }

    /// <summary>
    /// A press goes to what the frame shows there: not to a button that shows less of itself than of what is under it,
    /// nor to the edge of one that a press has squeezed. A backdrop shields whatever is under it however faint it is.
    /// </summary>
    [Theory]
    [InlineData("a button fading in, still faint", 0.45f, "Back")]
    [InlineData("a button fading in, half seen", 0.5f, "Front")]
    [InlineData("a backdrop fading in", 0.05f, "")]
    [InlineData("the edge of a button squeezed by the last press", 1, "Front, Back")]
    public void A_press_lands_on_what_the_frame_shows_there(string front, float opacity, string heard)
    {
        ButtonOn(Box("Back", size: Screen.Size));
        var panel = RectTransform.Create("Panel", Root).SceneObject.Add(new CanvasGroup { Alpha = opacity });
        var box = Box("Front", panel);
        // The backdrop stays a plain image without a listener, so the press it swallows leaves the
        // list empty.
        if (!front.StartsWith("a backdrop", StringComparison.Ordinal))
            ButtonOn(box).PressedScale = 0.5f;
        // Taken before any press: 80 from the centre is inside the full half width of 100, but
        // outside the 50 that is left at a pressed scale of 0.5.
        var edge = box.RectTransform.ScreenRect.Center + new Vector2(80, 0);

        if (front.StartsWith("the edge", StringComparison.Ordinal))
        {
            Game.Press(Screen.Center);
            // Gives the squeeze time to show. The tap on the edge follows the release directly,
            // before the button has grown back, and so falls through to the one behind.
            Game.Step(5);
            Game.Release();
        }

        Game.Tap(edge);
        Assert.Equal(heard, string.Join(", ", _heard));
    }

    [Fact]
    public void Overlays_lie_over_camera_canvases_which_vanish_with_their_camera()
    {
        var camera = MenuCamera();
        // The higher canvas is made first, so the result can only come from the sorting order and
        // not from the order of creation.
        ButtonOn(Box("High", Canvas.Create("High", camera: camera, sortingOrder: 50)));
        ButtonOn(Box("Low", Canvas.Create("Low", camera: camera, sortingOrder: 10)));
        var overlay = ButtonOn(Box("Overlay"));

        Game.Tap(Screen.Center);
        overlay.SceneObject.Destroy();
        Game.Tap(Screen.Center);
        camera.SceneObject.SetActive(false);
        Game.Tap(Screen.Center);

        Assert.Equal(["Overlay", "High", "gameplay"], _heard);
    }

    [Fact]
    public void A_tilted_world_canvas_is_touched_where_it_is_seen()
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsMain = true });
        var sign = RectTransform.Create("Sign").SceneObject.Add(new Canvas { Mode = CanvasMode.World });
        sign.Transform.SetPose(new Vector3(0.5f, 1, 6), Quaternion.Euler(20, 50, 30));
        sign.Transform.LocalScale = new Vector3(0.01f);
        var button = ButtonOn(Box("Play", sign));

        // The button's edge is at 100 in its own plane, so these points lie 5 inside and 5 outside
        // it. Projecting them through the camera tests the tilt and the perspective together.
        foreach (var x in new[] { 95, 105 })
            Game.Tap(camera.WorldToScreenPoint(button.Transform.PointToWorld(new Vector3(x, 90, 0))).XY);

        Assert.Equal(["Play", "gameplay"], _heard);
    }

    [Fact]
    public void Only_a_press_that_ends_on_its_button_clicks()
    {
        var button = ButtonOn(Box("Play"));

        // Leaves the button, which reaches 100 from its centre, so its release does not click. The
        // drag of 60 further down stays on it and does.
        Game.Drag(Screen.Center, Screen.Center + new Vector2(300, 0), 0.1f);
        Game.Press(Screen.Center);
        Assert.True(button.IsPressed);
        // A cancelled touch must release the button without a click, and the step lets the
        // interface take notice.
        Game.Engine.Touches.Cancel();
        Game.Step();
        Assert.False(button.IsPressed);
        Assert.Empty(_heard);

        Game.Drag(Screen.Center, Screen.Center + new Vector2(60, 0), 0.1f);
        // Press and release arrive within one frame and must still count as a click.
        Game.Engine.Touches.Press(Screen.Center);
        Game.Engine.Touches.Release(Screen.Center);
        Game.Step();
        Assert.Equal(["Play", "Play"], _heard);
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_scrolls_instead_of_clicking()
    {
        var view = Box("List", size: new(400)).Add<ScrollView>();
        view.Content = Box("Content", view, size: new(400, 2000)).RectTransform;
        var button = ButtonOn(Box("Item", view.Content));

        Game.TapControl("Item");
        // Would still end on the button, which reaches 100 from its centre, so it is the scrolling
        // that withholds the click. Coasting may carry the content beyond 80.
        Game.DragControl(button, new Vector2(0, 80));

        Assert.Equal(["Item"], _heard);
        Assert.True(view.Content.AnchoredPosition.Y >= 80);
    }

    private Button ButtonOn(SceneObject box)
    {
        // The name is read when the click comes, so it is the box's name at that moment.
        var button = box.Add<Button>();
        button.Clicked.Add(() => _heard.Add(box.Name));
        return button;
    }
}
