#pragma warning disable CA1050 // The runtime looks for this type outside any namespace.

/// <summary>
/// Loaded into the game by the runtime when <c>DOTNET_STARTUP_HOOKS</c> names this assembly: once the game has loaded,
/// it fails on a thread of its own, with nothing to catch the failure, as a fault of the game's would.
/// </summary>
public static class StartupHook
{
    public const string Fault = "A fault that the tests put in";
    public const string Loaded = "ShopManager initialization finished";

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);
    private static System.Threading.Timer? s_watch;

    public static void Initialize() => s_watch = new System.Threading.Timer(FailOnceLoaded, null, Interval, Interval);

    private static void FailOnceLoaded(object? unused)
    {
        var log = Path.Combine(Environment.GetEnvironmentVariable("XDG_DATA_HOME") ?? "", "Tarvok", "tarvok.log");
        if (File.Exists(log) && File.ReadAllText(log).Contains(Loaded, StringComparison.Ordinal))
        {
            s_watch?.Dispose();
            throw new InvalidOperationException(Fault);
        }
    }
}
