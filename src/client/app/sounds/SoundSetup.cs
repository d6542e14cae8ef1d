namespace Pelanware.App.Sounds;

/// <summary>Puts both sound players, with every shipped clip, into every scene, and the music into the main one.</summary>
static class SoundSetup
{
    [ScenePart(Order = -90)]
    static SceneObject Players()
    {
        var host = new SceneObject("Sound");
        return host.With(
            new Sound
            {
                asBG = Channel(),
                asEff = Channels(12),
                stoppableAsEff = Channel(),
                asVoice = Channels(3),
                audioClipDatas = AudioClipItemObj.Shipped(),
            },
            new SoundManager
            {
                soundSetList = [.. SoundClip.All.Select(clip => new SoundManager.SoundSet(clip.Name, clip))],
                sources = Channels(6),
                bgmSource = Channel(),
            });

        SoundChannel Channel() => host.Attach(new SoundChannel());
        List<SoundChannel> Channels(int count) => [.. Enumerable.Range(0, count).Select(_ => Channel())];
    }

    [ScenePart("Main")]
    static SceneObject Music() => new SceneObject("Music").With(new LobbyMusic());

    /// <summary>Starts the shipped music, unless a downloaded theme has started its own.</summary>
    sealed class LobbyMusic : Component
    {
        protected override void OnStart()
        {
            if (SoundManager.Instance.bgmSource is { IsPlaying: false } source && SoundClip.Get("MainBGM") is { } music)
                source.Loop(music);
        }
    }
}
