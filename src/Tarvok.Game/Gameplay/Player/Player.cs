/*
 * Passes calls on to three components fetched at creation, so that callers need to know only this
 * one. The parts also reach each other through it: the one that looks at enemies turns the body by
 * calling back into the movement part, and shooting asks for the closest enemy. Only the meaning
 * of an enemy's touch is decided here.
 */
namespace Tarvok;

/// <summary>The one face of the player's three parts: walking, shooting, and turning towards the enemies.</summary>
public sealed class Player : Component, ITriggerListener
{
    private PlayerMovement _playerMovement = null!;
    private PlayerShoot _playerShoot = null!;
    private CameraLookAtNextEnnemy cameraLookAtNextEnnemy = null!;

    /// <summary>The waypoint to walk to.</summary>
    public Transform? Target
    {
        get => _playerMovement.Target;
        set => _playerMovement.Target = value;
    }

    public Waypoint? CurrentWaypoint
    {
        get => _playerShoot.CurrentWaypoint;
        set => _playerShoot.CurrentWaypoint = value;
    }

    public CameraLookAtNextEnnemy LookAtNextEnnemy => cameraLookAtNextEnnemy;

    public void DoUpdate(bool gameStarted)
    {
        _playerMovement.DoUpdate(gameStarted);
        _playerShoot.DoUpdate(gameStarted);
    }

    /// <summary>
    /// Walking alone acts in the physics step: it sets the body's velocity from the direction that
    /// DoUpdate last worked out.
    /// </summary>
    public void DoFixedUpdate(bool gameStarted) => _playerMovement.DoFixedUpdate(gameStarted);

    /// <summary>
    /// Shooting subscribes to touches here. Walking needs no such call, as it gets the started flag
    /// with every update.
    /// </summary>
    public void OnGameStarted() => _playerShoot.OnStart();

    public void OnGameOver()
    {
        _playerMovement.OnGameOver();
        _playerShoot.OnGameOver();
    }

    public void OnGameSuccess()
    {
        _playerMovement.OnSuccess();
        _playerShoot.OnSuccess();
    }

    /// <param name="reached">True on arriving at a waypoint, false on leaving for the next.</param>
    /// <param name="alreadyCompleted">The waypoint has no enemy, so the player only passes through.</param>
    public void ReachedTarget(bool reached, bool alreadyCompleted)
    {
        // All three parts must hear both arrival and departure. With reached true and
        // alreadyCompleted true, walking halts, but the game-over trigger and the arm stay as they
        // were and no turning starts.
        _playerMovement.ReachedTarget(reached, alreadyCompleted);
        _playerShoot.ReachedTarget(reached, alreadyCompleted);
        LookAtNextEnnemy.ReachedTarget(reached, alreadyCompleted);
    }

    public void ToggleLaser(bool on) => _playerShoot.ToggleLaser(on);

    public Tween RotateWithDirection(Vector3 direction, float duration) =>
        _playerMovement.RotateWithDirection(direction, duration);

    public void RotateWithDirectionSmoothDamp(Vector3 direction, float smoothFactor, ref float velocity) =>
        _playerMovement.RotateWithDirectionSmoothDamp(direction, smoothFactor, ref velocity);

    public void OnTriggerEntered(Collider other)
    {
        // The layer is read from the collider's own object, while the enemy component may sit on a
        // parent of it.
        if (other.SceneObject.Layer != LayersInt.ENNEMY || other.FindInParents<Ennemy>() is not { } ennemy)
            return;

        // A pulled enemy is meant to arrive here, so its touch kills it; one that comes by itself
        // ends the game.
        if (ennemy.BeingPulled)
            ennemy.Die();
        else
            ennemy.DoGameOver();
    }

    protected override void OnCreated()
    {
        _playerMovement = Get<PlayerMovement>();
        _playerShoot = Get<PlayerShoot>();
        cameraLookAtNextEnnemy = Get<CameraLookAtNextEnnemy>();
    }
}
