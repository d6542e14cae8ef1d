namespace Pelanware.App.Sounds;

/// <summary>The rooms' music, effects and voices. A sound that finds all the channels of its group busy is dropped.</summary>
public sealed class Sound : MonoSingleton<Sound>
{
    public required SoundChannel asBG, stoppableAsEff;
    public required List<SoundChannel> asEff, asVoice;

    /// <summary>In order of priority: the first table wins an id.</summary>
    public required List<AudioClipItemObj> audioClipDatas;

    /// <summary>Applies the stored effect and voice settings when the scene starts.</summary>
    public bool useInitInside = true;

    readonly Dictionary<string, SoundClip> dicClips = [];

    public bool bBgmMute { get; private set; }
    public bool bEffMute { get; private set; }
    public bool bVoiceMute { get; private set; }

    /// <summary>An unknown key restarts the music that played last.</summary>
    public void BGMPlay(string key)
    {
        if ((ClipToPlay(key) ?? asBG.LastClip) is { } clip)
            asBG.Loop(clip);
    }

    public void EffPlay(string key, float vol = 1) => PlayOnIdle(asEff, key, vol);

    public void EffPlayVol1(string key) => EffPlay(key, 1);

    /// <summary>Plays an effect unless <paramref name="maxCount"/> channels are playing it already.</summary>
    public void LimitedEffPlay(string key, int maxCount, float vol = 1)
    {
        if (ClipToPlay(key) is { } clip && asEff.Count(channel => channel.IsPlaying && channel.LastClip == clip) < maxCount)
            EffPlay(key, vol);
    }

    public void StoppableEffPlay(string key, float vol = 1) => PlayOnIdle([stoppableAsEff], key, vol);

    public void StoppableEffStop() => stoppableAsEff.Stop();

    public void VoicePlay(string key, float vol = 1) => PlayOnIdle(asVoice, key, vol);

    public void BGMMute(bool bMute) => asBG.Muted = bBgmMute = bMute;

    /// <summary>The stoppable channel, which counts down a turn, stays audible.</summary>
    public void EffMute(bool bMute)
    {
        bEffMute = bMute;
        Mute(asEff, CONFIGIDX.SOUND_EFF, bMute);
        InterfaceSound.Volume = bMute ? 0 : 1;
    }

    public void VoiceMute(bool bMute)
    {
        bVoiceMute = bMute;
        Mute(asVoice, CONFIGIDX.SOUND_VOICE, bMute);
    }

    public void AllMute(bool bMute)
    {
        BGMMute(bMute);
        EffMute(bMute);
        VoiceMute(bMute);
    }

    /// <summary>Whether effects and voices are both muted; the music does not count.</summary>
    public bool IsAllMute() => bEffMute && bVoiceMute;

    public SoundClip? GetAudioClip(string key) => dicClips.GetValueOrDefault(key);

    /// <summary>The effects and voices sounding now, for a developer who cannot hear the window.</summary>
    [TestMethod]
    public string Playing() => string.Join(' ', asEff.Concat(asVoice)
        .Where(channel => channel.IsPlaying && channel.LastClip is not null).Select(channel => channel.LastClip!.Name));

    protected override void OnCreated()
    {
        foreach (var (id, clip) in audioClipDatas.SelectMany(table => table.m_dic))
            dicClips.TryAdd(id, clip);
        if (!useInitInside)
            return;
        EffMute(Config.getInt(CONFIGIDX.SOUND_EFF) == 0);
        VoiceMute(Config.getInt(CONFIGIDX.SOUND_VOICE) == 0);
    }

    static void Mute(List<SoundChannel> channels, CONFIGIDX setting, bool mute)
    {
        Config.setInt(setting, mute ? 0 : 1);
        channels.ForEach(channel => channel.Muted = mute);
    }

    void PlayOnIdle(List<SoundChannel> channels, string key, float volume)
    {
        if (ClipToPlay(key) is not { } clip || channels.Find(channel => !channel.IsPlaying) is not { } idle)
            return;
        idle.Volume = volume;
        idle.Play(clip);
    }

    SoundClip? ClipToPlay(string key)
    {
        var clip = GetAudioClip(key);
        if (clip is null)
            Log.MissingAsset("sound", key);
        return clip;
    }
}
