using Pelanware.Lobby.Main;

namespace Pelanware.Guild.Ranking;

/// <summary>The main menu's way to the guilds' ranking, which the server shows.</summary>
sealed record GuildRankingButton() : MenuButton(70, "Ranking", "ranking", "B_MAIN_GUILD_RANKING", Hidden: true)
{
    public override void Press(MainPopupReq requests) => requests.GuildRankingReq();
}
