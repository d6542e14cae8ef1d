using Pelanware.Games.Domino;
using Pelanware.Protocol.Domino;
using Pelanware.StandIn.Rooms.Domino;

namespace Pelanware.Tests.Journeys.Domino;

public class DominoPlayJourneys
{
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_player_picks_for_the_lead_and_plays_by_drag_and_by_tap(string language) => Journey.Run(language, game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 4);
        var (table, script) = (game.Domino(), game.StandIn.Rooms.Script);

        game.WaitForStep(GAME_STEP_37.IS_CHOICE_CARD).WaitUntilUsable("Pick3").Tap("Pick3");
        Assert.Equal(3, Assert.Single(script.Received<S_07_CHOICE_BONE>()).nCHOICE);
        var panel = Domino_GameMain.SunPanel;
        game.WaitFor("Pick3/Mine").WaitUntil(() => panel.GetChoicedBoneCount() == 4, 9, "every pick").Shot($"domino-picked-{language}", after: 0);
        // The others' picks are greyed and marked, and none can be taken again.
        Assert.All(panel.choiceInfoList, pick => Assert.Equal(0.5f, panel.cards[pick.nCHOICE].spr.Tint.R));
        Assert.All(panel.cards, card => Assert.False(card.col.Enabled));

        game.WaitForStep(GAME_STEP_37.IS_CHOICE_RESULT).Run(1.6).Shot($"domino-sun-result-{language}", after: 0);
        // The picks lie at their pickers' seats, face up.
        foreach (var pick in panel.choiceInfoList)
        {
            var card = panel.cards[pick.nCHOICE];
            Assert.Equal(pick.stBONE.nIDX, card.info?.nIDX);
            var at = panel.playerChoicedCardTrans[GameUtils.ConvertToRoomIdx(pick.stUSER.nSERIAL)].Position;
            Assert.True(Vector3.Distance(at, card.Owner.Position) < 1, $"the pick {pick.nCHOICE} lies away from its seat");
        }

        // The leader's ring blinks, and only the leader's.
        var sun = Domino_GameMain.Seat(GameUtils.ConvertToRoomIdx(Assert.Single(script.Sent<R_07_CHOICERESULT>()).stSUN.nSERIAL));
        game.WaitUntil(() => sun.sunRing.Owner.ActiveSelf, 6, "the leader's ring");
        Assert.All(Domino_GameMain.Seats.Where(seat => seat != sun), seat => Assert.False(seat.sunRing.Owner.ActiveSelf));
        var alphas = new HashSet<float>();
        game.WaitUntil(() => alphas.Add(MathF.Round(sun.sunRing.Alpha, 1)) && alphas.Count >= 4, 3, "the ring blinking");

        game.WaitForStep(GAME_STEP_37.IS_DIVIDE).Run(0.5).Shot($"domino-dealing-{language}", after: 0);
        game.WaitUntil(() => DominoSteps.MyHand().Count == DominoTable.HandSize && DominoSteps.MyHand().TrueForAll(card => !card.IsBack), 20,
            "the hand face up");
        Assert.Equal(
            table.HandOf(game.MySeat())!.Bones.Select(bone => bone.nIDX).Order(),
            DominoSteps.MyHand().Select(card => card.info.nIDX).Order());
        game.ExpectBonesAsOnServer().ExpectPadsRoundHands();
        Assert.All(Enumerable.Range(1, 3), seat => Assert.All(Domino_GameMain.Seat(seat).cardList, card => Assert.True(card.IsBack)));

        PlayMyTurn(game, table, byTap: false, language);
        PlayMyTurn(game, table, byTap: true, language);
    });

    static void PlayMyTurn(Game game, DominoTable table, bool byTap, string language)
    {
        var script = game.StandIn.Rooms.Script;
        game.WaitUntil(() => Domino_GameMain.Board.IsMyTurn && table.Turn?.Seat == game.MySeat() && game.MySeat().IsAsked, 150,
            "the player's turn").Run(0.5);
        var hand = DominoSteps.MyHand();
        var fits = table.HandOf(game.MySeat())!.Bones.Where(table.Chain.Fits).Select(bone => bone.nIDX).ToHashSet();
        if (fits.Count == 0)
            return;
        Assert.Equal(fits.Order(), hand.Where(card => card.IsMarked).Select(card => card.info.nIDX).Order());
        // Every open end glows: the end of its place, or both ends of a double or of a lone bone.
        var board = Domino_GameMain.Board;
        foreach (var place in board.regPlaceList)
        {
            var end = board.FindCard(place.nBONEIDX)!;
            var lit = place.nBONESEQ == 1 ? end.firstLight : end.secondLight;
            Assert.True(lit.Owner.ActiveSelf || (end.firstLight.Owner.ActiveSelf && end.secondLight.Owner.ActiveSelf), $"the open end of {place.nBONEIDX} is dark");
        }

        var sent = script.Received<S_07_BONEREG>().Count;
        if (hand.Find(card => !card.IsMarked) is { } misfit)
        {
            var slot = misfit.Owner.LocalPosition;
            var (from, to) = (game.PointOf(misfit), game.BoardPoint(0, 40));
            game.Do(() =>
            {
                game.Driver.Press(from);
                for (var step = 1; step <= 6; step++)
                    game.Driver.Move(Vector2.Lerp(from, to, step / 6f));
            });
            // On its way the bone is drawn over the rest of the hand and over the chain.
            Assert.All(hand.Where(card => card != misfit).Concat(Domino_GameMain.Board.cardList),
                card => Assert.True(misfit.orgSortingOrder > card.orgSortingOrder, $"the dragged bone is drawn at {misfit.orgSortingOrder}, under {card.orgSortingOrder}, moved {misfit.IsDragging}"));
            game.Do(() => game.Driver.Release(to)).Run(0.4);
            Assert.Equal(sent, script.Received<S_07_BONEREG>().Count);
            Assert.Equal(slot, misfit.Owner.LocalPosition);
        }

        var chainBefore = Domino_GameMain.Board.cardList.Count;
        var bone = hand.First(card => card.IsMarked);
        if (byTap)
        {
            // A second tap lets the bone go and hides its mark; a third takes it again.
            game.Tap(game.PointOf(bone)).Run(0.2);
            Assert.True(bone.IsSelected && bone.sprBoneSelect.Owner.ActiveSelf, "the tapped bone is marked as chosen");
            game.Tap(game.PointOf(bone)).Run(0.2);
            Assert.False(bone.IsSelected || bone.sprBoneSelect.Owner.ActiveSelf, "a second tap lets the bone go");
            game.Tap(game.PointOf(bone)).Run(0.2);
            Assert.True(bone.sprBoneSelect.Owner.ActiveSelf);
            // A tap right on the open end that the bone fits plays it, as one on the bare board does.
            game.Tap(game.OpenEndPoint(bone) ?? game.BoardPoint(0, 40));
        }
        else
        {
            var (from, to) = (game.PointOf(bone), game.BoardPoint(0, 40));
            game.Do(() =>
            {
                game.Driver.Press(from);
                for (var step = 1; step <= 6; step++)
                    game.Driver.Move(Vector2.Lerp(from, to, step / 6f));
            }).RunFrames(2);
            // Over a chain, the bone's estimate shows where it would join.
            if (board.cardList.Count > 0)
            {
                Assert.True(board.testSprite.Owner.ActiveSelf, "the estimate of the dragged bone");
                Assert.Equal(board.Chain.Estimate(bone.info, board.cardTrans.ToLocal(bone.Owner.Position)), board.testSprite.Owner.LocalPosition);
                game.Shot($"domino-estimate-{language}", after: 0);
            }
            game.Do(() => game.Driver.Release(to)).Shot($"domino-dropped-{language}", after: 0);
        }
        game.WaitUntil(() => script.Received<S_07_BONEREG>().Count == sent + 1, 2, "the request");
        Assert.Equal(bone.info.nIDX, script.Received<S_07_BONEREG>()[^1].stREG.stREG_BONE.nIDX);
        game.WaitUntil(() => Domino_GameMain.Board.cardList.Count == chainBefore + 1 && Domino_GameMain.Board.cardList.Contains(bone), 5,
            "the bone on the chain");
        Assert.DoesNotContain(bone, DominoSteps.MyHand());
        // The open ends stop blinking and the hand's marks go once the player has laid a bone.
        Assert.DoesNotContain(DominoSteps.MyHand(), card => card.IsMarked);
        Assert.All(Domino_GameMain.Board.cardList, card => Assert.False(card.firstLight.Owner.ActiveSelf || card.secondLight.Owner.ActiveSelf));
        game.Run(0.6).Shot($"domino-laid-{(byTap ? "tap" : "drag")}-{language}", after: 0);
    }
}
