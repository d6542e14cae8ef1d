/*
 * Runs the ante pad: it shows the stakes, keeps the chosen option and table size, and turns taps
 * into lobby requests. OnCreated wires the selectors and adopts the buttons that the layout has
 * built; SetGamePlaySetInfo then fills them from a new set and adds or drops buttons to fit. A
 * button and its stake share one position in entyList and _stakes, and ClickEnty relies on that.
 * Changing a selector only redraws the captions and asks for the crowd figures again.
 */
namespace Pelanware.Lobby.GameLobby;

/// <summary>The ante pad: a button for each stake, and selectors for the rule variant and the table size.</summary>
public sealed class ChannelManager : MonoSingleton<ChannelManager>
{
    /// <summary>
    /// The least number of buttons, also when fewer stakes arrive. AntePadLayout builds this many
    /// in two columns and halves it for the rows, so keep it even.
    /// </summary>
    public const int defaultCount = 8;

    /// <summary>
    /// Grows and shrinks only at its end, because each click handler holds on to the position that
    /// its button was given.
    /// </summary>
    readonly List<ItemGameEntyButton> entyList = [];
    List<st00_GPSANTE01> _stakes = [];
    /// <summary>
    /// Positions in the lists of _info, not the values sent for a quick join.
    /// </summary>
    int currentPlayerSettingIdx, currentOptionSettingIdx;

    /// <summary>Lays the stake buttons out in two columns, and grows with them; those that it holds from the start are taken.</summary>
    public required SceneObject entyParent { get; init; }

    /// <summary>Builds the stake button of a position.</summary>
    public required Func<int, SceneObject> objEnty { get; init; }

    public required PlaySetSelector optionSelector { get; init; }
    public required PlaySetSelector playerSelector { get; init; }

    /// <summary>The pad's heading without selectors, and the row that holds them.</summary>
    public required SceneObject noneButton { get; init; }

    public required SceneObject optionButton { get; init; }
    public required Button recentRoom { get; init; }
    public required Label recentRoomLabel { get; init; }
    public R_00_REF_GAMEPLAYSET01? _info { get; private set; }

    /// <summary>
    /// Without a set, or with a position outside the list, an empty entry stands in, so callers
    /// need no null check.
    /// </summary>
    st00_GPSPLAYER01 CurrentPlayers => _info?.lPLAYERLIST.ElementAtOrDefault(currentPlayerSettingIdx) ?? new();
    st00_GPSOPTION01 CurrentOption => _info?.lOPTIONLIST.ElementAtOrDefault(currentOptionSettingIdx) ?? new();

    public void SetGamePlaySetInfo(R_00_REF_GAMEPLAYSET01 info)
    {
        _info = info;
        // FindIndex gives -1 when no entry is marked as current, which Max turns into the first
        // entry.
        currentPlayerSettingIdx = Math.Max(0, info.lPLAYERLIST.FindIndex(entry => entry.nCURRENTSET == 1));
        currentOptionSettingIdx = Math.Max(0, info.lOPTIONLIST.FindIndex(entry => entry.nCURRENTSET == 1));
        ShowChoices();
        // "Any" and one value leave nothing to choose.
        SetPad(info.lOPTIONLIST.Count > 2, info.lPLAYERLIST.Count > 2);
        SetRecentRoom(false);

        _stakes = info.lANTELIST.FindAll(stake => stake.nANTEMONEY != 0);
        // An odd count is rounded up to fill the last row: 9 stakes get 10 buttons, while 5 round
        // to 6 and still get 8.
        SetButtonCount(Math.Max(defaultCount, _stakes.Count + _stakes.Count % 2));
        // Blanks all buttons first, since the loop below ends with the last stake and would leave
        // old amounts on the rest.
        Clear();
        foreach (var (button, stake) in entyList.Zip(_stakes))
            button.SetInfo(stake.nANTEMONEY.ToNumberString(), stake.szFILTERNAME, stake.nCURRENTSET == 1, stake.nBTNSTATE == 1);
    }

    /// <summary>The entries go to the buttons by order.</summary>
    public void SetCCU(IEnumerable<st00_ANTECCU01> info)
    {
        foreach (var (button, stake) in entyList.Zip(info))
            button.SetCCU(stake.nPERCENT / 100f);
    }

    /// <summary>
    /// SetGamePlaySetInfo switches this off, so a caller that wants the button on has to call it
    /// after that.
    /// </summary>
    public void SetRecentRoom(bool bEnable)
    {
        UGUIUtil.SetState(recentRoom, bEnable ? 1 : 2);
        recentRoomLabel.Text = $"<color {(bEnable ? "#ffc000" : "#a1a1a1")}>{STM.Get("T_ROOM_RETURN")}</color>";
    }

    public void Clear()
    {
        foreach (var button in entyList)
            button.Clear();
    }

    public void ClickEnty(int idx)
    {
        // Buttons beyond the last stake find no entry here and send nothing.
        if (_stakes.ElementAtOrDefault(idx) is { } stake)
            LobbyReq.QuickJoin(CurrentPlayers.nCOUNT, stake.nANTEMONEY_H, stake.nANTEMONEY_L, CurrentOption.nOPTIONIDX);
    }

    public void NextOptionInfo()
    {
        currentOptionSettingIdx = PlaySets.Next(currentOptionSettingIdx, _info?.lOPTIONLIST);
        ShowChoices();
        RefreshCCU();
    }

    public void NextPlayerCountInfo()
    {
        currentPlayerSettingIdx = PlaySets.Next(currentPlayerSettingIdx, _info?.lPLAYERLIST);
        ShowChoices();
        RefreshCCU();
    }

    /// <summary>
    /// The option goes out as its position in the list, whereas ClickEnty sends its nOPTIONIDX.
    /// </summary>
    public void RefreshCCU() => LobbyReq.CCUInfo(currentOptionSettingIdx, CurrentPlayers.nCOUNT);

    public void EnterRecentRoom() => LobbyReq.RecentRoom();

    /// <summary>Rich text, in Unicode.</summary>
    public string GetOptionName(int idx) =>
        _info?.lOPTIONLIST.ElementAtOrDefault(idx) is { } option
            ? RichUtil.ConvertBBCodeToHTML(option.szFILTERNAME)
            : $"{idx} Op";

    protected override void OnCreated()
    {
        optionSelector.Button.Clicked += NextOptionInfo;
        playerSelector.Button.Clicked += NextPlayerCountInfo;
        recentRoom.Clicked += EnterRecentRoom;
        // Adopted in child order, so the first child answers for the first stake.
        foreach (var built in entyParent.Children)
            Adopt(built);
    }

    void ShowChoices()
    {
        // The flag is false for the first entry, "any", and true for a real choice.
        optionSelector.Show(PlaySets.Caption(CurrentOption.szFILTERNAME), currentOptionSettingIdx != 0);
        playerSelector.Show(PlaySets.Caption(CurrentPlayers.szFILTERNAME), currentPlayerSettingIdx != 0);
    }

    /// <summary>
    /// The plain heading appears only when both selectors are hidden; one visible selector is
    /// enough to show their row.
    /// </summary>
    void SetPad(bool bOption, bool bPlayer)
    {
        optionSelector.Owner.SetActive(bOption);
        playerSelector.Owner.SetActive(bPlayer);
        optionButton.SetActive(bOption || bPlayer);
        noneButton.SetActive(!bOption && !bPlayer);
    }

    void SetButtonCount(int count)
    {
        // Destroys the last button before its entry is removed; the other way round, the wrong
        // button would go.
        for (; entyList.Count > count; entyList.RemoveAt(entyList.Count - 1))
            entyList[^1].Owner.Destroy();
        while (entyList.Count < count)
            Adopt(Stage.Instantiate(objEnty(entyList.Count), entyParent));
    }

    void Adopt(SceneObject built)
    {
        // Taken before the add, so it is the new button's own position. The handler captures this
        // local and keeps it.
        var index = entyList.Count;
        entyList.Add(built.Require<ItemGameEntyButton>());
        entyList[index].button.Clicked += () => ClickEnty(index);
    }
}
