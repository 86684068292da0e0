/*
 * Keeps a pool of icons and a list of the unspent ones, whose length is the number of shots left.
 * Init fills that list, DOUseOneMunition takes from its front, and Reset hides the icons and
 * empties it. The row's alpha is separate: it stays at 0 until a game starts and fades out when a
 * level completes.
 */
namespace Tarvok.UI;

/// <summary>A row with one icon for each shot that is left.</summary>
public sealed class PanelMunition : Component
{
    private const float FadeSeconds = 0.5f;
    private const float PopSeconds = 0.25f;
    private const float SecondsBetweenIcons = 0.1f;

    [Wired] public PanelMunitionSettings settings = null!;
    public List<MunitionItem> listMunitionPooled = [];
    public List<MunitionItem> listMunitionCurrent = [];
    [Wired] public CvGameEvent panelMunitionEmptyEvent = null!;
    [Wired] public CanvasGroup canvasGroup = null!;

    /// <summary>
    /// True while the row is already empty, which makes a repeated Reset return early. Init lowers
    /// it, so that the next Reset does its work.
    /// </summary>
    private bool resetDone;

    public bool canUseMunition => listMunitionCurrent.Count > 0;

    protected override void OnCreated()
    {
        if (!settings.usePanelMunition)
        {
            SceneObject.Destroy();
            return;
        }

        while (listMunitionPooled.Count < settings.poolCount)
            listMunitionPooled.Add(settings.munitionItemTemplate.Copy(this));
        Reset();
        canvasGroup.Alpha = 0;
    }

    public void Init(int count)
    {
        Reset();
        resetDone = false;
        // Take caps the count at the pool: 25 shots with 20 icons gives 20. The sort puts the
        // first sibling at index 0, so icons are spent in sibling order.
        listMunitionCurrent.AddRange(listMunitionPooled.Take(count).OrderBy(icon => icon.Transform.SiblingIndex));
        listMunitionCurrent.ForEach(icon => icon.SceneObject.SetActive(true));
    }

    public void Reset()
    {
        if (resetDone)
            return;

        resetDone = true;
        listMunitionPooled.ForEach(icon => icon.SceneObject.SetActive(false));
        listMunitionCurrent.Clear();
    }

    public void DOUseOneMunition()
    {
        if (!canUseMunition)
            return;

        listMunitionCurrent[0].SceneObject.SetActive(false);
        listMunitionCurrent.RemoveAt(0);
        // Checked again after the removal, so the event is raised by the call that spends the last
        // icon and not by later calls.
        if (!canUseMunition)
            panelMunitionEmptyEvent.Raise();
    }

    public void OnGameStarted(bool isStarted)
    {
        if (!isStarted)
            return;

        canvasGroup.Alpha = 0;
        FadeTo(1);
        // Icon i waits i times 0.1 seconds, so the fourth pops up after 0.3.
        foreach (var (i, icon) in listMunitionCurrent.Index())
            icon.Transform.SetAndDoScale(0, 1, PopSeconds, i * SecondsBetweenIcons, callback: null);
    }

    public void OnLevelCompleted(int level, bool success, int score) => FadeTo(0);

    public void OnMainSceneWillBeReloaded() => Reset();

    public void OnGameManagerStarted() { }

    public void OnGridStepCompleted(bool isPerfect) => Log.Info("PanelMunition: a step was completed");

    private void FadeTo(float alpha)
    {
        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(alpha, FadeSeconds);
    }
}
