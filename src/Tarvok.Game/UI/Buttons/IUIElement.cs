namespace Tarvok.UI;

/// <summary>Something that is shown and hidden through a canvas group.</summary>
public interface IUIElement
{
    void Show();

    void Hide();

    CanvasGroup GetCanvasGroup();

    void Setup();
}
