namespace MarrowPackages.Retention;

/// <summary>The countdown on the shop button, with the skin that is lent.</summary>
public sealed class ShopTemporaryEventsHandler : TemporaryEventHandler
{
    [Wired] public Image SkinIcon = null!;

    protected override void OnEventTriggered(TemporaryEventType type, bool firstShow)
    {
        // With every skin owned nothing is lent, and there is nothing to count down to.
        if (Shop.Instance?.FreeSkin is { } lent)
            SkinIcon.Sprite = lent.icon;
        else
            TimerDock.SetActive(false);
    }
}
