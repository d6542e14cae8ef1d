using NVorbis;

namespace Pelanware.Engine.Audio;

/// <summary>An Ogg Vorbis file. The clip "E_CARD" is E_CARD.ogg in any folder below assets/sounds.</summary>
public sealed class SoundClip
{
    static Dictionary<string, SoundClip>? _byName;

    readonly string _file;
    readonly Lazy<(int, int, long)> _format;
    float[]? _samples;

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

    /// <summary>Interleaved; decoded when the clip is first heard, unless it was read ahead.</summary>
    internal float[] Samples => _samples ??= Decode();

    static Dictionary<string, SoundClip> ByName =>
        _byName ??= Assets.List("sounds", "*.ogg").Select(file => new SoundClip(file)).ToDictionary(clip => clip.Name);

    /// <summary>Reads every clip on another thread, so that no frame waits for one that it is the first to play.</summary>
    public static void ReadAhead()
    {
        var (clips, heard) = (All.ToList(), Speakers.Output is not null);
        Task.Run(() => clips.ForEach(clip => _ = (clip.Format, heard ? clip.Samples : null)));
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

    float[] Decode()
    {
        using var reader = new VorbisReader(_file);
        var samples = new float[reader.TotalSamples * reader.Channels];
        var filled = 0;
        while (filled < samples.Length && reader.ReadSamples(samples, filled, samples.Length - filled) is > 0 and var count)
            filled += count;
        return samples;
    }
}
