using Pelanware.Games.Shan.Views;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>The table's animation times, its seat and step tests, and its records as lines for the log.</summary>
public static class ShanUtil
{
    // Seconds.
    public const float addCardAlphaTime = 0.35f, cardFieldRotateTime = 0.4f;
    public const float jokboEffTime = 0.5f, multiDelayime = 0.45f, jokboBGFadeTime = 0.2f;

    /// <summary>The place of a room index among the table's nine; five chairs are spread out over them.</summary>
    public static int ToPosIdx(int idx) => GameUtils.st_maxPlayer != 5 || idx <= 0 ? idx : 2 * idx > 4 ? 2 * idx - 1 : 2 * idx;

    /// <summary>Null for a user who has no chair.</summary>
    public static ShanPlayerPos? SeatOf(stUSER_BASE user) => SeatAt(GameUtils.ConvertToRoomIdx(user.nSERIAL));

    public static ShanPlayerPos? SeatAt(int roomIdx) => ResourceContainer.Get<ShanPlayerPosManager>().At(roomIdx);

    public static E_GAMESTEP GetCurStep() => (E_GAMESTEP)GameStepHandler.CurrentStep;

    /// <summary>Both ends count.</summary>
    public static bool CheckStep(E_GAMESTEP step1, E_GAMESTEP step2) => GetCurStep() >= step1 && GetCurStep() <= step2;

    public static bool IsAuto() => ResourceContainer.Require<SceneObject>("AutoRelease").ActiveInHierarchy;

    public static ShanCard GetCard() => ResourcePool.Pop<ShanCard, stCARD>(new stCARD());

    public static Vector3 GetCardSize(E_CARD_SIZE size) => size switch
    {
        E_CARD_SIZE.SMALL => new Vector3(0.3f, 0.3f, 1),
        E_CARD_SIZE.BIG => new Vector3(0.84f, 0.84f, 1),
        _ => Vector3.Zero,
    };

    public static string ToDealerDataString(st01_DEALER_INFO dealer) =>
        $"{dealer.stUSER.szID}: bank {dealer.stDEALER_MONEY.Value}, result {dealer.stRESULTMONEY.Value}, count {dealer.nCNT}";

    public static string ToOpenDataString(st01_OPENDATA hand) => $"{hand.stUSER.szID}: {GameCardUtils.ToCardString(hand.lCARDS)} "
        + ToJokboInfoString(JokboInfo.Of(hand.nJOKBO1, hand.nJOKBO2, hand.nJOKBO_MULT, hand.nJOKBO_NO));

    public static string ToWinLoseDataString(st01_WINLOSE record) =>
        $"{record.stUSER.szID}: outcome {record.nWINLOSE}, amount {record.stRESULTMONEY.Value}";

    public static string ToStateDataString(st01_STATE_PLAYER state) =>
        $"{state.stUSER.szID}: bet {state.stCURBET.stBETMONEY.Value}, {GameCardUtils.ToCardString(state.lCARDS)}";

    public static string ToJokboInfoString(JokboInfo value) => $"{value.jokbo1} {value.jokboNum} x{value.multi}";
}
