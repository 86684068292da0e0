namespace Tarvok.Platform;

public enum ConnectionStatus
{
    Pending,
    Offline,
    Verified,
}

/// <summary>
/// Watches the connection and tells when it comes or goes. It takes the operating system's word for it, since a probe
/// would be traffic that the player never asked for.
/// </summary>
public sealed class ConnectionVerifier : Component
{
    private static readonly LaunchLocal<ConnectionVerifier?> Live = new();

    public event Action<ConnectionStatus>? StatusChanged;

    public static ConnectionVerifier? Current => Live.Value.OrNull();

    public ConnectionStatus Status { get; private set; }

    public bool IsVerified => Status == ConnectionStatus.Verified;

    protected override void OnCreated() => Live.Value = Current ?? this;

    protected override void OnFrame()
    {
        var status = Network.IsReachable ? ConnectionStatus.Verified : ConnectionStatus.Offline;
        if (status == Status)
            return;

        Status = status;
        StatusChanged?.Invoke(status);
    }
}
