/*
 * Shows a hint overlay whose dismissal is locked by canBeDisabled until a reading time has passed.
 * Enabling the object takes the next text and subscribes to touches; Show also starts the timer
 * and the breathing of the back image. Once LetThePlayerRead has lifted the lock, a touch reaches
 * Hide, which fades the group and then deactivates the object through Remove.
 */
namespace Tarvok.UI;

/// <summary>
/// An overlay that shows the next hint of a list each time it is enabled. It stays long enough to be read; after
/// that, any touch fades it out.
/// </summary>
public sealed class UITutoContainer : UIElement
{
    private const float ReadingSeconds = 2;
    private const float FadeSeconds = 1;
    private const float BreathDepth = -0.015f;
    private const float BreathSeconds = 0.5f;

    [Wired] public Label text = null!;
    [Wired] public Image imageBack = null!;

    /// <summary>Without hints, the overlay keeps the text that it was given.</summary>
    public GlobalListString? tutoTexts;

    [Wired] public GlobalBool useButtonToStart = null!;
    [Wired] public GlobalBool showTuto = null!;
    [Wired] public GlobalBool showTutoInEditor = null!;
    public int tutoIndex;
    public bool canBeDisabled;

    [NotCopied] private bool touchEnabled;

    /// <summary>The hint taken last, before translation.</summary>
    private string _tutoText = "";

    private bool IsHiddenInEditor => Application.IsEditor && !showTutoInEditor.value;

    protected override void OnCreated()
    {
        if (!showTuto.value)
            SceneObject.Destroy();
    }

    protected override void OnEnabled()
    {
        if (IsHiddenInEditor)
        {
            SceneObject.SetActive(false);
            return;
        }

        SetText();
        EnableTouch();
    }

    protected override void OnDisabled() => DisableTouch();

    public void SetText() => SetText(GetTutoText());

    public void SetText(string s) => text.Text = s;

    /// <summary>
    /// Each call with hints moves tutoIndex on, so reading the text has a side effect. The index is
    /// not wrapped here: starting from 0 with three hints, the fourth call passes 3 to Get.
    /// </summary>
    public string GetTutoText()
    {
        if (tutoTexts?.value is not { Count: > 0 } hints)
            return text.Text;

        _tutoText = hints.Get(tutoIndex++);
        return CvLocalizationManager.Translate(_tutoText);
    }

    public override void Show()
    {
        if (IsDestroyed)
            return;

        // Activating the object runs OnEnabled, which takes the next hint; an overlay that was
        // already active keeps its text. Under an inactive parent it stays inactive, and the
        // method stops below.
        SceneObject.SetActive(showTuto.value && !IsHiddenInEditor);
        if (!SceneObject.IsActiveInHierarchy)
            return;

        EnableTouch();
        canBeDisabled = false;
        // A timer left from an earlier Show would otherwise lift the lock before the new reading
        // time is over.
        StopAllRoutines();
        StartRoutine(LetThePlayerRead());
        // A fade-out still running would end in Remove and hide the overlay again. The scale is
        // reset below because the breathing is relative to where it starts.
        StopTweens();
        canvasGroup.Alpha = 1;
        imageBack.Transform.LocalScale = Vector3.One;
        imageBack.Transform.TweenScale(BreathDepth, BreathSeconds).Relative().WithEase(Ease.EaseInBack)
            .Forever(LoopKind.Yoyo);
    }

    public override void Hide()
    {
        if (!canBeDisabled)
            return;

        // Held fingers report again and again, and each report would restart the fade, so touches
        // are cut off first.
        DisableTouch();
        canvasGroup.KillTweens();
        canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(Remove);
    }

    public void ForceHideTuto()
    {
        // Hide does nothing while the lock is on, so it is lifted first. The overlay still takes
        // FadeSeconds to go.
        canBeDisabled = true;
        StopTweens();
        StopAllRoutines();
        Hide();
    }

    public void ForceHide() { }

    public void OnClickedStart()
    {
        if (useButtonToStart.value)
            Show();
    }

    public void GameHasStarted(bool started)
    {
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 1;
    }

    public void OnLevelCompleted(int level, bool success, int score) => Remove();

    /// <summary>
    /// Bound to the update and up events too, so a finger still held when the reading time ends
    /// dismisses the overlay without a new press.
    /// </summary>
    public void On_TouchDown(Finger finger) => Hide();

    public void EnableTouch()
    {
        // A second subscription would call the handler twice for each touch.
        if (touchEnabled)
            return;

        touchEnabled = true;
        Touch.FingerDown += On_TouchDown;
        Touch.FingerUpdate += On_TouchDown;
        Touch.FingerUp += On_TouchDown;
    }

    public void DisableTouch()
    {
        touchEnabled = false;
        Touch.FingerDown -= On_TouchDown;
        Touch.FingerUpdate -= On_TouchDown;
        Touch.FingerUp -= On_TouchDown;
    }

    private IEnumerator<Wait> LetThePlayerRead()
    {
        yield return Wait.RealSeconds(ReadingSeconds);
        canvasGroup.Alpha = 1;
        EnableTouch();
        canBeDisabled = true;
    }

    private void Remove()
    {
        StopTweens();
        SceneObject.SetActive(false);
    }

    private void StopTweens()
    {
        canvasGroup.KillTweens();
        imageBack.Transform.KillTweens();
    }
}
