namespace Pelanware.StandIn.Rewards;

/// <summary>What a player does that a quest counts.</summary>
public enum Deed { Visit, Round, Win, SecondAtTable, FreeGold, Deposit, Message, Like, SendGold }

/// <summary>When a quest starts afresh. The values are the numbers of the lobby's tabs.</summary>
public enum QuestPeriod { Daily = 1, Weekly, Once }

/// <summary>The values are the lobby's; a room swaps the first two.</summary>
public enum QuestState { Running, Claimable, Claimed }

/// <summary>A task and its reward.</summary>
public sealed record Quest(string Code, QuestPeriod Period, Deed Deed, int Goal, long Reward)
{
    public required (string English, string Myanmar) Title { get; init; }
    public required (string English, string Myanmar) Hint { get; init; }

    /// <summary>Counts only at the tables of this game, if one is named.</summary>
    public string? GameCode { get; init; }

    public bool IsEvent { get; init; }
}

/// <summary>How far one player has come with a quest, and in which day or week.</summary>
public sealed record QuestProgress(int Term, int Value = 0, bool IsClaimed = false);

/// <summary>A quest as it stands for one player.</summary>
public sealed record QuestStanding(Quest Quest, int Value, QuestState State)
{
    public st00_QUEST01 LobbyRecord(__LANGCODE language) => new()
    {
        szQUESTCODE = Quest.Code,
        szICONCODE = Quest.Reward switch { < 20_000 => "gold_1", < 50_000 => "gold_2", < 150_000 => "gold_4", _ => "gold_5" },
        szTITLE = language.Text(Quest.Title.English, Quest.Title.Myanmar),
        szMESSAGE = language.Text(Quest.Hint.English, Quest.Hint.Myanmar),
        nCURVALUE = Value,
        nMAXVALUE = Quest.Goal,
        nREWARDMONEY = Quest.Reward,
        nQUESTSTATE = (int)State,
        nEVENTLABLE = Quest.IsEvent ? 1 : 0,
    };

    public st97_QUEST RoomRecord(__LANGCODE language) => new()
    {
        szQUESTCODE = Quest.Code,
        szTITLE = language.Text(Quest.Title.English, Quest.Title.Myanmar),
        nCURVALUE = Value,
        nMAXVALUE = Quest.Goal,
        stREWARDMONEY = Quest.Reward,
        nQUESTSTATE = State switch { QuestState.Claimable => 0, QuestState.Running => 1, _ => 2 },
    };
}
