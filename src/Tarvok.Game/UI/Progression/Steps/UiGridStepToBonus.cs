/*
 * Places the current level within a cycle of totalSteps levels and dresses the dots to match.
 * Setup does the work and is rerun by Init and OnGameManagerStarted; it reads the level from
 * CurrentLevel, not from Init's arguments. OnGameManagerStarted shows the container, and
 * OnGameHasStarted hides it once play starts. With the switch off, the object destroys itself on
 * creation.
 */
namespace Tarvok.UI;

/// <summary>Until a level starts, shows how far it is from the next bonus level, which is the last dot.</summary>
public sealed class UiGridStepToBonus : CvBehaviour
{
    private const float DotScale = 0.9f;
    private const float CurrentDotScale = 1.3f;

    [Wired] public Transform containerBar = null!;

    /// <summary>The levels from one bonus level to the next.</summary>
    [Wired] public GlobalInt totalSteps = null!;

    /// <summary>Receives the level's place in that cycle; 0 is the bonus level.</summary>
    [Wired] public GlobalInt currentStep = null!;

    [Wired] public Label textLevel = null!;
    public Label? textScore;
    public List<UIGridStepToBonusElement> list = [];
    [Wired] public Label textBonus = null!;

    /// <summary>The number of dots, as the strip was built with.</summary>
    public int count;

    private static GridBonusSettings Look => GridBonusSettings.instance;

    protected override void OnCreated()
    {
        if (!Look.USE_GRID_STEP_BONUS.value)
        {
            SceneObject.Destroy();
            return;
        }

        // Needed before Setup, whose loop runs to count.
        count = list.Count;
        Setup();
    }

    protected override void OnFirstFrame() =>
        textBonus.Text = CvLocalizationManager.Translate(MenuManagerSettings.instance.bandeauBonusText);

    public void Init(int level, int steps) => Setup();

    public void Setup()
    {
        var level = CurrentLevel.Get();
        var word = CvLocalizationManager.Translate("LEVEL").ToUpperInvariant();
        // With a cycle of 5, level 7 gives 2 and level 10 gives 0. The floor of 1 avoids a
        // division by zero when the cycle is 0.
        var step = currentStep.value = level % Math.Max(totalSteps.value, 1);
        textLevel.Text = FormattableString.Invariant($"{word} {level}");
        textLevel.SceneObject.SetActive(step != 0);
        for (var i = 0; i < count; i++)
            Dress(list.Get(i), place: i + 1, step);
    }

    public void OnGameManagerStarted()
    {
        containerBar.SceneObject.SetActive(true);
        containerBar.LocalScale = Vector3.One;
        Setup();
        textScore?.SceneObject.SetActive(false);
    }

    public void OnGameHasStarted(bool isStarted)
    {
        if (isStarted)
            containerBar.SceneObject.SetActive(false);
    }

    public void OnLevelCompleted(int level, bool success, int score) { }

    private void Dress(UIGridStepToBonusElement dot, int place, int step)
    {
        var isBonus = place == count;
        dot.outline.Color = Look.colorOutlines;
        dot.inner.Color = isBonus ? Look.colorLastIcon : Look.colorInner;
        dot.imageIconBonus.SceneObject.SetActive(isBonus);
        dot.textBonus.SceneObject.SetActive(isBonus);
        // Places start at 1, so on a bonus level, where step is 0, neither of these icons shows on
        // any dot.
        dot.iconValidatedLevel.SceneObject.SetActive(place < step);
        dot.iconCurrentPosition.SceneObject.SetActive(place == step);
        // In a cycle of 5 with five dots, step never reaches 5, so the last dot cannot match by
        // place; step 0 enlarges it instead.
        dot.transform.LocalScale = new Vector3(place == step || (isBonus && step == 0) ? CurrentDotScale : DotScale);
    }
}
