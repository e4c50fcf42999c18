using System.Reflection;
using System.Runtime.Loader;
using OggVorbisEncoder;

namespace Quillmoor.Tools.Content.Sound;

/// <summary>Writes recordings in the formats that the client plays.</summary>
public static class SoundFiles
{
    private const float VorbisQuality = 0.4f;
    private const int VorbisChunk = 1024;

    public static byte[] Wav(Recording sound)
    {
        var frameSize = sound.Channels.Length * sizeof(short);
        var dataSize = sound.Length * frameSize;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)sound.Channels.Length);
        writer.Write(sound.Rate);
        writer.Write(sound.Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (var i = 0; i < sound.Length; i++)
        {
            foreach (var channel in sound.Channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }
        return file.ToArray();
    }

    /// <summary>
    /// The encoder keeps its setup tables in state that all its encodes share, and an encode changes them: two encodes
    /// of different rates or channel counts at once corrupt each other, and one leaves them wrong for some formats that
    /// come after it, as a stereo loop at 22050 Hz after a mono one at that rate or a stereo one at 44100 Hz shows (a
    /// division by zero deep in the encoder). So each encode runs on a copy of the encoder of its own, let go of after.
    /// </summary>
    public static byte[] Ogg(Recording loop)
    {
        var apart = new EncoderApart();
        try
        {
            return apart.Encode(loop.Channels, loop.Rate);
        }
        finally
        {
            apart.Unload();
        }
    }

    // Runs in a copy of this assembly that is bound to a copy of the encoder.
    private static byte[] Encoded(float[][] channels, int rate)
    {
        var loop = new Recording(channels, rate);
        var info = VorbisInfo.InitVariableBitRate(loop.Channels.Length, loop.Rate, VorbisQuality);
        var stream = new OggStream(serialNumber: 1);
        using var file = new MemoryStream();
        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }

        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(force: true);

        var encoder = ProcessingState.Create(info);
        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        // The encoder swallows its first half block as a run-up, so it is given the end of the loop for that.
        encoder.WriteData(loop.Channels, VorbisChunk, loop.Length - VorbisChunk);
        for (var start = 0; start < loop.Length; start += VorbisChunk)
        {
            encoder.WriteData(loop.Channels, Math.Min(VorbisChunk, loop.Length - start), start);
            WritePackets();
        }
        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);
        return file.ToArray();
    }

    /// <summary>This assembly and the encoder, loaded anew: the copy has statics of its own and leaves the others alone.</summary>
    private sealed class EncoderApart() : AssemblyLoadContext("Ogg encode", isCollectible: true)
    {
        private static readonly string Tools = typeof(SoundFiles).Assembly.Location;
        private static readonly string Encoder = typeof(VorbisInfo).Assembly.Location;

        public byte[] Encode(float[][] channels, int rate)
        {
            var encoded = LoadFromAssemblyPath(Tools)
                .GetType(typeof(SoundFiles).FullName!, throwOnError: true)!
                .GetMethod(nameof(Encoded), BindingFlags.NonPublic | BindingFlags.Static)!
                .CreateDelegate<Func<float[][], int, byte[]>>();
            return encoded(channels, rate);
        }

        // Everything else is shared with the rest of the process.
        protected override Assembly? Load(AssemblyName name) =>
            name.Name == typeof(VorbisInfo).Assembly.GetName().Name ? LoadFromAssemblyPath(Encoder) : null;
    }
}
