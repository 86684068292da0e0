namespace Tarvok.Content;

/// <summary>
/// One moment of an enemy's motion: the trunk by its angles, and each limb either by its angles or by where it
/// touches the ground. Set the trunk first. Turns are (lean forward, twist right, tilt left).
/// </summary>
internal sealed class Pose
{
    private const float ToesOut = 14;

    private readonly Dictionary<Bone, Quaternion> _turns = [];
    private Vector3 _hipsShift;
    private Vector3 _clearance;

    /// <summary>Makes a clip from the pose at each phase from 0 to 1.</summary>
    public static AnimationClip Clip(string name, float seconds, bool loops, Func<float, Pose> atPhase)
    {
        Dictionary<float, Pose> poses = [];
        Pose At(float time) => poses.TryGetValue(time, out var known) ? known : poses[time] = atPhase(time / seconds);

        var clip = new AnimationClip(name, seconds, loops)
            .Move(Bone.Hips.Path, time => At(time)._hipsShift)
            .Move(Bone.Clearance.Path, time => At(time)._clearance);
        foreach (var bone in At(0)._turns.Keys)
            clip.Turn(bone.Path, time => At(time)._turns[bone].EulerAngles);
        return clip;
    }

    public Pose Hips(Vector3 shift, Vector3 turn)
    {
        _hipsShift = shift;
        return Turn(Bone.Hips, turn);
    }

    /// <summary>Curves the back, half at the waist and half at the chest.</summary>
    public Pose Back(Vector3 turn) => Turn(Bone.Spine, turn / 2).Turn(Bone.Chest, turn / 2);

    /// <summary>Turns the head away from looking straight ahead, whatever the trunk does.</summary>
    public Pose Gaze(Vector3 turn) => Aim(Bone.Head, Quaternion.Euler(turn));

    /// <summary>Lifts an arm sideways, then swings it forward. Rolling it turns the elbow's bend upward.</summary>
    public Pose Arm(Side side, float outward, float forward, float elbow, float roll = 0)
    {
        _turns[side.Arm] =
            Quaternion.Euler(-forward, 0, outward * side.Sign) * Quaternion.Euler(0, roll * side.Sign, 0);
        return Turn(side.Forearm, new Vector3(-elbow, 0, 0));
    }

    public Pose Leg(Side side, float outward, float forward, float knee) =>
        Turn(side.Thigh, new Vector3(-forward, 0, outward * side.Sign)).Turn(side.Shin, new Vector3(knee, 0, 0));

    /// <summary>Puts a sole at a spot: outward from the middle, above the ground, and ahead.</summary>
    public Pose Foot(Side side, Vector3 spot, float toesDown = 0)
    {
        var ankle = spot with { X = spot.X * side.Sign, Y = spot.Y + Bone.AnkleHeight };
        var knee = new Vector3(0.3f * side.Sign, 0, 1);
        Reach(side.Thigh, side.Shin, Side.ThighLength, Side.ShinLength, ankle, knee);
        return Aim(side.Foot, Quaternion.Euler(toesDown, ToesOut * side.Sign, 0));
    }

    /// <summary>Puts the middle of a hand at a spot, given like a foot's, with the elbow out to the side.</summary>
    public Pose Hand(Side side, Vector3 spot)
    {
        var elbow = new Vector3(side.Sign, 0.6f, -0.4f);
        Reach(side.Arm, side.Forearm, Side.UpperArmLength, Side.ForearmLength, spot.WithX(spot.X * side.Sign), elbow);
        return this;
    }

    /// <summary>Lets the whole body leave the ground, to which an enemy's lowest sphere is otherwise held.</summary>
    public Pose Airborne()
    {
        _clearance = TurnOf(Bone.Hips).Inverted * (PositionOf(Bone.Hips).Y * Vector3.Down);
        return this;
    }

    /// <summary>Bends a limb of two bones to end at the target, with its middle joint toward the pole.</summary>
    private void Reach(Bone upper, Bone lower, float upperLength, float lowerLength, Vector3 target, Vector3 pole)
    {
        var start = PositionOf(upper);
        var span = (target - start).ClampedTo(0.999f * (upperLength + lowerLength));
        float distance = span.Length();
        float along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        float aside = MathF.Sqrt(upperLength * upperLength - along * along);
        var middle = span.Normalized * along + pole.ProjectedOnPlane(span).Normalized * aside;

        Aim(upper, Quaternion.FromTo(Vector3.Down, middle));
        Aim(lower, Quaternion.FromTo(Vector3.Down, span - middle));
    }

    private Pose Turn(Bone bone, Vector3 degrees)
    {
        _turns[bone] = Quaternion.Euler(degrees);
        return this;
    }

    private Pose Aim(Bone bone, Quaternion inModel)
    {
        _turns[bone] = TurnOf(bone.Parent).Inverted * inModel;
        return this;
    }

    private Quaternion TurnOf(Bone? bone) =>
        bone is null ? Quaternion.Identity : TurnOf(bone.Parent) * _turns.GetValueOrDefault(bone, Quaternion.Identity);

    private Vector3 PositionOf(Bone bone) =>
        bone.Parent is null ? bone.Offset + _hipsShift : PositionOf(bone.Parent) + TurnOf(bone.Parent) * bone.Offset;
}
