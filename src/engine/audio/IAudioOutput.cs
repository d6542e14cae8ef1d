namespace Pelanware.Engine.Audio;

/// <summary>The host's sound device, which mixes the streams opened on it. Called on the main thread only.</summary>
public interface IAudioOutput
{
    /// <summary>Null when nothing can be heard.</summary>
    IAudioStream? Open(int sampleRate, int channels);
}

/// <summary>Samples on their way to the device. Disposing it silences it at once.</summary>
public interface IAudioStream : IDisposable
{
    float Gain { set; }

    /// <summary>The values queued and not yet played, over all channels.</summary>
    int QueuedSamples { get; }

    /// <summary>Signed 16-bit samples, full scale at <see cref="short.MaxValue"/>.</summary>
    void Queue(ReadOnlySpan<short> interleaved);
}
