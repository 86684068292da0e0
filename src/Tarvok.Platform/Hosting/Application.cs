namespace Tarvok.Platform;

/// <summary>The running program: its identity, and its focus, pause and quit as the host reports them.</summary>
public static class Application
{
    public const string Name = "Tarvok";
    public const string Identifier = "com.tarvok.game";

    private static readonly LaunchLocal<Status> PerLaunch = new(() => new Status());

    /// <summary>Raised after the components have been told.</summary>
    public static event Action<bool> FocusChanged
    {
        add => PerLaunch.Value.FocusChanged += value;
        remove => PerLaunch.Value.FocusChanged -= value;
    }

    /// <summary>The last step of a quit, when every object is gone: the moment to save what they left behind.</summary>
    public static event Action Exiting
    {
        add => PerLaunch.Value.Exiting += value;
        remove => PerLaunch.Value.Exiting -= value;
    }

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>True in the game. A test clears it to reach the branches that build things at edit time.</summary>
    public static ref bool IsPlaying => ref PerLaunch.Value.IsPlaying;

    /// <summary>False in the game, which has no editor.</summary>
    public static ref bool IsEditor => ref PerLaunch.Value.IsEditor;

    public static bool HasFocus => PerLaunch.Value.HasFocus;

    public static bool IsPaused => PerLaunch.Value.IsPaused;

    /// <summary>True from the moment that components are told of the quit.</summary>
    public static bool IsQuitting => PerLaunch.Value.IsQuitting;

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        PerLaunch.Value.HasFocus = hasFocus;
        TellComponents(component => component.TellFocus(hasFocus));
        Log.Guard(hasFocus, PerLaunch.Value.FocusChanged);
    }

    public static void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        PerLaunch.Value.IsPaused = isPaused;
        TellComponents(component => component.TellPause(isPaused));
    }

    internal static void AnnounceQuit()
    {
        PerLaunch.Value.IsQuitting = true;
        TellComponents(component => component.TellQuit());
    }

    internal static void AnnounceExit() => Log.Guard(PerLaunch.Value.Exiting);

    private static void TellComponents(Action<Component> tell)
    {
        foreach (var component in SceneGraph.FindAll<Component>())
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
        public Action<bool>? FocusChanged;
        public Action? Exiting;
    }
}
