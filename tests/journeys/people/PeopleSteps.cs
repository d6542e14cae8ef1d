using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.People;

namespace Pelanware.Tests.Journeys;

/// <summary>Steps among the lobby's people.</summary>
public static class PeopleSteps
{
    /// <summary>
    /// Meant for nicks known to exist, as the null of a failed search is not checked here.
    /// </summary>
    public static PlayerAccount Player(this Game game, string nick) => game.StandIn.Get<AccountStore>().Book.FindByNick(nick)!;

    public static Game QuietBots(this Game game) => game.Do(() => game.StandIn.Get<Crowds>().IsQuiet = true);

    /// <summary>Taps a button that the lobby takes only once a second.</summary>
    public static Game TapToOpen(this Game game, string path, string popup) =>
        game.WaitUntil(() => !PelanSceneManager.ButtonLock).Tap(path).WaitUntilUsable($"{popup}/Close");

    public static Game OpenFriends(this Game game) => game.WaitForMainMenu().TapToOpen("MainView/Friends", "Friend");

    public static Game Say(this Game game, string line) => game.Fill("ChatPage/Line", line).PressKey(Key.Enter);
}
