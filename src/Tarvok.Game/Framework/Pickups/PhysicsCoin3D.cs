namespace Tarvok.Framework;

/// <summary>A coin that tumbles as a rigid body and is destroyed when it is picked.</summary>
public class PhysicsCoin3D : CvBehaviour
{
    [Wired] public PhysicsBody rigidbody = null!;
    [Wired] public BoxCollider boxCollider = null!;
    public Vector3 bounds;
    public bool isCollected;
    public CvGameEvent? onCollectCoinEvent;
    public bool canOverlapp;

    public void DOBounds() => bounds = boxCollider.Bounds.Size;

    public void ONUpdate(bool _gameHasStarted) { }

    public void DOCollisionEnterLogic(SceneObject other) => OnPicked();

    public void OnPicked()
    {
        if (isCollected)
            return;

        Halt();
        ForceOnPicked();
    }

    public void ForceOnPicked()
    {
        isCollected = true;
        HapticHelper.MediumImpact();
        SceneObject.Destroy();
    }

    protected override void OnEnabled()
    {
        Halt();
        isCollected = false;
        canOverlapp = true;
    }

    protected override void OnDisabled() => Halt();

    private void Halt() => rigidbody.Velocity = rigidbody.AngularVelocity = Vector3.Zero;
}
