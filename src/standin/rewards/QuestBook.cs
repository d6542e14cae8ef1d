/*
 * Works out how each quest of QuestCatalogue stands for a player, and moves it on as deeds are
 * counted. Logins and finished rounds arrive through the events joined in Install, and other
 * features call Count themselves. Progress is stored in the account with the day or week it
 * belongs to, and ProgressOf ignores what is left from an earlier one, so quests start afresh
 * without any timer.
 */
namespace Pelanware.StandIn.Rewards;

/// <summary>Each player's progress. It follows visits and play by itself; other features report their deeds.</summary>
public sealed class QuestBook : Feature
{
    /// <summary>
    /// Holds the tables with a round under way; CountRound takes the entry out again.
    /// </summary>
    readonly Dictionary<GameTable, DateTimeOffset> _roundStarts = [];

    /// <summary>The number of a player's waiting rewards has changed.</summary>
    public event Action<PlayerAccount>? ClaimableChanged;

    /// <summary>Those to claim come first, and those that are paid last.</summary>
    public IEnumerable<QuestStanding> Of(PlayerAccount account) => QuestCatalogue.All
        .Select(quest => StandingOf(account, quest))
        .OrderBy(standing => standing.State != QuestState.Claimable)
        .ThenBy(standing => standing.State);

    public int ClaimableCount(PlayerAccount account) => Of(account).Count(standing => standing.State == QuestState.Claimable);

    public void Count(PlayerAccount account, Deed deed, int amount = 1, string? gameCode = null)
    {
        if (account.IsBot)
            return;
        // Taken before the counting, so that the event is raised only if the number of waiting
        // rewards differs afterwards.
        var waiting = ClaimableCount(account);
        // A quest without a game code takes on the deed's own code and so matches every time. One
        // for "01" matches only deeds at that game, and never a deed reported without a game.
        foreach (var quest in QuestCatalogue.All.Where(quest => quest.Deed == deed && (quest.GameCode ?? gameCode) == gameCode))
        {
            // Progress stops at the goal: 3,500 seconds and 200 more give 3,600.
            var progress = ProgressOf(account, quest);
            account.Quests[quest.Code] = progress with { Value = Math.Min(quest.Goal, progress.Value + amount) };
        }
        if (ClaimableCount(account) != waiting)
            ClaimableChanged?.Invoke(account);
    }

    /// <summary>Marks a finished quest as claimed, for the caller to pay. Null for any other.</summary>
    public QuestStanding? Claim(PlayerAccount account, string code)
    {
        // An unknown code finds nothing and fails the pattern below, as does a quest still running
        // or already claimed. A second request for the same reward therefore gets null.
        var asked = Of(account).FirstOrDefault(standing => standing.Quest.Code == code);
        if (asked is not { State: QuestState.Claimable, Quest: var quest })
            return null;
        account.Quests[code] = ProgressOf(account, quest) with { IsClaimed = true };
        ClaimableChanged?.Invoke(account);
        return StandingOf(account, quest);
    }

    protected override void Install()
    {
        Get<LobbyServer>().LoggedIn += player => CountVisit(player.Account);
        var rooms = Get<RoomServer>();
        rooms.RoundStarted += table => _roundStarts[table] = Now;
        rooms.RoundFinished += CountRound;
    }

    void CountVisit(PlayerAccount account)
    {
        // Without this check each login would count, and the quest for visits on 5 days could be
        // finished in one.
        if (account.LastVisit == Now.LocalDay())
            return;
        account.LastVisit = Now.LocalDay();
        Count(account, Deed.Visit);
    }

    void CountRound(GameTable table)
    {
        // A table whose start was not noted counts 0 seconds. Fractions are dropped, so 89.7
        // seconds count as 89.
        var seconds = _roundStarts.Remove(table, out var start) ? (int)(Now - start).TotalSeconds : 0;
        foreach (var seat in table.Playing)
        {
            Count(seat.Account, Deed.Round, 1, table.Room.Game.Code);
            Count(seat.Account, Deed.Win, seat.RoundGain > 0 ? 1 : 0, table.Room.Game.Code);
            Count(seat.Account, Deed.SecondAtTable, seconds, table.Room.Game.Code);
        }
    }

    QuestStanding StandingOf(PlayerAccount account, Quest quest)
    {
        var (_, value, isClaimed) = ProgressOf(account, quest);
        // The claim is looked at first, since a claimed quest has also reached its goal.
        return new(quest, value, isClaimed ? QuestState.Claimed : value < quest.Goal ? QuestState.Running : QuestState.Claimable);
    }

    QuestProgress ProgressOf(PlayerAccount account, Quest quest)
    {
        // Day 0 is a Monday.
        var day = Now.LocalDay().DayNumber;
        // Days 0 to 6 fall in week 0 and day 7 starts week 1. A quest that is done once has term 0
        // throughout, so its progress never lapses.
        var term = quest.Period switch { QuestPeriod.Daily => day, QuestPeriod.Weekly => day / 7, _ => 0 };
        // Progress from another term reads as zero and unclaimed. The old entry stays in the
        // account until Count writes over it.
        return account.Quests.GetValueOrDefault(quest.Code) is { } kept && kept.Term == term ? kept : new QuestProgress(term);
    }
}
