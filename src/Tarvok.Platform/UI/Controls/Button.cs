namespace Tarvok.Platform;

/// <summary>A control that answers a press released on it.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    public Response Clicked { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Invoke();
    }
}
