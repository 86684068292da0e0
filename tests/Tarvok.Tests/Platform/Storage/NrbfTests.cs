/*
 * Checks the reader and writer of the .NET binary serialization format against the runtime's
 * BinaryFormatter, each reading what the other wrote. A shared table of values supplies the cases,
 * and the theories pick from it by index. Further tests feed the reader unregistered types,
 * impossible numbers and damaged bytes. It must answer these with a SerializationException or,
 * where damage still decodes, another value, without allocating much.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

// The runtime's own formatter is the independent witness of the format. It only ever sees bytes made in these tests.
#pragma warning disable SYSLIB0011

namespace Tarvok.Tests;

public sealed class NrbfTests
{
    /// <summary>
    /// The 300 characters need a length prefix of two bytes, as one holds at most 127. The others
    /// bring in negative numbers, empty and non-ASCII text and a null member.
    /// </summary>
    private static readonly object[] Values =
    [
        -7, true, 1.5f, double.MaxValue, "", "tröllkona 日本", new string('x', 300),
        new SavedItem(3), new SavedCurrency(-5, 1240), new SavedSkin(9, isCollected: true, isUsed: false),
        new SavedPack("12"), new SavedBundle("13", 2), new SavedPayment(null!), new SavedPaymentCurrency("page-1", 4),
    ];

    /// <summary>
    /// Must stay below Values: static fields are initialized in the order of the text, and this one
    /// reads that table.
    /// </summary>
    private static readonly NrbfReader Reader = new(Values.Select(value => value.GetType()).Where(IsRecord));

    public static TheoryData<int> EveryKind => [.. Enumerable.Range(0, Values.Length)];

    [Theory, MemberData(nameof(EveryKind))]
    public void The_runtime_formatter_and_we_read_each_others_files(int kind)
    {
        var value = Values[kind];

        var theirs = new BinaryFormatter().Deserialize(new MemoryStream(NrbfWriter.Write(value)));
        var ours = Reader.Read(Formatted(value));

        Assert.All([theirs, ours], copy => Assert.IsType(value.GetType(), copy));
        Assert.All([theirs, ours], copy => Assert.Equivalent(value, copy, strict: true));
    }

    [Fact]
    public void A_record_is_read_whatever_library_the_file_names()
    {
        var bytes = NrbfWriter.Write(new SavedCurrency(1, 50));
        "Another.Lib"u8.CopyTo(bytes.AsSpan(bytes.AsSpan().IndexOf("Tarvok.Game"u8)));

        Assert.Equal(50, Assert.IsType<SavedCurrency>(Reader.Read(bytes)).value);
    }

    [Fact]
    public void Nothing_but_the_registered_records_is_built()
    {
        object[] strangers = [new Version(1, 2), new List<int> { 1 }, new[] { 1 }, 5L];

        // Neither a framework class, a list, an array nor a long is accepted. The line after shows
        // that even a saved record is refused by a reader it was not registered with.
        Assert.All(strangers, value => Assert.Throws<SerializationException>(() => Reader.Read(Formatted(value))));
        Assert.Throws<SerializationException>(() => new NrbfReader().Read(NrbfWriter.Write(new SavedItem(1))));
    }

    /// <summary>Files whole in their format that hold what a hand wrote: each is refused, naming its holder.</summary>
    [Fact]
    public void What_no_play_makes_is_refused_with_the_member_that_holds_it()
    {
        (object Value, string Holder)[] unmade =
        [
            (double.NaN, "The file"), (float.PositiveInfinity, "The file"), (double.NegativeInfinity, "The file"),
            (new SavedCurrency(1, double.NaN), "value"), (new SavedCurrency(1, double.PositiveInfinity), "value"),
            (new SavedCurrency(1, -1), "value"), (new SavedBundle("13", -1), "currentAmount"),
            (new SavedPaymentCurrency("page-1", -1), "numberOfPurchaseDone"),
        ];

        Assert.All(unmade, each => Assert.StartsWith($"{each.Holder} holds",
            Assert.Throws<SerializationException>(() => Reader.Read(Formatted(each.Value))).Message));
    }

    [Theory, MemberData(nameof(EveryKind))]
    public void Damage_is_a_decoding_error_or_another_value_and_never_a_large_allocation(int kind)
    {
        var sound = NrbfWriter.Write(Values[kind]);
        for (var at = 0; at < sound.Length; at++)
        {
            // At each position the file is cut off, has one bit flipped (bit 2 at position 10),
            // and gets a huge number written in. The five bytes read as a variable-length prefix
            // of 2,147,483,647, the four as a little-endian integer of 1,073,741,808.
            Assert.Throws<SerializationException>(() => Reader.Read(sound[..at]));
            ReadDamaged([.. sound[..at], (byte)(sound[at] ^ 1 << at % 8), .. sound[(at + 1)..]]);
            ReadDamaged([.. sound[..at], 0xff, 0xff, 0xff, 0xff, 0x07, .. sound[(at + 1)..]]);
            ReadDamaged([.. sound[..at], 0xf0, 0xff, 0xff, 0x3f, .. sound.Skip(at + 4)]);
        }
    }

    [Theory]
    [InlineData(15, 8)] // an array of integers
    [InlineData(16, 10)] // an array of objects
    [InlineData(17, 10)] // an array of texts
    public void An_array_that_claims_a_billion_elements_is_refused(byte recordType, byte next)
    {
        var header = NrbfWriter.Write(0)[..17];

        // After the 17 header bytes come the record type, the id 1 and the length 0x40000000, that
        // is 1,073,741,824 elements, with almost no data behind it.
        Assert.False(ReadDamaged([.. header, recordType, 1, 0, 0, 0, 0, 0, 0, 0x40, next, 11]));
    }

    /// <summary>
    /// Returns whether the bytes could be read. It fails the test if reading allocates more than 1
    /// MiB on this thread or throws anything but a SerializationException.
    /// </summary>
    private static bool ReadDamaged(byte[] bytes)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var failure = Record.Exception(() => Reader.Read(bytes));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        Assert.True(failure is null or SerializationException, failure?.ToString());
        return failure is null;
    }

    /// <summary>
    /// Primitives and strings need no registration, so only the other types are handed to the
    /// reader.
    /// </summary>
    private static bool IsRecord(Type type) => !type.IsPrimitive && type != typeof(string);

    private static byte[] Formatted(object value)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, value);
        return stream.ToArray();
    }
}
