/*
 * Runs an endless squash tween from creation until OpenChest stops it, swings the lid, frees the
 * pieces and schedules the coins. The resting scale saved at creation lets OpenChest undo a
 * half-finished squash. The coin count travels through numberOfCoins, which showCoins reads once
 * the delay has passed.
 */
namespace Corvane.Orvel;

/// <summary>A treasure chest that bounces while it is shut, and bursts open throwing coins.</summary>
public class ChestAnimation : Component
{
    private const float BounceSeconds = 0.5f;
    private const float LidSeconds = 1;
    private const float CoinDelay = 0.5f;
    private const float PieceImpulse = 10;
    private const float CoinImpulse = 5;
    private const float CoinScatter = 0.25f;

    private static readonly Vector3 Squash = new(1.2f, 0.8f, 1.2f);
    private static readonly Vector3 OpenLid = new(-150, 0, 0);

    [Wired] public PhysicsBody chestTop = null!;
    public List<PhysicsBody> chestPieces = [];
    [Wired] public PhysicsBody coinTemplate = null!;
    [Wired] public ParticleEffect openSparkles = null!;
    [Wired] public ParticleEffect sparkles = null!;
    public int numberOfCoins;

    private Vector3 localScale;

    public void OpenChest(int coins)
    {
        openSparkles.SceneObject.SetActive(true);
        numberOfCoins = coins;
        // The bounce loops forever, so it has to be killed before the scale is restored, or it
        // would go on overwriting it.
        Transform.KillTweens();
        Transform.LocalScale = localScale;
        chestTop.Transform.TweenLocalRotation(Quaternion.Euler(OpenLid), LidSeconds).WithEase(Ease.EaseOutBounce);
        foreach (var piece in chestPieces)
        {
            // A kinematic body ignores forces, so this must come before the impulse.
            piece.IsKinematic = false;
            piece.AddForce(Vector3.Up * PieceImpulse, ForceMode.Impulse);
        }

        this.After(CoinDelay, showCoins);
    }

    public void showCoins()
    {
        sparkles.SceneObject.SetActive(true);
        for (var i = 0; i < numberOfCoins; i++)
            Throw(coinTemplate.Copy(this));
    }

    protected override void OnCreated()
    {
        localScale = Transform.LocalScale;
        Transform.TweenScale(localScale * Squash, BounceSeconds).WithEase(Ease.EaseInOutSine).Forever(LoopKind.Yoyo);
    }

    private static void Throw(PhysicsBody coin)
    {
        // Takes 0.25, half of the 0.5 passed to the random vector, off X and Z only; Y keeps its
        // drawn value.
        coin.Transform.LocalPosition +=
            CvRandom.GetRandomVector3(2 * CoinScatter) - new Vector3(CoinScatter, 0, CoinScatter);
        coin.Transform.EulerAngles = new Vector3(Chance.Range(0, 360), Chance.Range(0, 360), Chance.Range(0, 360));
        // The unit vector's Y lies between -1 and 1, so adding 2 keeps it between 1 and 3: each
        // coin gets an upward impulse of 5 to 15.
        coin.AddForce((Chance.OnUnitSphere + 2 * Vector3.Up) * CoinImpulse, ForceMode.Impulse);
    }
}
