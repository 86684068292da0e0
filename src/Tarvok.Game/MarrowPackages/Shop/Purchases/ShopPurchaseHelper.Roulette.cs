namespace MarrowPackages.Tool.Shop;

// The roulette. It runs on real time, and whatever befalls it the player gets the skin that was paid for. Saving is held
// from the payment until the skin is unlocked, so that no save holds the one without the other.
public partial class ShopPurchaseHelper
{
    /// <summary>The number of steps, give or take the share <see cref="coeffRandomIteration"/> of it.</summary>
    public int numberOfRandomIteration = 25;

    public float coeffRandomIteration = 0.1f;

    /// <summary>Milliseconds on the last step. The steps before it take a half, a third, a quarter...</summary>
    public int selectionMaxDelay = 1500;

    /// <summary>The most milliseconds that the presentation of the new skin may take.</summary>
    public int lastFocusDuration = 2000;

    /// <summary>Paid for and not yet unlocked.</summary>
    private Skin? _owed;

    private IDisposable? _savingHeld;

    public bool IsSpinning => _owed is not null;

    public void LaunchRSA(List<Skin> candidates, Skin drawn) => LaunchRSAAsync(candidates, drawn).Forget();

    public async Task LaunchRSAAsync(List<Skin> candidates, Skin drawn)
    {
        _owed = drawn;
        _savingHeld?.Dispose();
        _savingHeld = SaveJournal.Current.PostponeCommits();
        try
        {
            shop.UpdatePayment();
            shopView.EnableInteractivity(false);
            var steps = PlanSteps(candidates, drawn);
            while (steps.TryDequeue(out var highlighted))
            {
                shopView.SelectSkin(highlighted);
                await Delay.Milliseconds(selectionMaxDelay / (steps.Count + 1));
            }

            SkinManager.Required.CollectSkin(drawn);
            _owed = null;
            ReleaseSaving();
            shopView.SelectToggle(drawn);
            await Task.WhenAny(OnSkinAcquiredInvoker(), Delay.Milliseconds(lastFocusDuration));
            shopView.SelectSkin(null);
        }
        finally
        {
            HandOverWhatIsOwed();
            shopView.EnableInteractivity(true);
        }
    }

    public async Task OnSkinAcquiredInvoker() =>
        await (OnSkinAcquired is null ? Delay.Milliseconds(lastFocusDuration) : OnSkinAcquired() ?? Task.CompletedTask);

    /// <summary>Random highlights, never the same twice running, and then the drawn skin.</summary>
    private Queue<Skin> PlanSteps(List<Skin> candidates, Skin drawn)
    {
        var count = candidates.Count > 1 ? DrawStepCount() : 1;
        List<Skin> decoys = [];
        while (decoys.Count < count - 1)
            decoys.Add(Chance.Pick(candidates.FindAll(skin => skin != decoys.LastOrDefault())));

        return new Queue<Skin>([.. decoys, drawn]);
    }

    private int DrawStepCount()
    {
        var spread = numberOfRandomIteration * coeffRandomIteration;
        return (int)Chance.Range(numberOfRandomIteration - spread, numberOfRandomIteration + spread);
    }

    private void HandOverWhatIsOwed()
    {
        if (_owed is not { } skin)
        {
            ReleaseSaving();
            return;
        }

        _owed = null;

        // Collecting tells the screen before it saves, and the screen may be the very thing that failed.
        Log.Guard(() => skin.Collect(1));
        skin.Save();
        ReleaseSaving();
        BinaryPrefs.ForceSave();
    }

    private void ReleaseSaving()
    {
        _savingHeld?.Dispose();
        _savingHeld = null;
    }
}
