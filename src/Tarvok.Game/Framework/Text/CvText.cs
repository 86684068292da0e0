namespace Tarvok.Framework;

/// <summary>Gives a label a handler that events can be bound to.</summary>
public class CvText : Component
{
    [Wired] public Label tUi = null!;

    public string text
    {
        get => tUi.Text;
        set => tUi.Text = value;
    }

    public void SetText(string newText) => text = newText;
}
