/*
 * Plays empty, cut-short, deeply nested and very large web answers to the client and checks that
 * the player can still go on. The first journey queues them on the paths used while logging in and
 * taps until the shop can be tapped. The second gives them to the lobby's pages, one answer per
 * pass, and also limits what each pass may allocate. Both take their answers from one list, which
 * grows from four to twelve in a long run.
 */
using Pelanware.StandIn.Accounts;

namespace Pelanware.Tests.Journeys.Endurance;

/// <summary>Whatever the web side answers is no error of the client's, so none may be logged here.</summary>
public sealed class HostileWebJourneys
{
    const long MostBytesForAnAnswer = 500 << 20;

    /// <summary>
    /// Built anew at every read, the 17,825,792 characters of the longest answer included.
    /// </summary>
    static string[] Answers =>
    [
        "",
        $"<html><body>{Times("<div><b>x ", 20_000)}",
        $$"""{"jsonrtn0":"-1","jsonrtn1":"{{Times("word ", 400_000)}}"}""",
        Times("x", 17 << 20),
        .. RunLength.Pick<string[]>([],
        [
            "null", "[1]", "\0\uFFFF{", Times("[", 100_000), """{"jsonrtn0":""", $"<body>{Times("<p>x", 200_000)}",
            $"<body>{Times("<img src=x><a href=x>x</a>", 20_000)}", Times("word ", 400_000),
        ]),
    ];

    [Fact]
    public void Unreadable_answers_on_the_way_in_are_told_and_can_be_retried() => Journey.Run(game =>
    {
        Settings.SetInt(LoginAllInOne.TermsSetting, 1);
        game.StandIn.Get<AccountStore>().Book.Guest(Device.UniqueId).Nick = "Tester01";
        string[] paths = ["/baseinfo", "/api/version", "/guest/login", "/api/connect"];
        // Each path gets every answer once, in list order, so one more request must follow before
        // it can succeed.
        foreach (var (path, answer) in paths.SelectMany(path => Answers.Select(answer => (path, answer))))
            game.Web().Answer(path, answer);
        // The first answer goes to the question about its size.
        game.Web().Answer("/bundles/main", "no archive", times: 2);

        for (var turn = 0; !game.FindWayBack().CanTap("MainView/Shop"); turn++)
        {
            Assert.True(turn <= 2 * Answers.Length, "The player does not get in.");
            game.TapGuest().Run(1);
        }
        // With four answers, each path is asked 5 times, and the guest login 5 + 4 = 9 times.
        Assert.All(paths, path => Assert.Equal(Answers.Length + 1, game.Web().Received(path).Count - Spare(path)));

        // Each unreadable lobby address costs one more login.
        static int Spare(string path) => path == "/guest/login" ? Answers.Length : 0;
    });

    [Fact]
    public void Unreadable_pages_pictures_and_addresses_leave_the_lobby_usable() => Journey.Run(game =>
    {
        game.LogInAsGuest();
        foreach (var answer in Answers)
        {
            // This counter only rises, whatever is collected, so the limit is on all that this
            // thread allocates in a pass, not on what stays alive. The answers themselves are
            // built before the first reading and do not count.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Web().Answer("", answer, times: 5_000);
            foreach (var button in (string[])["Profile/Support", "MainView/Events", "MainView/Shop"])
                game.Tap(button).Run(1).Back().ReturnToMainMenu();
            JavaCallTest.Instance.JavaOpenWeb($"{game.StandIn.Web.Address}/pages/support");
            game.Run(1).Back().ReturnToMainMenu().StandIn.Lobby.Cut();
            game.Tap("MainView/Quests").WaitFor("MessagePopup").Web().Forget();
            game.ReturnToMainMenu();
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesForAnAnswer);
        }
    });

    static string Times(string text, int count) => string.Concat(Enumerable.Repeat(text, count));
}
