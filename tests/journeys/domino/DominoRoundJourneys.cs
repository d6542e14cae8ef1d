using Pelanware.Desktop.Driving;
using Pelanware.Games.Domino;
using Pelanware.Protocol.Domino;
using Pelanware.StandIn.Rooms.Company;

namespace Pelanware.Tests.Journeys.Domino;

public class DominoRoundJourneys
{
    [Fact]
    public void A_round_for_two_plays_itself_and_settles() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 2);
        game.Tap("AutoSet").WaitFor("AutoRelease");
        game.WaitForStep(GAME_STEP_37.IS_CHOICE_CARD).Run(0.5);
        // What the other says while they pick leaves the words that ask for a pick in sight.
        TableTalk.Say(game.Domino().Seats.Single(seat => seat != game.MySeat()), "Good luck, everyone!", "အားလုံး ကံကောင်းပါစေ။");
        game.Run(0.6).Shot("domino-sun", after: 0);
        var seen = new Sight();
        var said = ResourcePool.GetAll<GameChatItem>().Select(item => seen.BoundsOf(item.Owner.Find("Balloon")!)).OfType<Rect>().ToList();
        var asked = seen.BoundsOf(Domino_GameMain.SunPanel.choiceText.Owner)!.Value;
        Assert.NotEmpty(said);
        Assert.All(said, balloon => Assert.True(balloon.Intersect(asked).IsEmpty, $"a balloon at {balloon} over the words at {asked}"));
        // The box opens, then deals its 28 bones one at a time, the hands first and what is left to the boneyard.
        game.WaitForStep(GAME_STEP_37.IS_DIVIDE);
        var box = Domino_GameMain.Box;
        List<int> inBox = [];
        var (coverOpen, lidGone) = (false, false);
        bool Dealing()
        {
            var left = box.cardList.Count;
            if ((inBox.Count > 0 || left == 28) && (inBox.Count == 0 || inBox[^1] != left))
                inBox.Add(left);
            if (left == 27 && inBox.Count == 2)
                coverOpen = box.boxCover.LocalPosition.X > 0;
            // The lid fades away as it slides off, while the box itself is still whole.
            lidGone |= box.boxCoverLook.Alpha < 0.05f && box.box.Alpha == 1;
            return inBox.Count > 0 && left == 0;
        }
        var dealt = Clock.Time;
        game.WaitUntil(() => Dealing() || Clock.Time - dealt >= 1.2, 10, "the deal under way").Shot("domino-deal", after: 0);
        game.WaitUntil(Dealing, 15, "the box emptied");
        Assert.Equal(Enumerable.Range(0, 29).Reverse(), inBox);
        Assert.True(coverOpen, "the box stood open before its first bone left");
        Assert.True(lidGone, "the lid stayed in sight on the open box");
        game.WaitForStep(GAME_STEP_37.IS_NEXT_CHOICE);
        // What the hands leave has gone into the boneyard, face down and out of sight, before anybody draws.
        var yard = Domino_GameMain.Boneyard;
        game.WaitUntil(() => yard.cardList.Count == 14 && yard.cardList.TrueForAll(bone => bone.Owner.LocalPosition == Vector3.Zero
            && bone.spr.Alpha == 0 && bone.IsBack), 3, "the rest of the set in the boneyard");
        Assert.Equal("14", yard.countText.Text);
        game.Shot("domino-turn", after: 0.6);

        // At the end every hand left turns face up a bone at a time, its pips counted up as each one turns.
        game.WaitForStep(GAME_STEP_37.IS_OPEN);
        var opened = game.StandIn.Rooms.Script.Sent<R_07_BONEOPEN>().Single().lBONEDATA;
        var counted = opened.MaxBy(hand => hand.lBONES.Count)!;
        Assert.True(counted.lBONES.Count >= 2, "a hand of two bones or more is left to count");
        var seat = Domino_GameMain.SeatOf(counted.stUSER)!;
        List<int> faceUp = [];
        HashSet<string> scores = [];
        var total = "x" + counted.lBONES.Sum(bone => bone.nFIRST + bone.nSECOND);
        game.WaitUntil(() =>
        {
            var up = seat.cardList.Count(card => !card.IsBack);
            if (faceUp.Count == 0 || faceUp[^1] != up)
                faceUp.Add(up);
            scores.Add(seat.scoreText.Text);
            return up == counted.lBONES.Count && seat.scoreText.Text == total;
        }, 15, "the last hand counted");
        Assert.True(Enumerable.Range(1, counted.lBONES.Count).SequenceEqual(faceUp.SkipWhile(up => up != 1)),
            $"seat {seat.index} turned its {counted.lBONES.Count} bones up as {string.Join(", ", faceUp)}");
        // Counted, not stepped: the score passes through values between one bone's running total and the next.
        var steps = counted.lBONES.Select((_, i) => "x" + counted.lBONES.Take(i + 1).Sum(bone => bone.nFIRST + bone.nSECOND)).ToHashSet();
        Assert.Contains(scores, score => score.StartsWith('x') && score != "x0" && !steps.Contains(score));
        foreach (var hand in opened)
        {
            var shown = Domino_GameMain.SeatOf(hand.stUSER)!.cardList;
            Assert.Equal(hand.lBONES.Select(bone => bone.nIDX), shown.Take(hand.lBONES.Count).Select(card => card.info.nIDX));
            Assert.All(shown, card => Assert.False(card.IsBack));
        }
        // The winner celebrates and the others dim, the player hears his own win or loss, and the losers' coins fly.
        var ears = Ears.Listen();
        game.WaitForStep(GAME_STEP_37.IS_RESULT);
        var result = game.StandIn.Rooms.Script.Sent<R_07_RESULT>().Single();
        game.WaitUntil(() => Stage.FindAll<Coin>().Count > 0, 8, "the losers' coins flying");
        foreach (var record in result.lUSER)
        {
            var idx = GameUtils.ConvertToRoomIdx(record.stUSER.nSERIAL);
            var won = record.stRESULTMONEY > 0L;
            Assert.Equal(won, ResourceContainer.Get<WinEff>(idx)!.bPlayed);
            Assert.Equal(won, GamePlayer.At(idx)!.userPhoto.Tint == Color.White);
            if (idx == 0)
                Assert.Contains(won ? "E_WIN" : "E_LOSE", ears.Heard);
            // Before the coins set off, a loser's score has grown; each amount shows in gold or in red.
            var at = Domino_GameMain.Seat(idx);
            Assert.Equal(won, (at.moneyText.Tint with { A = 1 }) == Palette.Gold);
            if (record.stRESULTMONEY < 0L)
                Assert.True(at.scoreText.Owner.LocalScale.X > 1.2f, $"the loser's score at scale {at.scoreText.Owner.LocalScale.X}");
        }
        // Each count and amount stands on its seat's own capsule, clear of every portrait and name plate; the player's own
        // stand over his hand.
        game.WaitUntil(() => result.lUSER.All(record => Domino_GameMain.SeatOf(record.stUSER)!.moneyText.Alpha == 1), 5, "the amounts shown").Run(0.1);
        var sight = new Sight();
        var faces = Enumerable.Range(0, 4).Select(GamePlayer.At).OfType<GamePlayer>()
            .SelectMany(player => new[] { player.Owner.Find("Portrait")!, player.Owner.Find("Plate")! }).Select(sight.BoundsOf).OfType<Rect>().ToList();
        foreach (var record in result.lUSER)
        {
            var at = Domino_GameMain.SeatOf(record.stUSER)!;
            // A hand laid out to its last bone has no count to show.
            foreach (var (text, plate) in new[] { (at.scoreText, at.scorePlate), (at.moneyText, at.moneyPlate) }.Where(pair => pair.Item1.Text.Length > 0))
            {
                var (written, under) = (text.TextBounds.Transform(Camera.Of(text.Owner).LocalToView(text.Owner)), sight.BoundsOf(plate.Owner));
                Assert.True(under is { } capsule && capsule.Min.X < written.Min.X && capsule.Max.X > written.Max.X && plate.Alpha == text.Alpha,
                    $"seat {at.index}'s \"{text.Text}\" at {written} on no capsule ({under})");
                Assert.All(faces, face => Assert.True(face.Intersect(under!.Value).IsEmpty, $"seat {at.index}'s \"{text.Text}\" over a seat at {face}"));
                if (at.index == 0)
                {
                    var hand = at.pad.ViewBounds;
                    Assert.True(under!.Value.Min.Y >= hand.Max.Y && under.Value.Center.X >= hand.Min.X && under.Value.Center.X <= hand.Max.X,
                        $"the player's \"{text.Text}\" at {under} away from his hand at {hand}");
                }
            }
        }
        // The winner's twinkles stay over the head, off every name and gold.
        LayoutSteps.ExpectTwinklesClearOfNames(Stage.Scene, "the result");
        game.Shot("domino-result", after: 2.5);
        game.ExpectBareDominoTable();
    });
}
