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

    /// <exception cref="SerializationException">The bytes are damaged, or hold anything else.</exception>
    public object Read(byte[] bytes) => Decode(bytes) switch
    {
        PrimitiveTypeRecord { Value: string or bool or int or float or double } primitive => primitive.Value,
        ClassRecord record => Build(record),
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
            ? value
            : throw new SerializationException($"The member {member.Name} is of the wrong type.");
    }
}
