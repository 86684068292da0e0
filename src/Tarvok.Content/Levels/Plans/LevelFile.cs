/*
 * Lists the level files embedded in the assembly and turns their JSON into level plans. Read
 * fetches the text and hands it to Parse, which applies the strict rules of Format and reports any
 * JSON error as a LevelFileException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvok.Content;

/// <summary>A level file that cannot be played. The message names the file and the place in it.</summary>
public sealed class LevelFileException(string file, string place, string fault)
    : Exception($"{file}, {place}: {fault}");

/// <summary>The level files, which are embedded under names such as "Regular/07-pincer.json".</summary>
public static partial class LevelFile
{
    /// <summary>
    /// In strips this prefix and Read puts it back. The order is ordinal, so numbers in names need
    /// leading zeros: "10" sorts before "7".
    /// </summary>
    private const string ResourcePrefix = "Levels/";

    /// <summary>The files of a folder, in the order in which they are played.</summary>
    public static IEnumerable<string> In(string folder) => typeof(LevelFile).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith($"{ResourcePrefix}{folder}/", StringComparison.Ordinal))
        .Select(name => name[ResourcePrefix.Length..])
        .Order(StringComparer.Ordinal);

    /// <exception cref="LevelFileException"/>
    public static LevelPlan Read(string file)
    {
        // The name must be one that In lists, as an unknown one yields a null stream and fails
        // outside Parse's error handling.
        using var text = new StreamReader(typeof(LevelFile).Assembly.GetManifestResourceStream(ResourcePrefix + file)!);
        return Parse(file, text.ReadToEnd());
    }

    /// <exception cref="LevelFileException"/>
    public static LevelPlan Parse(string file, string json)
    {
        try
        {
            // The JSON literal null deserializes to null; throwing here lets the catch below
            // report it like other faults.
            return JsonSerializer.Deserialize(json, Format.Default.LevelPlan)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            var place = FormattableString.Invariant($"line {error.LineNumber + 1 ?? 1}, {error.Path ?? "$"}");
            // The serializer appends its own path and position to the message; they are cut
            // because the place already gives them.
            throw new LevelFileException(file, place, error.Message.Split(" Path: ")[0]);
        }
    }

    [JsonSourceGenerationOptions(
        GenerationMode = JsonSourceGenerationMode.Metadata,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        [
            typeof(ByName<EnemyKind>), typeof(ByName<Setting>), typeof(ByName<PathShape>), typeof(ByName<ArenaShape>),
            typeof(ByName<OutlineShape>),
        ])]
    [JsonSerializable(typeof(LevelPlan))]
    private sealed partial class Format : JsonSerializerContext;

    /// <summary>
    /// Enums are read by name only, so reordering their members cannot change what a level file
    /// means.
    /// </summary>
    private sealed class ByName<T>() : JsonStringEnumConverter<T>(JsonNamingPolicy.CamelCase, allowIntegerValues: false)
        where T : struct, Enum;
}
