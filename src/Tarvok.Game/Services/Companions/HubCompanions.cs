namespace Tarvok.Services;

/// <summary>The hub's place for notifications. The game sends none.</summary>
public sealed class NotificationHelper : Component;

/// <summary>Keeps the designer's remote-configuration values at hand on the hub object.</summary>
public sealed class RemoteConfig : Component
{
    public Asset? remoteConfigDataStore;
}
