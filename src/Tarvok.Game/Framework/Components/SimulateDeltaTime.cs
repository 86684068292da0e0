namespace Tarvok.Framework;

/// <summary>Advances its object's particles on real time, so that slow motion does not slow them.</summary>
public class SimulateDeltaTime : Component
{
    private float lastTime;
    private ParticleEffect ps = null!;

    protected override void OnCreated() => ps = Get<ParticleEffect>();

    protected override void OnEnabled() => lastTime = Time.Real;

    protected override void OnFrame()
    {
        ps.Simulate(Time.Real - lastTime);
        lastTime = Time.Real;
    }
}
