/*
 * Builds a scene of three cameras, two canvases and a sprite, then reads single pixels to prove
 * the drawing order. The check runs again at a smaller resolution and without antialiasing, and
 * last a camera is rendered by hand into its own target. CheckLayers holds the expected points,
 * which depend on the sizes and positions given in Visit; a mismatch throws through Expect and
 * ends the visit.
 */
namespace Tarvok.Playtest;

/// <summary>
/// Layers cameras, canvases and a render target, and checks by the pixels that each lands where it should.
/// </summary>
internal sealed class CamerasStop : ITourStop
{
    private const int OverLayer = 1;
    private const int PortraitLayer = 2;

    private static readonly Color Sky = Color.Hex(0x3db4ff);
    private static readonly Color Panel = Color.Hex(0x8f6bff);
    private static readonly Color Ball = Color.Hex(0xffcc2e);
    private static readonly Color Overlay = Color.Hex(0xff5d8f);
    private static readonly Color Model = Color.Hex(0x4bdc64);

    public void Visit(Tour tour)
    {
        var game = tour.Launch();
        var back = AddCamera(order: 0, layer: 0);
        (back.Clear, back.BackgroundColor) = (CameraClear.Color, Sky);
        // Drawn after the first camera and clearing nothing, so the sky and the panel remain
        // around its ball.
        AddCamera(order: 1, OverLayer);
        var portrait = AddCamera(order: 0, PortraitLayer);
        // Sends this camera's picture to a texture, which the raw image below then shows on the
        // top canvas.
        portrait.Target = new RenderTarget(200, 200);

        Showroom.Ball(new(0, 0, 5), 3, Material.Unlit(Ball)).SceneObject.Layer = OverLayer;
        // Raised above the centre, so that it fills the upper half of the target and leaves the
        // lower half empty. A picture drawn upside down would fail the check.
        Showroom.Ball(new(0, 2.5f, 5), 4, Material.Unlit(Model)).SceneObject.Layer = PortraitLayer;
        AddSprite(new(0, -3.5f, 5));

        // Tied to the first camera, so the second camera's ball must cover it, while the overlay
        // canvas must cover both.
        var between = AddCanvas(new Canvas { Mode = CanvasMode.Camera, Camera = back });
        AddSquare(between, new Image { Color = Panel }, size: 900, y: 0);
        var top = AddCanvas(new Canvas { Mode = CanvasMode.Overlay });
        AddSquare(top, new Image { Color = Overlay }, size: 150, y: 0);
        AddSquare(top, new RawImage { Texture = portrait.Target }, size: 400, y: 700);

        game.Step();
        tour.Shoot("cameras");
        CheckLayers(ScreenCapture.Take());

        Screen.SetResolution(270, 480);
        CheckLayers(ScreenCapture.Take());
        Quality.Current.AntiAliasing = false;
        CheckLayers(ScreenCapture.Take());

        // Redirected last, because from here on this camera no longer draws the sky and panel to
        // the screen. Render fills the target at once, without a step of the game.
        back.Target = new RenderTarget(8, 8);
        back.Render();
        Expect(Sky, back.Target.ReadPixels().GetPixel(4, 7), "a camera rendered on demand");
    }

    private static void CheckLayers(Texture screen)
    {
        // Offsets count from the middle of the screen. The panel, 900 wide, reaches 450 to each
        // side, so 400 hits it and 500 misses it. The raw image, 400 high around 700, spans 500 to
        // 900, so 800 and 600 fall in its two halves.
        Color At(int x, int y) => screen.GetPixel(Screen.Width / 2 + x, Screen.Height / 2 + y);

        Expect(Overlay, At(0, 0), "the overlay, over every camera");
        Expect(Ball, At(200, 0), "the second camera, over the first one's canvas");
        Expect(Panel, At(400, 0), "the first camera's canvas");
        Expect(Sky, At(500, 0), "the first camera's background");
        Expect(Model, At(0, 800), "the upper half of the render target");
        Expect(Sky, At(0, 600), "the empty half of the render target");
        Expect(Color.White, At(0, -560), "the top of the sprite");
        Expect(Color.Black, At(0, -790), "the bottom of the sprite");
    }

    private static void Expect(Color expected, Color found, string what)
    {
        // The tolerance covers all four components together: two of them off by 0.015 each give a
        // distance of about 0.021, which fails.
        if (Vector4.Distance(expected.Vector, found.Vector) > 0.02f)
            throw new PlaytestFailure($"Expected {expected} for {what}, but found {found}.");
    }

    /// <summary>
    /// Each camera sees a single layer, so an object shows up only through the camera meant for it.
    /// Clearing is off unless the caller turns it on.
    /// </summary>
    private static Camera AddCamera(int order, int layer) => new SceneObject("Camera").Add(new Camera
    {
        Orthographic = true,
        Order = order,
        Clear = CameraClear.Nothing,
        CullingMask = LayerMask.Of(layer),
    });

    private static void AddSprite(Vector3 position)
    {
        // At one pixel per unit the image stands two units high, enough for CheckLayers to sample
        // its white and black halves separately.
        var sprite = Sprite.FromPixels("White over black", 1, 2, [255, 255, 255, 255, 0, 0, 0, 255]);
        new SceneObject("Sprite").Add(new SpriteRenderer { Sprite = sprite, PixelsPerUnit = 1 })
            .Transform.Position = position;
    }

    private static Canvas AddCanvas(Canvas canvas) => new SceneObject("Canvas", null, new RectTransform()).Add(canvas);

    private static void AddSquare(Canvas canvas, Graphic graphic, float size, float y) =>
        new SceneObject("Square", canvas, new RectTransform { SizeDelta = new(size), AnchoredPosition = new(0, y) })
            .Add(graphic);
}
