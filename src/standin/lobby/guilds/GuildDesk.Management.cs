/*
 * Answers the requests with which a master runs a guild, and a member's request to leave one.
 * InstallManagement hooks the handlers into the lobby. Mastered stands in front of the master's
 * requests: it finds the guild by the code sent, compares its MasterId with the player's id and
 * sends the refusal itself, so a handler simply returns on null. Membership is held twice, in the
 * guild's Members and in the account's GuildCode; Leave takes both away, and OnBreak clears the
 * codes of a guild it has dropped.
 */
using System.Globalization;

using static Pelanware.Protocol.Lobby.EGuildButton;

namespace Pelanware.StandIn.Lobby.Guilds;

// What the master does: join and member management, the level limit, the note, kicking out and disbanding; and leaving.
public sealed partial class GuildDesk
{
    /// <summary>
    /// KickOutScore is what OnKick adds to the guild's Penalty, and the screens quote the same
    /// number to the client. LeavingWait is in hours, counted from the moment of joining.
    /// </summary>
    public const int KickOutScore = 300, LeavingWait = 24;

    /// <summary>The level limits on offer, of which the change request names one from 125 on.</summary>
    public static readonly int[] LevelLimits = [0, 5, 10, 15, 20, 25, 30, 40, 50, 60];

    void InstallManagement(LobbyServer lobby)
    {
        lobby.Answer<S_00_REQ_GD_M_MEMBER_MANAGEMENT>(OnMembers);
        lobby.Answer<S_00_REQ_GD_M_KICKOUT>(OnKick);
        lobby.Answer<S_00_REQ_GD_JM_LIMITLV>((player, request) =>
        {
            if (Mastered(player, request.szGD_CODE) is { } guild)
                player.Send(LevelList(guild));
        });
        lobby.Answer<S_00_REQ_GD_JM_CHANGE_LIMITLV>((player, request) =>
        {
            // Turns the button number into an index of LevelLimits, the reverse of the numbering
            // in LevelList: the button three after _GD_BTN_JM_LIMIT_LV_0 gives 3, and so level 15.
            var choice = request.nLVIDX - (int)_GD_BTN_JM_LIMIT_LV_0;
            // The range check keeps a number from the client from indexing outside the array; such
            // a choice changes nothing. Mastered comes first, so someone who is not the master
            // gets the refusal whatever the choice.
            if (Mastered(player, request.szGD_CODE) is { } guild && choice >= 0 && choice < LevelLimits.Length)
                guild.LevelLimit = LevelLimits[choice];
        });
        lobby.Answer<S_00_REQ_GD_JM_CHANGE_NOTE>((player, request) =>
        {
            // Keeps at most 80 chars. The Min is needed because a range past the end of a shorter
            // note would throw.
            if (Mastered(player, request.szGD_CODE) is { } guild)
                guild.Note = request.szNOTE[..Math.Min(request.szNOTE.Length, 80)];
        });
        lobby.Answer<S_00_REQ_GD_JM_CONFIRM>(OnConfirm);
        lobby.Answer<S_00_REQ_GD_M_QUIT>(OnQuit);
        lobby.Answer<S_00_REQ_GD_M_GDBREAK>(OnBreak);
    }

    /// <summary>
    /// Returns the guild if the player is its master, or else sends the error and returns null, so
    /// callers must not send a second refusal. An unknown code gets the same message as a guild
    /// with another master.
    /// </summary>
    Guild? Mastered(LobbyPlayer player, string code)
    {
        if (Find(code) is { } guild && guild.MasterId == player.Account.Id)
            return guild;
        player.Send(new R_00_GD_ERR { szMSG = player.Text("Only the guild's master can do that.", "အဖွဲ့ခေါင်းဆောင်သာ လုပ်နိုင်သည်။") });
        return null;
    }

    void OnScreenButton(LobbyPlayer player, S_00_REQ_GD_M_POPUP_AC request)
    {
        switch ((EGuildButton)request.nBTNIDX)
        {
            // The guard runs after the button has matched, so Mastered sends its error for this
            // button's request and not for another's. When it gives null no other case fits, and
            // the switch ends without a second answer.
            case _GD_BTN_MAIN_JOIN_MANAGEMENT when Mastered(player, request.szGD_CODE) is { } guild:
                player.Send(JoinManagement(guild));
                break;
            // Open to ordinary members too: the guild comes from the player's own account and not
            // from the code in the request. A player without a guild gets no answer.
            case _GD_BTN_MAIN_DAYSCORE when GuildOf(player.Account) is { } guild:
                player.Send(DayScore(player, guild));
                break;
            case _GD_BTN_MAIN_ADD_PERIOD when Mastered(player, request.szGD_CODE) is not null:
                OfferGoods(player, extension: true);
                break;
        }
    }

    R_00_GD_M_JOIN_MANAGEMENT JoinManagement(Guild guild) => new()
    {
        stLVCHANGE_BTN = Button((int)_GD_BTN_JM_LIMIT_LV, Usable),
        lREQLIST = [.. guild.Applicants.Select(id => User(Accounts.Find(id)))],
        stREQOK_BTN = Button((int)_GD_BTN_JM_JOIN_OK, Usable),
        stREQCANCEL_BTN = Button((int)_GD_BTN_JM_JOIN_REJECT, Usable),
        nRMAXCNT = Guild.MostApplicants,
        lINVITELIST = [.. guild.Invited.Select(id => User(Accounts.Find(id)))],
        stINVCANCEL_BTN = Button((int)_GD_BTN_JM_INVITE_CANCEL, Usable),
        nIMAXCNT = Guild.MostInvitations,
    };

    R_00_GD_M_DAYSCORE DayScore(LobbyPlayer player, Guild guild)
    {
        // A player with no member record, or with no entry for today yet, counts as 0.
        var today = guild.Member(player.Account.Id)?.Scores.GetValueOrDefault(TodayText) ?? 0;
        return new R_00_GD_M_DAYSCORE
        {
            stLOGIN = new st00_TEXT_VAL { nVAL = (int)LoginScore, szTEXT = player.Text("Logging in", "ဝင်ရောက်ခြင်း") },
            st2UNDER = new st00_TEXT_VAL { nVAL = 1, szTEXT = player.Text("A round under 2 hours of play", "ကစားချိန် ၂ နာရီအောက် တစ်ပွဲ") },
            st2OVER = new st00_TEXT_VAL { nVAL = 2, szTEXT = player.Text("A round after 2 hours of play", "ကစားချိန် ၂ နာရီကျော် တစ်ပွဲ") },
            stTODAY = new st00_TEXT_VAL { nVAL = (int)Math.Clamp(today, int.MinValue, int.MaxValue) },
            nMAX = 100,
        };
    }

    /// <summary>
    /// The position in LevelLimits becomes the offset of the button's number, and the limit itself
    /// its text, so reordering the array changes what a number means to the change request as well.
    /// </summary>
    R_00_GD_JM_LIMITLVLIST LevelList(Guild guild) => new()
    {
        lLVBTN = [.. LevelLimits.Index().Select(each => Button((int)_GD_BTN_JM_LIMIT_LV_0 + each.Index, Usable, $"{each.Item}"))],
    };

    void OnMembers(LobbyPlayer player, S_00_REQ_GD_M_MEMBER_MANAGEMENT request)
    {
        if (Mastered(player, request.szGD_CODE) is not { } guild)
            return;
        var (first, last) = (request.szSTART, request.szEND);
        // Days in this format have a fixed width and run from year to day, so ordinal order is
        // date order. One unreadable day, or a first day after the last, discards both and falls
        // back to yesterday and today.
        if (!IsDay(first) || !IsDay(last) || string.CompareOrdinal(first, last) > 0)
            (first, last) = (Today.AddDays(-1).ToString(DayFormat, CultureInfo.InvariantCulture), TodayText);
        // The days sent back are the ones really used, which differ from those requested after a
        // fallback.
        player.Send(new R_00_GD_M_MEMBER_MANAGEMENT
        {
            lLIST = [.. guild.Members.Select(member => MemberRecord(guild, member, first, last))],
            szSTART = first,
            szEND = last,
            nKICKPOINT = KickOutScore,
        });
    }

    /// <summary>
    /// Takes nothing but the exact eight-digit form of a day that exists; a thirteenth month fails
    /// here, before MemberRecord gets the text.
    /// </summary>
    static bool IsDay(string text) => DateOnly.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);

    /// <summary>
    /// The penalty depends on the state MemberRecord works out: 34 needs the member to be offline
    /// and last seen seven or more days ago, and any other state adds 300. Someone online therefore
    /// costs the guild however old their last score is.
    /// </summary>
    void OnKick(LobbyPlayer player, S_00_REQ_GD_M_KICKOUT request)
    {
        if (Mastered(player, request.szGD_CODE) is not { } guild)
            return;
        var kicked = Accounts.FindByNick(request.szKICKOUT_NICK);
        // An unknown nick, a player who is not in this guild and the master share one answer.
        // Leaving the master out matters because Leave would drop the member while MasterId still
        // named them.
        if (kicked is null || guild.Member(kicked.Id) is not { } member || kicked.Id == guild.MasterId)
        {
            player.Send(new R_00_GD_M_KICKOUT_RESULT
            {
                nRESULT = (int)EGuildMSG._GD_KICKOUT_ER_NOT_FIND,
                szMSG = player.Text("That player is not a member.", "ထိုကစားသမားသည် အဖွဲ့ဝင် မဟုတ်ပါ။"),
            });
            return;
        }
        // Kicking out a member who still plays costs the guild; one who has been away a week goes for nothing.
        if (MemberRecord(guild, member).nSTATE != 34)
            guild.Penalty += KickOutScore;
        Leave(guild, kicked);
        player.Send(new R_00_GD_M_KICKOUT_RESULT
        {
            nRESULT = (int)EGuildMSG._GD_KICKOUT_SUCC,
            szMSG = player.Text($"{kicked.Nick} has left the guild.", $"{kicked.Nick} အဖွဲ့မှ ထွက်သွားပါပြီ။"),
        });
    }

    /// <summary>
    /// Shared by OnKick and OnQuit, which make their checks beforehand. The record in Members takes
    /// the daily scores and points with it, while the account's own GuildPoints stay as they are.
    /// </summary>
    void Leave(Guild guild, PlayerAccount account)
    {
        guild.Members.RemoveAll(member => member.Id == account.Id);
        account.GuildCode = "";
        Tell(guild, account.Nick, new($"{account.Nick} left the guild.", $"{account.Nick} အဖွဲ့မှ ထွက်သွားပါပြီ။"));
    }

    void OnConfirm(LobbyPlayer player, S_00_REQ_GD_JM_CONFIRM request)
    {
        if (Mastered(player, request.szGD_CODE) is not { } guild)
            return;
        var other = Accounts.FindByNick(request.szNICK);
        // The order of the arms matters. The null test comes first so that the later ones can read
        // other, and a join passes the tests for a live application, another guild and a full
        // guild before Join runs. An applicant who has found a guild meanwhile loses the stale
        // application; a full guild keeps it for later. For a rejection or a withdrawal, Remove in
        // the guard both does the work and tells whether there was anything to remove.
        var (result, english, myanmar) = (EGuildButton)request.nBTNIDX switch
        {
            _ when other is null => (EGuildMSG._GD_JOIN_ER_NOTFIND_USER, "There is no such player.", "ထိုကစားသမား မရှိပါ။"),
            _GD_BTN_JM_JOIN_OK when !guild.Applicants.Contains(other.Id) =>
                (EGuildMSG._GD_JOIN_ER_NODATA, "That application is gone.", "ထိုလျှောက်လွှာ မရှိတော့ပါ။"),
            _GD_BTN_JM_JOIN_OK when other.GuildCode != "" =>
                Do(() => guild.Applicants.Remove(other.Id), EGuildMSG._GD_JOIN_ER_ALREADYJOIN, "That player is in a guild already.", "ထိုကစားသမားသည် အဖွဲ့ဝင်ဖြစ်နေပြီ။"),
            _GD_BTN_JM_JOIN_OK when guild.IsFull => (EGuildMSG._GD_JOIN_ER_MAXUSER_GD, "The guild is full.", "အဖွဲ့ ပြည့်နေပါပြီ။"),
            _GD_BTN_JM_JOIN_OK => Do(() => Join(guild, other), EGuildMSG._GD_JOIN_REQ_ACCEPT_SUCC, $"{other.Nick} joined the guild.", $"{other.Nick} အဖွဲ့ဝင်ဖြစ်ပါပြီ။"),
            _GD_BTN_JM_JOIN_REJECT when guild.Applicants.Remove(other.Id) =>
                (EGuildMSG._GD_JOIN_INV_REJECT_SUCC, "The application is turned down.", "လျှောက်လွှာကို ငြင်းပယ်ပြီးပါပြီ။"),
            _GD_BTN_JM_INVITE_CANCEL when guild.Invited.Remove(other.Id) =>
                (EGuildMSG._GD_JOIN_REQ_CANCEL_SUCC, "The invitation is withdrawn.", "ဖိတ်ကြားချက်ကို ရုပ်သိမ်းပြီးပါပြီ။"),
            _ => (EGuildMSG._GD_JOIN_INV_ER_NODATA, "There is nothing to answer.", "ဖြေရန် မရှိပါ။"),
        };
        player.Send(new R_00_GD_JM_CONFIRM_RESULT { nRESULT = (int)result, szMSG = player.Text(english, myanmar) });
    }

    void OnQuit(LobbyPlayer player, S_00_REQ_GD_M_QUIT request)
    {
        var account = player.Account;
        var guild = GuildOf(account);
        var member = guild?.Member(account.Id);
        // Ends is the last day that still counts, so a guild ending today has not expired.
        var expired = guild is not null && guild.Ends < Today;
        // The code must match the player's present guild, so a request naming another one is
        // refused. The master is turned away too, since leaving would strip the guild of the
        // member its MasterId names.
        if (guild is null || member is null || guild.Code != request.szGD_CODE || guild.MasterId == account.Id)
        {
            player.Send(new R_00_GD_M_QUIT_RESULT
            {
                nRESULT = (int)EGuildMSG._GD_ER_NOT_MEMBER,
                szMSG = player.Text("A master disbands the guild instead.", "အဖွဲ့ခေါင်းဆောင်သည် အဖွဲ့ကို ဖျက်သိမ်းရပါမည်။"),
            });
            return;
        }
        // Refused at 23 hours and 59 minutes, allowed from exactly 24 hours. In an expired guild
        // the wait does not apply.
        if (!expired && Now - member.Joined < TimeSpan.FromHours(LeavingWait))
        {
            player.Send(new R_00_GD_M_QUIT_RESULT
            {
                nRESULT = (int)EGuildMSG._GD_QUIT_ER_24HUNDER,
                szMSG = player.Text("A new member can leave after 24 hours.", "အဖွဲ့ဝင်သစ်သည် ၂၄ နာရီကြာမှ ထွက်နိုင်ပါသည်။"),
            });
            return;
        }
        Leave(guild, account);
        player.Send(new R_00_GD_M_QUIT_RESULT { nRESULT = (int)EGuildMSG._GD_QUIT_SUCC, nCLOSEPOPUP = 1 });
    }

    void OnBreak(LobbyPlayer player, S_00_REQ_GD_M_GDBREAK request)
    {
        if (Mastered(player, request.szGD_CODE) is not { } guild)
            return;
        // Applicants and invitations live in the guild object, so dropping it from the list
        // withdraws them as well.
        State.Guilds.Remove(guild);
        // The codes must be cleared: GuildOf would find nothing for a stale one, but Apply, Invite
        // and AcceptInvitation test the code itself and would go on treating the player as a
        // guild's member. OfType skips members whose account can't be found.
        foreach (var member in guild.Members.Select(member => Accounts.Find(member.Id)).OfType<PlayerAccount>())
            member.GuildCode = "";
        player.Send(new R_00_GD_M_GDBREAK_RESULT
        {
            nRESULT = (int)EGuildMSG._GD_GDBREAK_SUCC,
            szMSG = player.Text("The guild is disbanded.", "အဖွဲ့ကို ဖျက်သိမ်းပြီးပါပြီ။"),
            nCLOSEPOPUP = 1,
        });
    }
}
