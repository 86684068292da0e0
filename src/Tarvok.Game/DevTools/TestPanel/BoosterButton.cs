namespace Corvane.Internal.TestApp;

/// <summary>A pulsing booster button, as a prop for recordings.</summary>
public sealed class BoosterButton : Component
{
    private const float PulseScale = 1.25f;
    private const float Seconds = 0.25f;

    [Wired] public Canvas canvas = null!;
    [Wired] public RectTransform objectToHide = null!;
    public TimedFXPoolObject? boosterAtStartFX;

    public void ShowButton()
    {
        objectToHide.SceneObject.SetActive(true);
        objectToHide.SetAndDoScale(1, PulseScale, Seconds, callback: null).Forever(LoopKind.Yoyo);
    }

    /// <param name="fast">At once, instead of shrinking away.</param>
    /// <param name="desactivate">The whole canvas goes with it, for good.</param>
    public void HideButton(bool fast, bool desactivate)
    {
        objectToHide.KillTweens();
        if (fast)
            Remove();
        else
            objectToHide.TweenScale(0, Seconds).WithEase(Ease.EaseInQuad).OnComplete(Remove);

        void Remove()
        {
            objectToHide.SceneObject.SetActive(false);
            if (desactivate)
                Deactivate();
        }
    }

    public void Deactivate() => canvas.SceneObject.Destroy();

    public void HideFX() => boosterAtStartFX?.DespawnAll();

    protected override void OnDisabled() => objectToHide.KillTweens();
}
