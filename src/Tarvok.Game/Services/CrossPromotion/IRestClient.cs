namespace Tarvok.Services;

/// <summary>Where the hub gets the games that it promotes.</summary>
public interface IRestClient
{
    /// <summary>Queues one request for a game to promote.</summary>
    void GetGameInfoAndDownload();
}
