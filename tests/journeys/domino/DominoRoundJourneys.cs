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
        game.WaitForStep(GAME_STEP_37.IS_NEXT_CHOICE);
        // What the hands leave has gone into the boneyard, face down and out of sight, before anybody draws.
        var yard = Domino_GameMain.Boneyard;
        game.WaitUntil(() => yard.cardList.Count == 14 && yard.cardList.TrueForAll(bone => bone.Owner.LocalPosition == Vector3.Zero
            && bone.spr.Alpha == 0 && bone.IsBack), 3, "the rest of the set in the boneyard");
        Assert.Equal("14", yard.countText.Text);
        game.Shot("domino-turn", after: 0.6);
        game.WaitForStep(GAME_STEP_37.IS_RESULT).Shot("domino-result", after: 2.5);
        game.ExpectBareDominoTable();
    });
}
