namespace Tarvok.Services;

/// <summary>What the remote configuration can say about a feature switch.</summary>
public static class RemoteText
{
    public const string Active = "ACTIVE";
    public const string Inactive = "INACTIVE";
    public const string Validated = "VALIDATED";
    public const string Cancelled = "CANCELLED";
}
