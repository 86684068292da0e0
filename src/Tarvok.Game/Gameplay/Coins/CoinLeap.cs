namespace Tarvok;

/// <summary>
/// Shows the pick of a physics coin, which happens at the player's feet, below the view: a coin leaps up low in the
/// view on the side where it was taken, and as it vanishes it flies on to the level's coins like every coin found.
/// </summary>
public sealed class CoinLeap : Component
{
    /// <summary>The leap returns to its pool after this; the coin flies on a moment before, once it has shrunk.</summary>
    private const float Seconds = 0.6f;

    private const float FlyAt = 0.55f;

    [Wired] public CoinCollectedPoolObject template = null!;

    /// <summary>Where the leaps are placed: its scale sets how high they leap.</summary>
    [Wired] public Transform holder = null!;

    /// <summary>Raised with the place where the leap ended.</summary>
    [Wired] public CvGameEventVector3 onCoinFound = null!;

    /// <summary>Along the ground from the eye, ahead and to the side.</summary>
    public float ahead = 3.5f;

    public float aside = 0.8f;

    public void Show(Vector3 place)
    {
        if (!GameManager.IsLevelRunning || Camera.Main is not { } eye)
            return;

        var forward = eye.Transform.Forward with { Y = 0 };
        if (forward.LengthSquared() < 1e-6f)
            return;

        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(Vector3.Up, forward);
        var side = Vector3.Dot(place - eye.Transform.Position, right) < 0 ? -1 : 1;
        var start = (eye.Transform.Position with { Y = place.Y }) + ahead * forward + side * aside * right;

        var leap = (CoinCollectedPoolObject)template.GetPooledInstance<CoinCollectedPoolObject>()
            .Init(holder, start, Seconds);
        leap.Transform.LocalScale = Vector3.One;
        this.After(FlyAt, () => onCoinFound.Raise(leap.position));
    }

    protected override void OnCreated() => template.InitPool();
}
