namespace Tarvok;

/// <summary>A limb, the head or the trunk of an enemy. It is the nearest member above each of its spheres.</summary>
public class Member : Component
{
    public MemberType memberType;
    public List<Ball> balls = [];
    [Wired] public ParticleEffect deadPS = null!;

    private ParticleEffect PS = null!;
    private bool psPlayedOnce;
    private int _ballsLost;

    public MemberType MemberTypeInstance => memberType;

    public int BallsCount { get; private set; }

    public float AliveRatio => (float)(BallsCount - _ballsLost) / BallsCount;

    /// <summary>Lets every sphere that is still attached drop.</summary>
    public void Die()
    {
        foreach (var ball in balls)
        {
            if (ball.Alive)
                ball.Die(Vector3.Zero);
        }
    }

    /// <summary>Plays the burst that marks the member's first break.</summary>
    public void PlayPS(Vector3 force)
    {
        if (psPlayedOnce)
            return;

        psPlayedOnce = true;
        PS.Transform.SetParent(null);
        PS.Transform.Forward = force == Vector3.Zero ? Vector3.Up : force;
        PS.Play();
    }

    internal void CountOut() => _ballsLost++;

    protected override void OnCreated()
    {
        BallsCount = balls.Count;
        PS = deadPS.Copy(Transform.Position, Quaternion.Identity, this);
    }
}
