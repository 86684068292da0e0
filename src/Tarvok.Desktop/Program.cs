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
            Console.Error.WriteLine(refusal.Message);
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
        var art = Content.Art.PrepareInBackground();
        using var signals = new QuitSignals();
        using var window = GameWindow.Open();
        using var audio = new AudioDevice();
        using var engine = new Engine(new EngineOptions
        {
            DataFolder = dataFolder,
            Graphics = window.Renderer,
            Device = new DesktopDevice(),
            Mixer = audio.Mixer,
            LogListener = ShowFault,
        });

        Log.Info($"Drawing with {window.Renderer.DriverName}");
        crashReport.Follow();
        TouchLog.StartIfAsked(engine);
        art.Forget();
        if (audio.Mixer is not null)
            Task.Run(Content.Sounds.Prepare).Forget();

        Content.GameContent.Start();
        new GameLoop(window, engine, signals).Run();
        engine.Quit();
    }

    private static void ShowFault(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }
}
