/*
 * Counts a key once when the player's collider enters, by way of the keys manager, and plays the
 * pickup effects. Init rearms the same object for another use, undoing what a pickup and
 * OnDisabled switched off. The _collected flag separates the two states.
 */
namespace MarrowPackages.Tech.ChestRoom;

/// <summary>A key in a level, which the player takes by walking into its trigger.</summary>
public class KeyCollectable : Component, ITriggerListener
{
    public const string COLLECT_TRIGGER = "Collect";
    public const string IDLE_ANIMATION = "KeyIdle";

    [Wired] public Collider Collider = null!;
    [Wired] public ParticleEffect Particle = null!;
    [Wired] public Animator Anim = null!;

    private bool _collected;

    /// <summary>Makes the key ready to be found again, at a world position.</summary>
    public KeyCollectable Init(Transform parent, Vector3 position)
    {
        _collected = false;
        Collider.IsEnabled = Anim.IsEnabled = true;
        Anim.Play(IDLE_ANIMATION);
        Transform.SetParent(parent);
        Transform.Position = position;
        return this;
    }

    public void OnTriggerEntered(Collider other)
    {
        // Set before anything else below, the flag keeps a second player collider from counting
        // the same key twice.
        if (_collected || other.SceneObject.Layer != LayersInt.PLAYER)
            return;

        _collected = true;
        Collider.IsEnabled = false;
        HapticHelper.Success();
        Particle.SceneObject.SetActive(true);
        Particle.Restart();
        // Stores the current level as that of the last key, which delays the next spawn, and
        // raises the event that shows the popup.
        ChestRoomKeysManager.Required.ComputeKeyCollected(CurrentLevel.Get());
        Anim.SetTrigger(COLLECT_TRIGGER);
        SoundManager.PlayFX("SOUND GET KEY IN GAME");
    }

    protected override void OnDisabled()
    {
        Particle.Stop();
        Anim.IsEnabled = false;
    }
}
