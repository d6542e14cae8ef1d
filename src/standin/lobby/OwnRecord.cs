/*
 * Answers what a player asks about their own account and collects the one thing the account may
 * lack, a nick. Install ties the handlers to the lobby, which then drives them. A player who is
 * shown without a nick is prompted by AskForNick, and the reply comes back to SetNick. Once a nick
 * is stored, HasNick stops the prompt and refuses later tries.
 */
namespace Pelanware.StandIn.Lobby;

/// <summary>The player's own record: the choice of a nick name, and gold, photo and language on request.</summary>
public sealed class OwnRecord : Feature
{
    const int PhotoRegistered = 1;

    /// <summary>The client has asked for its gold and got it, as it does after a purchase.</summary>
    public event Action<LobbyPlayer>? GoldRefreshed;

    protected override void Install()
    {
        var lobby = Get<LobbyServer>();
        lobby.Shown += AskForNick;
        lobby.Answer<S_00_REQ_SETNICKNAME01>(SetNick);
        lobby.Answer<S_00_REQ_CHANGELANG>((player, request) => player.Language = (__LANGCODE)request.nLANGCODE);
        // The event is raised after the figures are sent, so whatever a subscriber sends follows
        // them.
        lobby.On<S_00_REQ_REFRESHASSET01>((player, _) =>
        {
            player.Send(new R_00_REF_REFRESHASSET01 { nGAMEMONEY = player.Account.Gold, nCASH = player.Account.Cash });
            GoldRefreshed?.Invoke(player);
        });
        lobby.Answer<S_00_REQ_PHOTOSTATE01>((player, _) =>
        {
            player.Send(new R_00_REF_PHOTOSTATE01 { szPHOTO = player.Account.Photo, nCURRENTSTATE = PhotoRegistered });
            player.SendAssets();
        });
    }

    static void AskForNick(LobbyPlayer player)
    {
        if (player.Account.HasNick)
            return;
        player.Send(new R_00_SHOW_NICKNAMESET01
        {
            szGUIDEMSG = player.Text(
                "Choose the name that other players will see.", "အခြားကစားသမားများ မြင်ရမည့် အမည်ကို ရွေးပါ။"),
        });
    }

    void SetNick(LobbyPlayer player, S_00_REQ_SETNICKNAME01 request)
    {
        var (account, nick) = (player.Account, request.szNICK);
        // The tests run in this order and the first that applies picks the message, so the book is
        // searched only for a well-formed nick. "abc12" is refused for its five characters, "abc
        // 123" for its space.
        if (account.HasNick)
        {
            player.Tell("A nick name cannot be changed.", "အမည်ကို ပြောင်း၍မရပါ။");
        }
        else if (nick.Length is < 6 or > 12 || !nick.All(char.IsAsciiLetterOrDigit))
        {
            player.Tell(
                "A nick name has 6 to 12 letters and digits.", "အမည်တွင် အင်္ဂလိပ်စာလုံးနှင့် ဂဏန်း ၆ လုံးမှ ၁၂ လုံး ပါရမည်။");
        }
        else if (Get<AccountStore>().Book.FindByNick(nick) is not null)
        {
            player.Tell("That nick name is taken.", "ဤအမည်ကို အသုံးပြုပြီး ဖြစ်ပါသည်။");
        }
        else
        {
            (account.Nick, account.Sex) = (nick, request.nSEX == 0 ? 0 : 1);
            // The sex goes back as it was stored, not as asked: a request of 7 is kept and
            // returned as 1.
            player.Send(new R_00_SUCC_SETNICKNAME01 { szNICK = nick, nSEX = account.Sex });
            player.SendAssets();
        }
    }
}
