namespace Pelanware.Engine.Audio;

/// <summary>Where every <see cref="SoundChannel"/> is heard.</summary>
public static class Speakers
{
    /// <summary>Null is silence; the channels keep time all the same.</summary>
    public static IAudioOutput? Output { get; set; }

    /// <summary>Raised for every clip that a channel starts, muted or not.</summary>
    public static event Action<SoundChannel, SoundClip>? Started;

    internal static void Announce(SoundChannel channel, SoundClip clip) => Started?.Invoke(channel, clip);
}
