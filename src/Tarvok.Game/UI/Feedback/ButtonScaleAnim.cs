namespace Tarvok.UI;

/// <summary>Shrinks a little and grows back for as long as it is enabled.</summary>
public class ButtonScaleAnim : CvBehaviour
{
    private const float Seconds = 0.3f;

    public float scaleTo = 0.95f;

    private Vector3 _defaultScale;

    protected override void OnCreated() => _defaultScale = Transform.LocalScale;

    protected override void OnEnabled()
    {
        Rest();
        Transform.TweenScale(scaleTo * _defaultScale, Seconds).Forever(LoopKind.Yoyo);
    }

    protected override void OnDisabled() => Rest();

    private void Rest()
    {
        Transform.KillTweens();
        Transform.LocalScale = _defaultScale;
    }
}

/// <summary>The pulse of the menus' main buttons.</summary>
public sealed class AnimButton : ButtonScaleAnim;
