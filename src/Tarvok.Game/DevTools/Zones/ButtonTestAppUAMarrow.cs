/*
 * Shows the panel that is already loaded and copies one from Resources only when there is none;
 * with no such resource, nothing opens.
 */
namespace Corvane.Internal.TestApp;

/// <summary>The button that opens the test panel.</summary>
public sealed class ButtonTestAppUAMarrow : Component
{
    public void OnClickedButtonTestAppMarrow() => ActivateTestAppObjects();

    public void ActivateTestAppObjects()
    {
        StopAllRoutines();
        if (CreativeTestCanvas.Instance is { } panel)
            panel.Show();
        else
            Resources.Load<SceneObject>(CreativeTestCanvas.ResourcePath)?.Copy();
    }
}
