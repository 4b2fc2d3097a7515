using System.Buffers.Binary;
using System.Text;

namespace ThreeTemples.LocalServer.Tests.Support;

/// <summary>
/// Packs requests the way the game client does: a buffer that starts with room for one byte and grows to
/// half again of each need, sent whole, so that zero padding follows the last field.
/// Values: int for I, short for i, byte for c, bool for b, string for s.
/// </summary>
internal static class ClientPacker
{
    public static byte[] Frame(byte module, byte message, params object[] values)
    {
        var buffer = new Buffer();
        buffer.Put([module]);
        buffer.Put([message]);
        foreach (var value in values)
        {
            switch (value)
            {
                case int i:
                    var four = new byte[4];
                    BinaryPrimitives.WriteInt32BigEndian(four, i);
                    buffer.Put(four);
                    break;
                case short s:
                    var two = new byte[2];
                    BinaryPrimitives.WriteInt16BigEndian(two, s);
                    buffer.Put(two);
                    break;
                case byte b:
                    buffer.Put([b]);
                    break;
                case bool flag:
                    buffer.Put([(byte)(flag ? 1 : 0)]);
                    break;
                case string text:
                    buffer.PutUtf(text);
                    break;
                default:
                    throw new ArgumentException($"cannot pack {value.GetType().Name}");
            }
        }
        return buffer.Frame();
    }

    /// <summary>Modified UTF-8 as the client writes it, each UTF-16 unit on its own.</summary>
    public static byte[] Utf(string text)
    {
        var bytes = new List<byte>();
        foreach (var unit in text)
        {
            if (unit <= 0x7E)
            {
                bytes.Add((byte)unit);
            }
            else if (unit <= 0x7FF)
            {
                bytes.Add((byte)(0xC0 | (unit >> 6)));
                bytes.Add((byte)(0x80 | (unit & 0x3F)));
            }
            else
            {
                bytes.Add((byte)(0xE0 | (unit >> 12)));
                bytes.Add((byte)(0x80 | ((unit >> 6) & 0x3F)));
                bytes.Add((byte)(0x80 | (unit & 0x3F)));
            }
        }
        return [(byte)(bytes.Count >> 8), (byte)bytes.Count, .. bytes];
    }

    private sealed class Buffer
    {
        private byte[] _storage = new byte[1];
        private int _written;

        public void Put(byte[] bytes)
        {
            Ensure(_written + bytes.Length);
            bytes.CopyTo(_storage, _written);
            _written += bytes.Length;
        }

        public void PutUtf(string text)
        {
            var bytes = Utf(text);
            Ensure(_written + bytes.Length);
            Put(bytes);
        }

        public byte[] Frame()
        {
            var frame = new byte[4 + _storage.Length];
            BinaryPrimitives.WriteInt32BigEndian(frame, _storage.Length);
            _storage.CopyTo(frame, 4);
            return frame;
        }

        private void Ensure(int need)
        {
            if (_storage.Length < need)
            {
                Array.Resize(ref _storage, need * 3 / 2);
            }
        }
    }

    public static string Hex(byte[] bytes) => Convert.ToHexString(bytes);

    public static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);
}
