/*
 * Moves a saved counter up or down after each result; GetRatio reads it, or gives 0 while no
 * instance exists.
 */
namespace Tarvok.Services;

/// <summary>Keeps the saved balance of wins against losses.</summary>
public sealed class WinLoseRatioManager : Component
{
    private static readonly LaunchLocal<WinLoseRatioManager?> Live = new();

    [Wired] public GlobalPlayerPrefsInt winLoseRatioSO = null!;

    public static WinLoseRatioManager? instance => Live.Value;

    public static int GetRatio() => instance?.winLoseRatioSO.value ?? 0;

    /// <summary>
    /// The value is a difference, not a quotient: five wins and three losses add 2.
    /// </summary>
    public void OnSuccess(int level, bool success, int score) =>
        winLoseRatioSO.value += success ? 1 : -1;

    protected override void OnCreated() => Live.Value = this;
}
