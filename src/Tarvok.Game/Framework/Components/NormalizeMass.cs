namespace Tarvok.Framework;

/// <summary>Steadies a chain of joints by making each treat its two bodies as equally heavy.</summary>
public class NormalizeMass : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var joint in AllInChildren<Joint>(includeInactive: true))
        {
            if (joint.ConnectedBody.OrNull() is not { } connected)
                continue;

            joint.MassScale = connected.Mass / joint.Get<PhysicsBody>().Mass;
            joint.ConnectedMassScale = 1;
        }
    }
}
