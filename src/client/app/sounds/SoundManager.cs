namespace Pelanware.App.Sounds;

/// <summary>The interface sounds of the lobby and the mini-game, and the lobby's music.</summary>
public sealed class SoundManager : MonoSingleton<SoundManager>
{
    const float FadeSeconds = 1;

    public required List<SoundSet> soundSetList;
    public required List<SoundChannel> sources;
    public required SoundChannel bgmSource;

    readonly Stack<SoundChannel> m_standby = new();
    readonly Dictionary<string, SoundClip> m_clipDic = [];

    /// <summary>Dropped when every channel is busy.</summary>
    public void PlaySound(string id)
    {
        if (m_standby.Count == 0)
            return;
        var clip = m_clipDic.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"There is no sound \"{id}\".");
        StartRoutine(PlayAndReturn(clip));
    }

    public void SetSound(bool sound) => bgmSource.Volume = sound ? 1 : 0;

    /// <summary>Fades the music in or out, unless the player has switched it off.</summary>
    public void BGMOnOff(bool onoff)
    {
        if (Config.getInt(CONFIGIDX.SOUND_BGM) != 0)
            StartRoutine(Ramp.Over(FadeSeconds, t => bgmSource.Volume = onoff ? t : 1 - t));
    }

    protected override void OnCreated()
    {
        bgmSource.Volume = Config.getInt(CONFIGIDX.SOUND_BGM);
        sources.ForEach(m_standby.Push);
        soundSetList.ForEach(set => m_clipDic.Add(set.id, set.clip));
    }

    IEnumerator PlayAndReturn(SoundClip clip)
    {
        var channel = m_standby.Pop();
        channel.Play(clip);
        while (channel.IsPlaying)
            yield return null;
        m_standby.Push(channel);
    }

    public sealed record SoundSet(string id, SoundClip clip);
}
