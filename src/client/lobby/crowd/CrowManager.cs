namespace Pelanware.Lobby.Crowd;

/// <summary>Shows as many of the lobby's players as it has portraits, and brings in whoever arrives or speaks.</summary>
public sealed class CrowManager : MonoSingleton<CrowManager>
{
    const float enableTime = 1, defaultXDis = 92.2f, defaultYDis = 77.4f;

    // Each that comes in has a name to paint and a photo to ask for: a whole lobby's in one frame took it past its time.
    const int ComingInEachFrame = 2;

    readonly List<CrowdInfo> m_userList = [];

    public required List<ItemCrowd> m_crowdList { get; init; }

    /// <summary>How many portraits each row has, from the top.</summary>
    public required IReadOnlyList<int> crowdLineData { get; init; }

    // The least and the greatest distance between neighbours.
    public required Vector2 xMinMax { get; init; }
    public required Vector2 yMinMax { get; init; }

    List<ItemCrowd> FreePortraits => m_crowdList.FindAll(portrait => !portrait.GetCrowdInfo().GetEnable);

    public void Clear()
    {
        StopAllRoutines();
        m_userList.Clear();
        m_crowdList.ForEach(portrait => portrait.Clear());
    }

    public void InitList(R_00_REF_LOBBYUSERLIST01 rec)
    {
        Clear();
        m_userList.AddRange(rec.lUSERLIST.Select(user => new CrowdInfo(user)));
        StartRoutine(FillPortraits());
    }

    public void UserIn(st00_LOBBYUSER01 rec)
    {
        if (GetItemCrowd(rec.szNICK) is not null && EntryOf(rec.szNICK) is not null)
            return;
        if (EntryOf(rec.szNICK) is not { } entry)
            m_userList.Add(entry = new CrowdInfo(rec));
        StartRoutine(FreePortraits.Count > 0 ? UserEnable(entry) : SwapCrowd(rec.szNICK));
    }

    public void UserOut(R_00_REF_LOBBYUSEROUT01 rec)
    {
        if (EntryOf(rec.szNICK) is not { } entry)
            return;
        m_userList.Remove(entry);
        if (m_crowdList.Find(portrait => portrait.GetCrowdInfo() == entry) is { } shown)
            StartRoutine(Replace(shown));
    }

    public IEnumerator Chat(R_00_REF_LOBBYCHAT02 rec)
    {
        if (GetItemCrowd(rec.stUSER.szNICK) is null)
            yield return SwapCrowd(rec.stUSER.szNICK);
        if (GetItemCrowd(rec.stUSER.szNICK) is { } speaker && !TopRow.Contains(speaker))
            yield return ComeForward(speaker);
        GetItemCrowd(rec.stUSER.szNICK)?.Chat(rec.szMESSAGE);
    }

    // The portraits trading places, which no other line moves meanwhile.
    readonly HashSet<ItemCrowd> _moving = [];

    /// <summary>The portraits of the front row, the first of the list, who have the room above them to speak in.</summary>
    List<ItemCrowd> TopRow => m_crowdList.GetRange(0, crowdLineData[0]);

    /// <summary>
    /// Trades places with a silent player of the top row: in the rows behind, the faces and names around a speaker leave a
    /// balloon no room.
    /// </summary>
    IEnumerator ComeForward(ItemCrowd speaker)
    {
        // A second line waits for the first to have brought its speaker forward.
        if (_moving.Contains(speaker))
        {
            yield return Wait.While(() => _moving.Contains(speaker));
            yield break;
        }
        // One who has just come in speaks once the fade-in is over.
        var entry = speaker.GetCrowdInfo();
        yield return Wait.While(() => entry.bPlaying && !entry.bEnable && speaker.GetCrowdInfo() == entry);
        if (speaker.GetCrowdInfo() != entry)
            yield break;
        var silent = TopRow.FindAll(seat => seat.GetCrowdInfo().bEnable && !seat.chatBalloon.Stands && !_moving.Contains(seat));
        if (silent.Count == 0 || !speaker.GetCrowdInfo().bEnable || speaker.chatBalloon.Stands)
            yield break;
        var seat = Chance.Pick(silent);
        _moving.UnionWith([speaker, seat]);
        try
        {
            yield return Trade(speaker, seat);
        }
        finally
        {
            _moving.ExceptWith([speaker, seat]);
        }
    }

    // Both fade, and come back as each other; whoever has left meanwhile is not brought back.
    IEnumerator Trade(ItemCrowd speaker, ItemCrowd seat)
    {
        var (mine, theirs) = (speaker.GetCrowdInfo(), seat.GetCrowdInfo());
        var (away, gone) = (speaker.FadeOut(enableTime), seat.FadeOut(enableTime));
        yield return EndOf(away);
        yield return EndOf(gone);
        var swapped = speaker.GetCrowdInfo() == mine && seat.GetCrowdInfo() == theirs;
        var back = speaker.GetCrowdInfo() == mine ? speaker.SetInfo(swapped ? theirs : mine, enableTime) : null;
        var forward = seat.GetCrowdInfo() == theirs ? seat.SetInfo(swapped ? mine : theirs, enableTime) : null;
        yield return EndOf(back);
        yield return EndOf(forward);
    }

    /// <summary>Brings a waiting player in, in place of one chosen at random.</summary>
    public IEnumerator SwapCrowd(string nick)
    {
        if (EntryOf(nick) is not { GetEnable: false } entry)
            yield break;
        yield return EndOf(Chance.Pick(m_crowdList).Out(enableTime));
        yield return UserEnable(entry);
    }

    /// <summary>Puts a player on a free portrait, unless they have left or found one meanwhile.</summary>
    public IEnumerator UserEnable(CrowdInfo entry)
    {
        if (IsAlive && !entry.GetEnable && m_userList.Contains(entry) && FreePortraits is [_, ..] free)
            yield return EndOf(Chance.Pick(free).SetInfo(entry, enableTime));
    }

    public void CheckUser()
    {
        if (m_userList.Find(entry => !entry.GetEnable) is { } waiting)
            StartRoutine(UserEnable(waiting));
    }

    public SceneObject? FindTransform(string nick) => GetItemCrowd(nick)?.Mood;

    public ItemCrowd? GetItemCrowd(string nick) =>
        nick == "" ? null : m_crowdList.Find(portrait => portrait.GetCrowdInfo().nick == nick);

    /// <summary>
    /// Every second row is set half a step to the right. On a screen taller than the design's the rows spread over the extra
    /// height, so that the crowd still reaches down to the bottom bar.
    /// </summary>
    public void SetCrowdPos(Vector2 screen)
    {
        var room = screen + Owner.SizeDelta - m_crowdList[0].Owner.Size;
        var xDis = Math.Clamp(defaultXDis * room.X / room.Y, xMinMax.X, xMinMax.Y);
        var yDis = Math.Clamp(defaultYDis * room.X / room.Y, yMinMax.X, yMinMax.Y)
            + Math.Max(0, screen.Y - Screen.DesignSize.Y) / (crowdLineData.Count - 1);
        var start = -xDis * (crowdLineData[0] - 1) / 2;
        // Plain loops: a query over positions would be compiled in the frame that first shows the lobby, at some milliseconds.
        var next = 0;
        for (var row = 0; row < crowdLineData.Count; row++)
        {
            for (var column = 0; column < crowdLineData[row] && next < m_crowdList.Count; column++)
                m_crowdList[next++].Owner.At(start + xDis * (column + row % 2 / 2f), -yDis * row);
        }
    }

    // The list may come while the view is still hidden.
    protected override void OnEnabled() => After(0, () => StartRoutine(FillPortraits()));

    protected override void OnStart() => SetCrowdPos(Owner.Parent!.Size);

    // Also when another fade cuts this one short.
    static IWaitable EndOf(Routine? fade) => Wait.While(() => fade is { IsRunning: true });

    CrowdInfo? EntryOf(string nick) => m_userList.Find(entry => entry.nick == nick);

    IEnumerator FillPortraits()
    {
        while (true)
        {
            for (var coming = 0; coming < ComingInEachFrame; coming++)
            {
                if (FreePortraits.Count == 0 || !m_userList.Exists(entry => !entry.GetEnable))
                    yield break;
                CheckUser();
            }
            yield return null;
        }
    }

    IEnumerator Replace(ItemCrowd portrait)
    {
        yield return EndOf(portrait.Out(enableTime));
        CheckUser();
    }
}
