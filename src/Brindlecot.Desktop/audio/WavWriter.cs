/*
 * Builds the whole file in one array sized up front, filling the header at fixed offsets and then
 * the samples behind it; empty input gives just the 44-byte header.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Brindlecot.Desktop.Audio;

/// <summary>Wraps 16-bit mono PCM in a minimal RIFF/WAVE file.</summary>
public static class WavWriter
{
    private const int HeaderSize = 44;

    public static byte[] Mono16(ReadOnlySpan<short> samples, int sampleRate)
    {
        int dataSize = samples.Length * sizeof(short);
        var file = new byte[HeaderSize + dataSize];
        Span<byte> header = file;
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out the 8 bytes of its own tag and size field: 100 samples make 200
        // data bytes, so 236 here.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], HeaderSize - 8 + dataSize);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        // Bytes per second, with one channel of two bytes: 44100 gives 88200.
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 16);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataSize);
        var data = file.AsSpan(HeaderSize);
        // WAV samples are little-endian, so a matching machine copies memory as it stands; others
        // must write each sample in that order.
        if (BitConverter.IsLittleEndian)
        {
            MemoryMarshal.AsBytes(samples).CopyTo(data);
            return file;
        }
        for (int i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * 2)..], samples[i]);
        }
        return file;
    }
}
