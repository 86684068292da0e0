namespace Tarvok.Framework;

/// <summary>A spinning coin. Touching it does nothing by itself: its template decides what collects it.</summary>
public class Coin3D : RewardPickup
{
    private const float SecondsPerTurn = 1;

    public bool isCollected;
    [Wired] public SceneObject particlesGO = null!;
    [Wired] public CvGameEvent onCollectCoinEvent = null!;

    /// <summary>A coin that is back in its pool has been counted, however many contacts are on their way.</summary>
    private bool IsCounted => IsWaitingInPool;

    public override void OnSpawned()
    {
        isCollected = false;
        SetActive(true);
        transform.SetParent(null, keepWorldPose: true);
    }

    public override void OnTriggerEntered(Collider other) { }

    public override void OnCollect(int index, Action? callback)
    {
        if (isCollected || IsCounted)
            return;

        onCollectCoinEvent.Raise();
        HapticHelper.MediumImpact();
        ReturnToPool();
    }

    public void DestroyCoin()
    {
        if (IsCounted)
            return;

        onCollectCoinEvent.Raise();
        transform.KillTweens();
        ReturnToPool();
    }

    protected override void OnEnabled()
    {
        transform.Rotation = Quaternion.Identity;
        transform.SetScale(1);
        transform.SpinForever(new Vector3(0, 360, 0), SecondsPerTurn);
        particlesGO.SetActive(false);
    }

    protected override void OnDisabled()
    {
        transform.KillTweens();
        isCollected = false;
    }
}
