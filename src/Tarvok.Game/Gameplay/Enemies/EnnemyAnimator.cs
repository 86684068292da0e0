/*
 * Turns calls such as Walk, Crawl and JumpLeft into parameters of the animator. Each gait call
 * goes through SetFlags, which rewrites all four flags and pushes them with SetAnimation, so at
 * most one gait is on at a time. Stepping back and punching are triggers and leave the flags
 * alone. OnCreated draws the walk index that Walk reuses from then on.
 */
namespace Tarvok;

/// <summary>Tells an enemy's state machine what the enemy is doing. Each enemy picks one walk and keeps it.</summary>
public class EnnemyAnimator : Component
{
    public const string WalkingFlag = "isWalking";
    public const string JumpingLeftFlag = "isJumpingLeft";
    public const string JumpingRightFlag = "isJumpingRight";
    public const string CrawlingFlag = "isCrawling";
    public const string StepBackTrigger = "StepBack";

    public const string PunchTrigger = "isPunching_Left";
    public const string WalkNumber = "walkAnimation";

    private const float FadeIntoWalk = 0.25f;

    [Wired] public Animator ennemyAnimator = null!;
    public List<string> walkAnimationNames = [];

    /// <summary>
    /// Index into walkAnimationNames, drawn once in OnCreated. Walk looks the name up without a
    /// check, so the list must not be empty.
    /// </summary>
    private int walkAnimationrandom;
    private bool isWalking;
    private bool isJumpingLeft;
    private bool isJumpingRight;
    private bool isCrawling;

    public bool IsCrawlingBool => isCrawling;

    public void SetAnimation()
    {
        ennemyAnimator.SetBool(WalkingFlag, isWalking);
        ennemyAnimator.SetBool(JumpingLeftFlag, isJumpingLeft);
        ennemyAnimator.SetBool(JumpingRightFlag, isJumpingRight);
        ennemyAnimator.SetBool(CrawlingFlag, isCrawling);
    }

    /// <summary>
    /// With no argument every flag falls to false, which ends whatever gait was on.
    /// </summary>
    public void Idle() => SetFlags();

    /// <summary>Starts anywhere in the stride, so that a group does not march in step.</summary>
    public void Walk()
    {
        SetFlags(walking: true);
        ennemyAnimator.Play(walkAnimationNames[walkAnimationrandom], Chance.Value, FadeIntoWalk);
    }

    public void WalkInjured() => Walk();

    public void JumpLeft() => SetFlags(jumpingLeft: true);

    public void JumpRight() => SetFlags(jumpingRight: true);

    public void Crawl() => SetFlags(crawling: true);

    public void StepBack() => ennemyAnimator.SetTrigger(StepBackTrigger);

    public void Punch() => ennemyAnimator.SetTrigger(PunchTrigger);

    public void SetSpeed(float speed) => ennemyAnimator.Speed = speed;

    protected override void OnCreated()
    {
        walkAnimationrandom = Chance.Range(0, walkAnimationNames.Count);
        ennemyAnimator.SetInt(WalkNumber, walkAnimationrandom);
        // Nor should a waiting group breathe in time.
        ennemyAnimator.Play(ennemyAnimator.State, Chance.Value);
    }

    /// <summary>
    /// A gait left out defaults to false: JumpLeft after Walk yields (false, true, false, false),
    /// so the walk is cleared without a call of its own.
    /// </summary>
    private void SetFlags(
        bool walking = false, bool jumpingLeft = false, bool jumpingRight = false, bool crawling = false)
    {
        (isWalking, isJumpingLeft, isJumpingRight, isCrawling) = (walking, jumpingLeft, jumpingRight, crawling);
        SetAnimation();
    }
}
