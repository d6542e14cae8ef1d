using Pelanware.Games.Domino;
using Pelanware.Games.Domino.Views;
using Pelanware.Protocol.Domino;
using Pelanware.StandIn.Rooms.Jackpot;

namespace Pelanware.Tests.Journeys.Domino;

/// <summary>Players sitting down and leaving, what the table says to one who sits alone, and what lies round the seats.</summary>
public class DominoSeatingJourneys
{
    static bool Waiting => Domino_GameMain.Instance.bIsWaitPlaying;

    [Fact]
    public void A_player_alone_is_told_to_wait_until_another_sits_down_and_again_when_the_last_leaves() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 4, players: 1).Run(1.5);
        Assert.True(Waiting);
        game.WaitUntil(() => Domino_GameMain.Instance.waitImageAlpha.Alpha > 0.5f, 3, "the waiting message").Shot("domino-waiting");
        game.ExpectText("DominoUI/Waiting/Text", "Waiting for other players");

        var table = game.Table();
        // Raising the crowd seats a second player. The run after the step gives the newcomer time
        // to reach the seat and the notice time to fade.
        game.Do(() => table.Crowd = 2).WaitForStep(GAME_STEP_37.IS_START_WAIT).Run(0.5);
        Assert.False(Waiting);
        Assert.Equal(0, Domino_GameMain.Instance.waitImageAlpha.Alpha);
        // Single also checks that exactly one other player sat down.
        var newcomer = GamePlayer.OfSerial(table.Seats.Single(seat => seat != game.MySeat()).Serial)!;
        Assert.Equal(GameUserPosition.OfSeat(newcomer.roomIdx).userPos.Position, newcomer.Owner.Position);

        game.Do(() => table.Crowd = 1).WaitUntil(() => newcomer.roomSerial == -1, 300, "the bot's leaving");
        // The message must stay as well as return, so it is checked again after two more seconds
        // of play.
        game.WaitUntil(() => Waiting, 3, "the waiting message again").Run(2);
        Assert.True(Waiting);
    });

    /// <summary>
    /// The test runs in both languages because the pass sign leaves differently in each.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("my")]
    public void The_top_seat_calls_below_its_portrait_and_the_title_glints_as_the_table_opens(string language) => Journey.Run(language, game =>
    {
        // The join completes before the argument is evaluated, so Table() gives the table just
        // joined. It stays held, and no real pass or deal disturbs the signs started by hand.
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 2).Do(game.Table().Hold);
        foreach (var seat in Domino_GameMain.Seats)
        {
            var portrait = GameUserPosition.OfSeat(seat.index).userPos.Position.Y;
            // Both sides must agree: seat 2 has its sign no higher than the portrait, the other
            // seats have theirs above it.
            Assert.Equal(seat.index != 2, seat.m_SpinePass.Position.Y > portrait);
            Assert.Equal(seat.index != 2, seat.m_DominoAni.Position.Y > portrait);
        }

        var sparkle = ResourceContainer.Require<Domino_TitleSparkle>(nameof(Domino_TitleSparkle));
        var glint = sparkle.gameLogoHighlight;
        game.Do(() => sparkle.LogoAppear(1)).Run(0.5);
        Assert.True(glint.Owner.ActiveSelf);
        // Half a second in, the glint is only part of the way to full; a second later it has
        // reached 1, and after 1.2 more it is gone.
        Assert.InRange(glint.Alpha, 0.2f, 0.8f);
        game.Run(1).Do(() => Assert.Equal(1, glint.Alpha)).Run(1.2);
        Assert.False(glint.Owner.ActiveSelf);
        // A pass sign hides no part of its player's portrait, the player's own larger one included.
        foreach (var idx in new[] { 0, 2 })
        {
            var sign = Domino_GameMain.Seat(idx).m_SpinePass;
            // One frame passes so that the bounds are measured with the sign showing.
            game.Do(() => sign.SetActive(true)).RunFrames(1);
            var (plate, face) = (game.BoundsOf($"DominoSeat{idx}/Pass"), game.BoundsOf($"Room/Seats/Avatars/Avatar{idx}/Portrait"));
            Assert.True(plate.Intersect(face).IsEmpty, $"seat {idx}'s pass sign at {plate} covers its portrait at {face}");
            game.Do(() => sign.SetActive(false));
        }
        // The sign comes and goes with its plate; in Myanmar it folds shut upwards as it fades, in English it only fades.
        var passer = Domino_GameMain.Seat(2);
        var (place, passing) = (passer.m_SpinePass.LocalPosition, passer.m_SpinePass);
        game.Do(() => passer.StartRoutine(passer.TurnPassOnRoutine())).Run(0.5);
        Assert.Equal((1f, Vector3.One), (passer.passLook.Alpha, passing.LocalScale));
        // These start at the resting values and move only towards the extremes, so a sign that
        // never folds or rises leaves 1 and 0 behind.
        var (folded, rose, faded) = (1f, 0f, 1f);
        // Sampling stops once the sign is inactive, because by then its place and scale have been
        // put back.
        game.Do(() => passer.StartRoutine(passer.TurnPassOffRoutine())).WaitUntil(() =>
        {
            if (passing.ActiveSelf)
                (folded, rose, faded) = (Math.Min(folded, passing.LocalScale.Y), Math.Max(rose, passing.LocalPosition.Y - place.Y),
                    Math.Min(faded, passer.passLook.Alpha));
            return !passing.ActiveSelf;
        }, 1, "the pass sign gone");
        Assert.True(faded < 0.3f, $"the sign faded only to {faded}");
        // The Myanmar limits are loose, since polling may miss the last moment of the fold. The
        // English sign must match exactly, as nothing may move it.
        if (language == "my")
            Assert.True(folded < 0.4f && rose > Domino_PlayerPos.PassFoldRise / 2, $"the Myanmar sign folded to {folded} and rose {rose}");
        else
            Assert.True(folded == 1 && rose == 0, $"the English sign folded to {folded} and rose {rose}");
        // The next showing starts from this place and scale, so the folding must leave no trace.
        Assert.Equal((place, Vector3.One), (passing.LocalPosition, passing.LocalScale));

        // The draw for the lead cuts the glint short.
        game.Do(() => sparkle.LogoAppear(1)).Run(0.2).Do(() => TimeContainer.ContainClear(Domino_TitleSparkle.LogoTimer)).Run(0.1)
            .Do(() => TimeContainer.ContainClear(Domino_TitleSparkle.LogoTimer)).Run(0.1);
        // Only 0.4 seconds have passed since the glint began, when it would still be showing as at
        // the check above, so its absence comes from clearing the timer. Clearing it a second time
        // must do no harm.
        Assert.False(glint.Owner.ActiveSelf);

        var built = Kit.Label("MyScore", out var label);
        var score = new Domino_MyScore { text = label };
        Stage.Instantiate(built.With(score));
        score.SetScore(12);
        score.AddScore(5);
        score.SubtractScore(20);
        // 12 + 5 - 20 gives -3: the score may go below zero, and the label follows it.
        Assert.Equal((-3, "-3"), (score.score, label.Text));
        score.Clear();
        Assert.Equal("0", label.Text);
    });

    [Fact]
    public void The_jackpot_opens_at_the_table_and_pays_its_winner() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 5_000_000).JoinDomino(seats: 2);
        var (table, jackpots) = (game.Table(), game.StandIn.Get<Jackpots>());
        // A pot at 95 percent opens after a single round, so the test need not fill it by play.
        jackpots.PotOf(table).Percent = 95;
        game.PlayRounds(1).WaitFor("JackpotOpening/Title").Shot("domino-jackpot-opening", after: 1);
        game.PlayRounds(Jackpots.OpenRounds).WaitFor("JackpotWin");
        var won = game.StandIn.Rooms.Script.Sent<R_97_RESULTJACKPOT>().Single();
        var seat = Domino_GameMain.Seat(GamePlayer.OfSerial(won.nTO_POS)!.roomIdx);
        // The text is kept as it stands before the payout, to show that the jackpot is not added
        // to the seat while its screen is still up.
        var roundOnly = seat.moneyText.Text;
        game.Shot("domino-jackpot-won", after: 2.9);
        Assert.Equal(roundOnly, seat.moneyText.Text);
        // Once the screen has paid out, the winner's seat counts up to the round's total with the jackpot.
        game.WaitUntilGone("JackpotWin").Run(0.6);
        var total = "+" + ((long)won.stRESULTTOTAL).ToStringWithKMB(false, 3, true, false);
        // The total must differ from the round's own amount, or the last comparison could pass
        // without any counting up.
        Assert.NotEqual(roundOnly, total);
        Assert.Equal(total, seat.moneyText.Text);
        game.ExpectBareDominoTable();
    });

    [Fact]
    public void A_jackpot_holder_who_leaves_takes_the_portrait_at_the_jackpot_away() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 5_000_000).JoinDomino(seats: 4);
        var (table, jackpots) = (game.Table(), game.StandIn.Get<Jackpots>());
        jackpots.PotOf(table).Percent = 95;
        game.PlayRounds(1).WaitFor("JackpotOpening/Title");
        var holder = jackpots.HolderAt(table)!;
        // The holder is made to leave below, so it must not be the guest whose client is being
        // watched.
        Assert.NotEqual(game.MySeat(), holder);
        // The index is taken while the holder is seated, because the checks after the leaving
        // still need that seat.
        var idx = GameUtils.ConvertToRoomIdx(holder.Serial);
        game.WaitUntil(() => ResourcePool.Find<JackpotPortrait>(portrait => portrait.roomIdx == idx) is not null, 10, "the holder's portrait at the jackpot");
        table.RequestLeave(holder);
        var avatar = GamePlayer.At(idx)!;
        // Before the avatar slides away, the portrait at the jackpot is on its way back.
        game.WaitUntil(() => avatar.Nick != holder.Nick || !ResourcePool.GetAll<JackpotPortrait>().Any(portrait => portrait.IsStaying), 120,
            "the holder leaving");
        // The wait ends on whichever comes first, the new name or the portrait's going. The old
        // name still being there proves that the portrait went first.
        Assert.Equal(holder.Nick, avatar.Nick);
        game.WaitUntil(() => avatar.Nick != holder.Nick, 3, "the holder gone");
        // None comes back for the seat that the holder left: once the next round starts without a holder, the jackpot's
        // place shows the nameless portrait of nobody.
        var again = new List<string>();
        // Every poll notes a portrait staying for the old seat, so even one that came back briefly
        // is caught; the time in the text tells when.
        game.WaitUntil(() =>
        {
            again.AddRange(ResourcePool.GetAll<JackpotPortrait>().Where(portrait => portrait.IsStaying && portrait.roomIdx == idx)
                .Select(portrait => $"{portrait.nick.Text} at {Clock.Time:0.0}"));
            return ResourcePool.Find<JackpotPortrait>(portrait => portrait.IsStaying && portrait.roomIdx == JackpotPos.Nobody) is not null;
        }, 90, "the jackpot without a holder");
        Assert.Empty(again);
        var nobody = ResourcePool.Find<JackpotPortrait>(portrait => portrait.IsStaying)!;
        Assert.False(nobody.nick.Owner.ActiveSelf, $"nobody's portrait is named {nobody.nick.Text}");
        Assert.Equal(nobody.defaultPortrait, nobody.texture.Picture);
    });
}
