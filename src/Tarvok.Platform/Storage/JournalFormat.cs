/*
 * Turns a table of file changes into one block of bytes and back, so that a torn journal can be
 * told from a whole one. Write lays out the entries and appends a checksum of them all. Parse
 * tests that checksum before it reads anything else, then ParseBody tests each entry by itself.
 * Both directions must agree on the order and width of the fields, and a null value stands for a
 * deleted file.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tarvok.Platform;

/// <summary>
/// The journal's bytes: a heading and the count, then for each entry its name, whether it deletes, its length, its
/// checksum and its bytes, and last a checksum of all that precedes it.
/// </summary>
internal static class JournalFormat
{
    private const int Heading = 0x4C4E524A;
    private const byte Replaces = 1;
    private const byte Deletes = 0;

    public static byte[] Write(Dictionary<string, byte[]?> entries)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Heading);
            writer.Write(entries.Count);
            // The ordinal order makes equal tables give equal bytes, in whatever order they were
            // filled.
            foreach (var (name, bytes) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                writer.Write(name);
                writer.Write(bytes is null ? Deletes : Replaces);
                writer.Write(bytes?.Length ?? 0);
                writer.Write(Checksum(bytes ?? []));
                writer.Write(bytes ?? []);
            }
        }

        var body = stream.ToArray();
        var whole = new byte[body.Length + sizeof(uint)];
        body.CopyTo(whole, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(whole.AsSpan(body.Length), Checksum(body));
        return whole;
    }

    /// <summary>The entries, or null when anything in the bytes is wrong.</summary>
    public static Dictionary<string, byte[]?>? Parse(byte[] whole)
    {
        // The smallest journal is twelve bytes: heading, count and closing checksum, four bytes
        // each.
        if (whole.Length < sizeof(int) * 3)
            return null;

        var body = whole.AsSpan(0, whole.Length - sizeof(uint));
        if (BinaryPrimitives.ReadUInt32LittleEndian(whole.AsSpan(body.Length)) != Checksum(body))
            return null;

        try
        {
            // A read past the end or a negative length throws, which the catch turns into null.
            // ReadBytes instead returns fewer bytes at the end, so ParseBody compares their number
            // with the length.
            return ParseBody(body.ToArray());
        }
        catch (Exception failure) when (failure is IOException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    private static Dictionary<string, byte[]?>? ParseBody(byte[] body)
    {
        using var reader = new BinaryReader(new MemoryStream(body), Encoding.UTF8);
        if (reader.ReadInt32() != Heading)
            return null;

        var entries = new Dictionary<string, byte[]?>(StringComparer.Ordinal);
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var name = reader.ReadString();
            var kind = reader.ReadByte();
            var length = reader.ReadInt32();
            var checksum = reader.ReadUInt32();
            var bytes = reader.ReadBytes(length);
            if (!DataFolder.IsValidName(name) || name == SaveJournal.Name || kind > Replaces || bytes.Length != length
                || Checksum(bytes) != checksum)
                return null;
            entries[name] = kind == Replaces ? bytes : null;
        }

        return reader.BaseStream.Position == body.Length ? entries : null;
    }

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        // Takes eight bytes at a time, then the rest singly: 20 bytes make two steps of eight and
        // four of one. Little-endian reading keeps the sum equal to one taken byte by byte.
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            sum = BitOperations.Crc32C(sum, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (var value in bytes)
            sum = BitOperations.Crc32C(sum, value);
        return ~sum;
    }
}
