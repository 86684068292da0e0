using System.Runtime.CompilerServices;

namespace Tarvok.Playtest;

/// <summary>
/// Runs the game without a window, one hand-stepped frame at a time, over a temporary data folder. Any error that the
/// game logs is a <see cref="PlaytestFailure"/> unless it was expected. It must stay on the thread that made it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly Action? _install;
    private readonly EngineOptions _options;
    private readonly List<LogEntry> _entries = [];
    private readonly List<(string Text, bool WasSeen)> _expectedErrors = [];
    private readonly List<string> _unexpectedErrors = [];
    private Engine? _engine;
    private int _launches;

    /// <param name="install">Registers scenes and resources at every launch; without it the engine is empty.</param>
    /// <param name="configure">Changes the options, to give another seed or to stand in for a device.</param>
    public GameDriver(Action? install = null, Func<EngineOptions, EngineOptions>? configure = null)
    {
        var options = new EngineOptions { DataFolder = DataPath, Seed = 1, Calendar = Calendar, LogListener = Record };
        _options = configure?.Invoke(options) ?? options;
        _install = install;
        RunFrame = seconds => Engine.RunFrame(seconds);
        try
        {
            Launch();
        }
        catch
        {
            CleanUp();
            throw;
        }
    }

    /// <summary>Raised after every frame, whichever gesture or wait ran it.</summary>
    public event Action? FrameEnded;

    /// <summary>The folder that all of this driver's launches share.</summary>
    public string DataPath { get; } = Directory.CreateTempSubdirectory("tarvok-").FullName;

    /// <summary>It moves on with the frames, and can be set to any date.</summary>
    public FakeCalendar Calendar { get; } = new();

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The time of all launches so far. A stall counts only as far as the game moves on in it.</summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>Cleared by those who count the errors in <see cref="Logged"/> themselves.</summary>
    public bool FailsOnErrors { get; set; } = true;

    /// <summary>What each step does. Replace it to show or to time the frames.</summary>
    public Action<float> RunFrame { get; set; }

    /// <summary>Everything logged in all launches so far.</summary>
    public IReadOnlyList<LogEntry> Logged => _entries;

    public Engine Engine => _engine ?? throw new InvalidOperationException("The game is not running.");

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrame(FrameSeconds);
            PlayedSeconds += MathF.Min(FrameSeconds, Time.LongestFrame);
            WebRequest.FinishAll();
            FailOnUnexpectedErrors();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Runs the nearest whole number of frames to <paramref name="seconds"/> of real time.</summary>
    public void Run(float seconds) => Step(Scalar.RoundToInt(seconds / FrameSeconds));

    public void RunUntil(
        Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > timeout)
                throw new PlaytestFailure(FormattableString.Invariant($"Waited {timeout} s in vain for: {what}"));
            Step();
        }
    }

    /// <summary>Accepts errors that contain <paramref name="text"/>, and fails at the end if there was none.</summary>
    public void ExpectError(string text) => _expectedErrors.Add((text, WasSeen: false));

    /// <summary>Starts the game again after <see cref="Quit"/> or <see cref="Kill"/>.</summary>
    public void Launch()
    {
        _engine = new Engine(_options with { Seed = _options.Seed + _launches++ });
        _install?.Invoke();
    }

    /// <summary>Ends the launch as closing the window does.</summary>
    public void Quit()
    {
        _engine?.Quit();
        Kill();
        FailOnUnexpectedErrors();
    }

    /// <summary>Ends the launch as a crash does: only what is already on disk remains.</summary>
    public void Kill()
    {
        _engine?.Dispose();
        _engine = null;
    }

    public void Relaunch(TimeSpan after = default)
    {
        Quit();
        Calendar.Advance(after);
        Launch();
    }

    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            CleanUp();
        }

        if (_expectedErrors.Find(error => !error.WasSeen).Text is { } missing)
            throw new PlaytestFailure($"No error was logged that contains: {missing}");
    }

    private void CleanUp()
    {
        Kill();
        if (Directory.Exists(DataPath))
            Directory.Delete(DataPath, recursive: true);
    }

    private void Record(LogEntry entry)
    {
        _entries.Add(entry);
        if (entry.Level == LogLevel.Error && FailsOnErrors && !MeetsExpectation(entry.Message))
            _unexpectedErrors.Add(entry.Message);
    }

    private bool MeetsExpectation(string error)
    {
        bool isExpected = false;
        for (int i = 0; i < _expectedErrors.Count; i++)
        {
            if (!error.Contains(_expectedErrors[i].Text, StringComparison.Ordinal))
                continue;

            _expectedErrors[i] = (_expectedErrors[i].Text, WasSeen: true);
            isExpected = true;
        }

        return isExpected;
    }

    private void FailOnUnexpectedErrors()
    {
        if (_unexpectedErrors.Count == 0)
            return;

        string errors = string.Join('\n', _unexpectedErrors.Distinct());
        _unexpectedErrors.Clear();
        throw new PlaytestFailure($"The game logged an error:\n{errors}");
    }
}
