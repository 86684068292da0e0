/*
 * Runs each named builder inside its own try, so one that throws becomes a line in the list and
 * the rest still run. What the builders give is pooled with the engine objects already declared,
 * and the whole pool is then searched for unset references. The list therefore holds build
 * failures first and unset references after them.
 */
namespace Tarvok.Content;

/// <summary>Builds every scene, template, asset and resource without running any, and says what is wrong.</summary>
public static class ContentCheck
{
    /// <summary>One line for each builder that threw and each required reference that is unset.</summary>
    public static List<string> FindFaults()
    {
        List<string> faults = [];
        List<object> built = [];
        foreach (var (name, build) in Builders())
        {
            try
            {
                // Null is turned into an exception so that it is reported by the catch below. A
                // sequence is spread into its items; anything else joins the pool as one item.
                var result = build() ?? throw new InvalidOperationException("It gave nothing.");
                built.AddRange(result as IEnumerable<object> ?? [result]);
            }
            catch (Exception exception)
            {
                // A getter called by reflection throws its error wrapped in a
                // TargetInvocationException, so the innermost exception is the one worth showing.
                faults.Add($"{name} cannot be built: {exception.GetBaseException()}");
            }
        }

        // Asked for after the loop, because running the builders is what declares many of these
        // objects.
        built.AddRange(Resources.Declared<EngineObject>());
        return [.. faults, .. Wiring.FindUnset(built).Select(reference => $"{reference} is unset")];
    }

    private static List<(string Name, Func<object?> Build)> Builders() =>
    [
        .. SceneLoader.Scenes.Select(scene => Builder($"The scene {scene.Name}", scene.BuildDormant)),
        .. Resources.Paths.Select(path => Builder($"The resource {path}", () => Resources.Load<EngineObject>(path))),
        .. LevelTemplates.Files.Select(file => Builder($"The level {file}", () => LevelTemplates.Check(file))),
        .. ContentIndex.Declarations.Select(property =>
            Builder($"{property.DeclaringType!.Name}.{property.Name}", () => property.GetValue(null))),
    ];

    private static (string, Func<object?>) Builder(string name, Func<object?> build) => (name, build);
}
