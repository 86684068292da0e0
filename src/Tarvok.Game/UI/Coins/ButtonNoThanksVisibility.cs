namespace Tarvok.UI;

/// <summary>Marks the text of a no-thanks button.</summary>
public sealed class ButtonNoThanksVisibility : Component
{
    public Label? text;
}
