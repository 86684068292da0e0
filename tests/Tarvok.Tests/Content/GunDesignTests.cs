using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class GunDesignTests
{
    /// <summary>Points closer than this count as one, so that a gun only painted anew shows as a copy.</summary>
    private const float Grain = 0.01f;

    /// <summary>Grips and fittings are alike on every gun; the closest two shipped guns share a quarter.</summary>
    private const float MostSharedPoints = 0.5f;

    /// <summary>A line of a shop page holds this many guns at the shop's size of slot.</summary>
    private const int GunsToALine = 3;

    [Fact]
    public void Every_gun_sits_on_a_page_with_room_for_it_no_two_share_a_shape_and_the_first_is_owned_and_worn()
    {
        using var game = GameDriver.Boot();
        var pages = CategoryData.instance.subCategories.ConvertAll(page => (SubCategorySkinData)page);
        Assert.All(pages, page => Assert.InRange(
            page.skins.Count, 1, GunsToALine * (int)(page.line == 0 ? ShopData.instance.line : page.line)));
        var shapes = GunDesign.All.Select(gun => (gun.Name, Points: PointsOf(gun.Mesh))).ToList();
        Assert.Equal(shapes.Count, pages.SelectMany(page => page.skins).Select(skin => skin.icon).Distinct().Count());
        Assert.Equal([Skins.Classic], game.Guns.FindAll(gun => gun.IsCollected));
        Assert.Same(Skins.Classic, game.WornGun);

        foreach (var (index, (name, points)) in shapes.Index())
        {
            foreach (var (other, otherPoints) in shapes.Skip(index + 1))
                Assert.True(SharedShare(points, otherPoints) < MostSharedPoints, $"{name} is shaped like {other}.");
        }
    }

    private static HashSet<(int, int, int)> PointsOf(Mesh mesh) =>
        [.. mesh.Vertices.Select(point => (Cell(point.X), Cell(point.Y), Cell(point.Z)))];

    private static int Cell(float coordinate) => (int)MathF.Round(coordinate / Grain);

    private static float SharedShare(HashSet<(int, int, int)> one, HashSet<(int, int, int)> other) =>
        (float)one.Count(other.Contains) / one.Union(other).Count();
}
