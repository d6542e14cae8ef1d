/*
 * Serves the requests of the gold-only box from the same list of gifts as the newer one, passing
 * over every other kind. Listing reuses Record for the sender and text, and receiving goes through
 * Take, so a gift taken in one box is gone from both.
 */
namespace Pelanware.StandIn.People;

// The older gift box, which knows gold alone.
public sealed partial class GiftBoxes
{
    static void ReceiveGold(LobbyPlayer player, S_00_REQ_RECEIVEGIFT01 request)
    {
        var (account, before) = (player.Account, player.Account.Gold);
        // A null number takes all the gold. A number that fits no gold gift adds 0, and the reply
        // then shows equal sums before and after.
        account.Gold += Take(account, Gift.Gold, request.nRECEIVEALL == 1 ? null : request.nGIFTIDX);
        player.Send(new R_00_SUCC_RECEIVEGIFT01
        {
            nDELETEALL = request.nRECEIVEALL,
            nGIFTIDX = request.nGIFTIDX,
            nBEFOREMONEY = before,
            nAFTERMONEY = account.Gold,
        });
    }

    void InstallGoldOnlyBox()
    {
        Lobby.Answer<S_00_REQ_RECEIVEGIFT01>(ReceiveGold);
        // Unlike Show, this listing leaves IsNew as it is, so the gifts still count as new.
        Lobby.Answer<S_00_REQ_GIFTBOXINFO01>((player, _) => player.Send(new R_00_SHOW_GIFTBOX01
        {
            lGIFTLIST =
            [
                .. from gift in player.Account.Gifts
                   where gift.Kind == Gift.Gold
                   let record = Record(gift, player.Language)
                   select new st00_GIFTDATA01
                   {
                       nIDX = gift.Number,
                       szNICK = record.szNICK,
                       nSEX = record.nSEX,
                       stPHOTO = record.stPHOTO,
                       nREWARDMONEY = gift.Amount,
                       szMESSAGE = record.szMESSAGE,
                       nBTN_RECEIVE = record.nBTN_RECEIVE,
                   },
            ],
        }));
    }
}
