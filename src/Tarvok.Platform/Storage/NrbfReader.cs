using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Tarvok.Platform;

/// <summary>
/// Reads what <see cref="NrbfWriter"/> writes. A stream cannot make it load or run anything: it builds only the record
/// types that it was given, matched by full name whatever library the stream names.
/// </summary>
public sealed class NrbfReader(params IEnumerable<Type> recordTypes)
{
    private readonly Dictionary<string, Type> _recordTypes = recordTypes.ToDictionary(type => type.FullName!);

    public bool CanBuild(Type type) => _recordTypes.ContainsValue(type);

    /// <exception cref="SerializationException">
    /// The bytes are damaged, or hold anything else, or a value that no play makes: a number that is not finite, or
    /// one that its record refuses (<see cref="ICheckedRecord"/>).
    /// </exception>
    public object Read(byte[] bytes) => Decode(bytes) switch
    {
        PrimitiveTypeRecord { Value: string or bool or int or float or double } primitive =>
            Sound("The file", primitive.Value),
        ClassRecord record => Checked(Build(record)),
        var other => throw new SerializationException($"A {other.RecordType} record is not a saved value."),
    };

    private static SerializationRecord Decode(byte[] bytes)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes));
        }
        catch (Exception failure) when (failure is not SerializationException)
        {
            // The decoder reports damage by half a dozen exception types, depending on where it finds it.
            throw new SerializationException(failure.Message, failure);
        }
    }

    private object Build(ClassRecord stored)
    {
        if (!_recordTypes.TryGetValue(stored.TypeName.FullName, out var type))
            throw new SerializationException($"{stored.TypeName.FullName} is not a saved record.");

        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var member in NrbfMember.Of(type))
            member.Field.SetValue(record, ValueOf(member, stored));
        return record;
    }

    private static object? ValueOf(NrbfMember member, ClassRecord stored)
    {
        if (!stored.HasMember(member.Name))
            throw new SerializationException($"The member {member.Name} is missing.");

        var value = stored.GetRawValue(member.Name);
        return (value?.GetType() ?? typeof(string)) == member.Field.FieldType
            ? Sound(member.Name, value)
            : throw new SerializationException($"The member {member.Name} is of the wrong type.");
    }

    private static object Checked(object record) =>
        record is ICheckedRecord { Fault: { } fault } ? throw new SerializationException(fault) : record;

    /// <summary>No play stores a number that is not finite.</summary>
    private static T Sound<T>(string what, T value) => value switch
    {
        float number when !float.IsFinite(number) => throw Unsound(what, number),
        double number when !double.IsFinite(number) => throw Unsound(what, number),
        _ => value,
    };

    private static SerializationException Unsound(string what, double number) =>
        new(StoredValue.NoPlayMakes(what, number));
}
