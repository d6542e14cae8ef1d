using Pelanware.Desktop.Driving;
using Pelanware.Engine.Clips;
using Pelanware.Lobby.Panels.Rewards;
using Pelanware.Minigames.HighLow;
using Pelanware.Minigames.HighLow.Dice;
using Pelanware.StandIn.Lobby.HighLow;

namespace Pelanware.Tests.Journeys.HighLow;

public class HighLowJourneys
{
    [Theory, InlineData("en"), InlineData("my")]
    public void A_matched_bet_wins_and_the_board_resets_for_the_next_round(string language) => Journey.Run(language, game =>
    {
        var table = game.DiceTable();
        table.BotChance = 0;
        game.LogInAsGuest(100_000).WaitForMainMenu().WaitForBetting(14).OpenHighLow().Shot("highlow-open", 1);
        table.StackDice(1, 2, 3);

        // The chips read their whole amounts.
        Assert.Equal(["1,000", "5,000", "10,000", "50,000", "100,000"], Enumerable.Range(0, 5).Select(chip => game.TextOf($"Stake/Chip{chip}/Value")));
        // Each amount stands on the chip's face, inside the ring that parts it from the notched rim.
        foreach (var chip in Enumerable.Range(0, 5))
        {
            var (face, text) = (game.BoundsOf($"Stake/Chip{chip}/Chip"), TextBoundsOf(game, $"Stake/Chip{chip}/Value"));
            var inner = face.Size.X / 2 * ChipFace;
            var corners = (Vector2[])[text.Min, text.Max, new(text.Min.X, text.Max.Y), new(text.Max.X, text.Min.Y)];
            var farthest = corners.Max(corner => Vector2.Distance(corner, face.Center));
            Assert.True(farthest <= inner, $"Chip {chip}'s amount at {text} reaches {farthest:0.0} from the middle, past its face's {inner:0.0}");
        }
        // The pressed button dips 6 pixels and comes back up, under a flash that plays once over it.
        var (betFace, deepest) = (game.Find("Low/Bet/Face"), 0f);
        var flash = Stage.Scene.GetAllInChildren<HighlowBetButton>().Single().m_Ani;
        var flashes = new HashSet<ClipRun>();
        game.AddChips(1).ExpectText("Stake/Amount", "5,000").Tap("Low/Bet");
        for (var frame = 0; frame < 1.5 * Stage.FramesPerSecond; frame++)
            game.RunFrames().Do(() =>
            {
                deepest = Math.Max(deepest, -betFace.LocalPosition.Y);
                if (flash.IsPlaying && flash.Current() is { } run)
                    flashes.Add(run);
            });
        Assert.True(Math.Abs(deepest - 6) < 0.05f, $"The pressed bet button dipped {deepest:0.##} pixels");
        Assert.Single(flashes);
        Assert.Equal(game.Find("Low/Bet").Position.X, flash.Owner.Position.X, 1f);
        Assert.Equal(0, betFace.LocalPosition.Y, 0.01f);
        Assert.Equal([5_000], game.BetsSent());
        // Nobody is on high yet, so the whole bet waits to be matched.
        game.ExpectGold(95_000).ExpectText("Low/All", "5,000").ExpectText("Low/People", "1")
            .ExpectText("Low/Mine/Bet", STM.Get("MINIGAME_BETING_WAIT")).ExpectText("Low/Mine/Book", "5,000")
            .ExpectUnusable("High/Bet").WaitFor("Low/Wait").Run(0.6).Shot("highlow-waiting");
        // The notice takes the place of the side's range, which would show through its capsule; the other side's stays.
        Assert.False(game.Sees("Low/Range"), "The range shows through the waiting notice");
        Assert.True(game.Sees("High/Range"));
        // The booked line under it names the part not yet matched, rather than saying the same word again.
        Assert.NotEqual(game.TextOf("Low/Mine/Bet"), game.TextOf("Low/Mine/Caption"));

        game.Do(() => table.BotBet(game.Bot(), HighLowRound.High, 3_000)).WaitFor("Flights/Bet")
            .ExpectTextContaining("Flights/Bet", game.Bot().Nick).ExpectText("High/All", "3,000").ExpectText("High/People", "1");
        game.ExpectText("Low/Mine/Bet", "3,000").ExpectText("Low/Mine/Book", "2,000").Shot("highlow-matched");

        // The player watches their own results while the dice fall; the board under them still takes the sum.
        game.Tap("Windows/Tabs/Mine");
        // Low wins: the booked 2,000 comes back with twice the matched 3,000.
        // The sum comes up with its sound.
        // The last seconds tick; as the dice are thrown the rays behind the plate whirl and stop, and the glow plays the
        // throw for the player's side.
        var effects = HighLowMainPad.Instance.effects;
        var miniStrip = game.Find("Board/Strip").Require<HighLowMiniHistory>();
        var stripEndedLow = game.Find("Strip/Chip11").Require<Sprite>().Picture == miniStrip.lowChip;
        var (heard, clips, fastest) = (new HashSet<string>(), new HashSet<string>(), 0f);
        game.WaitUntil(() =>
        {
            heard.UnionWith(HighLowSteps.Playing());
            foreach (var figure in (RigPlayer[])[effects.baseFigure, miniStrip.effect])
            {
                if (figure.Current() is { IsDone: false } clip)
                    clips.Add(clip.Clip.Name);
            }
            fastest = Math.Max(fastest, DiceBackPanel.Instance.rotate.m_Speed);
            return game.Sees("Sum/Low");
        }, 60);
        Assert.Contains("HL_Result", heard);
        Assert.Contains("HL_Timer", heard);
        Assert.Contains("start_low", clips);
        Assert.InRange(fastest, 900, 1000);
        Assert.Equal(0, DiceBackPanel.Instance.rotate.m_Speed);
        // The strip greets the new sum with the clip of the side that it ended on.
        game.WaitUntil(() =>
        {
            if (miniStrip.effect.Current() is { IsDone: false } clip)
                clips.Add(clip.Clip.Name);
            return game.TextOf("Strip/Chip11/Sum") == "6";
        }, 10);
        Assert.Contains(stripEndedLow ? "tai" : "xiu", clips);
        Assert.DoesNotContain(stripEndedLow ? "xiu" : "tai", clips);
        // The newest chip stands larger than the rest.
        game.WaitUntil(() => game.Find("Strip/Chip11").LocalScale.X == 1.2f && game.Find("Strip/Chip10").LocalScale.X == 1, 1);
        // With it the winning side is stamped, clear of the game number.
        game.Run(0.4);
        var (win, number) = (game.BoundsOf("Text/Rig/Win"), game.BoundsOf("Board/Number"));
        Assert.True(win.Intersect(number).IsEmpty, $"The win at {win} covers the game number at {number}");
        game.ExpectText("Sum/Low", "6").ExpectText("Strip/Chip11/Sum", "6", 10)
            .WaitFor("Overlay/ResultGold").ExpectText("Overlay/ResultGold", "+8,000").Shot("highlow-won", 0.2);
        // The blast burns over the side that won until the board is cleared.
        game.WaitUntil(() => effects.winFigure.Alpha == 1, 3).Shot("highlow-blast");
        Assert.Equal(effects.winPos.Low, effects.winFigure.Owner.LocalPosition);
        // Drawn after the sides, so that the blast and the stamps are not hidden under them.
        var (blast, side) = (effects.winFigure.Owner.Parent!, game.Find("Board/Low"));
        Assert.True(blast.Parent == side.Parent && blast.SiblingIndex > side.SiblingIndex, "The win is drawn under the side");
        // The stake panel is down while the dice and results are shown.
        game.ExpectGold(103_000).ExpectText("Board/MyGold", "103,000").ExpectUnusable("Low/Bet").WaitUntil(() => !game.CanTap("Stake/Chip0"), 2);
        game.ExpectText("Mine/Row/Gold", "+3,000").Shot("highlow-mine");
        var time = game.TextOf("Mine/Row/Time");
        // The row's side, number, time and amount each keep to their own place, the amount at the end of the row.
        var parts = ((string[])["Side", "Game", "Time", "Gold"]).Select(part => (part, At: game.BoundsOf($"Mine/Row/{part}"))).ToList();
        foreach (var (one, other) in parts.SelectMany((one, i) => parts.Skip(i + 1).Select(other => (one, other))))
            Assert.True(one.At.Intersect(other.At).IsEmpty, $"{one.part} at {one.At} runs into {other.part} at {other.At}");
        Assert.True(game.BoundsOf("Mine/Row").Max.X - parts[^1].At.Max.X < 16, "The amount stands away from the end of its row");

        // The strip shows the newest sums oldest first, the board newest first, and both as the server keeps them.
        game.Tap("Windows/Tabs/Board");
        var board = game.Find("Pages/Board").Require<HighLowHistory>().Sums;
        var strip = game.Find("Board/Strip").Require<HighLowMiniHistory>().Shown;
        Assert.Equal(table.History.Reverse().Take(board.Count).Select(round => round.nSCORE), board);
        Assert.Equal(board.Take(12).Reverse().Select(sum => $"{sum}"), strip);
        Assert.Equal(6, board[0]);

        // Cleared before the next round begins.
        game.WaitUntil(() => table.Step == (int)EHighLowStep.IS_CLEAR, 20);
        foreach (var total in (string[])["Low/All", "High/All", "Low/People", "High/People"])
            game.ExpectText(total, "0", 0.5);
        // The next round's twenty seconds pop up in place, with no turn.
        var counter = HighLowMainPad.Instance.mainCounter;
        var (smallest, turned) = (1f, false);
        game.WaitUntil(() => counter.m_Number == 20, 60);
        for (var frame = 0; frame < 30; frame++)
        {
            game.RunFrames();
            (smallest, turned) = (Math.Min(smallest, counter.Owner.LocalScale.X), turned || counter.numObj1.LocalEuler.Y != 0);
        }
        Assert.True(smallest < 0.8f && !turned, $"At twenty the countdown grew from {smallest} and turned: {turned}");
        Assert.Equal((Vector3.One, "2", "0"), (counter.Owner.LocalScale, counter.tens.Text, counter.unit.Text));
        game.WaitForNextRound().ExpectText("Low/All", "0").ExpectText("High/All", "0").ExpectText("Low/Mine/Book", "0")
            .ExpectText("Stake/Amount", "0").WaitUntilUsable("High/Bet")
            .WaitUntil(() => effects.winFigure.Alpha == 0 && effects.baseFigure.Alpha == 1, 2)
            .ExpectAbsent("Text/Rig/Win").ExpectAbsent("Text/Rig/Low");
        // Asked for in the next round, the server's list reads as the row that the result added.
        var asked = game.StandIn.Lobby.Script.Received<S_00_REQ_MINI_BET_RESULT_HIS>().Count;
        game.Tap("Windows/Tabs/Mine").WaitUntil(() => game.StandIn.Lobby.Script.Received<S_00_REQ_MINI_BET_RESULT_HIS>().Count > asked)
            .Run(0.5).ExpectText("Mine/Row/Gold", "+3,000").ExpectText("Mine/Row/Time", time);
        // A bet that waits in this round brings the notice again. Closed over it and opened again, the game shows the range,
        // and the notice for the next bet that waits, after which the range reads again.
        game.AddChips(1).Tap("Low/Bet").WaitFor("Low/Wait").Run(0.6);
        Assert.False(game.Sees("Low/Range"), "The range shows through the second waiting notice");
        game.Tap("HighLow/Close").WaitUntilGone("HighLow/Board").OpenHighLow();
        Assert.True(game.Sees("Low/Range") && !game.Sees("Low/Wait"), "The notice cut short by the closing stays over the range");
        game.AddChips(1).Tap("Low/Bet").WaitFor("Low/Wait").WaitUntilGone("Low/Wait", 5).Run(0.1);
        Assert.True(game.Sees("Low/Range"), "The range stays hidden after the notice");
    });

    [Fact]
    public void A_stake_is_capped_by_gold_and_too_small_a_stake_is_refused() => Journey.Run(game =>
    {
        game.DiceTable().BotChance = 0;
        game.LogInAsGuest(7_000).WaitForMainMenu().WaitForBetting(10).OpenHighLow();
        // The player may put the stake panel away while bets are taken; it stays away until they bring it back.
        var handle = game.Find("Board/StakeHandle").Require<ButtonSkin>();
        var heard = new HashSet<string>();
        game.Tap("Board/StakeHandle").WaitUntil(() =>
        {
            heard.UnionWith(HighLowSteps.Playing());
            return !game.CanTap("Stake/Chip0");
        }, 1).Run(1.5);
        Assert.Contains("MoveBTN", heard);
        var panel = HighLowMainPad.Instance.myBetPanel;
        Assert.Equal((panel.hidePosition, "up"), (panel.panel.AnchoredPosition, handle.Icon));
        game.Shot("highlow-stake-away");
        game.WaitUntilUsable("Low/Bet", 0).WaitUntilUsable("High/Bet", 0).Tap("Board/StakeHandle").WaitUntil(() => game.CanTap("Stake/Chip0"), 1)
            .Run(0.5);
        Assert.Equal((panel.activePosition, "down"), (panel.panel.AnchoredPosition, handle.Icon));
        game.AddChips(1, 1).ExpectText("Stake/Amount", "7,000").AddChips(0).ExpectText("Stake/Amount", "7,000");
        game.Tap("High/Bet").Run(1.5).ExpectGold(0).ExpectText("High/All", "7,000");
        Assert.Equal([7_000], game.BetsSent());

        game.WaitForNextRound().DeveloperPage($"/developer/highlow/gold?nick={game.Account().Nick}&gold=500", "has 500 gold")
            .WaitForBetting(8).Tap("HighLow/Close").Run(1).OpenHighLow();
        game.AddChips(0).ExpectText("Stake/Amount", "500").Tap("High/Bet").ExpectTicker("MINIGAME_GOLD_LOW");
        Assert.Single(game.BetsSent());
    });

    [Fact]
    public void Others_bets_fly_in_one_after_another_in_the_colours_of_their_size() => Journey.Run(game =>
    {
        var table = game.DiceTable();
        table.BotChance = 0;
        game.LogInAsGuest(100_000).WaitForMainMenu().WaitForBetting(12).OpenHighLow().Tap("Windows/Tabs/Bets").Run(0.5);
        game.DeveloperPage("/developer/highlow/bets", "Bots bet 1,000, 600,000, 6,000,000, 60,000,000").WaitFor("Flights/Bet");
        var seen = new HashSet<Color>();
        // The labels fly over the board, never over the player's own gold or the game number.
        var (gold, number) = (game.BoundsOf("Board/MyGold"), game.BoundsOf("Board/Number"));
        var faintest = 1f;
        game.WaitUntil(() =>
        {
            foreach (var bet in Driver.Visible("Flights/Bet"))
                faintest = Math.Min(faintest, bet.Require<HighLowOtherBet>().shadow.Alpha);
            foreach (var label in Driver.Visible("Flights/Bet/Gold"))
                seen.Add(label.Require<Label>().Tint);
            var sight = new Sight();
            foreach (var bet in Driver.Visible("Flights/Bet"))
            {
                if (sight.BoundsOf(bet) is not { } at)
                    continue;
                Assert.True(at.Intersect(gold).IsEmpty, $"A bet flying at {at} covers the gold at {gold}");
                Assert.True(at.Intersect(number).IsEmpty, $"A bet flying at {at} covers the game number at {number}");
            }
            return seen.Count == 4 && Driver.Visible("Flights/Bet").Count == 0;
        }, 8);
        // A label fades as it nears the total.
        Assert.InRange(faintest, 0, 0.5f);
        game.ExpectText("Low/All", "6,001,000").ExpectText("High/All", "60,600,000").ExpectText("Low/People", "2");
        Assert.Equal(4, game.Count("Bets/List/Row"));
        // The list from the server replaces what the live bets added, rather than counting them twice.
        game.Tap("Windows/Tabs/Board").Tap("Windows/Tabs/Bets").Run(0.5).ExpectText("Low/People", "2");
        Assert.Equal(4, game.Count("Bets/List/Row"));
        var list = game.Find("Bets/List").Require<HighLowBetListController>();
        Assert.Equal((6_001_000, 60_600_000), (list.lowAll, list.highAll));
        game.Shot("highlow-others");
        game.Tap("Windows/Tabs/Ranking").ExpectText("Rank0/Nick", game.Bot(3).Nick).ExpectText("Rank0/Gold", "60,000,000")
            .ExpectText("Rank1/Nick", game.Bot(2).Nick).Shot("highlow-ranking");
        // The open tab's icon turns to the amber's dark ink, which reads on its gold disc; a closed tab's keeps its light one.
        Assert.Equal(Art.Icon("ranking", Tone.Amber.IconInk), game.Find("Windows/Tabs/Ranking/Face/Icon").Require<Sprite>().Picture?.Name);
        Assert.Equal(Art.Icon("list"), game.Find("Windows/Tabs/Bets/Face/Icon").Require<Sprite>().Picture?.Name);
        // Four bettors leave the other places blank.
        game.ExpectAbsent("Rank4/Photo").ExpectText("Rank4/Nick", "");
        // Each name and amount stands beside its photo and inside its row.
        var (row, photo) = (game.BoundsOf("Rank0"), game.BoundsOf("Rank0/Photo"));
        foreach (var text in (string[])["Rank0/Nick", "Rank0/Gold"])
        {
            var at = game.BoundsOf(text);
            Assert.True(at.Min.X >= photo.Max.X && at.Min.X - photo.Max.X < 16 && at.Max.X <= row.Max.X, $"{text} at {at}, its photo at {photo}, its row at {row}");
        }

        // Once they have landed, a label that flew before carries the next bet, as bright as the first time.
        var pad = HighLowMainPad.Instance;
        var labels = pad.BetLabels;
        game.WaitUntil(() => Driver.Visible("Flights/Bet").Count == 0, 5)
            .Do(() => table.BotBet(game.Bot(4), HighLowRound.High, 2_000))
            .WaitUntil(() => Driver.Visible("Flights/Bet").Any(bet => bet.Require<HighLowOtherBet>().shadow.Alpha == 1), 3);
        Assert.Equal(labels, pad.BetLabels);

        // The lamps of the server's list: lit for the matched bets, dark for the late one that high has no match for.
        game.Tap("Windows/Tabs/Bets").WaitUntil(() => game.Count("Bets/List/Row") == 5);
        var lamps = Driver.Visible("Bets/List/Row").ConvertAll(row => row.Require<HighLowBetItem>().bettingLamp.Picture);
        var cell = game.Find("Bets/List/Row[0]").Require<HighLowBetItem>();
        Assert.Equal([cell.onLamp, cell.onLamp, cell.onLamp, cell.onLamp, cell.offLamp], lamps);
    });

    [Fact]
    public void The_board_is_built_as_the_screen_fades_in_opens_on_the_answer_as_it_was_built_and_opens_afresh_when_tapped_again_at_once() => Journey.Run(game =>
    {
        game.DiceTable().BotChance = 0;
        game.LogInAsGuest(100_000).WaitForMainMenu().WaitForBetting(12);
        var prepared = PopupManager.Instance.Prepared;
        Assert.NotNull(prepared);
        game.Tap("SideButtons/HighLow").WaitFor("HighLow/Windows");
        Assert.Same(prepared, PopupManager.Instance.ActiveTopGameObject);
        Assert.Null(PopupManager.Instance.Prepared);
        // At rest, the lists behind the other tabs have their rows built, and hidden while there is nothing to list.
        game.Run(1);
        var bets = prepared.GetInChildren<HighLowBetListController>(includeInactive: true)!;
        var mine = prepared.GetInChildren<HighLowBetHistoryController>(includeInactive: true)!;
        Assert.True(bets.Cells.Count > 1 && mine.Cells.Count > 1, $"Rows built ahead: {bets.Cells.Count}, {mine.Cells.Count}");
        Assert.DoesNotContain(bets.Cells, cell => cell.IsActive);

        // Closed and tapped again at once, within the second that the first tap locks the buttons for, it opens as before:
        // built afresh, with the round as the server tells it, and the server takes the player's bets.
        string[] shown = ["Board/Number", "Board/MyGold", "Low/All", "High/All", "Stake/Chip0/Value"];
        var first = shown.Select(game.TextOf).ToList();
        game.Tap("HighLow/Close").Tap("SideButtons/HighLow").WaitFor("HighLow/Windows", 1).Run(0.5);
        var again = PopupManager.Instance.ActiveTopGameObject;
        Assert.True(again is { IsAlive: true } && again != prepared, "The board opened again is the one that was closed");
        Assert.Equal((1, $"#{game.DiceTable().Round.Number}"), (PopupManager.Instance.ActiveCount, game.TextOf("Board/Number")));
        Assert.True(game.Sees("Windows/Tabs/Board") && game.Sees("Stake/Chip0"), "The board opened again shows no windows");
        Assert.Equal(first, shown.Select(game.TextOf));
        game.AddChips(0).Tap("Low/Bet").ExpectText("Low/All", "1,000", 2).ExpectGold(99_000);
    });

    [Fact]
    public void The_bettors_counted_before_the_opening_stay_counted() => Journey.Run(game =>
    {
        var table = game.DiceTable();
        table.BotChance = 0;
        game.LogInAsGuest(100_000).WaitForMainMenu().WaitForBetting(12);
        game.Do(() =>
        {
            table.BotBet(game.Bot(0), HighLowRound.Low, 1_000);
            table.BotBet(game.Bot(1), HighLowRound.Low, 5_000);
        }).Run(1.2).OpenHighLow().ExpectText("Low/People", "2").ExpectText("Low/All", "6,000");
        game.AddChips(0).Tap("Low/Bet").ExpectText("Low/People", "3").ExpectText("Low/All", "7,000");
        // Five coins leave the stake for the low side, turning as they go.
        var coins = HighLowMainPad.Instance.coins;
        var flying = () => coins.coinParent.Children.Where(child => child.Name == "Coin").ToList();
        game.WaitUntil(() => coins.Flying == 5, 2);
        var (before, target) = (flying().ConvertAll(coin => (coin, coin.LocalEuler.Z, coin.Position)), game.Find("Low/All").Position);
        game.Run(0.2);
        Assert.Equal(5, before.Count);
        Assert.All(before, seen =>
        {
            Assert.NotEqual(seen.Z, seen.coin.LocalEuler.Z);
            Assert.True(Vector3.Distance(seen.coin.Position, target) < Vector3.Distance(seen.Position, target), "A coin flies away from the low side");
        });
        // Each lands in a burst of sparkles on the low side's total, which does not stay.
        var bursts = () => coins.coinParent.Children.Where(child => child.Name == "Burst" && child.IsAlive).ToList();
        game.WaitUntil(() => flying() is [], 2);
        Assert.Equal(5, bursts().Count);
        Assert.All(bursts(), burst =>
        {
            Assert.True(Vector3.Distance(burst.Position, coins.lowPos.Position) < 1, $"A coin bursts at {burst.Position}, away from the side at {coins.lowPos.Position}");
            Assert.True(burst.Require<Particles>().Count > 0, "A coin lands with no sparkles");
        });

        // Each of the player's bets stamps its side's name over the board, a second one once the first has faded.
        var text = HighLowMainPad.Instance.effects.textFigure;
        game.WaitUntil(() => text.Current() is { Clip.Name: "bet_low_text", IsDone: false }, 1)
            .WaitUntil(() => text.Current() is null or { IsDone: true }, 3);
        game.WaitUntil(() => bursts() is [], 1);
        game.AddChips(0).Tap("Low/Bet").WaitUntil(() => text.Current() is { Clip.Name: "bet_low_text", IsDone: false }, 2)
            .ExpectText("Low/All", "8,000");
        // A second press within a second of a bet sends nothing, even with a new stake; once the second is over it bets.
        game.AddChips(0).Tap("Low/Bet").Run(0.3);
        Assert.Equal([1_000, 1_000], game.BetsSent());
        game.Run(0.6).Tap("Low/Bet").Run(0.5).ExpectText("Low/All", "9,000");
        Assert.Equal([1_000, 1_000, 1_000], game.BetsSent());
        // In the round's list the player's own three rows are marked, the two that came before them are not.
        game.Tap("Windows/Tabs/Bets").WaitUntil(() => game.Count("Bets/List/Row") == 5);
        var me = game.Account().Nick;
        Assert.All(Driver.Visible("Bets/List/Row").ConvertAll(row => row.Require<HighLowBetItem>()),
            row => Assert.Equal(row.nick.Text == me, row.myPad.ActiveInHierarchy));
        Assert.Equal(3, Driver.Visible("Bets/List/Row/Mine").Count);
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_result_with_the_game_closed_pays_on_the_overlay_and_the_button_even_after_a_room_visit(int width, int height) =>
        Journey.Run(new JourneyOptions { Size = (width, height) }, game =>
    {
        var table = game.DiceTable();
        table.BotChance = 0;
        game.LogInAsGuest(100_000).WaitForMainMenu();
        game.JoinTable("01").LeaveTable().Back().WaitForMainMenu();

        game.WaitForBetting(12).OpenHighLow().AddChips(1).Tap("High/Bet").Run(1.5);
        game.Do(() => table.BotBet(game.Bot(), HighLowRound.Low, 5_000)).Run(1.5).Tap("HighLow/Close").WaitUntilGone("HighLow/Board");
        Assert.Equal(2, game.StandIn.Lobby.Script.Received<S_00_REQ_CLOSEMINIGAME>().Count);
        // Opened again, the board knows the side from the server, and hands it on once more as it closes.
        game.OpenHighLow().ExpectUnusable("Low/Bet").WaitUntilUsable("High/Bet").Tap("HighLow/Close").WaitUntilGone("HighLow/Board");
        Assert.Equal(HighLowRound.High, ForwardCanvasManager.Instance.m_Betpos);
        table.StackDice(6, 6, 5);
        // Once the count has run out, the button's last second gives way to the hourglass, which stays until the dice land.
        game.WaitUntil(() => table.Step == (int)EHighLowStep.IS_BET_END, 40).WaitFor("SideButtons/HighLow/Counter/Wait", 2)
            .ExpectAbsent("SideButtons/HighLow/Counter/Number");
        // Nobody sees the roll, so it takes the frames that come and asks for none of its own.
        game.WaitUntil(() => DiceRollerScript.Instance.isRolling, 40);
        Assert.True(game.Sees("SideButtons/HighLow/Counter/Wait"), "The hourglass went before the dice were thrown");
        // The bets closed, the table showed so, and then threw.
        var steps = game.StandIn.Lobby.Script.Sent<R_00_MINI_STEP>().Select(step => step.nSTEP).ToList();
        Assert.Equal([5, 6, 7, 8], steps.Skip(steps.LastIndexOf((int)EHighLowStep.IS_BET_END)).Take(4));
        var (rolling, awake) = (0, 0);
        while (DiceRollerScript.Instance.isRolling)
        {
            game.RunFrames();
            (rolling, awake) = (rolling + 1, awake + (Rest.Sleep == 0 ? 1 : 0));
        }
        Assert.True(rolling > 60 && awake < rolling / 10, $"{awake} of the roll's {rolling} frames asked for the next at once");

        game.WaitFor("SideButtons/HighLow/Result", 40).ExpectAbsent("SideButtons/HighLow/Counter/Wait")
            .ExpectText("SideButtons/HighLow/Sum/Number", "17")
            .WaitFor("Overlay/ResultGold", 10).ExpectText("Overlay/ResultGold", "+10,000")
            .ExpectText("SideButtons/HighLow/Gold", "+10,000", 3).Shot("highlow-closed-win", 0.1).ExpectGold(105_000);
        Assert.All(Driver.Visible("SideButtons/HighLow/Result/Die0"), die => Assert.Equal("highlow/dice:icon?n=6", die.Require<Sprite>().Picture?.Name));
        // The dice and their sum stand clear of the hostess's raised hand, and of her whole figure.
        foreach (var part in new[] { "SideButtons/HighLow/Result", "SideButtons/HighLow/Sum", "SideButtons/HighLow/Gold" })
        {
            foreach (var hostess in new[] { "Hostess/Arm", "Hostess/Body", "Hostess/Head" })
                Assert.True(game.BoundsOf(part).Intersect(game.BoundsOf(hostess)).IsEmpty, $"{part} {game.BoundsOf(part)} meets {hostess} {game.BoundsOf(hostess)}");
        }
        // The next round takes the amount away with the dice, however soon it begins.
        game.WaitForNextRound().ExpectAbsent("SideButtons/HighLow/Gold").ExpectAbsent("SideButtons/HighLow/Result")
            .ExpectAbsent("SideButtons/HighLow/Sum");
    });

    [Fact]
    public void A_lost_bet_flies_away_from_its_side_in_red_with_the_game_open_and_shut() => Journey.Run(game =>
    {
        var table = game.DiceTable();
        table.BotChance = 0;
        game.LogInAsGuest(100_000).WaitForMainMenu().WaitForBetting(12).OpenHighLow().Tap("Windows/Tabs/Mine");
        game.AddChips(1).Tap("High/Bet").Run(1.5).Do(() => table.BotBet(game.Bot(), HighLowRound.Low, 5_000)).Run(1.5);
        table.StackDice(1, 1, 1, 2, 2, 2);

        // Open: the matched stake leaves from the player's side for their gold, and their history keeps it in red.
        game.WaitForDice().WaitFor("Overlay/ResultGold", 10).ExpectText("Overlay/ResultGold", "-5,000");
        var (lost, high) = (game.BoundsOf("Overlay/ResultGold"), game.BoundsOf("High/Mine"));
        Assert.Equal(Palette.Bad, game.Find("Overlay/ResultGold").Require<Label>().Tint);
        Assert.True(Math.Abs(lost.Center.X - high.Center.X) < 60, $"The loss at {lost} starts away from the high side at {high}");
        game.ExpectText("Mine/Row/Gold", "-5,000").ExpectGold(95_000);
        Assert.Equal(Palette.Bad, game.Find("Mine/Row/Gold").Require<Label>().Tint);

        // Shut: the button shows the loss in red, and the overlay flies it from the side that the board handed on.
        game.WaitForNextRound().WaitForBetting(12).AddChips(1).Tap("High/Bet").Run(1.5)
            .Do(() => table.BotBet(game.Bot(), HighLowRound.Low, 5_000)).Run(1.5).Tap("HighLow/Close").WaitUntilGone("HighLow/Board");
        game.WaitFor("Overlay/ResultGold", 40).ExpectText("Overlay/ResultGold", "-5,000");
        Assert.True(game.BoundsOf("Overlay/ResultGold").Center.X > 0, "The loss flies from the low side");
        game.ExpectText("SideButtons/HighLow/Gold", "-5,000", 3).ExpectGold(90_000);
        Assert.Equal(Palette.Bad, game.Find("SideButtons/HighLow/Gold").Require<Label>().Tint);

        // Opened again, the player's history is the server's: both losses, the one played shut too.
        game.OpenHighLow().Tap("Windows/Tabs/Mine").WaitUntil(() => game.Count("Mine/Row") == 2)
            .ExpectText("Mine/Row[0]/Gold", "-5,000").ExpectText("Mine/Row[1]/Gold", "-5,000");
    });

    [Fact]
    public void Opening_at_the_dice_shows_their_sum_at_once_and_takes_no_bets() => Journey.Run(game =>
    {
        var table = game.DiceTable();
        table.BotChance = 0;
        game.LogInAsGuest().WaitForMainMenu().WaitForNextRound().Do(() => table.StackDice(6, 6, 6))
            .WaitUntil(() => table.Step == (int)EHighLowStep.IS_DICE_RESULT_WAIT && HighLowGame.lastDiceResult is { nSCORE: 18 }
                && !DiceRollerScript.Instance.isRolling, 60).OpenHighLow();
        game.ExpectText("Sum/High", "18", 1).ExpectUnusable("Low/Bet").ExpectUnusable("High/Bet");
        // The stake panel waits out of the way from the first frame, with no slide down from where it takes bets.
        var panel = HighLowMainPad.Instance.myBetPanel;
        Assert.Equal((panel.hidePosition, 0f), (panel.panel.AnchoredPosition, panel.fade.Alpha));
        Assert.False(game.CanTap("Stake/Chip0"));
        // With no seconds left the countdown shows no digit, nor the shadow behind one.
        game.ExpectAbsent("Countdown/Digits/Unit").ExpectAbsent("Countdown/Digits/Tens").ExpectAbsent("Countdown/Shadow");
        // The strip has the round from the history already, and the kept result adds it no second time.
        game.Run(3);
        Assert.Equal(table.History.TakeLast(12).Select(round => $"{round.nSCORE}"), game.Find("Board/Strip").Require<HighLowMiniHistory>().Shown);
    });

    [Fact]
    public void Opening_while_the_dice_fly_stops_the_plate_and_counts_their_round_once() => Journey.Run(game =>
    {
        var table = game.DiceTable();
        table.BotChance = 0;
        game.LogInAsGuest().WaitForMainMenu().WaitForNextRound().Do(() => table.StackDice(2, 3, 4))
            .WaitUntil(() => table.Step == (int)EHighLowStep.IS_DICE_RESULT && DiceRollerScript.Instance.isRolling, 60)
            .OpenHighLow();
        Assert.Equal(0, DiceGround.Instance.Speed);
        // The history that came with the opening holds the round already, and the landing adds it no second time.
        game.WaitUntil(() => !DiceRollerScript.Instance.isRolling, 10).Run(2);
        var strip = game.Find("Board/Strip").Require<HighLowMiniHistory>().Shown;
        Assert.Equal("9", strip.Last());
        Assert.Equal(table.History.TakeLast(12).Select(round => $"{round.nSCORE}"), strip);
    });

    [Fact]
    public void The_dice_land_on_the_servers_faces() => Journey.Run(game =>
    {
        var table = game.DiceTable();
        table.BotChance = 0;
        game.LogInAsGuest().WaitForMainMenu().WaitForBetting(3).OpenHighLow()
            .DeveloperPage("/developer/highlow/faces?dice=0,7,x", "Give three dice a round")
            .DeveloperPage("/developer/highlow/faces", "The next rounds throw 1 2 3; 4 5 6.");
        // The dice stand on the board's plate from its opening, in sight over the game rather than under it in the lobby.
        var roller = DiceRollerScript.Instance.Owner;
        Assert.True(roller.IsWithin(game.Find("DiceSlot")) && roller.ActiveInHierarchy, $"the dice under {roller.Parent?.Name}");
        foreach (var (round, dice) in ((int[][])[[1, 2, 3], [4, 5, 6]]).Index())
        {
            // The countdown turns to each of the server's last seconds, one digit wide.
            var (unit, tens) = (game.Find("Countdown/Digits/Unit"), game.Find("Countdown/Digits/Tens"));
            game.WaitUntil(() => table.SecondsLeft is > 0 and <= 9 && !tens.ActiveInHierarchy && unit.ActiveInHierarchy
                && unit.Require<Label>().Text == $"{table.SecondsLeft}", 30);
            // While the bets are open the idle plate turns steadily through the seconds' ticks, which leave idle dice be.
            var idleFrom = DiceGround.Instance.turntable.LocalEuler.Y;
            game.Run(2);
            var idleTurn = ((DiceGround.Instance.turntable.LocalEuler.Y - idleFrom) % 360 + 360) % 360;
            Assert.Equal(120 * DiceGround.Instance.m_NormalSpeed, idleTurn, 1.5);
            // Once the bets are closed the plate turns faster, waiting for the throw.
            game.WaitUntil(() => table.Step == (int)EHighLowStep.IS_BET_END, 60).Run(0.3);
            Assert.Equal(2 * DiceGround.Instance.m_NormalSpeed, DiceGround.Instance.Speed, 3);
            var angle = DiceGround.Instance.turntable.LocalEuler.Y;
            game.Run(0.5);
            var turned = ((DiceGround.Instance.turntable.LocalEuler.Y - angle) % 360 + 360) % 360;
            Assert.Equal(30 * 2 * DiceGround.Instance.m_NormalSpeed, turned, 2.5);

            // The dice fly up with a sound and touch down no sooner than they may; in the first round one die is held
            // still, and counts as down once it has been away too long.
            var dieList = DiceRollerScript.Instance.DiceArray;
            var (peaks, thrown, down) = (new float[3], new double?[3], new double?[3]);
            var heard = new HashSet<string>();
            var (countdown, shrunk, bumpsUp) = (HighLowMainPad.Instance.mainCounter.Owner, false, false);
            game.WaitUntil(() =>
            {
                // The plate's bumps go down while the dice fly, or the dice would catch on them.
                bumpsUp |= thrown.Any(time => time is not null) && DiceGround.Instance.ChinsOn;
                foreach (var (i, die) in dieList.Index())
                {
                    peaks[i] = Math.Max(peaks[i], die.Owner.LocalPosition.Y / DiceRollerScript.UnitPixels);
                    if (die._active && thrown[i] is null)
                    {
                        thrown[i] = Clock.Time;
                        // A touch of the floor as it leaves does not count.
                        if (round == 0 && i == 0)
                            die.Touched("Finish", null);
                    }
                    if (round == 0 && i == 0 && thrown[i] is not null && down[i] is null)
                        (die.m_RigidBody.AffectedByGravity, die.m_RigidBody.Velocity) = (false, default);
                    if (thrown[i] is not null && !die.rolling && down[i] is null)
                        (down[i], die.m_RigidBody.AffectedByGravity) = (Clock.Time, true);
                }
                heard.UnionWith(HighLowSteps.Playing());
                shrunk |= countdown.LocalScale.X < 0.01f;
                return down.All(time => time is not null);
            }, 60);
            // The last second's digit shrinks away while the dice fly.
            Assert.True(shrunk, "The countdown stood at 0");
            Assert.False(bumpsUp, "The bumps stood up under the flying dice");
            Assert.Contains("HL_RollDice", heard);
            Assert.Contains("HL_DiceGround", heard);
            // The stake panel slid away, with its sound, as the dice were thrown.
            Assert.Contains("MoveBTN", heard);
            var flights = thrown.Zip(down, (from, to) => to!.Value - from!.Value).ToList();
            Assert.All(flights.Skip(round == 0 ? 1 : 0), flight => Assert.InRange(flight, 0.2, 2.5));
            if (round == 0)
                Assert.InRange(flights[0], 2.5, 3);
            Assert.All(peaks.Skip(round == 0 ? 1 : 0), peak => Assert.True(peak > 1.5, $"A die rose only to {peak}."));
            game.WaitUntil(() => !DiceRollerScript.Instance.isRolling, 10).Run(3);
            // The plate slowed down under the throw and stands still under the landed dice.
            Assert.Equal(0, DiceGround.Instance.Speed);
            Assert.Equal(dice, DiceRollerScript.Instance.DiceArray.Select(TopFace));
            // They came to rest on the plate, not beside or below it.
            Assert.All(DiceRollerScript.Instance.DiceArray, die =>
            {
                var at = die.Owner.LocalPosition / DiceRollerScript.UnitPixels;
                Assert.InRange(at.Y, 0.3f, 1.2f);
                Assert.InRange(new Vector2(at.X, at.Z).Length(), 0, DiceRollerScript.PlateRadius);
            });
            game.Shot($"highlow-dice-{string.Concat(dice)}", 0);
            // The winning side's stamp leaves the player's gold and the game number to be read.
            game.WaitFor("Text/Rig/Win").ExpectApart("Text/Rig/Win", "Board/MyGold").ExpectApart("Text/Rig/Win", "Board/Number");
            // Landed, they stand on their faces without turning until the next round.
            var landed = DiceRollerScript.Instance.DiceArray.Select(die => die.Owner.LocalRotation).ToList();
            game.Run(0.5);
            Assert.Equal(landed, DiceRollerScript.Instance.DiceArray.Select(die => die.Owner.LocalRotation));
            game.WaitForNextRound().Run(1);

            // While the next round takes bets, the dice turn where they stand.
            var turning = DiceRollerScript.Instance.DiceArray.Select(die => die.Owner.LocalRotation).ToList();
            game.Run(0.5);
            Assert.All(DiceRollerScript.Instance.DiceArray.Zip(turning), pair => Assert.NotEqual(pair.Second, pair.First.Owner.LocalRotation));
            // A bump of the plate that meets an idle die knocks it up and round; dice that meet know each other by their tag.
            var idle = DiceRollerScript.Instance.DiceArray[0];
            var was = idle.Owner.LocalRotation;
            idle.Touched("Chin", null);
            Assert.NotEqual(was, idle.Owner.LocalRotation);
            Assert.InRange(idle.m_RigidBody.Velocity.Y, idle.minJump, idle.maxJump);
            Assert.All(DiceRollerScript.Instance.DiceArray, die => Assert.Equal("Dice", die.m_RigidBody.Tag));
        }
    });

    [Fact]
    public void The_win_logo_stamps_the_winning_side_and_bursts_behind_it() => DeveloperSteps.OnPage("HighLow effects", "en", game =>
    {
        var win = Stage.FindAll<HighLowWinEffect>().Single();
        foreach (var (side, logo) in new[] { ("High", HighLowLayout.HighChip), ("Low", HighLowLayout.LowChip) })
        {
            game.Tap($"HighLowEffects/{side}").RunFrames(1);
            Assert.Equal(logo, win.logo.Picture?.Name);
            Assert.True(win.logo.Owner.LocalScale.X > 1.5f, $"the {side} logo came down from {win.logo.Owner.LocalScale.X}");
            var (stamped, flash, burst) = (0.0, 0f, false);
            var began = Clock.Time;
            game.WaitUntil(() =>
            {
                if (stamped == 0 && win.logo.Owner.LocalScale.X == 1)
                    stamped = Clock.Time - began;
                flash = Math.Max(flash, win.effect.Alpha);
                burst |= win.particle.Current() is { IsDone: false, Clip.Name: HighLowWinEffect.Burst };
                return stamped > 0 && flash == 1 && win.effect.Alpha == 0;
            }, 2, "the stamp and its flash");
            Assert.InRange(stamped, 0.15, 0.3);
            Assert.Equal(0, win.logo.Alpha);
            Assert.True(burst, "no sparkles burst behind the logo");
            Assert.Equal(1.5f, win.effect.Owner.LocalScale.X, 0.01f);
        }
        game.Tap("HighLowEffects/High").Shot("highlow-win-logo", 0.12).Run(0.3).Shot("highlow-win-flash", 0);
    });

    [Fact]
    public void The_plate_s_ring_blinks_and_the_stage_light_sweeps_until_each_is_stopped() => DeveloperSteps.OnPage("HighLow effects", "en", game =>
    {
        var lights = Stage.FindAll<DiceOuterRingBlinkScript>().Single();
        var (ring, light) = (lights.blinkingMat, lights.targetDirectionalLight);
        Assert.False(ring.Owner.ActiveInHierarchy);
        // The ring glows up and down once a second, in the light's colour.
        game.Tap("HighLowEffects/Blink").WaitUntil(() => ring.Owner.ActiveInHierarchy, 0.2, "the ring lit");
        var (dimmest, brightest) = (1f, 0f);
        for (var frame = 0; frame < 130; frame++)
        {
            game.RunFrames();
            (dimmest, brightest) = (Math.Min(dimmest, ring.Tint.R / lights.baseLightColor.R), Math.Max(brightest, ring.Tint.R / lights.baseLightColor.R));
            Assert.Equal(ring.Tint.G / lights.baseLightColor.G, ring.Tint.R / lights.baseLightColor.R, 0.01f);
        }
        Assert.True(dimmest < 0.3f && brightest > 0.95f, $"the ring went only between {dimmest} and {brightest}");
        game.Tap("HighLowEffects/StopBlink").Run(0.5);
        Assert.False(ring.Owner.ActiveInHierarchy);

        // The light leans back and sweeps round from its start, as fast as it is told, and stands where it is stopped.
        game.Tap("HighLowEffects/Sweep").RunFrames(2);
        Assert.Equal(DiceOuterRingBlinkScript.LightTilt, light.LocalEuler.X, 0.1f);
        var from = (light.LocalEuler.Y, Clock.Time);
        game.Run(1.5);
        var swept = ((light.LocalEuler.Y - from.Item1) % 360 + 360) % 360;
        var due = lights.incrementalMultplier * (Clock.Time - from.Item2);
        Assert.InRange(swept, due - 1, due + 1);
        Assert.InRange(((from.Item1 - DiceOuterRingBlinkScript.LightFrom) % 360 + 360) % 360, 0, 2);
        game.Tap("HighLowEffects/Blink").Run(0.9).Shot("highlow-ring-and-light", 0).Tap("HighLowEffects/StopSweep");
        var stopped = light.LocalEuler.Y;
        game.Run(0.5);
        Assert.Equal(stopped, light.LocalEuler.Y);
    });

    // The chip's face lies inside a ring of 19 of its 30 units' radius, drawn 1.4 wide.
    const float ChipFace = 18.3f / 30;

    // The box round a label's lines, in view points.
    static Rect TextBoundsOf(Game game, string path)
    {
        var label = game.Find(path).Require<Label>();
        var (box, local) = (game.BoundsOf(path), label.Owner.Rect);
        var scale = box.Size / local.Size;
        var text = label.TextBounds;
        // The view's y runs down where the scene's runs up.
        var min = new Vector2(box.Min.X + (text.Min.X - local.Min.X) * scale.X, box.Max.Y - (text.Max.Y - local.Min.Y) * scale.Y);
        return new Rect(min, text.Size * scale);
    }

    // The face whose outward side points most nearly up, in the plate's world.
    static int TopFace(DiceScript die)
    {
        var world = die.Owner.Parent!;
        var up = Vector3.Transform(Vector3.UnitY, world.Rotation);
        return die.m_ObjDice.Children.MaxBy(face => Vector3.Dot(Vector3.Transform(Vector3.UnitZ, face.Rotation), up))!
            .Name switch
        { var name => name[^1] - '0' };
    }
}
