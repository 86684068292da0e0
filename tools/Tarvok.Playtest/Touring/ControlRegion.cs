using System.Globalization;
using static System.FormattableString;

namespace Tarvok.Playtest;

/// <summary>Where a named control is in a shrunk picture, in whole pixels counted from its bottom left.</summary>
public sealed record ControlRegion(string Control, int Left, int Bottom, int Width, int Height)
{
    private const string Heading = "# picture, then left bottom width height in its stored pixels, then the control";

    /// <summary>The shrunk pixels that a place in the whole picture touches, or null when it is off it.</summary>
    public static ControlRegion? Of(string control, Rect place, Texture small)
    {
        const float shrink = ReferencePictures.Shrink;
        var (left, bottom) = ((int)MathF.Floor(place.X / shrink), (int)MathF.Floor(place.Y / shrink));
        var (right, top) = ((int)MathF.Ceiling(place.Max.X / shrink), (int)MathF.Ceiling(place.Max.Y / shrink));
        (left, bottom, right, top) =
            (Math.Max(0, left), Math.Max(0, bottom), Math.Min(small.Width, right), Math.Min(small.Height, top));
        return right > left && top > bottom
            ? new ControlRegion(control, left, bottom, right - left, top - bottom)
            : null;
    }

    /// <summary>The regions of each picture as <see cref="Write"/> left them; none before there is a file.</summary>
    public static SortedDictionary<string, List<ControlRegion>> Read(string path)
    {
        SortedDictionary<string, List<ControlRegion>> pictures = new(StringComparer.Ordinal);
        if (!File.Exists(path))
            return pictures;

        foreach (var (number, line) in File.ReadLines(path).Index())
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            if (line.Split('\t') is not [var picture, var place, var control] ||
                place.Split(' ').Select(Number).ToArray() is not [{ } left, { } bottom, { } width, { } height])
                throw new InvalidDataException(Invariant($"{path}, line {number + 1}, is not '{Heading[2..]}'."));

            pictures.TryAdd(picture, []);
            pictures[picture].Add(new ControlRegion(control, left, bottom, width, height));
        }

        return pictures;
    }

    public static void Write(string path, SortedDictionary<string, List<ControlRegion>> pictures) =>
        File.WriteAllLines(path, [
            Heading,
            .. pictures.SelectMany(picture => picture.Value.Select(region => Invariant(
                $"{picture.Key}\t{region.Left} {region.Bottom} {region.Width} {region.Height}\t{region.Control}"))),
        ]);

    private static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;
}
