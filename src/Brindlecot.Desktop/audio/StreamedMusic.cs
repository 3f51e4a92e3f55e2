using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brindlecot.Desktop.Audio;

/// <summary>
/// A looping music stream decoded from .wav bytes in memory. Raylib reads the bytes while the music plays rather
/// than copying them, so they live in native memory owned by this object until it is disposed.
/// </summary>
internal sealed unsafe class StreamedMusic : IDisposable
{
    private static readonly byte[] WavFileType = ".wav\0"u8.ToArray();
    private void* bytes;

    private StreamedMusic(Music music, void* bytes)
    {
        Music = music;
        this.bytes = bytes;
    }

    public Music Music { get; }

    /// <summary>Loads the stream; null when Raylib cannot read the bytes.</summary>
    public static StreamedMusic? Load(byte[] wav)
    {
        void* copy = NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(copy, wav.Length));
        Music music;
        fixed (byte* fileType = WavFileType)
        {
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)fileType, (byte*)copy, wav.Length);
        }
        if (!Raylib.IsMusicValid(music))
        {
            NativeMemory.Free(copy);
            return null;
        }
        music.Looping = true;
        return new StreamedMusic(music, copy);
    }

    public void Dispose()
    {
        if (bytes == null)
        {
            return;
        }
        Raylib.UnloadMusicStream(Music);
        NativeMemory.Free(bytes);
        bytes = null;
    }
}
