namespace Corvane.Internal;

/// <summary>An invisible zone. A long press on it starts the whole game again from the boot scene.</summary>
public sealed class AspectRatioUtilityTrigger : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>In real time.</summary>
    public const float HoldSeconds = 5;

    /// <summary>Raised before everything is destroyed, so that coins still on their way are paid.</summary>
    public CvGameEvent? onWillRestart;

    /// <summary>How long the present press has lasted.</summary>
    public float selectStartTime;

    public void OnSelectStart()
    {
        selectStartTime = 0;
        StopAllRoutines();
        StartRoutine(COSelectStart());
    }

    public void OnSelectionEnd() => StopAllRoutines();

    public void OnClickedStart() => StopAllRoutines();

    public void StartAspectRatioUtility()
    {
        SUtil.enableAspectRatioUtility = true;
        onWillRestart?.Raise();
        foreach (var root in SceneGraph.Roots.ToArray().OrderBy(root => root.IsPersistent))
            root.Destroy();

        Tween.KillAll();
        CvSceneLoader.LoadFirstScene();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => OnSelectStart();

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => OnSelectionEnd();

    private IEnumerator<Wait> COSelectStart()
    {
        while (selectStartTime < HoldSeconds)
        {
            selectStartTime += Time.RealDelta;
            yield return Wait.NextFrame;
        }

        StartAspectRatioUtility();
    }
}
