/*
 * Swaps 3D renderers for a flat photo and back: ShowPhoto sets the canvas and the listed renderers
 * to opposite states.
 */
namespace Corvane.Internal;

/// <summary>Shows a photograph in place of some 3D things.</summary>
public sealed class CanvasPhotoPlayer : Component
{
    [Wired] public SceneObject canvas = null!;
    [Wired] public RawImage imagePhoto = null!;
    public List<Renderer> _renderersToHide = [];

    public void ChangePhotoAndHide3dRenderer(Texture photo)
    {
        ShowPhoto(true);
        imagePhoto.Texture = photo;
    }

    public void HidePhoto() => ShowPhoto(false);

    private void ShowPhoto(bool shown)
    {
        // Hiding the photo enables each listed renderer, even one that was off before.
        foreach (var renderer in _renderersToHide)
            renderer.IsEnabled = !shown;
        canvas.SetActive(shown);
    }
}
