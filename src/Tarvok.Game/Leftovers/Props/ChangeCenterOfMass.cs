namespace Corvane.Orvel;

/// <summary>Moves a body's centre of mass to a local point.</summary>
public class ChangeCenterOfMass : Component
{
    public Vector3 newCenterOfMass;
    public PhysicsBody? rigidbody;

    public void Init(PhysicsBody? body)
    {
        if (!body.Exists)
            return;

        rigidbody = body;
        body.CenterOfMass = newCenterOfMass;
    }

    protected override void OnCreated() => Init(rigidbody);
}
