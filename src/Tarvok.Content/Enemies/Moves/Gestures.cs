using static Tarvok.Content.Rhythm;

namespace Tarvok.Content;

/// <summary>What enemies do when they are not on their way.</summary>
internal static class Gestures
{
    /// <summary>Spoiling for a fight: bobbing at the knees, fists ready, shifting from foot to foot.</summary>
    public static Pose Idle(float phase)
    {
        float sway = Wave(phase);
        var pose = new Pose()
            .Hips(new(0.06f * sway, -0.07f + 0.035f * Wave(3 * phase), 0), new(0, 5 * sway, -3 * sway))
            .Back(new(4 - 3 * Wave(3 * phase - 0.1f), -10 * sway, 7 * Wave(phase - 0.08f)))
            .Gaze(new(3 * Wave(3 * phase - 0.25f) - 2, 10 * Wave(phase + 0.2f), 6 * Wave(phase - 0.15f)));
        foreach (var side in Side.Both)
        {
            float bob = Wave(3 * phase - 0.2f);
            pose.Arm(side, outward: 33 + 4 * bob, forward: 4, elbow: 62 + 9 * bob).Foot(side, new(0.28f, 0, 0));
        }

        return pose;
    }

    /// <summary>Reels back, arms thrown up, in two quick steps or, with only one leg, in two hops.</summary>
    public static Pose StepBack(float phase, Side? onlyLeg = null)
    {
        float jolt = Jolt(phase), totter = Wave(1.5f * phase) * Arch(phase);
        float air = onlyLeg is null ? 0 : 0.17f * Arch(2 * phase % 1);
        var pose = new Pose()
            .Hips(new(0.05f * totter, air - 0.1f, 0), new(-4 * jolt, 0, 5 * totter))
            .Back(new(-12 * jolt, 12 * totter, -9 * totter))
            .Gaze(new(-6 * jolt, 0, 12 * totter));
        foreach (var side in Side.Both)
        {
            pose.Arm(side, outward: 38 + 58 * jolt + 20 * totter * side.Sign, forward: 0, elbow: 40, roll: 70 * jolt);
            (float ahead, float lift) = Step(PhaseOf(side, 1.5f * phase), planted: 0.5f, travel: -0.9f);
            if (onlyLeg is null)
                pose.Foot(side, new(0.27f, 0.22f * lift, ahead));
        }

        return onlyLeg is null ? pose : pose
            .Foot(onlyLeg, new(0.14f, air, 0.1f))
            .Leg(onlyLeg.Other, outward: 30, forward: 40, knee: 60)
            .Airborne();
    }

    /// <summary>A crawler that is hit rears up and throws its hands off the ground.</summary>
    public static Pose RearUp(float phase)
    {
        float jolt = Jolt(phase);
        var pose = new Pose()
            .Hips(new(0, -0.77f, -0.45f), new(68 - 22 * jolt, 0, 0))
            .Back(new(-24 - 18 * jolt, 0, 0))
            .Gaze(new(-14 - 8 * jolt, 0, 10 * Wave(1.5f * phase) * jolt));
        foreach (var side in Side.Both)
        {
            pose.Hand(side, new(0.58f + 0.3f * jolt, 0.17f + 0.8f * jolt, 0.3f - 0.3f * jolt))
                .Leg(side, outward: 24, forward: -30 - 22 * jolt, knee: 30);
        }

        return pose;
    }

    /// <summary>A left jab from the waiting stance.</summary>
    public static Pose Punch(float phase)
    {
        float reach = Jolt(phase);
        return Idle(0)
            .Back(new(10 * reach, 55 * reach, 0))
            .Gaze(Vector3.Zero)
            .Arm(Side.Left, outward: 33 + 10 * reach, forward: 85 * reach, elbow: 62 - 58 * reach);
    }
}
