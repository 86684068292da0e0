/*
 * Puts one reward module at a time on a shared canvas and takes it off again. Lookups by index and
 * by name meet in ShowFound, which goes on to Show(RVModule) or reports the miss through the start
 * event. Show remembers its module in rvModuleAuthorized, from which Hide knows whom to tell and
 * name in the end event. Modules close themselves by calling Hide from HideWithDelay.
 */
using System.Runtime.CompilerServices;

namespace MarrowPackages.Tech.RVModules;

/// <param name="text">The module's name, or why none was shown.</param>
public delegate void StartRVModule(bool shown, string text);

/// <summary>
/// The name passed is that of the module's scene object, whereas ModuleName gives its type's name.
/// </summary>
public delegate void EndRVModule(string moduleName);

/// <summary>
/// The canvas on which the reward modules appear, one at a time. A show answers whether it found its module.
/// </summary>
public class RVWrapper : MetaScopeSingletonMB<RVWrapper>
{
    /// <summary>
    /// Passed in place of the caller's file path, so that openingSource tells a button press from a
    /// call in code.
    /// </summary>
    public const string inGameButtonCallerFilePath = "In Game Button";

    private static readonly LaunchLocal<StartRVModule?> Started = new();
    private static readonly LaunchLocal<EndRVModule?> Ended = new();

    [Wired] public SceneObject canvas = null!;

    /// <summary>Hidden for as long as a module is shown.</summary>
    public List<SceneObject> objectToToggle = [];
    /// <summary>
    /// The order matters: Show(int) counts by it, and ExternalCurrencyAnimation takes its settings
    /// from the first entry.
    /// </summary>
    public List<RVModule>? rvModules = [];

    // The ends of the coin flight.
    [Wired] public RectTransform CoinParent = null!;
    [Wired] public RectTransform CoinDestination = null!;

    /// <summary>The module shown last.</summary>
    public RVModule? rvModuleAuthorized;

    public static event StartRVModule OnStartRVModule
    {
        add => Started.Value += value;
        remove => Started.Value -= value;
    }

    public static event EndRVModule OnEndRVModule
    {
        add => Ended.Value += value;
        remove => Ended.Value -= value;
    }

    public override bool VisibilityState => canvas.IsActive;

    /// <summary>
    /// Keeps its answer after Hide, which leaves rvModuleAuthorized set; it is empty until a first
    /// show.
    /// </summary>
    public override string ModuleName => rvModuleAuthorized?.GetType().Name ?? "";

    public void Show(RVModule module, [CallerFilePath] string openingSource = "")
    {
        objectToToggle.ForEach(each => each.SetActive(false));
        HideRvModules();
        canvas.SetActive(true);
        rvModuleAuthorized = module;
        // Comes after HideRvModules, which switches off this module too if it is listed.
        module.SceneObject.SetActive(true);
        module.OnShow();
        Started.Value?.Invoke(true, module.SceneObject.Name);
        OnShow(openingSource);
    }

    /// <summary>
    /// An index outside the list finds no module instead of throwing: with three modules, index 3
    /// or -1 answers false.
    /// </summary>
    public bool Show(int index, [CallerFilePath] string openingSource = "") =>
        ShowFound(rvModules?.ElementAtOrDefault(index), FormattableString.Invariant($"index {index}"), openingSource);

    public bool Show(string name, [CallerFilePath] string openingSource = "") =>
        ShowFound(rvModules?.Find(module => module.SceneObject.Name == name), $"name {name}", openingSource);

    public void ShowFromIGButton(int index) => Show(index, inGameButtonCallerFilePath);

    public void ShowFromIGButton(string name) => Show(name, inGameButtonCallerFilePath);

    public void Hide()
    {
        objectToToggle.ForEach(each => each.SetActive(true));
        HideRvModules();
        canvas.SetActive(false);
        // Without a remembered module the screen is still restored, but no end event is raised.
        if (rvModuleAuthorized.OrNull() is { } module)
        {
            module.SceneObject.SetActive(false);
            module.OnHide();
            Ended.Value?.Invoke(module.SceneObject.Name);
        }

        OnHide();
    }

    public void HideRvModules() => rvModules?.ForEach(module => module.SceneObject.SetActive(false));

    /// <summary>Only shows coins flying to the counter: the module credits the wallet itself.</summary>
    public void InternalCurrencyAnimation(int quantity) =>
        RewardManager.ShowFlight(CoinParent, CoinDestination, quantity);

    public void ExternalCurrencyAnimation(Currency currency, int quantity)
    {
        // A null or empty list offers no flight ends, so nothing is played.
        if (rvModules is not [var module, ..])
            return;

        var destination = ItemParticlesAnimator.GetAnimationSourceUIPosition(module.AnimationDestination);
        ItemParticlesAnimator.Required.NewGenericRewardAnimation(
            currency, module.itemAnimation, quantity, module.AnimationSource, destination);
    }

    protected override void OnFirstFrame() => HideRvModules();

    /// <summary>
    /// Raises the start event itself only on a miss, since Show(RVModule) raises it on success.
    /// </summary>
    private bool ShowFound(RVModule? module, string sought, string openingSource)
    {
        if (module is not null)
            Show(module, openingSource);
        else if (rvModules is null)
            Started.Value?.Invoke(false, "No RVModules in the RVWrapper list");
        else
            Started.Value?.Invoke(false, $"No RVModules find with the {sought}");
        return module is not null;
    }
}
