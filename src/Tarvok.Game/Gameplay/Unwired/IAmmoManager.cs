namespace Tarvok;

/// <summary>Keeps count of a weapon's shots.</summary>
public interface IAmmoManager
{
    bool StillHasBullet();

    /// <summary>The share that is left, from 0 to 1.</summary>
    float RemainingBulletRation();

    void OnBulletShot();
}
