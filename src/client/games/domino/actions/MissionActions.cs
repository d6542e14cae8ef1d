using Pelanware.Games.Domino.Views;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Actions;

/// <summary>The mission die is thrown, and rests on its number.</summary>
public sealed class SetMission : DominoAction
{
    public const int FlashTimers = 6, ReturnTimers = 6;
    const float FlashTime = 0.3f;

    readonly R_07_SETMISSION _info;
    readonly TimeContainer _tcDiceAni, _tcDiceView;
    readonly TimeContainer.Stack _tcStackDiceEff, _tcStackDiceReturn;

    public SetMission(R_07_SETMISSION info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        _tcDiceAni = new("SETMISSION_DICE_ANI", GetTime(EM_TIME_37.MISSION_THROW_DICE));
        _tcStackDiceEff = new(FlashTimers, FlashTime, "SETMISSION_DICE_EFF");
        _tcDiceView = new("SETMISSION_DICE_SHOW", GetTime(EM_TIME_37.MISSION_SHOW_DICE));
        _tcStackDiceReturn = new(ReturnTimers, GetTime(EM_TIME_37.MISSION_RETURN_DICE), "SETMISSION_DICE_RETURN");
    }

    public override string Log => "A[R_07_SETMISSION]";

    // A bone action that comes during the throw ends only its flashes; it waits for the throw to play out whole, its
    // number shown in the middle.
    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _tcStackDiceEff;

    public override IEnumerator ActionRoutine()
    {
        var mission = Domino_GameMain.Mission;
        yield return mission.Throw(_info.nMISSION_NUMBER, _tcDiceAni, _tcStackDiceEff, _tcDiceView, _tcStackDiceReturn);
        // Set again, in case the roll was hurried past its landing.
        mission.SetDice(_info.nMISSION_NUMBER);
    }
}

/// <summary>A player met the mission: the heart flies from the chain to the seat, once the bone has landed.</summary>
public sealed class MissionState : IAction
{
    public const string Lane = "MissionState";

    readonly R_07_MISSIONSTATE _info;
    readonly TimeContainer _tcDelay;
    readonly TimeContainer.Stack _tcStackHeart;

    public MissionState(R_07_MISSIONSTATE info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        var delay = Domino_GameMain.GetTime(EM_TIME_37.REG_BONE_MOVE_TIME);
        if (GameUtils.ConvertToRoomIdx(info.stTO.nSERIAL) == 0)
            delay += Domino_GameMain.GetTime(EM_TIME_37.REG_BONE_RAISE_TIME);
        _tcDelay = new("MISSIONSTATE_DELAY", delay);
        _tcStackHeart = new(2, Domino_GameMain.GetTime(EM_TIME_37.MISSION_MOVE_HEART), "MISSIONSTATE_HEART");
    }

    public string Log => "A[R_07_MISSIONSTATE]";
    public string ID => Lane;
    public List<string>? CancelID => [Lane];

    public IEnumerable<TimeContainer?> GetAllTimeContainerList() => _tcStackHeart.Prepend(_tcDelay);

    public IEnumerator ActionRoutine()
    {
        yield return CC.WaitRoutine(_tcDelay);
        var seat = GameUtils.ConvertToRoomIdx(_info.stTO.nSERIAL);
        if (seat is < 0 or > 3 || _info.nMULTI is < 2 or > 9)
            yield break;
        yield return Domino_GameMain.Board.HeartMoveRoutine(seat, _info.nMULTI, _tcStackHeart);
    }
}
