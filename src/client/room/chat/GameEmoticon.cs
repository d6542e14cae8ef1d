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
        FitOver(effect, avatar);
        var run = effect.Play();
        m_playing[avatar] = (effect, run);
        yield return Wait.Until(() => run is not { IsRunning: true });
        // The pool may have handed the same effect to this one's successor, so the run tells them apart.
        if (m_playing.GetValueOrDefault(avatar).Run == run)
            m_playing.Remove(avatar);
    }

    /// <summary>
    /// Of the figure's width, how far it reaches below its middle at most: it rocks about a point low in its body and
    /// overshoots as it pops in.
    /// </summary>
    const float ReachBelow = 0.75f;

    /// <summary>Of the figure's width, how far it and its prop reach above its middle at most, bobbing and popping in.</summary>
    const float ReachAbove = 0.8f;

    /// <summary>World units between the figure at its lowest and the name plate under it.</summary>
    const float NameGap = 2;

    /// <summary>Design pixels from the screen's top edge to below the room's top row: the menu, the stake, the jackpot.</summary>
    const float TopRow = 64;

    /// <summary>
    /// Makes the figure as wide as the seat's portrait, however the game scales its seats, and stands it over the portrait,
    /// raised as far as it must be to stay clear of the name plate under it. A seat at the top of the table has too little
    /// room for that under the room's top row; there the figure is smaller, so that it fits between the row and the plate.
    /// </summary>
    static void FitOver(SpineEffectItem effect, GamePlayer avatar)
    {
        var photo = InWorld(avatar.userPhoto.Owner, avatar.userPhoto.Owner.Rect);
        var width = photo.Width;
        var nick = avatar.lbNickname.Owner;
        var name = InWorld(nick, avatar.lbNickname.TextBounds);
        if (nick.Parent is { } plate && plate != avatar.Owner)
            name = Rect.Between(Vector2.Min(name.Min, InWorld(plate, plate.Rect).Min), Vector2.Max(name.Max, InWorld(plate, plate.Rect).Max));
        var at = photo.Center;
        if (name.Center.Y < at.Y)
        {
            var floor = name.Max.Y + NameGap;
            var camera = Camera.Of(avatar.Owner);
            var ceiling = camera.ViewToWorld(new Vector2(0, Screen.Size.Y / 2 - TopRow)).Y;
            if (floor + (ReachBelow + ReachAbove) * width > ceiling && ceiling > floor)
                width = Math.Min(width, (ceiling - floor) / (ReachBelow + ReachAbove));
            at.Y = Math.Max(at.Y, floor + ReachBelow * width);
        }
        var figure = effect.spine.Owner;
        var unit = Vector3.Distance(figure.ToWorld(Vector3.UnitX), figure.ToWorld(Vector3.Zero));
        if (unit > 0)
            effect.Owner.LocalScale *= width / (Emoticons.Size * unit);
        effect.Owner.Position = new Vector3(at, avatar.Owner.Position.Z);
    }

    static Rect InWorld(SceneObject owner, Rect local)
    {
        var (a, b) = (owner.ToWorld(new Vector3(local.Min, 0)), owner.ToWorld(new Vector3(local.Max, 0)));
        return Rect.Between(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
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
