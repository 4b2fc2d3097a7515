/*
 * Pins the wire encoding from both directions: PayloadWriter output is compared with exact bytes
 * and read back by PayloadReader, and broken strings must be rejected. The later tests go one
 * level up, using the command catalogue's layouts to split a payload into fields. A change to the
 * format has to keep writer, reader and layouts in step, or one of these fails.
 */
using CsCheck;
using ThreeTemples.LocalServer.Tests.Support;
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Tests.Wire;

public class CodecTests
{
    [Theory]
    [InlineData("", "0000")]
    [InlineData("A", "000141")]
    [InlineData("\0", "000100")]
    [InlineData("\u007F", "0002C1BF")]
    [InlineData("\u00E9", "0002C3A9")]
    [InlineData("\u4E2D", "0003E4B8AD")]
    [InlineData("a\u00E9\u4E2D", "0006" + "61" + "C3A9" + "E4B8AD")]
    public void Strings_are_written_and_read_in_the_client_form(string text, string hex)
    {
        // The string starts at offset 6, after the four-byte length and the module and message
        // bytes.
        var frame = new PayloadWriter(9, 9).Utf(text).ToFrame();
        Assert.Equal(hex, Convert.ToHexString(frame, 6, frame.Length - 6));
        Assert.Equal(text, new PayloadReader(frame, 6).ReadUtf());
    }

    [Fact]
    public void Any_string_and_number_survive_a_round_trip()
    {
        Gen.Select(Gen.String, Gen.Int, Gen.Short, Gen.Long).Sample((text, i, s, l) =>
        {
            var frame = new PayloadWriter(1, 2).Utf(text).Int(i).Short(s).Long(l).Bool(true).Byte(200).ToFrame();
            // The length prefix does not count its own four bytes.
            Assert.Equal(frame.Length - 4, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(frame));
            var reader = new PayloadReader(frame, 6);
            // Tuple elements are evaluated left to right, so the reads follow the order of the
            // writes.
            Assert.Equal((text, i, s, l, true, (byte)200), (reader.ReadUtf(), reader.ReadInt(), reader.ReadShort(), reader.ReadLong(), reader.ReadBool(), reader.ReadByte()));
            Assert.Equal(0, reader.Remaining);
        }, iter: 2000);
    }

    [Fact]
    public void Numbers_are_big_endian_and_signed()
    {
        var frame = new PayloadWriter(1, 2).Int(-2).Short(-2).Long(1).ToFrame();
        // The prefix 0x10 is 16: two id bytes, then 4 + 2 + 8 bytes of numbers.
        Assert.Equal("000000100102FFFFFFFEFFFE0000000000000001", Convert.ToHexString(frame));
        // With no offset the reader starts at byte 0. The last byte, 2, shows that true is not
        // limited to 1.
        var reader = new PayloadReader([0x80, 0, 0, 0, 0xFF, 2]);
        Assert.Equal((int.MinValue, (byte)255, true), (reader.ReadInt(), reader.ReadByte(), reader.ReadBool()));
    }

    /// <summary>
    /// In order: a count of 5 with three bytes, a count of 1 with none, a lone F0, a bare 7F, a C1
    /// whose second byte is no continuation, a three-byte form cut at two, a count one too high,
    /// and half a count.
    /// </summary>
    [Theory]
    [InlineData("0005414243")]
    [InlineData("0001")]
    [InlineData("0001F0")]
    [InlineData("00017F")]
    [InlineData("0002C141")]
    [InlineData("0002E4B8")]
    [InlineData("0003E4B8")]
    [InlineData("00")]
    public void A_broken_string_is_malformed(string hex)
    {
        var reader = new PayloadReader(Convert.FromHexString(hex));
        Assert.Throws<WireException>(() => reader.ReadUtf());
    }

    [Fact]
    public void Deck_frames_read_their_entry_groups_and_ignore_the_padding()
    {
        var entry = (byte entity, string id, byte count) => new object[] { entity, id, count };
        // The 2 before the entries is the group count at index 6; the closing zero is the empty
        // group at index 7.
        object[] values = [7, (byte)0, "", (byte)1, (byte)2, (byte)0, (byte)2, .. entry(0, "10001", 2), .. entry(1, "20002", 0), (byte)0];
        var frame = ClientPacker.Frame(3, 4, values);
        var command = CommandCatalogue.Find(3, 4)!;
        // The slice drops the length prefix, and the offset 2 skips the module and message bytes.
        var fields = FieldLayout.Read(command.Layout, new PayloadReader(frame[4..], 2));
        Assert.Equal(7, fields.Int(0));
        Assert.Equal(["10001:2", "20002:0"], fields.Groups(6).Select(g => $"{g.Str(1)}:{g.Byte(2)}"));
        Assert.Empty(fields.Groups(7));
    }

    [Fact]
    public void The_catalogue_holds_each_request_once_with_a_readable_layout()
    {
        Assert.Equal(120, CommandCatalogue.All.Select(c => (c.Module, c.Message)).Distinct().Count());
        Assert.Equal([(102, 16), (102, 25)], CommandCatalogue.All.Where(c => !c.RaisesCover).Select(c => ((int)c.Module, (int)c.Message)));
        foreach (var command in CommandCatalogue.All)
        {
            // A zeroed payload reads as zero numbers, empty strings and empty groups under any layout.
            var fields = FieldLayout.Read(command.Layout, new PayloadReader(new byte[64]));
            // A repeated group is one field however many entries it has, so its braces shrink to
            // one letter: "s{csc}c" becomes "sgc", three fields.
            Assert.Equal(command.Layout.Replace("{csc}", "g").Length, fields.Count);
        }
    }
}
