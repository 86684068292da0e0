/*
 * Checks the comparison of screenshots with stored references: what counts as a difference, how
 * control regions sharpen it, and how references are stored, renewed and dropped. Screen paints a
 * small made-up scene whose button can be moved, recoloured or given a gleam, and Noisy disturbs
 * it slightly. Difference compares pictures that Shrunk has already reduced, whereas Check takes
 * the full picture and works on a folder. Tests that write use a temporary folder of their own and
 * delete it even when they fail.
 */
namespace Tarvok.Tests;

public sealed class ReferencePictureTests
{
    private const int Width = 540;
    private const int Height = 960;

    [Fact]
    public void A_picture_passes_through_the_noise_of_software_drawing_and_fails_on_a_visible_change()
    {
        var reference = ReferencePictures.Shrunk(Screen());
        var noisy = Noisy(Screen());
        // Moves the button by 60 pixels, which is still 10 after shrinking to a sixth.
        var moved = Screen(buttonLeft: 150);
        var recoloured = Screen(button: Color.Hex(0x3cb043));

        // Null means that the pictures match. Any other result is the message to show, and it
        // names the option that renews the reference.
        Assert.Null(ReferencePictures.Difference("noisy", ReferencePictures.Shrunk(noisy), reference));
        Assert.All([moved, recoloured], changed => Assert.Contains("--renew",
            ReferencePictures.Difference("changed", ReferencePictures.Shrunk(changed), reference)));
        Assert.Contains("reference is 1x1",
            ReferencePictures.Difference("resized", reference, Texture.Filled(1, 1, Color.Black)));
    }

    [Fact]
    public void A_change_too_small_for_the_whole_picture_fails_in_the_region_of_its_control_and_names_it()
    {
        var reference = ReferencePictures.Shrunk(Screen());
        var regions = Regions(("Play", ButtonPlace), ("Sky", new Rect(0, 600, Width, 360)));

        // The gleam covers 12 * 60 = 720 pixels, one in 720 of the whole picture but one in 15 of
        // the button. Without regions it is therefore lost in the average.
        var gleamGone = ReferencePictures.Difference("gone", reference, ReferencePictures.Shrunk(Screen(gleam: true)));
        var named = ReferencePictures.Difference(
            "gone", reference, ReferencePictures.Shrunk(Screen(gleam: true)), regions);
        // The smaller regions must not become so strict that mere noise fails in them.
        var noisy = ReferencePictures.Difference(
            "noisy", ReferencePictures.Shrunk(Noisy(Screen())), reference, regions);

        Assert.Null(gleamGone);
        Assert.Contains("'Play' in", named);
        Assert.DoesNotContain("'Sky'", named);
        Assert.Null(noisy);
    }

    [Fact]
    public void A_control_that_the_reference_showed_is_compared_where_it_was_even_when_the_picture_no_longer_shows_it()
    {
        var folder = Directory.CreateTempSubdirectory("tarvok-references-").FullName;
        try
        {
            // Stores the picture together with the place of its control, which the later check has
            // to read back from the folder.
            var renewing = new ReferencePictures(folder, renews: true);
            Assert.Null(renewing.Check("menu", Screen(gleam: true), [("Play", ButtonPlace)]));

            // A new instance with no controls listed, so the name and place of "Play" can only
            // come from the stored regions.
            var gone = new ReferencePictures(folder, renews: false).Check("menu", Screen(), []);

            Assert.Contains("'Play' in", gone);
            Assert.Contains("menu\t", File.ReadAllText(Path.Combine(folder, ReferencePictures.RegionsFile)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Kept at a sixth of each side, a window's picture is 90 pixels wide and takes some 10 to 60 KB, and a sheet, at most
    /// three frames across with the gaps between them, is 277 wide. So the bounds are on the width and on the mean, not
    /// on the sum, which every new level or stop adds to: the sheet of all levels grows by about 5 KB a level.
    /// </summary>
    [Fact]
    public void The_stored_references_are_many_and_all_of_them_small()
    {
        const int WidestSheet = (3 * Width + 2 * 21) / ReferencePictures.Shrink;
        var stored = new DirectoryInfo(ReferencePictures.StoredFolder).GetFiles("*.png");

        Assert.InRange(stored.Length, 100, int.MaxValue);
        Assert.InRange(stored.Average(file => file.Length), 0, 40_000);
        Assert.All(stored, file => Assert.InRange(WidthOf(file), 1, WidestSheet));
    }

    /// <summary>A picture's width, from the header that every picture file begins with.</summary>
    private static int WidthOf(FileInfo picture)
    {
        using var file = picture.OpenRead();
        Span<byte> header = stackalloc byte[20];
        // A PNG begins with 8 bytes of signature, then the length and the name of its first chunk,
        // 4 bytes each. The width follows at byte 16 with its highest byte first, so 20 bytes are
        // enough and nothing is decoded.
        file.ReadExactly(header);
        return System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header[16..]);
    }

    [Fact]
    public void Renewing_stores_only_the_pictures_that_changed_and_drops_those_no_longer_taken()
    {
        var folder = Directory.CreateTempSubdirectory("tarvok-references-").FullName;
        try
        {
            var (menu, gone) = (Path.Combine(folder, "menu.png"), Path.Combine(folder, "gone.png"));
            var moved = Screen(buttonLeft: 150);

            Assert.Contains("no reference", new ReferencePictures(folder, renews: false).Check("menu", Screen()));
            Assert.Null(new ReferencePictures(folder, renews: true).Check("menu", Screen()));
            var first = File.ReadAllBytes(menu);
            // A stored picture that no check asks for, which makes it the one to be dropped.
            File.Copy(menu, gone);
            var renewing = new ReferencePictures(folder, renews: true);
            // Noise counts as no change, so the file must keep its exact bytes even while
            // renewing. Otherwise every renewal would rewrite every picture.
            Assert.Null(renewing.Check("menu", Noisy(Screen())));
            Assert.Equal(first, File.ReadAllBytes(menu));
            Assert.Null(renewing.Check("menu", moved));
            // Has to come after the checks, since a picture that this instance has not checked by
            // now is deleted.
            renewing.DropUnchecked();

            Assert.NotEqual(first, File.ReadAllBytes(menu));
            Assert.False(File.Exists(gone));
            Assert.Null(new ReferencePictures(folder, renews: false).Check("menu", moved));
            // What is stored is the shrunk picture, 540 / 6 = 90 pixels wide.
            Assert.Equal(Width / ReferencePictures.Shrink, Texture.Decode(File.ReadAllBytes(menu))!.Width);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Every other pixel of every third row a few steps lighter or darker.</summary>
    private static Texture Noisy(Texture picture)
    {
        // Changes the given picture itself and returns it, so callers pass a fresh Screen. The
        // steps run from -3 to 3 and largely cancel out when pixels are averaged.
        for (var y = 0; y < Height; y += 3)
        {
            for (var x = y / 3 % 2; x < Width; x += 2)
                picture.SetPixel(x, y, Shifted(picture.GetPixel(x, y), (x + y) % 7 - 3));
        }

        return picture;
    }

    /// <summary>Where <see cref="Screen"/> draws its button unmoved.</summary>
    private static readonly Rect ButtonPlace = new(210, 200, 120, 90);

    /// <summary>
    /// Places are given in pixels of the full picture, although the picture passed along is already
    /// shrunk.
    /// </summary>
    private static List<ControlRegion> Regions(params (string Control, Rect Place)[] places) =>
        [.. places.Select(place => ControlRegion.Of(place.Control, place.Place, ReferencePictures.Shrunk(Screen()))!)];

    /// <summary>A sky, a ground and one button of 120 by 90 pixels, with a gleam of 12 by 60 on it if asked.</summary>
    private static Texture Screen(int buttonLeft = 210, Color? button = null, bool gleam = false)
    {
        var picture = new Texture(Width, Height);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var sky = Color.Lerp(Color.Hex(0x9ad0ff), Color.Hex(0x2a6fdb), (float)y / Height);
                // The upper limits are exclusive, so the button is exactly the 120 by 90 of
                // ButtonPlace. It ends at 290, below the horizon at 300, and so stands wholly on
                // the ground.
                var inButton = x >= buttonLeft && x < buttonLeft + 120 && y >= 200 && y < 290;
                var inGleam = gleam && x >= buttonLeft + 40 && x < buttonLeft + 52 && y >= 215 && y < 275;
                picture.SetPixel(x, y, inGleam ? Color.White
                    : inButton ? button ?? Color.Hex(0xffa812) : y < 300 ? Color.Hex(0x6b8e23) : sky);
            }
        }

        return picture;
    }

    /// <summary>
    /// One step is 1 / 255, a single level of an 8-bit channel. Alpha is left alone, and the clamp
    /// keeps channels near black or white within range.
    /// </summary>
    private static Color Shifted(Color colour, int by) =>
        Color.From(Vector4.Clamp(colour.Vector + new Vector4(by / 255f, by / 255f, by / 255f, 0), Vector4.Zero, Vector4.One));
}
