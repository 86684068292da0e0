namespace MarrowPackages.Tech.ChestRoom;

/// <summary>The card that covers an opened chest with what it held.</summary>
public class ChestHidder : Component
{
    public const string OpenTrigger = "Open";

    private const float delayItemAnimator = 0.01f;

    [Wired] public Animator animator = null!;
    [Wired] public Image image = null!;
    public Label? text;

    public void Set(string amount, Sprite? sprite)
    {
        text?.Text = amount;
        (image.Sprite, image.Color) = (sprite, Color.White);
    }

    public void Open() => animator.SetTrigger(OpenTrigger);

    /// <summary>Called at the end of the reveal's animation.</summary>
    public void OnOpened() => StartRoutine(WaitBeforeItemAnimator());

    public IEnumerator<Wait> WaitBeforeItemAnimator()
    {
        yield return Wait.RealSeconds(delayItemAnimator);
        ChestRoom.OnTriggerItemAnimator?.Invoke();
    }
}
