namespace Corvane.Purlow;

/// <summary>Whatever the player steers with drags and taps.</summary>
public abstract class PlayerTouchGameplayInterface : Component
{
    public abstract void FingerDownAction();

    public abstract void FingerUpdateAction(Vector2 delta);

    public abstract void FingerUpAction();

    public abstract void ShortTap();
}
