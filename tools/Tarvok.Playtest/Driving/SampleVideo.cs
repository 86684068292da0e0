namespace Tarvok.Playtest;

/// <summary>A Motion-JPEG file of one second, for a <see cref="LoopbackServer"/> to hand out.</summary>
public static class SampleVideo
{
    public const int Width = 160;
    public const int Height = 120;

    private const int Frames = 25;
    private const float BallRadius = 22;

    /// <summary>A gold ball that crosses a blue sky from left to right, at half height.</summary>
    public static byte[] Encode() => [.. Enumerable.Range(0, Frames).SelectMany(frame => Paint(frame).EncodeJpeg())];

    private static Texture Paint(int frame)
    {
        var picture = new Texture(Width, Height);
        var ball = new Vector2(Scalar.Lerp(BallRadius, Width - BallRadius, frame / (Frames - 1f)), Height / 2f);
        for (int y = 0; y < Height; y++)
        {
            Color sky = Color.Lerp(Color.Hex(0xa8e0ff), Color.Hex(0x3d7bff), (float)y / Height);
            for (int x = 0; x < Width; x++)
            {
                float cover = Scalar.Clamp01(BallRadius - Vector2.Distance(ball, new Vector2(x, y)));
                picture.SetPixel(x, y, Color.Lerp(sky, Color.Hex(0xffcc2e), cover));
            }
        }

        return picture;
    }
}
