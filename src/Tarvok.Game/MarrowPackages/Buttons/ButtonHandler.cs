namespace MarrowPackages.Tech.Buttons;

public delegate void ButtonEvent();

/// <summary>Reports clicks, presses and releases on its object for as long as its button is interactable.</summary>
public class ButtonHandler : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    [Wired] public Button button = null!;

    public event ButtonEvent? OnClicked;

    public event ButtonEvent? OnDown;

    public event ButtonEvent? OnUp;

    private bool Responds => button.Exists && button.IsInteractable;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Responds)
            OnClicked?.Invoke();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!Responds)
            return;

        OnDown?.Invoke();
        HapticHelper.MediumImpact();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (Responds)
            OnUp?.Invoke();
    }
}

/// <summary>A button that is nothing more than that.</summary>
public class ButtonStandard : ButtonHandler;
