using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>All the guns: their models, their icons, and each as the player sees it from behind.</summary>
internal sealed class SkinsStop : ITourStop
{
    private const int Columns = 3;

    /// <summary>Rows that fit the picture at full size; with more, every gun is drawn smaller.</summary>
    private const int RowsAtFullSize = 6;

    public void Visit(Tour tour)
    {
        ShowModels(tour, "skins", new Vector3(0, 62, 0));
        ShowModels(tour, "skins-behind", new Vector3(-8, -32, 0));

        var game = tour.Launch(Art.Register);
        var screen = Kit.Canvas("Icons", 0);
        screen.Backdrop(Palette.Violet, Palette.Indigo);
        var grid = screen.Grid("Guns", Columns, new Vector2(320, 296) * Shrink, 20 * Shrink);
        foreach (var gun in GunDesign.All)
            grid.Tile(gun.Name, Palette.White).Sized(272 * Shrink).Image(gun.Icon, 280 * Shrink).At(Anchor.Center, 0, 12 * Shrink);
        game.Step();
        tour.Shoot("skin-icons");
    }

    /// <summary>How much smaller than at full size each gun is drawn, so that every row fits.</summary>
    private static float Shrink =>
        MathF.Min(1, (float)RowsAtFullSize / ((GunDesign.All.Count() + Columns - 1) / Columns));

    private static void ShowModels(Tour tour, string name, Vector3 pose)
    {
        var game = tour.Launch(Art.Register);
        new SceneObject("Camera").Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = 4.5f,
            Sky = new SkyGradient(Palette.Indigo, Palette.Lilac),
        });

        foreach (var (index, gun) in GunDesign.All.Index())
        {
            var stand = new SceneObject(gun.Name);
            var place = new Vector3(
                (index % Columns - 1.08f) * 1.6f * Shrink, 3.7f - (index / Columns * 1.45f + 0.5f) * Shrink + 0.5f, 10);
            stand.Transform.SetPose(place, Quaternion.Euler(-18, 0, 0) * Quaternion.Euler(pose));
            stand.Transform.LocalScale = Vector3.One * Shrink;
            stand.AddMesh(gun.Mesh, GunDesign.Plastic);
            Plunger.Create(stand).Transform.LocalPosition = HeldGun.LoadedPlunger;
        }

        game.Step();
        tour.Shoot(name);
    }
}
