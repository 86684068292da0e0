using static System.FormattableString;

namespace Tarvok.Desktop;

/// <summary>
/// Logs where each press lands on the game's screen and which control is there: for finding out why clicks miss on
/// some desktop. It is off unless the environment variable <see cref="Switch"/> is set.
/// </summary>
public sealed class TouchLog(PointerRouter router) : ITouchInterceptor
{
    public const string Switch = "TARVOK_LOG_TOUCHES";

    public bool Press(Vector2 position)
    {
        var target = router.PressTargetAt(position)?.HierarchyPath ?? "nothing";
        Log.Info(Invariant($"Touch at {position.X:0} {position.Y:0} on {target}"));
        return router.Press(position);
    }

    public void Drag(Vector2 position) => router.Drag(position);

    public void Release(Vector2 position) => router.Release(position);

    public void Cancel() => router.Cancel();

    internal static void StartIfAsked(Engine engine)
    {
        if (Environment.GetEnvironmentVariable(Switch) is not (null or ""))
            engine.Touches.Interceptor = new TouchLog(UserInterface.Current.Pointer);
    }
}
