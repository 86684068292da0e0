using System.Diagnostics;
using Tarvok.Desktop;

namespace Tarvok.Playtest;

/// <summary>
/// The median cost of drawing the scene as it stands, finished, beside that of the camera's sky alone.
/// </summary>
internal readonly record struct DrawCost(
    double Milliseconds, double EmptyMilliseconds, int DrawCalls, long AllocatedBytes)
{
    private const int Rounds = 61;

    /// <summary>The two are timed in turn, so that a busy machine slows both alike.</summary>
    public static DrawCost Measure(FrameRenderer renderer, Camera camera)
    {
        var film = new RenderTarget(GameWindow.DefaultWidth, GameWindow.DefaultHeight);
        var (scene, sky, layers) = (new DrawList(), new DrawList(), camera.CullingMask);
        camera.CullingMask = LayerMask.None;
        sky.Add(camera);
        camera.CullingMask = layers;

        double Time(DrawList list)
        {
            var start = Stopwatch.GetTimestamp();
            renderer.Draw(list == scene ? scene.Collect() : list, film);
            renderer.Finish();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var (full, empty, allocated) = (new double[Rounds], new double[Rounds], new long[Rounds]);
        for (var round = 0; round < Rounds; round++)
        {
            empty[round] = Time(sky);
            var before = GC.GetAllocatedBytesForCurrentThread();
            full[round] = Time(scene);
            allocated[round] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        film.Destroy();
        return new DrawCost(Median(full), Median(empty), renderer.DrawCalls, Median(allocated));
    }

    private static T Median<T>(T[] values) => values.Order().ElementAt(values.Length / 2);
}
