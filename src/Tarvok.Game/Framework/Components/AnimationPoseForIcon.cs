namespace Tarvok.Framework;

/// <summary>Freezes a character in one pose, to be pictured as an icon.</summary>
public class AnimationPoseForIcon : Component
{
    public string poseAnimation = "Jump_Up";
    public float time;

    public void setAnimationFrame(Animator? animator, string stateName, float normalizedTime)
    {
        if (animator is null)
            return;

        animator.Speed = 0;
        animator.Play(stateName, normalizedTime);
        animator.Evaluate(Time.Delta);
    }
}
