/*
 * Shows the guide to managing applications, with the kick-out score put into its text, and records
 * that it was confirmed. The guild code from Initialize is kept for the request that OnOk sends.
 */
namespace Pelanware.Guild.Management;

/// <summary>The guild and kick-out score that the management guide speaks of.</summary>
public sealed record GuildManagementCheckInfo(string code, int kickOutScore);

/// <summary>The guide that a master confirms once on a device before managing applications.</summary>
public sealed class GuildManagementCheck : Popup<GuildManagementCheckInfo>
{
    public const string Id = "GuildManagementCheck";

    string _code = "";

    public required Label contents { get; init; }

    public override void Initialize(GuildManagementCheckInfo info)
    {
        _code = info.code;
        contents.Text = STM.Get("T_GUILD_MANAGEMENTGUIDE_CONTENT_1") + "\n" + STM.Get("T_GUILD_MANAGEMENTGUIDE_CONTENT_2") + "\n\n"
            + STM.Get("T_GUILD_MANAGEMENTGUIDE_CONTENT_3") + "\n" + STM.Get("T_GUILD_MANAGEMENTGUIDE_CONTENT_4") + "\n\n"
            + STM.Get("T_GUILD_MANAGEMENTGUIDE_CONTENT_5") + "\n"
            + STM.Get("T_GUILD_MANAGEMENTGUIDE_CONTENT_8").Replace("###", $"{info.kickOutScore}") + "\n\n"
            + STM.Get("T_GUILD_MANAGEMENTGUIDE_CONTENT_9");
    }

    /// <summary>
    /// Besides telling the server, this stores 1 under ManagementSetting on the device and sets
    /// isEnterAssign on the guild screen if one is open; without a screen only the request and the
    /// setting remain.
    /// </summary>
    public void OnOk()
    {
        GuildReq.GuildMPopupAC((int)EGuildButton._GD_BTN_MAIN_JOIN_MANAGEMENT, _code);
        Settings.SetInt(Screen.GuildMain.ManagementSetting, 1);
        PopupClose();
        if (Screen.GuildMain.Instance is { } screen)
            screen.isEnterAssign = true;
    }
}
