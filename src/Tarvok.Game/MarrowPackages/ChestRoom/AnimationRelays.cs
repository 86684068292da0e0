namespace MarrowPackages.Tech.ChestRoom;

/// <summary>Lets a chest's opening animation tell the room that the lid is up.</summary>
public class ChestAnimationTrigger : Component
{
    public void ReadyToHide() => ChestRoom.OnAskForReward?.Invoke();
}

/// <summary>Passes an animation's event on to whatever is bound to it.</summary>
public class AnimationEventTrigger : Component
{
    public Response triggeredEvent = new();

    public void AnimationTriggered() => triggeredEvent.Invoke();
}
