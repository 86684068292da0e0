/*
 * Fetches one promoted game per request as JSON and hands it to CvHub.ASSETMODEL.
 * GetGameInfoAndDownload queues a Request, which waits for the hub, downloads, and passes the body
 * through Parse to Publish. An unreadable answer makes Request queue a successor, while a readable
 * one ends the chain even when Publish drops its content.
 */
using System.Text.Json;

namespace Tarvok.Services;

/// <summary>Asks the application-info service for a game to promote, until it answers, and tells the hub.</summary>
public sealed class CrossPromoRestClient : Component, IRestClient
{
    public const string ObjectName = "RestClientCrossPromotion";

    private const string Tag = "CrossPromoRestClient";
    private const string TokenHeader = "X-API-Token";
    private const float TimeoutSeconds = 10;
    private const float RetrySeconds = 3;
    private const int LargestAnswer = 64 * 1024;

    private readonly RoutineQueue _requests;

    public CrossPromoRestClient() => _requests = new RoutineQueue(this);

    public string? currentGameUrl { get; private set; }

    public string? currentVideoUrl { get; private set; }

    public string? currentApplicationName { get; private set; }

    public string? currentApplicationID { get; private set; }

    /// <summary>How many records have been made.</summary>
    public int count { get; private set; }

    public static CrossPromoRestClient Create()
    {
        var owner = new SceneObject(ObjectName);
        owner.Persist();
        return owner.Add<CrossPromoRestClient>();
    }

    public void GetGameInfoAndDownload() => _requests.EnqueueAction(Request());

    private IEnumerator<Wait> Request()
    {
        yield return Wait.Until(() => CvHub.isInit);
        // A record that is still held ends the request, so the hub must clear ASSETMODEL before it
        // asks for another game.
        if (CvHub.assetModelIsAvailable)
            yield break;

        var settings = CvHubSettings.instance;
        if (settings.requestUrl is not { Length: > 0 } address)
        {
            yield return Wait.RealSeconds(RetrySeconds);
            yield break;
        }

        var request = WebRequest.Get(address, TimeoutSeconds, LargestAnswer, (TokenHeader, settings.apiToken));
        yield return Wait.Until(() => request.IsDone);

        if (Parse(request.Body) is { } answer)
        {
            // An answer without data becomes an empty dictionary, which Publish drops for want of
            // a video_url.
            Publish(answer.GetValueOrDefault("data") ?? []);
            yield break;
        }

        CvLog.Log(Tag, request.Error ?? "The answer cannot be read.");
        yield return Wait.RealSeconds(RetrySeconds);
        GetGameInfoAndDownload();
    }

    /// <summary>
    /// Gives null for a body that is null, empty or not JSON, and for JSON of another shape. Each
    /// top-level value must be null or an object of strings, so {"data":{"application_id":7}} fails
    /// on the number.
    /// </summary>
    private static Dictionary<string, Dictionary<string, string?>?>? Parse(byte[]? body)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string?>?>>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Publish(Dictionary<string, string?> data)
    {
        // One missing or null field drops the whole record, and the properties keep their earlier
        // values.
        if (data.GetValueOrDefault("video_url") is not { } video
            || data.GetValueOrDefault("application_name") is not { } name
            || data.GetValueOrDefault("application_id") is not { } id)
            return;

        if (!WebAddress.IsValid(video))
        {
            CvLog.LogW(Tag, "The promoted game was dropped: its video is not at an http or https address.");
            return;
        }

        (currentVideoUrl, currentApplicationName, currentApplicationID) = (video, name, id);
        currentGameUrl = ServiceSettings.Current.StorePageOf(id);
        // The first record gets id 0, and count is then 1.
        CvHub.ASSETMODEL = new AssetModel { id = count++, file_url = video, game = new() { name = name, id = id } };
    }
}
