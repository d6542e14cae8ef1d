/*
 * Holds the rooms from the last server message and shows those that match the chosen stake, player
 * count and option. Initialize takes the rooms and the lists of choices, Refresh replaces the
 * rooms, and AddRoomList appends to them. These three, and the handlers that step a choice or the
 * order, end in FilterListUpdate, which rewrites the captions and hands a filtered, sorted list to
 * the controller. Filtering thus works on the rooms already held, without a new request.
 */
namespace Pelanware.Lobby.GameLobby;

/// <summary>The rooms of the current game, filtered by the ante pad's choices and sorted.</summary>
public sealed class PanelRoomList : Popup<R_00_SHOW_ROOMLIST01>
{
    public const string Id = "RoomList";

    const float lockTime = 3;

    List<st00_ROOM01> m_allList = [];
    List<st00_GPSANTE01> m_antiList = [];
    List<st00_GPSPLAYER01> m_playerList = [];
    List<st00_GPSOPTION01> m_optionList = [];
    /// <summary>
    /// Positions in the three lists above. 0 stands for "any" and switches that filter off. A new
    /// room message leaves them as they are, so the player's choice survives a refresh.
    /// </summary>
    int m_antiListIdx, m_playerIdx, m_optionIdx;
    RoomOrder m_currentEmptyFilter;
    bool m_lock;

    public required PlaySetSelector lbAnte { get; init; }
    public required PlaySetSelector lbPlayer { get; init; }
    public required PlaySetSelector lbOption { get; init; }
    public required PlaySetSelector sortSelector { get; init; }
    public required SceneObject noListImage { get; init; }
    public required GameRoomListController gameRoomListController { get; init; }
    public required Button refreshButton { get; init; }

    /// <summary>
    /// An empty list or a position past its end yields a blank entry, so captions and requests have
    /// something to read before the choices arrive.
    /// </summary>
    st00_GPSANTE01 Ante => m_antiList.ElementAtOrDefault(m_antiListIdx) ?? new();
    st00_GPSPLAYER01 Players => m_playerList.ElementAtOrDefault(m_playerIdx) ?? new();
    st00_GPSOPTION01 Option => m_optionList.ElementAtOrDefault(m_optionIdx) ?? new();

    public override void Initialize(R_00_SHOW_ROOMLIST01 info)
    {
        m_allList = info.lROOMLIST;
        GetOptionsInfoFromChannelManager();
        FilterListUpdate();
    }

    public void Refresh(R_00_REF_ROOMLIST01 info)
    {
        m_allList = info.lROOMLIST;
        FilterListUpdate();
    }

    public void AddRoomList(R_00_ADD_ROOMLIST01 info)
    {
        // Nothing removes duplicates here: a room that is already held and sent again is listed
        // twice.
        m_allList.AddRange(info.lROOMLIST);
        FilterListUpdate();
    }

    public void OnAnti() => Step(ref m_antiListIdx, m_antiList);

    public void OnPlayer() => Step(ref m_playerIdx, m_playerList);

    public void OnOption() => Step(ref m_optionIdx, m_optionList);

    public void OnEmpty()
    {
        // Works because the enum's values run from 0 without gaps: 0, 1, 2, then 0 again.
        m_currentEmptyFilter = (RoomOrder)PlaySets.Next((int)m_currentEmptyFilter, Enum.GetValues<RoomOrder>());
        FilterListUpdate();
    }

    public void OnQuickPlay() => LobbyReq.QuickJoin(Players.nCOUNT, Ante.nANTEMONEY_H, Ante.nANTEMONEY_L, m_optionIdx);

    public void OnRefresh()
    {
        if (m_lock)
            return;
        // The flag and the button change together, and both are released after three seconds,
        // whether or not an answer has come.
        Lock(true);
        After(lockTime, () => Lock(false));
        LobbyReq.RefreshRoomList();

        void Lock(bool locked) => (m_lock, refreshButton.Interactable) = (locked, !locked);
    }

    public void MakeRoom() => new S_00_REQ_MAKEROOMINFO01
    {
        nPLAYERCOUNT = Players.nCOUNT,
        nANTEMONEY = Ante.nANTEMONEY,
        nOPTIONIDX = Option.nOPTIONIDX,
    }.send();

    public void Close() => PopupClose();

    void Step(ref int position, ICollection entries)
    {
        position = PlaySets.Next(position, entries);
        FilterListUpdate();
    }

    void GetOptionsInfoFromChannelManager()
    {
        // Without a manager or its info, the lists held so far stay in use.
        if (ChannelManager.Instance?._info is { } offer)
            (m_antiList, m_playerList, m_optionList) = (offer.lANTELIST, offer.lPLAYERLIST, offer.lOPTIONLIST);
    }

    void FilterListUpdate()
    {
        var stake = Ante.nANTEMONEY;
        lbAnte.Show(
            stake == 0 ? STM.Get("TW_PLAYFILTER_ANTE").TrimEnd(':') : $"<color=#F18A24>{PlaySets.Short(stake)}</color>",
            m_antiListIdx != 0);
        lbPlayer.Show(PlaySets.Caption(Players.szFILTERNAME), m_playerIdx != 0);
        lbOption.Show(PlaySets.Caption(Option.szFILTERNAME), m_optionIdx != 0);
        sortSelector.Show(STM.Get($"TW_ROOM_ORDER_{(int)m_currentEmptyFilter}"), narrowed: false);

        // Sorted builds a new list, so m_allList keeps the server's order for the next change of
        // filter.
        var shown = m_allList.Where(PassesFilters).Sorted(m_currentEmptyFilter);
        noListImage.SetActive(shown.Count == 0);
        gameRoomListController.CellData = shown;
    }

    bool PassesFilters(st00_ROOM01 room) =>
        (m_antiListIdx == 0 || room.nANTEMONEY == Ante.nANTEMONEY)
        && (m_playerIdx == 0 || room.nMAXCOUNT == Players.nCOUNT)
        && (m_optionIdx == 0 || room.nOPTIONIDX == m_optionIdx);
}

/// <summary>The recycling list of rooms.</summary>
public sealed class GameRoomListController : BaseController<st00_ROOM01>;
