/*
 * Finds by reflection which frame hooks a component type overrides, and caches the answer by type.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvok.Platform;

internal static class OverriddenHooks
{
    private static readonly ConcurrentDictionary<Type, Hooks> ByType = new();

    public static Hooks Of(Type componentType) => ByType.GetOrAdd(componentType, Inspect);

    private static Hooks Inspect(Type type)
    {
        var overridden = Hooks.None;
        foreach (var hook in Enum.GetValues<Hooks>())
        {
            // The name comes from the enum member, so FirstFrame looks up OnFirstFrame; renaming
            // just one of them silently loses the hook.
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method is not null && method.DeclaringType != typeof(Component))
                overridden |= hook;
        }

        return overridden;
    }
}
