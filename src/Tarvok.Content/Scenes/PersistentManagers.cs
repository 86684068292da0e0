using Corvane.Internal;
using Corvane.Internal.UI;

namespace Tarvok.Content;

/// <summary>The managers that the boot scene brings and that stay for the whole launch.</summary>
public static class PersistentManagers
{
    /// <summary>Makes only those that are missing, as the hub scene, or a second boot scene, asks again.</summary>
    public static void Build()
    {
        if (CvPoolManager.instance is null)
            Pools();
        if (SceneGraph.Find<SoundManager>() is null)
            Sound();

        // The wallet asks for the session count, so the clock comes before it.
        if (TimeManager.Instance is null)
            Clock();
        if (CurrencyManager.Instance is null)
            Possessions();

        if (SceneGraph.Find<NicknameManager>() is null)
            new SceneObject(nameof(NicknameManager)).Add(new NicknameManager { nicknames = Values.Nicknames });
    }

    private static void Pools()
    {
        var pools = new SceneObject("Pool Manager");
        pools.Add(new CvPoolManager { boostFXTemplate = EffectTemplates.Boost });
        pools.On(Events.MainSceneWillBeReloaded, pools.Add<CvPoolManagerEventHandler>().MainSceneWillBeReloaded);
    }

    private static void Sound()
    {
        var manager = new SceneObject("Sound Manager").Add(new SoundManager { USE_SOUNDS = Values.UseSound });
        manager.Init();
        manager.On(Events.ABTestInitialized, manager.OnABTestInitialized);
    }

    /// <summary>
    /// It counts a session when it is made, so it survives the cohort switch's rebuild: a launch has one session.
    /// </summary>
    private static void Clock()
    {
        var clock = Persistent($"Time Manager {ButtonABTest.KeepMarker}").Add<TimeManager>();
        clock.On(Events.FixedUpdateWithStarted, clock.ONFixedUpdate);
    }

    private static void Possessions()
    {
        var host = Persistent("Possessions");
        host.Add<AnalyticsBootStrapper>();
        host.Add<ItemManager>();
        host.Add(new CurrencyManager { currencies = [Items.Coins] });
        host.Add<SkinManager>();
        var credits = host.Add(new PendingCredits { onUpdateCoinTotal = Events.CoinTotalUpdated });
        host.On(Events.MainSceneWillBeReloaded, credits.PayAll);
    }

    private static SceneObject Persistent(string name) => new SceneObject(name).Add<DontDestroyMeOnLoad>().SceneObject;
}
