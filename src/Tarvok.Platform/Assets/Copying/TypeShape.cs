using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvok.Platform;

/// <summary>What copying and the wiring checks need to know of a type, worked out once.</summary>
internal sealed class TypeShape
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, TypeShape> ByType = new();

    private readonly Type _type;

    private TypeShape(Type type)
    {
        _type = type;
        IsNotCopied = type.IsDefined(typeof(NotCopiedAttribute));
        IsOwned = !IsNotCopied && !IsShared(type) && !type.IsAssignableTo(typeof(EngineObject)) && IsData(type);
        HasLinkedElements = type.IsArray && MayLink(type.GetElementType()!);

        FieldInfo[] fields = IsOwned || type.IsAssignableTo(typeof(EngineObject)) ? [.. FieldsOf(type)] : [];
        Resets = [.. fields.Where(IsReset)];
        Links = [.. fields.Where(field => !IsReset(field) && !IsShared(field) && MayLink(field.FieldType))];
        References = [.. fields.Where(field => !IsReset(field) && HoldsReferences(field.FieldType))];
    }

    public bool IsNotCopied { get; }

    /// <summary>True for data that belongs to whoever holds it, and is duplicated along with them.</summary>
    public bool IsOwned { get; }

    public bool HasLinkedElements { get; }

    /// <summary>The fields that a copy takes from a newly constructed object.</summary>
    public FieldInfo[] Resets { get; }

    /// <summary>The fields whose values may have to be duplicated or retargeted in a copy.</summary>
    public FieldInfo[] Links { get; }

    /// <summary>All the fields that can lead to other objects, assets included.</summary>
    public FieldInfo[] References { get; }

    /// <summary>The fields and properties that content must set.</summary>
    public MemberInfo[] Wired => field ??=
    [
        .. Lineage(_type).SelectMany(level => level.GetMembers(Declared))
            .Where(member => member.IsDefined(typeof(WiredAttribute))),
    ];

    public static TypeShape Of(object value) => ByType.GetOrAdd(value.GetType(), static type => new TypeShape(type));

    public static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    public static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        Lineage(type).SelectMany(level => level.GetFields(Declared));

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var level = type; level is not null && !IsStructure(level); level = level.BaseType)
            yield return level;
    }

    /// <summary>The fields of these classes hold the tree itself, which the copier builds anew.</summary>
    private static bool IsStructure(Type type) =>
        type == typeof(Component) || type == typeof(Transform) || type == typeof(SceneObject);

    private static bool IsData(Type type) =>
        type.IsValueType || type.IsArray ||
        (type.Namespace == typeof(List<>).Namespace && type.IsAssignableTo(typeof(IEnumerable))) ||
        (type.Assembly.FullName!.StartsWith(Application.Name, StringComparison.Ordinal) &&
            !type.IsAssignableTo(typeof(Delegate)) && !IsClosure(type));

    private static bool IsShared(MemberInfo member) => member.IsDefined(typeof(SharedByCopiesAttribute));

    private static bool IsReset(FieldInfo field) =>
        field.IsDefined(typeof(NotCopiedAttribute)) ||
        (Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType).IsDefined(typeof(NotCopiedAttribute));

    private static bool MayLink(Type type) =>
        HoldsReferences(type) && !type.IsAssignableTo(typeof(Asset)) && !IsShared(type);

    private static bool HoldsReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && FieldsOf(type).Any(field => HoldsReferences(field.FieldType))
        : type != typeof(string) && !type.IsPointer;
}
