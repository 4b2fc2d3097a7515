namespace ThreeTemples.Client.Net;

/// <summary>
/// Reassembly state of one long connection: the received bytes not yet cut into frames.
/// Touched only by the connection's receive thread.
/// </summary>
public sealed class StateObject
{
    public const int bufferSize = 1024;

    private byte[] byteList = new byte[bufferSize];
    private int count;

    /// <summary>Bytes received and not yet cut into frames.</summary>
    public int Pending => count;

    public void Append(byte[] bytes, int length)
    {
        if (count + length > byteList.Length)
        {
            Array.Resize(ref byteList, Math.Max(byteList.Length * 2, count + length));
        }

        Array.Copy(bytes, 0, byteList, count, length);
        count += length;
    }

    /// <summary>Forgets every pending byte, so a new stream starts on a frame boundary.</summary>
    public void Clear() => count = 0;

    /// <summary>
    /// Cuts every complete frame off the front and hands its payload on, in order. A length
    /// below 0 or above the largest block ends the stream: false, with the length, and the
    /// pending bytes are dropped.
    /// </summary>
    public bool CutFrames(Action<ByteBuffer> post, out int badLength)
    {
        badLength = 0;
        var start = 0;
        while (count - start > 3)
        {
            var length = (byteList[start] << 24) | (byteList[start + 1] << 16) | (byteList[start + 2] << 8) | byteList[start + 3];
            if (length < 0 || length > ByteBuffer.MAX_DATA_LENGTH)
            {
                badLength = length;
                count = 0;
                return false;
            }

            if (count - start - 4 < length)
            {
                break;
            }

            post(new ByteBuffer(byteList.AsSpan(start + 4, length).ToArray()));
            start += length + 4;
        }

        if (start > 0)
        {
            Array.Copy(byteList, start, byteList, 0, count - start);
            count -= start;
        }

        return true;
    }
}
