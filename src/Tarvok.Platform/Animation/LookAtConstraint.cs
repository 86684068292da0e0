namespace Tarvok.Platform;

/// <summary>Keeps the object's forward axis on a target, after everything else has moved in the frame.</summary>
public sealed class LookAtConstraint : Component
{
    public Transform? Target { get; set; }

    protected override void OnAfterFrame()
    {
        if (Target.Exists)
            Transform.LookAt(Target.Position);
    }
}
