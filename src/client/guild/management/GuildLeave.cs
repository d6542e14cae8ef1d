namespace Pelanware.Guild.Management;

/// <summary>Asks whether to leave the guild, warning of the waiting time unless the guild has run out.</summary>
public sealed class GuildLeave : Popup<string>
{
    public const string Id = "GuildLeave";

    string _code = "";

    public required Label contents { get; init; }
    public required Label check { get; init; }

    public override void Initialize(string info)
    {
        _code = info;
        contents.Text = STM.Get("T_GUILD_LEAVECONFIRM_GUIDE_1") + "\n" + STM.Get("T_GUILD_LEAVECONFIRM_GUIDE_2");
        check.Text = STM.Get(Screen.GuildMain.Instance?.isExpired == true ? "T_GUILD_LEAVE_CONFIRM_EXPIRED" : "T_GUILD_LEAVECONFIRM_CHECK");
    }

    public void OnOk()
    {
        GuildReq.GuildQuit(_code);
        PopupClose();
    }
}

/// <summary>Asks the master whether to disband the guild.</summary>
public sealed class GuildBreak : Popup<string>
{
    public const string Id = "GuildDisband";

    string _code = "";

    public required Label contents { get; init; }

    public override void Initialize(string info)
    {
        _code = info;
        contents.Text = (STM.Get("T_GUILD_BREAKCONFIRM_GUIDE_1") + "\n\n" + STM.Get("T_GUILD_BREAKCONFIRM_GUIDE_2")).Replace("\n", "<br>");
    }

    public void OnOk()
    {
        GuildReq.GuildMBreak(_code);
        PopupClose();
    }
}
