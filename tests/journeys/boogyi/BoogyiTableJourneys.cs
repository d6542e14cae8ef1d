using Pelanware.Games.Boogyi;
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Protocol.Boogyi;
using Pelanware.StandIn.Lobby;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Jackpot;
using static Pelanware.Protocol.Boogyi.EBoogyiStep;

namespace Pelanware.Tests.Journeys.Boogyi;

public class BoogyiTableJourneys
{
    /// <summary>
    /// As dealt, the three make 4+5+10 = 19, shown as 9, and the two make 10. Swapping places 1 and
    /// 4 gives 4+6+10 = 20 and 4+5 = 9, the nine points.
    /// </summary>
    const string NinePoints = "4S 5H 10D 4C 6H";

    [Theory]
    [InlineData(IS_DEALER_SET_WAIT, "en", 1)]
    [InlineData(IS_MODCARD, "my", 2)]
    [InlineData(IS_RESULT_LOSE, "en", 1)]
    public void A_newcomer_sees_the_running_round_and_plays_the_next(
        EBoogyiStep step, string language, int rule) => Journey.Run(language, game =>
    {
        // The rule is written into the room's entry packet, so this has to be in place before the
        // player joins.
        game.LogInAsGuest().StandIn.Rooms.Script.Replace<R_97_INTOROOMOK>(room =>
        {
            room.nRULE1 = rule;
            return room;
        });
        // Six of seven seats hold cards, because the newcomer has no hand in the running round.
        game.JoinAtStep("06", (int)step, seats: 7).WaitUntil(() => BooG.Seats.Count(seat => seat.HasHand) == 6);
        game.Shot($"boogyi-joined-{(int)step}");
        // The felt carries the stake, on a ground that tells the room's rule.
        Assert.Equal("1K", game.TextOf("Sign/Ante"));
        Assert.Equal(rule == 1 ? Art.Pill : Art.Tag(Tone.Lacquer), game.Find("Sign").Require<Sprite>().Picture);
        // As the player tells them apart: a dark ground for the usual rule, a lacquer red one for the other.
        var sign = game.BoundsOf("Sign");
        var ground = game.ColourAt(sign.Min + sign.Size * new Vector2(0.82f, 0.4f));
        if (rule == 1)
            Assert.True(Math.Max(ground.R, Math.Max(ground.G, ground.B)) < 0.3f, $"{ground.ToHex()} is no dark ground");
        else
            Assert.True(ground.R > 0.35f && ground.R > 2 * Math.Max(ground.G, ground.B), $"{ground.ToHex()} is no red ground");
        // The equality works both ways: order cards must lie there while the banker is being
        // settled, and none may be left at the two later steps.
        Assert.Equal(step == IS_DEALER_SET_WAIT, GameCard.OrderCards().Count > 0);
        Assert.All(GameUtils.st_playerWinlosecache, outcome => Assert.Equal(-1, outcome));
        var banker = BooG.Seat(GameUtils.ConvertToRoomIdx(game.Boogyi().Banker!.Seat.Serial));
        Assert.Equal(game.Boogyi().Banker!.Call, banker.bankerMulti);
        if (step < IS_RESULT_LOSE)
        {
            // A second into the arranging there is still no board, as the newcomer has nothing to
            // arrange.
            game.WaitUntil(() => game.Table().CurrentStep == (int)IS_MODCARD, 30).Run(1).ExpectAbsent("Board");
            game.ExpectChips(game.Boogyi().Hands.Where(hand => hand.Bet > 0).Select(hand => (hand, hand.Bet)));
            Assert.Empty(GameCard.OrderCards());
        }
        game.ExpectResults().ExpectBareTable().WaitUntilUsable("Call1");
    });

    [Theory]
    [InlineData("by hand")]
    [InlineData("automatically")]
    [InlineData("after completing")]
    public void A_player_who_comes_back_while_arranging_goes_on(string how) => Journey.Run(game =>
    {
        // An onlooker keeps the table open while the player is gone.
        var her = game.LogInAsGuest().AddPlayer().Do(other => other.LogInAsGuest(nick: "Thida001").EnterLobby("Boogyi"));
        // No seat has index -1, so the bots all call ×1 and Call4 outbids them. Six players leave
        // the seventh seat free for the onlooker.
        game.JoinTable("06", 7, players: 6, prepare: table => table.Deck.Stack(NinePoints)).LetBotCall(-1).WaitForStep(IS_DIVIDE);
        her.Do(other => GoToTheTable(other));
        // Places 0 and 3 both hold a four, so this swap changes the order but leaves the sums at 9
        // and 10, which are expected again after the return.
        game.Tap("Call4").Tap("Peek/Touch").WaitUntilUsable("Complete").SwapByTaps(0, 3);
        if (how == "after completing")
            game.Tap("Complete").WaitUntilGone("Board");
        // The lobby must be up before the way back, because the server looks the player up there.
        game.Do(PacketManager.Instance.DisConnectGotoLobby).WaitForScene("Main").WaitUntilUsable("LobbyView/Rooms");
        GoToTheTable(game);
        if (how == "after completing")
            game.Tap("Rearrange");
        game.WaitUntilUsable("Complete").ExpectSums("9", "10").Shot("boogyi-rejoined");
        // The clock is set anew on return; it may run at most a second behind the server's
        // remaining time or 2.5 seconds ahead.
        Assert.InRange(int.Parse(game.TextOf("Clock/Seconds")) - game.Table().SecondsLeft, -1, 2.5);
        if (how == "automatically")
            game.Tap("AutoSet");
        else
            game.SwapByTaps(1, 4).Tap("Complete");
        game.WaitUntilGone("Board", 20).ExpectText("Seat0/Value/Name/Text", "9 points ×4").ExpectResults().ExpectBareTable();
        // That packet goes out when the board's time runs out, so none may be sent by a hand
        // completed in time.
        Assert.Empty(game.StandIn.Rooms.Script.Received<S_06_MODCOMPLETE>());
    });

    [Fact]
    public void A_seat_ends_with_the_servers_groups() => Journey.Run(game =>
    {
        game.JoinBoogyi();
        // The seat holds A 2 3 4 5, so its three are A 2 3. A new order within the groups raises
        // no caution, while a card that changes group does. A partial list moves the cards it
        // names to the front: 5 4 3 makes them the three, but A 2 leaves the 3 where it was.
        var seat = BooG.Seat(0);
        (string Told, string Three, bool Warns)[] cases =
        [
            ("3S AS 2S 5S 4S", "AS 2S 3S", false),
            ("2S 4S AS 5S 3S", "AS 2S 4S", true),
            ("5S 4S 3S", "3S 4S 5S", true),
            ("AS 2S", "AS 2S 3S", false),
        ];
        foreach (var (told, three, warns) in cases)
        {
            // Without this the next five cards would be laid on top of the last case's hand.
            BooG.ClearAll();
            Records("AS 2S 3S 4S 5S").ForEach(seat.LayCard);
            seat.SyncCard(Records(told));
            Assert.Equal((three, warns), (seat.cards.Take(3).OrderBy(card => card.CardNumber).Written(), seat.isCaution));
        }
        // The 9H is not in the hand, so it cannot be placed and the call throws.
        Assert.Throws<ArgumentException>(() => seat.SyncCard(Records("AS 2S 9H")));
    });

    [Fact]
    public void Odd_packets_raise_nothing_and_get_no_stale_cards() => Journey.Run(game =>
    {
        // The second deck is the next round's hand, whose numbers tell a fresh answer from a stale
        // one.
        game.JoinBoogyi(NinePoints, "2H 3D 5S AD 7D").ReachBoard().Tap("Complete").ExpectBareTable();
        var (me, script) = (game.MySeat(), game.StandIn.Rooms.Script);
        var request = new R_06_REQCARDDATA { stUSER = me.User };
        // The request arrives between rounds, when only the finished hand could be sent back; it
        // must go unanswered.
        me.Send(new R_06_DIVIDE(), new R_06_DEAL_ORDERCARD(), request);
        game.WaitUntilUsable("Call1");
        Assert.Empty(script.Received<S_06_MODCOMPLETE>());
        me.Send(request);
        game.Run(0.2);
        // The fifth card is still face down, so it goes out as 0 and not as 7.
        Assert.Equal([2, 3, 5, 1, 0], Assert.Single(script.Received<S_06_MODCOMPLETE>()).lCARD.Select(card => card.nNO));
    });

    [Fact]
    public void A_round_that_arrives_all_at_once_ends_as_on_the_server() => Journey.Run(game =>
    {
        game.JoinBoogyi().Table().SkipTo((int)IS_LAST_ANI);
        game.Table().Hold();
        // Compares chips, gold, amounts and card order with the server's, though the client had no
        // time to play the steps one by one.
        game.ExpectResults();
    });

    [Fact]
    public void The_table_refuses_what_is_not_allowed_and_a_short_banker_pays_the_best_hands_first() => Journey.Run(game =>
    {
        // Any three of four nines and an eight sum to 26 or 27, so the banker has no hand. The
        // next seat's small five pays ×10.
        game.LogInAsGuest(gold: 25_000).JoinBoogyi("9S 9H 9D 9C 8S  AS AH 2D 2C 3S").LetBotCall(-1).WaitUntilUsable("Call1");
        // These go round the buttons: 25,000 gold does not allow a call of 3, and betting has not
        // begun.
        BooGPacketSender.Multi(3);
        BooGPacketSender.Betting(0);
        game.Tap("Call2").Tap("Peek/Touch").WaitUntilUsable("Complete").ExpectTextContaining("Board/Hint", "No three");
        // These are not the cards the player holds, so the hand must stay unarranged.
        BooGPacketSender.ModEnd(Records(NinePoints));
        game.Run(0.2);
        Assert.Equal((2, 0, false), (game.MyHand().Call, game.MyHand().Bet, game.MyHand().IsArranged));

        var ears = Ears.Listen();
        game.Tap("Complete").ExpectResults();
        var hands = game.Boogyi().Hands;
        Assert.Equal((0, 0, 0), (game.MySeat().Gold, hands.Sum(hand => hand.Result), game.Table().Held));
        // The least bet of 1,000 times the call of 2 times 10 is 20,000, which the bank of 25,000
        // can still cover for the best hand.
        Assert.InRange(hands[1].Result, 20_000, long.MaxValue);
        // No bettor loses to the short bank: its gold is heard once as it goes into the pot, and once as the chips go home.
        Assert.Equal(2, ears.StartsOf("GOLD_MOVE").Count);
        // With no gold left, the player ends up back in the main scene.
        game.WaitForScene("Main");
    });

    [Fact]
    public void The_samples_play_a_round_without_a_server() => Journey.Run(game =>
    {
        game.JoinBoogyi().Table().Hold();
        game.Run(2).Call("BoogyiVisualTest.SetupAll").Call("BoogyiVisualTest.JackpotAt", "2").Shot("boogyi-samples", after: 1);
        game.Call("BoogyiModStart.Test").WaitUntilUsable("Complete").Call("BoogyiModEnd.Test").WaitUntilGone("Board");
        // The pool is emptied first, so that the single chip counted can only come from the loser
        // sample.
        game.Do(() => ResourcePool.ClearAll<BGBetting>()).Call("BoogyiLoser.Test").Run(3);
        Assert.Equal(5_000, Assert.Single(ResourcePool.GetAll<BGBetting>()).bettingGold);
        game.Call("BoogyiWinner.Test").Run(4).ExpectChips([]).Call("BoogyiResult.Test").Run(4).ExpectText("Avatar3/Gold", "108K");
        Assert.Empty(ResourcePool.GetAll<GameCard>());

        // A player built outside any table must still find its way under the winners' layer.
        var lifted = new BoogyiPlayer();
        Stage.Instantiate(new SceneObject("Lifted").With(lifted));
        lifted.ForwardSortingLayer();
        Assert.Equal("WinnerTransform", lifted.Owner.Parent!.Name);
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_jackpot_opens_and_is_won_between_rounds(string language) => Journey.Run(language, game =>
    {
        var (table, jackpots) = (game.JoinBoogyi().LetBotCall(3).Table(), game.StandIn.Get<Jackpots>());
        // At 95 percent, one more round is enough to open the jackpot.
        jackpots.PotOf(table).Percent = 95;
        game.PlayRounds(1).Shot("boogyi-jackpot-opening", after: 1.4).WaitForStep(IS_BETTING).Shot("boogyi-jackpot-betting");
        game.ExpectText("Place/Nick", jackpots.HolderAt(table)!.Nick);
        game.WaitForStep(IS_MODCARD).Shot("boogyi-jackpot-board", after: 2);
        game.WaitForStep(IS_RESULT_START).Shot("boogyi-jackpot-opened", after: 0.9);
        game.PlayRounds(3).WaitFor("JackpotWin").Shot("boogyi-jackpot-won", after: 2.9).WaitUntilGone("JackpotWin");
        game.ExpectResults().ExpectBareTable();
    });

    static List<stCARD> Records(string cards) => PlayingCard.ParseAll(cards).ConvertAll(card => card.Record());

    static Game GoToTheTable(Game game)
    {
        var host = game.StandIn;
        // Sends the player to the first table by the server's word, with no tap on a room; the
        // account must already be in the lobby.
        host.Get<GameLobbies>().SendTo(host.Get<LobbyServer>().Find(game.Account())!, host.Get<RoomServer>().Tables[0].Room);
        return game.WaitUntilSeated("06");
    }
}
