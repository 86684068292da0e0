using static System.FormattableString;

namespace Tarvok.Playtest;

/// <summary>
/// The tour's pictures as they were last approved, stored small. A picture passes when, shrunk the same way, few of its
/// pixels differ from its reference by more than software drawing varies between machines.
/// </summary>
public sealed class ReferencePictures(string folder, bool renews)
{
    /// <summary>Each side is shrunk by this much: enough to keep the folder small, and to soften stray edges.</summary>
    public const int Shrink = 6;

    /// <summary>A channel that moves by less than this, out of 255, is taken to be the same.</summary>
    public const int ChannelTolerance = 24;

    /// <summary>The share of the shrunk picture that may differ beyond the tolerance.</summary>
    public const double DifferingShareAllowed = 0.005;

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

    /// <summary>
    /// Says how the picture differs from its reference, or null. When renewing, it stores the picture in the place of a
    /// reference that it differs from, and leaves one that it matches alone, so that only real changes are recorded.
    /// </summary>
    public string? Check(string name, Texture picture)
    {
        _checked.Add(name);
        var small = Shrunk(picture);
        var path = Path.Combine(folder, $"{name}.png");
        var difference = File.Exists(path)
            ? Difference(name, small, Texture.Decode(File.ReadAllBytes(path)))
            : $"{name} has no reference picture; renew them with: {RenewCommand}";
        if (!renews || difference is null)
            return difference;

        Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, small.EncodePng());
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
    }

    /// <summary>How the shrunk picture differs from its reference, or null when it passes.</summary>
    public static string? Difference(string name, Texture small, Texture? reference)
    {
        if (reference is null || reference.Width != small.Width || reference.Height != small.Height)
        {
            return Invariant($"{name} is {small.Width}x{small.Height} when shrunk, and its reference is ") +
                (reference is null ? "unreadable." : Invariant($"{reference.Width}x{reference.Height}."));
        }

        var share = DifferingShare(small, reference);
        return share <= DifferingShareAllowed
            ? null
            : Invariant($"{name} differs from its reference in {share:P1} of the picture; if the change is meant, ") +
                $"renew the references with: {RenewCommand}";
    }

    public static double DifferingShare(Texture small, Texture reference)
    {
        var differing = 0;
        for (var y = 0; y < small.Height; y++)
        {
            for (var x = 0; x < small.Width; x++)
            {
                var (a, b) = (small.GetPixel(x, y).Vector * 255, reference.GetPixel(x, y).Vector * 255);
                var largest = Vector4.Abs(a - b);
                if (MathF.Max(MathF.Max(largest.X, largest.Y), MathF.Max(largest.Z, largest.W)) >= ChannelTolerance)
                    differing++;
            }
        }

        return (double)differing / (small.Width * small.Height);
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
