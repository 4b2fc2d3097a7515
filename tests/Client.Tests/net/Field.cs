/*
 * Pairs a generator of random values for each ByteBuffer field type with the write that stores a
 * value and the read that must return it. The writes add no type tag, so the checks have to run on
 * the buffer in the same order as the writes.
 */
using CsCheck;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Tests.Net;

/// <summary>One generated value of one codec field type, able to write itself and check its read.</summary>
internal sealed record Field(string Kind, Action<ByteBuffer> Write, Action<ByteBuffer> Check)
{
    /// <summary>
    /// Covers the full char range, lone surrogates included, which writeUTF and readUTF must carry
    /// unchanged.
    /// </summary>
    private static readonly Gen<string> AnyText = Gen.Char[char.MinValue, char.MaxValue].Array[0, 40].Select(a => new string(a));

    // Standard UTF-8 cannot carry lone surrogates, so its forms get whole code points.
    private static readonly Gen<string> ScalarText = Gen.String;

    /// <summary>
    /// A "number" keeps the low w bytes and reads back unsigned: -1 written in 2 bytes returns
    /// 65535. Width 8 is a separate case because C# reduces a long's shift count modulo 64, so 1L
    /// &lt;&lt; 64 is 1 and the mask would be 0.
    /// </summary>
    public static readonly Gen<Field>[] Gens =
    [
        Gen.Byte.Select(v => new Field("byte", b => b.writeByte(v), b => Assert.Equal(v, b.readUnsignedByte()))),
        Gen.Bool.Select(v => new Field("bool", b => b.writeBoolean(v), b => Assert.Equal(v, b.readBoolean()))),
        Gen.Short.Select(v => new Field("short", b => b.writeShort(v), b => Assert.Equal(v, b.readShort()))),
        Gen.UShort.Select(v => new Field("ushort", b => b.writeShort(v), b => Assert.Equal(v, b.readUnsignedShort()))),
        Gen.Char.Select(v => new Field("char", b => b.writeChar(v), b => Assert.Equal(v, b.readChar()))),
        Gen.Int.Select(v => new Field("int", b => b.writeInt(v), b => Assert.Equal(v, b.readInt()))),
        Gen.Long.Select(v => new Field("long", b => b.writeLong(v), b => Assert.Equal(v, b.readLong()))),
        Gen.Select(Gen.Long, Gen.Int[1, 8], (v, w) => new Field("number", b => b.writeNumber(v, w),
            b => Assert.Equal(w == 8 ? v : v & ((1L << (w * 8)) - 1), b.readNumber(w)))),
        Gen.Byte.Array[0, 40].Select(v => new Field("bytes", b => b.writeBytes(v), b => Assert.Equal(v, b.readBytes(v.Length)))),
        Gen.Byte.Array[0, 40].Select(v => new Field("data", b => b.writeData(v), b => Assert.Equal(v, b.readData()))),
        AnyText.Select(v => new Field("utf", b => b.writeUTF(v), b => Assert.Equal(v, b.readUTF()))),
        ScalarText.Select(v => new Field("ansi", b => b.writeAnsiString(v), b => Assert.Equal(v, b.readAnsiString()))),
        ScalarText.Select(v => new Field("shortAnsi", b => b.writeShortAnsiString(v), b => Assert.Equal(v, b.readShortAnsiString()))),
    ];

    public override string ToString() => Kind;
}
