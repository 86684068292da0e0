namespace Tarvok.Content;

/// <summary>A ring of flat clouds that drifts round the camera, too far away to be walked toward.</summary>
internal sealed class Clouds : Component
{
    private const float Distance = 150;
    private const int Count = 30;
    private const float DegreesPerSecond = 0.35f;

    /// <summary>
    /// Along the cloud, and the radius: each puff is the top half of a disc on the cloud's flat base.
    /// </summary>
    private static readonly Vector2[] Puffs =
        [new(-1.25f, 0.55f), new(-0.55f, 0.9f), new(0.3f, 1.1f), new(1.2f, 0.68f)];

    private static readonly Mesh Ring = BuildRing();

    public static void Add(SceneObject level)
    {
        var clouds = new SceneObject("Clouds", level);
        clouds.Add<Clouds>();
        clouds.AddMesh(Ring, SceneryMaterials.Cloud);
    }

    protected override void OnAfterFrame() => Transform.SetPose(
        Camera.Main?.Transform.Position.WithY(0) ?? default, Quaternion.Euler(0, DegreesPerSecond * Time.Now, 0));

    private static Mesh BuildRing()
    {
        var (ring, cloud, dice) = (new MeshBuilder(), BuildCloud(), new Random(Seed: 3));
        for (var i = 0; i < Count; i++)
        {
            var heading = 360f * (i + dice.NextSingle() / 2) / Count;
            var height = 20 + 14 * (i * 2 % 3) + 8 * dice.NextSingle();
            var size = 3.6f + 2.6f * dice.NextSingle();
            var at = Quaternion.Euler(0, heading, 0) * new Vector3(0, height, Distance + i % 3);
            ring.Add(cloud, Color.White, at, new(0, heading, 0), new(i % 2 == 0 ? size : -size, size, size));
        }

        return ring.Build(nameof(Clouds));
    }

    private static Mesh BuildCloud()
    {
        const float Belly = 0.3f;
        var cloud = new MeshBuilder();
        foreach (var (along, radius) in Puffs.Select(puff => (puff.X, puff.Y)))
        {
            var disc = Shape.Arc(new(along, 0), radius, 360, 18, steps: 19);
            cloud.Face(Color.White,
                [.. disc.Select(point => new Vector3(point.X, point.Y * (point.Y < 0 ? Belly / radius : 1), 0))]);
        }

        return cloud.Build();
    }
}
