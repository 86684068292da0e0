namespace Tarvok;

/// <summary>
/// Swings what the player carries in time with the ground covered, and lets it breathe while standing.
/// </summary>
public sealed class WalkBob : Component
{
    private const float StrideLength = 2.6f;
    private const float BreathSeconds = 3.2f;
    private const float BreathShare = 0.25f;
    private const float SettlingPerSecond = 8;

    [Wired] public PhysicsBody walker = null!;

    /// <summary>How far the object swings to the side and dips.</summary>
    public Vector2 reach;

    private float _strides;
    private float _strength;

    protected override void OnFrame()
    {
        var speed = walker.Velocity.Length();
        _strides += speed * Time.Delta / StrideLength;
        _strength = Scalar.Lerp(_strength, speed > 0 ? 1 : 0, SettlingPerSecond * Time.Delta);

        var walk = new Vector2(float.SinPi(_strides), float.CosPi(2 * _strides)) * _strength;
        var breath = Vector2.UnitY * float.SinPi(2 * Time.Now / BreathSeconds) * BreathShare;
        Transform.LocalPosition = ((walk + breath) * reach).WithZ(0);
    }
}
