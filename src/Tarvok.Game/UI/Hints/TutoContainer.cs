namespace Tarvok.UI;

/// <summary>Flips between two pictures, such as a finger up and down, with a pulse on the second.</summary>
public sealed class TutoContainer : Component
{
    private const float StepSeconds = 0.15f;
    private const float PulseScale = 1.5f;

    public List<Image> images = [];

    public void ShowTuto() => StartRoutine(Flip());

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Wait> Flip()
    {
        for (var showsSecond = false; ; showsSecond = !showsSecond)
        {
            images[0].SceneObject.SetActive(!showsSecond);
            images[1].SceneObject.SetActive(showsSecond);
            if (showsSecond)
                Transform.TweenScale(PulseScale, StepSeconds / 2).WithLoops(2, LoopKind.Yoyo).InRealTime();

            yield return Wait.RealSeconds(StepSeconds);
        }
    }
}
