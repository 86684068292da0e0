using System.Buffers.Binary;

namespace Tarvok.Platform;

/// <summary>A Motion-JPEG video: JPEG pictures one after another, bare or inside an AVI or multipart wrapper.</summary>
internal sealed class MotionJpeg
{
    private const int LargestSide = 2048;
    private const float DefaultFrameSeconds = 1 / 25f;
    private const byte Marker = 0xFF;
    private const byte StartOfScan = 0xDA;

    private readonly byte[] _file;
    private readonly List<Range> _frames = [];

    private MotionJpeg(byte[] file) => _file = file;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int FrameCount => _frames.Count;

    public float FrameSeconds { get; private init; }

    private static ReadOnlySpan<byte> StartOfImage => [Marker, 0xD8, Marker];

    private static ReadOnlySpan<byte> EndOfImage => [Marker, 0xD9];

    /// <summary>Null when the file holds no picture of an acceptable size.</summary>
    public static MotionJpeg? Parse(byte[] file)
    {
        var video = new MotionJpeg(file) { FrameSeconds = FrameSecondsOf(file) };
        for (int at = 0; file.AsSpan(at).IndexOf(StartOfImage) is >= 0 and var gap;)
            at = video.TakePicture(at + gap);
        return video.FrameCount > 0 ? video : null;
    }

    public ReadOnlySpan<byte> Frame(int index) => _file.AsSpan(_frames[index]);

    /// <summary>Only an AVI file states its speed: in microseconds a frame, at the start of its main header.</summary>
    private static float FrameSecondsOf(ReadOnlySpan<byte> file)
    {
        const int MainHeader = 24, Speed = 32;
        if (file.Length < Speed + sizeof(int) || !file[MainHeader..].StartsWith("avih"u8))
            return DefaultFrameSeconds;

        int microseconds = BinaryPrimitives.ReadInt32LittleEndian(file[Speed..]);
        return microseconds > 0 ? microseconds / 1e6f : DefaultFrameSeconds;
    }

    /// <summary>Walks the segments, since one of them may hold a thumbnail with markers of its own.</summary>
    /// <returns>Where to look for the next picture.</returns>
    private int TakePicture(int start)
    {
        (int Width, int Height) size = default;
        int at = start + 2;
        while (at + 9 <= _file.Length && _file[at] == Marker && _file[at + 1] != StartOfScan)
        {
            if (IsFrameHeader(_file[at + 1]) && size == default)
                size = (Number(at + 7), Number(at + 5));
            at += 2 + Number(at + 2);
        }

        if (at >= _file.Length || _file.AsSpan(at).IndexOf(EndOfImage) is not (>= 0 and var scanLength))
            return _file.Length;

        int end = at + scanLength + EndOfImage.Length;
        if (FrameCount == 0 && size is ( > 0 and <= LargestSide, > 0 and <= LargestSide))
            (Width, Height) = size;
        if (Width > 0 && size == (Width, Height))
            _frames.Add(start..end);
        return end;
    }

    private static bool IsFrameHeader(byte kind) => kind is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC);

    private int Number(int at) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(at));
}
