/*
 * Draws on registered art, the static properties of two classes and gun icons, and puts every
 * picture through one shared atlas.
 */
using Tarvok.Content;

namespace Tarvok.Tests;

public sealed class ArtTests
{
    [Fact]
    public void Every_sprite_paints_something_and_fits_the_atlas()
    {
        using var game = new GameDriver(Art.Register);
        var atlas = new Atlas();
        var named = new[] { typeof(Icons), typeof(Shapes) }
            .SelectMany(type => type.GetProperties()).Select(property => (Sprite)property.GetValue(null)!);

        foreach (var sprite in Art.Names.Select(Art.Sprite).Concat(named).Concat(GunDesign.All.Select(gun => gun.Icon)))
        {
            // The region is dropped; the call only has to succeed with the earlier pictures
            // already in the atlas.
            atlas.RegionOf(sprite.Picture);
            var pixels = Texture.FromPicture(sprite.Picture).Pixels;
            Assert.True(pixels.ContainsAnyExcept((byte)0), $"{sprite.Name} is blank.");
        }
    }
}
