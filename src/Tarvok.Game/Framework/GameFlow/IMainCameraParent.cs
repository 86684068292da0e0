namespace Tarvok.Framework;

/// <summary>The base of the camera rig: a hook for each level event, and a squeeze when an upgrade is bought.</summary>
public class IMainCameraParent : CvBehaviour
{
    private const float SqueezeAmount = 0.5f;
    private const float SqueezeSeconds = 1;
    private const float RestAfterSqueeze = 0.1f;

    [Wired] public Camera mainCamera = null!;
    public Vector3 defaultScale = Vector3.One;
    public GlobalFloat? screenWidth;
    public GlobalFloat? screenHeight;
    public GlobalFloat? screenRatioWidthHeight;
    public GlobalFloat? screenRatioHeightWidth;
    [Wired] public CvGameEvent OnAnimCamUpgradeUICompleted = null!;

    public virtual void OnGameManagerStarted() { }

    public virtual void OnGameHasStarted(bool isStarted) { }

    public virtual void OnFeverStart() { }

    public virtual void OnFeverEnd() { }

    public virtual void OnLevelCompleted(int level, bool isSucces, int score)
    {
        if (isSucces)
            OnSuccess();
        else
            OnGameOver();
    }

    public virtual void OnGameOver() { }

    public virtual void OnSuccess() { }

    public virtual void OnClickedStartButton() { }

    public virtual void OnClickedNextButton() { }

    public virtual void OnUpgradeCompetence(string competenceUpgraded) =>
        GrowBy(-SqueezeAmount).OnComplete(() =>
            GrowBy(SqueezeAmount).OnComplete(() => this.After(RestAfterSqueeze, OnAnimCamUpgradeUICompleted.Raise)));

    /// <summary>
    /// Adds its share to the scale at each step, so that overlapping squeezes still end where they began.
    /// </summary>
    private Tween GrowBy(float amount)
    {
        var added = 0f;
        return Tween.Value(0f, amount, SqueezeSeconds, total =>
        {
            transform.LocalScale += new Vector3(total - added);
            added = total;
        }).For(transform);
    }
}
