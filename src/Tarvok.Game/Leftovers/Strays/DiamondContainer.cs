/// <summary>A diamond that flies off, once, away from whatever touches it.</summary>
public class DiamondContainer : Component
{
    /// <summary>The push comes from this far below the toucher, which sends the diamond upward.</summary>
    private const float PushDepth = 3;
    private const float DistancePerPass = 100;
    private const float SecondsPerPass = 2;
    private const int Passes = 2;

    private static readonly Vector3 DiamondScale = new(1, 3, 1);

    [Wired] public Collider col = null!;

    /// <summary>The visible diamond.</summary>
    [Wired] public Transform t = null!;

    /// <summary>Where the diamond rests.</summary>
    [Wired] public Transform parent = null!;
    public Transform? coin3DTransform;

    private bool alreadyAnimated;

    public Vector3 posTarget { get; private set; }

    public bool haveTween { get; private set; }

    public void DOOnTriggerEnter(Collider other)
    {
        if (alreadyAnimated)
            return;

        alreadyAnimated = haveTween = true;
        HapticHelper.Selection();
        col.IsEnabled = false;
        posTarget = (t.Position - (other.Transform.Position - other.Transform.Up * PushDepth)).Normalized
            * DistancePerPass;
        Transform.TweenPosition(posTarget, SecondsPerPass).Relative().WithEase(Ease.Linear)
            .WithLoops(Passes, LoopKind.Incremental).OnComplete(Vanish);
    }

    protected override void OnEnabled()
    {
        alreadyAnimated = haveTween = false;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = DiamondScale;
        t.Position = parent.Position;
    }

    private void Vanish()
    {
        t.Position = parent.Position;
        SceneObject.SetActive(false);
    }
}
