namespace Corvane.Vintch;

/// <summary>Holds the settings of a drift away from a centre. It moves nothing itself.</summary>
public class TweenModifier : Component
{
    public Vector3 originPosition;
    public float moveDistance = 1;
    public float moveCoef = 1.5f;
    public Vector3 moveFactor = Vector3.One;
    public float duration = 1;

    /// <summary>-1 never ends.</summary>
    public int loops = -1;
    public LoopKind loopType = LoopKind.Yoyo;
    public float delayMin;
    public float delayMax;
    public Ease ease;
    public bool useAnimationCurve;
    public Curve animationCurve = Curve.Linear((0, 0), (1, 1));
    public bool relative = true;
    public List<Tween> animations = [];
    public float dist;
    public float distMin = 1e12f;
    public float distMax;

    public void MoveAwayFromCenter() { }
}

/// <summary>Marks the object that a tween's callbacks are bound to.</summary>
public class TweenCallback : Component;
