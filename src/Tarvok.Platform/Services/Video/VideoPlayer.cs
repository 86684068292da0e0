namespace Tarvok.Platform;

/// <summary>Downloads a Motion-JPEG video and plays it into a texture, on real time and without sound.</summary>
public sealed class VideoPlayer : Component
{
    public const int SizeLimit = 16 * 1024 * 1024;

    private const float TimeoutSeconds = 30;
    private const int NoFrame = -1;

    [NotCopied] private WebRequest? _download;
    [NotCopied] private MotionJpeg? _video;
    private float _seconds;
    private int _shownFrame = NoFrame;

    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised each time that the last frame has been shown.</summary>
    public event Action<VideoPlayer>? ReachedEnd;

    public string Address { get; set; } = "";

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; }

    public Texture? Target
    {
        get;
        set => (field, _shownFrame) = (value, NoFrame);
    }

    public bool IsPrepared => _video is not null;

    public bool IsPlaying { get; private set; }

    /// <summary>Why the last <see cref="Prepare"/> failed, if it did.</summary>
    public string? Error { get; private set; }

    public int Width => _video?.Width ?? 0;

    public int Height => _video?.Height ?? 0;

    /// <summary>Drops the current video and starts to download the one at <see cref="Address"/>.</summary>
    public void Prepare()
    {
        Stop();
        _download = WebRequest.Get(Address, TimeoutSeconds, SizeLimit);
    }

    /// <summary>Plays now, or as soon as the video is prepared.</summary>
    public void Play()
    {
        if (_video is null && _download is null)
            Prepare();
        IsPlaying = true;
    }

    /// <summary>Stops, and lets go of the video.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Error = null;
        _download = null;
        _video = null;
        _seconds = 0;
        _shownFrame = NoFrame;
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable && Address != "")
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (_download is { IsDone: true } download)
            Open(download);
        if (IsPlaying && _video is { } video)
            Advance(video);
    }

    private void Open(WebRequest download)
    {
        _download = null;
        _video = download.Body is { } file ? MotionJpeg.Parse(file) : null;
        if (_video is null)
            Error = download.Error ?? "The file is not a Motion-JPEG video.";
        else
            Prepared?.Invoke(this);
    }

    private void Advance(MotionJpeg video)
    {
        int frame = Math.Min((int)(_seconds / video.FrameSeconds), video.FrameCount - 1);
        if (frame != _shownFrame && Target is { } target)
        {
            target.Load(video.Frame(frame));
            _shownFrame = frame;
        }

        float length = video.FrameCount * video.FrameSeconds;
        _seconds += Time.RealDelta;
        if (_seconds < length)
            return;

        _seconds %= length;
        IsPlaying = Loops;
        ReachedEnd?.Invoke(this);
    }
}
