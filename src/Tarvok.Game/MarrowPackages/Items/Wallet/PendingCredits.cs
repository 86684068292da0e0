namespace MarrowPackages.Tech.Items;

/// <summary>
/// Coins that the player has won and that wait for their animation. Each credit reaches the wallet exactly once: at
/// its time, or at once before a level reload or a quit. Until then the wallet holds it as promised, so that it is saved
/// with the rest of what won it.
/// </summary>
public sealed class PendingCredits : SingletonMB<PendingCredits>
{
    /// <summary>Raised after each credit, for whatever shows what the player can afford.</summary>
    [Wired] public CvGameEvent onUpdateCoinTotal = null!;

    private readonly List<Credit> _credits = [];

    /// <summary>Adds to the main currency after so many seconds of real time, and then calls back.</summary>
    public static void Schedule(int amount, float seconds, Action? onPaid = null)
    {
        CurrencyManager.Coins.Promise(amount);
        Deliver(amount, seconds, onPaid);
    }

    /// <summary>As <see cref="Schedule"/>, for coins that the wallet was promised already.</summary>
    public static void Deliver(int amount, float seconds, Action? onPaid = null) =>
        Required._credits.Add(new Credit(amount, Time.Real + seconds, onPaid));

    public void PayAll() => PayUntil(float.PositiveInfinity);

    protected override void OnFrame() => PayUntil(Time.Real);

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        PayAll();
    }

    private void PayUntil(float time)
    {
        // A listener may schedule or pay other credits, so each is taken off the list first and the search begins anew.
        while (TakeDue(time) is { } credit)
        {
            CurrencyManager.Coins.Fulfil(credit.Amount);
            onUpdateCoinTotal.Raise();
            Log.Guard(credit.OnPaid);
        }
    }

    private Credit? TakeDue(float time)
    {
        foreach (var credit in _credits)
        {
            if (credit.Due <= time && _credits.Remove(credit))
                return credit;
        }

        return null;
    }

    private sealed record Credit(int Amount, float Due, Action? OnPaid);
}
