/*
 * Shows a hand at a screen position, given by a finger or projected from a world point, with both
 * ways ending in ShowAt. OnCreated registers the live instance in the editor alone, so elsewhere
 * the static HIDE finds none and does nothing.
 */
namespace Tarvok.UI;

/// <summary>A pointing hand for recordings made in the editor. Anywhere else it removes itself.</summary>
public sealed class CanvasHandTuto : Component
{
    private static readonly LaunchLocal<CanvasHandTuto?> Live = new();

    [Wired] public SceneObject fingerTuto = null!;

    public static CanvasHandTuto? instance => Live.Value.OrNull();

    public static void HIDE() => instance?.Hide();

    protected override void OnCreated()
    {
        if (!Application.IsEditor)
        {
            SceneObject.Destroy();
            return;
        }

        Live.Value = this;
        Hide();
    }

    public void ShowAtPosition(Vector3 worldPosition)
    {
        // Without a main camera there is no point to show, and the hand stays as it was.
        if (Camera.Main?.WorldToScreenPoint(worldPosition) is { } point)
            ShowAt(point.X, point.Y);
    }

    public void ShowAtPosition(Finger finger) => ShowAt(finger.Position.X, finger.Position.Y);

    public void Hide() => fingerTuto.SetActive(false);

    private void ShowAt(float x, float y)
    {
        fingerTuto.SetActive(true);
        fingerTuto.Transform.Position = new Vector3(x, y, 0);
    }
}
