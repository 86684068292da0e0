/*
 * Builds one gift per reward of the track each time it is shown, and remembers the one for the
 * manager's current day. A claim plays that gift's animation and starts a timed sequence, in which
 * the manager grants the reward at half a second and the popup hides at two. Show has to run
 * first, because a claim without a current gift does nothing.
 */
namespace MarrowPackages.Retention;

/// <summary>The popup with every day of the track. One view grants at most one gift.</summary>
public sealed class DailyRewardView : Component
{
    private const float Punch = 0.2f, PunchSeconds = 0.4f;
    private const float GrantAt = 0.5f, CloseAt = 2;

    [Wired] public DailyRewardUIGift GiftPrefab = null!;
    [Wired] public Transform GridParent = null!;
    [Wired] public Transform BestGiftParent = null!;
    [Wired] public SceneObject ViewRoot = null!;

    private readonly List<DailyRewardUIGift> _gifts = [];
    private DailyRewardUIGift? _currentGift;
    private bool _claimed;

    public void Show()
    {
        if (DailyRewardManager.Instance is not { } manager)
            return;

        ViewRoot.SetActive(true);
        _gifts.ForEach(gift => gift.SceneObject.Destroy());
        _gifts.Clear();

        var rewards = manager.RewardsData.Rewards;
        foreach (var (day, reward) in rewards.Index())
        {
            // The last day goes under its own parent: with 7 rewards that is day 6, as days count
            // from zero.
            var isRare = day == rewards.Count - 1;
            var gift = GiftPrefab.Copy(isRare ? BestGiftParent : GridParent);
            gift.Init(isRare, day, manager.CurrentDailyIndex, reward);
            _gifts.Add(gift);
        }

        _currentGift = _gifts[manager.CurrentDailyIndex];
    }

    public void Hide() => ViewRoot.SetActive(false);

    public void OnClaimClicked()
    {
        if (_claimed || _currentGift is null || DailyRewardManager.Instance is not { } manager)
            return;

        // Set before the sequence starts, so a second click during the half second before the
        // grant is ignored.
        _claimed = true;
        _currentGift.PlayAnim();
        Tween.Sequence()
            .Insert(0, _currentGift.OpenFX.Transform.PunchScale(new Vector3(Punch), PunchSeconds))
            .InsertCallback(GrantAt, manager.Claim)
            .InsertCallback(CloseAt, Hide)
            .For(this);
    }

    protected override void OnCreated() => Hide();
}
