using System.Text.Json;

namespace Tarvok.Playtest;

public sealed partial class GameDriver
{
    /// <summary>
    /// The device of all of this driver's launches: offline and unable to vibrate, until told otherwise.
    /// </summary>
    public SimulatedDevice Device => (SimulatedDevice)_options.Device;

    /// <summary>The analytics of all launches so far, oldest first, each as its name and any value.</summary>
    public List<string> AnalyticsRecords(string? kind = null) => AnalyticsLines(kind).ConvertAll(record =>
        record.GetProperty("name") + (record.TryGetProperty("value", out JsonElement value) ? $" = {value}" : ""));

    /// <summary>The same records, with all of their properties.</summary>
    public List<JsonElement> AnalyticsLines(string? kind = null)
    {
        string path = Path.Combine(DataPath, Analytics.FileName);
        return (File.Exists(path) ? File.ReadLines(path) : [])
            .Select(line => JsonElement.Parse(line))
            .Where(record => kind is null || record.GetProperty("kind").ValueEquals(kind))
            .ToList();
    }
}
