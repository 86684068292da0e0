using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Tarvok.Content;

namespace Tarvok.Tests;

/// <summary>
/// Everything that the shipped scenes and levels hold, built as authored and never run: each enabled component, on
/// the scenes' objects or in the templates that they lead to, and each handler that they bind.
/// </summary>
public sealed class SceneCensus
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> _ahead = new();

    private SceneCensus(IEnumerable<object> starts)
    {
        foreach (var start in starts)
            _ahead.Enqueue(start);
        while (_ahead.TryDequeue(out var next))
            Visit(next);
    }

    public List<Component> Components { get; } = [];

    /// <summary>Every handler that a binding, a button or a listener holds, by the object that it calls.</summary>
    public List<(object Target, MethodInfo Method)> Handlers { get; } = [];

    /// <summary>
    /// Every registered scene, every level file built out in full, the resource folders that the game loads by
    /// name (its sounds and its catalogue), and the templates that it copies by name: the boot object's ads panel,
    /// the rating dialog and the testers' panel. Needs a launch with the content.
    /// </summary>
    public static SceneCensus OfShippedGame() => new(
    [
        .. SceneLoader.Scenes.SelectMany(scene => scene.BuildDormant()),
        .. LevelTemplates.Files.Select(file => LevelTemplates.Check(file)),
        .. Resources.LoadAll<EngineObject>(SoundManager.Folder),
        .. Resources.LoadAll<EngineObject>(ItemManager.Folder),
        .. CopiedByName.Select(path => Resources.Load<EngineObject>(path) ??
            throw new InvalidOperationException("Nothing is declared at " + path)),
    ]);

    private static readonly string[] CopiedByName =
    [
        CVHUB_ADS.CvHubAdsManager.ResourcePath, RatingPrompt.DialogResourcePath,
        Corvane.Internal.TestApp.CreativeTestCanvas.ResourcePath,
    ];

    /// <summary>The objects of one build, for a check of the census itself.</summary>
    public static SceneCensus Of(params object[] starts) => new(starts);

    /// <summary>Every component that a field of another object holds, alone or in a list, with that field's name.</summary>
    public List<(object Holder, string Field, Component Held)> Holdings { get; } = [];

    public IEnumerable<Component> Enabled => Components.Where(component => component.IsEnabled);

    public bool IsHeldBy<THolder>(Component component, string field) =>
        Holdings.Any(holding => holding.Holder is THolder && holding.Field == field && holding.Held == component);

    public bool IsBound(Component component, IReadOnlyCollection<string> methods) =>
        Handlers.Any(handler => ReferenceEquals(handler.Target, component) && methods.Contains(handler.Method.Name));

    private void Visit(object value)
    {
        if (!_seen.Add(value))
            return;

        switch (value)
        {
            case Delegate handler:
                foreach (var single in handler.GetInvocationList())
                {
                    if (single.Target is { } target)
                    {
                        Handlers.Add((target, single.Method));
                        _ahead.Enqueue(target);
                    }
                }

                return;
            case Component component:
                Components.Add(component);
                break;
            case SceneObject sceneObject:
                foreach (var each in sceneObject.Components)
                    _ahead.Enqueue(each);
                foreach (var child in sceneObject.Transform.Children)
                    _ahead.Enqueue(child.SceneObject);
                break;
        }

        if (value is IEnumerable items and not string && IsCollection(value.GetType()))
        {
            foreach (var item in items)
                Follow(item);
            return;
        }

        if (!IsOurs(value.GetType()))
            return;

        for (var type = value.GetType(); type is not null && IsOurs(type); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Instance | BindingFlags.DeclaredOnly))
            {
                var held = field.GetValue(value);
                foreach (var component in held as IEnumerable<Component> ?? (held is Component one ? [one] : []))
                    Holdings.Add((value, field.Name, component));
                Follow(held);
            }
        }
    }

    private void Follow(object? value)
    {
        if (value is not null && !value.GetType().IsPrimitive && value is not string && !_seen.Contains(value))
            _ahead.Enqueue(value);
    }

    private static bool IsCollection(Type type) =>
        type.IsArray || type.Namespace == typeof(List<>).Namespace || type.Namespace == typeof(IList).Namespace;

    private static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name!.StartsWith("Tarvok.", StringComparison.Ordinal) ||
        type.IsDefined(typeof(CompilerGeneratedAttribute));
}
