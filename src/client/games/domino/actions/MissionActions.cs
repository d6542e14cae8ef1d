using Pelanware.Games.Domino.Views;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Actions;

/// <summary>The mission die is thrown, and rests on its number.</summary>
public sealed class SetMission : DominoAction
{
    readonly R_07_SETMISSION _info;
    readonly TimeContainer _tcThrow, _tcView, _tcReturn;

    public SetMission(R_07_SETMISSION info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        _tcThrow = new("SETMISSION_THROW", GetTime(EM_TIME_37.MISSION_THROW_DICE));
        _tcView = new("SETMISSION_DICE_SHOW", GetTime(EM_TIME_37.MISSION_SHOW_DICE));
        _tcReturn = new("SETMISSION_RETURN", GetTime(EM_TIME_37.MISSION_RETURN_DICE));
    }

    public override string Log => "A[R_07_SETMISSION]";

    // The throw plays out whole, its number shown in the middle, before the next bone action starts.
    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => [];

    public override IEnumerator ActionRoutine()
    {
        var mission = Domino_GameMain.Mission;
        yield return mission.ThrowDice(_info.nMISSION_NUMBER, _tcThrow, _tcView, _tcReturn);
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
