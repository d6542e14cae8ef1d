using OggVorbisEncoder;

namespace Pelanware.Sounds;

/// <summary>Encodes mono samples as Ogg Vorbis.</summary>
static class OggFile
{
    // Not every quality gives a file that the client can read; a test decodes them all.
    const float Quality = 0.1f;
    const int Chunk = 512;

    // The encoder swallows this many samples at the start, which is all of a click.
    const int LeadIn = 1024;

    public static byte[] Encode(float[] samples)
    {
        var info = VorbisInfo.InitVariableBitRate(1, Mixer.SampleRate, Quality);
        var ogg = new OggStream(1);
        var file = new MemoryStream();
        ogg.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        ogg.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        ogg.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(force: true);

        var encoder = ProcessingState.Create(info);
        foreach (var chunk in new float[LeadIn].Concat(samples).Chunk(Chunk))
        {
            encoder.WriteData([chunk], chunk.Length);
            WritePackets();
        }
        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);
        return file.ToArray();

        void WritePackets()
        {
            while (!ogg.Finished && encoder.PacketOut(out var packet))
            {
                ogg.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (ogg.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
