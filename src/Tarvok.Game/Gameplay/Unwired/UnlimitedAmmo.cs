using Tarvok;

/// <summary>A magazine that never runs down.</summary>
public class UnlimitedAmmo : Component, IAmmoManager
{
    public bool StillHasBullet() => true;

    public float RemainingBulletRation() => 1;

    public void OnBulletShot() { }
}
