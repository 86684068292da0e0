namespace MarrowPackages.Tech.RVModules;

/// <summary>A module that grants one pack at each show and, if that held coins, offers to multiply it once.</summary>
public abstract class SinglePrizeModule : RVModule
{
    private const float SecondsBeforeClosing = 0.5f;

    public override void Complete() => Grant(1);

    public override void OnRVCompleted()
    {
        Grant(rewardMultiplier);
        buttonHub.Hide();
    }

    public void RewardCollected()
    {
        OnRewardCollected -= RewardCollected;
        if (State == RVModuleState.Complete || !HasReceivedCurrency)
        {
            StartRoutine(HideWithDelay(SecondsBeforeClosing));
            return;
        }

        State = RVModuleState.Complete;
        DisplayRVButton();
    }

    private void Grant(int multiplier)
    {
        OnRewardCollected += RewardCollected;
        CollectReward(multiplier);

        // With nothing to credit or claim, no notification would ever come to let the player out.
        if (pack is null || receivedContents.TrueForAll(content => itemManager.GetItem(content.id) is null))
            RewardCollected();
    }
}
