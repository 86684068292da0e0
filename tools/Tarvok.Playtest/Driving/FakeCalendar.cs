namespace Tarvok.Playtest;

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class FakeCalendar : TimeProvider
{
    /// <summary>Mid-morning where the machine stands, so that a few hours later is still the same day.</summary>
    public DateTimeOffset Now { get; set; } = new DateTime(2030, 6, 10, 9, 0, 0, DateTimeKind.Local);

    public void Advance(TimeSpan span) => Now += span;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
