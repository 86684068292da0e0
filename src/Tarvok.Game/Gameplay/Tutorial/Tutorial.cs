namespace Tarvok;

/// <summary>Teaches on one enemy: the hand taps it until it is hooked, then swipes down until it is dead.</summary>
public sealed class Tutorial : Component
{
    [Wired] public Ennemy ennemy = null!;

    /// <summary>The points on the enemy that the hand taps in turn.</summary>
    public List<Transform> targets = [];

    [Wired] public TutoHandAnimation tutoHandAnimation = null!;

    private int currenttargetindex;

    public void OnGameStarted(bool started)
    {
        if (!started)
            return;

        ennemy.isTuto = true;
        tutoHandAnimation.StartTextAnimation();
        ShowTap();
    }

    public void OnTapAnimationEnd()
    {
        if (ennemy.Touched)
            ShowSwipe();
        else
            ShowTap();
    }

    public void OnSwipeDOwnAnimationEnd()
    {
        if (ennemy.Dying)
            SceneObject.SetActive(false);
        else
            ShowSwipe();
    }

    public Vector3 NextTargetPos()
    {
        var target = targets[currenttargetindex];
        currenttargetindex = (currenttargetindex + 1) % targets.Count;
        return target.Position;
    }

    public void OnEnd() { }

    protected override void OnFrame()
    {
        if (ennemy.Exists && ennemy.Touched)
            tutoHandAnimation.SetText("Swipe down to pull");
    }

    private void ShowTap() => tutoHandAnimation.AnimateHandTap(NextTargetPos(), OnTapAnimationEnd);

    private void ShowSwipe() => tutoHandAnimation.AnimateHandSwipeDown(OnSwipeDOwnAnimationEnd);
}
