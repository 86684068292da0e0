using System.Globalization;

namespace Tarvok.Platform;

/// <summary>
/// Asks the player to rate the game and remembers the answer: "later" silences it for a while, the other two for
/// good. Without a store address it never shows.
/// </summary>
public sealed class RatingPrompt
{
    /// <summary>The template that is shown while no <see cref="Alert"/> is set.</summary>
    public const string DialogResourcePath = "RatingDialog";

    private const string InstallTimeKey = "RatingPrompt_InstallTime";
    private const string PostponeTimeKey = "RatingPrompt_PostponeTime";
    private const string IsAnsweredKey = "RatingPrompt_IsAnswered";

    private static readonly LaunchLocal<RatingPrompt> PerLaunch = new(() => new RatingPrompt());

    private (string StoreAddress, RatingConditions Conditions, RatingTexts Texts)? _request;
    private bool _isShowing;

    public static RatingPrompt Current => PerLaunch.Value;

    public IRatingAlert? Alert { get; set; }

    /// <summary>The store page under the first id that is not empty, or null when no store is set.</summary>
    public static string? StoreAddress(string storeId, string fallbackId) =>
        ServiceSettings.Current.StorePageOf(storeId != "" ? storeId : fallbackId);

    public void Configure(string? storeAddress, RatingConditions conditions, RatingTexts texts)
    {
        _request = storeAddress is null ? null : (storeAddress, conditions, texts);
        if (_request is not null && TimeSince(InstallTimeKey) is null)
            Stamp(InstallTimeKey);
    }

    /// <summary>Shows the dialog if its conditions are met.</summary>
    public void TryShow()
    {
        if (_request is { } request && AreMet(request.Conditions))
            Show();
    }

    /// <summary>Shows the dialog whatever the conditions.</summary>
    public void Show()
    {
        if (_isShowing || _request is not { } request || (Alert ?? NewDialog()) is not { } alert)
            return;

        _isShowing = true;
        alert.Show(request.Texts, answer => OnAnswer(answer, request.StoreAddress));
    }

    private static IRatingAlert? NewDialog() => Resources.Load<Component>(DialogResourcePath)?.Copy() as IRatingAlert;

    private static bool AreMet(RatingConditions conditions) =>
        !Preferences.GetBool(IsAnsweredKey)
        && (Network.IsReachable || !conditions.NeedsNetwork)
        && Time.Real >= conditions.DelayAfterLaunch.TotalSeconds
        && TimeSince(InstallTimeKey) >= conditions.DelayAfterInstall
        && (TimeSince(PostponeTimeKey) ?? TimeSpan.MaxValue) >= conditions.PostponeCooldown;

    private void OnAnswer(RatingAnswer answer, string storeAddress)
    {
        _isShowing = false;
        if (answer == RatingAnswer.Postpone)
            Stamp(PostponeTimeKey);
        else
            Preferences.SetBool(IsAnsweredKey, true);

        if (answer == RatingAnswer.Rate)
            Browser.Open(storeAddress);
    }

    /// <summary>A clock outside the stored dates stamps nothing.</summary>
    private static void Stamp(string key)
    {
        if (Calendar.IsInRange)
            Preferences.SetString(key, Calendar.UtcNow.ToString("s", CultureInfo.InvariantCulture));
    }

    /// <summary>Unknown while nothing, or nothing readable, is stamped, or the clock stands outside the stored dates.</summary>
    private static TimeSpan? TimeSince(string key) =>
        Calendar.IsInRange && StoredDate.FromText(key, Preferences.GetString(key)) is { } moment
            ? Calendar.UtcNow - moment
            : null;
}
