namespace Tarvok.Content;

/// <summary>
/// The parts that guns are modelled from. A gun points along +z with its barrel on the axis and its muzzle at
/// <see cref="HeldGun.Muzzle"/>, and all share one grip, so the same hand and plunger fit every one.
/// </summary>
internal sealed class GunBuilder
{
    private const int BodySides = 24, DetailSides = 12;

    private static readonly Vector3 AlongBarrel = new(90, 0, 0);

    private readonly MeshBuilder _mesh = new();

    public GunBuilder Grip(Color color) => Box(color, new(0, -0.33f, -0.26f), new(0.15f, 0.52f, 0.21f), pitch: 14)
        .Box(color, new(0, -0.58f, -0.33f), new(0.19f, 0.08f, 0.27f), pitch: 14)
        .Rod(Palette.Gold, new(0, -0.12f, -0.06f), new(0, -0.27f, -0.04f), 0.03f);

    /// <summary>A closed body turned around the barrel's axis from a profile that runs from back to front.</summary>
    public GunBuilder Body(Color color, params (float Z, float Radius)[] profile) => Body(color, BodySides, profile);

    public GunBuilder Body(Color color, int sides, params (float Z, float Radius)[] profile)
    {
        var side = profile.Select(point => new Vector2(point.Radius, point.Z));
        Vector2[] outline = [new(0, profile[0].Z), .. side, new(0, profile[^1].Z)];
        return Add(Shape.Lathe(outline, sides), color, default, AlongBarrel);
    }

    /// <summary>A collar with softened edges around the barrel.</summary>
    public GunBuilder Band(Color color, float from, float to, float radius)
    {
        var edge = MathF.Min(0.022f, (to - from) / 3);
        return Body(color, (from, radius - edge), (from + edge, radius), (to - edge, radius), (to, radius - edge));
    }

    /// <summary>The collar that the plunger's stick comes out of.</summary>
    public GunBuilder Muzzle(Color color, float radius = 0.17f) =>
        Band(color, 0.39f, 0.5f, radius).Band(Palette.Ink, 0.46f, 0.503f, 0.085f);

    /// <summary>A ring around the barrel's axis, perhaps leaning forward.</summary>
    public GunBuilder Ring(Color color, float z, float radius, float thickness, float lean = 0) =>
        Add(Shape.Torus(radius, thickness, 20), color, new(0, 0, z), new(90 + lean, 0, 0));

    /// <summary>A short cylinder whose axis runs across the gun.</summary>
    public GunBuilder Wheel(Color color, Vector3 at, float radius, float width) =>
        Add(Shape.Cylinder(radius, width, 16), color, at, new(0, 0, 90));

    public GunBuilder Ball(Color color, Vector3 at, float radius) => Blob(color, at, new Vector3(radius));

    public GunBuilder Blob(Color color, Vector3 at, Vector3 radii, Vector3 euler = default)
    {
        var sides = MathF.Max(radii.X, radii.Z) > 0.12f ? BodySides : DetailSides;
        _mesh.Add(Shape.Sphere(1, sides), color, at, euler, radii);
        return this;
    }

    public GunBuilder Box(Color color, Vector3 at, Vector3 size, float pitch = 0) =>
        Add(Shape.BevelledBox(size, 0.025f), color, at, new(pitch, 0, 0));

    /// <summary>A chain of round-ended rods through the points.</summary>
    public GunBuilder Pipe(Color color, float radius, params Vector3[] points)
    {
        foreach (var (from, to) in points.Zip(points[1..]))
            Rod(color, from, to, radius);
        return this;
    }

    public GunBuilder Rod(Color color, Vector3 from, Vector3 to, float radius)
    {
        _mesh.Rod(from, to, radius, color, radius > 0.09f ? BodySides : DetailSides);
        return this;
    }

    /// <summary>A cone from its base to its tip; a tip with a radius makes it a tube.</summary>
    public GunBuilder Spike(Color color, Vector3 from, Vector3 to, float radius, float tip = 0, int sides = DetailSides)
    {
        var turn = Quaternion.FromTo(Vector3.Up, to - from);
        _mesh.Place(Shape.Cone(radius, Vector3.Distance(from, to), tip, sides), color,
            Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation((from + to) / 2));
        return this;
    }

    /// <summary>A flat convex plate, outlined over the barrel from back to front, then rolled around it.</summary>
    public GunBuilder Fin(Color color, float roll, params (float Z, float Y)[] outline)
    {
        var plate = Shape.Slab([.. outline.Select(point => new Vector2(point.Z, point.Y))], 0.055f);
        _mesh.Place(plate, color,
            Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, 0, roll) * Quaternion.Euler(0, -90, 0)));
        return this;
    }

    /// <summary>A pair of cartoon eyes, the right one at the given place.</summary>
    public GunBuilder Eyes(Vector3 at, float radius) => Mirrored(side => side
        .Ball(Color.White, at, radius)
        .Ball(Palette.Ink, at + new Vector3(0.56f, 0.14f, 0.16f) * radius, radius * 0.52f));

    /// <summary>Models something on the right and repeats it on the left.</summary>
    public GunBuilder Mirrored(Func<GunBuilder, GunBuilder> right)
    {
        var part = right(new GunBuilder()).Build();
        _mesh.Add(part).Add(part, scale: new Vector3(-1, 1, 1));
        return this;
    }

    /// <summary>Models something once and repeats it evenly around the barrel.</summary>
    public GunBuilder Around(int count, Func<GunBuilder, GunBuilder> model)
    {
        var part = model(new GunBuilder()).Build();
        for (var i = 0; i < count; i++)
            _mesh.Add(part, euler: new(0, 0, 360f * i / count));
        return this;
    }

    /// <summary>Models something once and repeats it along the barrel.</summary>
    public GunBuilder Along(int count, float step, Func<GunBuilder, GunBuilder> model)
    {
        var part = model(new GunBuilder()).Build();
        for (var i = 0; i < count; i++)
            _mesh.Add(part, at: new(0, 0, step * i));
        return this;
    }

    public Mesh Build() => _mesh.Build();

    private GunBuilder Add(Mesh shape, Color color, Vector3 at, Vector3 euler)
    {
        _mesh.Add(shape, color, at, euler);
        return this;
    }
}
