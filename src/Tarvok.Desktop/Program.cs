using System.Reflection;

namespace Tarvok.Desktop;

internal static class Program
{
    private const int CannotStart = 1;
    private const int WrongUsage = 2;
    private const int AlreadyRunning = 3;

    /// <summary>The same trouble as one that stops the start: there is no display to play on.</summary>
    private const int LostDisplay = CannotStart;

    private const string Usage = $"""
        Usage: {Application.Name} [--help | --version]
        Plays {Application.Name}. Progress is kept in the {Application.Name} folder of the user's local data.
          --help     Shows this and ends.
          --version  Shows the version and ends.
        """;

    private static string Version => typeof(Program).Assembly
        .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? Application.Version;

    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case []:
                return Play();
            case ["--help"]:
                Announcer.Out(Usage);
                return 0;
            case ["--version"]:
                Announcer.Out($"{Application.Name} {Version}");
                return 0;
            default:
                Announcer.Error($"{Misuse(arguments)}\n{Usage}");
                return WrongUsage;
        }
    }

    /// <summary>Names every option that is not one of ours, or else says that ours go one at a time.</summary>
    private static string Misuse(string[] arguments)
    {
        var unknown = arguments.Where(argument => argument is not ("--help" or "--version")).ToArray();
        return unknown.Length == 0
            ? "Give one option at a time."
            : string.Join('\n', unknown.Select(option => $"Unknown option \"{option}\"."));
    }

    private static int Play()
    {
        LibraryLines.Catch();
        var dataFolder = Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Application.Name);
        var crashReport = new CrashReport(dataFolder);

        try
        {
            if (!TryLock(dataFolder, out var instance, out var lockNote))
            {
                Announcer.Error($"{Application.Name} is already running on this data folder.");
                return AlreadyRunning;
            }

            using (instance)
                return Play(dataFolder, crashReport, lockNote ?? instance?.MovedAside);
        }
        catch (StartupException refusal)
        {
            Announcer.Error(refusal.Message);
            if (!Announcer.ShowsErrorsInABox)
                refusal.Show();
            return CannotStart;
        }
        catch (Exception error) when (crashReport.Write(error))
        {
            crashReport.Show();
            return CrashReport.ExitCode;
        }
    }

    /// <summary>
    /// False when another copy holds the folder. One that cannot hold the lock cannot hold the saves either: that is
    /// no reason not to play, and the game says so itself. A folder that cannot even be made is told on the console
    /// as well, since the log that would tell it cannot be written.
    /// </summary>
    private static bool TryLock(string dataFolder, out InstanceLock? instance, out string? failure)
    {
        (instance, failure) = (null, null);
        try
        {
            instance = InstanceLock.Take(dataFolder);
            return instance is not null;
        }
        catch (IOException refusal)
        {
            failure = $"Could not lock the data folder, so another copy could use it too: {refusal.Message}";
            if (new DataFolder(dataFolder).WhyNotMade() is { } reason)
                Console.Error.WriteLine(Tarvok.UI.SaveFailureNotice.FolderNotMade(dataFolder, reason));
            return true;
        }
    }

    /// <param name="lockNote">What the lock could not do, or what it moved aside, for the log.</param>
    private static int Play(string dataFolder, CrashReport crashReport, string? lockNote)
    {
        using var signals = new QuitSignals();
        using var host = new DesktopHost();
        var options = new EngineOptions { DataFolder = dataFolder, LogListener = ShowFault };
        using var engine = new Engine(host.Equip(options));
        crashReport.Follow();
        if (lockNote is not null)
            Log.Warning(lockNote);
        TouchLog.StartIfAsked(engine);

        var ending = host.StartGame().RunUntil(() => signals.WasRaised);
        LogWhy(ending, signals.RaisedBy);
        engine.Quit();
        return ending is Ending.WindowDestroyed or Ending.DisplayLost ? LostDisplay : 0;
    }

    /// <summary>The one line of the log that tells why the game ended. A crash tells it in its report instead.</summary>
    private static void LogWhy(Ending ending, string? raisedBy)
    {
        const string then = ": the game saves and ends";
        switch (ending)
        {
            case Ending.WindowDestroyed:
                Log.Warning($"The window was destroyed by another program{then}");
                break;
            case Ending.DisplayLost:
                Log.Warning($"The display has gone{then}");
                break;
            case Ending.WindowClosed:
                Log.Info($"The window was closed{then}");
                break;
            default:
                Log.Info($"Asked to end by {raisedBy}{then}");
                break;
        }
    }

    /// <summary>
    /// An error is a defect, and is said where someone starting the game by hand sees it as well, in case the log
    /// cannot be written. Warnings are the log's alone.
    /// </summary>
    // Not through the announcer: on Windows with no console it would stop the game with a box for every error.
    private static void ShowFault(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
