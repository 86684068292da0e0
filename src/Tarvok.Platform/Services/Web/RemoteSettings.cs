using System.Text.Json;

namespace Tarvok.Platform;

/// <summary>Where the remote settings in use came from.</summary>
public enum SettingsOrigin
{
    Default,
    Cached,
    Remote,
}

/// <summary>
/// Texts by key that can be changed without a new release: one flat JSON object, fetched from the address in
/// <see cref="ServiceSettings"/>. The last good answer is kept for launches without one.
/// </summary>
public static class RemoteSettings
{
    public const string CacheName = "remote-settings.json";

    private const float TimeoutSeconds = 10;

    private static readonly LaunchLocal<Dictionary<string, string>?> Texts = new(ReadCache);

    public static string GetText(string key, string fallback = "") => Texts.Value?.GetValueOrDefault(key) ?? fallback;

    /// <summary>A routine that asks for fresh settings and then reports, never in the frame that starts it.</summary>
    public static IEnumerator<Wait> Fetch(string environmentId, Action<SettingsOrigin> onCompleted)
    {
        yield return Wait.NextFrame;

        var origin = Texts.Value is null ? SettingsOrigin.Default : SettingsOrigin.Cached;
        if (WebAddress.TryParse(ServiceSettings.Current.RemoteSettingsAddress, out var address))
        {
            var request = WebRequest.Get(WithEnvironment(address, environmentId), TimeoutSeconds);
            while (!request.IsDone)
                yield return Wait.NextFrame;

            if (TryAdopt(request))
                origin = SettingsOrigin.Remote;
        }

        onCompleted(origin);
    }

    private static string WithEnvironment(Uri address, string environmentId) =>
        $"{address.AbsoluteUri}{(address.Query == "" ? '?' : '&')}environment={Uri.EscapeDataString(environmentId)}";

    private static bool TryAdopt(WebRequest request)
    {
        if (request.Body is not { } body || Parse(body) is not { } texts)
        {
            Log.Warning($"No remote settings were loaded: {request.Error ?? "the answer is not a JSON object."}");
            return false;
        }

        Texts.Value = texts;
        DataFolder.Current.TryWrite(CacheName, body);
        return true;
    }

    private static Dictionary<string, string>? ReadCache()
    {
        if (!DataFolder.Current.Exists(CacheName))
            return null;

        if (DataFolder.Current.TryRead(CacheName) is { } bytes && Parse(bytes) is { } texts)
            return texts;

        Log.Warning($"{CacheName} is damaged, and is ignored.");
        DataFolder.Current.SetAside(CacheName);
        return null;
    }

    private static Dictionary<string, string>? Parse(byte[] json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            Dictionary<string, string> texts = [];
            foreach (var member in document.RootElement.EnumerateObject())
                texts[member.Name] = member.Value.ToString();
            return texts;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
