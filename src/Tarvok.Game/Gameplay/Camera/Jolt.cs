namespace Tarvok;

/// <summary>Knocks its object out of its resting place on demand, and lets it swing back.</summary>
public sealed class Jolt : Component
{
    /// <summary>The furthest that the object is moved.</summary>
    public Vector3 shift;

    /// <summary>The furthest that it is turned, in degrees.</summary>
    public Vector3 turn;

    public float seconds = 0.25f;

    /// <summary>1 goes out and back; each further one swings through to the other side.</summary>
    public int swings = 1;

    private Vector3 _restPosition;
    private Quaternion _restRotation;

    public void Play()
    {
        this.KillTweens();
        Tween.Value(0, 1, seconds, Show).For(this);
    }

    protected override void OnCreated() =>
        (_restPosition, _restRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    private void Show(float progress)
    {
        var amount = float.SinPi(progress * swings) * float.Lerp(1, 1f / swings, progress);
        Transform.LocalPosition = _restPosition + shift * amount;
        Transform.LocalRotation = _restRotation * Quaternion.Euler(turn * amount);
    }
}
