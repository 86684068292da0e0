namespace MarrowPackages.Tech.EasedAnimations;

/// <summary>What an <see cref="EasedAnimation"/> does. Each part acts only while its toggle is on.</summary>
public class AnimationData : Asset
{
    /// <summary>Added to the resting position.</summary>
    public Vector3Data position = new();

    /// <summary>Degrees added to the resting angles.</summary>
    public Vector3Data rotation = new();

    /// <summary>A factor on the resting scale.</summary>
    public Vector3Data scale = new();

    public FloatData alpha = new();
    public RotateData rotate = new();
    public float duration = 1;
    public float beforeDelay;
    public float afterDelay;
    public bool loop;

    /// <summary>How far the animation that last played this is through its current phase.</summary>
    public float percentage;

    public void Reset() => percentage = 0;
}
