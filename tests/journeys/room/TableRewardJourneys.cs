using Pelanware.Desktop.Driving;
using Pelanware.Games.Shan;
using Pelanware.Games.Shan.Views;
using Pelanware.Protocol.Shan;
using Pelanware.Room.Events;
using Pelanware.Room.Seats;
using Pelanware.StandIn.Accounts;
using Pelanware.StandIn.Hosting;
using Pelanware.StandIn.People;
using Pelanware.StandIn.Rewards;
using Pelanware.StandIn.Rooms.Prizes;
using Pelanware.StandIn.Shop;

namespace Pelanware.Tests.Journeys.Room;

/// <summary>The side panel, the bonus box, levels and play events at a table.</summary>
public sealed class TableRewardJourneys
{
    /// <summary>
    /// A seat that the open side panel hides for a good share (a quarter or more) steps out of sight whole, rather than showing
    /// half a head over the panel's edge; one that the edge only grazes stays. Closed, the panel gives every seat back.
    /// </summary>
    internal static void ExpectSeatsUnderThePanelHidden(Game game, bool open)
    {
        var drawer = open ? game.Find("Drawer") : null;
        var over = drawer?.Rect.Transform(Camera.Of(drawer).LocalToView(drawer)) ?? default;
        Rect Seen(SceneObject part) => part.Rect.Transform(Camera.Of(part).LocalToView(part));
        float Hidden(GamePlayer seat)
        {
            var (face, plate) = (Seen(seat.Owner.Find("Portrait")!), Seen(seat.Owner.Find("Plate")!));
            var whole = Rect.Between(Vector2.Min(face.Min, plate.Min), Vector2.Max(face.Max, plate.Max));
            var under = whole.Intersect(over);
            return under.IsEmpty ? 0 : under.Width * under.Height / (whole.Width * whole.Height);
        }
        var covered = ResourcePool.GetAll<GamePlayer>().ToLookup(seat => open && Hidden(seat) >= 0.25f);
        if (open)
            Assert.NotEmpty(covered[true]);
        Assert.All(covered[true], seat => Assert.Equal(0, seat.Owner.Require<SeatPresence>().Alpha));
        Assert.All(covered[false], seat => Assert.Equal(1, seat.Owner.Require<SeatPresence>().Alpha));
        // So does whatever else on the table the panel hides a part of, such as the round's hint or the bank's bowl.
        IEnumerable<Rect> Boxes(UnderCover thing) =>
            thing.Parts.Count > 0 ? thing.Parts.Where(part => part.ActiveInHierarchy).Select(Seen)
            : [thing.Owner.Get<BetSpot>() is { } spot ? spot.InView : Seen(thing.Owner)];
        var parted = Stage.FindAll<UnderCover>().ToLookup(thing => open && Boxes(thing).Any(box => !box.Intersect(over).IsEmpty));
        Assert.All(parted[true], thing => Assert.Equal(0, thing.Alpha));
        Assert.All(parted[false], thing => Assert.Equal(1, thing.Alpha));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void At_four_to_three_the_panel_hides_the_bank_and_the_bets_beside_it_whole(string language) => Journey.Run(
        new JourneyOptions { Language = language, Size = (1024, 768) }, game =>
        {
            // The bank on the right, where the open panel lies over its bowl and over the bet of the seat above it.
            game.LogInAsGuest(gold: 100_000).JoinWithBanker(5, 1).WaitForStep(E_GAMESTEP.IS_BETTING);
            var (table, bowl) = (game.Shan(), game.Find("Pot/Bowl"));
            foreach (var seat in table.Seats.Where(seat => seat != table.Banker && seat != game.MySeat()))
                table.Press(seat, E_BTN._BTN_BETTING1);
            game.Run(1).Tap("OpenRewards").Run(0.5).Shot("room-panels-bank");
            ExpectSeatsUnderThePanelHidden(game, open: true);
            var drawer = game.BoundsOf("Drawer");
            Assert.False(SeatPresence.ViewRect(bowl).Intersect(drawer).IsEmpty);
            Assert.False(game.Sees("Pot/Bowl") || game.Sees("Pot/Gold"));
            var under = Stage.FindAll<ShanPlayerPos>().Where(seat => seat.chipSet.gold > 0).Select(seat => seat.chipSetTrans)
                .Where(chips => !chips.Require<BetSpot>().InView.Intersect(drawer).IsEmpty).ToList();
            Assert.NotEmpty(under);
            Assert.All(under, chips => Assert.Null(new Sight().BoundsOf(chips)));
            game.Tap("SidePanel/Close").WaitUntilGone("SidePanel").Run(0.3).WaitFor("Pot/Bowl");
            ExpectSeatsUnderThePanelHidden(game, open: false);
        });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void Gifts_and_quests_are_claimed_in_the_side_panel_and_paid_after_the_round(
        string language) => Journey.Run(language, game =>
    {
        var seat = game.JoinTable("01").MySeat();
        var (gold, gifts) = (seat.Gold, seat.Account.Gifts.Where(gift => gift.Kind == Gift.Gold).Sum(gift => gift.Amount));
        var book = game.StandIn.Get<QuestBook>();
        var quest = book.Of(seat.Account).First().Quest;
        book.Count(seat.Account, Deed.SecondAtTable, 25 * 60);
        game.WaitFor("OpenRewards/New").Tap("OpenRewards").WaitFor("Gift[2]").WaitFor("QuestTab/New").Shot("room-gifts");
        ExpectSeatsUnderThePanelHidden(game, open: true);
        // The round's hint, whose end the panel would cut, shows at no moment of its blink while the panel is open.
        var hint = ResourceContainer.Get<ReadyText>()!.Owner;
        Assert.False(hint.Rect.Transform(Camera.Of(hint).LocalToView(hint)).Intersect(game.BoundsOf("Drawer")).IsEmpty);
        Assert.DoesNotContain(true, Enumerable.Range(0, 24).Select(_ => game.Run(0.1).Sees("Hints/Ready")).ToArray());
        game.Tap("Gift[1]/Claim").ExpectAbsent("Gift[2]").Shot("room-gift-claimed", after: 0.3)
            .Tap("Gift[0]/Claim").Tap("Gift[0]/Claim");
        game.WaitFor("NoGift").ExpectText("Waiting/Amount", gifts.ToNumberString()).Shot("room-no-gifts");
        // Claimed gold lies in the opened chest until the round pays it.
        var chest = ResourceContainer.Get<GameTimeBonusBox>()!;
        game.WaitUntil(() => chest.box.Current()?.Clip.Name.EndsWith("_open_idle") == true, 3);

        // Both tabs seen, the button's dot is gone before anything is claimed.
        game.Tap("QuestTab").WaitFor("Quest[0]/Claim").ExpectAbsent("NoGift").ExpectAbsent("OpenRewards/New").Shot("room-quests")
            .Tap("Quest[0]/Claim").ExpectAbsent("Claim");
        // The claimed quest goes below those still to be done.
        var rows = ResourceContainer.Get<GamePanelGiftQuest>()!.questScroll.CellData;
        // A goal over 3000 counts seconds, and both figures show as whole minutes; a smaller one shows as it is.
        var list = ResourceContainer.Get<GamePanelGiftQuest>()!.questScroll;
        foreach (var (code, unit) in new[] { ("time-60", 60), ("play-10", 1) })
        {
            var (index, record) = rows.Index().Single(row => row.Item.szQUESTCODE == code);
            Assert.True(unit == 1 || record.nCURVALUE >= 25 * 60);
            game.Do(() => list.View.Offset = Math.Min(list.View.Range, index * (list.defaultCellSize + list.spacing))).Run(0.3);
            game.ExpectText($"Quest:{record.szTITLE}/Progress", $"{record.nCURVALUE / unit} / {record.nMAXVALUE / unit}");
        }
        game.Do(() => list.View.Offset = 0).Run(0.3);
        Assert.All(rows.SkipWhile(row => row.szQUESTCODE != quest.Code), row => Assert.Equal(2, row.nQUESTSTATE));
        var held = gifts + quest.Reward;
        game.ExpectText("Waiting/Amount", held.ToNumberString()).WaitUntilGone("OpenRewards/New");

        // Claiming again, as a tampered client might, pays nothing.
        game.Do(() => Common_SendPk.Req_97_REQ_QUESTREWARD(quest.Code)).Tap("SidePanel/Close").WaitUntilGone("SidePanel");
        ExpectSeatsUnderThePanelHidden(game.Run(0.3), open: false);
        game.PlayRounds(1).Shot("room-rewards-paid", after: 0.4).ExpectSeatsAsOnServer();
        // Paid out, the panel has nothing waiting any more, which it shows before the server's next list arrives.
        Assert.Equal("0", ResourceContainer.Get<GamePanelGiftQuest>().subGold.Text);
        Assert.Equal(gold + seat.Gap + held, seat.Gold);
    });

    [Fact]
    public void The_panel_asks_at_most_every_three_seconds_and_leaving_pays_what_waits() => Journey.Run(game =>
    {
        var seat = game.JoinTable("01").MySeat();
        game.Tap("OpenRewards").Run(0.4).Tap("OpenRewards").Run(0.2).Tap("OpenRewards").Run(1).WaitFor("SidePanel");
        Assert.Single(game.StandIn.Rooms.Script.Received<S_97_REQ_RECLIST_TAB>());

        game.Tap("Gift[0]/Claim").WaitUntil(() => seat.SubMoney > 0);
        var owed = seat.Gold + seat.SubMoney - seat.Gap;
        game.LeaveTable().ExpectText("Profile/Gold", (owed + seat.Gap).ToNumberString());
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_bonus_box_counts_down_opens_and_is_followed_by_a_better_one(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest(prepare: account => account.Chests = new(Today(game), Opened: 1, Waited: 172));
        var seat = game.JoinTable("01").MySeat();
        // A tap on the box before its time brings up its word, faded in over a second.
        var chest = ResourceContainer.Get<GameTimeBonusBox>()!;
        Assert.Equal(0, chest.balloon.Alpha);
        game.Do(Common_SendPk.Req_97_REQ_RECEIVETIMEBOX).Tap("NotYet").Run(0.5);
        Assert.InRange(chest.balloon.Alpha, 0.3f, 0.7f);
        game.Shot("room-box-waiting", after: 0.7);
        ExpectNoSeatUnder(game, "BonusBox/Hint");
        Assert.Equal(1, chest.balloon.Alpha);
        game.ExpectText("BonusBox/Timer", "0 : 01");
        Assert.Equal(0, seat.SubMoney);

        game.WaitFor("BonusBox/Open").Shot("room-box-ready").Tap("BonusBox/Open").ExpectText("Held", "3K");
        game.Shot("room-box-open", after: 0.7).ExpectText("BonusBox/Timer", "3 : 58").Shot("room-box-silver");
        game.LeaveTable();
        Assert.True(game.Account().Chests is { Opened: 2, Waited: > 0 });
    });

    [Fact]
    public void A_new_countdown_replaces_the_old_one_and_a_hidden_box_still_shows_a_payment() => Journey.Run(game =>
    {
        var seat = game.JoinTable("01").MySeat();
        seat.Send(Counting(2), Counting(600));
        game.Run(4.5).ExpectText("BonusBox/Timer", "9 : 55", seconds: 0).Shot("room-box-gold");

        seat.Send(new R_97_TIMEBONUS_BOX());
        game.WaitUntilGone("BonusBox");
        seat.Send(new R_97_ADD_SUBMONEY { stUSER = seat.User, stHAVEMONEY = seat.Money, stSUBMONEY = 750 });
        game.ExpectText("Held", "750").WaitUntilGone("BonusBox", 2);

        // Another seat's payment bursts over that seat, which shows its new gold; no coin flies to the player's box.
        var other = game.Table().Seats.First(neighbour => neighbour != seat);
        var avatar = GamePlayer.OfSerial(other.Serial)!;
        var paid = new stUSERMONEY { stHAVEMONEY = 2_345_678 };
        seat.Send(new R_97_ADD_SUBMONEY { stUSER = other.User, stHAVEMONEY = paid, stSUBMONEY = 900 });
        game.ExpectText($"{avatar.Owner.Name}/Gold", "2.34M").Shot("room-payout-burst", after: 0.3);
        var burst = Assert.Single(ResourcePool.GetAll<SpineEffectItem>(),
            effect => effect.spine.Rig == GameRoom.Instance.Setup.Effects[RoomSetup.PayoutEffect].asset);
        Assert.InRange(Vector3.Distance(burst.Owner.Position, avatar.Owner.Position), 0, 0.01f);
        Assert.Equal(Layer.WorldForward, burst.Owner.SortLayer);
        Assert.Empty(Stage.FindAll<Coin>());

        static R_97_TIMEBONUS_BOX Counting(int seconds) => new() { nENABLE = 1, nBOXTYPE = 3, nTIMESTATE = 1, nSEC = seconds };
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_round_raises_the_level_and_completes_a_stage_of_the_event(string language) => Journey.Run(language, game =>
    {
        var events = game.StandIn.Get<PlayEvents>();
        game.LogInAsGuest(prepare: account =>
        {
            account.Points = PlayerAccount.PointsAt(5) - 1;
            events.SetCount(account, "01", 4);
        });
        var gifts = game.WaitForMainMenu().Shot("main-event").Account().Gifts.Sum(gift => gift.Amount);
        game.JoinTable("01").ExpectText("Stages/Count", "4/5").Tap("Stages").Shot("room-event-guide", after: 1);
        ExpectNoSeatUnder(game, "Event/Guide");
        var ears = Ears.Listen();
        game.PlayRounds(1).WaitFor("LevelUps/Call").ExpectText("Stages/Count", "5/5").Shot("room-level-up-event-prize")
            .ExpectText("Stages/Count", "5/15");
        Assert.Contains("E_LEVELUP", ears.Heard);
        gifts += 5_000 + VipGrade.Of(game.Account()).LevelUpGold;
        Assert.Equal((5, gifts), (game.Account().Level, game.Account().Gifts.Sum(gift => gift.Amount)));

        events.SetCount(game.Account(), "01", 29);
        game.PlayRounds(1).ExpectText("Stages/Count", "30/30").Shot("room-event-complete", after: 1.5);
        game.PlayRounds(1).WaitFor("Tokens").ExpectAbsent("Stages").Tap("Tokens").Shot("room-event-coins", after: 1);
        ExpectNoSeatUnder(game, "Event/CoinGuide");
        Assert.True(GameEventManager.Instance.coinPlayEvent.mainSpine.Current() is { Loops: true, Clip.Name: "giftbox_game_room" });
    });

    [Fact]
    public void The_gauge_shows_the_running_stage_of_the_foremost_event() => Journey.Run(game =>
    {
        game.StandIn.Rooms.Script.Drop<R_97_GAME_EVENT_LIST>();
        var seat = game.JoinTable("01").Run(1).ExpectAbsent("Stages").MySeat();
        // A first drawing at a stage's end shows the next stage; an update outside every stage changes nothing.
        foreach (var (count, text, fill) in new[] { (5, "5/10", 0), (8, "8/10", 0.6f), (0, "8/10", 0.6f), (10, "10/10", 1) })
        {
            List<st97_EVENT_INFO> events = [Event("CO", 1, 3), Event("01", count, 2), Event("01", 1, 1), Event("04", 2, 2)];
            seat.Send(new R_97_GAME_EVENT_LIST { lEVENT = events });
            game.Run(0.1).ExpectText("Stages/Count", text, seconds: 0);
            Assert.Equal(fill, GameEventManager.Instance.gamePlayEvent.bar.Value, 0.001f);
        }

        // A stage reached shows its prize for a moment and then the next stage, empty; the last one keeps the trophy.
        var view = GameEventManager.Instance.gamePlayEvent;
        Assert.Equal(view.gageGoldIconOverSprite, view.rewardObj.Picture?.Name);
        game.ExpectText("Stages/Count", "10/15");
        Assert.Equal((0f, view.gageGoldIconSprite), (view.bar.Value, view.rewardObj.Picture?.Name));
        seat.Send(new R_97_GAME_EVENT_LIST { lEVENT = [Event("01", 15, 1)] });
        game.ExpectText("Stages/Count", "15/15").WaitUntil(() => view.rewardObj.Picture?.Name == view.gageGoldIconCompleteSprite)
            .Run(1).ExpectText("Stages/Count", "15/15", seconds: 0);
        Assert.Equal(1f, view.bar.Value);

        GameEventManager.Instance.useCoinEvent = false;
        seat.Send(new R_97_GAME_EVENT_LIST { lEVENT = [Event("CO", 1, 1)] });
        game.WaitUntilGone("Stages").ExpectAbsent("Tokens");

        static st97_EVENT_INFO Event(string code, int count, int order) => new()
        {
            szGAMECODE = code,
            nGAUGE_CUR = count,
            nORDER = order,
            nGAUGE_MAX = 15,
            lGAUGE = [new() { nGAUGE_S = 1, nGAUGE_E = 5 }, new() { nGAUGE_S = 6, nGAUGE_E = 10 }, new() { nGAUGE_S = 11, nGAUGE_E = 15 }],
        };
    });

    static DateOnly Today(Game game) => game.StandIn.Now.LocalDay();

    // A note from the top right counters leaves every seat's face and name in sight, and stays on the screen.
    static void ExpectNoSeatUnder(Game game, string path)
    {
        var found = game.Find(path);
        var note = found.Rect.Transform(Camera.Of(found).LocalToView(found));
        Assert.True(Screen.View.Contains(note.Min) && Screen.View.Contains(note.Max), $"The note {path} {note} leaves the screen.");
        var sight = new Sight();
        foreach (var player in ResourcePool.GetAll<GamePlayer>().Where(player => player.Owner.ActiveInHierarchy))
        {
            foreach (var part in new[] { player.userPhoto.Owner, player.lbNickname.Owner.Parent! })
            {
                var box = sight.BoundsOf(part) ?? default;
                Assert.True(note.Intersect(box).IsEmpty, $"The note {path} {note} covers {part.Path} {box}.");
            }
        }
    }
}
