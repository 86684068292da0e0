namespace Tarvok.Framework;

/// <summary>Freezes a character in one pose, to be pictured as an icon.</summary>
public class AnimationPoseForIcon : Component
{
    public string poseAnimation = "Jump_Up";
    public float time;

    /// <summary>An animator has one layer, number 0.</summary>
    public void setAnimationFrame(Animator? animator, string stateName, int layer, float normalizedTime)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(layer, 0);
        if (animator is null)
            return;

        animator.Speed = 0;
        animator.Play(stateName, normalizedTime);
        animator.Evaluate(Time.Delta);
    }
}
