namespace MarrowPackages.Tool.BrenvoHelper;

// What a screen, a module or a button implements to be watched.

public delegate void MetaViewShowEvent(IMetaScopeAnalytics scope);

public delegate void ItemCollectEvent(int itemId, int packId, string itemName, int quantity, string moduleName);

public delegate void RVEvent(IMetaRVAnalytics reporter, int value);

public enum RewardedVideoType
{
    Other,
    MultiplyReward,
    Revive,
    SkipLevel,
    BoostAtStart,
    GetReward,
}

public interface IAnalyticsObservable;

/// <summary>A screen or a module that opens and closes.</summary>
public interface IMetaScopeAnalytics : IAnalyticsObservable
{
    event MetaViewShowEvent? showStateChanged;

    bool VisibilityState { get; }

    string OpenningSource { get; set; }

    string ModuleName { get; }
}

/// <summary>Something that grants packs and items.</summary>
public interface IMetaCollectorAnalytics : IAnalyticsObservable
{
    /// <summary>Nested, to stay apart from the catalogue's notification of the same name.</summary>
    delegate void PackEvent(int packId, string packName, string moduleName);

    event PackEvent? packCollected;

    event ItemCollectEvent? itemCollected;
}

/// <summary>Something that shows rewarded videos.</summary>
public interface IMetaRVAnalytics : IAnalyticsObservable
{
    event RVEvent? onRVCompleted;

    RewardedVideoType RVType { get; set; }
}
