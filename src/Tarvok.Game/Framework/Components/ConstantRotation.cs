namespace Tarvok.Framework;

/// <summary>Turns its object about its own axes. Bind <see cref="ONFixedUpdate"/> to the physics-step event.</summary>
public class ConstantRotation : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotSpeed;
    public Vector3 axis;
    public bool rot;
    public bool randomizeDirection;

    public void ONFixedUpdate(bool gameHasStarted)
    {
        if (rot)
            Transform.Rotate(axis * rotSpeed * Time.PhysicsStep);
    }

    public void Go() => rot = true;

    public void Stop() => rot = false;

    public void SetSpeed(float speed) => rotSpeed = speed;

    protected override void OnEnabled()
    {
        if (randomizeDirection && Chance.Range(0, 2) == 0)
            rotSpeed = -rotSpeed;
    }
}
