namespace Pelanware.App.Sounds;

/// <summary>One-off sounds of widgets, which need no manager and play on through a scene load.</summary>
public static class InterfaceSound
{
    static InterfaceSound() => Statics.Remember(typeof(InterfaceSound));

    static SoundChannel? _channel;

    /// <summary>Follows the effects switch.</summary>
    public static float Volume { get; set; } = 1;

    public static void Play(string name)
    {
        if (SoundClip.Get(name) is not { } clip)
            return;
        if (_channel is not { IsAlive: true })
            _channel = Stage.Instantiate(new SceneObject(nameof(InterfaceSound)), Stage.Persistent).Attach(new SoundChannel());
        _channel.Volume = Volume;
        _channel.Play(clip);
    }
}
