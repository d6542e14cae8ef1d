namespace Pelanware.Room.Menus;

/// <summary>What the buttons of the room's menu do.</summary>
public sealed class GameMenu : Component
{
    public bool exitEnable { get; private set; } = true;

    /// <summary>Seconds in which a second tap is ignored, since it would take the booking back.</summary>
    public float exitCoolTime { get; init; }

    public void OnExit()
    {
        if (!exitEnable)
            return;
        Click();
        if (exitCoolTime > 0)
        {
            exitEnable = false;
            this.StartChain().Wait(exitCoolTime).Call(() => exitEnable = true);
        }
        Common_SendPk.Req_97_OUTTOSESSIONROOM();
    }

    /// <param name="set">Whether automatic play is on now.</param>
    public void OnAuto(bool set)
    {
        Click();
        Common_SendPk.Req_97_REQ_AUTOSET(set);
    }

    public void OnTutorial() => OpenTutorial();

    public void OnSound() => OpenOptions();

    internal static void Click() => Sound.Instance.EffPlay("E_CLICK");

    internal static void OpenTutorial()
    {
        Click();
        GamePopupManager.Open<GameTutorial, string>(cGlobalInfos._g_strGameCode, true);
    }

    internal static void OpenOptions()
    {
        Click();
        GamePopupManager.Open<GameOption>(true);
    }
}
