namespace Tarvok.Services;

/// <summary>A designer's aid for checking analytics against the saved counters. The game never reads it.</summary>
public sealed class AnalyticsEventValidator : SOSingleton<AnalyticsEventValidator>
{
    public GlobalPlayerPrefsInt? totalLoseCount;
}

/// <summary>The lines that an <see cref="AnalyticsEventValidator"/> shows a designer.</summary>
public sealed class AnalyticsEventValidatorDrawer
{
    public List<string> outputs = [];
}
