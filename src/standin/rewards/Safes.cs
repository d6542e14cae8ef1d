/*
 * Moves gold between a player's purse and safe, and keeps a history of the moves. AskForKey picks
 * the form to show; once the web side has listed the account as unlocked, Open uses that entry up
 * and stores a session key for the player. WhileOpen lets the other requests through only while
 * such a key is stored, and logging out drops it. Move checks a request, then Book changes the
 * balances, records the move and reports it.
 */
using System.Net.Mail;
using Pelanware.StandIn.Web;

namespace Pelanware.StandIn.Rewards;

/// <param name="Amount">Negative for a withdrawal.</param>
/// <param name="Balance">What the safe held afterwards.</param>
public sealed record SafeMove(DateTimeOffset Time, long Amount, long Balance);

/// <summary>The players' safes. The web side checks the password; a safe then stays open for that one connection.</summary>
public sealed class Safes : Feature
{
    public const int MovesADay = 20;

    /// <summary>
    /// MovesKept must not fall below MovesADay, because MovesLeft counts today's moves in the kept
    /// history.
    /// </summary>
    const int PageLength = 10, MovesKept = 200;

    static readonly long[] _presets = [1_000, 10_000, 100_000, 500_000, 1_000_000, 10_000_000];

    readonly Dictionary<LobbyPlayer, string> _sessions = [];

    static List<st00_ADJMONEYITEM01> Presets => [.. _presets.Select(gold => new st00_ADJMONEYITEM01 { nGAMEMONEY = gold })];

    protected override void Install()
    {
        var lobby = Get<LobbyServer>();
        lobby.MainShowing += player =>
            player.Send(new R_00_REF_SAFESTATE01 { nISSAVED = player.Account.SafeGold > 0 ? 1 : 0, nBTNSTATE = 1 });
        lobby.LoggedOut += player => _sessions.Remove(player);
        lobby.Answer<S_00_REQ_SAFEOPENCHECK01>((player, _) => AskForKey(player));
        lobby.Answer<S_00_REQ_EMAIL_FORM>((player, _) => player.Send(new R_00_SHOW_INPUT_EMAIL()));
        lobby.Answer<S_00_REQ_SET_EMAIL>(SetEmail);
        lobby.Answer<S_00_REQ_FIND_PWD>((player, _) =>
            player.Send(new R_00_SHOW_FIND_PWD { szPWDINFO = Masked(player.Account.Credentials.Email) }));
        lobby.Answer<S_00_REQ_SAFEOPEN01>((player, _) => Open(player));

        WhileOpen<S_00_REQ_SAFEINOUT01>(Move);
        WhileOpen<S_00_REQ_SAFESAFE01>((player, _) => player.Send(new R_00_REF_SAFESAFE01
        {
            nSAFEMONEY = player.Account.SafeGold,
            nMYMONEY = player.Account.Gold,
            nREMAINCOUNT = MovesLeft(player.Account),
            lMONEYITEMLIST = Presets,
        }));
        WhileOpen<S_00_REQ_SAFEHISTORY01>((player, _) => player.Send(
            new R_00_REF_SAFEHISTORY01 { nCURRENTPAGE = 1, nMAXPAGE = PageCount(player), lSAFEHISTORYLIST = Page(player, 1) }));
        WhileOpen<S_00_REQ_SAFEHISTORYMORE01>((player, request) => player.Send(new R_00_ADD_SAFEHISTORY01
        {
            nADDEDPAGE = request.nREQPAGE,
            nMAXPAGE = PageCount(player),
            lSAFEHISTORYLIST = Page(player, request.nREQPAGE),
        }));
    }

    /// <summary>
    /// Keeps the first letter and all from the @ on; the four stars are fixed, so they do not show
    /// the name's length. Gives "" when there is no @ or nothing before it.
    /// </summary>
    static string Masked(string email) => email.IndexOf('@') is > 0 and var at ? $"{email[0]}****{email[at..]}" : "";

    /// <summary>
    /// Rounds up: 21 moves make (21 + 9) / 10 = 3 pages, and an empty history makes 0.
    /// </summary>
    static int PageCount(LobbyPlayer player) => (player.Account.SafeMoves.Count + PageLength - 1) / PageLength;

    /// <summary>
    /// Pages count from 1, newest moves first, as Book puts each new one at the front. Page 3 skips
    /// 20 moves; a page past the end is empty.
    /// </summary>
    static List<st00_SAFEHISTORY01> Page(LobbyPlayer player, int page) =>
        [.. player.Account.SafeMoves.Skip((page - 1) * PageLength).Take(PageLength).Select(move => new st00_SAFEHISTORY01
        {
            szDATE = move.Time.Stamp(),
            nMOVETYPE = move.Amount > 0 ? 0 : 1,
            nMOVEMONEY = Math.Abs(move.Amount),
            nCURRENTMONEY = move.Balance,
        })];

    /// <summary>
    /// The order matters: a missing password is asked for before a missing address, and the
    /// password prompt comes only when both are set.
    /// </summary>
    static void AskForKey(LobbyPlayer player) => player.Send(player.Account.Credentials switch
    {
        { SafePassword: null } => new R_00_SHOW_SETSAFEPASS01(),
        { Email: "" } => new R_00_SHOW_INPUT_EMAIL(),
        _ => (ServerMessage)new R_00_SHOW_INPUTSAFEPASS01(),
    });

    static void TellLocked(LobbyPlayer player) =>
        player.Tell("The safe is locked. Please open it again.", "မီးခံသေတ္တာ ပိတ်ထားသည်။ ပြန်ဖွင့်ပါ။");

    void WhileOpen<T>(Action<LobbyPlayer, T> handler) where T : ClientRequest, IWireMessage =>
        Get<LobbyServer>().Answer<T>((player, request) =>
        {
            if (_sessions.ContainsKey(player))
                handler(player, request);
            else
                TellLocked(player);
        });

    /// <summary>
    /// The allowance returns when the local day changes, not 24 hours after a move.
    /// </summary>
    int MovesLeft(PlayerAccount account) => MovesADay - account.SafeMoves.Count(move => move.Time.LocalDay() == Now.LocalDay());

    // The address is the way round the password, so it is set once only.
    void SetEmail(LobbyPlayer player, S_00_REQ_SET_EMAIL request)
    {
        var (credentials, email) = (player.Account.Credentials, request.szEMAIL);
        if (credentials.Email == "" && MailAddress.TryCreate(email, out _) && Get<AccountStore>().Book.FindByEmail(email) is null)
            credentials.Email = email;
        else
            player.Ticker("That e-mail address cannot be used.", "ဤအီးမေးလ်ကို အသုံးပြု၍ မရပါ။");
        // Runs after a refusal too: while the address is still empty, a player with a password
        // gets the same form again.
        AskForKey(player);
    }

    void Open(LobbyPlayer player)
    {
        var account = player.Account;
        // Remove succeeds once for each unlocking, so opening the safe again takes a new one.
        if (!Get<WebSite>().UnlockedSafes.Remove(account))
        {
            AskForKey(player);
            return;
        }
        player.Send(new R_00_SHOW_SAFE01
        {
            szSAFESESSIONID = _sessions[player] = WebSite.NewKey(),
            nSAFEMONEY = account.SafeGold,
            nMYMONEY = account.Gold,
            nREMAINCOUNT = MovesLeft(account),
            lMONEYITEMLIST = Presets,
        });
    }

    void Move(LobbyPlayer player, S_00_REQ_SAFEINOUT01 request)
    {
        var account = player.Account;
        // An unknown move type becomes an amount of 0, which the range check below refuses.
        var (amount, sign) = (__SAFEMOVETYPE)request.nMOVETYPE switch
        {
            __SAFEMOVETYPE.DEPOSIT => (request.nMOVEMONEY, 1),
            __SAFEMOVETYPE.DEPOSITALL => (account.Gold, 1),
            __SAFEMOVETYPE.RETRIEVAL => (request.nMOVEMONEY, -1),
            __SAFEMOVETYPE.RETRIEVALALL => (account.SafeGold, -1),
            _ => (0, 1),
        };
        // The lookup cannot miss, since WhileOpen calls this only for a player with a stored key.
        if (request.szSAFESESSIONID != _sessions[player])
            TellLocked(player);
        else if (MovesLeft(account) <= 0)
            player.Tell("You have no moves left today.", "ယနေ့အတွက် အပ်ထုတ်ခွင့် ကုန်သွားပါပြီ။");
        else if (Get<RoomServer>().Find(account) is not null)
            player.Tell("Please wait until your last round has ended.", "နောက်ဆုံးပွဲ ပြီးသည်အထိ စောင့်ပါ။");
        else if (amount <= 0 || amount > (sign > 0 ? account.Gold : account.SafeGold))
            player.Tell("There is not that much gold to move.", "ရွှေ မလုံလောက်ပါ။");
        else
            Book(player, sign * amount);
    }

    /// <summary>
    /// A positive deposit goes into the safe, a negative one comes out, and the sum of both
    /// balances stays the same: -500 turns 5,000 and 2,000 into 5,500 and 1,500. Move must have
    /// checked the range, as nothing here does.
    /// </summary>
    void Book(LobbyPlayer player, long deposit)
    {
        var account = player.Account;
        account.Gold -= deposit;
        account.SafeGold += deposit;
        // Comes after the balance has changed, so that the record holds the new one, and before
        // the reply, so that its remaining count includes this move.
        account.SafeMoves = [new(Now, deposit, account.SafeGold), .. account.SafeMoves.Take(MovesKept - 1)];
        player.Send(
            new R_00_SUCC_SAFEINOUT01
            {
                nSAFEMONEY = account.SafeGold,
                nMYMONEY = account.Gold,
                nREMAINCOUNT = MovesLeft(account),
            });
        player.SendAssets();
        // Withdrawals do not count towards the deposit quests.
        if (deposit > 0)
            Get<QuestBook>().Count(account, Deed.Deposit);
    }
}
