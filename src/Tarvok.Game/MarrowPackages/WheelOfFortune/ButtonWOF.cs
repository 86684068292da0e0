/// <summary>The menu's way to the wheel. Once used, it stays away for some hours.</summary>
public class ButtonWOF : Component
{
    public const string SaveTimeWOF = "WOF_LAST_TIME";

    [Wired] public GlobalBool gameHasStarted = null!;

    /// <summary>On a child object, which shows only while a spin is due.</summary>
    [Wired] public Button m_Button = null!;

    /// <summary>The wheel's place among the wrapper's modules.</summary>
    public int m_IGButtonIndex;
    public float m_HoursDelay;

    private DateTime _lastOpenedTime;

    public void OnClick()
    {
        if (!Calendar.IsInRange)
            return;

        if (RVWrapper.Required.Show(m_IGButtonIndex, RVWrapper.inGameButtonCallerFilePath))
            RVWrapper.Required.rvModuleAuthorized?.ChargeWithPrizes(SaveOpening);
        _lastOpenedTime = Calendar.Now;
        m_Button.SceneObject.SetActive(false);
    }

    public void ShowButton() => SceneObject.SetActive(!gameHasStarted.value);

    public void HideButton() => SceneObject.SetActive(false);

    protected override void OnCreated() => _lastOpenedTime = DateTimeExtension.GetSavedDate(SaveTimeWOF);

    /// <summary>The spin is spent with its prize, so a game that ends before the wheel stops offers it again.</summary>
    private void SaveOpening() => _lastOpenedTime.SaveDate(SaveTimeWOF);

    protected override void OnEnabled()
    {
        if (ABTestHandler.instance is { USE_WHEEL_OF_FORTUNE.value: true })
            m_Button.SceneObject.SetActive(DateTimeExtension.HoursSince(_lastOpenedTime) >= m_HoursDelay);
        else
            HideButton();
    }
}
