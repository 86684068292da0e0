namespace Tarvok.Services;

/// <summary>Another game, as the application-info service describes it.</summary>
public sealed class GameToPromote
{
    public string? id;
    public string? name;
    public string? apple_id;
    public string? bundle_id;
    public string? bundle_id_android;
    public string? cf_bundle_url_schemes;
}
