namespace MarrowPackages.Tool.Shop;

// The roulette. It runs on real time, and only shows the skin that the payment's save holds as owned and worn already:
// whatever befalls it, the skin is unlocked and put on on the screen too.
public partial class ShopPurchaseHelper
{
    /// <summary>The number of steps, give or take the share <see cref="coeffRandomIteration"/> of it.</summary>
    public int numberOfRandomIteration = 25;

    public float coeffRandomIteration = 0.1f;

    /// <summary>Milliseconds on the last step. The steps before it take a half, a third, a quarter...</summary>
    public int selectionMaxDelay = 1500;

    /// <summary>The most milliseconds that the presentation of the new skin may take.</summary>
    public int lastFocusDuration = 2000;

    /// <summary>Paid for and not yet shown as unlocked.</summary>
    private Skin? _owed;

    public bool IsSpinning => _owed is not null;

    public void LaunchRSA(List<Skin> candidates, Skin drawn) => LaunchRSAAsync(candidates, drawn).Forget();

    public async Task LaunchRSAAsync(List<Skin> candidates, Skin drawn)
    {
        _owed = drawn;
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
            return;

        _owed = null;

        // The save holds the skin already; collecting and wearing it tell the screen, which may be what failed.
        Log.Guard(() => skin.Collect(1));
        Log.Guard(() => skin.IsUsed = true);
    }
}
