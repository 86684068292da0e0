namespace Tarvok.Platform;

/// <summary>The running program: its identity, and its focus, pause and quit as the host reports them.</summary>
public static class Application
{
    public const string Name = "Tarvok";
    public const string Identifier = "com.tarvok.game";

    private static readonly LaunchLocal<Status> Current = new(() => new Status());

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>True in the game. A test clears it to reach the branches that build things at edit time.</summary>
    public static ref bool IsPlaying => ref Current.Value.IsPlaying;

    /// <summary>False in the game, which has no editor.</summary>
    public static ref bool IsEditor => ref Current.Value.IsEditor;

    public static bool HasFocus => Current.Value.HasFocus;

    public static bool IsPaused => Current.Value.IsPaused;

    /// <summary>True from the moment that components are told of the quit.</summary>
    public static bool IsQuitting => Current.Value.IsQuitting;

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        Current.Value.HasFocus = hasFocus;
        TellComponents(component => component.TellFocus(hasFocus));
    }

    public static void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        Current.Value.IsPaused = isPaused;
        TellComponents(component => component.TellPause(isPaused));
    }

    internal static void AnnounceQuit()
    {
        Current.Value.IsQuitting = true;
        TellComponents(component => component.TellQuit());
    }

    private static void TellComponents(Action<Component> tell)
    {
        foreach (Component component in SceneGraph.FindAll<Component>())
        {
            if (component.Exists)
                Log.Guard(component, tell);
        }
    }

    private sealed class Status
    {
        public bool IsPlaying = true;
        public bool IsEditor;
        public bool HasFocus = true;
        public bool IsPaused;
        public bool IsQuitting;
    }
}
