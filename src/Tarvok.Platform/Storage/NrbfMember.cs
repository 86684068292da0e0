using System.Reflection;
using System.Runtime.Serialization;

namespace Tarvok.Platform;

/// <summary>A field of a record, with the name that it has in an MS-NRBF stream.</summary>
internal readonly record struct NrbfMember(string Name, FieldInfo Field)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The type's own fields, then those of each base.</summary>
    public static List<NrbfMember> Of(Type record)
    {
        if (!record.IsDefined(typeof(SerializableAttribute)) || record.IsArray)
            throw new SerializationException($"{record} is not a serializable record.");

        List<NrbfMember> members = [];
        for (var type = record; type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                var needsPrefix = type != record && !field.IsPublic;
                members.Add(new(needsPrefix ? $"{type.Name}+{field.Name}" : field.Name, field));
            }
        }

        return members;
    }
}
