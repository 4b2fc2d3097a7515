using System.Buffers.Binary;

namespace ThreeTemples.Engine.Audio;

/// <summary>Writes clips as 16-bit PCM WAV files.</summary>
public static class WavWriter
{
    /// <summary>Writes the clip to the path as 16-bit stereo PCM at the clip's rate, creating the folder when needed.</summary>
    public static void Write(string path, SoundClip clip)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Encode(clip.Pcm));
    }

    /// <summary>The bytes of a 16-bit PCM WAV file holding the interleaved stereo samples.</summary>
    public static byte[] Encode(ReadOnlySpan<short> interleaved)
    {
        const int header = 44;
        int dataBytes = interleaved.Length * 2;
        var bytes = new byte[header + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], header - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], SoundFormat.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SoundFormat.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SoundFormat.SampleRate * SoundFormat.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], SoundFormat.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < interleaved.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(header + i * 2)..], interleaved[i]);
        return bytes;
    }
}
