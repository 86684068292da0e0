using Tarvok.Content;

namespace Tarvok.Tests;

internal static class Features
{
    /// <summary>Call it before the first frame. Clearing the value alone is undone by the cohort update.</summary>
    public static void SwitchOff(params GlobalBool[] features)
    {
        Settings.ABTests.ValidatedABTests = [.. Settings.ABTests.ValidatedABTests.Except(features)];
        Array.ForEach(features, feature => feature.value = false);
    }
}
