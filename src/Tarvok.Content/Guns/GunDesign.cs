namespace Tarvok.Content;

/// <summary>One gun: its model, and an icon drawn from that model so that the two always match.</summary>
public sealed class GunDesign
{
    private readonly Func<GunBuilder, GunBuilder> _model;

    internal GunDesign(string name, Func<GunBuilder, GunBuilder> model)
    {
        Name = name;
        _model = model;
        Portrait = GunPortrait.Of(
            () => new MeshBuilder().Add(BuildMesh()).Add(Plunger.BuildMesh(), at: HeldGun.LoadedPlunger).Build());
    }

    public static IEnumerable<GunDesign> All => [.. ToyGuns.All, .. NoveltyGuns.All, .. TreasureGuns.All];

    public string Name { get; }

    public Sprite Icon => Resources.Declare($"{Name} Icon", () => new Sprite(Name, Portrait));

    public Mesh Mesh => Resources.Declare($"{Name} Gun", BuildMesh);

    internal Picture Portrait { get; }

    /// <summary>The one material of guns and plunger, whose colours are in their meshes.</summary>
    public static Material Plastic => Resources.Declare("Gun Plastic", () => Material.Lit(Color.White));

    private Mesh BuildMesh() => _model(new GunBuilder()).Build();
}
