namespace Corvane.animation;

/// <summary>The clips that a character may play, by kind.</summary>
public class AnimationManagerSO : Asset
{
    public List<AnimationClip> SPRINT_ANIMS = [];
    public List<AnimationClip> IDLE_ANIMS = [];
    public List<AnimationClip> PARKOUR_ANIMS = [];
    public List<AnimationClip> DANCE_ANIM = [];
}
