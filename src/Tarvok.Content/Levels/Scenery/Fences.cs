using Corvane.Internal.Spline;

namespace Tarvok.Content;

/// <summary>
/// A picket rail laid along each edge of a walk, or along each side of a lane that a walker comes down. The tiler bends
/// one piece after another along the rail once the level is live; the bent pieces then join one mesh, since each is a
/// mesh of its own and would cost a draw apiece.
/// </summary>
internal static class Fences
{
    private const float Inset = 0.32f;
    private const float EndGap = 2.5f;

    private static SceneObject Piece => Resources.Declare("Fence Piece", () => Template.Build(() =>
    {
        const float Length = 1.6f, Post = 0.13f;
        var mesh = new MeshBuilder()
            .Add(Shape.BevelledBox(new(Post, 0.9f, Post), 0.03f), at: new(Post / 2, 0.45f, 0))
            .Add(Shape.Box(new(Length, 0.09f, 0.06f)), at: new(Length / 2, 0.42f, 0))
            .Add(Shape.Box(new(Length, 0.09f, 0.06f)), at: new(Length / 2, 0.74f, 0))
            .Build("Fence Piece");
        var piece = new SceneObject("Fence Piece");
        piece.AddMesh(mesh, SceneryMaterials.Plain);
        return piece;
    }));

    public static void Add(Leg leg, SceneObject level)
    {
        if (leg.Plan.Fence)
        {
            foreach (var side in (float[])[-1, 1])
            {
                var right = side * (leg.PathHalfWidth - Inset);
                Rail(level, "Fence", leg.At(right, EndGap - leg.Plan.Walk), leg.At(right, -EndGap));
            }
        }

        // A lane's rails run along the line on which its walker comes at the player.
        foreach (var walker in leg.Plan.Enemies.Where(enemy => enemy.HasLane))
        {
            foreach (var (near, far) in walker.LaneRails)
                Rail(level, "Lane", leg.At(near), leg.At(far));
        }
    }

    private static void Rail(SceneObject level, string name, Vector3 from, Vector3 to)
    {
        var rail = new SceneObject(name, level);
        rail.Add(SplinePath.Through(from, Vector3.Lerp(from, to, 0.5f), to));
        rail.Add(new MeshAlongSplineV2 { meshPrefab = [Piece], stretchMeshes = true });
    }

    /// <summary>Bends the rails of a level that runs, and shows them all as one mesh, which the caller destroys.</summary>
    public static Mesh? Lay(SceneObject level)
    {
        var rails = new SceneryBuilder();
        var tilers = level.AllInChildren<MeshAlongSplineV2>();
        foreach (var tiler in tilers)
        {
            tiler.FastInit(updateColliders: false);
            foreach (var bender in tiler.meshBender.OfType<MeshBender>())
            {
                if (bender.Result is not { } bent)
                    continue;

                rails.Place(bent, Coat.Plain, bender.Transform.LocalToWorld);
                bender.Get<MeshRenderer>().IsEnabled = false;
            }
        }

        return tilers.Count == 0 ? null : rails.ShowOn(new SceneObject("Fences", level));
    }
}
