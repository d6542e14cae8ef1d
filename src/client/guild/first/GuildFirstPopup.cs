/*
 * Shows a player the ways into a guild and passes the choice on. NOR opens the popup with the
 * server's message, and Initialize sets the buttons' states from it and keeps the guide's address.
 * Create and Join only send their button type; Guide opens another popup with the address and
 * sends no request itself.
 */
namespace Pelanware.Guild.First;

/// <summary>What a player without a guild sees first: make one, find one, or read the guide.</summary>
public sealed class GuildFirstPopup : Popup<R_00_GD_M_NOR>
{
    public const string Id = "GuildNOR";

    string _url = "";

    public required Button bCreate { get; init; }
    public required Button bJoin { get; init; }
    public required Button bGuide { get; init; }

    public R_00_GD_M_NOR _info { get; private set; } = new();

    public override void Initialize(R_00_GD_M_NOR info)
    {
        _info = info;
        foreach (var button in info.lBTN)
        {
            switch ((EGuildButton)button.nTYPE)
            {
                case EGuildButton._GD_BTN_MAKE:
                    bCreate.SetState(button.nSTATE);
                    break;
                case EGuildButton._GD_BTN_JOIN:
                    bJoin.SetState(button.nSTATE);
                    break;
                case EGuildButton._GD_BTN_HELP:
                    bGuide.SetState(button.nSTATE);
                    // For the help button, szTEXT carries what Guide later hands to the tutorial
                    // popup; until one arrives, _url is empty.
                    _url = button.szTEXT;
                    break;
            }
        }
    }

    public void Create() => GuildReq.GuildMemberNorAc((int)EGuildButton._GD_BTN_MAKE);

    public void Join() => GuildReq.GuildMemberNorAc((int)EGuildButton._GD_BTN_JOIN);

    public void Guide() => PopupManager.Instance.Open(Screen.GuildTutorial.Id, _url);
}

/// <summary>Opens the first guild screen.</summary>
[LobbyHandler]
public sealed class NOR : PacketHandler<R_00_GD_M_NOR>
{
    /// <summary>
    /// There is no search for an open popup as in JI: the layout registers this one as unique.
    /// </summary>
    protected override void Handle(R_00_GD_M_NOR message) => PopupManager.Instance.Open(GuildFirstPopup.Id, message);
}
