namespace Tarvok.Desktop;

internal static class Program
{
    private const int CannotStart = 1;

    private static int Main()
    {
        var dataFolder = Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Application.Name);
        var crashReport = new CrashReport(dataFolder);

        try
        {
            Play(dataFolder, crashReport);
            return 0;
        }
        catch (StartupException refusal)
        {
            Announcer.Error(refusal.Message);
            return CannotStart;
        }
        catch (Exception error) when (crashReport.Write(error))
        {
            crashReport.Show();
            return CrashReport.ExitCode;
        }
    }

    private static void Play(string dataFolder, CrashReport crashReport)
    {
        using var signals = new QuitSignals();
        using var host = new DesktopHost();
        var options = new EngineOptions { DataFolder = dataFolder, LogListener = ShowFault };
        using var engine = new Engine(host.Equip(options));
        crashReport.Follow();
        TouchLog.StartIfAsked(engine);

        var loop = host.StartGame();
        loop.RunUntil(() => signals.WasRaised);
        engine.Quit();
    }

    private static void ShowFault(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
