namespace Tarvok.Framework;

/// <summary>A pattern of coins that appears only when <see cref="Spawnable{T}.SpawnAll"/> is called.</summary>
public class Coin3DSpawnable : Spawnable<Coin3D>
{
    public const float CoinScale = 5;

    public override Coin3D Spawn(Vector3 at)
    {
        var coin = base.Spawn(at);
        coin.transform.SetScale(CoinScale);
        return coin;
    }

    protected override void OnFirstFrame() { }
}
