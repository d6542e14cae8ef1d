namespace Pelanware.Lobby.Main;

/// <summary>The hostess of the main menu. Tapped, she waves and asks the server for something to say.</summary>
public sealed class MainGirl : Component
{
    const string clickAnimationName = "click", idleAnimationName = "animation";
    const float coolTime = 1;

    bool m_lock;

    public required RigPlayer spine { get; init; }
    public required Balloon balloon { get; init; }
    public bool SendReq { get; init; } = true;

    public void SetupMSG(string msg) => balloon.SetBalloon(msg, true);

    public void OnClick()
    {
        spine.Play(clickAnimationName);
        spine.Queue(idleAnimationName, loop: true);
        if (m_lock)
            return;
        m_lock = true;
        After(coolTime, () => m_lock = false);
        if (SendReq)
            MainReq.NPCMSG();
    }

    protected override void OnEnabled() => m_lock = false;
}
