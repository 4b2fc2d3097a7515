/*
 * Decompresses bzip2 data through function pointers bound to the system's libbz2. The static
 * constructor looks for the library once, and Available tells whether it was found; callers must
 * check it before Decompress, which calls the pointers unchecked. Decompress owns the native
 * stream state from start to release, while Run feeds it the input and grows the output until the
 * stream ends.
 */
using System.Runtime.InteropServices;

namespace ThreeTemples.Client.Data;

/// <summary>bzip2 decompression by the system's libbz2, which is several times faster than the managed decoder.</summary>
internal static unsafe class NativeBzip2
{
    private const int BzOk = 0;
    private const int BzStreamEnd = 4;

    private static readonly delegate* unmanaged<BzStream*, int, int, int> _init;
    private static readonly delegate* unmanaged<BzStream*, int> _decompress;
    private static readonly delegate* unmanaged<BzStream*, int> _end;

    /// <summary>
    /// The field order and sizes must match libbz2's own bz_stream, since the library reads and
    /// writes this memory directly.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct BzStream
    {
        public byte* NextIn;
        public uint AvailIn;
        public uint TotalInLo32;
        public uint TotalInHi32;
        public byte* NextOut;
        public uint AvailOut;
        public uint TotalOutLo32;
        public uint TotalOutHi32;
        public nint State;
        public nint Alloc;
        public nint Free;
        public nint Opaque;
    }

    static NativeBzip2()
    {
        foreach (var name in new[] { "libbz2.so.1", "libbz2.so.1.0", "libbz2.1.dylib", "libbz2.dylib", "bz2", "libbz2" })
        {
            // A library counts only when all three functions resolve; otherwise the next name is
            // tried, and if none fits the pointers stay null.
            if (NativeLibrary.TryLoad(name, typeof(NativeBzip2).Assembly, null, out var lib) &&
                NativeLibrary.TryGetExport(lib, "BZ2_bzDecompressInit", out var init) &&
                NativeLibrary.TryGetExport(lib, "BZ2_bzDecompress", out var decompress) &&
                NativeLibrary.TryGetExport(lib, "BZ2_bzDecompressEnd", out var end))
            {
                _init = (delegate* unmanaged<BzStream*, int, int, int>)init;
                _decompress = (delegate* unmanaged<BzStream*, int>)decompress;
                _end = (delegate* unmanaged<BzStream*, int>)end;
                return;
            }
        }
    }

    /// <summary>Whether the system library was found.</summary>
    public static bool Available => _init != null;

    /// <exception cref="InvalidDataException">The bytes are not one whole bzip2 stream.</exception>
    public static byte[] Decompress(byte[] input)
    {
        // Native memory keeps the struct at one address across calls, as libbz2 requires, and the
        // zeroed Alloc and Free make it use its default allocator.
        var stream = (BzStream*)NativeMemory.AllocZeroed((nuint)sizeof(BzStream));
        try
        {
            var rc = _init(stream, 0, 0);
            if (rc != BzOk)
            {
                throw new InvalidDataException($"bzip2 decoder did not start ({rc})");
            }
            try
            {
                return Run(stream, input);
            }
            finally
            {
                // Runs only after a successful start, and also when Run throws, so the decoder's
                // own memory is released before the struct is freed.
                _end(stream);
            }
        }
        finally
        {
            NativeMemory.Free(stream);
        }
    }

    private static byte[] Run(BzStream* stream, byte[] input)
    {
        var output = new byte[Math.Max(input.Length * 8, 1 << 16)];
        long produced = 0;
        fixed (byte* inBytes = input)
        {
            stream->NextIn = inBytes;
            stream->AvailIn = (uint)input.Length;
            while (true)
            {
                if (produced == output.Length)
                {
                    Array.Resize(ref output, output.Length * 2);
                }
                int rc;
                // Pinned anew on each pass because a resize replaces the array, so NextOut must be
                // recomputed from the bytes produced so far.
                fixed (byte* outBytes = output)
                {
                    stream->NextOut = outBytes + produced;
                    stream->AvailOut = (uint)(output.Length - produced);
                    rc = _decompress(stream);
                    produced = output.Length - stream->AvailOut;
                }
                if (rc == BzStreamEnd)
                {
                    break;
                }
                if (rc != BzOk)
                {
                    throw new InvalidDataException($"not a bzip2 stream ({rc})");
                }
                // Input used up with output room left means no further call can progress, so this
                // ends the loop; empty input lands here too.
                if (stream->AvailIn == 0 && stream->AvailOut != 0)
                {
                    throw new InvalidDataException("bzip2 stream cut short");
                }
            }
        }
        Array.Resize(ref output, (int)produced);
        return output;
    }
}
