using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Guilds;
using GuildRecord = Pelanware.StandIn.Lobby.Guilds.Guild;

namespace Pelanware.Tests.Journeys.Guilds;

/// <summary>Steps among the guilds.</summary>
public static class GuildSteps
{
    public static GuildDesk Guilds(this Game game) => game.StandIn.Get<GuildDesk>();

    /// <summary>Makes the player the master of a guild with members from the crowd, whose nicks it gives.</summary>
    public static GuildRecord FoundGuild(this Game game, string code, string name, params int[] memberScores)
    {
        var desk = game.Guilds();
        var guild = desk.Found(game.Account(), code, name, icon: 3);
        // Only bots without a guild are taken. The list is fixed before the loop, since the loop
        // sets the guild code that this filter reads.
        var bots = game.StandIn.Get<AccountStore>().Book.Bots.Where(bot => bot.GuildCode == "").Take(memberScores.Length).ToList();
        foreach (var (bot, score) in bots.Zip(memberScores))
        {
            game.Do(() =>
            {
                var today = game.StandIn.Now.LocalDateTime.ToString("yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture);
                // Scores are kept by local day as yyyyMMdd, and the early joining date puts
                // members well past their first day.
                guild.Members.Add(new GuildMember { Id = bot.Id, Joined = DateTimeOffset.UnixEpoch, Scores = { [today] = score } });
                bot.GuildCode = guild.Code;
            });
        }
        return guild;
    }

    /// <summary>
    /// Taps the same button as OpenGuild but waits for the screen met without a guild.
    /// </summary>
    public static Game OpenFirstScreen(this Game game) =>
        game.WaitForMainMenu().WaitUntil(() => !PelanSceneManager.ButtonLock).Tap("MainView/Guild").WaitUntilUsable("GuildNOR/Close");

    /// <summary>
    /// Expects the main menu to be up already, and waits until the eighth goods have a cell.
    /// </summary>
    public static Game OpenPointShop(this Game game) =>
        game.WaitUntil(() => !PelanSceneManager.ButtonLock).Tap("MainView/PointShop").WaitFor("PointShop/Page/Bar/Purse").WaitFor("Goods[7]");

    public static Game OpenGuild(this Game game) =>
        game.WaitForMainMenu().WaitUntil(() => !PelanSceneManager.ButtonLock).Tap("MainView/Guild").WaitFor("Guild/Page/Head/Title");
}
