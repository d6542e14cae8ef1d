namespace Pelanware.Room.Menus;

/// <summary>
/// Takes the player back to the lobby when the room server keeps them at the table against their wish: when it answers a
/// request to leave neither by a booking nor by letting them go, or when it books the leave and then no round goes on. A
/// server that holds a booked player round after round, as it may a banker, is left to do so.
/// </summary>
public sealed class LeaveWatch : Component
{
    /// <summary>Seconds in which a request to leave is answered. A ping comes back within two.</summary>
    public const float AnswerSeconds = 15;

    /// <summary>Seconds without a step of the round before a booked leave is given up on; no decision waits so long.</summary>
    public const float StallSeconds = 90;

    float? _unanswered;
    float _sinceStep;
    int _steps;
    bool _booked;

    /// <summary>The player has asked to leave.</summary>
    public static void Asked()
    {
        if (Stage.Find<LeaveWatch>(includeInactive: false) is { } watch)
            watch._unanswered ??= 0;
    }

    /// <summary>The server has booked the player's leave, or taken the booking back.</summary>
    public static void Answered(bool booked)
    {
        if (Stage.Find<LeaveWatch>(includeInactive: false) is not { } watch)
            return;
        (watch._unanswered, watch._booked, watch._sinceStep) = (null, booked, 0);
    }

    protected override void OnUpdate()
    {
        // What is held back may be the answer, and a lost connection has its own way out.
        if (!PacketManager.IsExist || PacketManager.Instance is { IsHolding: true } or { isDisconnect: true }
            or { _bBlockSocket: true } or { bIsReplayEnable: true })
            return;
        if (GameStepHandler.StepsSeen != _steps)
            (_steps, _sinceStep) = (GameStepHandler.StepsSeen, 0);
        else
            _sinceStep += Clock.Delta;
        _unanswered += Clock.Delta;
        if (_unanswered > AnswerSeconds || (_booked && _sinceStep > StallSeconds))
            GiveUp();
    }

    void GiveUp()
    {
        (_unanswered, _booked) = (null, false);
        Log.Warning("The table kept the player after a request to leave, so the room was left without its consent.");
        PacketManager.Instance.DisConnectGotoLobby(STM.Get("M_ROOM_LEAVE_FORCED"));
    }
}
