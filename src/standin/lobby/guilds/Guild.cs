namespace Pelanware.StandIn.Lobby.Guilds;

/// <summary>A guild as it is kept. Members and others are named by their account ids.</summary>
public sealed class Guild
{
    public const int MostMembers = 30, MostApplicants = 20, MostInvitations = 10;

    /// <summary>Five digits, chosen by its founder.</summary>
    public required string Code { get; init; }

    public string Name { get; set; } = "";

    /// <summary>From 1.</summary>
    public int Icon { get; set; } = 1;

    public required string MasterId { get; set; }

    /// <summary>The founder first, then in the order they joined.</summary>
    public List<GuildMember> Members { get; set; } = [];

    /// <summary>Oldest first.</summary>
    public List<string> Applicants { get; set; } = [];

    public List<string> Invited { get; set; } = [];

    public int LevelLimit { get; set; }

    /// <summary>The line that finders read.</summary>
    public string Note { get; set; } = "";

    /// <summary>In the parts that the client sent.</summary>
    public List<string> Notice { get; set; } = [];

    /// <summary>The last paid day.</summary>
    public DateOnly Ends { get; set; }

    /// <summary>Oldest first, at most <see cref="GuildChat.Kept"/>.</summary>
    public List<GuildChatLine> Chat { get; set; } = [];

    /// <summary>What kicking members has cost.</summary>
    public long Penalty { get; set; }

    /// <summary>The place at the last ranking; 0 before the first.</summary>
    public int LastRank { get; set; }

    public long Score => Members.Sum(member => member.Score) - Penalty;

    public GuildMember? Member(string id) => Members.Find(member => member.Id == id);

    public bool IsFull => Members.Count >= MostMembers;
}

/// <summary>A member, with the score of the days on which they played.</summary>
public sealed class GuildMember
{
    public required string Id { get; init; }

    public DateTimeOffset Joined { get; init; }

    /// <summary>By day, "yyyyMMdd".</summary>
    public Dictionary<string, long> Scores { get; set; } = [];

    /// <summary>The guild points that the member earned, by day.</summary>
    public Dictionary<string, long> Points { get; set; } = [];

    public long Score => Scores.Values.Sum();

    public long ScoreBetween(string first, string last) =>
        Scores.Where(day => string.CompareOrdinal(day.Key, first) >= 0 && string.CompareOrdinal(day.Key, last) <= 0).Sum(day => day.Value);

    public long PointsBetween(string first, string last) =>
        Points.Where(day => string.CompareOrdinal(day.Key, first) >= 0 && string.CompareOrdinal(day.Key, last) <= 0).Sum(day => day.Value);
}

/// <summary>
/// One line of a guild's chat. <paramref name="Kind"/> is 0 for a member, 1 for the master and 2 for the service; a line of
/// the service's has its <paramref name="Myanmar"/> wording beside the English <paramref name="Text"/>.
/// </summary>
public sealed record GuildChatLine(DateTimeOffset At, string Nick, string Text, int Kind, string? Myanmar = null);
