/*
 * Works out both ends of the sweep on the first frame, then moves between them by currentTime.
 * Animated switches the sweep and rewinds it, while subclasses can set currentTime afterwards to
 * resume.
 */
namespace MarrowPackages.Tech.Buttons;

/// <summary>
/// Sweeps its rectangle across a sibling's, from just left of it to just right of it, again and again.
/// </summary>
public class Shine : Component
{
    public bool animated = true;
    public float timeOfTravel = 1;
    [Wired] public RectTransform mainRectTransform = null!;

    protected float currentTime;

    private Vector3 startPosition;
    private Vector3 endPosition;

    public virtual void Animated(bool on)
    {
        animated = on;
        Transform.LocalPosition = startPosition;
        currentTime = 0;
    }

    protected override void OnFirstFrame()
    {
        // Half of both widths together: 40 and 200 give a reach of 120 to either side.
        var reach = Vector3.Right * (this.RectTransform.Size.X + mainRectTransform.Size.X) / 2;
        startPosition = mainRectTransform.LocalPosition - reach;
        endPosition = mainRectTransform.LocalPosition + reach;
        Transform.LocalPosition = startPosition;
    }

    protected override void OnFrame()
    {
        if (!animated)
            return;

        // Restarts one frame after passing the end: with a travel time of 1, 1.01 is still drawn,
        // then comes 0.
        currentTime = currentTime <= timeOfTravel ? currentTime + Time.Delta : 0;
        Transform.LocalPosition =
            Vector3.Lerp(startPosition, endPosition, Scalar.InverseLerp(0, timeOfTravel, currentTime));
    }
}
