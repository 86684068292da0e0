namespace Tarvok.Platform;

/// <summary>How the outside services are set up. A service whose address is empty stays on this machine.</summary>
public sealed class ServiceSettings : Asset
{
    public const string ResourcePath = "ServiceSettings";

    private static readonly LaunchLocal<ServiceSettings> PerLaunch =
        new(() => Resources.Load<ServiceSettings>(ResourcePath) ?? new ServiceSettings());

    /// <summary>The asset at <see cref="ResourcePath"/>, or the defaults when there is none.</summary>
    public static ServiceSettings Current => PerLaunch.Value;

    public string RemoteSettingsAddress { get; set; } = "";

    public string RemoteSettingsEnvironment { get; set; } = "production";

    /// <summary>The address of a product's store page, up to the product's id.</summary>
    public string StorePagePrefix { get; set; } = "";

    /// <summary>The values that <see cref="Analytics.Cohort"/> may take.</summary>
    public string[] Cohorts { get; set; } = [];

    /// <summary>A frame rate at or below this is reported as critical.</summary>
    public int CriticalFrameRate { get; set; } = 20;

    public int CriticalFrameRateCheckSeconds { get; set; } = 1;

    /// <summary>The store page of a product, or null when no store is set.</summary>
    public string? StorePageOf(string productId) =>
        WebAddress.IsValid(StorePagePrefix) ? StorePagePrefix + Uri.EscapeDataString(productId) : null;
}
