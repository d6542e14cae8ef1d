/*
 * Answers requests that a player makes from another player's card. The private On wrapper turns
 * the nick in a request into a seat at the sender's own table, and replies itself when there is
 * none, so its handlers always get two seats. CardOf builds the card as one viewer sees it, both
 * for a plain request and after a like. Guild requests skip the wrapper and go to GuildDesk, whose
 * answer is shown to the sender as a ticker.
 */
using Pelanware.StandIn.Rewards;
using Pelanware.StandIn.Rooms.Prizes;

namespace Pelanware.StandIn.Rooms.Company;

/// <summary>Shows the card of a player at the same table, and takes likes, friendships and blocks from it.</summary>
public sealed class UserCards : Feature
{
    protected override void Install()
    {
        On<S_97_REQ_USERINFO>(request => request.szID, (seat, other) => seat.Send(CardOf(other, seat.Account, Get<Lobby.Guilds.GuildDesk>())));
        On<S_97_REQ_SENDLIKE>(request => request.szREQID, Like);
        On<S_97_REQ_ADDFRIEND>(request => request.szREQID, (seat, other) =>
        {
            // Only the sender is told how it went; the other player gets no message.
            if (seat.Account.TryBefriend(other.Account))
                seat.Ticker($"{other.Nick} is now your friend.", $"{other.Nick} ကို သူငယ်ချင်းအဖြစ် ထည့်ပြီးပါပြီ။");
            else
                seat.Ticker($"{other.Nick} could not be added.", $"{other.Nick} ကို ထည့်၍မရပါ။");
        });
        var guilds = Get<Lobby.Guilds.GuildDesk>();
        // Registered with RoomServer directly, as the request carries a guild code and no player's
        // nick to look up.
        Get<RoomServer>().On<S_97_REQ_GUILDJOIN>((seat, request) =>
        {
            var (english, myanmar) = guilds.ApplyFrom(seat.Account, request.szGD_CODE);
            seat.Ticker(english, myanmar);
        });
        Get<RoomServer>().On<S_97_REQ_GUILDINVITE>((seat, request) =>
        {
            // The nick goes to GuildDesk as it came, without a search of the table, so the reply
            // for a player who has left does not apply here.
            var (english, myanmar) = guilds.InviteFrom(seat.Account, request.szTARGETNICK);
            seat.Ticker(english, myanmar);
        });
        On<S_97_REQ_USERBLOCK>(request => request.szREQID, (seat, other) =>
        {
            // A block that is not made gets no reply. One that is made also stops TableTalk from
            // relaying the other's chat, emoticons and throws to this player.
            if (seat.Account.TryBlock(other.Account))
                seat.Ticker($"You have blocked {other.Nick}.", $"{other.Nick} ကို ပိတ်လိုက်ပါပြီ။");
        });
    }

    static R_97_USERINFO CardOf(Seat shown, PlayerAccount viewer, Lobby.Guilds.GuildDesk guilds)
    {
        var account = shown.Account;
        // The type of join decides between a join button, an invite button and no guild button at
        // all; its state is passed on unchanged.
        var (guild, join) = guilds.OnProfile(viewer, account);
        return new()
        {
            stUSER = shown.User,
            nSEX = account.Sex,
            stLV = Experience.LevelOf(account),
            stPHOTO = shown.Photo,
            stMONEY = shown.Gold,
            szSTATUSMSG = account.Status,
            nBLOCK = viewer.HasBlocked(account) ? 1 : 0,
            nLIKE = viewer.HasLiked(account) ? 1 : 0,
            nADDFRIEND = viewer.HasFriend(account) ? 1 : 0,
            nLIKECNT = account.Likes,
            lBTN =
            [
                Button(_SYS_BUTTONLIST._BTN_LIKE, viewer.HasLiked(account)),
                Button(_SYS_BUTTONLIST._BTN_FRIEND, viewer.HasFriend(account)),
                Button(_SYS_BUTTONLIST._BTN_FRIEND_BLOCK, viewer.HasBlocked(account)),
                .. join.nTYPE switch
                {
                    (int)EGuildButton._GD_BTN_JI_GDCODE_JOIN => [new stBUTTONSET { nINDEX = (int)_SYS_BUTTONLIST._BTN_GIULDJOIN, nSTATE = join.nSTATE }],
                    (int)EGuildButton._GD_BTN_MASTER_INVITE => [new stBUTTONSET { nINDEX = (int)_SYS_BUTTONLIST._BTN_GIULDINVITE, nSTATE = join.nSTATE }],
                    _ => Array.Empty<stBUTTONSET>(),
                },
            ],
            stGDINFO = new st97_GUILD { szGD_CODE = guild.szGD_CODE, szGD_NAME = guild.szGD_NAME, szICON_IDX = guild.szICON_IDX, nMEMBERTYPE = guild.nMEMBERTYPE },
        };

        // A button is disabled once its deed is done, and on the viewer's own card all three are.
        // Someone already liked but not yet a friend shows like disabled and friend enabled.
        stBUTTONSET Button(_SYS_BUTTONLIST button, bool used) => new()
        {
            nINDEX = (int)button,
            nSTATE = (int)(used || account == viewer ? BTN_STATE.BTN_DISABLE : BTN_STATE.BTN_ENABLE),
        };
    }

    // The client has no handler for a like's own answer, so the card is sent again with the new count.
    void Like(Seat seat, Seat other)
    {
        // Stops a refused like from counting towards a quest, sending a card or telling the other
        // player. The card below has to be built after this call to carry the new count and the
        // disabled button.
        if (!seat.Account.TryLike(other.Account))
            return;
        Get<QuestBook>().Count(seat.Account, Deed.Like);
        seat.Send(CardOf(other, seat.Account, Get<Lobby.Guilds.GuildDesk>()));
        other.Ticker($"{seat.Nick} likes you.", $"{seat.Nick} က သင့်ကို နှစ်သက်ပါသည်။");
    }

    /// <summary>
    /// Takes a function for the nick because the requests keep it in different fields, szID or
    /// szREQID. The seat is looked up when the request arrives, so a player who left while their
    /// card was open is caught here.
    /// </summary>
    void On<T>(Func<T, string> nickIn, Action<Seat, Seat> handler) where T : ClientRequest, IWireMessage =>
        Get<RoomServer>().On<T>((seat, request) =>
        {
            if (seat.Table.SeatOf(nickIn(request)) is { } other)
                handler(seat, other);
            else
                seat.Ticker("That player has left the table.", "ထိုကစားသမား စားပွဲမှ ထွက်သွားပါပြီ။");
        });
}
