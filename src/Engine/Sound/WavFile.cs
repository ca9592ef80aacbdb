/*
 * Builds the whole WAV file in memory, a 44-byte header and then the samples as little-endian
 * 16-bit integers, and saves it under a temporary name before renaming. A write that fails midway
 * leaves an existing target as it was.
 */
using System.Buffers.Binary;

namespace Engine;

/// <summary>Plain 16-bit PCM WAV output; written beside the target, then moved over it.</summary>
public static class WavFile
{
    private const int BitsPerSample = 16;
    private const int HeaderBytes = 44;

    public static void Write(string path, ReadOnlySpan<float> interleaved, int channels, int sampleRate)
    {
        int dataBytes = interleaved.Length * (BitsPerSample / 8);
        var bytes = new byte[HeaderBytes + dataBytes];
        var h = bytes.AsSpan();
        "RIFF"u8.CopyTo(h);
        // The RIFF size leaves out its own first eight bytes, so it is 36 plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], HeaderBytes - 8 + dataBytes);
        "WAVE"u8.CopyTo(h[8..]);
        "fmt "u8.CopyTo(h[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], sampleRate);
        // Bytes per second: 48000 Hz in stereo gives 192000.
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], sampleRate * channels * BitsPerSample / 8);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], (short)(channels * BitsPerSample / 8));
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], BitsPerSample);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], dataBytes);
        for (int i = 0; i < interleaved.Length; i++)
        {
            // Without the clamp, a sample beyond full scale would not fit a short. Both extremes
            // map to 32767 in size, so -32768 is not produced.
            float x = Math.Clamp(interleaved[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(h[(HeaderBytes + 2 * i)..], (short)MathF.Round(x * short.MaxValue));
        }
        var temp = path + ".part";
        using (var f = new FileStream(temp, FileMode.Create, FileAccess.Write))
        {
            f.Write(bytes);
            f.Flush(flushToDisk: true);
        }
        // The using block has closed the stream by now, so the rename does not meet an open
        // handle.
        File.Move(temp, path, overwrite: true);
    }
}
