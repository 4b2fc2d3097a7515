/*
 * Pins down the byte layout and the position rules of the network buffer. Most tests write values
 * and compare hex text, or read from fixed bytes; the last one writes random field lists and reads
 * them back. Content means the bytes written so far and storage the whole allocated array, and
 * several tests depend on that difference.
 */
using CsCheck;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Tests.Net;

public class ByteBufferTests
{
    /// <summary>
    /// The count is in bytes, not characters: the last row takes 1 + 2 + 3 = 6. U+0000 goes out as
    /// one byte and U+007F as two. Null and the empty string share one form, so null comes back as
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(null, "00 00")]
    [InlineData("", "00 00")]
    [InlineData("A", "00 01 41")]
    [InlineData("\u0000", "00 01 00")]
    [InlineData("\u007F", "00 02 C1 BF")]
    [InlineData("\u00E9", "00 02 C3 A9")]
    [InlineData("\u4E2D", "00 03 E4 B8 AD")]
    [InlineData("a\u00E9\u4E2D", "00 06 61 C3 A9 E4 B8 AD")]
    public void Strings_go_out_as_a_count_and_modified_utf8(string? text, string wire)
    {
        var buffer = new ByteBuffer();
        buffer.writeUTF(text);
        Assert.Equal(wire, Hex.Of(buffer.getBytes()));
        Assert.Equal(text ?? "", new ByteBuffer(buffer.getBytes()).readUTF());
    }

    [Fact]
    public void Numbers_are_big_endian_and_narrowed_as_read()
    {
        var buffer = new ByteBuffer();
        buffer.writeInt(-2);
        // Width 1 keeps only the low byte, so 0x1234 goes out as 34.
        buffer.writeNumber(0x1234, 1);
        Assert.Equal("FF FF FF FE 34", Hex.Of(buffer.getBytes()));

        var read = new ByteBuffer(Hex.Bytes("80 00 00 00 FF FE FF 02"));
        Assert.Equal(int.MinValue, read.readInt());
        Assert.Equal(-2, read.readShort());
        Assert.Equal(255, read.readByte());
        Assert.True(read.readBoolean());
    }

    /// <summary>
    /// When a write does not fit, the new capacity is the need plus half of it, rounded down:
    /// needing 2 gives 3, 4 gives 6, 7 gives 10 and 11 gives 16.
    /// </summary>
    [Fact]
    public void Storage_grows_by_half_again_of_the_need()
    {
        var buffer = new ByteBuffer();
        var capacities = new List<int>();
        for (var i = 0; i < 11; i++)
        {
            buffer.writeByte(i);
            capacities.Add(buffer.capacity());
        }

        Assert.Equal([1, 3, 3, 6, 6, 6, 10, 10, 10, 10, 16], capacities);
    }

    [Fact]
    public void Reads_stop_at_the_storage_not_the_content()
    {
        var buffer = new ByteBuffer(Hex.Bytes("00 00 00 07 01"));
        Assert.Equal(5, buffer.available());
        buffer.readInt();
        buffer.readByte();
        Assert.Throws<IndexOutOfRangeException>(() => buffer.readByte());

        // One byte is written into eight, so the integer comes from unused zero bytes instead of
        // failing.
        var spare = new ByteBuffer(8);
        spare.writeByte(9);
        spare.readByte();
        Assert.Equal(0, spare.readInt());
    }

    [Fact]
    public void Pack_and_getBytes_keep_their_positions_rules()
    {
        // The read position does not shorten getBytes, which still returns all ten. Pack drops the
        // three bytes already read and moves the rest to the front, leaving 10 - 3 = 7.
        var buffer = new ByteBuffer(Hex.Bytes("00 01 02 03 04 05 06 07 08 09"));
        buffer.setReadPos(3);
        Assert.Equal(10, buffer.getBytes().Length);
        buffer.pack();
        Assert.Equal((0, 7), (buffer.getReadPos(), buffer.getWritePos()));
        Assert.Equal("03 04 05 06 07 08 09", Hex.Of(buffer.getBytes()));
    }

    [Fact]
    public void Strings_too_long_for_their_count_are_refused_before_anything_is_written()
    {
        var buffer = new ByteBuffer();
        buffer.writeByte(1);
        // Each character takes three bytes, so 21846 of them need 65538, above the 65535 a
        // two-byte count can hold; 21845 fit exactly. The write position stays at 1 because the
        // length is checked before the count is written.
        Assert.Throws<ArgumentException>(() => buffer.writeUTF(new string('\u4E2D', 21846)));
        Assert.Throws<ArgumentException>(() => buffer.writeShortAnsiString(new string('x', 256)));
        Assert.Throws<ArgumentException>(() => buffer.writeAnsiString(new string('x', 32768)));
        Assert.Equal(1, buffer.getWritePos());

        buffer.writeUTF(new string('\u4E2D', 21845));
        Assert.Equal(65535, new ByteBuffer(buffer.getBytes(), 1, 2).readUnsignedShort());
    }

    [Fact]
    public void Blocks_above_the_largest_size_are_refused_and_negative_counts_read_as_none()
    {
        // Only the count is in the buffer, so the exception type shows that the size is refused
        // before any of the block is read.
        var over = new ByteBuffer();
        over.writeInt(ByteBuffer.MAX_DATA_LENGTH + 1);
        Assert.Throws<InvalidDataException>(() => new ByteBuffer(over.getBytes()).readData());

        var negative = new ByteBuffer();
        negative.writeInt(-1);
        Assert.Null(new ByteBuffer(negative.getBytes()).readData());
    }

    [Fact]
    public void Every_field_type_round_trips()
    {
        Gen.OneOf(Field.Gens).List[0, 24].Sample(fields =>
        {
            var buffer = new ByteBuffer();
            foreach (var field in fields)
            {
                field.Write(buffer);
            }

            var read = new ByteBuffer(buffer.getBytes());
            foreach (var field in fields)
            {
                field.Check(read);
            }

            // Nothing may be left over, which catches a reader that takes fewer bytes than its
            // writer put in.
            Assert.Equal(0, read.available());
        }, iter: 2000);
    }
}
