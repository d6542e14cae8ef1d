using NVorbis;

namespace Pelanware.Engine.Audio;

/// <summary>An Ogg Vorbis file. The clip "E_CARD" is E_CARD.ogg in any folder below assets/sounds.</summary>
public sealed class SoundClip
{
    static readonly TaskFactory _reader = new(new BackgroundWork("Sounds", 1, idleTimeout: 0));
    static Dictionary<string, SoundClip>? _byName;

    readonly string _file;
    readonly Lazy<(int, int, long)> _format;
    short[]? _samples;

    SoundClip(string file)
    {
        _file = file;
        _format = new Lazy<(int, int, long)>(ReadFormat);
        Name = Path.GetFileNameWithoutExtension(file);
        Folder = Path.GetFileName(Path.GetDirectoryName(file))!;
    }

    public static IEnumerable<SoundClip> All => ByName.Values;

    public string Name { get; }

    /// <summary>The name of the folder that holds the file.</summary>
    public string Folder { get; }

    public double Seconds => (double)Format.Frames / Format.SampleRate;

    internal (int SampleRate, int Channels, long Frames) Format => _format.Value;

    /// <summary>
    /// Interleaved, at 16 bits, which is all that a short soft sound needs and half the memory of the decoder's floats; decoded
    /// when the clip is first heard, unless it was read ahead.
    /// </summary>
    internal short[] Samples => _samples ??= Decode();

    static Dictionary<string, SoundClip> ByName =>
        _byName ??= Assets.List("sounds", "*.ogg").Select(file => new SoundClip(file)).ToDictionary(clip => clip.Name);

    /// <summary>
    /// Reads every clip on another thread, so that no frame waits for one that it is the first to play: a lowered one, since
    /// decoding them all holds a processor for most of a second while the first screens show, and on a single processor a
    /// worker of the thread pool doing it took half of each of their frames.
    /// </summary>
    /// <returns>Ends once they are read.</returns>
    public static Task ReadAhead()
    {
        var (clips, heard) = (All.ToList(), Speakers.Output is not null);
        return _reader.StartNew(() => clips.ForEach(clip => _ = (clip.Format, heard ? clip.Samples : null)));
    }

    /// <summary>The clip; a missing one is logged and gives null.</summary>
    public static SoundClip? Get(string name)
    {
        var clip = ByName.GetValueOrDefault(name);
        if (clip is null)
            Log.MissingAsset("sound", name);
        return clip;
    }

    /// <summary>A clip that is not among the assets; null when the file is no sound.</summary>
    public static SoundClip? FromFile(string path)
    {
        try
        {
            return new SoundClip(path) is { Seconds: > 0 } clip ? clip : null;
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException or IOException)
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be played: {error.Message}");
            return null;
        }
    }

    public override string ToString() => Name;

    (int, int, long) ReadFormat()
    {
        using var reader = new VorbisReader(_file);
        return (reader.SampleRate, reader.Channels, reader.TotalSamples);
    }

    short[] Decode()
    {
        using var reader = new VorbisReader(_file);
        var samples = new short[reader.TotalSamples * reader.Channels];
        // The decoder gives floats; a piece at a time keeps the whole clip in them from ever being held.
        var piece = new float[Math.Min(samples.Length, 4096 * reader.Channels)];
        var filled = 0;
        while (filled < samples.Length && reader.ReadSamples(piece, 0, Math.Min(piece.Length, samples.Length - filled)) is > 0 and var count)
        {
            ToShorts(piece.AsSpan(0, count), samples.AsSpan(filled));
            filled += count;
        }
        return samples;
    }

    /// <summary>Full scale is 1 either way; what lies beyond it is clipped.</summary>
    internal static void ToShorts(ReadOnlySpan<float> from, Span<short> to)
    {
        for (var i = 0; i < from.Length; i++)
            to[i] = (short)Math.Clamp(MathF.Round(from[i] * short.MaxValue), short.MinValue, short.MaxValue);
    }
}
