using System.Globalization;

namespace Corvane.Internal;

/// <summary>A level as a selection screen would list it, with a thumbnail that is kept as text.</summary>
public sealed class UILevelDataSO : Asset
{
    public int levelNum;
    public LevelInterface? level;
    public Texture? texture;
    public Texture? textureDefault;

    /// <summary>The thumbnail's PNG file in Base64.</summary>
    public string? byteString;

    public void SaveImage()
    {
        texture = ScreenCapture.Take();
        byteString = Convert.ToBase64String(texture.EncodePng());
    }

    public void LoadImage()
    {
        if (byteString is { Length: >= 2 })
            texture = Texture.Decode(Convert.FromBase64String(byteString)) ?? texture;
    }

    /// <summary>
    /// A square around a point of a picture of the screen, moved inwards where it would pass an edge. One that is
    /// larger than the screen stays blank.
    /// </summary>
    public Texture Crop(Texture tex, int x, int y, int cropSize)
    {
        var square = new Texture(cropSize, cropSize);
        var half = cropSize / 2;
        LogEach(x, y, x - half, y - half, cropSize);
        var left = Math.Min(Math.Max(x - half, 0), Screen.Width - cropSize);
        var bottom = Math.Min(Math.Max(y - half, 0), Screen.Height - cropSize);
        if (left < 0 || bottom < 0)
        {
            Log.Info("unable to return image");
            return square;
        }

        var pixels = tex.GetPixels(left, bottom, cropSize, cropSize);
        LogEach(pixels.Length);
        square.SetPixels(0, 0, cropSize, cropSize, Array.ConvertAll(pixels, pixel => pixel.WithAlpha(1)));
        square.Apply();
        return square;
    }

    private static void LogEach(params ReadOnlySpan<int> numbers)
    {
        foreach (var number in numbers)
            Log.Info(number.ToString(CultureInfo.InvariantCulture));
    }
}
