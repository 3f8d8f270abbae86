/*
 * Writes each sound and piece of music as a WAV file under its own name. WriteWave puts a 44-byte
 * header before the samples, which must be 16-bit stereo with the channels interleaved.
 */
using System.Runtime.InteropServices;

namespace Grimlet.Tools;

internal sealed class SoundChapter : IGalleryChapter
{
    public void Fill(Gallery gallery)
    {
        foreach (var (name, clip) in Sounds.All.Select(clip => ($"sounds/{clip.Name}", clip))
            .Concat(Music.All.Select(clip => ($"music/{clip.Name}", clip))))
        {
            gallery.Exhibit(name, () => WriteWave(clip.Samples, gallery.FileFor(name, "wav")));
        }
    }

    private static void WriteWave(short[] samples, string file)
    {
        const short Channels = 2, BytesPerFrame = Channels * sizeof(short), Pcm = 1, Bits = 16;
        // The samples go out in the machine's own byte order, which must be little-endian for WAV.
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var writer = new BinaryWriter(File.Create(file));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(MemoryMarshal.AsBytes([Pcm, Channels]));
        writer.Write(MemoryMarshal.AsBytes([SoundClip.SampleRate, SoundClip.SampleRate * BytesPerFrame]));
        writer.Write(MemoryMarshal.AsBytes([BytesPerFrame, Bits]));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
