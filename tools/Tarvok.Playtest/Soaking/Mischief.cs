using System.Globalization;

namespace Tarvok.Playtest;

/// <summary>
/// What the machine does to a game between any two frames: stalls, lost focus, other dates and cultures.
/// </summary>
internal sealed class Mischief(GameDriver game, Random dice) : IDisposable
{
    private const float UsualFrame = 1 / 60f;
    private const float ShortestFrame = 0.002f;
    private const float LongestFrame = 2;

    // The mean seconds between two of a kind.
    private const float PaceChanges = 4;
    private const float Stalls = 12;
    private const float FocusLosses = 25;
    private const float CalendarJumps = 60;
    private const float CultureChanges = 40;

    /// <summary>
    /// Other decimal marks, minus signs, calendars and rules of case. The system may not have them all.
    /// </summary>
    private static readonly CultureInfo[] Cultures =
    [
        CultureInfo.InvariantCulture,
        .. CultureInfo.GetCultures(CultureTypes.SpecificCultures).Where(culture =>
            culture.Name is "en-US" or "de-DE" or "fr-FR" or "sv-SE" or "tr-TR" or "th-TH" or "ar-SA" or "fa-IR"),
    ];

    private readonly CultureInfo _ownCulture = CultureInfo.CurrentCulture;
    private float _pace = UsualFrame;

    /// <summary>While set, frames come at the usual pace and the window keeps its focus.</summary>
    public bool IsCalm { get; set; }

    /// <summary>True, after a frame, about once in so many seconds.</summary>
    public bool OnceIn(float seconds) => dice.NextSingle() * seconds < MathF.Min(game.FrameSeconds, Time.LongestFrame);

    public void AfterFrame()
    {
        if (OnceIn(CalendarJumps))
            JumpCalendar();
        if (OnceIn(CultureChanges))
            ChangeCulture();
        if (!Application.HasFocus && OnceIn(1))
            ComeBack();
        else if (!IsCalm && OnceIn(FocusLosses))
            GoAway();

        if (OnceIn(PaceChanges))
            _pace = dice.Next(3) == 0 ? AnyFrame() : UsualFrame;
        game.FrameSeconds = IsCalm ? UsualFrame : OnceIn(Stalls) ? LongestFrame * (1 - dice.NextSingle()) : _pace;
    }

    public void BetweenLaunches()
    {
        if (dice.Next(4) > 0)
            JumpCalendar();
        if (dice.Next(2) == 0)
            ChangeCulture();
    }

    public void Dispose() => CultureInfo.CurrentCulture = _ownCulture;

    private static void ComeBack()
    {
        Application.SetPaused(false);
        Application.SetFocus(true);
    }

    private void GoAway()
    {
        game.Engine.Touches.Cancel();
        Application.SetFocus(false);
        Application.SetPaused(dice.Next(2) == 0);
    }

    /// <summary>Every order of magnitude is as likely.</summary>
    private float AnyFrame() => ShortestFrame * MathF.Pow(LongestFrame / ShortestFrame, dice.NextSingle());

    /// <summary>Mostly forwards, or the features that wait for tomorrow would never come round.</summary>
    private void JumpCalendar() => game.Calendar.Advance(dice.NextDouble() * dice.Next(20) switch
    {
        < 4 => TimeSpan.FromMinutes(20),
        < 14 => TimeSpan.FromDays(2),
        < 16 => TimeSpan.FromDays(800),
        < 19 => TimeSpan.FromDays(-1),
        _ => TimeSpan.FromDays(-200),
    });

    private void ChangeCulture()
    {
        CultureInfo.CurrentCulture = Cultures[dice.Next(Cultures.Length)];
        game.Device.Language = CultureInfo.CurrentCulture.TwoLetterISOLanguageName;
    }
}
