using Pelanware.Games.Domino;
using Pelanware.Protocol.Domino;

namespace Pelanware.Tests.Journeys.Domino;

public class DominoRoundJourneys
{
    [Fact]
    public void A_round_for_two_plays_itself_and_settles() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 2);
        game.Tap("AutoSet").WaitFor("AutoRelease");
        game.WaitForStep(GAME_STEP_37.IS_CHOICE_CARD).Shot("domino-sun", after: 1);
        game.WaitForStep(GAME_STEP_37.IS_DIVIDE).Shot("domino-deal", after: 1.2);
        game.WaitForStep(GAME_STEP_37.IS_NEXT_CHOICE).Shot("domino-turn", after: 0.6);
        game.WaitForStep(GAME_STEP_37.IS_RESULT).Shot("domino-result", after: 2.5);
        game.ExpectBareDominoTable();
    });
}
