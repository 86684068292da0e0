/*
 * Folds by animating one number, the grid's vertical spacing, between an open value and a negative
 * one that makes the buttons overlap. OnClicked toggles the state with tweens for spacing, gear
 * and button alpha, while ForceClose jumps straight to closed. Subclasses supply the buttons and
 * the folding time.
 */
namespace Tarvok.UI;

/// <summary>A column of small buttons that a gear folds out from under itself, and back.</summary>
public abstract class FoldingGrid : Component
{
    private const float TurnSeconds = 0.3f;

    [Wired] public GridLayout grid = null!;
    [Wired] public Image imageEngrenage = null!;

    /// <summary>The vertical spacing when open.</summary>
    public float openValue = 8.54f;

    /// <summary>The vertical spacing that stacks the buttons under the gear.</summary>
    public float closeValue = -50.6f;

    public bool isOpen;

    [NotCopied] private Tween? floatTweener;

    protected abstract IEnumerable<CanvasGroup> Buttons { get; }

    protected abstract float FoldSeconds { get; }

    protected override void OnFirstFrame() => ForceClose();

    public virtual void OnClicked()
    {
        isOpen = !isOpen;
        floatTweener?.Kill();
        var spacing = isOpen ? openValue : closeValue;
        // The tween starts from the present spacing, so a click halfway through a fold reverses it
        // without a jump.
        floatTweener = Tween.Value(grid.Spacing.Y, spacing, FoldSeconds, DOGridSpacing).For(this);
        imageEngrenage.Transform.KillTweens();
        imageEngrenage.Transform.TweenLocalEulerAngles(new Vector3(0, 0, isOpen ? 360 : -360), TurnSeconds);
        foreach (var button in Buttons)
        {
            button.KillTweens();
            button.TweenAlpha(isOpen ? 1 : 0, TurnSeconds);
            // Input changes at once, so closing buttons stop reacting before they have faded.
            button.AllowInput(isOpen);
        }
    }

    public virtual void ForceClose()
    {
        isOpen = false;
        // A tween left running would overwrite the closed spacing set next.
        floatTweener?.Kill();
        DOGridSpacing(closeValue);
        foreach (var button in Buttons)
            button.Conceal();
    }

    public void DOGridSpacing(float spacing) => grid.Spacing = new Vector2(0, spacing);
}
