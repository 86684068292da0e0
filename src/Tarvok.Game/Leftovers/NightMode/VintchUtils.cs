/// <summary>The night-mode flag, a price list and a few shortcuts.</summary>
public static class VintchUtils
{
    public const int Price_start = 150;
    public const int Price_evolved = 50;
    public const int Price_evolved2 = 150;
    public const int Price_step = 1;
    public const int Price_step2 = 1;

    private const string NightModeKey = "isNightMode";

    public static bool isNightMode
    {
        get => Preferences.GetBool(NightModeKey, false);
        set => Preferences.SetBool(NightModeKey, value);
    }

    public static Vector3 Divide(Vector3 a, Vector3 b) => a / b;

    /// <summary>True unless the target is in front of the viewer.</summary>
    public static bool IsBehind(Transform target, Transform viewer) =>
        Vector3.Dot(target.Position - viewer.Position, viewer.Forward) <= 0;

    /// <summary>The same, for a viewer at <paramref name="v"/> who faces away from the origin.</summary>
    public static bool IsBehind(Vector3 target, Vector3 v) => Vector3.Dot(target - v, v) <= 0;

    public static void Enable(CanvasGroup group) =>
        (group.Alpha, group.Interactable, group.BlocksTouches) = (1, true, true);

    public static void Disable(CanvasGroup group) =>
        (group.Alpha, group.Interactable, group.BlocksTouches) = (0, false, false);
}
