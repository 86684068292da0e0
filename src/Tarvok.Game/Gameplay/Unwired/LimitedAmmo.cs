/*
 * Counts down from maxAmmo as shots are reported; when empty it only answers false and blocks no
 * shot itself.
 */
namespace Tarvok;

/// <summary>A magazine that starts full and is never refilled.</summary>
public class LimitedAmmo : Component, IAmmoManager
{
    public float maxAmmo = 500;
    public float bulletLostPerShot = 1;

    private float _currentAmmo;

    public bool StillHasBullet() => _currentAmmo > 0;

    public float RemainingBulletRation() => _currentAmmo / maxAmmo;

    /// <summary>
    /// Stops at zero: with 1 left and a cost of 3, 0 remains, not -2.
    /// </summary>
    public void OnBulletShot() => _currentAmmo = Math.Max(0, _currentAmmo - bulletLostPerShot);

    protected override void OnCreated() => _currentAmmo = maxAmmo;
}
