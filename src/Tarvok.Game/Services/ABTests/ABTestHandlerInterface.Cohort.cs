/*
 * Settles which test cohort the install belongs to and tells analytics. On later launches
 * INIT_COHORT reads the stored name and passes it on. On the first one it mixes the configured
 * names and starts DrawCohort, which shuffles them again and stores whichever comes first.
 */
namespace Tarvok.Services;

// The install's cohort: drawn at the first launch, and kept.
public partial class ABTestHandlerInterface
{
    public const string CohortKey = "ABCohort";

    private const float ShortestDrawDelay = 0.01f;
    private const float LongestDrawDelay = 0.05f;

    public bool firstTimeUser;

    public static string GetPlayerTestGroup() => Preferences.GetString(CohortKey);

    private void INIT_COHORT()
    {
        if (!RetentionDays.IsFirstLaunch)
        {
            Analytics.Cohort = GetPlayerTestGroup();
            Tests.UpdateMarrowAbTest(GetPlayerTestGroup());
            RetentionDays.ReportDay();
            return;
        }

        firstTimeUser = true;
        RetentionDays.RecordInstall();
        // Null fails this pattern just as an empty array does; either way no cohort is left
        // stored.
        if (Tests.GetConfiguredCohorts() is not { Length: > 0 } cohorts)
        {
            Preferences.Delete(CohortKey);
            return;
        }

        StartRoutine(DrawCohort(Mixed(cohorts)));
        RetentionDays.ReportDay();
    }

    // Each cohort joins a freshly mixed list, so no place in the configured order is favoured.
    private static List<string> Mixed(string[] cohorts)
    {
        List<string> mixed = [];
        foreach (var cohort in cohorts)
        {
            mixed.Add(cohort);
            mixed.Shuffle();
        }

        mixed.Shuffle();
        return mixed;
    }

    private static IEnumerator<Wait> DrawCohort(List<string> cohorts)
    {
        for (var round = 0; round < 2; round++)
        {
            // The two waits add up to at least 0.02 seconds, so the cohort is not yet stored when
            // INIT_COHORT returns.
            yield return Wait.RealSeconds(Chance.Range(ShortestDrawDelay, LongestDrawDelay));
            cohorts.Shuffle();
        }

        Preferences.SetString(CohortKey, cohorts[0]);
        Analytics.Cohort = cohorts[0];
        Log.Warning("_firstTimeUser - testGroup = " + cohorts[0]);
    }
}
