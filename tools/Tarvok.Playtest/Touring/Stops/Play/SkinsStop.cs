using Tarvok.Content;

namespace Tarvok.Playtest;

/// <summary>All the guns: their models, their icons, and each as the player sees it from behind.</summary>
internal sealed class SkinsStop : ITourStop
{
    private const int Columns = 3;

    public void Visit(Tour tour)
    {
        ShowModels(tour, "skins", new Vector3(0, 62, 0));
        ShowModels(tour, "skins-behind", new Vector3(-8, -32, 0));

        var game = tour.Launch(Art.Register);
        var screen = Kit.Canvas("Icons", 0);
        screen.Backdrop(Palette.Violet, Palette.Indigo);
        var grid = screen.Grid("Guns", Columns, new Vector2(320, 296), 20);
        foreach (var gun in GunDesign.All)
            grid.Tile(gun.Name, Palette.White).Image(gun.Icon, 280).At(Anchor.Center, 0, 12);
        game.Step();
        tour.Shoot("skin-icons");
    }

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
            var place = new Vector3((index % Columns - 1.08f) * 1.6f, 3.7f - index / Columns * 1.45f, 10);
            stand.Transform.SetPose(place, Quaternion.Euler(-18, 0, 0) * Quaternion.Euler(pose));
            stand.AddMesh(gun.Mesh, GunDesign.Plastic);
            Plunger.Create(stand).Transform.LocalPosition = HeldGun.LoadedPlunger;
        }

        game.Step();
        tour.Shoot(name);
    }
}
