/*
 * Sorts feature switches into running, validated, canceled and unused lists, and sets each switch
 * from its list and its textInfo. SAVE fills the lists from resource folders while the application
 * is not playing. INIT_AT_START resets every listed switch and then calls CheckRemoteABtest, which
 * decides the running and unused ones from the texts they hold at that moment. RefreshRemoteTexts
 * only fetches texts, so CheckRemoteABtest must run after it for them to take effect. List entries
 * may be null, so code that walks a list has to skip them, as Present does.
 */
namespace Tarvok.Services;

/// <summary>
/// The feature switches, listed by the state of their test, and the rules that give them their values.
/// </summary>
public sealed class CvABTests : SOSingleton<CvABTests>
{
    public const string ResourcePath = "ABTests/ABTests";
    public const string RunningFolder = "ABTEST_RUNNING";
    public const string ValidatedFolder = "ABTEST_VALIDATED";
    public const string CanceledFolder = "ABTEST_CANCELED";
    public const string NotUsedFolder = "ABTEST_NOT_USED";

    public bool enableABTest;
    public bool forceCohortInEditor;
    public GlobalBool?[] RunningABTests = [];
    public GlobalBool?[] ToDisableIfContreABTest = [];
    public GlobalBool?[] ValidatedABTests = [];
    public GlobalBool?[] CanceledABTests = [];
    public GlobalBool?[] notUsed = [];
    public List<RunningAbtestClass> allABTests = [];

    /// <summary>The switches that remote configuration decides.</summary>
    private IEnumerable<GlobalBool> Undecided => Present([.. RunningABTests, .. notUsed]);

    /// <summary>
    /// An unrecognised text leaves the switch as it was, so the result then depends on what was set
    /// before. VALIDATED gives true, ACTIVE or a missing text gives false, and any other word keeps
    /// the current value.
    /// </summary>
    public static void UpdateRemoteConfigInGlobalBool(GlobalBool feature) => feature.Set(feature.textInfo switch
    {
        RemoteText.Validated => true,
        null or "" or RemoteText.Active or RemoteText.Inactive or RemoteText.Cancelled => false,
        _ => feature.value,
    });

    public GlobalBool?[] GetRunningAbTest() => RunningABTests;

    public GlobalBool?[] GetToDisableIfContreABTest() => ToDisableIfContreABTest;

    /// <summary>
    /// Only the returned names change: "New Shop" comes back as "New_Shop", while IsABTestValidated
    /// still compares with the name that has the space.
    /// </summary>
    public string[] GetRunningAbTestNames() => [.. Present(RunningABTests).Select(test => test.Name.Replace(' ', '_'))];

    public string[] GetConfiguredCohorts() => ServiceSettings.Current.Cohorts;

    public bool IsABTestValidated(string name) => Present(ValidatedABTests).Any(test => test.Name == name);

    public bool IsAbTestCohortOrIsValidated(string cohort, string name) => name == cohort || IsABTestValidated(name);

    // A cohort cannot be forced from here: testers change it with the hidden cohort switch.
    public string? GetCohort() => null;

    public bool IsDebugCohort() => false;

    public void UpdateForceCohort() { }

    public void UpdateMarrowAbTest(string cohort)
    {
        // The empty cohort needs its own check because every string contains "", which would
        // switch on all running tests. Otherwise a case-sensitive part of the name is enough:
        // cohort "Shop" turns on "New Shop" and turns off "Big Boss".
        foreach (var test in Present(RunningABTests))
            test.Set(cohort != "" && test.Name.Contains(cohort, StringComparison.Ordinal));
    }

    public void RefreshRemoteTexts()
    {
        foreach (var feature in Undecided)
            feature.textInfo = RemoteSettings.GetText(feature.Name);
    }

    /// <summary>
    /// Gives each undecided switch the value of its remote text, and retires the tests that have ended.
    /// </summary>
    public void CheckRemoteABtest()
    {
        foreach (var feature in Undecided)
            UpdateRemoteConfigInGlobalBool(feature);

        // Filtering comes after the loop, so a test that is ending still receives its final value
        // before it leaves the list. A null entry has no text and therefore stays in the array.
        RunningABTests = Array.FindAll(
            RunningABTests,
            test => test?.textInfo is not (RemoteText.Validated or RemoteText.Cancelled or RemoteText.Inactive));
    }

    /// <summary>Whatever the cohort, a running switch ends up on only when its remote text validates it.</summary>
    public void INIT_AT_START(string cohort)
    {
        SetAll(ValidatedABTests, true);
        // These go off before the remote check because an unrecognised text keeps the current
        // value, and a value left from earlier would survive it.
        SetAll([.. notUsed, .. CanceledABTests, .. RunningABTests], false);
        enableABTest = false;
        CheckRemoteABtest();
    }

    /// <summary>An editing operation: rebuilds the lists from the four resource folders.</summary>
    public void SAVE()
    {
        if (Application.IsPlaying)
            return;

        // A null text keeps the one each running switch already has, whereas the empty text passed
        // for the unused ones erases theirs.
        RunningABTests = LoadFolder(RunningFolder, isOn: false, text: null);
        ValidatedABTests = LoadFolder(ValidatedFolder, isOn: true, RemoteText.Validated);
        CanceledABTests = LoadFolder(CanceledFolder, isOn: false, RemoteText.Cancelled);
        notUsed = LoadFolder(NotUsedFolder, isOn: false, text: "");
        enableABTest = RunningABTests.Length > 0;
        allABTests = Present([.. RunningABTests, .. ValidatedABTests, .. CanceledABTests, .. notUsed])
            .OrderByDescending(feature => feature.Name, StringComparer.Ordinal)
            .Select(feature => new RunningAbtestClass(feature))
            .ToList();

        foreach (var row in allABTests)
        {
            // Lists are compared by name, so a switch whose name is both validated and canceled
            // ends up off, whatever LoadFolder gave it.
            var isCanceled = Present(CanceledABTests).Any(test => test.Name == row.cond.Name);
            row.cond.Set(IsABTestValidated(row.cond.Name) && !isCanceled);
        }
    }

    internal static void SetAll(GlobalBool?[] features, bool isOn)
    {
        foreach (var feature in features)
            feature?.Set(isOn);
    }

    private static GlobalBool[] LoadFolder(string folder, bool isOn, string? text)
    {
        GlobalBool[] features = [.. Resources.LoadAll<GlobalBool>(folder)];
        foreach (var feature in features)
        {
            feature.Set(isOn);
            feature.textInfo = text ?? feature.textInfo;
        }

        return features;
    }

    private static IEnumerable<GlobalBool> Present(GlobalBool?[] features) => features.OfType<GlobalBool>();
}
