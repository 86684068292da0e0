/*
 * Flips the shared switch in SoundManager on a click and shows one of two pictures to match. The
 * first picture waits until the manager is ready.
 */
namespace Tarvok.Framework;

/// <summary>A sound switch with a picture for each state. It leaves saving to the sound manager.</summary>
public class ButtonFX : Component
{
    [Wired] public SceneObject imageYES = null!;
    [Wired] public SceneObject imageNO = null!;

    public void OnClicked()
    {
        SoundManager.isActivate = !SoundManager.isActivate;
        ShowState();
    }

    protected override void OnCreated()
    {
        // Only a setting that is present and false removes the object; a missing handler or
        // setting leaves it.
        if (ABTestHandler.instance?.USE_SOUND is { value: false })
            SceneObject.Destroy();
    }

    protected override void OnFirstFrame() => StartRoutine(ShowStateWhenReady());

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Wait> ShowStateWhenReady()
    {
        // The manager reads the saved switch before it sets its instance, so the picture reflects
        // the saved choice.
        yield return Wait.Until(() => SoundManager.instance is not null);
        yield return Wait.NextFrame;
        ShowState();
    }

    private void ShowState()
    {
        imageYES.SetActive(SoundManager.isActivate);
        imageNO.SetActive(!SoundManager.isActivate);
    }
}
