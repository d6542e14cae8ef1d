using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.HighLow;
using Pelanware.Tests.Journeys.Guilds;
using Pelanware.Tests.Journeys.HighLow;
using Xunit.Abstractions;

namespace Pelanware.Tests.Journeys.Endurance;

public sealed class LostConnectionJourneys(ITestOutputHelper output)
{
    public static IEnumerable<object[]> Losses =>
        from game in MainSteps.GameNames.Keys.Index()
        from silent in (bool[])[true, false]
        from auto in (bool[])[true, false]
        where RunLength.IsLong || (auto && silent == (game.Index % 2 == 0))
        select new object[] { game.Item, game.Item == "01" ? 5 : TableSteps.MostSeats[game.Item], silent, auto };

    /// <summary>A short run loses the connection at three steps of one round; a long one at every step of several.</summary>
    [Theory]
    [MemberData(nameof(Losses))]
    public void A_table_lost_at_any_step_ends_in_the_lobby_with_the_servers_gold(string code, int seats, bool silent, bool auto)
    {
        var lostAt = new SortedSet<int>();
        Journey.Run(game =>
        {
            var rooms = game.StandIn.Rooms;
            game.LogInAsGuest(gold: 5_000_000);
            while (lostAt.Count < RunLength.Pick(3, int.MaxValue) && ReachNewStep())
            {
                game.Run(0.1);
                if (silent)
                    rooms.Script.Mute = true;
                else
                    rooms.Cut();
                game.ExpectText("Message/Text", MyanmarText.ToUnicode(STM.Get("T_DIS_MESSAGE")), seconds: 9).Tap("Message/OK", 1);
                rooms.Script.Mute = false;
                game.WaitUntilUsable("LobbyView/Rooms").ExpectText("Profile/Gold", $"{game.Account().Gold:N0}", seconds: 2);
                game.ReturnToMainMenu();
            }

            bool ReachNewStep()
            {
                var table = game.JoinTable(code, seats).Table();
                if (auto)
                    game.Tap("AutoSet");
                game.WaitUntil(() => table.RoundsPlayed >= RunLength.Pick(1, auto ? 6 : 2) || IsNew(table.CurrentStep), 900);
                return IsNew(table.CurrentStep) && lostAt.Add(table.CurrentStep);
            }

            bool IsNew(int step) => !lostAt.Contains(step) && (RunLength.IsLong || step > lostAt.Max + 2);
        });
        output.WriteLine($"Lost at the steps {string.Join(' ', lostAt)}");
        Assert.True(lostAt.Count >= RunLength.Pick(3, 12));
    }

    /// <summary>
    /// A short run loses the lobby at three steps of the dice game with a bet down; a long one at every step that a round
    /// announces, as a whole round shows them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HighLow_lost_at_any_step_comes_back_to_the_servers_gold(bool silent)
    {
        var lostAt = new SortedSet<int>();
        Journey.Run(game =>
        {
            var table = game.DiceTable();
            table.BetSeconds = 4;
            game.LogInAsGuest(gold: 5_000_000);
            var steps = new SortedSet<int>();
            if (RunLength.IsLong)
            {
                var whole = table.Round.Number + 1;
                game.WaitUntil(() =>
                {
                    if (table.Round.Number == whole)
                        steps.Add(table.Step);
                    return table.Round.Number > whole;
                }, 90, "A whole round");
            }
            while (lostAt.Count < RunLength.Pick(3, steps.Count))
            {
                game.ReturnToMainMenu().WaitForBetting(3).OpenHighLow().AddChips(1).Tap("Low/Bet");
                game.WaitUntil(() => !lostAt.Contains(table.Step) && (RunLength.IsLong || table.Step > lostAt.Max + 2), 90);
                lostAt.Add(table.Step);
                LoseLobby(game, silent);
            }
            // The game opens again on the server's round.
            game.WaitForBetting(3).OpenHighLow().AddChips(1).Tap("High/Bet").Run(1.5).ExpectGold(game.Account().Gold);
            Assert.Contains(table.Round.Stakes, stake => stake.Account == game.Account() && stake.Side == HighLowRound.High);
        });
        output.WriteLine($"Lost at the steps {string.Join(' ', lostAt)}");
    }

    /// <summary>
    /// Loses the lobby, by silence or by a cut, and waits until the client has noticed and led back to the menu with the
    /// server's gold.
    /// </summary>
    static void LoseLobby(Game game, bool silent)
    {
        var lobby = game.StandIn.Lobby;
        if (silent)
            lobby.Script.Mute = true;
        else
            lobby.Cut();
        // Silence is noticed by the pings, which go unanswered.
        game.WaitUntil(() => !GameSocket.isActive, 40, "The end of the lost connection");
        lobby.Script.Mute = false;
        game.ReturnToMainMenu().ExpectText("Profile/Gold", game.Account().Gold.ToNumberString(), 3);
    }

    /// <summary>What a guild's member does, each step sending its request to the lobby.</summary>
    static readonly Dictionary<string, Action<Game>> _guildSteps = new()
    {
        ["open"] = game => game.WaitForMainMenu().WaitUntil(() => !PelanSceneManager.ButtonLock).Tap("MainView/Guild"),
        ["members"] = game => game.OpenGuild().WaitFor("Members/List/Member[3]/Nick").Tap("Tools/Row/Members"),
        ["chat"] = game => game.OpenGuild().WaitFor("Chat/Input").Fill("Chat/Input", "Still there?").Tap("Chat/Send"),
        ["daily"] = game => game.OpenGuild().Tap("Tools/Row/Daily"),
        ["join requests"] = game => game.OpenGuild().Tap("Tools/Row/Join").TapIfThere("GuildManagementCheck/OK"),
        ["kick"] = game => game.OpenGuild().Tap("Tools/Row/Members").WaitFor("GuildMM/Member[2]/Kick")
            .Tap("GuildMM/Member[2]/Kick").Tap("GuildKick/OK"),
        ["ranking"] = game => game.WaitForMainMenu().WaitUntil(() => !PelanSceneManager.ButtonLock).Tap("MainView/Ranking"),
    };

    public static IEnumerable<object[]> GuildLosses =>
        from step in _guildSteps.Keys.Index()
        from silent in (bool[])[true, false]
        where RunLength.IsLong || (step.Index % 3 == 0 && silent == (step.Index % 2 == 0))
        select new object[] { step.Item, silent };

    /// <summary>
    /// The lobby is lost as a guild's request leaves: the client tells, leads back to the menu with the server's gold, and
    /// the guild then opens as the server has it.
    /// </summary>
    [Theory]
    [MemberData(nameof(GuildLosses))]
    public void A_guild_lost_at_any_request_opens_again_as_the_server_has_it(string step, bool silent) => Journey.Run(game =>
    {
        var guild = game.LogInAsGuest(gold: 5_000_000).WaitForMainMenu().FoundGuild("20240", "Lotus", 100, 200, 300, 400);
        for (var turn = 0; turn < RunLength.Pick(1, 3); turn++)
        {
            _guildSteps[step](game.ReturnToMainMenu());
            LoseLobby(game, silent);
            var book = game.StandIn.Get<AccountStore>().Book;
            var nicks = guild.Members.Select(member => book.Find(member.Id)!.Nick).Order().ToList();
            game.OpenGuild().WaitUntil(() => Enumerable.Range(0, game.Count("Members/List/Member"))
                .Select(row => game.TextOf($"Members/List/Member[{row}]/Nick")).Where(nick => nick != "").Order()
                .SequenceEqual(nicks), 3, "The server's members");
            if (guild.Chat.LastOrDefault() is { } said)
                game.ExpectTextContaining("Chat/Scroll/Text", said.Text);
        }
    });

    [Fact]
    public void A_lobby_that_never_shows_a_view_brings_the_question_and_yes_tries_again() => Journey.Run(game =>
    {
        var lobby = game.LogInAsGuest().StandIn.Lobby.Script;
        Action[] faults =
        [
            () => lobby.Mute = true,
            () => lobby.Instead<S_00_REQ_LOGIN01>((peer, _) => peer.Close()),
            () => lobby.Drop<R_00_SHOW_INCOMINGUI>(),
        ];
        foreach (var fault in faults)
        {
            game.ReturnToMainMenu().JoinTable("01").Do(fault).StandIn.Rooms.Cut();
            game.Tap("Message/OK").WaitUntilUsable("MessagePopup/Yes", 30);
            lobby.Mute = false;
            game.Tap("MessagePopup/Yes").WaitUntilUsable("LobbyView/Rooms");
        }
    });

    [Fact]
    public void No_chairs_an_endless_animation_and_a_foreign_scene_are_no_dead_ends() => Journey.Run(game =>
    {
        game.JoinTable("06", 7).AllowErrors().StandIn.Rooms.Send(new R_97_CHAIRSTATE());
        game.LeaveTable().ReturnToMainMenu().JoinTable("01");

        // Stands for an animation of days, behind which every packet waits, the answer to leaving too.
        PacketManager.Instance.HoldsWhile = () => true;
        game.Tap("Message/OK", 20).WaitUntilUsable("LobbyView/Rooms");

        game.StandIn.Lobby.Send(new R_00_SHOW_SCENE01 { szNEXTSCENE = "Developer" });
        game.Run(1).ReturnToMainMenu();
    });
}
