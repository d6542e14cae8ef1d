using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby;
using Pelanware.Tests.Journeys.Guilds;
using Xunit.Abstractions;

namespace Pelanware.Tests.Journeys.Endurance;

public sealed class MonkeyJourneys(ITestOutputHelper output)
{
    const long Purse = 500_000;
    /// <summary>
    /// Serves both as the short run's number of bursts and as the distance between the seeds' first
    /// starts, so that short runs meet end to end: seed 1 takes entries 0 to 7 and seed 2 takes 8
    /// to 15.
    /// </summary>
    const int ShortBursts = 8;

    /// <summary>
    /// GoTo splits an entry at its space: two words are a game and what to open in it, one is a
    /// button's path, and Login, Safe and Guild member have cases of their own. Order matters,
    /// since the short runs reach just the first sixteen of the thirty.
    /// </summary>
    static readonly string[] _starts =
    [
        "MainView/Friends", "Shan table", "Profile/Options", "Guild member", "Boogyi table", "Shan Chat/ShortLog", "Login", "MainView/Gifts",
        "Show table", "SideButtons/HighLow", "Susun table", "MainView/Guild", "Domino table", "M13 table",
        "Safe", "Profile/Portrait", "Shan Crowd/Portrait", "MainView/Shop", "MainView/Quests", "Boogyi Rooms", "MainView/Events",
        "MainView/FreeGold", "Profile/Savings", "Profile/Vip", "Profile/Support", "Shan Tutorial", "MainView/Safe",
        "MainView/PointShop", "Domino Rooms", "M13 Chat/ShortLog",
    ];

    /// <summary>
    /// The long run crosses both languages with both platforms; the short one still meets each
    /// language and each platform once.
    /// </summary>
    public static TheoryData<int, string, DevicePlatform> Players => RunLength.Pick<TheoryData<int, string, DevicePlatform>>(
        new() { { 1, "en", default }, { 2, "my", DevicePlatform.Android } },
        new()
        {
            { 1, "en", default },
            { 2, "my", DevicePlatform.Android },
            { 3, "en", DevicePlatform.Android },
            { 4, "my", default },
        });

    [Theory]
    [MemberData(nameof(Players))]
    public void Random_input_leads_to_no_error_dead_end_or_wrong_gold(int seed, string language, DevicePlatform platform) =>
        Journey.Run(new JourneyOptions { Seed = seed, Language = language, Platform = platform }, game =>
        {
            game.LogInAsGuest(Purse);
            Unleash(game, seed, monkey =>
            {
                // Each seed begins its round of the starts further on, so that two short runs see different places.
                for (var burst = 0; burst < RunLength.Pick(ShortBursts, 5 * _starts.Length); burst++)
                {
                    // With 30 starts, burst 10 of seed 4 gives (10 + 24) % 30 = 4, the Boogyi
                    // table. A long run has 150 bursts and so passes each start five times.
                    GoTo(game, _starts[(burst + (seed - 1) * ShortBursts) % _starts.Length]);
                    monkey.Play(RecoverySteps.IsInRoom ? RunLength.Pick(80, 200) : 35);
                    Recover(game.Draw());
                }
            });
        });

    [Fact]
    public void The_random_player_fails_where_the_main_scene_shows_without_a_view() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        Monkey.ExpectNoBareMain();
        // The moment between the main scene's load and its view, under the opaque cover as the load leaves it, then uncovered.
        game.Do(() => cSceneManager.Instance._fAlpha = 1);
        game.Do(() => PelanSceneManager.Instance.SetScene(""));
        Monkey.ExpectNoBareMain();
        game.Do(() => cSceneManager.Instance._fAlpha = 0.5f);
        // At half cover the empty scene can be seen, so the check that passed at full cover must
        // now throw.
        Assert.Contains("without a view", Assert.ThrowsAny<Exception>(Monkey.ExpectNoBareMain).Message);
        game.Do(() => cSceneManager.Instance._fAlpha = 0);
    });

    [Fact]
    public void The_way_back_waits_out_the_loading_indicator_over_the_main_menu_rather_than_log_out() => Journey.Run(game =>
    {
        game.LogInAsGuest().WaitForMainMenu();
        var logins = game.StandIn.Lobby.Script.Received<S_00_REQ_LOGIN01>().Count;
        // FindWayBack looks every quarter second and would press the back key on its eighth turn,
        // after about two seconds; the indicator being on is what holds it back. Logging in has
        // already sent a request, hence the comparison with an earlier count.
        game.Do(() => Loading.On(6)).Run(0.5).FindWayBack();
        Assert.Equal("Main", Stage.Scene.Name);
        Assert.False(Loading.IsOn);
        Assert.Equal(logins, game.StandIn.Lobby.Script.Received<S_00_REQ_LOGIN01>().Count);
    });

    [Fact]
    public void Random_input_leaves_the_gallery_usable() => Journey.Run(new JourneyOptions { Scene = "Developer" }, game =>
        Unleash(game.WaitForScene("Developer"), seed: 1, monkey =>
        {
            for (var burst = 0; burst < RunLength.Pick(4, 50); burst++)
            {
                monkey.Play(25);
                game.Draw().HurryUntil(() => game.CanTap("TopBar/Next") || TapAWayOut(game), "The bar").Tap("TopBar/Next");
            }
        }));

    static void Recover(Game game)
    {
        game.Hurry(3).FindWayBack();
        Assert.False(SubGameSocket.isActive, "The connection to a table has outlived its scene.");
        // The guest's button is gone once the device has any other account.
        if (Stage.Scene.Name == "Login" && !game.Sees("Buttons/Guest"))
        {
            if (game.Tap("Buttons/Google").Hurry(1).CanTap("User[0]/Continue"))
                game.Tap("User[0]/Continue");
            game.WaitForMainScreen().FindWayBack();
        }
        // The gold is compared here first because ReturnToMainMenu may start a new session, which
        // could replace a wrong figure before the second comparison sees it.
        if (Stage.Scene.Name == "Main")
            ExpectServersGold(game);
        ExpectServersGold(game.ReturnToMainMenu());
    }

    /// <summary>
    /// Taps at most one way out and returns false whatever it did, so HurryUntil goes on polling
    /// until TopBar/Next itself can be tapped.
    /// </summary>
    static bool TapAWayOut(Game game)
    {
        if (new[] { "OK", "Yes", "Close", "Inapp", "BigPhoto/Dimmer" }.FirstOrDefault(game.CanTap) is { } button)
            game.Tap(button);
        return false;
    }

    static void GoTo(Game game, string start)
    {
        (game.Account().Gold, game.Account().ChannelLevel) = (Math.Max(game.Account().Gold, Purse), 1);
        game.StandIn.Get<LobbyServer>().Players.ToList().ForEach(player => player.SendAssets());
        game.Hurry(1.5).FindWayBack();
        // The first match wins, so Login, Safe and Guild member must stand above the general
        // patterns that would also fit them. A lone button that cannot be tapped matches nothing,
        // and the burst then plays from where the way back ended.
        switch (start.Split(' '))
        {
            case ["Login"]:
                game.Back().WaitForScene("Login").Hurry(3);
                break;
            case ["Safe"]:
                game.Account().Credentials.SafePassword = PasswordHash.Of("1234");
                game.Account().Credentials.Email = "a@b.mm";
                game.Tap("MainView/Safe").Fill("PWEnterSafe/Password", "1234").Tap("PWEnterSafe/OK").Hurry(0.5);
                break;
            // A member's page, with the panels and requests that only members have.
            case ["Guild", "member"]:
                // The player may have lost its guild in an earlier burst. Adding the count of
                // guilds gives the next one a number of its own: 20242 when two exist.
                if (game.Guilds().GuildOf(game.Account()) is null)
                    game.FoundGuild($"{20240 + game.Guilds().Guilds.Count}", "Lotus", 100, 200, 300);
                game.OpenGuild().Hurry(0.5);
                break;
            case [var name, "table"]:
                game.EnterLobby(name).Do(() => LobbyReq.QuickJoin(0, 0, 1_000, 0)).WaitUntil(() => RecoverySteps.IsInRoom);
                break;
            case [var name, var button]:
                game.EnterLobby(name).Tap(button).Hurry(0.5);
                break;
            // The free gold is off while it counts down.
            case [var button] when game.CanTap(button):
                game.Tap(button).Hurry(0.5);
                break;
        }
    }

    static void ExpectServersGold(Game game) => game.ExpectText("Profile/Gold", game.Account().Gold.ToNumberString(), 3);

    void Unleash(Game game, int seed, Action<Monkey> play)
    {
        var monkey = new Monkey(game, seed);
        try
        {
            play(monkey);
        }
        catch
        {
            output.WriteLine($"The latest moves:\n{monkey.LatestMoves}");
            throw;
        }
        finally
        {
            output.WriteLine($"{monkey.Moves} moves on {monkey.WidgetsTouched} widgets in {Clock.UnscaledTime:0} s: "
                + string.Join(", ", monkey.Places.Select(place => $"{place.Key} {place.Value}")));
        }
    }
}
