/*
 * Drives position, rotation, scale, alpha and spin from one routine that passes through a delay,
 * the animation proper and a closing delay, and repeats while the data says loop. StartAnimation
 * stops a running pass before it begins another. Poses are computed from the remembered origin and
 * not from the current transform, so restarts and loops don't drift. Advance steers all three
 * phases and writes their progress into the data asset.
 */
namespace MarrowPackages.Tech.EasedAnimations;

/// <summary>Plays an <see cref="AnimationData"/> on its object, on game time, around the pose it first had.</summary>
public class EasedAnimation : Component
{
    public bool animated = true;
    public bool launchAtStart = true;
    public AnimationData? animationData;

    /// <summary>Takes the alpha; without one <see cref="image"/> does.</summary>
    public CanvasGroup? canvasGroup;

    public Image? image;

    private Vector3 positionOrigin;
    private Vector3 rotationOrigin;
    private Vector3 scaleOrigin;
    private bool isInitialized;

    public void StartAnimation()
    {
        if (!isInitialized)
            Initialized();

        StopAnimation();
        // An inactive object starts nothing, and becoming active later does not make up for it;
        // the caller has to start again.
        if (animationData is not null && SceneObject.IsActiveInHierarchy)
            StartRoutine(Play(animationData));
    }

    /// <summary>
    /// Leaves the object in the pose it had reached; the resting pose is not restored.
    /// </summary>
    public void StopAnimation()
    {
        animationData?.Reset();
        StopAllRoutines();
    }

    public void Loop(bool on) => animationData?.loop = on;

    public void Initialized()
    {
        isInitialized = true;
        ResetTransformMemory();
    }

    /// <summary>
    /// Call this after moving the object on purpose, or the next pose is still built on the old
    /// origin.
    /// </summary>
    public void ResetTransformMemory() => (positionOrigin, rotationOrigin, scaleOrigin) =
        (Transform.LocalPosition, Transform.LocalEulerAngles, Transform.LocalScale);

    protected override void OnFirstFrame()
    {
        if (launchAtStart)
            StartAnimation();
    }

    private IEnumerator<Wait> Play(AnimationData data)
    {
        do
        {
            // Remembered to detect a pass in which no phase waited for a frame.
            var startFrame = Time.Frame;
            for (var elapsed = 0f; Advance(data, elapsed, data.beforeDelay); elapsed += Time.Delta)
                yield return Wait.NextFrame;

            for (var elapsed = 0f; Advance(data, elapsed, data.duration); elapsed += Time.Delta)
            {
                Pose(data, data.percentage);
                Spin(data.rotate);
                yield return Wait.NextFrame;
            }

            // One long frame must not leave a popup half grown.
            if (animated && data.duration > 0)
                Pose(data, 1);

            for (var elapsed = 0f; Advance(data, elapsed, data.afterDelay); elapsed += Time.Delta)
                yield return Wait.NextFrame;

            // A loop that is switched off, or takes no time, would otherwise never give the frame back.
            if (Time.Frame == startFrame)
                yield return Wait.NextFrame;
        }
        while (data.loop);
    }

    /// <summary>Records the progress through a phase, and says whether the phase goes on.</summary>
    private bool Advance(AnimationData data, float elapsed, float seconds)
    {
        // Clearing animated ends the current phase and those after it at their next check. With
        // 0.5 of 2 seconds elapsed, progress is 0.25; a phase of zero seconds ends at once, before
        // the division.
        var goesOn = animated && elapsed < seconds;
        data.percentage = goesOn ? elapsed / seconds : 0;
        return goesOn;
    }

    /// <summary>
    /// Progress is a parameter because Advance has already reset the percentage to 0 when the final
    /// pose at 1 is due.
    /// </summary>
    private void Pose(AnimationData data, float progress)
    {
        if (data.position.toggle)
            Transform.LocalPosition = positionOrigin + data.position.ValueAt(progress);
        if (data.rotation.toggle)
            Transform.LocalEulerAngles = rotationOrigin + data.rotation.ValueAt(progress);
        // Multiplies where the others add, so 1 means unchanged. An axis whose own toggle is off
        // yields 0 and is flattened.
        if (data.scale.toggle)
            Transform.LocalScale = scaleOrigin * data.scale.ValueAt(progress);

        if (data.alpha.toggle && canvasGroup is not null)
            canvasGroup.Alpha = data.alpha.ValueAt(progress);
        else if (data.alpha.toggle)
            image?.Alpha = data.alpha.ValueAt(progress);
    }

    private void Spin(RotateData spin)
    {
        // Adds to the current angles: 90 degrees a second with a multiplier of 2 turns 18 degrees
        // in a 0.1 second frame. When rotation is on too, Pose rewrites the angles first, so turns
        // don't accumulate.
        if (spin.toggle)
            Transform.Rotate(spin.rotate * spin.multiplier * Time.Delta);
    }
}
