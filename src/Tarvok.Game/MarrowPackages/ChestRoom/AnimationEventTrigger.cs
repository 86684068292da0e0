namespace MarrowPackages.Tech.ChestRoom;

/// <summary>Passes an animation's event on to whatever is bound to it.</summary>
public class AnimationEventTrigger : Component
{
    public Response triggeredEvent = new();

    public void AnimationTriggered() => triggeredEvent.Invoke();
}
