namespace Tarvok.UI;

/// <summary>Marks an image as blinking. Its beat, a second after each enabling, changes nothing on screen.</summary>
public sealed class ImageBlink : Component
{
    private const float BeatSeconds = 1;

    public Image? image;

    protected override void OnEnabled() => this.After(BeatSeconds, static () => { });
}
