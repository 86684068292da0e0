namespace Tarvok.Platform;

/// <summary>
/// Pins a point of the <see cref="PhysicsBody"/> on its object to another body. Both stay free to turn.
/// </summary>
public sealed class Joint : Component
{
    private const int Passes = 6;

    /// <summary>The share of the gap between the pinned points that one step closes.</summary>
    private const float Stiffness = 0.3f;

    [NotCopied] private Vector3? _connectedAnchor;

    public PhysicsBody? ConnectedBody { get; set; }

    /// <summary>The pinned point, from this body's origin along its own axes.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>How many times more readily than its mass suggests this body gives way to the joint.</summary>
    public float MassScale { get; set; } = 1;

    /// <summary>The same for the connected body.</summary>
    public float ConnectedMassScale { get; set; } = 1;

    /// <summary>Changes both velocities so that the pinned points stay together through the coming step.</summary>
    internal void Hold(float step)
    {
        if (Find<PhysicsBody>()?.Motion is not { } own || ConnectedBody?.Motion is not { } connected)
            return;

        var ownPoint = own.Pose.ToWorld(Anchor);
        _connectedAnchor ??= connected.Pose.ToLocal(ownPoint);
        var connectedPoint = connected.Pose.ToWorld(_connectedAnchor.Value);
        var closing = (connectedPoint - ownPoint) * (Stiffness / step);

        for (var i = 0; i < Passes; i++)
        {
            var slip = connected.VelocityAt(connectedPoint) - own.VelocityAt(ownPoint) + closing;
            var axis = slip.Normalized;
            var give = own.GiveAt(ownPoint, axis) * MassScale
                + connected.GiveAt(connectedPoint, axis) * ConnectedMassScale;
            if (give <= 0)
                return;

            own.Push(ownPoint, slip * (MassScale / give));
            connected.Push(connectedPoint, -slip * (ConnectedMassScale / give));
        }
    }

    protected override void OnEnabled() => PhysicsWorld.Current.Joints.Add(this);

    protected override void OnDisabled() => PhysicsWorld.Current.Joints.Remove(this);
}
