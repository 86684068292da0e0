/*
 * Turns gameplay events into JSON records and appends them to a capped file in the data folder.
 * Progression, Design and Custom each choose a kind and a name, then pass through Record, which
 * adds the time and the cohort. The file and the cohort are held per launch, and the file exists
 * only after Initialize.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tarvok.Platform;

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}

/// <summary>
/// Records how the game is played, as lines of JSON in a size-capped file. Nothing leaves the machine, and nothing is
/// recorded before <see cref="Initialize"/>.
/// </summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    private const int FileCapInBytes = 256 * 1024;

    private static readonly LaunchLocal<CappedTextFile?> Records = new();
    private static readonly LaunchLocal<string?> CohortPerLaunch = new();

    public static bool IsInitialized => Records.Value is not null;

    /// <summary>The test group that every later record is marked with.</summary>
    public static string? Cohort
    {
        get => CohortPerLaunch.Value;
        set => CohortPerLaunch.Value = value;
    }

    /// <summary>
    /// A repeated call keeps the file already open for this launch.
    /// </summary>
    public static void Initialize() => Records.Value ??= new(DataFolder.Current, FileName, FileCapInBytes);

    /// <summary>
    /// The parts are joined with colons, so Start, "cave" and "2" are recorded as "Start:cave:2".
    /// </summary>
    public static void Progression(ProgressionStatus status, string firstPart, string secondPart, int? score = null) =>
        Record("progression", $"{status}:{firstPart}:{secondPart}", score);

    public static void Design(string name, float? value = null) => Record("design", name, value);

    public static void Custom(string name, params (string Name, string Value)[] properties) =>
        Record("custom", name, value: null, properties);

    internal static void Record(string kind, string name, double? value, params (string, string)[] properties)
    {
        if (Records.Value is not { } file)
            return;

        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", Calendar.UtcNow);
            json.WriteString("kind", kind);
            json.WriteString("name", name);
            // JSON has no NaN or infinity and the writer throws on them, so such a value is left
            // out while the rest of the record is still written.
            if (value is { } number && double.IsFinite(number))
                json.WriteNumber("value", number);
            if (Cohort is { } cohort)
                json.WriteString("cohort", cohort);
            foreach (var (property, text) in properties)
                json.WriteString(property, text);
            json.WriteEndObject();
        }

        // Read only after the using block, because disposing the writer flushes its last bytes
        // into the buffer.
        file.Append(Encoding.UTF8.GetString(buffer.WrittenSpan));
    }
}
