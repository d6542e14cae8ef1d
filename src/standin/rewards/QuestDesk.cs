/*
 * Answers the lobby's quest requests from the QuestBook, which holds each account's quests and
 * accepts or refuses a claim. Install ties the handlers to the lobby's events and requests. Open
 * records the order by which List later sorts the rows, and logging out drops it. Pay credits the
 * gold and sends fresh tabs.
 */
namespace Pelanware.StandIn.Rewards;

/// <summary>The lobby's side of the quests: their tabs, their badge, and paying them.</summary>
public sealed class QuestDesk : Feature
{
    // The order of the quests when each player opened them, so that a row stays in its place when it is claimed.
    readonly Dictionary<LobbyPlayer, List<Quest>> _orders = [];

    QuestBook Book => Get<QuestBook>();

    /// <summary>Opens the quests on the first tab where a reward waits.</summary>
    public void Open(LobbyPlayer player)
    {
        _orders[player] = [.. Book.Of(player.Account).Select(each => each.Quest)];
        // Takes the period of the first listed quest, so the right tab opens only while Book.Of
        // lists a claimable quest first.
        var period = Book.ClaimableCount(player.Account) > 0 ? _orders[player][0].Period : QuestPeriod.Daily;
        player.Send(new R_00_SHOW_QUESTFRAME01
        {
            szGUIDEMSG = player.Text(
                "Finish a quest and claim its gold. The daily ones start afresh at midnight.",
                "မစ်ရှင်ပြီးလျှင် ရွှေကို ရယူပါ။ နေ့စဉ်မစ်ရှင်များ သန်းခေါင်တွင် အသစ်ပြန်စသည်။"),
            lTABLIST = Tabs(player, period),
            lQUESTLIST = List(player, period),
        });
    }

    protected override void Install()
    {
        var lobby = Get<LobbyServer>();
        lobby.MainShowing += SendBadge;
        lobby.LoggedOut += player => _orders.Remove(player);
        Book.ClaimableChanged += account =>
        {
            if (lobby.Find(account) is { } player)
                SendBadge(player);
        };
        lobby.Answer<S_00_REQ_QUESTLIST01>((player, _) => Open(player));
        lobby.Answer<S_00_REQ_QUESTTAB01>((player, request) => player.Send(new R_00_REF_QUESTLIST01
        {
            nQUESTTABIDX = request.nTABIDX,
            lQUESTLIST = List(player, (QuestPeriod)request.nTABIDX),
        }));
        lobby.Answer<S_00_REQ_QUESTREWARD01>(Pay);
    }

    void SendBadge(LobbyPlayer player) =>
        player.Send(new R_00_REF_QUESTNOTICE01 { nREWARDCNT = Book.ClaimableCount(player.Account) });

    void Pay(LobbyPlayer player, S_00_REQ_QUESTREWARD01 request)
    {
        var account = player.Account;
        if (Book.Claim(account, request.szQUESTCODE) is not { } paid)
        {
            player.Ticker("This reward cannot be claimed now.", "ဤဆုကို ယခု ရယူ၍မရပါ။");
            return;
        }
        // Credited before the reply, which works the old sum back: 1,000 gold and a reward of 500
        // are reported as 1,000 and 1,500.
        account.Gold += paid.Quest.Reward;
        player.Send(new R_00_SUCC_QUESTREWARD01
        {
            lTABLIST = Tabs(player, paid.Quest.Period),
            stREWARDQUEST = paid.LobbyRecord(player.Language),
            nBEFOREMONEY = account.Gold - paid.Quest.Reward,
            nAFTERMONEY = account.Gold,
        });
    }

    /// <summary>
    /// A quest missing from the recorded order gets -1 and comes first. With no record each key is
    /// null, and the stable sort keeps the book's order.
    /// </summary>
    List<st00_QUEST01> List(LobbyPlayer player, QuestPeriod period) =>
        [.. Book.Of(player.Account).Where(each => each.Quest.Period == period)
            .OrderBy(each => _orders.GetValueOrDefault(player)?.IndexOf(each.Quest))
            .Select(each => each.LobbyRecord(player.Language))];

    /// <summary>
    /// A period without quests gets no tab. Claimable quests count as complete too: of five quests,
    /// two running and one claimable, the tab reports 3 complete and 1 reward.
    /// </summary>
    List<st00_QUESTTAB01> Tabs(LobbyPlayer player, QuestPeriod current) =>
        [.. Book.Of(player.Account).GroupBy(each => each.Quest.Period).OrderBy(tab => tab.Key).Select(tab => new st00_QUESTTAB01
        {
            nTABIDX = (int)tab.Key,
            nCOMPLETECNT = tab.Count(each => each.State != QuestState.Running),
            nQUESTCNT = tab.Count(),
            nREWORDCNT = tab.Count(each => each.State == QuestState.Claimable),
            nCURTAB = tab.Key == current ? 1 : 0,
            nEVENTLABLE = tab.Any(each => each.Quest.IsEvent) ? 1 : 0,
        })];
}
