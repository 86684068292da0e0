using Shop = MarrowPackages.Tool.Shop.Shop;

namespace MarrowPackages.Tech.WheelOfFortune;

/// <summary>Cuts the wheel into a slice for each candidate, and spins the cursor to the one that was drawn.</summary>
public class WheelOfFortuneVisual : RVModuleListener
{
    public const string s_Spin = "Spin";
    public const string s_Idle = "Idle";

    private const float FullTurn = 360;
    private const float FastestLamps = 2;

    /// <summary>When false, the two arrays give each slice its share of the disc and its step to the next.</summary>
    public bool isSizeCommon = true;
    public float[] perSlicePercentage = [];
    public int[] perSliceSizeInDegree = [];

    [Wired] public WheelOfFortuneSlice sliceTemplate = null!;
    [Wired] public WheelOfFortuneVisualData visual = null!;
    [Wired] public WheelOfFortuneSequenceData sequence = null!;
    [Wired] public RectTransform canvasGroupBackground = null!;
    [Wired] public Transform sliceRoot = null!;
    [Wired] public Transform cursorRoot = null!;
    [Wired] public Animator lampsAnimator = null!;
    [Wired] public ParticleEffect particlesReward = null!;

    private readonly List<WheelOfFortuneSlice> slices = [];
    [NotCopied] private readonly Timer timer = new();

    /// <summary>The ends of the spin, in degrees clockwise.</summary>
    private float startingAngle, completeRotation;

    public Transform Cursor => cursorRoot;

    public override void OnStateChange(RVModuleState state)
    {
        if (state == RVModuleState.Playing)
            Play(module.rewardsId[0]);
        else if (state == RVModuleState.Idle)
            Refresh();
    }

    public void Refresh()
    {
        RefreshSlices();
        RefreshVisual();

        // A pack that offers one of the shop's skins learns which only when the shop has started up.
        if (Shop.Instance is { IsInitialized: false } shop)
            shop.onInitializeSuccess.Add(RefreshPrizes);
    }

    public void RefreshSlices()
    {
        module.RewardPicker.SetupCandidates();
        var candidates = module.RewardPicker.Candidates;
        while (slices.Count < candidates.Count)
            slices.Add(sliceTemplate.Copy(sliceRoot));
        foreach (var (i, slice) in slices.Index())
            slice.SceneObject.SetActive(i < candidates.Count);

        var start = 0;
        foreach (var (i, candidate) in candidates.Index())
        {
            var pie = isSizeCommon ? 1f / candidates.Count : perSlicePercentage[i];
            slices[i].Init(candidate, pie, start, visual, i);
            start += isSizeCommon ? (int)(pie * FullTurn) : perSliceSizeInDegree[i];
        }
    }

    public void RefreshVisual()
    {
        var scale = visual.sizeInPixel / canvasGroupBackground.SizeDelta.X;
        canvasGroupBackground.LocalScale = new Vector3(scale, scale, 1);
        lampsAnimator.Speed = 1;
    }

    /// <summary>A reward that is on no slice is granted without a spin.</summary>
    public void Play(int rewardId)
    {
        var winners = slices.FindAll(slice => slice.SceneObject.IsActive && slice.Candidate.id == rewardId);
        if (winners.Count == 0)
        {
            module.Complete();
            return;
        }

        startingAngle = FullTurn - Scalar.Repeat(Cursor.EulerAngles.Z, FullTurn);
        completeRotation = FullTurn - Chance.Pick(winners).MedianAngle + sequence.rotation * FullTurn;
        timer.Ticked += OnTick;
        timer.Stopped += OnStopped;
        timer.Start(sequence.duration);
        lampsAnimator.SetTrigger(s_Spin);
        HapticHelper.HeavyImpact();
    }

    public void OnTick(Timer spin) => ShowSpinAt(spin.PastNormalized);

    public void OnStopped(Timer spin)
    {
        spin.Unbind();
        lampsAnimator.SetTrigger(s_Idle);
        lampsAnimator.Speed = 1;
        foreach (var slice in slices.Where(slice => slice.IsRunning))
            slice.StartFadeInOut();
        particlesReward.Restart();
        HapticHelper.Success();
        module.Complete();
    }

    /// <summary>Timers tick with the physics, not with the frames: on ticks alone the cursor stutters.</summary>
    protected override void OnFrame()
    {
        if (timer.IsRunning)
            ShowSpinAt(Scalar.InverseLerp(0, timer.Duration, timer.Past + Time.PhysicsBlend * Time.PhysicsStep));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        timer.Dispose();
        slices.Clear();
    }

    private void ShowSpinAt(float progress)
    {
        var angle = startingAngle + (completeRotation - startingAngle) * sequence.curve.Evaluate(progress);
        Cursor.Rotation = Quaternion.Euler(0, 0, -angle);
        lampsAnimator.Speed = (1 - progress) * FastestLamps;

        var pointedAt = Scalar.Repeat(-angle, FullTurn);
        foreach (var slice in slices)
            slice.SwitchOverlayState(pointedAt > slice.MinAngle && pointedAt < slice.MaxAngle);
    }

    private void RefreshPrizes() => slices.ForEach(slice => slice.InitContent(slice.Candidate));
}
