using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;

namespace Pelanware.Tests.Journeys.Show;

public class ShowDeveloperJourneys
{
    [Fact]
    public void The_stake_sign_holds_the_least_bet_over_the_least_gold_beside_the_worded_line() => Journey.Run(game =>
    {
        // A server that seats the player by the chair list alone, announcing no arrival for them.
        var script = game.StandIn.Rooms.Script;
        script.Withholds = message => message is R_97_CHAIRMOD mod && mod.stTO.stUSER.szID == cGlobalInfos._g_pacMainMyInfo?.szNICK;
        game.JoinShow().Run(0.5);
        script.Withholds = null;
        var me = GamePlayer.At(0)!;
        Assert.Empty(script.Sent<R_97_CHAIRMOD>());
        Assert.Equal((GameUserPosition.OfSeat(0).userPos.Position, 1f), (me.Owner.Position, me.Owner.Require<AlphaGroup>().Alpha));
        Assert.Equal(game.MySeat().Nick, me.Nick);
        var room = cGlobalInfos._g_pacIntoRoomOK_97!;
        var (bet, least) = (((long)room.stMIN_BETMONEY).ToStringWithKMB(), ((long)room.stMIN_LIMIT).ToStringWithKMB());
        game.ExpectText("StakeSign/Text", $"{bet}\n{least}").ExpectText("Ante/Text", $"Ante {bet} / Min. gold {least}")
            .Shot("show-stake-sign");
    });

    [Fact]
    public void The_developer_operations_replay_a_rank_seat_a_tester_and_ask_for_the_automatic_choices() => Journey.Run(game =>
    {
        game.JoinShow().Shot("show-pads");
        game.Call("Show_PlayerPad.TestPlayJokboAnim", "6").Run(0.5);
        var shown = Assert.Single(ResourceContainer.GetAll<Show_PlayerPad>(), pad => pad.jokboSpine.ActiveSelf);
        Assert.Equal(GRADE_POINT_Show._FULLHOUSE, shown.jokbo);
        Assert.Equal(STM.Get("GT_SHOW_RANK_6"), shown.jokboText.Text);

        // Every seated player's place on the felt is lit; it dims as they leave and lights again as somebody sits down.
        Assert.All(ResourceContainer.GetAll<Show_PlayerPad>(), pad => Assert.Equal(1, pad.padSprite.Alpha));
        // A change that keeps a player on their chair, or moves them from chair to chair, shows nothing.
        var (bot, other) = (game.Table().Seats.First(seat => seat.IsBot), game.Table().Seats.Last(seat => seat.IsBot));
        game.MySeat().Send(new R_97_CHAIRMOD { stFROM = bot.Chair, stTO = bot.Chair });
        game.MySeat().Send(new R_97_CHAIRMOD { stFROM = bot.Chair, stTO = other.Chair });
        game.Run(1.5);
        Assert.Equal(bot.Nick, GamePlayer.OfSerial(bot.Serial)!.Nick);
        Assert.Equal(1, Show_PlayerPad.Of(GameUtils.ConvertToRoomIdx(bot.Serial)).padSprite.Alpha);
        // Players fade out and in on their seats, over a second, rather than sliding to and from the edge.
        var (leaving, seat) = (GamePlayer.At(1)!, GameUserPosition.OfSeat(1));
        game.Call("Show_ChairMod.TestUserOut").Run(0.5);
        Assert.Equal(seat.userPos.Position, leaving.Owner.Position);
        Assert.InRange(leaving.Owner.Require<AlphaGroup>().Alpha, 0.2f, 0.8f);
        game.Run(1);
        Assert.Equal(0, leaving.Owner.Require<AlphaGroup>().Alpha);
        Assert.Equal("", GamePlayer.At(1)!.Nick);
        Assert.Equal(0, Show_PlayerPad.Of(1).padSprite.Alpha);
        Assert.False(Show_PlayerPad.Of(1).isSit);
        game.Call("Show_ChairMod.TestUserIn").Run(0.5);
        Assert.Equal(seat.userPos.Position, leaving.Owner.Position);
        Assert.InRange(leaving.Owner.Require<AlphaGroup>().Alpha, 0.2f, 0.8f);
        game.Run(1);
        Assert.Equal(1, leaving.Owner.Require<AlphaGroup>().Alpha);
        Assert.Equal(("Tester", true), (GamePlayer.At(1)!.Nick, GamePlayer.At(1)!.isMale));
        Assert.Equal(1, Show_PlayerPad.Of(1).padSprite.Alpha);
        Assert.Equal(GameUserPosition.OfSeat(1).userPos.Position, GamePlayer.At(1)!.Owner.Position);

        game.Call("Show_Sender.Req_AutoInfo")
            .WaitUntil(() => game.StandIn.Rooms.Script.Sent<R_04_AUTOINFO>().Count == 1, 5, "The automatic choices");
        Assert.Single(game.StandIn.Rooms.Script.Received<S_04_REQ_AUTOINFO>());
    });
}
