namespace Tarvok.Framework;

/// <summary>
/// A coin that tumbles as a rigid body and is destroyed when it is picked. The player's pick pays it, through the
/// same coin-collected event as every other coin; a coin taken away without a pick pays nothing.
/// </summary>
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
        isCollected = true;
        onCollectCoinEvent?.Raise();
        ForceOnPicked();
    }

    /// <summary>Takes the coin away unpaid, as at the end of a level for a coin that the player left lying.</summary>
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
