namespace Corvane.Internal.TestApp;

/// <summary>A swatch of the colour that a text names in hexadecimal digits.</summary>
public sealed class CreativeInputColor : Component
{
    [Wired] public Image backgroundImage = null!;
    [Wired] public Label currentColor = null!;

    /// <summary>Three, four, six or eight digits, with or without "#". Anything else is transparent black.</summary>
    public static Color GetColorFromString(string text) =>
        Color.TryParse("#" + text.Replace("#", "", StringComparison.Ordinal), out var color) ? color : Color.Clear;

    public void UpdateColor(string text) => backgroundImage.Color = GetColorFromString(text);

    protected override void OnFirstFrame()
    {
        if (currentColor.Text != "")
            UpdateColor(currentColor.Text);
    }
}
