/*
 * Spawns on its first frame at fixed local positions, not from the inherited list, and scales each
 * coin after the base spawn because enabling a coin resets its scale to 1.
 */
namespace Tarvok.Framework;

/// <summary>Spawns a coin where it stands, or one above and one below.</summary>
public class Coin3DSelfSpawn : Spawnable<Coin3D>
{
    private const float PairOffset = 1.5f;

    public bool doubleCoins;

    public override Coin3D Spawn(Vector3 at)
    {
        var coin = base.Spawn(at);
        coin.transform.SetScale(Coin3DSpawnable.CoinScale);
        return coin;
    }

    protected override void OnFirstFrame()
    {
        if (doubleCoins)
        {
            Spawn(Vector3.Up * PairOffset);
            Spawn(Vector3.Up * -PairOffset);
        }
        else
        {
            Spawn(Vector3.Zero);
        }
    }
}
