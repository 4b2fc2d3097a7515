/*
 * Feeds hex-written byte streams to FrameReader and checks where it cuts frames and when it throws
 * WireException. A frame is a four-byte big-endian length followed by that many payload bytes, and
 * the cases cover whole streams, cut-off headers and lengths outside the allowed range. The second
 * test builds its frame from WireLimits, so it follows the limit if that changes.
 */
using ThreeTemples.LocalServer.Wire;

namespace ThreeTemples.LocalServer.Tests.Wire;

public class FrameReaderTests
{
    /// <summary>
    /// The second number counts the frames handed out before the end or the refusal. In 00000003
    /// 090100 000000 the first frame is whole and the next header stops after three bytes, so one
    /// frame is read and then the stream is refused. 0000000109 holds its one payload byte and is
    /// still refused, because a payload needs at least two. FFFFFFFE is -2 as a signed length.
    /// </summary>
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("000000020901", 1, false)]
    [InlineData("00000003090100000000020903", 2, false)]
    [InlineData("000000", 0, true)]
    [InlineData("00000003090100000000", 1, true)]
    [InlineData("0000000109", 0, true)]
    [InlineData("00000000", 0, true)]
    [InlineData("FFFFFFFE0901", 0, true)]
    [InlineData("00258001", 0, true)]
    public async Task Frames_are_cut_by_length_and_bad_lengths_are_refused(string hex, int frames, bool malformed)
    {
        var reader = new FrameReader(new MemoryStream(Convert.FromHexString(hex)));
        var read = 0;
        try
        {
            // A null payload marks an end that falls between frames, so an empty stream leaves the
            // loop without an exception.
            while (await reader.ReadAsync(default) is { } payload)
            {
                Assert.True(payload.Length >= 2);
                read++;
            }
            // A failed assertion is not a WireException, so the catch below does not swallow it.
            Assert.False(malformed, "the stream should have been refused");
        }
        catch (WireException)
        {
            Assert.True(malformed, "the stream should have been read whole");
        }
        Assert.Equal(frames, read);
    }

    [Fact]
    public async Task The_longest_allowed_frame_is_read_and_one_more_byte_is_refused()
    {
        var longest = new byte[4 + WireLimits.MaxDataLength];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(longest, WireLimits.MaxDataLength);
        Assert.Equal(WireLimits.MaxDataLength, (await new FrameReader(new MemoryStream(longest)).ReadAsync(default))!.Length);

        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(longest, WireLimits.MaxDataLength + 1);
        // ReadAsync returns a ValueTask, while ThrowsAsync awaits a Task, hence AsTask.
        await Assert.ThrowsAsync<WireException>(() => new FrameReader(new MemoryStream(longest)).ReadAsync(default).AsTask());
    }
}
