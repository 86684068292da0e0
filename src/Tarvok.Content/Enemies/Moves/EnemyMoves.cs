/*
 * Keeps one set of clips for all enemies and builds a graph over them for each list of walks.
 * Flags choose a lasting gait, while triggers start a short flinch or punch that leads back to a
 * gait or to rest. Narrow transitions are added before broader ones that would fit the same
 * moment, so keep the order of the calls in Graph.
 */
using static Tarvok.EnnemyAnimator;

namespace Tarvok.Content;

/// <summary>The enemies' clips, and the state machine that <see cref="EnnemyAnimator"/> drives.</summary>
public static class EnemyMoves
{
    /// <summary>
    /// These names identify both clips and states: the graph's conditions compare the animator's
    /// state with them.
    /// </summary>
    public const string Idle = "Idle";
    public const string Stomp = "Stomp";
    public const string Loom = "Loom";
    public const string Swagger = "Swagger";
    public const string Scamper = "Scamper";
    /// <summary>
    /// Left and right name the leg that is hopped on, not a direction.
    /// </summary>
    public const string HopLeft = "Hop Left";
    public const string HopRight = "Hop Right";
    public const string Crawl = "Crawl";
    public const string StepBack = "Step Back";

    private const string HopBackLeft = "Hop Back Left";
    private const string HopBackRight = "Hop Back Right";
    private const string RearUp = "Rear Up";
    private const string Punch = "Punch";

    private const float FlinchSeconds = 0.65f;
    /// <summary>
    /// Flinches and punches start with this short fade because their clips last only 0.65 and 0.5
    /// seconds; changes of gait and returns to rest can take SlowFade.
    /// </summary>
    private const float QuickFade = 0.08f;
    private const float SlowFade = 0.28f;

    /// <summary>
    /// Each gait's length must be the constant that Gaits uses for its step, or planted feet would
    /// slide: a Stomp of 0.8 seconds covers 1.6 * 0.8 = 1.28. Flinches and the punch do not loop,
    /// since the graph waits for them to end.
    /// </summary>
    private static readonly AnimationClip[] Clips =
    [
        Pose.Clip(Idle, 2.4f, loops: true, Gestures.Idle),
        Pose.Clip(Stomp, Gaits.StompSeconds, loops: true, Gaits.Stomp),
        Pose.Clip(Loom, Gaits.LoomSeconds, loops: true, Gaits.Loom),
        Pose.Clip(Swagger, Gaits.SwaggerSeconds, loops: true, Gaits.Swagger),
        Pose.Clip(Scamper, Gaits.ScamperSeconds, loops: true, Gaits.Scamper),
        Pose.Clip(HopLeft, Gaits.HopSeconds, loops: true, phase => Gaits.Hop(Side.Left, phase)),
        Pose.Clip(HopRight, Gaits.HopSeconds, loops: true, phase => Gaits.Hop(Side.Right, phase)),
        Pose.Clip(Crawl, Gaits.CrawlSeconds, loops: true, Gaits.Crawl),
        Pose.Clip(StepBack, FlinchSeconds, loops: false, phase => Gestures.StepBack(phase)),
        Pose.Clip(HopBackLeft, FlinchSeconds, loops: false, phase => Gestures.StepBack(phase, Side.Left)),
        Pose.Clip(HopBackRight, FlinchSeconds, loops: false, phase => Gestures.StepBack(phase, Side.Right)),
        Pose.Clip(RearUp, FlinchSeconds, loops: false, Gestures.RearUp),
        Pose.Clip(Punch, 0.5f, loops: false, Gestures.Punch),
    ];

    /// <param name="walks">In the order of the enemy's walk numbers.</param>
    internal static AnimationGraph Graph(string[] walks)
    {
        var graph = new AnimationGraph(Clips);
        // Added before the general flinch, which names no start state and so would fit an injured
        // enemy too. At most one of the three flags may be set: an entry excludes only its own
        // gait and flinch, so two would keep displacing each other.
        AddInjury(graph, CrawlingFlag, Crawl, RearUp);
        AddInjury(graph, JumpingLeftFlag, HopLeft, HopBackLeft);
        AddInjury(graph, JumpingRightFlag, HopRight, HopBackRight);
        graph.When(StepBackTrigger, StepBack, fade: QuickFade).When(PunchTrigger, Punch, fade: QuickFade);

        foreach ((int number, string walk) in walks.Index())
        {
            // When a flinch or punch ends, a walking enemy goes straight back to its numbered
            // walk. This must precede the plain returns to Idle below, which fit the same moment.
            // An empty list adds nothing here.
            graph.While(WalkingFlag, false, Idle, from: walk, SlowFade);
            graph.Add(from: null, walk, SlowFade, animator =>
                animator is { State: StepBack or Punch, HasPlayedThrough: true } &&
                animator.GetBool(WalkingFlag) && animator.GetInt(WalkNumber) == number);
        }

        // A crawler has nothing to stand up on, so it crawls on even when it is told to rest.
        return graph
            .After(StepBack, Idle, SlowFade)
            .After(Punch, Idle, SlowFade)
            .While(JumpingLeftFlag, false, Idle, from: HopLeft, SlowFade)
            .While(JumpingRightFlag, false, Idle, from: HopRight, SlowFade);
    }

    /// <summary>A gait that takes over from any other, and has its own way of flinching.</summary>
    private static void AddInjury(AnimationGraph graph, string flag, string gait, string flinch) => graph
        .Add(from: null, gait, SlowFade, animator =>
            animator.GetBool(flag) && animator.State != gait && animator.State != flinch)
        .When(StepBackTrigger, flinch, from: gait, QuickFade)
        .When(StepBackTrigger, flinch, from: flinch, QuickFade)
        .After(flinch, gait);
}
