using Pelanware.Desktop.Driving;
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

        // The player's own ring counts the draw down, until the pick.
        var ring = ResourceContainer.Get<UserTurnTimer_Common>(0)!;
        game.WaitForStep(GAME_STEP_37.IS_CHOICE_CARD).WaitUntilUsable("Pick3");
        game.WaitUntil(() => ring.isPlaying && ring.tcID == "CHOICESUN_TIMER" && ring.spr_UserTimer.FillAmount < 0.99f, 3, "the draw's countdown");
        var ears = Ears.Listen();
        game.Tap("Pick3");
        Assert.Equal(3, Assert.Single(script.Received<S_07_CHOICE_BONE>()).nCHOICE);
        var panel = Domino_GameMain.SunPanel;
        game.WaitFor("Pick3/Mine");
        Assert.Contains("E_BoneClick", ears.Heard);
        game.WaitUntil(() => !ring.isPlaying, 1, "the countdown ended by the pick");
        game.WaitUntil(() => panel.GetChoicedBoneCount() == 4, 9, "every pick").Shot($"domino-picked-{language}", after: 0);
        // The others' picks are greyed and marked, and none can be taken again.
        Assert.All(panel.choiceInfoList, pick => Assert.Equal(0.5f, panel.cards[pick.nCHOICE].spr.Tint.R));
        // Mine carries my mark and every other pick the others' one.
        Assert.All(panel.choiceInfoList, pick =>
        {
            var (card, mine) = (panel.cards[pick.nCHOICE], pick.nCHOICE == 3);
            Assert.Equal((mine, !mine), (card.mySelect.Owner.ActiveSelf, card.otherSelect.Owner.ActiveSelf));
        });
        Assert.All(panel.cards, card => Assert.False(card.col.Enabled));

        game.WaitForStep(GAME_STEP_37.IS_CHOICE_RESULT).Run(1.6).Shot($"domino-sun-result-{language}", after: 0);
        // The picks lie at their pickers' seats, face up.
        var sight = new Sight();
        foreach (var pick in panel.choiceInfoList)
        {
            var card = panel.cards[pick.nCHOICE];
            Assert.Equal(pick.stBONE.nIDX, card.info?.nIDX);
            var at = panel.playerChoicedCardTrans[GameUtils.ConvertToRoomIdx(pick.stUSER.nSERIAL)].Position;
            Assert.True(Vector3.Distance(at, card.Owner.Position) < 1, $"the pick {pick.nCHOICE} lies away from its seat");
            // Whole in sight, under no name plate.
            var shown = sight.BoundsOf(card.Owner)!.Value;
            Assert.All(Enumerable.Range(0, 4).Select(GamePlayer.At).OfType<GamePlayer>(), player =>
                Assert.True(shown.Intersect(sight.BoundsOf(player.Owner.Find("Plate")!)!.Value).IsEmpty, $"the pick {pick.nCHOICE} under seat {player.roomIdx}'s plate"));
        }

        // The leader's ring blinks, and only the leader's.
        var sun = Domino_GameMain.Seat(GameUtils.ConvertToRoomIdx(Assert.Single(script.Sent<R_07_CHOICERESULT>()).stSUN.nSERIAL));
        game.WaitUntil(() => sun.sunTimer.timer.Alpha > 0, 6, "the leader's ring");
        Assert.All(Domino_GameMain.Seats.Where(seat => seat != sun), seat => Assert.Equal(0, seat.sunTimer.timer.Alpha));
        var alphas = new HashSet<float>();
        game.WaitUntil(() => alphas.Add(MathF.Round(sun.sunTimer.timer.Alpha, 1)) && alphas.Count >= 4, 3, "the ring blinking");

        ears = Ears.Listen();
        game.WaitForStep(GAME_STEP_37.IS_DIVIDE).Run(0.5).Shot($"domino-dealing-{language}", after: 0);
        game.WaitUntil(() => DominoSteps.MyHand().Count == DominoTable.HandSize && DominoSteps.MyHand().TrueForAll(card => !card.IsBack), 20,
            "the hand face up");
        Assert.Equal(
            table.HandOf(game.MySeat())!.Bones.Select(bone => bone.nIDX).Order(),
            DominoSteps.MyHand().Select(card => card.info.nIDX).Order());
        game.ExpectBonesAsOnServer().ExpectPadsRoundHands();
        Assert.All(Enumerable.Range(1, 3), seat => Assert.All(Domino_GameMain.Seat(seat).cardList, card => Assert.True(card.IsBack)));

        PlayMyTurn(game, table, byTap: false, language, ears);
        PlayMyTurn(game, table, byTap: true, language, Ears.Listen());
    });

    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void A_bone_that_fits_both_ends_joins_the_end_it_is_dropped_at(string language) => Journey.Run(language, game =>
    {
        // Whoever leads, the second bone goes beside the first and the player then holds a bone for both open ends: led by
        // the player, 2-3 then the bot's 3-5 (2-5 fits both); led by the bot, 2-3, the player's 3-4 and the bot's 4-6
        // (2-6 fits both). A developer asks the stand-in for this round at its page.
        game.LogInAsGuest(gold: 2_000_000).JoinTable("07", 2, option: 2, prepare: table => ((DominoTable)table).ArrangeBothEnds());
        var (table, script, board) = (game.Domino(), game.StandIn.Rooms.Script, Domino_GameMain.Board);

        game.WaitForStep(GAME_STEP_37.IS_CHOICE_CARD).WaitUntilUsable("Pick3").Tap("Pick3");
        Domino_Card Mine(string pips) => DominoSteps.MyHand().Single(card => $"{card.info.nFIRST}-{card.info.nSECOND}" == pips);
        void TapPlay(string pips)
        {
            game.WaitForMyTurn(150).Run(0.5);
            var sent = script.Received<S_07_BONEREG>().Count;
            game.Tap(game.PointOf(Mine(pips))).Run(0.2).Tap(game.BoardPoint(0, 40));
            game.WaitUntil(() => board.cardList.Exists(card => $"{card.info.nFIRST}-{card.info.nSECOND}" == pips), 5, $"{pips} on the chain");
            Assert.Equal(sent + 1, script.Received<S_07_BONEREG>().Count);
        }
        game.WaitForStep(GAME_STEP_37.IS_DIVIDE);
        var led = table.Sun?.Seat == game.MySeat();
        if (led)
            TapPlay("2-3");
        else
        {
            game.WaitUntil(() => board.cardList.Count == 1, 60, "the bot's lead");
            TapPlay("3-4");
        }
        game.WaitUntil(() => board.cardList.Count == 3 - (led ? 1 : 0), 30, "the bot's bone");
        game.WaitForMyTurn(150).Run(0.5);

        var bone = Mine(led ? "2-5" : "2-6");
        var first = board.FindCard(table.Chain.Played[0].nIDX)!;
        var far = board.FindCard(table.Chain.Played[^1].nIDX)!;
        Assert.True(bone.IsMarked);
        var (at, end) = (game.PointOf(first), game.PointOf(far));
        var along = Vector2.Normalize(end - at);
        // Held by its side towards the far end, the bone lies behind the finger: over the middle of the chain, a little
        // towards the far end, the finger asks for the far end while the bone's own centre lies nearer the first bone.
        var grip = game.PointOf(bone) + along * 6;
        var middle = (at + end) / 2 + along * 3;
        var beyond = end + (end - at) * 0.6f;
        var sent = script.Received<S_07_BONEREG>().Count;
        game.Do(() =>
        {
            game.Driver.Press(grip);
            for (var step = 1; step <= 6; step++)
                game.Driver.Move(Vector2.Lerp(grip, middle, step / 6f));
        }).RunFrames(2);
        Assert.True(board.testSprite.Owner.ActiveSelf, "the estimate of the dragged bone");
        float From(Domino_Card laid) => Vector3.Distance(board.testSprite.Owner.Position, laid.Owner.Position);
        Assert.True(From(far) < From(first), $"the estimate lies by the first bone, {From(first)} from it and {From(far)} from the far one, under the finger");

        // Let go beyond the far end, the bone asks for that end, not the one by the first bone.
        game.Do(() =>
        {
            for (var step = 1; step <= 6; step++)
                game.Driver.Move(Vector2.Lerp(middle, beyond, step / 6f));
        }).RunFrames(2);
        Assert.True(From(far) < From(first), "the estimate beyond the far end");
        var open = table.Chain.Open.ToList();
        game.Do(() => game.Driver.Release(beyond));
        game.WaitUntil(() => script.Received<S_07_BONEREG>().Count == sent + 1, 2, "the request");
        var asked = script.Received<S_07_BONEREG>()[^1];
        Assert.Equal(bone.info.nIDX, asked.stREG.stREG_BONE.nIDX);
        var place = Assert.Single(open, each => each.nREGPLACE_NO == asked.nREPLACE_NO);
        Assert.Equal(far.info.nIDX, place.nBONEIDX);
        game.WaitUntil(() => board.cardList.Contains(bone), 5, "the bone on the chain");
        Assert.True(Vector3.Distance(bone.Owner.Position, far.Owner.Position) < Vector3.Distance(bone.Owner.Position, first.Owner.Position),
            "the bone joined the end by the first bone");
        game.Shot($"domino-dropped-far-{language}", after: 0);
    });

    static void PlayMyTurn(Game game, DominoTable table, bool byTap, string language, Ears ears)
    {
        var script = game.StandIn.Rooms.Script;
        game.WaitUntil(() => Domino_GameMain.Board.IsMyTurn && table.Turn?.Seat == game.MySeat() && game.MySeat().IsAsked, 150,
            "the player's turn").Run(0.5);
        // The turn is announced by its sound and by a voice of the player's sex.
        Assert.Contains("E_MYTURN", ears.Heard);
        var voice = (GameUtils.GetMySex() != 0 ? "F" : "M") + "_TURN_00";
        Assert.Contains(ears.Heard, clip => clip.StartsWith(voice, StringComparison.Ordinal));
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
        // ... and blinks, bright and dark by turns.
        var glow = board.cardList.SelectMany(card => new[] { card.firstLight, card.secondLight }).First(light => light.Owner.ActiveSelf);
        var (dimmest, brightest) = (1f, 0f);
        game.WaitUntil(() =>
        {
            (dimmest, brightest) = (Math.Min(dimmest, glow.Alpha), Math.Max(brightest, glow.Alpha));
            return brightest > 0.7f && dimmest < 0.3f;
        }, 3, "an open end blinking");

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
            var tapped = Ears.Listen();
            game.Tap(game.PointOf(bone)).Run(0.2);
            Assert.True(bone.IsSelected && bone.sprBoneSelect.Owner.ActiveSelf, "the tapped bone is marked as chosen");
            Assert.Contains("E_BoneClick", tapped.Heard);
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
                Assert.Equal(board.Chain.Estimate(bone.info, board.cardTrans.ToLocal(Camera.Main.ViewToWorld(to))), board.testSprite.Owner.LocalPosition);
                game.Shot($"domino-estimate-{language}", after: 0);
            }
            game.Do(() => game.Driver.Release(to)).Shot($"domino-dropped-{language}", after: 0);
        }
        game.WaitUntil(() => script.Received<S_07_BONEREG>().Count == sent + 1, 2, "the request");
        Assert.Equal(bone.info.nIDX, script.Received<S_07_BONEREG>()[^1].stREG.stREG_BONE.nIDX);
        if (byTap)
        {
            // Lifted off the hand, the bone casts its shadow on the felt below it.
            game.WaitUntil(() => bone.shadow.Owner.ActiveSelf && bone.shadow.Owner.Position.Y < bone.Owner.Position.Y - 30, 3,
                "the lifted bone's shadow").Shot($"domino-lifted-{language}", after: 0);
        }
        game.WaitUntil(() => Domino_GameMain.Board.cardList.Count == chainBefore + 1 && Domino_GameMain.Board.cardList.Contains(bone), 5,
            "the bone on the chain");
        game.WaitUntil(() => !bone.shadow.Owner.ActiveSelf, 2, "the shadow gone once the bone lies on the chain");
        Assert.DoesNotContain(bone, DominoSteps.MyHand());
        // The open ends stop blinking and the hand's marks go once the player has laid a bone.
        Assert.DoesNotContain(DominoSteps.MyHand(), card => card.IsMarked);
        Assert.All(Domino_GameMain.Board.cardList, card => Assert.False(card.firstLight.Owner.ActiveSelf || card.secondLight.Owner.ActiveSelf));
        game.Run(0.6).Shot($"domino-laid-{(byTap ? "tap" : "drag")}-{language}", after: 0);
    }
}
