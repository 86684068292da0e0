namespace Corvane.animation;

/// <summary>Plays a character's clips of each kind in turn. A kind without clips plays nothing.</summary>
public class AnimationManagerBase : Component
{
    private const float PauseBeforeDance = 0.1f;
    private const float SprintCyclesPerSecond = 2;

    [Wired] public AnimationManagerSO animationManagerSO = null!;
    [Wired] public Animator animator = null!;

    // Its own copies, so that shuffling leaves the shared asset alone.
    public List<AnimationClip> SPRINT_ANIMS = [];
    public List<AnimationClip> IDLE_ANIMS = [];
    public List<AnimationClip> PARKOUR_ANIMS = [];
    public List<AnimationClip> DANCE_ANIM = [];

    private int idleCount;
    private int sprintCount;
    private int parkourCount;

    public AnimationClip? currentSprintAnim { get; private set; }

    public AnimationClip? currentIDLEAnim { get; private set; }

    public AnimationClip? currentPARKOURAnim { get; private set; }

    public AnimationClip? currentDANCEAnim { get; private set; }

    public float animatorSpeed { get; private set; }

    public virtual void ShuffleLists()
    {
        IDLE_ANIMS.Shuffle();
        PARKOUR_ANIMS.Shuffle();
        DANCE_ANIM.Shuffle();
        SPRINT_ANIMS.Shuffle();
    }

    public virtual void SetIdleAnim()
    {
        if (Next(IDLE_ANIMS, ref idleCount) is { } clip)
            Play(currentIDLEAnim = clip, 1);
    }

    public virtual void SetSprintAnim()
    {
        if (Next(SPRINT_ANIMS, ref sprintCount) is { } clip)
            Play(currentSprintAnim = clip, SprintCyclesPerSecond * clip.Length);
    }

    /// <param name="speed">The seconds that the clip is to take.</param>
    public void SetParkourAnim(float speed)
    {
        if (Next(PARKOUR_ANIMS, ref parkourCount) is { } clip)
            Play(currentPARKOURAnim = clip, clip.Length / speed);
    }

    public virtual void OnLevelCompeted(int level, bool success, int score) { }

    /// <summary>
    /// Freezes for a moment, then dances at a pace set by the last sprint, or else by the dance itself.
    /// </summary>
    public virtual void SetDanceAnim()
    {
        if (DANCE_ANIM.GetRandomValue() is not { } clip)
            return;

        animator.IsEnabled = false;
        this.After(PauseBeforeDance, () => Play(currentDANCEAnim = clip, (currentSprintAnim ?? clip).Length));
    }

    protected override void OnCreated()
    {
        SPRINT_ANIMS = [.. animationManagerSO.SPRINT_ANIMS];
        IDLE_ANIMS = [.. animationManagerSO.IDLE_ANIMS];
        PARKOUR_ANIMS = [.. animationManagerSO.PARKOUR_ANIMS];
        DANCE_ANIM = [.. animationManagerSO.DANCE_ANIM];
    }

    private static AnimationClip? Next(List<AnimationClip> clips, ref int played) =>
        clips.Count > 0 ? clips.Get(played++) : null;

    private void Play(AnimationClip clip, float speed)
    {
        animator.IsEnabled = true;
        animator.Speed = animatorSpeed = speed;
        animator.Play(clip.Name);
    }
}

public class AnimationManager : AnimationManagerBase;
