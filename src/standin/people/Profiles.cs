/*
 * Shows a player's profile, takes likes and status texts, and keeps the record of each account in
 * each game. Requests that name a player come through AnswerAbout, so their handlers run only with
 * an account that exists. Records are written when the room server reports a finished round, and
 * Show reads them back, with an empty record for a game not yet played.
 */
using Pelanware.StandIn.Rewards;

namespace Pelanware.StandIn.People;

/// <summary>A player's profile: status text, likes, and the record in each game.</summary>
public sealed class Profiles : PeopleFeature
{
    const int LongestStatus = 200;

    DateOnly Today => Now.LocalDay();

    protected override void Install()
    {
        AnswerAbout<S_00_REQ_USERINFO01>(request => request.szNICK, (player, other, _) => Show(player, other));
        AnswerAbout<S_00_REQ_SEARCHUSER01>(request => request.szNICK, (player, other, _) => Show(player, other));
        AnswerAbout<S_00_REQ_USERLIKE01>(request => request.szNICK, (player, other, _) =>
        {
            // TryLike fails for the player's own profile and for a second like. The quest is then
            // not counted, but the answer still goes out with the unchanged number of likes.
            if (player.Account.TryLike(other))
                Get<QuestBook>().Count(player.Account, Deed.Like);
            player.Send(new R_00_SUCC_USERLIKE01 { szNICK = other.Nick, nLIKECOUNT = other.Likes });
        });
        Lobby.Answer<S_00_REQ_SETSTATUSMSG01>(SetStatus);
        Get<RoomServer>().RoundFinished += Record;
    }

    static int Button(bool usable) => (int)(usable ? BTN_STATE.BTN_ENABLE : BTN_STATE.BTN_DISABLE);

    /// <summary>
    /// Texts beyond 200 characters are cut, and any sex other than 0 is stored as 1.
    /// </summary>
    static void SetStatus(LobbyPlayer player, S_00_REQ_SETSTATUSMSG01 request)
    {
        var (account, status) = (player.Account, request.szSTATUSMSG);
        account.Status = status[..Math.Min(status.Length, LongestStatus)];
        account.Sex = request.nSEX == 0 ? 0 : 1;
        player.SendAssets();
    }

    void Record(GameTable table)
    {
        // All seats of a table share one game, so the code is read once. After returns the record
        // that replaces the old one, and a first round starts from an empty record.
        var code = table.Room.Game.Code;
        foreach (var seat in table.Playing)
            seat.Account.Records[code] = seat.Account.Records.GetValueOrDefault(code, new()).After(seat.RoundGain, Today);
    }

    void Show(LobbyPlayer player, PlayerAccount shown)
    {
        var me = player.Account;
        // Matches the refusals in Mailboxes.Write and GoldSending.Send, so a change there belongs
        // here too. The viewer's own block of the shown player does not count, as a message can
        // lift it and befriending does.
        var reachable = shown != me && !shown.HasBlocked(me);
        var frame = new R_00_SHOW_USERINFO_FRAME02
        {
            nISME = shown == me ? 1 : 0,
            nISBLOCKEDUSER = me.HasBlocked(shown) ? 1 : 0,
            szNICK = shown.Nick,
            nSEX = shown.Sex,
            stPHOTO = shown.PhotoRecord(),
            stGAMEMONEY = shown.Gold,
            nLIKECOUNT = shown.Likes,
            szSTATUSMSG = shown.Status,
            stUSERLEVEL = shown.LevelRecord(),
            nBTN_GIFTHISTORY = shown == me ? 1 : 0,
            nBTN_ADDFRIEND = Button(reachable && !me.HasFriend(shown)),
            nBTN_MESSAGE = Button(reachable),
            nBTN_BEGGING = Button(reachable),
            nBTN_GIFT = Button(reachable),
            nISLIKED = me.HasLiked(shown) ? 1 : 0,
            nISFRIEND = me.HasFriend(shown) ? 1 : 0,
            nACCOUNTTYPE = (int)(shown.Credentials.IsGuest ? E_ACCOUNTTYPE.ACCOUNTTYPE_GUEST : E_ACCOUNTTYPE.ACCOUNTTYPE_NORMAL),
        };
        (frame.stGD, frame.stJOIN) = Get<Lobby.Guilds.GuildDesk>().OnProfile(me, shown);
        player.Send(frame, new R_00_REF_USERINFO_GAME02 { lRECORDSETLIST = [.. Records(shown)] });
    }

    /// <summary>
    /// Gives one row for each code in MainScreen.GameCodes, in that order. A record kept under any
    /// other code is not sent.
    /// </summary>
    IEnumerable<st00_GAMERECORD02> Records(PlayerAccount account) =>
        from code in MainScreen.GameCodes
        let record = account.Records.GetValueOrDefault(code, new())
        select new st00_GAMERECORD02
        {
            szGAMECODE = code,
            nWINCNT = record.Wins,
            nLOSECNT = record.Losses,
            nBESTWINMONEY = record.Best,
            nTODAYWINMONEY = record.WonOn(Today),
        };
}
