/*
 * Shows the guild ranking, opened by the handler for each ranking message. Initialize filters the
 * entries for the scrolling list, then looks through the unfiltered ones for the player's own
 * guild and puts it in a separate row. That row and the list's cells are the same type, so
 * UpdateContent draws both.
 */
namespace Pelanware.Guild.Ranking;

/// <summary>The leading guilds by score, with the player's own guild in a row of its own.</summary>
public sealed class GuildRanking : Popup<R_00_GUILD_RANK>
{
    public const string Id = "GuildRanking";

    public required GuildRankingItemController _controller { get; init; }
    public required GuildRankingItem myGuild { get; init; }
    public required SceneObject noList { get; init; }
    public required Label guide { get; init; }
    public int minimumCount { get; init; } = 5;

    public override void Initialize(R_00_GUILD_RANK info)
    {
        // Ranks 1 to 99 are listed. An entry of rank 0 or of 100 and above is left out here, yet
        // can still fill the player's own row below.
        _controller.ShowPadded(info.lLIST.Where(entry => entry.nRANK is > 0 and < 100), minimumCount);
        _controller.ShowNone(noList, info.lLIST is []);
        if (info.lLIST.Find(entry => entry.nMYGUILD == 1) is { } own)
            myGuild.UpdateContent(own);
        else
            myGuild.ShowNone();
        guide.Text = STM.Get("T_GUILD_MAIN_SCOREGUIDE_3") + "\n" + STM.Get("T_GUILD_MAIN_SCOREGUIDE_4");
    }
}

/// <summary>The ranked guilds.</summary>
public sealed class GuildRankingItemController : BaseController<st00_GDRANK>;

/// <summary>A guild's place, its move since the last ranking, its name and score.</summary>
public sealed class GuildRankingItem : BaseCell<st00_GDRANK>
{
    public required Label ranking { get; init; }
    public required Label rankingChange { get; init; }
    public required Label guildName { get; init; }
    public required Label guildPoint { get; init; }
    /// <summary>
    /// Defaults only; RankingLayout sets both colours from the palette.
    /// </summary>
    public Color upColor { get; init; } = new(1, 0, 0);
    public Color downColor { get; init; } = new(0, 0, 1);

    /// <summary>The arrows are drawn: the fonts have no triangles.</summary>
    public const string UpMark = "<sprite name=\"rank_up\">", DownMark = "<sprite name=\"rank_down\">";

    public override void UpdateContent(st00_GDRANK item)
    {
        // An entry without a name is a blank line, and all four texts are cleared so that a reused
        // cell keeps nothing old.
        if (item.szGD_NAME == "")
        {
            ranking.Text = rankingChange.Text = guildName.Text = guildPoint.Text = "";
            return;
        }
        // Rank 0 means no place: a dash is shown and no move, while name and score are still
        // written below.
        if (item.nRANK == 0)
        {
            ranking.Text = "-";
            rankingChange.Text = "";
        }
        else
        {
            // A move of 3 gives the up mark, the number and upColor; 0 gives a white dash; a
            // negative one gives the down mark and downColor. The tint is set in each case, since
            // a reused cell may still have the last one's colour.
            ranking.Text = $"{item.nRANK}";
            (rankingChange.Text, rankingChange.Tint) = item.nUPDOWN switch
            {
                > 0 => ($"{UpMark} {item.nUPDOWN}", upColor),
                0 => ("-", Color.White),
                _ => ($"{DownMark} {item.nUPDOWN}", downColor),
            };
        }
        guildName.Text = GuildName.Titled(item.szICON_IDX, item.szGD_NAME);
        long score = item.stSCORE;
        guildPoint.Text = score.ToNumberString();
    }

    /// <summary>
    /// For the player's own row when no entry is marked as their guild; dashes set it apart from
    /// the empty texts of a blank line.
    /// </summary>
    public void ShowNone()
    {
        ranking.Text = guildName.Text = guildPoint.Text = "-";
        rankingChange.Text = "";
    }
}

/// <summary>Opens the ranking.</summary>
[LobbyHandler]
public sealed class GuildRank : PacketHandler<R_00_GUILD_RANK>
{
    protected override void Handle(R_00_GUILD_RANK message) => PopupManager.Instance.Open(GuildRanking.Id, message);
}
