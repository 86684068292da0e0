/*
 * Walks object graphs by reflection, through the fields that TypeShape lists, for two checks on
 * wiring. FindUnset goes breadth first through all it can reach and collects null wired members,
 * while RefuseCapturedParts goes depth first through what a tree's components own and throws at
 * the first offending lambda. Both read a holder through Contents and remember visited values by
 * reference, so cycles end.
 */
using System.Reflection;

namespace Tarvok.Platform;

/// <summary>Checks on how content was put together.</summary>
public static class Wiring
{
    /// <summary>
    /// Names every <see cref="WiredAttribute"/> reference that is unset in the given objects and assets, and in all the
    /// objects, templates and assets that they lead to.
    /// </summary>
    public static List<string> FindUnset(params IEnumerable<object> starts)
    {
        List<string> unset = [];
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Queue<(object Value, object Place)> ahead = new(starts.Select(start => (start, start)));
        while (ahead.TryDequeue(out var next))
        {
            // A value reached by several routes is reported once, under the place that reached it
            // first.
            if (!seen.Add(next.Value))
                continue;

            // A plain object has no path of its own, so its unset members are reported under the
            // last engine object on the way to it.
            object place = next.Value is EngineObject ? next.Value : next.Place;
            unset.AddRange(UnsetMembers(next.Value).Select(member =>
                $"{(place as SceneElement)?.HierarchyPath ?? place}: {next.Value.GetType().Name}.{member.Name}"));
            foreach (object value in Relatives(next.Value).Concat(Contents(next.Value, shape => shape.References)))
                ahead.Enqueue((value, place));
        }

        return unset;
    }

    /// <summary>
    /// A lambda's captures are not retargeted, so every copy's handler would reach into the template.
    /// </summary>
    internal static void RefuseCapturedParts(Transform root)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        foreach (var component in root.AllInChildren<Component>(includeInactive: true))
            Inspect(component, component);

        void Inspect(object holder, Component owner)
        {
            foreach (object value in Contents(holder, shape => shape.Links))
            {
                if (value is Delegate handler && Captures(handler, root, seen))
                {
                    throw new InvalidOperationException($"{owner.GetType().Name} on '{owner.HierarchyPath}' holds a " +
                        "lambda that captured part of its template. Bind a method group instead.");
                }

                // Engine objects end the descent: the tree's own components each get their turn
                // from the outer loop.
                if (value is not EngineObject && TypeShape.Of(value).IsOwned && seen.Add(value))
                    Inspect(value, owner);
            }
        }
    }

    /// <summary>
    /// A combined delegate's Target shows only its last handler, so each one is examined
    /// separately.
    /// </summary>
    private static bool Captures(Delegate handler, Transform root, HashSet<object> seen) =>
        handler.GetInvocationList().Any(single => IsClosureOver(single.Target, root, seen));

    /// <summary>
    /// A method group bound straight to a component is no closure and passes, but the same method
    /// group captured inside a lambda counts. Scopes nest, so outer ones are searched too. A
    /// closure seen before gives false, which hides nothing, since a true result throws at once.
    /// </summary>
    private static bool IsClosureOver(object? target, Transform root, HashSet<object> seen) =>
        target is not null && TypeShape.IsClosure(target.GetType()) && seen.Add(target) &&
        TypeShape.FieldsOf(target.GetType()).Any(field => field.GetValue(target) switch
        {
            SceneElement captured => captured.Transform?.IsWithin(root) == true,
            Delegate inner => Captures(inner, root, seen) ||
                (inner.Target is SceneElement bound && bound.Transform.IsWithin(root)),
            var outerScope => IsClosureOver(outerScope, root, seen),
        });

    private static IEnumerable<MemberInfo> UnsetMembers(object holder) => TypeShape.Of(holder).Wired.Where(member =>
        (member is FieldInfo field ? field.GetValue(holder) : ((PropertyInfo)member).GetValue(holder)) is null);

    private static object[] Relatives(object value) => value switch
    {
        SceneObject each => [each.Transform, .. each.Components, .. each.Transform.Children],
        SceneElement { SceneObject: { } owner } => [owner],
        _ => [],
    };

    private static IEnumerable<object> Contents(object holder, Func<TypeShape, FieldInfo[]> fields)
    {
        TypeShape shape = TypeShape.Of(holder);
        // OfType drops nulls, so callers get only values they can inspect.
        return holder is Array array && (shape.HasLinkedElements || array is object[])
            ? array.OfType<object>()
            : fields(shape).Select(field => field.GetValue(holder)).OfType<object>();
    }
}
