using Pelanware.Lobby.Main;

namespace Pelanware.Guild.Screen;

/// <summary>The main menu's way to the player's guild, which the server shows.</summary>
sealed record GuildButton() : MenuButton(60, "Guild", "guild", "B_MAIN_GUILD", Badges.Guild, Hidden: true)
{
    public override void Press(MainPopupReq requests) => requests.GuildReq();

    /// <summary>The server shows or hides the three guild buttons together.</summary>
    public override void Joined(SceneObject row)
    {
        row.With(new GuildMainButton { guild = Of(Name), guildRank = Of("Ranking"), pointshop = Of("PointShop") });

        Button Of(string name) => row.Find(name)!.Require<Button>();
    }
}
