namespace Pelanware.Room.Chat;

/// <summary>The two pages of emoticons to pick from, and their playing over the avatars.</summary>
public sealed class GameEmoticon : MonoSingleton<GameEmoticon>
{
    const int _defaultSortingOrder = 30;

    readonly Dictionary<GamePlayer, (SpineEffectItem Effect, Routine? Run)> m_playing = [];
    int tabidx;

    public required Button tab1 { get; init; }
    public required Button tab2 { get; init; }
    public required SceneObject emoticon1 { get; init; }
    public required SceneObject emoticon2 { get; init; }

    public IReadOnlyList<EmoticonInfoSet> emoticonList { get; init; } = Emoticons.All;
    public float initEmoticonScale { get; init; } = 3;

    public void EmoticonReq(int idx)
    {
        Sound.Instance.EffPlay("E_CLICK");
        Common_SendPk.Req_97_EMOSEND(GameUtils.MyNick, idx);
        Owner.SetActive(false);
    }

    public void SetTab(int idx)
    {
        Sound.Instance.EffPlay("E_CLICK");
        ShowTab(idx);
    }

    /// <summary>Works while the panel is hidden too.</summary>
    public void PlayEmoticon(string nick, int idx) => RoutineChain.Start().Play(PlayEmoticonRoutine(nick, idx));

    public IEnumerator PlayEmoticonRoutine(string nick, int idx)
    {
        if (!IsAlive || GamePlayer.Named(nick) is not { } avatar)
            yield break;
        if (m_playing.Remove(avatar, out var earlier) && earlier.Run is { IsRunning: true })
        {
            earlier.Effect.StopAllRoutines();
            earlier.Effect.Back();
        }

        if (emoticonList.ElementAtOrDefault(idx) is not { } info)
            yield break;
        var effect = ResourcePool.Pop<SpineEffectItem, EffectData>(
            new(info.spine, info.animationName, initEmoticonScale, "emoticon"));
        effect.SetSortingLayer(Layer.WorldForward, _defaultSortingOrder);
        effect.Owner.Position = avatar.Owner.Position;
        var run = effect.Play();
        m_playing[avatar] = (effect, run);
        yield return Wait.Until(() => run is not { IsRunning: true });
        // The pool may have handed the same effect to this one's successor, so the run tells them apart.
        if (m_playing.GetValueOrDefault(avatar).Run == run)
            m_playing.Remove(avatar);
    }

    protected override void OnEnabled() => ShowTab(Config.getInt(CONFIGIDX.USER_EMOTICON_TAB));

    protected override void OnDisabled() => Config.setInt(CONFIGIDX.USER_EMOTICON_TAB, tabidx);

    void ShowTab(int idx)
    {
        tabidx = idx;
        tab1.ShowPage(emoticon1, idx == 0);
        tab2.ShowPage(emoticon2, idx == 1);
    }
}
