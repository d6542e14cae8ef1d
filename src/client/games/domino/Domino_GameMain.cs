using Pelanware.Games.Domino.Views;
using Pelanware.Net.Recording;
using Pelanware.Protocol.Domino;
using Pelanware.Room.Menus;

namespace Pelanware.Games.Domino;

/// <summary>
/// The hub of the domino table: the step, the server's time table, the local player, the waiting overlay, the colour of
/// the bones, the watch on a long pause, and the clearing of the whole table between rounds.
/// </summary>
public sealed class Domino_GameMain : MonoSingleton<Domino_GameMain>
{
    public const float SUN_RESULT_SHOW_TIME = 3;

    /// <summary>A pause longer than this ends the room's connection.</summary>
    static readonly TimeSpan _pauseLimit = TimeSpan.FromSeconds(15);

    public required AlphaGroup waitImageAlpha { get; init; }
    public required Label waitText { get; init; }
    /// <summary>The colour switch in the room's menu; switched while the bones are dark.</summary>
    public required MenuButtonState setColorButtonState { get; init; }

    readonly Dictionary<int, stUSERMONEY> _pendingMoney = [];
    bool _fitted;

    public DominoTimes timeList { get; } = new();
    public GAME_STEP_37 gStep { get; set; }
    public int nMySerial { get; private set; } = -1;
    public string szMyID { get; private set; } = "";
    public bool bMiddleJoin { get; init; }
    public bool bSunChoiceReceived { get; set; }
    public bool bMidJoinForSunChoiceSkipping { get; set; } = true;
    public bool bIsWaitPlaying { get; private set; }
    public bool bPauseOn { get; private set; }
    public DateTimeOffset focusTime { get; private set; }

    public static Domino_Board Board => ResourceContainer.Get<Domino_Board>();
    public static Domino_BoneCountSet Boneyard => ResourceContainer.Get<Domino_BoneCountSet>();
    public static Domino_BoneBox Box => ResourceContainer.Get<Domino_BoneBox>();
    public static Domino_SunChoicePanel SunPanel => ResourceContainer.Get<Domino_SunChoicePanel>();
    public static Domino_Mission Mission => ResourceContainer.Get<Domino_Mission>();
    public static IReadOnlyList<Domino_PlayerPos> Seats => ResourceContainer.GetAll<Domino_PlayerPos>();
    public static DominoTimes Times => Instance.timeList;
    public static bool IsAuto => ResourceContainer.Get<SceneObject>("AutoRelease")?.ActiveSelf == true;

    /// <summary>The room's rule: 1 and 3 draw from a boneyard, 2 and 4 block; 3 has missions and 4 the pass penalty.</summary>
    public static int Rule => cGlobalInfos.GetIntoRoomInfo_97()?.nRULE1 ?? (int)_emRULE_37._DRAW;

    /// <summary>The player came in after the draw for the lead had begun, and has seen no part of it.</summary>
    public static bool MissedSunChoice => !Instance.bSunChoiceReceived && Instance.bMidJoinForSunChoiceSkipping;

    public static Domino_PlayerPos Seat(int roomIdx) => ResourceContainer.Require<Domino_PlayerPos>(roomIdx);

    /// <summary>The seat of a player, or none for a serial that no seat has.</summary>
    public static Domino_PlayerPos? SeatOf(stUSER_BASE user) =>
        GameUtils.ConvertToRoomIdx(user.nSERIAL) is var idx && idx is >= 0 and < 4 ? ResourceContainer.Get<Domino_PlayerPos>(idx) : null;

    public static float GetTime(EM_TIME_37 idx) => Times.GetTime(idx);

    public static void AddTimes(IEnumerable<stTIME> times) => Times.AddTimes(times);

    /// <summary>Blinks the ring of the seat that leads the round.</summary>
    public static Routine? SunPlayerEff(int roomIdx, TimeContainer tc) =>
        roomIdx is >= 0 and < 4 ? Seat(roomIdx).SunPlayerEff(tc) : null;

    /// <summary>Notes the gold that a seat will show once its action has played, so that a hurried action still leaves it.</summary>
    public static void ExpectMoney(int roomIdx, stUSERMONEY money) => Instance._pendingMoney[roomIdx] = money;

    /// <summary>Shows a seat's gold and its change in the room.</summary>
    public static void SetMoney(int roomIdx, stUSERMONEY money)
    {
        Instance._pendingMoney.Remove(roomIdx);
        if (GamePlayer.At(roomIdx) is not { } player)
            return;
        player.Gap = money.stGAPMONEY;
        player.Have = money.stHAVEMONEY;
    }

    /// <summary>Empties the table for a new round: actions, panels, board, seats and every pooled bone.</summary>
    public static void ClearAll()
    {
        foreach (var (roomIdx, money) in Instance._pendingMoney.ToList())
            SetMoney(roomIdx, money);
        ActionPlayer.AllClear();
        SunPanel.Clear();
        Box.Clear();
        Boneyard.Clear();
        Board.Clear();
        Mission.Clear();
        foreach (var seat in Seats.Where(seat => seat.IsShown))
            seat.Clear();
        ResourcePool.ClearAll<Domino_Card>();
        Instance.StopWaitMessageAlphaPing();
    }

    /// <param name="watching">Whether it tells one who joined a running game to watch it out, rather than one alone to wait.</param>
    public void DisplayWaitMessageAlphaPing(float waitTime, bool watching = false)
    {
        waitText.Text = STM.Get(watching ? "GT_DOMINO_WAIT" : "T_WAITING");
        if (bIsWaitPlaying)
            return;
        bIsWaitPlaying = true;
        CC.PingPongColor(waitImageAlpha, 0, 1, waitTime, () => bIsWaitPlaying);
    }

    public void StopWaitMessageAlphaPing()
    {
        bIsWaitPlaying = false;
        waitImageAlpha.Alpha = 0;
    }

    /// <summary>Switches the bones between their two colour sets; the choice is kept.</summary>
    public void OnSetColorButtonClicked()
    {
        Sound.Instance.EffPlay("E_CLICK");
        Config.setInt(CONFIGIDX.BONE_COLOR, 1 - Config.getInt(CONFIGIDX.BONE_COLOR));
        ShowColorChoice();
        // The switch lies in the open menu, which a switch closes.
        ResourceContainer.Get<MenuManager>()?.ButtonToggle();
        foreach (var card in ResourcePool.GetAll<Domino_Card>(card => card.Owner.ActiveInHierarchy && !card.IsBack))
            card.SetCardSprite();
        SunPanel.OnBoneColorChanged();
    }

    protected override void OnStart()
    {
        gStep = GAME_STEP_37.IS_STOP;
        if (cGlobalInfos.GetIntoRoomInfo_97() is { } room)
        {
            nMySerial = room.nSERIAL;
            if (cGlobalInfos._g_pacMainMyInfo is { } me)
                szMyID = me.szNICK;
        }
        StartRoutine(PadWarning());
        ShowColorChoice();
    }

    /// <summary>Notes the moment of going to the background; the return is judged against it once.</summary>
    protected override void OnPause(bool paused)
    {
        if (!paused || PacketTracker.IsExistsAndEnableToIssue())
            return;
        focusTime = Clock.Provider.GetUtcNow() + _pauseLimit;
        bPauseOn = true;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused || !bPauseOn)
            return;
        bPauseOn = false;
        if (focusTime >= Clock.Provider.GetUtcNow())
            return;
        SubGameSocket.End();
        PacketManager.Instance.DisconnectMsgOnoff(true);
    }

    /// <summary>A table for two seats its players face to face and shows no pads on the empty sides.</summary>
    protected override void OnUpdate()
    {
        if (_fitted || GameUtils.st_maxPlayer <= 0)
            return;
        _fitted = true;
        if (GameUtils.st_maxPlayer != 2)
            return;
        foreach (var seat in Seats.Where(seat => seat.index is 1 or 3))
            seat.pad.Owner.SetActive(false);
    }

    // The menu draws its switches' faces as it opens.
    void ShowColorChoice() => setColorButtonState.IsChanged = Config.getInt(CONFIGIDX.BONE_COLOR) == 0;

    IEnumerator PadWarning()
    {
        var (phase, rising) = (0f, true);
        while (true)
        {
            if (phase >= 1)
                (phase, rising) = (0, !rising);
            phase += Clock.Delta;
            Domino_PlayerPos.padWarningAlpha = rising ? phase : 1 - phase;
            yield return null;
        }
    }
}
