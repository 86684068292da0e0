using Shop = MarrowPackages.Tool.Shop.Shop;

namespace MarrowPackages.Tech.ChestRoom;

/// <summary>
/// A grid of chests, each of which takes a key and holds a reward drawn without replacement. Closing the room leads to
/// the next level.
/// </summary>
public partial class ChestRoom : RVModule
{
    /// <summary>The name by which the wrapper is asked for the room.</summary>
    public const string ObjectName = "ChestRoom";

    // How many chests of a visit cannot hold the best reward, once a skin of the room is owned.
    private const int ChestsBeforeAnotherSkin = 3;
    private const int ChestsBeforeTheLastSkin = 6;

    /// <summary>The amount shown for a pack that has not exactly one content.</summary>
    private const int MixedAmount = -1;

    /// <summary>Given at each show, and again for a video.</summary>
    public int keysNumber = 3;
    public int chestsNumber = 9;
    [Wired] public ChestArea chestArea = null!;
    [Wired] public KeyArea keyArea = null!;
    [Wired] public BestRewardArea bestRewardArea = null!;
    [Wired] public CvGameEvent onClickedNextLevelButton = null!;

    private Chest? actualChest;
    private bool canUse;

    public override void OnShow()
    {
        base.OnShow();
        keyArea.SetKeys(keysNumber);
        chestArea.FillGrid(chestsNumber);
        RewardPicker.SetupCandidates();
        if (RewardPicker.BestReward is { } best && itemManager.GetPack(best.id) is { } bestPack)
            bestRewardArea.SetUp(bestPack.image);
        RewardPicker.ResetPickedCandidates();

        StopListening();
        OnUseKey += UseAKey;
        OnAskForReward += Complete;
        canUse = true;
    }

    public override void OnHide()
    {
        base.OnHide();
        chestArea.Clean();
        StopListening();
        onClickedNextLevelButton.Raise();
    }

    /// <summary>A tap while another chest is opening is ignored, and costs no key.</summary>
    public void UseAKey(Chest chest)
    {
        if (!canUse || !keyArea.UseAKey())
            return;

        canUse = false;
        actualChest = chest;
        Play();
    }

    public override void Play()
    {
        RewardPicker.ForbidBestPrice = IsBestRewardHeldBack();
        DrawReward(removePickedElement: true);
        State = RVModuleState.Playing;
        actualChest?.OpenChest();
    }

    /// <summary>
    /// The lid is up: shows what is inside, which is the player's from this frame. Its coins fly, and a gun is
    /// presented, when the reveal has been seen.
    /// </summary>
    public override void Complete()
    {
        SettleReward(1);
        if (pack is null)
        {
            Log.Error($"You didn't put enough items in your config. Please put at least {chestsNumber} items in it.");
            RewardCollected();
            return;
        }

        OnTriggerItemAnimator += UseItemAnimator;
        actualChest?.ShowContent(pack.image, receivedContents is [var only] ? only.amount : MixedAmount);
    }

    public void UseItemAnimator()
    {
        OnTriggerItemAnimator -= UseItemAnimator;
        PresentReward();
        RewardCollected();
    }

    public void RewardCollected()
    {
        canUse = true;
        if (keyArea.IsAKeyAvailable())
            return;

        if (!chestArea.IsChestAvailable())
            Log.Info("No more chests");
        DisplayRVButton();
    }

    public override void OnRVCompleted()
    {
        keyArea.SetKeys(keysNumber);
        buttonHub.Hide();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopListening();
    }

    private bool IsBestRewardHeldBack()
    {
        var total = 0;
        var owned = Shop.Instance?.ChestRoomSkinsUnlocked(out total) ?? 0;
        var picked = RewardPicker.AlreadyPickedCandidates.Count;
        return (owned == total - 1 && picked < ChestsBeforeTheLastSkin)
            || (owned >= 1 && picked < ChestsBeforeAnotherSkin);
    }

    private void StopListening()
    {
        OnUseKey -= UseAKey;
        OnAskForReward -= Complete;
        OnTriggerItemAnimator -= UseItemAnimator;
    }
}
