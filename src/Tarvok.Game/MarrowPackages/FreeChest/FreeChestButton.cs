/// <summary>
/// The menu's way to the free chest, every few hours. It exists only while the meta-game is being tested.
/// </summary>
public class FreeChestButton : Component
{
    public const string LAST_OPEN_TIME = "FreeChest_Last_Open_Time";

    /// <summary>The button writes this flag as it shows and hides, so it must not be the level's own.</summary>
    [Wired] public GlobalBool gameHasStarted = null!;
    public float HoursToReset = 4;
    [Wired] public CanvasGroup canvasGroup = null!;
    [Wired] public SceneObject buttonDock = null!;

    private DateTime _lastOpenedTime;

    public void DisplayChest()
    {
        if (!Calendar.IsInRange)
            return;

        _lastOpenedTime = Calendar.Now;
        buttonDock.SetActive(false);
        if (RVWrapper.Required.Show(MarrowPackages.Tech.FreeChest.FreeChest.ObjectName))
            RVWrapper.Required.rvModuleAuthorized?.ChargeWithPrizes(SaveOpening);
    }

    /// <summary>A second call in a row hides the button again.</summary>
    public void ShowButton()
    {
        if (gameHasStarted.value)
        {
            HideButton();
            return;
        }

        canvasGroup.EnableCG();
        gameHasStarted.value = true;
    }

    public void HideButton()
    {
        canvasGroup.DisableCG();
        gameHasStarted.value = false;
    }

    protected override void OnCreated() => _lastOpenedTime = DateTimeExtension.GetSavedDate(LAST_OPEN_TIME);

    /// <summary>The chest is spent with its prize, so a game that ends before it opens offers it again.</summary>
    private void SaveOpening() => _lastOpenedTime.SaveDate(LAST_OPEN_TIME);

    protected override void OnEnabled()
    {
        if (ABTestHandlerInterface.testingMeta)
            buttonDock.SetActive(DateTimeExtension.HoursSince(_lastOpenedTime) >= HoursToReset);
        else
            SceneObject.SetActive(false);
    }
}
