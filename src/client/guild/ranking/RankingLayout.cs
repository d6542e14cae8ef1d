/*
 * Builds the ranking popup: guide text, scrolling list and, beneath it, the player's own guild.
 * Row makes both the list's cells and the own row, so a change to a column's width moves both
 * together. The own row's item is handed to the panel directly, while the list makes its cells
 * through a factory.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.Ranking;

/// <summary>The popup "GuildRanking": the ranked list, and the player's guild at its foot.</summary>
static class RankingLayout
{
    const float RowHeight = 64, ScrollBar = 16;

    [Popup(GuildRanking.Id, IsUnique = true)]
    static SceneObject Build()
    {
        // The lambda is needed because Row has an out parameter; the item is discarded here, as
        // the list reaches its cells by itself.
        var list = new GuildRankingItemController { cellObject = () => Row("Guild", out _), defaultCellSize = RowHeight, spacing = 6 };
        var popup = Kit.Popup(GuildRanking.Id, "T_GUILD_RANKING_TITLE", 900, 620, out var close,
            Kit.Column(
                Kit.Label("Guide", out var guide, TextStyle.Small).Wrapped().Tall(44),
                Kit.Box("Ranked", 0, 0,
                    Kit.Recycling("List", list).Fill(),
                    Kit.Empty("None", "T_GUILD_RANKING_NONE", "ranking").Fill().Out(out var none).Inactive()).Flex(),
                Kit.Section("Mine", "T_GUILD_RANKING_MINE"),
                // Short of the list's scroll bar, so that its columns stand under the list's.
                Kit.Row(Row("MyGuild", out var mine).Flex(), Kit.Spacer(ScrollBar)).Spaced(0).Tall(RowHeight)).Spaced(8).Fill());
        mine.Owner.Tall(RowHeight);
        return popup.With(new GuildRanking { CloseButton = close, _controller = list, myGuild = mine, noList = none, guide = guide });
    }

    static SceneObject Row(string name, out GuildRankingItem item)
    {
        // Rank, change, score and end spacer take 80, 90, 200 and 12, which is 382 before any
        // spacing; the name gets the rest. Change and name are rich, the former because its arrows
        // are sprite tags.
        var row = Kit.Row(name, RowHeight,
            Kit.Label("Rank", out var rank, TextStyle.Amount with { Size = 26 }).Wide(80),
            Kit.Label("Change", out var change, TextStyle.Body with { Size = 18 }).Rich().Wide(90),
            Kit.Label("Name", out var guild, TextStyle.Body with { Size = 24 }).Rich().AlignLeft().Flex(),
            Kit.Label("Score", out var score, TextStyle.Amount).AlignRight().Wide(200),
            Kit.Spacer(12));
        row.With(new GuildRankingItem
        {
            ranking = rank,
            rankingChange = change,
            guildName = guild,
            guildPoint = score,
            upColor = Palette.Bad,
            downColor = Palette.Sky,
        }, out item);
        return row;
    }
}
