/*
 * Builds a fixed scene from mesh shapes, spheres and constants, with nothing random in it. Build
 * sets up the camera, the path and the Scenery mesh, and returns the camera; Figure strings Ball
 * calls into a body and lays the Face texture, drawn with SkiaSharp, over its head. The methods
 * share no fields, so their placements agree only through matching numbers.
 */
using SkiaSharp;

namespace Tarvok.Playtest;

/// <summary>
/// A still set that needs nothing of the game, for judging the renderer and whatever is put in front of it.
/// </summary>
internal static class Showroom
{
    /// <summary>A path between towers under a sky, seen from where the player stands.</summary>
    public static Camera Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera
        {
            IsMain = true,
            Sky = new SkyGradient(Color.Hex(0x2fa8ff), Color.Hex(0xd4f3ff)),
            Fog = Fog.Default,
        });
        camera.Transform.SetPose(new Vector3(0, 2.5f, 0), Quaternion.Euler(7, 0, 0));

        var path = new MeshBuilder().Add(Shape.Floor(6, 160), at: new(0, 0, 78)).Build();
        new SceneObject("Path").AddMesh(path, Material.Chequered(Color.White, 1.5f));
        new SceneObject("Scenery").AddMesh(Scenery(), Material.Matte(Color.White));
        return camera;
    }

    public static SphereRenderer Ball(Vector3 position, float diameter, Material material, SceneElement? parent = null)
    {
        var ball = new SceneObject("Ball", parent).Add(new SphereRenderer { SharedMaterial = material });
        (ball.Transform.LocalPosition, ball.Transform.LocalScale) = (position, new Vector3(diameter));
        return ball;
    }

    /// <summary>A figure of 45 spheres that faces the camera, with a face and a shadow.</summary>
    public static SceneObject Figure(Vector3 position, Material skin)
    {
        var figure = new SceneObject("Figure");
        // The camera looks along positive z, so a half turn points the figure's own positive z
        // back at it.
        figure.Transform.SetPose(position, Quaternion.Euler(0, 180, 0));
        figure.Add(new BlobShadow { Radius = 0.95f });
        Ball(new(0, 2.3f, 0), 0.62f, skin, figure).Material.Overlay = Resources.Declare("Showroom/Face", Face);

        // Both ends get a ball: a count of 4 puts them at 0, 1/3, 2/3 and 1 of the way. The count
        // must be at least 2, or the division is 0 by 0.
        void Chain(Vector3 from, Vector3 to, int count, float diameter)
        {
            for (var i = 0; i < count; i++)
                Ball(Vector3.Lerp(from, to, i / (count - 1f)), diameter, skin, figure);
        }

        Chain(new(0, 1.15f, 0.05f), new(0, 1.85f, 0.05f), 4, 0.36f);
        // Each side adds 5 + 7 + 4 + 4 = 20 balls; with the head and the 4 above, that makes 45.
        foreach (var side in (float[])[-1, 1])
        {
            Chain(new(0.15f * side, 1.15f, 0), new(0.22f * side, 1.82f, 0), 5, 0.34f);
            Chain(new(0.18f * side, 1, 0), new(0.24f * side, 0.15f, 0.1f * side), 7, 0.3f);
            Chain(new(0.42f * side, 1.85f, 0), new(0.62f * side, 1.5f, 0.15f), 4, 0.26f);
            Chain(new(0.64f * side, 1.48f, 0.27f), new(0.62f * side, 1.55f, 0.6f), 4, 0.25f);
        }

        return figure;
    }

    private static Mesh Scenery()
    {
        var scenery = new MeshBuilder();
        foreach (var side in (float[])[-1, 1])
        {
            // Length 160 and depth 78 match the path in Build, and 3.15 sits just outside half its
            // width of 6, so change them together.
            scenery.Add(Shape.BevelledBox(new(0.35f, 0.5f, 160), 0.06f), Color.Hex(0x6470ff), new(3.15f * side, 0, 78));
            for (var i = 0; i < 12; i++)
            {
                // The remainders scatter the towers repeatably: offsets run from 9 to 15.4 and
                // heights from 4 to 11.8. For i = 1 on the right, the offset is 9 + 2 * 1.6 = 12.2
                // and the height 4 + 0 = 4.
                var (offset, height) = (9 + i * 7 % 5 * 1.6f, 4 + (i * 5 + side + 1) % 7 * 1.3f);
                var top = new Vector3(offset * side, height, 22 + i * 8 + side);
                scenery.Add(Shape.Box(3.5f, 50, 3.5f), Color.Hex(0x8cc4ff), top - new Vector3(0, 25, 0));
                scenery.Add(Shape.BevelledBox(new(4.1f, 0.6f, 4.1f), 0.12f), Color.White, top);
            }
        }

        return scenery.Build();
    }

    private static Texture Face()
    {
        using var bitmap = new SKBitmap(128, 128);
        using var canvas = new SKCanvas(bitmap);
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var ink = new SKPaint { IsAntialias = true, Color = 0xff23204a, StrokeWidth = 8 };
        ink.StrokeCap = SKStrokeCap.Round;
        canvas.Clear();
        foreach (var side in (float[])[-1, 1])
        {
            canvas.DrawOval(64 + 23 * side, 58, 15, 17, white);
            canvas.DrawCircle(64 + 20 * side, 60, 6, ink);
            // Skia counts y downwards, so going from 42 to 31 lifts the outer end.
            canvas.DrawLine(64 + 10 * side, 42, 64 + 38 * side, 31, ink);
        }

        canvas.DrawLine(52, 96, 78, 92, ink);
        return Texture.FromBitmap(bitmap);
    }
}
