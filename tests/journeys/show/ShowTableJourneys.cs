using Pelanware.Desktop.Driving;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Lobby.Games;
using Pelanware.StandIn.Rooms.Show;
using Pelanware.Tests.StandIn;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;
using static Pelanware.Protocol.Show.GAMESTEP_SHOW;

namespace Pelanware.Tests.Journeys.Show;

public class ShowTableJourneys
{
    [Fact]
    public void Joining_in_the_middle_of_a_hand_shows_its_cards_folds_bets_and_pot() => Journey.Run(game =>
    {
        // No arrival of the newcomer's own follows the chair list here, so that the list alone seats them.
        var script = game.StandIn.Rooms.Script;
        script.Withholds = message => message is R_97_CHAIRMOD mod && mod.stTO.stUSER.szID == cGlobalInfos._g_pacMainMyInfo?.szNICK;
        game.JoinAtStep("04", (int)IS_TURN_BET_3RD, prepare: table =>
        {
            var show = (ShowTable)table;
            show.BotSwap = _ => false;
            // The first bot to act folds in the first round; everyone else calls.
            show.BotBet = (seat, t) => t.Hands.Count(hand => hand.HasFolded) == 0 && t.CurrentStep <= 13 ? _BTN_FOLD : _BTN_CALL;
        });
        var show = game.Show();
        game.Run(1.5).Shot("show-joined");
        script.Withholds = null;
        // The newcomer, and not the players of the hand, is asked to get ready for the next.
        Assert.True(ResourceContainer.Get<ReadyText>().IsBlinking);
        var pot = show.Hands.Sum(hand => hand.Staked);
        game.ExpectText("PotLabel/Amount", pot.ToString("N0"));
        Assert.Equal(ChipKinds.Each(ChipKinds.CountsOf(pot, show.Ante)).Count(), ResourceContainer.Get<Show_PotHeap>().InPot.Count);
        foreach (var hand in show.Hands)
        {
            var pad = Show_PlayerPad.Of(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            Assert.Equal(hand.Cards.Count, pad.cardList.Count);
            Assert.Equal(hand.HasFolded, pad.isDie);
            // Only the fourth card of a hand still in play is shown to a newcomer.
            Assert.Equal(
                string.Join(' ', hand.Cards.Select((card, place) => place == 3 && !hand.HasFolded ? card.ToString() : "??")),
                ShowSteps.CardsAt(GameUtils.ConvertToRoomIdx(hand.Seat.Serial)));
        }
        Assert.Single(show.Hands, hand => hand.HasFolded);
        // The lead mark stands at the lead alone.
        Assert.Equal([GameUtils.ConvertToRoomIdx(show.Lead!.Seat.Serial)],
            ResourceContainer.GetAll<Show_PlayerPad>().Where(pad => pad.isBoss).Select(pad => pad.playerIndex));
        // A newcomer knows no step until the table announces its next one, and must not take that for the stop.
        game.WaitUntil(() => GameStepHandler.CurrentStep != (int)GAMESTEP_SHOW.IS_STOP, 30, "The next step");
        game.ExpectClearedShowTable();
    });

    [Fact]
    public void Joining_before_anyone_has_acted_shows_each_blind_with_no_action_tag() => Journey.Run(game =>
    {
        game.JoinAtStep("04", (int)IS_TURN_BET_1ST);
        var show = game.Show();
        game.WaitUntil(() => ShowSteps.BetLabels().Count > 0, 5, "The rebuilt bets");
        var silent = show.Hands.FindAll(hand => hand.LastButton == 0);
        Assert.NotEmpty(silent);
        foreach (var hand in silent)
        {
            var pad = Show_PlayerPad.Of(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            Assert.Equal(show.Ante.ToStringWithKMB(), ShowSteps.BetLabels()[pad.playerIndex]);
            Assert.False(pad.bettingSpine.ActiveSelf);
        }
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Every_seat_s_marks_keep_clear_of_the_stake_line_the_action_tags_and_one_another(string language) =>
        Journey.Run(language, game =>
    {
        game.JoinShow().WaitForStep(IS_TURN_BET_1ST);
        var fixedParts = Enumerable.Range(0, 5).Select(place => $"Avatar{place}/Plate").Append("Room/Ante")
            .Select(path => (path, game.Find(path)))
            .Concat(ResourcePool.GetAll<Show_Card>().Select(card => ("a card", card.Owner))).ToList();
        // Shown all at once, which play never does, and measured before a frame can hide them again.
        var marks = ResourceContainer.GetAll<Show_PlayerPad>()
            .SelectMany(pad => new[] { ("Lead", pad.bossSprite), ("AllIn", pad.allInSpine), ("Action", pad.bettingSpine) }
                .Select(mark => ($"Pad{pad.playerIndex}/{mark.Item1}", mark.Item2)))
            .ToList();
        // At the payout a hand's rank steps aside from its cards for the money, which must not bring it onto a neighbour.
        var ranks = ResourceContainer.GetAll<Show_PlayerPad>()
            .SelectMany(pad => new[] { ("Rank", pad.jokboSpine), ("Result", pad.resultText.Owner) }
                .Select(mark => ($"Pad{pad.playerIndex}/{mark.Item1}", mark.Item2)))
            .ToList();
        marks.AddRange(ranks);
        foreach (var pad in ResourceContainer.GetAll<Show_PlayerPad>())
        {
            pad.bettingText.Text = STM.Get("GT_SHOW_RAISE");
            pad.jokboText.Text = Enumerable.Range(0, 10).Select(rank => STM.Get($"GT_SHOW_RANK_{rank}")).MaxBy(text => text.Length)!;
            pad.jokboSpine.LocalPosition = pad.resultJokboPos;
            pad.resultText.Text = "+3.75M";
        }
        foreach (var (_, mark) in marks)
        {
            mark.SetActive(true);
            if (mark.Get<AlphaGroup>() is { } fade)
                fade.Alpha = 1;
        }
        var sight = new Sight();
        var measured = marks.Concat(fixedParts).Select(part => (part.Item1, Box: sight.BoundsOf(part.Item2))).ToList();
        Assert.Empty(measured.Where(part => part.Box is null).Select(part => part.Item1));
        var boxes = measured.ConvertAll(part => (part.Item1, Box: part.Box!.Value));
        Assert.All(boxes, part => Assert.True(Screen.View.Intersect(part.Box) == part.Box, $"{part.Item1} leaves the screen"));
        // The cards of a hand overlap by design.
        Assert.Empty(boxes.SelectMany((one, i) => boxes.Skip(i + 1).Select(other => (one, other)))
            .Where(pair => pair.one.Item1 != "a card" || pair.other.Item1 != "a card")
            .Where(pair => !pair.one.Box.Intersect(pair.other.Box).IsEmpty)
            .Select(pair => $"{pair.one.Item1} overlaps {pair.other.Item1}"));
        game.Shot("show-every-mark", after: 0);
    });

    [Fact]
    public void A_tap_on_the_dealer_offers_the_tip_and_the_tip_flies_to_the_dealer() => Journey.Run(game =>
    {
        game.JoinShow().WaitForStep(IS_TURN_BET_1ST);
        var gold = game.MySeat().Gold;
        // The server times the flight.
        game.StandIn.Rooms.Script.Replace<R_97_SENDTO_TIP>(tip =>
        {
            tip.nTIME = 1_500;
            return tip;
        });
        game.ExpectAbsent("DealerTip").Tap("Dealer").Shot("show-dealer").Tap("DealerTip").WaitUntilGone("DealerTip", 1);
        game.WaitUntil(() => ResourcePool.GetAll<Show_ChipSet>().Any(), 2, "The tip's chips");
        Assert.True(ShowSteps.Heard("E_LV1BET"));
        Assert.Equal(gold - game.Table().Ante, game.MySeat().Gold);
        // The chips fly above the table, and come down just below the dealer's tip spot as the flight's time runs out.
        var tip = ResourcePool.GetAll<Show_ChipSet>().Single();
        Assert.Equal(Layer.GameUI, tip.Owner.SortLayer);
        Assert.Equal(50, tip.Owner.SortOrder);
        var landing = ResourceContainer.Require<SceneObject>("NPCTip").Position + new Vector3(0, -2, 0);
        game.Run(0.2);
        Assert.True(Vector3.Distance(tip.Owner.Position, landing) > 20);
        game.Run(1);
        Assert.True(Vector3.Distance(tip.Owner.Position, landing) > 3);
        game.WaitUntil(() => Vector3.Distance(tip.Owner.Position, landing) < 1, 0.4, "The tip's landing");
        game.Run(1).ExpectSeatsAsOnServer();
        Assert.Empty(ResourcePool.GetAll<Show_ChipSet>());
    });

    [Fact]
    public void Ten_hands_of_automatic_play_leave_every_pool_full_and_every_seat_with_the_servers_gold() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 5_000_000).JoinShow();
        var show = game.Show();
        show.BotBet = null;
        show.BotSwap = null;
        game.PlayRounds(10).ExpectClearedShowTable();
        Assert.Equal(Show_PotHeap.MaxCount, ResourceContainer.Get<Show_PotHeap>().chips.Length);
    });

    [Fact]
    public void Empty_chairs_hide_their_avatars_and_the_player_s_own_departure_keeps_their_name() => Journey.Run(game =>
    {
        game.JoinTable("04", 5, players: 3);
        var empty = ResourcePool.GetAll<GamePlayer>().Where(player => player.Nick == "").ToList();
        Assert.Equal(2, empty.Count);
        foreach (var player in empty)
        {
            Assert.Equal(-1, player.roomSerial);
            Assert.Equal(GameUserPosition.OfSeat(player.roomIdx).hideUserPos.Position, player.Owner.Position);
            Assert.False(game.Sees($"Avatar{player.roomIdx}"));
        }
        // The places of those seated before the player came light up with the list, as the empty ones stay dark.
        Assert.All(ResourceContainer.GetAll<Show_PlayerPad>(), pad => Assert.Equal(
            empty.All(player => player.roomIdx != pad.playerIndex) ? (true, 1f) : (false, 0f), (pad.isSit, pad.padSprite.Alpha)));

        var me = game.MySeat();
        me.Send(new R_97_CHAIRMOD { stFROM = me.Chair, stTO = new stCHAIR { stUSER = new() { nSERIAL = 255 } } });
        var mine = GamePlayer.At(0)!;
        game.WaitUntil(() => mine.Owner.Position == GameUserPosition.OfSeat(0).hideUserPos.Position, 10, "My avatar gone").Run(0.2);
        Assert.Equal((me.Nick, me.Serial), (mine.Nick, mine.roomSerial));
    });

    [Fact]
    public void A_burst_of_packets_ends_in_the_same_state() => Journey.Run(game =>
    {
        game.JoinShow().Tap("AutoSet").WaitForStep(IS_TURN_BET_2ND);
        // Everything that the table says for a few seconds arrives at once.
        var hold = PacketManager.Instance.HoldsWhile;
        game.Do(() => PacketManager.Instance.HoldsWhile = () => true).Run(6);
        game.Do(() => PacketManager.Instance.HoldsWhile = hold).Run(4);
        var show = game.Show();
        foreach (var hand in show.Hands)
            Assert.Equal(hand.Cards.Count, Show_PlayerPad.Of(GameUtils.ConvertToRoomIdx(hand.Seat.Serial)).cardList.Count);
        game.ExpectClearedShowTable();
    });

    [Fact]
    public void A_player_back_at_their_seat_after_the_showdown_sees_their_beaten_hand_greyed() => Journey.Run(game =>
    {
        // The player holds nothing; the bots each end with a straight.
        game.JoinTable("04", 5, players: 4, prepare: table =>
        {
            var stacked = (ShowTable)table;
            stacked.BotBet = (_, _) => _BTN_CALL;
            stacked.BotSwap = _ => false;
            table.Deck.Stack("2C 3D  AS KD  AC KH  AH KS  4C QD QC QS  5H JD JC JS  7S 10D 10C 10S");
        });
        var show = game.Show();
        game.Tap("AutoSet").WaitForStep(IS_TURN_BET_1ST);
        // Another player sits down to watch, so that the table goes on while the player is away.
        var watcher = game.StandIn.Get<AccountStore>().Book.Guest("device of the watcher");
        watcher.Nick = "Watcher";
        game.StandIn.Get<RoomDirectory>().Direct(watcher, show.Room);
        new WireClient(game.StandIn, game.StandIn.Rooms).Ask(new S_97_CONNECT_INFO
        {
            szID = watcher.Id,
            szPWD = game.StandIn.Get<AccountStore>().Sessions.Open(watcher),
            stINFO = new() { nROOMNO = show.Room.Number },
        });
        Assert.NotNull(show.SeatOf("Watcher"));

        game.WaitForStep(IS_CARD_OPEN).Do(() => game.MySeat().Peer!.Close());
        // The table waits with the pot announced, while the player finds their way back to it.
        game.WaitUntil(() => show.CurrentStep == (int)IS_WIN_MONEY1, 10, "The first payout").Do(show.Hold);
        game.Tap("Message/OK", 9).WaitUntilUsable("LobbyView/Rooms").Tap("Recent").WaitUntilSeated("04").Run(1);
        Assert.Same(show, game.Table());
        // Back in a hand of their own, the player is not asked to get ready.
        Assert.False(ResourceContainer.Get<ReadyText>().IsBlinking);

        var mine = Show_PlayerPad.Of(0);
        Assert.Equal("2C 3D 4C 5H 7S", ShowSteps.CardsAt(0));
        Assert.All(mine.cardList, card => Assert.Equal(Show_PlayerPad.loseCardColor, card.spr.Tint));
        // The winners' hands keep their own colours.
        Assert.All(Show_PlayerPad.Of(1).cardList, card => Assert.NotEqual(Show_PlayerPad.loseCardColor, card.spr.Tint));
        game.Shot("show-back-after-showdown");
        game.Do(show.Resume).ExpectClearedShowTable();
    });
}
