/*
 * Checks that a camera's conversions between world, screen and clip space agree with one another,
 * and that the lens settings give the expected view. The numbers rest on a screen of 1080 by 1920
 * pixels. Other tests cover which boxes are in sight and which camera counts as the main one.
 */
namespace Tarvok.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rays_screen_points_and_the_drawn_picture_agree(bool orthographic)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Orthographic = orthographic });
        camera.Transform.SetPose(new Vector3(3, 2, -5), Quaternion.Euler(15, 70, 5));
        // An object's scale must not leak into the view, so the camera gets one that would spoil
        // the results.
        camera.Transform.LocalScale = new Vector3(0.3f);
        var pixel = new Vector2(810, 480);

        var point = camera.ScreenPointToRay(pixel).PointAt(12);

        var onScreen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        Near.Equal(pixel, onScreen.XY, 0.05f);
        Near.Equal(point, camera.ScreenToWorldPoint(pixel, onScreen.Z));
        // The pixel lies at 810 / 1080 = 0.75 and 480 / 1920 = 0.25 of the screen. Clip space runs
        // from -1 to 1, which gives 0.5 and -0.5.
        Near.Equal(new Vector2(0.5f, -0.5f), clip.AsVector2() / clip.W);
    }

    [Fact]
    public void The_lens_sets_what_the_top_right_corner_shows()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });
        // A vertical angle of 90 shows 10 upwards at depth 10, and 10 * 1080 / 1920 = 5.625
        // sideways. The box around x = 6 reaches over that edge; the one around 7 does not.
        Near.Equal(new Vector3(5.625f, 10, 10), camera.ScreenToWorldPoint(Screen.Size, 10));
        Assert.True(camera.Sees(Bounds.Around(new(6, 0, 10), Vector3.One)));
        Assert.False(camera.Sees(Bounds.Around(new(7, 0, 10), Vector3.One)));
        Assert.False(camera.Sees(Bounds.Around(new(0, 0, -2), Vector3.One)));

        camera.Orthographic = true;
        Near.Equal(new Vector3(2.8125f, 5, 0), camera.ScreenToWorldPoint(Screen.Size));
    }

    [Fact]
    public void The_main_camera_is_the_marked_one_for_as_long_as_it_runs()
    {
        // The unmarked camera comes first and outlives the main one, so neither its age nor being
        // the last one left may make it the main camera.
        new SceneObject("Other").Add<Camera>();
        var main = new SceneObject("Main").Add(new Camera { IsMain = true });
        Assert.Same(main, Camera.Main);

        main.SceneObject.Destroy();

        Assert.Null(Camera.Main);
    }
}
