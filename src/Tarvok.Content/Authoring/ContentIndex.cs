/*
 * Reflects over the assembly's static properties once, when the class is initialised, and keeps
 * those typed as an engine object or a sequence of them. ContentCheck reads the list to build each
 * one, and RegisterResources uses it to tie attribute paths to getters.
 */
using System.Reflection;

namespace Tarvok.Content;

/// <summary>Finds the content's declarations: the static properties that give an asset or a template.</summary>
public static class ContentIndex
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Open generic types are left out, since their static properties cannot be read without type
    /// arguments.
    /// </summary>
    public static IReadOnlyList<PropertyInfo> Declarations { get; } =
    [
        .. typeof(ContentIndex).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetProperties(Statics))
            .Where(property => property.PropertyType.IsAssignableTo(typeof(EngineObject)) ||
                property.PropertyType.IsAssignableTo(typeof(IEnumerable<EngineObject>))),
    ];

    internal static void RegisterResources()
    {
        foreach (var declaration in Declarations)
        {
            // A property with two attributes gets two paths to the same getter; one with none is
            // passed over.
            foreach (var resource in declaration.GetCustomAttributes<ResourceAttribute>())
                Resources.Register(resource.Path, () => (EngineObject)declaration.GetValue(null)!);
        }
    }
}
