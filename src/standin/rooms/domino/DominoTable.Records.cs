/*
 * Builds the records that tell the client how a Domino round stands. The turn loop sends
 * TurnRecord to the table when a hand's turn comes, while OnJoined sends a Snapshot to a seat that
 * arrives during a round, followed by the turn record if a choice is pending. The methods read the
 * live round and change nothing in it. Bones pass through BonesFor, which decides by viewer
 * whether faces or backs go out, so a new record that shows a hand should use it too.
 */
using Pelanware.Protocol.Domino;

namespace Pelanware.StandIn.Rooms.Domino;

// What the players are told.
public sealed partial class DominoTable
{
    // Milliseconds of the client's animations, by the index of its time table.
    static readonly (EM_TIME_37 Index, int Milliseconds)[] _times =
    [
        (EM_TIME_37.CHOICE_SUN_SHOW_BONE_TIME, 300), (EM_TIME_37.CHOICE_SUN_BONE_MOVE, 450), (EM_TIME_37.CHOICE_SUN_OPEN_BONE, 400),
        (EM_TIME_37.CHOICE_SUN_SHOW_SUN, 1400), (EM_TIME_37.SHOW_BONE_BOX, 300), (EM_TIME_37.BONE_BOX_OPEN_DELAY, 200),
        (EM_TIME_37.BONE_BOX_OPEN, 400), (EM_TIME_37.DIVIDE_BONE_MOVE, 250), (EM_TIME_37.DIVIDE_BONE_MOVE_DELAY, 50),
        (EM_TIME_37.MISSION_THROW_DICE, 1200), (EM_TIME_37.MISSION_SHOW_DICE, 500), (EM_TIME_37.MISSION_RETURN_DICE, 400), (EM_TIME_37.REG_BONE_RAISE_TIME, 150),
        (EM_TIME_37.REG_BONE_MOVE_TIME, 300), (EM_TIME_37.RECV_BONE_MOVE, 250), (EM_TIME_37.RECV_BONE_MOVE_DELAY, 150),
        (EM_TIME_37.PASS_DELAY, 1200), (EM_TIME_37.MISSION_MOVE_HEART, 500), (EM_TIME_37.PANALTYFADETIME, 300),
        (EM_TIME_37.PANALTYMOVETIME, 500), (EM_TIME_37.PANALTYSHOWTIME, 900), (EM_TIME_37.OPEN_BONE_TIME, 300),
        (EM_TIME_37.RESULT_MISSION_ANITIME, 400), (EM_TIME_37.RESULT_MONEY_MOVE, 800), (EM_TIME_37.RESULT_DELAY, 400),
        (EM_TIME_37.RESULT_MISSION_FADETIME, 400),
    ];

    /// <summary>
    /// Builds a new list with new entries at each call, so no two records share one.
    /// </summary>
    static List<stTIME> Times() => [.. _times.Select(time => new stTIME { nINDEX = (int)time.Index, nTIME = time.Milliseconds })];

    /// <summary>
    /// One entry goes out per bone, so other viewers still learn the size of the hand: seven bones
    /// become seven backs.
    /// </summary>
    static List<st07_BONE> BonesFor(Seat viewer, DominoHand hand) =>
        [.. hand.Bones.Select(bone => viewer == hand.Seat ? Bones.Copy(bone) : Bones.Back)];

    /// <summary>
    /// A newcomer during a choice gets the seconds that remain; before that step is set, the full
    /// TurnTime goes out. The list of bones is empty when none fits.
    /// </summary>
    R_07_CURRENTTURN TurnRecord(DominoHand hand) => new()
    {
        nSTEP = (int)GAME_STEP_37.IS_NEXT_CHOICE,
        nTIME = Milliseconds(CurrentStep == (int)GAME_STEP_37.IS_NEXT_CHOICE ? SecondsLeft : TurnTime),
        lANITIME = Times(),
        stUSER = hand.Seat.User,
        lAVALIABLE_REG_BONES = [.. hand.Bones.Where(Chain.Fits).Select(Bones.Copy)],
    };

    /// <summary>The running round as a newcomer sees it: the other players' bones face down.</summary>
    R_07_GAMESTATE Snapshot(Seat viewer) => new()
    {
        nSTEP = CurrentStep,
        nTIME = Milliseconds(SecondsLeft),
        stSUN = Sun?.Seat.User ?? new() { nSERIAL = Seat.NoSerial },
        lUSERSTATE = Hands.ConvertAll(hand => new st07_STATE_PLAYER
        {
            stUSER = hand.Seat.User,
            nISPLAYER = 1,
            nEXITBOOKING = hand.Seat.WantsToLeave ? 1 : 0,
            nISWINNER = hand.HasWon ? 1 : 0,
            stHAVEMONEY = hand.Seat.Gold,
            lBONES = BonesFor(viewer, hand),
            nMISSION_MULTI = hand.MissionMulti,
        }),
        stREG_BONE_INFO = Chain.Snapshot(),
        nMISSION_NUMBER = MissionNumber,
        nDECKCOUNT = Boneyard.Count,
    };
}
