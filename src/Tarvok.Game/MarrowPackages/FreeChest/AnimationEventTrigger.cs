namespace MarrowPackages.Tech.FreeChest;

/// <summary>Passes the events of the chest's animations on to whatever is bound to them.</summary>
public class AnimationEventTrigger : Component
{
    public Response animationCompleteEvent = new();
    public Response entryHapticEvent = new();
    public Response idleHapticEvent = new();
    public Response openHapticEvent = new();

    public void AnimationTriggered() => animationCompleteEvent.Invoke();

    public void EntryHapticTriggered() => entryHapticEvent.Invoke();

    public void IdleHapticTriggered() => idleHapticEvent.Invoke();

    public void OpenHapticTriggered() => openHapticEvent.Invoke();
}
