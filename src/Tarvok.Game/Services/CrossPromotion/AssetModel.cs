namespace Tarvok.Services;

/// <summary>A promoted game's video, as the application-info service describes it.</summary>
public class AssetModel
{
    public int id;
    public string? file_url;
    public string? playerPrefKey;
    public string? tracking_link;
    public string? tracking_impression;
    public GameToPromote? game;

    public bool isOk =>
        !string.IsNullOrEmpty(file_url) && !string.IsNullOrEmpty(game?.name) && !string.IsNullOrEmpty(game.id);
}
