namespace Tarvok.Framework;

/// <summary>Pooled particles that return themselves when the last one has died.</summary>
public class CvParticleEffect() : SelfReturningEffect(framesBeforeFirstCheck: 8)
{
    [Wired] public ParticleEffect particleSystem = null!;

    protected override bool HasFinished => !particleSystem.IsAlive;
}

public class FxAutodestructWhenNoChildren : CvParticleEffect;
