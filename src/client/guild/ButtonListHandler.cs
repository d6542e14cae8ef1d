/*
 * Applies the server's button list to the main screen: an entry's type picks the button, its state
 * goes to SetState, and its text serves as the guild badge's count or as the support address. An
 * entry of another type is passed over, and a button that the list leaves out is not touched.
 */
using System.Globalization;

using Pelanware.Lobby.Main;

namespace Pelanware.Guild;

/// <summary>The main screen's guild buttons, the guild's badge and the support address.</summary>
[LobbyHandler]
public sealed class ButtonListHandler : PacketHandler<R_00_BUTTONLIST>
{
    protected override void Handle(R_00_BUTTONLIST message)
    {
        // May be null, in which case the button states are dropped, while the badge,
        // pointShopButtonState and the support address are still handled.
        var buttons = GuildMainButton.Instance;
        foreach (var button in message.lBTN)
        {
            switch ((EMainGuildButton)button.nTYPE)
            {
                case EMainGuildButton.Guild:
                    // A count that is no number shows no badge.
                    NewManager.Set(Badges.Guild, int.TryParse(button.szTEXT, CultureInfo.InvariantCulture, out var count) ? count : 0);
                    buttons?.guild.SetState(button.nSTATE);
                    break;
                case EMainGuildButton.Rank:
                    buttons?.guildRank.SetState(button.nSTATE);
                    break;
                case EMainGuildButton.PointShop:
                    buttons?.pointshop.SetState(button.nSTATE);
                    MainGameEvent.pointShopButtonState = button.nSTATE;
                    break;
                case EMainGuildButton.Support:
                    SupportMainButton.Instance?.SetURL(button.szTEXT);
                    break;
            }
        }
    }
}
