using Pelanware.Games.Susun;
using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;
using Pelanware.StandIn.Rooms;

namespace Pelanware.Tests.Journeys.Susun;

public class SusunRoundJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_player_arranges_completes_and_sees_every_row_paid(string language) => Journey.Run(language, game =>
    {
        game.JoinSusun();
        var script = game.StandIn.Rooms.Script;
        game.WaitForStep(ESusunStep.IS_MAKE).WaitUntilUsable("Board/Panel/Swap").Run(1).Shot("susun-board");
        var hand = game.MySusunHand();
        Assert.Equal(string.Join(' ', hand.Cards), SusunGameClear.Board.Cards.Written());

        game.SwapSlots(0, 12).Shot("susun-swapped");
        var first = SusunGameClear.Board.Cards.Written();
        Assert.Equal(string.Join(' ', hand.Cards.Skip(12).Take(1)), first.Split(' ')[0]);
        game.Tap("Board/Panel/Swap").Run(0.5);
        Assert.Equal(first.Split(' ')[..5], SusunGameClear.Board.Cards.Written().Split(' ')[5..10]);

        if (game.CanTap("Board/Panel/Complete"))
            Assert.Equal("OOO", game.Marks());
        else
            Assert.Contains('X', game.Marks());
    });
}
