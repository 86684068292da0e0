namespace Tarvok;

/// <summary>
/// Outside the tutorial, shows the swiping hand to a player who leaves hooks in enemies without pulling. It waits
/// longer before each further reminder. Its first frame must come after the game manager's.
/// </summary>
public sealed class SwipeDownAnimationManager : Component
{
    [Wired] public TutoHandAnimation tutoHandAnimation = null!;
    public float baseTimeToShowAnimation = 3;
    public float timeFactor = 2;
    [Wired] public Weapon weapon = null!;

    private float currentTimeTowait;
    private float elapsed;
    private bool showingAnimation;

    public void OnanimationEnd()
    {
        if (weapon.HasActiveHooks)
        {
            tutoHandAnimation.AnimateHandSwipeDown(OnanimationEnd);
            return;
        }

        elapsed = 0;
        showingAnimation = false;
        currentTimeTowait *= timeFactor;
    }

    protected override void OnFirstFrame()
    {
        if (GameManager.instance!.level.isTutoLevel)
        {
            SceneObject.Destroy();
            return;
        }

        currentTimeTowait = baseTimeToShowAnimation;
        tutoHandAnimation.SetText("");
        tutoHandAnimation.StartTextAnimation();
    }

    protected override void OnFrame()
    {
        if (showingAnimation)
            return;

        elapsed = weapon.HasActiveHooks ? elapsed + Time.Delta : 0;
        if (elapsed < currentTimeTowait)
            return;

        showingAnimation = true;
        tutoHandAnimation.AnimateHandSwipeDown(OnanimationEnd);
    }
}
