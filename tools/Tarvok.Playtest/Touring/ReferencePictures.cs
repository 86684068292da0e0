using static System.FormattableString;

namespace Tarvok.Playtest;

/// <summary>
/// The tour's pictures as they were last approved, stored small. A picture passes when, shrunk the same way, few of its
/// pixels differ from its reference by more than software drawing varies between machines, both in the whole picture
/// and in the region of each named control: a small control's change is lost in the whole, but not in its own region.
/// </summary>
public sealed class ReferencePictures(string folder, bool renews)
{
    /// <summary>Each side is shrunk by this much: enough to keep the folder small, and to soften stray edges.</summary>
    public const int Shrink = 6;

    /// <summary>A channel that moves by less than this, out of 255, is taken to be the same.</summary>
    public const int ChannelTolerance = 24;

    /// <summary>The share of the shrunk picture that may differ beyond the tolerance.</summary>
    public const double DifferingShareAllowed = 0.005;

    /// <summary>
    /// The share of a control's region that may differ beyond the tolerance: above the stray edges of software
    /// drawing, which a small region counts in larger shares, and below a gleam gone from a button or a colour changed.
    /// </summary>
    public const double RegionShareAllowed = 0.02;

    /// <summary>Where each picture's named controls were when it was stored, beside the pictures.</summary>
    public const string RegionsFile = "regions.txt";

    public const string RenewCommand = "xvfb-run -a dotnet run --project tools/Tarvok.Playtest -- tour DIR --renew";

    /// <summary>Where the references are kept in the source tree, found from the working folder upwards.</summary>
    public static string StoredFolder
    {
        get
        {
            for (var at = new DirectoryInfo(Directory.GetCurrentDirectory()); at is not null; at = at.Parent)
            {
                if (File.Exists(Path.Combine(at.FullName, "Tarvok.slnx")))
                    return Path.Combine(at.FullName, "tools", "Tarvok.Playtest", "Touring", "References");
            }

            throw new DirectoryNotFoundException("Run the tour from within the source tree, where its references are.");
        }
    }

    private readonly HashSet<string> _checked = [];
    private readonly SortedDictionary<string, List<ControlRegion>> _regions =
        ControlRegion.Read(Path.Combine(folder, RegionsFile));

    /// <summary>
    /// Says how the picture differs from its reference, or null. Besides the whole picture, it compares the regions of
    /// the controls that the picture shows and of those that the reference showed, so that a control gone is missed
    /// too. When renewing, it stores the picture in the place of a reference that it differs from, and leaves one that
    /// it matches alone, so that only real changes are recorded; the regions are stored as the picture shows them.
    /// </summary>
    /// <param name="regions">Where the picture's named controls are, in its own pixels.</param>
    public string? Check(string name, Texture picture, IReadOnlyList<(string Control, Rect Place)>? regions = null)
    {
        _checked.Add(name);
        var small = Shrunk(picture);
        var shown = (regions ?? []).Select(region => ControlRegion.Of(region.Control, region.Place, small))
            .OfType<ControlRegion>().ToList();
        var path = Path.Combine(folder, $"{name}.png");
        var difference = File.Exists(path)
            ? Difference(
                name, small, Texture.Decode(File.ReadAllBytes(path)),
                [.. shown.Union(_regions.GetValueOrDefault(name) ?? [])])
            : $"{name} has no reference picture; renew them with: {RenewCommand}";
        if (!renews)
            return difference;

        Directory.CreateDirectory(folder);
        if (difference is not null)
            File.WriteAllBytes(path, small.EncodePng());
        _regions[name] = shown;
        ControlRegion.Write(Path.Combine(folder, RegionsFile), _regions);
        return null;
    }

    /// <summary>After a whole tour has been renewed, drops the references of pictures that it no longer takes.</summary>
    public void DropUnchecked()
    {
        foreach (var stored in Directory.GetFiles(folder, "*.png"))
        {
            if (!_checked.Contains(Path.GetFileNameWithoutExtension(stored)))
                File.Delete(stored);
        }

        foreach (var name in _regions.Keys.Where(name => !_checked.Contains(name)).ToList())
            _regions.Remove(name);
        ControlRegion.Write(Path.Combine(folder, RegionsFile), _regions);
    }

    /// <summary>How the shrunk picture differs from its reference, whole or in a control's region, or null.</summary>
    public static string? Difference(
        string name, Texture small, Texture? reference, IReadOnlyList<ControlRegion>? regions = null)
    {
        if (reference is null || reference.Width != small.Width || reference.Height != small.Height)
        {
            return Invariant($"{name} is {small.Width}x{small.Height} when shrunk, and its reference is ") +
                (reference is null ? "unreadable." : Invariant($"{reference.Width}x{reference.Height}."));
        }

        var whole = new ControlRegion("", 0, 0, small.Width, small.Height);
        var share = DifferingShare(small, reference, whole);
        var faults = (regions ?? [])
            .Select(region => (region.Control, Share: DifferingShare(small, reference, region)))
            .Where(region => region.Share > RegionShareAllowed)
            .Select(region => Invariant($"'{region.Control}' in {region.Share:P1} of its region"))
            .Distinct().ToList();
        if (share > DifferingShareAllowed)
            faults.Insert(0, Invariant($"{share:P1} of the picture"));
        return faults.Count == 0
            ? null
            : $"{name} differs from its reference in {string.Join(", ", faults)}; if the change is meant, " +
                $"renew the references with: {RenewCommand}";
    }

    /// <summary>The share of the region's pixels that differ beyond the tolerance.</summary>
    public static double DifferingShare(Texture small, Texture reference, ControlRegion region)
    {
        var differing = 0;
        for (var y = region.Bottom; y < region.Bottom + region.Height; y++)
        {
            for (var x = region.Left; x < region.Left + region.Width; x++)
            {
                var (a, b) = (small.GetPixel(x, y).Vector * 255, reference.GetPixel(x, y).Vector * 255);
                var largest = Vector4.Abs(a - b);
                if (MathF.Max(MathF.Max(largest.X, largest.Y), MathF.Max(largest.Z, largest.W)) >= ChannelTolerance)
                    differing++;
            }
        }

        return (double)differing / (region.Width * region.Height);
    }

    /// <summary>The mean of each block of <see cref="Shrink"/> by <see cref="Shrink"/> pixels; a ragged edge is dropped.</summary>
    public static Texture Shrunk(Texture picture)
    {
        var small = new Texture(Math.Max(1, picture.Width / Shrink), Math.Max(1, picture.Height / Shrink));
        for (var y = 0; y < small.Height; y++)
        {
            for (var x = 0; x < small.Width; x++)
                small.SetPixel(x, y, Color.From(BlockMean(picture, x * Shrink, y * Shrink)));
        }

        return small;
    }

    private static Vector4 BlockMean(Texture picture, int left, int bottom)
    {
        var sum = Vector4.Zero;
        var (right, top) = (Math.Min(left + Shrink, picture.Width), Math.Min(bottom + Shrink, picture.Height));
        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
                sum += picture.GetPixel(x, y).Vector;
        }

        return sum / ((right - left) * (top - bottom));
    }
}
