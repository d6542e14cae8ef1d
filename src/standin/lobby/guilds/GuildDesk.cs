/*
 * Serves the lobby's guild requests from one shared list, State.Guilds, and from the accounts that
 * point into it by GuildCode. Install registers the handlers. Open then leads a player without a
 * guild to the first screen and a member to SendScreen. Apply, AcceptInvitation and Invite test
 * their conditions in order and return a result with its English and Myanmar texts, which the
 * callers send on; accepting ends in Join, which sets both the member record and the account's
 * code. Earn books scores under day keys, and MemberRecord reads the same keys to tell when a
 * member was last seen.
 */
using System.Globalization;
using Pelanware.StandIn.Web;

using static Pelanware.Protocol.Lobby.EGuildButton;

namespace Pelanware.StandIn.Lobby.Guilds;

/// <summary>
/// The guilds: the first screen, finding and joining, the guild's own screen and its management. A player belongs to one
/// guild at most; only its master manages it.
/// </summary>
public sealed partial class GuildDesk : Feature
{
    /// <summary>
    /// Used for the keys of the daily scores and points as well as for days sent to the client. Its
    /// fixed width and year-first order let MemberRecord and OnMembers compare days as plain text,
    /// which another format could break.
    /// </summary>
    const string DayFormat = "yyyyMMdd";
    /// <summary>
    /// The states Button sends. Shown is used for a button that is visible but has nothing to
    /// offer, such as joining a full guild or the tab already open.
    /// </summary>
    const int Hidden = 0, Usable = 1, Shown = 2;

    /// <summary>Seconds after the guild screen has been sent before its chat follows: the screen takes none while it fades in.</summary>
    public const double ChatDelay = 2.5;

    /// <summary>
    /// Given at the first login of a day, and then only if the member has no score entry for that
    /// day yet.
    /// </summary>
    public const long LoginScore = 10;

    public IReadOnlyList<Guild> Guilds => State.Guilds;

    ServiceState State => Get<AccountStore>().State;

    AccountBook Accounts => Get<AccountStore>().Book;

    LobbyServer Lobby => Get<LobbyServer>();

    /// <summary>
    /// Matches the code exactly, case included, and gives null when no guild has it. With two equal
    /// codes the earlier guild would win, so codes must be unique.
    /// </summary>
    public Guild? Find(string code) => State.Guilds.Find(guild => guild.Code == code);

    /// <summary>
    /// Also null when the account still names a guild that is no longer in the list, so callers
    /// must handle null even for a code that is set.
    /// </summary>
    public Guild? GuildOf(PlayerAccount account) => account.GuildCode == "" ? null : Find(account.GuildCode);

    /// <summary>Makes a guild at once, for a test or a bot.</summary>
    public Guild Found(PlayerAccount master, string code, string name, int icon = 1, int days = 30)
    {
        // Checks neither whether the code is taken nor whether the master has a guild; the caller
        // must see to both. Ends is the last day included: 30 days from today end on today plus
        // 29.
        var guild = new Guild
        {
            Code = code,
            Name = name,
            Icon = icon,
            MasterId = master.Id,
            Ends = Today.AddDays(days - 1),
        };
        State.Guilds.Add(guild);
        // The master becomes a member like any other, with a record in Members and the guild's
        // code on the account; MasterId alone sets them apart.
        Join(guild, master);
        return guild;
    }

    /// <summary>Adds a member's score and points of today.</summary>
    public void Earn(PlayerAccount account, long score, long points = 0)
    {
        // Without a guild nothing is earned, not even the account's points.
        if (GuildOf(account)?.Member(account.Id) is not { } member)
            return;
        // The entry is written even for a score of 0. That counts, because the presence of a day's
        // key stops a second login score and marks the member as seen that day.
        member.Scores[TodayText] = member.Scores.GetValueOrDefault(TodayText) + score;
        member.Points[TodayText] = member.Points.GetValueOrDefault(TodayText) + points;
        // A running total on the account, next to the points kept by day on the member record; it
        // outlives the membership.
        account.GuildPoints += points;
    }

    /// <summary>The guild on a player's profile, and the button that applies to it or invites the player.</summary>
    public (st00_GUILD Guild, st00_BUTTON Join) OnProfile(PlayerAccount viewer, PlayerAccount shown)
    {
        // The button depends on both guilds. A viewer without one may apply to the other's guild,
        // with the button merely shown when they have applied already or it is full. A master may
        // invite someone without a guild if there is room and no invitation is open. Every other
        // pairing, and one's own profile, gets an empty button.
        var theirs = GuildOf(shown);
        var mine = GuildOf(viewer);
        var guild = theirs is null ? new st00_GUILD() : new st00_GUILD
        {
            szGD_CODE = theirs.Code,
            szGD_NAME = theirs.Name,
            szICON_IDX = $"{theirs.Icon}",
            nMEMBERTYPE = theirs.MasterId == shown.Id ? 3 : 1,
        };
        var join = viewer == shown ? new st00_BUTTON()
            : theirs is not null && mine is null
                ? Button((int)_GD_BTN_JI_GDCODE_JOIN, theirs.Applicants.Contains(viewer.Id) || theirs.IsFull ? Shown : Usable)
            : theirs is null && mine is not null && mine.MasterId == viewer.Id && !mine.Invited.Contains(shown.Id) && !mine.IsFull
                ? Button((int)_GD_BTN_MASTER_INVITE, Usable)
            : new st00_BUTTON();
        return (guild, join);
    }

    /// <summary>An application made from a player's card at a table; the answer is a ticker's two texts.</summary>
    public (string English, string Myanmar) ApplyFrom(PlayerAccount account, string code)
    {
        if (Find(code) is not { } guild)
            return ("That guild is gone.", "ထိုအဖွဲ့ မရှိတော့ပါ။");
        var (result, english, myanmar) = Apply(account, guild);
        // Just a successful application changes the number on the master's button, so a refusal
        // sends the master nothing.
        if (result == EGuildMSG._GD_JOIN_REQ_SUCC)
            TellMaster(guild);
        return (english, myanmar);
    }

    /// <summary>An invitation sent from a player's card at a table.</summary>
    public (string English, string Myanmar) InviteFrom(PlayerAccount master, string nick)
    {
        // The result can be dropped here because Invite itself refreshes the invited player's
        // buttons.
        var (_, english, myanmar) = Invite(master, nick);
        return (english, myanmar);
    }

    protected override void Install()
    {
        var lobby = Lobby;
        lobby.MainShowing += SendButtons;
        // A key for today means the login score, or a score of another kind, is booked already, so
        // 0 is added. With no guild the comparison yields LoginScore, but Earn then returns
        // without booking it.
        lobby.LoggedIn += player => Earn(player.Account, GuildOf(player.Account)?.Member(player.Account.Id)?.Scores.ContainsKey(TodayText) == true ? 0 : LoginScore);
        lobby.Answer<S_00_REQ_GD>((player, _) => Open(player));
        lobby.Answer<S_00_REQ_GD_M_NOR_AC>(OnFirstScreen);
        lobby.Answer<S_00_REQ_GD_JI_TAB>((player, request) => SendList(player, request.nTABIDX));
        lobby.Answer<S_00_REQ_GD_JI_AC>(OnListAction);
        lobby.Answer<S_00_REQ_GD_FIND>(OnFind);
        lobby.Answer<S_00_REQ_GD_MASTER_INVITE>(OnInvite);
        lobby.Answer<S_00_REQ_GD_M_POPUP_REF>((player, _) => SendScreen(player, refresh: true));
        lobby.Answer<S_00_REQ_GD_M_POPUP_AC>(OnScreenButton);
        lobby.Answer<S_00_REQ_GD_M_NOTICE_EDIT>(OnNotice);
        lobby.Answer<S_00_REQ_GD_CHAT>(OnChat);
        lobby.Answer<S_00_REQ_GUILD_RANK>((player, _) => player.Send(Ranking(player.Account)));
        InstallManagement(lobby);
        InstallPlay();
        InstallMaking(lobby);
    }

    /// <summary>
    /// The day follows the machine's local time zone, so daily scores and guild ends turn over at
    /// local midnight.
    /// </summary>
    static DateOnly TodayOf(DateTimeOffset now) => DateOnly.FromDateTime(now.LocalDateTime);

    DateOnly Today => TodayOf(Now);

    /// <summary>
    /// The invariant culture keeps the keys in one calendar; under a culture with another one the
    /// year could differ, and keys already stored would no longer match.
    /// </summary>
    string TodayText => Today.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>The main screen's guild, ranking, point-shop and support buttons.</summary>
    void SendButtons(LobbyPlayer player) => player.Send(new R_00_BUTTONLIST
    {
        lBTN =
        [
            Button(17, Usable, $"{WaitingFor(player.Account)}"),
            Button(18, Usable),
            Button(19, Usable),
            Button(20, Usable, $"{Web.Address}/pages/support"),
        ],
    });

    /// <summary>For a master the applicants, for anyone else the invitations received.</summary>
    int WaitingFor(PlayerAccount account) => GuildOf(account) is { } guild
        ? guild.MasterId == account.Id ? guild.Applicants.Count : 0
        : State.Guilds.Count(guild => guild.Invited.Contains(account.Id));

    /// <summary>
    /// GuildOf decides, so a player whose guild has been disbanded gets the first screen again.
    /// </summary>
    void Open(LobbyPlayer player)
    {
        if (GuildOf(player.Account) is null)
        {
            player.Send(new R_00_GD_M_NOR
            {
                lBTN =
                [
                    Button((int)_GD_BTN_MAKE, Usable),
                    Button((int)_GD_BTN_JOIN, Usable),
                    Button((int)_GD_BTN_HELP, Usable, GuideRoutes.Address(Web.Address, "guild-guide", player.Language)),
                ],
            });
            return;
        }
        SendScreen(player, refresh: false);
    }

    /// <summary>
    /// Opening and refreshing send the same three packets; refresh sets nREFRESH and leaves out the
    /// delayed chat.
    /// </summary>
    void SendScreen(LobbyPlayer player, bool refresh)
    {
        if (GuildOf(player.Account) is not { } guild)
        {
            player.Send(new R_00_GD_ERR { szMSG = player.Text("You are not in a guild.", "အဖွဲ့ဝင် မဟုတ်ပါ။"), nCLOSEPOPUP = 1 });
            return;
        }
        var isMaster = guild.MasterId == player.Account.Id;
        // Hiding buttons merely shapes the screen. The handlers test the rights again: Mastered
        // for the master's requests, OnQuit for the master who may not leave.
        var master = isMaster ? Usable : Hidden;
        player.Send(
            new R_00_GD_M_POPUP
            {
                nREFRESH = refresh ? 1 : 0,
                lBTN =
                [
                    Button((int)_GD_BTN_MAIN_JOIN_MANAGEMENT, master, $"{guild.Applicants.Count}"),
                    Button((int)_GD_BTN_MAIN_NOTICE_EDIT, master),
                    Button((int)_GD_BTN_MAIN_HELP, Usable, GuideRoutes.Address(Web.Address, "guild-guide", player.Language)),
                    Button((int)_GD_BTN_MAIN_DAYSCORE, Usable),
                    Button((int)_GD_BTN_MAIN_ADD_PERIOD, master),
                    Button((int)_GD_BTN_MAIN_MEMBER_MANAGEMENT, master, $"{KickOutScore}"),
                    Button((int)_GD_BTN_MAIN_GUILD_BREAK, master),
                    Button((int)_GD_BTN_MAIN_GUILD_OUT, isMaster ? Hidden : Usable),
                ],
                stINFO = Info(guild),
                szEND_DATE = guild.Ends.ToString(DayFormat, CultureInfo.InvariantCulture),
                stSCORE = guild.Score,
            },
            new R_00_GD_M_MEMBERLIST { lLIST = [.. guild.Members.Select(member => MemberRecord(guild, member))] },
            Notice(guild, isMaster));
        if (!refresh)
            After(ChatDelay, () => SendChat(player, guild));
    }

    static R_00_GD_M_NOTICE Notice(Guild guild, bool isMaster) =>
        new() { nEDIT = isMaster ? 1 : 0, szGD_CODE = guild.Code, lNOTICE = [.. guild.Notice] };

    st00_GDINFO Info(Guild guild) => new()
    {
        stGD = new st00_GUILD { szGD_CODE = guild.Code, szGD_NAME = guild.Name, szICON_IDX = $"{guild.Icon}" },
        szMASTERNICK = Accounts.Find(guild.MasterId)?.Nick ?? "",
        nRANK = RankOf(guild),
        nLV_LIMIT = guild.LevelLimit,
        nCUR_USER = guild.Members.Count,
        nMAXUSER = Guild.MostMembers,
        szNOTE = guild.Note,
    };

    /// <summary>
    /// Gives totals over the whole membership, or those between two days. The days must come both
    /// or not at all, since last is read without a test once first is set.
    /// </summary>
    st00_GDMEMBER MemberRecord(Guild guild, GuildMember member, string? first = null, string? last = null)
    {
        var account = Accounts.Find(member.Id);
        var online = account is not null && Lobby.Find(account) is not null;
        // The newest score day counts as last seen. DefaultIfEmpty keeps Max from having nothing
        // to work on, and the length test then rejects its filler, so a member without scores
        // counts from the day of joining. A missing account gets the earliest possible time, which
        // makes it long away.
        var seen = account is null ? DateTimeOffset.MinValue : member.Scores.Keys.DefaultIfEmpty("").Max() is { Length: 8 } day
            ? new DateTimeOffset(DateOnly.ParseExact(day, DayFormat, CultureInfo.InvariantCulture).ToDateTime(TimeOnly.MinValue), TimeSpan.Zero)
            : member.Joined;
        var daysAway = (Today.DayNumber - TodayOf(seen).DayNumber);
        // The level is 3 for the master, 2 for a member of less than a day and 1 after that. The
        // state is 31 when online; otherwise 0 days away gives 32, 1 to 6 give 33, and 7 or more
        // give 34, the value OnKick lets go without a penalty.
        return new st00_GDMEMBER
        {
            nGDLV = member.Id == guild.MasterId ? 3 : Now - member.Joined < TimeSpan.FromDays(1) ? 2 : 1,
            stUSER = User(account),
            stGD_SCORE = first is null ? member.Score : member.ScoreBetween(first, last!),
            stPOINT = first is null ? member.Points.Values.Sum() : member.PointsBetween(first, last!),
            nSTATE = online ? 31 : daysAway <= 0 ? 32 : daysAway < 7 ? 33 : 34,
        };
    }

    /// <summary>
    /// A missing account gives an empty user and not null, so lists built from ids keep their
    /// length.
    /// </summary>
    static st00_GDUSER User(PlayerAccount? account) =>
        account is null ? new() : new() { szNICK = account.Nick, nLEVEL = account.Level, szPHOTO = account.Photo };

    static st00_BUTTON Button(int kind, int state, string text = "") => new() { nTYPE = kind, nSTATE = state, szTEXT = text };

    /// <summary>
    /// Making a guild opens the goods offer, since one is not founded directly from here; a button
    /// not tested here gets no answer.
    /// </summary>
    void OnFirstScreen(LobbyPlayer player, S_00_REQ_GD_M_NOR_AC request)
    {
        if (request.nBTNIDX == (int)_GD_BTN_MAKE)
            OfferGoods(player, extension: false);
        else if (request.nBTNIDX == (int)_GD_BTN_JOIN)
            SendList(player, (int)_GD_BTN_JI_TAB_RECOMMEND);
    }

    /// <summary>Sends the find screen's tab: recommended guilds, invitations received or applications sent.</summary>
    void SendList(LobbyPlayer player, int tab)
    {
        var account = player.Account;
        // These are lazy queries, run when the packet's list is built below. A tab number that is
        // not known falls to the recommended guilds: up to 30 with room, leaving out the player's
        // own and those applied to. A guild asking for level 15 is still listed for a player of
        // level 10, but its join button is merely shown.
        IEnumerable<(Guild Guild, st00_BUTTON[] Buttons)> rows = (EGuildButton)tab switch
        {
            _GD_BTN_JI_TAB_INVITE => State.Guilds.Where(guild => guild.Invited.Contains(account.Id))
                .Select(guild => (guild, new[] { Button((int)_GD_BTN_JI_INV_ACCEPT, Usable), Button((int)_GD_BTN_JI_INV_REJECT, Usable) })),
            _GD_BTN_JI_TAB_REQUEST => State.Guilds.Where(guild => guild.Applicants.Contains(account.Id))
                .Select(guild => (guild, new[] { Button((int)_GD_BTN_JI_REQ_CANCEL, Usable) })),
            // In the ranking's order, so that the ranks shown run down the list.
            _ => Ranked().Where(guild => !guild.IsFull && guild.Member(account.Id) is null && !guild.Applicants.Contains(account.Id))
                .Take(30)
                .Select(guild => (guild, new[]
                {
                    Button((int)_GD_BTN_JI_REC_JOIN, account.Level >= guild.LevelLimit && account.GuildCode == "" ? Usable : Shown),
                })),
        };
        player.Send(new R_00_GD_JI
        {
            lTABBTN =
            [
                .. new[] { _GD_BTN_JI_TAB_RECOMMEND, _GD_BTN_JI_TAB_INVITE, _GD_BTN_JI_TAB_REQUEST }
                    .Select(each => Button((int)each, (int)each == tab ? Shown : Usable)),
                Button((int)_GD_BTN_JI_TAB_GUILDCODE, Usable),
            ],
            lLIST = [.. rows.Select(row => new st00_GD_LIST_ITEM { stINFO = Info(row.Guild), lBTN = [.. row.Buttons] })],
        });
    }

    void OnFind(LobbyPlayer player, S_00_REQ_GD_FIND request)
    {
        if (Find(request.szGD_CODE) is not { } guild)
        {
            player.Ticker("There is no guild with that number.", "ထိုနံပါတ်ဖြင့် အဖွဲ့ မရှိပါ။");
            return;
        }
        // The button looks at membership alone. Level, room and an earlier application are tested
        // by Apply when the button is used.
        var usable = guild.Member(player.Account.Id) is null && player.Account.GuildCode == "" ? Usable : Shown;
        player.Send(new R_00_GD_DETAILINFO
        {
            stGDINFO = new st00_GD_LIST_ITEM { stINFO = Info(guild), lBTN = [Button((int)_GD_BTN_JI_REC_JOIN, usable)] },
        });
    }

    void OnListAction(LobbyPlayer player, S_00_REQ_GD_JI_AC request)
    {
        var account = player.Account;
        var guild = Find(request.szGD_CODE);
        // The guard's Remove withdraws or rejects in the same step that tests for an entry, so a
        // repeated request falls through to the last arm and its "nothing to answer".
        var (result, english, myanmar) = guild is null
            ? (EGuildMSG._GD_JOIN_ER_NODATA, "That guild is gone.", "ထိုအဖွဲ့ မရှိတော့ပါ။")
            : (EGuildButton)request.nACT_BTN switch
            {
                _GD_BTN_JI_REC_JOIN or _GD_BTN_JI_GDCODE_JOIN => Apply(account, guild),
                _GD_BTN_JI_INV_ACCEPT => AcceptInvitation(account, guild),
                _GD_BTN_JI_INV_REJECT when guild.Invited.Remove(account.Id) =>
                    (EGuildMSG._GD_JOIN_INV_REJECT_SUCC, "You turned the invitation down.", "ဖိတ်ကြားချက်ကို ငြင်းပယ်ပြီးပါပြီ။"),
                _GD_BTN_JI_REQ_CANCEL when guild.Applicants.Remove(account.Id) =>
                    (EGuildMSG._GD_JOIN_REQ_CANCEL_SUCC, "Your application is withdrawn.", "လျှောက်လွှာကို ရုပ်သိမ်းပြီးပါပြီ။"),
                _ => (EGuildMSG._GD_JOIN_INV_ER_NODATA, "There is nothing to answer.", "ဖြေရန် မရှိပါ။"),
            };
        player.Send(new R_00_GD_JI_RESULT
        {
            nTABIDX = request.nTABIDX,
            nACT_BTN = request.nACT_BTN,
            nRESULT = (int)result,
            szMSG = player.Text(english, myanmar),
        });
        // The guild can't be null here: this result comes from Apply alone, which runs after a
        // guild has been found.
        if (result == EGuildMSG._GD_JOIN_REQ_SUCC)
            TellMaster(guild!);
    }

    (EGuildMSG, string, string) Apply(PlayerAccount account, Guild guild) =>
        account.GuildCode != "" ? (EGuildMSG._GD_JOIN_ER_ALREADYJOIN, "You are in a guild already.", "အဖွဲ့တစ်ခုတွင် ရှိပြီးသားဖြစ်သည်။")
        : guild.Applicants.Contains(account.Id) ? (EGuildMSG._GD_JOIN_ER_REQAGAIN, "You have applied already.", "လျှောက်ထားပြီးပါပြီ။")
        : guild.IsFull ? (EGuildMSG._GD_JOIN_ER_MAXUSER_GD, "The guild is full.", "အဖွဲ့ ပြည့်နေပါပြီ။")
        : guild.Applicants.Count >= Guild.MostApplicants
            ? (EGuildMSG._GD_JOIN_ER_MAXUSER_JOIN, "The guild takes no more applications.", "လျှောက်လွှာ ထပ်မလက်ခံတော့ပါ။")
        : account.Level < guild.LevelLimit
            ? (EGuildMSG._GD_JOIN_ER_MINLV_UNDER, $"The guild asks for level {guild.LevelLimit}.", $"အဆင့် {guild.LevelLimit} လိုအပ်ပါသည်။")
        : Do(() => guild.Applicants.Add(account.Id), EGuildMSG._GD_JOIN_REQ_SUCC, "Your application is sent.", "လျှောက်လွှာ ပို့ပြီးပါပြီ။");

    (EGuildMSG, string, string) AcceptInvitation(PlayerAccount account, Guild guild) =>
        !guild.Invited.Contains(account.Id) ? (EGuildMSG._GD_JOIN_INV_ER_NODATA, "The invitation is gone.", "ဖိတ်ကြားချက် မရှိတော့ပါ။")
        : account.GuildCode != "" ? (EGuildMSG._GD_JOIN_ER_ALREADYJOIN, "You are in a guild already.", "အဖွဲ့တစ်ခုတွင် ရှိပြီးသားဖြစ်သည်။")
        : guild.IsFull ? (EGuildMSG._GD_JOIN_ER_MAXUSER_GD, "The guild is full.", "အဖွဲ့ ပြည့်နေပါပြီ။")
        : Do(() => Join(guild, account), EGuildMSG._GD_JOIN_INV_ACCEPT_SUCC, $"Welcome to {guild.Name}.", $"{guild.Name} မှ ကြိုဆိုပါသည်။");

    /// <summary>
    /// Lets a branch of an expression make a change and give its result. The action is passed as a
    /// lambda so that it runs just when its branch is chosen; a direct call could not stand in the
    /// tuple.
    /// </summary>
    static (EGuildMSG, string, string) Do(Action action, EGuildMSG result, string english, string myanmar)
    {
        action();
        return (result, english, myanmar);
    }

    /// <summary>
    /// Makes no checks of its own: callers must already have ruled out a full guild and a player
    /// who belongs to another.
    /// </summary>
    void Join(Guild guild, PlayerAccount account)
    {
        guild.Invited.Remove(account.Id);
        guild.Applicants.Remove(account.Id);
        // Applications elsewhere would otherwise wait on for a player who can no longer accept.
        // Invitations from other guilds stay in place, and AcceptInvitation refuses them while the
        // account has a code.
        foreach (var other in State.Guilds)
            other.Applicants.Remove(account.Id);
        // The entry of 0 marks the member as seen today. It also means that logging in again on
        // the day of joining brings no login score.
        guild.Members.Add(new GuildMember { Id = account.Id, Joined = Now, Scores = { [TodayText] = 0 } });
        account.GuildCode = guild.Code;
        // An account without a nick joins silently, since the message would have no name to show.
        if (account.HasNick)
            Tell(guild, account.Nick, new($"{account.Nick} joined the guild.", $"{account.Nick} အဖွဲ့သို့ ဝင်ရောက်လာပါပြီ။"));
    }

    void OnInvite(LobbyPlayer player, S_00_REQ_GD_MASTER_INVITE request)
    {
        var (result, english, myanmar) = Invite(player.Account, request.szINVITE_NICK);
        player.Send(new R_00_GD_MASTER_INVITE_RESULT { nRESULT = (int)result, szMSG = player.Text(english, myanmar) });
    }

    (EGuildMSG, string, string) Invite(PlayerAccount master, string nick)
    {
        var guild = GuildOf(master);
        var invited = Accounts.FindByNick(nick);
        // The order lets later tests rely on earlier ones: past the second, invited is known to
        // exist. A master who names themselves is refused as already in a guild.
        var (result, english, myanmar) =
            guild is null || guild.MasterId != master.Id ? (EGuildMSG._GD_ER_NOT_MASTER, "Only a guild's master invites.", "အဖွဲ့ခေါင်းဆောင်သာ ဖိတ်နိုင်သည်။")
            : invited is null ? (EGuildMSG._GD_INVITE_ER_NOTFIND_USER, "There is no such player.", "ထိုကစားသမား မရှိပါ။")
            : invited.GuildCode != "" ? (EGuildMSG._GD_INVITE_ER_ALREADYJOIN, "That player is in a guild.", "ထိုကစားသမားသည် အဖွဲ့ဝင်ဖြစ်နေသည်။")
            : guild.Invited.Contains(invited.Id) ? (EGuildMSG._GD_INVITE_ER_ALREADYINV, "That player is invited already.", "ဖိတ်ပြီးသားဖြစ်သည်။")
            : guild.Invited.Count >= Guild.MostInvitations ? (EGuildMSG._GD_INVITE_ER_MAXUSER_INV, "No more invitations can be sent.", "ဖိတ်ကြားချက် ထပ်ပို့၍မရပါ။")
            : invited.Level < guild.LevelLimit ? (EGuildMSG._GD_INVITE_ER_MINLV_UNDER, "That player's level is too low.", "ထိုကစားသမား၏ အဆင့် မပြည့်ပါ။")
            : Do(() => guild.Invited.Add(invited.Id), EGuildMSG._GD_INVITE_SUCC, "The invitation is sent.", "ဖိတ်ကြားချက် ပို့ပြီးပါပြီ။");
        // The number on the invited player's button counts open invitations, so it is sent again
        // if they are online. Success implies that the account was found.
        if (result == EGuildMSG._GD_INVITE_SUCC && Lobby.Find(invited!) is { } other)
            SendButtons(other);
        return (result, english, myanmar);
    }

    /// <summary>
    /// Sends the master fresh buttons with the new count of applicants. An offline master needs
    /// nothing now, because the buttons are built anew whenever the main screen is shown.
    /// </summary>
    void TellMaster(Guild guild)
    {
        if (Accounts.Find(guild.MasterId) is { } master && Lobby.Find(master) is { } online)
            SendButtons(online);
    }

    /// <summary>
    /// Ranks start at 1. A guild missing from the list gets 0, as FindIndex then gives -1.
    /// </summary>
    int RankOf(Guild guild) => Ranked().FindIndex(each => each == guild) + 1;

    /// <summary>
    /// Guilds with equal scores are ordered by code, so the ranks don't depend on the order of the
    /// list and agree between the guild's own screen and the ranking.
    /// </summary>
    List<Guild> Ranked() => [.. State.Guilds.OrderByDescending(guild => guild.Score).ThenBy(guild => guild.Code, StringComparer.Ordinal)];

    R_00_GUILD_RANK Ranking(PlayerAccount account)
    {
        // Sorted once for the whole answer. The movement is the last rank less the present one:
        // from 5 to 2 gives 3, from 2 to 5 gives -3. A LastRank of 0 has no place to compare with
        // and gives 0.
        var ranked = Ranked();
        return new R_00_GUILD_RANK
        {
            lLIST =
            [
                .. ranked.Index().Select(each => new st00_GDRANK
                {
                    nRANK = each.Index + 1,
                    szGD_NAME = each.Item.Name,
                    szICON_IDX = $"{each.Item.Icon}",
                    stSCORE = each.Item.Score,
                    nUPDOWN = each.Item.LastRank == 0 ? 0 : each.Item.LastRank - (each.Index + 1),
                    nMYGUILD = each.Item.Code == account.GuildCode ? 1 : 0,
                }),
            ],
        };
    }
}
