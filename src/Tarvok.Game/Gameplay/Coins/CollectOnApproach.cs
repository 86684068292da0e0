namespace Tarvok;

/// <summary>
/// Collects a path coin as the player walks up to it. It goes by the distance to the player's eye rather than by a
/// collider, so that the coin is taken while still in view and never stops a hook.
/// </summary>
public sealed class CollectOnApproach : Component
{
    [Wired] public Coin3D coin = null!;
    [Wired] public GlobalBool gameHasStarted = null!;

    /// <summary>Raised with the place where the coin was.</summary>
    [Wired] public CvGameEventVector3 onCoinFound = null!;

    /// <summary>Measured along the ground.</summary>
    public float reach = 3;

    protected override void OnFrame()
    {
        if (!gameHasStarted.value || Camera.Main is not { } eye)
            return;

        var place = Transform.Position;
        if (((place - eye.Transform.Position) with { Y = 0 }).Length() > reach)
            return;

        coin.OnCollect(index: 0, callback: null);
        onCoinFound.Raise(place);
    }
}
