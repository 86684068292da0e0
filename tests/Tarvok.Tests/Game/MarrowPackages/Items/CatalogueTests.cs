/*
 * Tests the wallet, payments, rewards and skins against a small catalogue declared here instead of
 * the game's real content. Install registers the assets and creates the managers, and the
 * constructor runs one frame before each test. Tests change assets or managers, often relaunch,
 * and then read the assets again to see what was saved. The asset properties are looked up by name
 * on each read, so a change made through one read is visible in the next.
 */
namespace Tarvok.Tests;

public sealed class CatalogueTests : IDisposable
{
    private const int CoinsId = -5;

    private readonly GameDriver _game = new(Install);

    public CatalogueTests() => _game.Step();

    private static Currency Coins =>
        Resources.Declare("Coins", () => new Currency { id = CoinsId, defaultAmount = 10, maxAmount = 1000 });

    private static Skin Plain => Resources.Declare("Plain", () => new Skin { id = 1, unlockAtStart = true });

    private static Skin Golden => Resources.Declare("Golden", () => new Skin { id = 2 });

    /// <summary>
    /// Disabled yet marked to unlock at the start, which lets a test show that being disabled wins.
    /// </summary>
    private static Skin Retired =>
        Resources.Declare("Retired", () => new Skin { id = 3, enabled = false, unlockAtStart = true });

    /// <summary>
    /// The contents mix cases on purpose: coins twice, an id 999 that no asset here has, and Golden
    /// with an amount of zero.
    /// </summary>
    private static Reward Chest => Resources.Declare("Chest", () =>
        new Reward { id = 4, contents = [new(CoinsId, 50), new(999, 1), new(Golden.id, 0), new(CoinsId, 25)] });

    private static List<Skin> Worn => SkinManager.Required.GetSkins(skin => skin.IsUsed);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The balance starts at 10 with a maximum of 1000. Adding and removing drop the fraction:
    /// adding 2.9 gives 12, and removing 10.9 counts as 10, so it succeeds. Adding 5000 stops at
    /// 1000, and adding -3 is told as a removal. Removing more than is held, or a negative amount,
    /// is refused and changes nothing. Setting keeps the fraction of 2.7 but raises -4 to 0.
    /// </summary>
    [Theory]
    [InlineData("add", 2.9, 12, "added changed")]
    [InlineData("add", 5000, 1000, "added changed")]
    [InlineData("add", -3, 7, "removed changed")]
    [InlineData("remove", 10.9, 0, "removed changed")]
    [InlineData("remove", 11, 10, "refused")]
    [InlineData("remove", -3, 10, "refused")]
    [InlineData("set", 2.7, 2.7, "changed")]
    [InlineData("set", -4, 0, "changed")]
    public void The_wallet_announces_and_saves_each_change(string operation, double amount, double left, string told)
    {
        var wallet = CurrencyManager.Required;
        List<string> heard = [];
        wallet.OnCurrencyAdded += _ => heard.Add("added");
        wallet.OnCurrencyRemovedSuccess += _ => heard.Add("removed");
        wallet.OnCurrencyRemovedFailed += _ => heard.Add("refused");
        wallet.OnCurrencyChanged += _ => heard.Add("changed");
        // Each arm yields a method with the same signature, so one call below serves all cases;
        // "set" takes the default arm.
        Action<double, int> change = operation switch
        {
            "add" => wallet.AddToCurrency,
            "remove" => wallet.RemoveFromCurrency,
            _ => wallet.SetCurrency,
        };

        change(amount, CoinsId);
        // The balance is read after the relaunch, so it must have been saved and not just held in
        // memory.
        Relaunch();

        Assert.Equal(told, string.Join(' ', heard));
        Assert.Equal(left, Coins.currentAmount);
    }

    [Fact]
    public void A_wallet_made_again_in_the_first_session_keeps_the_balance()
    {
        Coins.Add(32);

        CurrencyManager.Required.DestroyComponent();
        // The new wallet must not treat the coins as fresh and put them back to the default of 10;
        // 10 + 32 has to remain 42.
        new SceneObject("Wallet").Add(new CurrencyManager { currencies = [Coins] });
        _game.Step();

        Assert.Equal(42, Coins.currentAmount);
    }

    /// <summary>
    /// Digits are cut, not rounded: 1999 gives 1.99k and 0.99 gives 0. The exception is 999.7,
    /// which moves up to 1.00k. Decimals shrink as the whole part grows, as in 1.99k, 12.3k and
    /// 123k. Past the single letters the suffix becomes a pair.
    /// </summary>
    [Theory]
    [InlineData(0.99, "0")]
    [InlineData(999, "999")]
    [InlineData(999.7, "1.00k")]
    [InlineData(1999, "1.99k")]
    [InlineData(12345, "12.3k")]
    [InlineData(123456, "123k")]
    [InlineData(1e15, "1.00q")]
    [InlineData(1.5e120, "1.50Z")]
    [InlineData(1.001e126, "1.00ab")]
    [InlineData(double.PositiveInfinity, "Inf")]
    public void Amounts_are_shortened_to_three_digits(double amount, string text) =>
        Assert.Equal(text, amount.ToShortString());

    [Fact]
    public void Only_a_paid_purchase_raises_the_price_and_locks_the_button()
    {
        // The id also serves as the key under which the purchase count is saved, and is used to
        // read it back at the end.
        var payment = new PaymentCurrency { id = "page", currency = Coins, cost = 100, costMultiplier = 1.25f };
        var host = RectTransform.Create("Buy", null).SceneObject;
        var button = host.Add(new PaymentButton
        {
            payment = payment,
            paymentValue = host.Add<Label>(),
            buttonPicker = host.Add<Button>(),
        });
        Coins.SetValue(230);

        // The price grows by a quarter of the base cost per purchase: 230 - 100 = 130, then 130 -
        // 125 = 5. The next price is 150, where compounding would give 156.25, and the third click
        // cannot pay it.
        for (var click = 0; click < 3; click++)
            button.Purchase();

        Assert.Equal((5, "150"), (Coins.currentAmount, button.paymentValue!.Text));
        Assert.False(button.buttonPicker.Interactable);
        Relaunch();
        // Two of the three clicks were paid, so the refused one must not be counted in the saved
        // record.
        Assert.Equal(2, BinaryPrefs.GetClass<SavedPaymentCurrency>("page", null)!.numberOfPurchaseDone);
    }

    [Fact]
    public void A_reward_grants_its_known_contents_and_the_counter_follows()
    {
        var host = RectTransform.Create("Counter", null).SceneObject;
        var counter = host.Add(new CurrencyCounter { amount = host.Add<Label>() });
        // Both managers' events go into one list, so the order between them is checked too.
        List<Asset> announced = [];
        ItemManager.Required.OnPackCollectSuccessful += announced.Add;
        SkinManager.Required.OnSkinPurchasedSuccessfully += announced.Add;
        _game.Step();

        ItemManager.Required.GetPack(Chest.id)!.Collect();

        // 10 + 50 + 25 = 85: both coin entries are paid, and the unknown id between them stops
        // neither.
        Assert.Equal("85", counter.amount.Text);
        // Golden is granted despite its amount of zero, and the contents are announced before the
        // chest itself.
        Assert.Equal([Golden, Chest], announced);
    }

    [Fact]
    public void Exactly_one_skin_is_worn_after_every_change_and_relaunch()
    {
        Assert.Equal([Plain], Worn);
        Assert.False(Retired.IsCollected);

        Golden.Collect(1);
        // Putting Golden on has to take Plain off, since the list of worn skins must hold exactly
        // one.
        Golden.IsUsed = true;
        Assert.Equal([Golden], Worn);
        Relaunch();
        Assert.Equal([Golden], Worn);

        SkinManager.Required.LoseAllSkins(areYouSure: true);
        Relaunch();
        // With everything lost, the skin that unlocks at the start is collected and worn again, so
        // the player is not left without one.
        Assert.Equal([Plain], Worn);
        Assert.Equal([Plain], SkinManager.Required.GetSkins(skin => skin.IsCollected));
    }

    [Fact]
    public void Records_fill_only_assets_of_their_own_kind()
    {
        // These three records must change nothing checked below: two are of another kind, and the
        // third has two ids but a single amount.
        Coins.Initialize(new SkinServer { id = 77 });
        Coins.LoadFrom(new SavedSkin(CoinsId, true, true));
        Chest.Initialize(new RewardServer { id = 4, contentIds = [1, 2], contentAmounts = [10] });
        Assert.Equal((CoinsId, 10, 4), (Coins.id, Coins.currentAmount, Chest.contents.Count));

        var payment = new PaymentCurrency();
        payment.Initialize(new PaymentCurrencyServer { id = "page", currencyId = CoinsId, cost = 8 });
        // Lists of equal length are paired by position: id 1 with 10 and id 2 with 20. They
        // replace the four earlier entries.
        Chest.Initialize(new RewardServer { contentIds = [1, 2], contentAmounts = [10, 20], color = "#ff0000" });
        Assert.True(payment.IsAvailable);
        Assert.Equal([new(1, 10), new(2, 20)], Chest.contents);
        Assert.Equal(Color.Red, Chest.color);
    }

    [Fact]
    public void A_reset_gives_a_new_id_and_the_defaults_but_leaves_a_skin_without_a_model_alone()
    {
        // The starting values differ from the defaults, so a field that Reset skipped would show.
        var currency = new Currency { id = 7, maxAmount = 5, currentAmount = 5 };
        var payment = new PaymentCurrency { id = "page", cost = 5, NumberOfPurchaseDone = 2 };
        var bundle = new Bundle { id = 7, payment = payment, maxAmount = 5, contents = [new(CoinsId, 1)] };

        currency.Reset();
        payment.Reset();
        bundle.Reset();
        Retired.Reset();

        Assert.DoesNotContain(7, (int[])[currency.id, bundle.id]);
        // The "D" format is the hyphenated form of a Guid without braces.
        Assert.True(Guid.TryParseExact(payment.id, "D", out _));
        Assert.Equal((0, double.MaxValue), (currency.currentAmount, currency.maxAmount));
        Assert.Equal((Coins, 0, 0), (payment.currency, payment.Price, payment.NumberOfPurchaseDone));
        Assert.Equal((null, 1, 0), (bundle.payment, bundle.AmountAvailable, bundle.contents.Count));
        // Retired has no model, so its Reset must leave even the id and the disabled flag as they
        // were.
        Assert.Equal((3, false), (Retired.id, Retired.enabled));
    }

    /// <summary>
    /// Assets are registered before any manager is created, so that a manager can look them up as
    /// soon as it starts.
    /// </summary>
    private static void Install()
    {
        Resources.Register("Data/Coins", () => Coins);
        Resources.Register(SkinManager.DefaultSkinPath, () => Plain);
        Resources.Register("Data/Item/Skin/PAGE 01/Golden", () => Golden);
        Resources.Register("Data/Item/Skin/PAGE 01/Retired", () => Retired);
        Resources.Register("Data/Pack/Chest", () => Chest);
        new SceneObject("Clock").Add<TimeManager>();
        new SceneObject("Catalogue").Add<ItemManager>();
        new SceneObject("Wallet").Add(new CurrencyManager { currencies = [Coins] });
        new SceneObject("Skins").Add<SkinManager>();
    }

    private void Relaunch()
    {
        _game.Relaunch();
        // The extra frame mirrors the constructor and lets the managers start before a test reads
        // them.
        _game.Step();
    }
}
