namespace Corvane.Orvel;

/// <summary>Turns a crown a little at every tick.</summary>
public class Crown : Component
{
    [Wired] public Transform childTransform = null!;

    /// <summary>Degrees per call.</summary>
    public float speed = 2;

    public void DoUpdate(bool gameHasStarted) => childTransform.LocalEulerAngles += Vector3.Up * speed;
}
