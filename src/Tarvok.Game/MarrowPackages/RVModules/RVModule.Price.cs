namespace MarrowPackages.Tech.RVModules;

// What the player gives for the module's prizes: the wheel's wait, the keys of the chest room.
public abstract partial class RVModule
{
    [NotCopied] private Action? _price;

    /// <summary>
    /// Has the player pay in the frame of each prize that the module shows from now on, so that what was spent is saved
    /// with what it won, and nothing of it before. A module hidden without a prize leaves it unpaid.
    /// </summary>
    public void ChargeWithPrizes(Action pay) => _price += pay;

    private void PayPrice()
    {
        if (_price is { } pay)
            Log.Guard(pay);
    }

    private void ForgetPrice() => _price = null;
}
