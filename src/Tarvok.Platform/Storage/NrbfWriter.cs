/*
 * Encodes a single value so that NrbfReader can read it back. Write makes a writer for one stream,
 * and WriteStream puts the header first, then the root in one of three shapes (text, boxed
 * primitive or record), then the end marker. Boxed values and records both describe their members
 * through WriteLayout before WriteMember writes the values, so names, types and values must keep
 * one order. Ids are handed out from a counter shared by the whole stream.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Tarvok.Platform;

/// <summary>Writes one value as an MS-NRBF stream: a text, a primitive, or a record of primitives and texts.</summary>
public sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int NoHeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const string BoxedMember = "m_value";

    private readonly BinaryWriter _output;
    /// <summary>
    /// Starts at the root's id, so the first increment gives 2. A record's library takes 2 and its
    /// texts 3, 4 and so on; null texts and primitives take none.
    /// </summary>
    private int _lastId = RootId;

    private NrbfWriter(BinaryWriter output) => _output = output;

    private enum MemberKind : byte
    {
        Primitive = 0,
        Text = 1,
    }

    /// <exception cref="SerializationException">The value, or one of its fields, is of another kind.</exception>
    public static byte[] Write(object value)
    {
        var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream))
            new NrbfWriter(output).WriteStream(value);
        // ToArray still works after the writer has closed the stream, and by then everything is
        // flushed into it.
        return stream.ToArray();
    }

    private void WriteStream(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        _output.Write(NoHeaderId);
        _output.Write(MajorVersion);
        _output.Write(MinorVersion);

        if (root is string text)
            WriteText(text, RootId);
        else if (root.GetType().IsPrimitive)
            WriteBoxed(root);
        else
            WriteRecord(root);

        _output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteBoxed(object value)
    {
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, RootId);
        WriteLayout(value.GetType(), [(BoxedMember, value.GetType())]);
        WriteMember(value);
    }

    private void WriteRecord(object record)
    {
        var type = record.GetType();
        var members = NrbfMember.Of(type);
        var libraryId = ++_lastId;
        // The library comes before the class, which refers to it by id after its layout.
        Begin(SerializationRecordType.BinaryLibrary, libraryId);
        _output.Write(type.Assembly.FullName!);

        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        WriteLayout(type, [.. members.Select(member => (member.Name, member.Field.FieldType))]);
        _output.Write(libraryId);
        foreach (var member in members)
            WriteMember(member.Field.GetValue(record));
    }

    private void WriteLayout(Type type, (string Name, Type Type)[] members)
    {
        _output.Write(type.FullName!);
        _output.Write(members.Length);
        foreach (var member in members)
            _output.Write(member.Name);
        foreach (var member in members)
            _output.Write((byte)(member.Type == typeof(string) ? MemberKind.Text : MemberKind.Primitive));
        // Only primitives have a further type code. For a text and then an int, the kinds are 1
        // and 0, followed by the single code 8.
        foreach (var member in members.Where(member => member.Type != typeof(string)))
            _output.Write(PrimitiveCode(member.Type));
    }

    /// <summary>
    /// Primitives are written bare, because the layout has already given their types, while a text
    /// or a null is a record of its own. Other types do not get this far: PrimitiveCode throws
    /// while the layout is written.
    /// </summary>
    private void WriteMember(object? value)
    {
        switch (value)
        {
            case null: _output.Write((byte)SerializationRecordType.ObjectNull); break;
            case string text: WriteText(text, ++_lastId); break;
            case bool flag: _output.Write(flag); break;
            case int number: _output.Write(number); break;
            case float number: _output.Write(number); break;
            case double number: _output.Write(number); break;
        }
    }

    private void WriteText(string text, int id)
    {
        Begin(SerializationRecordType.BinaryObjectString, id);
        _output.Write(text);
    }

    private void Begin(SerializationRecordType record, int id)
    {
        _output.Write((byte)record);
        _output.Write(id);
    }

    private static byte PrimitiveCode(Type type) =>
        type == typeof(bool) ? (byte)1
        : type == typeof(double) ? (byte)6
        : type == typeof(int) ? (byte)8
        : type == typeof(float) ? (byte)11
        : throw new SerializationException($"A value of type {type} cannot be saved.");
}
