namespace MarrowPackages.Retention;

/// <summary>Shows the picture of one kind of timed event.</summary>
public sealed class TemporaryEventItemSelector : Component
{
    [Wired] public SceneObject GoldDock = null!;
    [Wired] public SceneObject SpeedDock = null!;
    [Wired] public SceneObject SkinDock = null!;
    public Image? SkinIcon;

    public void Setup(TemporaryEventType type)
    {
        GoldDock.SetActive(type == TemporaryEventType.GOLD_BONUS);
        SpeedDock.SetActive(type == TemporaryEventType.SPEED_BONUS);
        SkinDock.SetActive(type == TemporaryEventType.FREE_SKIN);
        SkinIcon?.SceneObject.SetActive(false);
    }

    // The shop hears the same announcement, and may pick its skin after the setup.
    protected override void OnFrame()
    {
        if (SkinIcon is { SceneObject.IsActive: false } && SkinDock.IsActive && Shop.Instance?.FreeSkin is { } lent)
        {
            SkinIcon.Sprite = lent.icon;
            SkinIcon.SceneObject.SetActive(true);
        }
    }
}
