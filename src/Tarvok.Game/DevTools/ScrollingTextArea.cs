using System.Globalization;

/// <summary>
/// An on-screen console at the foot of the screen, for diagnostics to write to. It never forgets a line.
/// </summary>
public sealed class ScrollingTextArea : Component
{
    public int height;
    public int xPadding;
    public int yPadding;
    [Wired] public ScrollView scrollView = null!;
    [Wired] public Label label = null!;

    public string text => label.Text;

    /// <summary>Adds the message behind the time of day, and scrolls down to it.</summary>
    public void Append(string message, bool newLine = true)
    {
        string separator = newLine && text != "" ? "\n" : "";
        label.Text += string.Create(CultureInfo.InvariantCulture, $"{separator}[{Calendar.UtcNow:HH:mm:ss}] {message}");
        Canvas.UpdateLayouts();
        scrollView.NormalizedPosition = Vector2.Zero;
    }

    protected override void OnCreated() => scrollView.RectTransform.Place(
        Anchor.Bottom, new Vector2(0, yPadding + height / 2f), new Vector2(Screen.Width - 2 * xPadding, height));
}
