namespace MarrowPackages.Retention;

/// <summary>The countdown on the start button, with the icon of the bonus.</summary>
public sealed class PlayButtonTemporaryEventsHandler : TemporaryEventHandler
{
    [Wired] public SceneObject GoldIcon = null!;
    [Wired] public SceneObject SpeedIcon = null!;

    protected override void OnEventTriggered(TemporaryEventType type, bool firstShow)
    {
        GoldIcon.SetActive(type == TemporaryEventType.GOLD_BONUS);
        SpeedIcon.SetActive(type == TemporaryEventType.SPEED_BONUS);
    }
}
