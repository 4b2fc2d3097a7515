/*
 * Tests how StateObject cuts a received byte stream into messages, without any socket. Bytes go in
 * through Append, and CutFrames then hands each complete payload to a callback, keeps an
 * unfinished rest for the next call, and returns false once a length is impossible. Fixed cases
 * pin the borders, and generated streams cover random splits and garbage.
 */
using CsCheck;
using ThreeTemples.Client.Net;

namespace ThreeTemples.Client.Tests.Net;

public class FrameReaderTests
{
    /// <summary>
    /// Puts a four-byte length, high byte first, before the payload: 09 01 becomes 00 00 00 02 09
    /// 01.
    /// </summary>
    private static byte[] Frame(byte[] payload)
    {
        var frame = new ByteBuffer();
        frame.writeInt(payload.Length);
        frame.writeBytes(payload);
        return frame.getBytes();
    }

    /// <summary>
    /// Cuts after every chunk, so an unfinished frame has to survive between calls. One failed cut
    /// leaves Ok false for good.
    /// </summary>
    private static (List<string> Posted, bool Ok) Feed(StateObject state, params string[] chunks)
    {
        var posted = new List<string>();
        var ok = true;
        foreach (var chunk in chunks)
        {
            var bytes = Hex.Bytes(chunk);
            state.Append(bytes, bytes.Length);
            ok &= state.CutFrames(p => posted.Add(Hex.Of(p.getBytes())), out _);
        }

        return (posted, ok);
    }

    /// <summary>
    /// In order: two frames in one chunk, a split payload, a split header, an empty payload that
    /// still counts as a message, and an unfinished frame that is neither posted nor an error.
    /// </summary>
    [Theory]
    [InlineData(new[] { "00 00 00 02 09 01 00 00 00 01 07" }, new[] { "09 01", "07" })]
    [InlineData(new[] { "00 00 00 03 09", "02", "05" }, new[] { "09 02 05" })]
    [InlineData(new[] { "00 00 00", "01 08" }, new[] { "08" })]
    [InlineData(new[] { "00 00 00 00" }, new[] { "" })]
    [InlineData(new[] { "00 00 00 05 01 02" }, new string[0])]
    public void Complete_frames_are_posted_once_in_order(string[] chunks, string[] payloads)
    {
        var (posted, ok) = Feed(new StateObject(), chunks);
        Assert.True(ok);
        Assert.Equal(payloads, posted);
    }

    /// <summary>
    /// The lengths are -1, int.MinValue and 2,457,601, the last of which must be over the limit.
    /// </summary>
    [Theory]
    [InlineData("FF FF FF FF 01")]
    [InlineData("80 00 00 00")]
    [InlineData("00 25 80 01")]
    public void A_length_no_message_can_have_ends_the_stream(string chunk)
    {
        var state = new StateObject();
        var (posted, ok) = Feed(state, "00 00 00 01 05", chunk);
        Assert.False(ok);
        // The frame before the bad length has already been posted and stays so; the bytes still
        // buffered are dropped.
        Assert.Equal(["05"], posted);
        Assert.Equal(0, state.Pending);
    }

    [Fact]
    public void Largest_frame_length_is_still_accepted()
    {
        var state = new StateObject();
        var payload = new byte[ByteBuffer.MAX_DATA_LENGTH];
        var frame = Frame(payload);
        var count = 0;
        state.Append(frame, frame.Length);
        Assert.True(state.CutFrames(p => count += p.getBytes().Length == payload.Length ? 1 : 0, out _));
        Assert.Equal(1, count);
    }

    [Fact]
    public void Random_frames_in_random_pieces_come_out_whole()
    {
        var total = 0;
        // Each cut is at least 1, so the loop always advances; the 64 cuts are reused in turn for
        // longer streams.
        Gen.Byte.Array[0, 300].List[1, 120].Select(Gen.Int[1, 1024].Array[64], (frames, cuts) => (frames, cuts)).Sample((frames, cuts) =>
        {
            var stream = frames.SelectMany(Frame).ToArray();
            var state = new StateObject();
            var posted = new List<byte[]>();
            var at = 0;
            for (var i = 0; at < stream.Length; i++)
            {
                var piece = stream.AsSpan(at, Math.Min(cuts[i % cuts.Length], stream.Length - at)).ToArray();
                at += piece.Length;
                state.Append(piece, piece.Length);
                Assert.True(state.CutFrames(p => posted.Add(p.getBytes()), out _));
            }

            Assert.Equal(frames, posted);
            Assert.Equal(0, state.Pending);
            // Sample runs its iterations on several threads, so the shared total needs an atomic
            // add.
            Interlocked.Add(ref total, frames.Count);
        }, iter: 2000);
        Assert.True(total >= 100_000, $"{total} frames");
    }

    [Fact]
    public void Garbage_truncated_and_oversized_streams_never_crash_and_the_next_stream_is_served()
    {
        var malformed = 0;
        // Three kinds of stream: raw bytes, a good frame cut at least one byte short (its full
        // size is p.Length + 4), and an impossible length with a random tail.
        var gen = Gen.OneOf(
            Gen.Byte.Array[0, 2048],
            Gen.Byte.Array[0, 200].Select(Gen.Int[0, 203], (p, cut) => Frame(p)[..Math.Min(cut, p.Length + 3)]),
            Gen.Select(Gen.OneOf(Gen.Int[int.MinValue, -1], Gen.Int[ByteBuffer.MAX_DATA_LENGTH + 1, int.MaxValue]), Gen.Byte.Array[0, 64],
                (length, tail) => { var b = new ByteBuffer(); b.writeInt(length); b.writeBytes(tail); return b.getBytes(); }));
        gen.Sample(bytes =>
        {
            var state = new StateObject();
            state.Append(bytes, bytes.Length);
            var posted = 0;
            if (!state.CutFrames(_ => posted++, out _))
            {
                Interlocked.Increment(ref malformed);
                Assert.Equal(0, state.Pending);
            }

            // A cleared state cuts a fresh stream from its first byte.
            state.Clear();
            var good = Frame([1, 2, 3]);
            state.Append(good, good.Length);
            var fresh = new List<string>();
            Assert.True(state.CutFrames(p => fresh.Add(Hex.Of(p.getBytes())), out _));
            Assert.Equal(["01 02 03"], fresh);
        }, iter: 100_000);
        // The third kind alone gives about 33,000 of the 100,000 streams, so a lower count means
        // the refusal path was hardly tested.
        Assert.True(malformed > 10_000, $"{malformed} malformed streams");
    }
}
