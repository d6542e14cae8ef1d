/*
 * Keeps the letters of each account and answers the lobby's requests to list, delete and write
 * them. What a player writes passes through Write, which refuses some readers and hands the rest
 * to Deliver; the service's own letters go straight to Deliver. A letter starts as new and List
 * clears that mark once it has sent the letters, so the number that SendCount reports is of
 * letters not yet listed.
 */
using Pelanware.StandIn.Rewards;

namespace Pelanware.StandIn.People;

/// <summary>Messages between players, and from the service.</summary>
public sealed class Mailboxes : PeopleFeature
{
    public const int Capacity = 50;
    const int LongestText = 500;

    static readonly Wording _begging = new("Could you spare me some gold?", "ရွှေနည်းနည်းလောက် ပို့ပေးနိုင်မလား။");

    /// <summary>Puts a letter into a mailbox, whose oldest makes room if it is full.</summary>
    /// <param name="sender">Null for the service.</param>
    public void Deliver(
        PlayerAccount reader, PlayerAccount? sender, Wording text, __MSGTYPE type = default, DateTimeOffset? sent = null)
    {
        // Without a sender the given type is ignored and the letter becomes a system one. It goes
        // in at the front whatever its sent time, so a caller that backdates several letters must
        // deliver the earliest first.
        reader.Letters.Insert(0, new Letter
        {
            Number = NextPostNumber(),
            SenderId = sender?.Id ?? "",
            Type = sender is null ? __MSGTYPE.MSGTYPE__SYSTEM_NORMAL : type,
            Text = text,
            Sent = sent ?? Now,
        });
        // Index 50 exists only when there are 51 letters, and it is then the one delivered longest
        // ago. Each call adds one letter, so removing one is enough.
        if (reader.Letters.Count > Capacity)
            reader.Letters.RemoveAt(Capacity);
        // A reader who is not found in the lobby gets no count now, but will when their main
        // screen shows.
        if (Lobby.Find(reader) is { } player)
            SendCount(player);
    }

    protected override void Install()
    {
        Lobby.MainShowing += SendCount;
        Lobby.Refreshing += (player, what) =>
        {
            if (what is _enREFRESHTYPE._REF_MESSAGECOUNT or _enREFRESHTYPE._REF_GIFT_MSG_COUNT)
                SendCount(player);
        };
        Lobby.Answer<S_00_REQ_MESSAGELIST01>((player, _) => List(player));
        Lobby.Answer<S_00_REQ_DELMESSAGE01>(Delete);
        AnswerAbout<S_00_REQ_SENDBEGGING01>(request => request.szNICK, (player, reader, request) =>
            Write(player, reader, _begging, __MSGTYPE.MSGTYPE__BEGGING, request.nUNBLOCK == 1));
        AnswerAbout<S_00_REQ_SENDMESSAGE01>(request => request.szNICK, (player, reader, request) =>
        {
            // The smaller of the two lengths keeps the range valid: 600 characters are cut to 500,
            // and 20 stay 20.
            var text = request.szMESSAGE[..Math.Min(request.szMESSAGE.Length, LongestText)];
            Write(player, reader, Wording.Verbatim(text), __MSGTYPE.MSGTYPE__NORMAL, request.nUNBLOCK == 1);
        });
    }

    static void SendCount(LobbyPlayer player) => player.Send(new R_00_REF_MESSAGECOUNT01
    {
        nMESSAGECOUNT = player.Account.Letters.Count(letter => letter.IsNew),
        nBTNSTATE = (int)BTN_STATE.BTN_ENABLE,
    });

    static void Delete(LobbyPlayer player, S_00_REQ_DELMESSAGE01 request)
    {
        var letters = player.Account.Letters;
        // A number that matches nothing removes nothing, and the reply still goes out with the
        // unchanged count.
        letters.RemoveAll(letter => request.nDELETEALL == 1 || letter.Number == request.nMESSAGEIDX);
        player.Send(new R_00_REF_DELMESSAGE01
        {
            nDELETEALL = request.nDELETEALL,
            nMESSAGEIDX = request.nMESSAGEIDX,
            nMAXCOUNT = Capacity,
            nCURRENTCOUNT = letters.Count,
        });
    }

    void Write(LobbyPlayer player, PlayerAccount reader, Wording text, __MSGTYPE type, bool unblock)
    {
        var writer = player.Account;
        // Lifts the writer's own block of the reader. It comes before the check, so the block
        // stays lifted even when the message is then refused because the reader has blocked the
        // writer.
        if (unblock)
            writer.Blocked.Remove(reader.Id);
        if (reader == writer || reader.HasBlocked(writer))
        {
            TellRefused(player);
            return;
        }
        Deliver(reader, writer, text, type);
        player.Ticker("Your message was sent.", "စာပို့ပြီးပါပြီ။");
        Get<QuestBook>().Count(writer, Deed.Message);
    }

    void List(LobbyPlayer player)
    {
        var letters = player.Account.Letters;
        player.Send(new R_00_REF_MESSAGELIST01
        {
            nMAXCOUNT = Capacity,
            nCURRENTCOUNT = letters.Count,
            lMESSAGELIST = letters.ConvertAll(letter => Record(letter, player.Language)),
        });
        // Must come before SendCount, which then reports no new letters.
        letters.ForEach(letter => letter.IsNew = false);
        SendCount(player);
    }

    st00_MESSAGE01 Record(Letter letter, __LANGCODE language)
    {
        // Looked up at each listing, so an old letter shows the sender's present nick and photo. A
        // sender that the book does not find appears as the service.
        var (nick, sex, photo) = letter.Sender(Book);
        return new()
        {
            nMSGTYPE = (int)letter.Type,
            nIDX = letter.Number,
            szNICK = nick,
            nSEX = sex,
            stPHOTO = photo,
            szMESSAGE = letter.Text.In(language),
            szDATE = letter.Sent.Stamp(),
        };
    }
}
