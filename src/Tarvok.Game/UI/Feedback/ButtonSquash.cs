namespace Tarvok.UI;

/// <summary>Squashes a button when it is clicked, with a light haptic, and ignores clicks until it is back.</summary>
public abstract class ButtonSquash : Component
{
    private const float SquashedScale = 0.85f;
    private const float Seconds = 0.1f;

    private Vector3 _defaultScale;
    private Button? _button;
    [NotCopied] private Tween? twenner;

    protected Button? button => _button ??= Find<Button>();

    protected override void OnCreated() => _defaultScale = Transform.LocalScale;

    // A squash is cut short when its button is hidden, and when a reload kills every tween.
    protected override void OnEnabled()
    {
        if (twenner != null)
            Recover();
    }

    public void OnClicked()
    {
        Haptics.Play(HapticKind.LightImpact);
        if (twenner != null)
            Recover();

        twenner = Transform.TweenScale(SquashedScale * _defaultScale, Seconds).WithLoops(2, LoopKind.Yoyo).InRealTime()
            .OnStart(SetNonInterectable).OnComplete(Recover);
    }

    public void SetInterectable() => AllowInput(true);

    public void SetNonInterectable() => AllowInput(false);

    public void OnGameStart() => button?.Interactable = false;

    public void OnGameOver() => button?.Interactable = true;

    public void OnUpdateWorldBuilder(int level) { }

    private void Recover()
    {
        twenner?.Kill();
        twenner = null;
        Transform.LocalScale = _defaultScale;
        SetInterectable();
    }

    private void AllowInput(bool allowed)
    {
        button?.Interactable = allowed;
        button?.TargetGraphic?.TouchTarget = allowed;
    }
}
