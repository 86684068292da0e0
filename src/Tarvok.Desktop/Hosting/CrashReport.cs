using System.Runtime.InteropServices;
using System.Text;
using SDL;
using Tarvok.Content;
using static SDL.SDL3;

namespace Tarvok.Desktop;

/// <summary>Puts an error that nothing handled into the log, and tells the player where the log is.</summary>
public sealed class CrashReport(string dataFolder)
{
    public const int ExitCode = 2;

    private string _whereabouts = "while starting";

    public string Message { get; private set; } = "";

    /// <summary>From here on, keeps track of where the game is, and reports errors of other threads as well.</summary>
    public void Follow()
    {
        SceneLoader.Loaded += scene => _whereabouts =
            FormattableString.Invariant($"in the scene {scene.Name}, at level {Values.SavedLevel.value}");
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Write((Exception)crash.ExceptionObject);
    }

    /// <summary>
    /// Always true, so that it can be an exception filter and run before any clean-up has the chance to fail too. It
    /// needs no engine, since there may be none on this thread.
    /// </summary>
    public bool Write(Exception error)
    {
        var log = Path.Combine(dataFolder, LogFile.Name);
        var report = $"--- {Application.Name} {Application.Version} on {RuntimeInformation.OSDescription} "
            + $"crashed {_whereabouts}\n{error}\n";
        try
        {
            new DataFolder(dataFolder).Append(LogFile.Name, Encoding.UTF8.GetBytes(report));
            Message = $"{Application.Name} has stopped because of an error. The log is at {log}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Message = $"{Application.Name} has stopped because of an error, and could not write {log}:\n{report}";
        }

        Console.Error.WriteLine(Message);
        return true;
    }

    /// <summary>For a player who has no terminal to read.</summary>
    internal unsafe void Show() =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Application.Name, Message, null);
}
