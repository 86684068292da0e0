using static Tarvok.Content.Rhythm;

namespace Tarvok.Content;

/// <summary>
/// How enemies come at the player. They are seen from the front and from afar, so everything rocks and swings sideways
/// far more than in life; heads and hands trail the trunk a little, which makes the body look loose.
/// </summary>
internal static class Gaits
{
    /// <summary>At this speed a planted foot stays exactly where it is.</summary>
    public const float GroundSpeed = 1.6f;

    public const float StompSeconds = 0.8f;
    public const float LoomSeconds = 0.84f;
    public const float SwaggerSeconds = 0.9f;
    public const float ScamperSeconds = 0.62f;
    public const float HopSeconds = 0.52f;
    public const float CrawlSeconds = 0.66f;

    /// <summary>An angry march: knees high and fists pumping.</summary>
    public static Pose Stomp(float phase)
    {
        float rock = Wave(phase), twist = Wave(phase + 0.25f);
        var pose = new Pose()
            .Hips(new(0.06f * rock, -0.075f + 0.05f * Wave(2 * phase - 0.3f), 0), new(2, -10 * twist, -5 * rock))
            .Back(new(9, 30 * twist, 3 * rock))
            .Gaze(new(4 * Wave(2 * phase - 0.1f), 5 * twist, -7 * Wave(phase - 0.1f)));
        foreach (var side in Side.Both)
        {
            float pump = Wave(PhaseOf(side, phase) - 0.27f);
            pose.Arm(side, outward: 34, forward: 8 + 42 * pump, elbow: 82 + 28 * pump);
        }

        return Stride(pose, phase, StompSeconds, width: 0.23f, lift: 0.36f);
    }

    /// <summary>A bogeyman: both hands raised, lurching from foot to foot.</summary>
    public static Pose Loom(float phase)
    {
        float rock = Wave(phase), twist = Wave(phase + 0.25f);
        var pose = new Pose()
            .Hips(new(0.05f * rock, -0.11f + 0.04f * Wave(2 * phase - 0.3f), 0), new(4, -8 * twist, 4 * rock))
            .Back(new(10, 0, -20 * Wave(phase - 0.06f)))
            .Gaze(new(-3, 0, -15 * Wave(phase - 0.2f)));
        foreach (var side in Side.Both)
        {
            float claw = Wave(PhaseOf(side, phase) - 0.2f);
            pose.Arm(side, outward: 92 + 14 * claw, forward: 0, elbow: 78 + 16 * claw, roll: 62);
        }

        return Stride(pose, phase, LoomSeconds, width: 0.29f, lift: 0.22f);
    }

    /// <summary>A bully: chest out, legs wide, shoulders rolling.</summary>
    public static Pose Swagger(float phase)
    {
        float rock = Wave(phase), twist = Wave(phase + 0.25f);
        var pose = new Pose()
            .Hips(new(0.11f * rock, -0.13f + 0.05f * Wave(2 * phase - 0.3f), 0), new(-2, -16 * twist, -9 * rock))
            .Back(new(-6, 46 * twist, 17 * Wave(phase - 0.05f)))
            .Gaze(new(-5 + 6 * Wave(2 * phase), 0, 10 * Wave(phase - 0.15f)));
        foreach (var side in Side.Both)
        {
            float swing = Wave(PhaseOf(side, phase) - 0.33f);
            pose.Arm(side, outward: 44 - 6 * swing, forward: 30 * swing, elbow: 48 + 22 * swing, roll: -55);
        }

        return Stride(pose, phase, SwaggerSeconds, width: 0.33f, lift: 0.2f);
    }

    /// <summary>A tantrum: quick little steps, with the arms flailing overhead.</summary>
    public static Pose Scamper(float phase)
    {
        float rock = Wave(phase);
        var pose = new Pose()
            .Hips(new(0.05f * rock, -0.06f + 0.05f * Wave(2 * phase - 0.3f), 0), new(3, 0, -6 * rock))
            .Back(new(6, 14 * Wave(phase + 0.25f), 8 * rock))
            .Gaze(new(-8, 0, 11 * Wave(phase - 0.15f)));
        foreach (var side in Side.Both)
        {
            float flail = PhaseOf(side, phase);
            pose.Arm(side, outward: 88 + 28 * Wave(flail), forward: 0, elbow: 36 + 26 * Wave(flail - 0.15f), roll: 80);
        }

        return Stride(pose, phase, ScamperSeconds, width: 0.22f, lift: 0.32f);
    }

    /// <summary>Bounds along on one leg, flapping both arms for balance.</summary>
    public static Pose Hop(Side leg, float phase)
    {
        const float Planted = 0.42f;
        (float ahead, float air) = Step(phase, Planted, GroundSpeed * HopSeconds);
        float crouch = Arch(phase / Planted);
        var pose = new Pose()
            .Hips(new(0.08f * leg.Sign, -0.04f - 0.2f * crouch + 0.26f * air, 0), new(4, 0, -7 * leg.Sign))
            .Back(new(6 + 13 * Wave(phase - 0.03f), 0, -5 * leg.Sign * Wave(phase - 0.1f)))
            .Gaze(new(9 * Wave(phase - 0.12f), 0, 7 * leg.Sign));
        foreach (var side in Side.Both)
        {
            float high = side == leg ? 48 : 72;
            pose.Arm(side, high - 30 * Wave(phase - 0.08f), forward: 0, elbow: 70 + 22 * Wave(phase), roll: 62);
        }

        return pose
            .Foot(leg, new(0.12f, 0.36f * air, ahead), toesDown: 32 * air)
            .Leg(leg.Other, outward: 26 + 12 * Wave(phase - 0.2f), forward: 25, knee: 70)
            .Airborne();
    }

    /// <summary>Drags itself along on its hands, head up and stumps kicking.</summary>
    public static Pose Crawl(float phase)
    {
        float rock = Wave(phase);
        var pose = new Pose()
            .Hips(new(-0.05f * rock, -0.77f, -0.45f), new(68, 13 * Wave(phase + 0.25f), 0))
            .Back(new(-24 + 6 * Wave(2 * phase), -16 * rock, 14 * Wave(phase + 0.25f)))
            .Gaze(new(-14 + 4 * Wave(2 * phase - 0.2f), 0, -9 * Wave(phase - 0.12f)));
        foreach (var side in Side.Both)
        {
            float own = PhaseOf(side, phase);
            (float ahead, float lift) = Step(own, planted: 0.55f, GroundSpeed * CrawlSeconds);
            pose.Hand(side, new(0.48f + 0.12f * lift, 0.17f + 0.36f * lift, 0.24f + ahead))
                .Leg(side, outward: 22, forward: -38 + 16 * Wave(own), knee: 30);
        }

        return pose;
    }

    private static Pose Stride(Pose pose, float phase, float seconds, float width, float lift)
    {
        foreach (var side in Side.Both)
        {
            (float ahead, float up) = Step(PhaseOf(side, phase), planted: 0.52f, GroundSpeed * seconds);
            pose.Foot(side, new(width + 0.05f * up, lift * up, ahead), toesDown: -45 * up * ahead);
        }

        return pose;
    }
}
