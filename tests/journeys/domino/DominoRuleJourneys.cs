using Pelanware.Desktop.Driving;
using Pelanware.Games.Domino;
using Pelanware.Games.Domino.Actions;
using Pelanware.Protocol.Domino;
using Pelanware.StandIn.Rooms.Domino;

namespace Pelanware.Tests.Journeys.Domino;

public class DominoRuleJourneys
{
    [Fact]
    public void A_blocked_player_passes_and_pays_the_blocker_by_the_blocking_end() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 3_000_000).JoinDomino(seats: 2, rule: 4);
        var script = game.StandIn.Rooms.Script;
        Assert.Equal("Ante 1K / Min. gold 20K  ·  Block", game.TextOf("Ante/Text"));
        // The test lays no bone itself, so automatic play must be on before the long waits for a
        // pass and a penalty.
        game.Tap("AutoSet").WaitFor("AutoRelease");
        // Listening has to start before the pass, or the passer's call would be missed.
        var ears = Ears.Listen();
        game.WaitUntil(() => script.Sent<R_07_BONEPASS>().Count > 0, 600, "a pass");
        var pass = script.Sent<R_07_BONEPASS>()[0];
        var passer = GameUtils.ConvertToRoomIdx(pass.stUSER.nSERIAL);
        // The passer's turn came first, with no bone to lay.
        var before = script.Sent<ServerMessage>().TakeWhile(message => message != pass).OfType<R_07_CURRENTTURN>().Last();
        // TakeWhile cuts the log at the pass, so Last gives the latest turn announced before it
        // and not one that came afterwards.
        Assert.Equal(pass.stUSER.nSERIAL, before.stUSER.nSERIAL);
        Assert.Empty(before.lAVALIABLE_REG_BONES);
        // The passer's ring runs a while before the sign shows.
        var ring = ResourceContainer.Get<UserTurnTimer_Common>(passer)!;
        // The same ring can run for other turns, so its tcID is compared as well as its playing.
        game.WaitUntil(() => ring.isPlaying && ring.tcID == CurrentTurn.PassTimer, 5, "the passer's ring");
        game.WaitFor($"DominoSeat{passer}/Pass").ExpectText($"DominoSeat{passer}/Pass/Text", "Pass").Shot("domino-pass", after: 0.2);
        // The passer says so, in a voice of the passer's sex.
        var said = (GamePlayer.At(passer)!.isMale ? "M" : "F") + "_PASS_00";
        // Only the start of the name is compared, so a clip such as M_PASS_001 counts for a male
        // passer.
        Assert.Contains(ears.Heard, clip => clip.StartsWith(said, StringComparison.Ordinal));
        Assert.True(Domino_GameMain.Seat(passer).padOver.Owner.ActiveSelf, "the passer's pad stays lit under the sign");
        // The boneyard of the block rules is never seen.
        Assert.Equal(0, Domino_GameMain.Boneyard.look.Alpha);

        // A penalty message can carry no amount. Both the wait and the First below filter on a
        // positive one, because only a paid penalty has a receiver's amount to compare.
        game.WaitUntil(() => script.Sent<R_07_PASSPANALTY>().Exists(penalty => penalty.stGET_PENALTY > 0L), 600, "a paid penalty");
        var paid = script.Sent<R_07_PASSPANALTY>().First(penalty => penalty.stGET_PENALTY > 0L);
        // The sign fades in as it shrinks onto the end.
        var (signAt, signLook, faintest) = (Domino_GameMain.Board.passPanaltyMulti, Domino_GameMain.Board.passPanaltyMultiLook, 1f);
        // The condition also measures: it keeps the lowest alpha of each poll in which the sign is
        // active. A sign that appeared at full strength would leave faintest at 1 and fail the
        // check below.
        game.WaitUntil(() =>
        {
            if (signAt.ActiveSelf)
                faintest = Math.Min(faintest, signLook.Alpha);
            return signAt.ActiveSelf && signLook.Alpha == 1;
        }, 4, "the sign shown");
        Assert.True(faintest < 0.5f, $"the sign first seen at alpha {faintest}");
        // The fade must end before the shrinking does, so at full alpha the scale is still above
        // 1.
        Assert.True(signAt.LocalScale.X > 1, "the sign settled before it was seen whole");
        game.WaitFor("Play/Board/PenaltyMulti", 4).ExpectText("Play/Board/PenaltyMulti/Text", $"x{paid.nMULTI}", 1);
        var last = Domino_GameMain.Board.FindCard(paid.stLAST_BONE.nIDX)!;
        // The blocking end is the half whose number equals the factor. With nFIRST 6 and a factor
        // of 2 the second light is taken; a double matches at its first.
        var end = last.info.nFIRST == paid.nMULTI ? last.firstLight : last.secondLight;
        var sign = game.Find("Play/Board/PenaltyMulti").Position;
        // The sign shares the end's X to within 1 but stands more than 10 away in Y, above or
        // below it.
        Assert.True(Math.Abs(sign.X - end.Owner.Position.X) < 1 && Math.Abs(sign.Y - end.Owner.Position.Y) > 10, "the sign stands by the blocking end");
        // The bounds are compared only at the final scale, since a sign still shrinking covers
        // more than it will at rest.
        game.WaitUntil(() => signAt.LocalScale == Vector3.One, 1, "the sign settled");
        ExpectSignClearOfPassSigns(game, "the blocking end's");
        // Once it has settled, the sign bursts where it stands.
        var burst = Domino_GameMain.Board.passPanaltyEff;
        game.WaitUntil(() => burst.Owner.ActiveSelf && burst.Alpha > 0.5f, 2, "the sign's burst");
        Assert.True(Vector3.Distance(sign, burst.Owner.Position) < 1, $"the burst at {burst.Owner.Position}, off the sign at {sign}");
        game.WaitUntil(() => Stage.FindAll<Coin>().Count > 0, 3, "coins in flight").Shot("domino-penalty", after: 0);
        // The time is read as soon as coins are seen, because the length of the showing is
        // measured from here further down.
        var launched = Clock.Time;
        var (receiver, payer) = (GameUtils.ConvertToRoomIdx(paid.stGET.nSERIAL), GameUtils.ConvertToRoomIdx(paid.stLOST.nSERIAL));
        // Ten coins, quickly, onto the receiver's gold.
        var flying = Stage.FindAll<Coin>();
        Assert.Equal(PassPanalty.CoinCount, flying.Count);
        var gold = ResourcePool.FindPlayer(receiver)!.lbHave.Owner.Position;
        // A landed coin is no longer found on the stage, so its last position is noted on each
        // poll while it flies.
        var seen = new Dictionary<Coin, Vector3>();
        // The short limit is itself the check that the coins are quick.
        game.WaitUntil(() =>
        {
            var alive = Stage.FindAll<Coin>();
            foreach (var coin in alive)
                seen[coin] = coin.Owner.Position;
            return alive.Count == 0;
        }, 0.6, "the coins landed");
        Assert.All(seen.Values, at => Assert.True(Vector3.Distance(at, gold) < 3, $"a coin ended at {at}, not on the gold at {gold}"));
        // The receiver's amount is compared in full, the payer's only by its leading minus.
        game.WaitUntil(() => Domino_GameMain.Seat(receiver).moneyText.Text == "+" + ((long)paid.stGET_PENALTY).ToStringWithKMB(false, 3, true, false)
            && Domino_GameMain.Seat(payer).moneyText.Text.StartsWith('-'), 3, "the penalty at both seats");
        // From the coins' setting off, the sign and the amounts are held a fade and a showing long; then the amounts fade
        // and the sign goes.
        game.WaitUntil(() => !Domino_GameMain.Board.passPanaltyMulti.ActiveSelf, 6, "the sign gone");
        var held = Domino_GameMain.GetTime(EM_TIME_37.PANALTYFADETIME) + Domino_GameMain.GetTime(EM_TIME_37.PANALTYSHOWTIME);
        // The range allows for polling: the coins are noticed a little after they set off, and the
        // sign's going a little after it happens.
        Assert.InRange(Clock.Time - launched, held - 0.1, held + 0.3);
        game.WaitUntil(() => Domino_GameMain.Seat(receiver).moneyText.Alpha == 0 && Domino_GameMain.Seat(payer).moneyText.Alpha == 0, 2,
            "the amounts faded");
        // The next sign bursts as brightly as the first, whose burst has faded away; a blank end names a factor of nought.
        var board = Domino_GameMain.Board;
        // The burst must start from nothing here, or the next wait could be met by what was left
        // of the first one.
        Assert.Equal(0, burst.Alpha);
        // The routine is started directly with a factor of 0, so the test need not wait for play
        // to bring such an end.
        game.Do(() => board.StartRoutine(board.PassPanaltyMultiRoutine(board.Owner.Position, 0)));
        game.WaitUntil(() => burst.Owner.ActiveSelf && burst.Alpha > 0.5f && burst.Owner.LocalScale.X > 1, 2, "the second sign's burst");
        Assert.Equal("x0", board.passPanaltyMultiText.Text);
        // A blocking end under any seat's pass sign: the factor stands clear of that sign. The side seats' signs stay up until
        // the table clears.
        game.Do(() => board.passPanaltyMulti.SetActive(false));
        var table = game.Domino();
        // Holding the table keeps the round from moving on while signs are put up by hand. Resume
        // must follow the loop, because the wait for the result depends on play going on.
        game.Do(table.Hold);
        foreach (var seat in Domino_GameMain.Seats)
        {
            // The run gives the pass sign time to come up before its place and size are used.
            game.Do(() => seat.StartRoutine(seat.TurnPassOnRoutine())).Run(0.4);
            // The end is put half of both heights below the pass sign's position: with heights of
            // 40 and 60 it lies 50 lower. PenaltySignAt then has to choose a place for the factor
            // that keeps off the sign.
            var under = seat.m_SpinePass.Position - new Vector3(0, (seat.m_SpinePass.Size.Y + board.passPanaltyMulti.Size.Y) / 2, 0);
            game.Do(() => board.StartRoutine(board.PassPanaltyMultiRoutine(board.PenaltySignAt(under), 2)))
                .WaitUntil(() => board.passPanaltyMulti.LocalScale == Vector3.One && board.passPanaltyMultiLook.Alpha == 1, 1, "the sign settled");
            ExpectSignClearOfPassSigns(game, $"under seat {seat.index}'s sign");
            // Both signs are taken down before the next seat, so that each seat is measured with
            // only its own pass sign put up by the loop.
            game.Do(() => board.passPanaltyMulti.SetActive(false));
            game.Do(() => seat.m_SpinePass.SetActive(false));
        }
        game.Do(table.Resume);
        // A pass sign still up when the table clears goes with the rest of the round.
        game.WaitForStep(GAME_STEP_37.IS_RESULT).WaitUntil(() => Domino_GameMain.Seats.Any(seat => seat.scoreText.Owner.ActiveSelf), 10, "the result");
        var players = Domino_GameMain.Seats.Where(seat => seat.IsShown).ToList();
        // The signs are raised again during the result, just before the clearing that has to
        // remove them.
        game.Do(() => players.ForEach(seat => seat.StartRoutine(seat.TurnPassOnRoutine()))).Run(0.4);
        // This makes sure there is something to clear; without it the bare table at the end would
        // say nothing about pass signs.
        Assert.All(players, seat => Assert.True(seat.m_SpinePass.ActiveSelf));
        game.ExpectBareDominoTable();
    });

    // The penalty's factor meets no pass sign that shows, whichever seat's it is.
    static void ExpectSignClearOfPassSigns(Game game, string where)
    {
        var sign = game.BoundsOf("Play/Board/PenaltyMulti");
        // Hidden signs are left out, so the seat loop above puts a sign up before it calls this.
        foreach (var seat in Domino_GameMain.Seats.Where(seat => seat.m_SpinePass.ActiveInHierarchy))
        {
            var pass = game.BoundsOf($"DominoSeat{seat.index}/Pass");
            Assert.True(sign.Intersect(pass).IsEmpty, $"{where}: the factor at {sign} covers seat {seat.index}'s pass sign at {pass}");
        }
    }

    /// <summary>
    /// Follows the mission from the die's throw to the multiplied score. The die is checked in the
    /// first mission start reached; after that rounds are played until one ends with a mission
    /// factor above 1, since not every round does.
    /// </summary>
    [Fact]
    public void A_mission_round_throws_the_die_moves_hearts_and_multiplies_the_losers() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 5_000_000).JoinDomino(seats: 2, rule: 3);
        var (script, table) = (game.StandIn.Rooms.Script, game.Domino());
        Assert.EndsWith("Draw", game.TextOf("Ante/Text"));
        game.Tap("AutoSet").WaitFor("AutoRelease");
        var mission = Domino_GameMain.Mission;
        game.WaitForStep(GAME_STEP_37.IS_MISSION_START);
        var ears = Ears.Listen();
        // The die tumbles in across the felt, one picture a step, flashing at the fourth and sixth step.
        var (roll, flashedAt) = (new List<int>(), new int?[3]);
        // Called on each poll, this records the roll as it passes and answers whether step upTo is
        // reached or the die has landed. Both waits below add to the same lists, so the record
        // runs on across the screenshot between them.
        bool Rolled(int upTo)
        {
            // The step is the highest index among the active frames, or -1 when none is active:
            // with only frame 3 showing it is 3.
            var step = mission.diceAni.Select((frame, index) => frame.Owner.ActiveSelf ? index : -1).Max();
            if (step >= 0 && !roll.Contains(step))
                roll.Add(step);
            // The assignment keeps the first sighting of each flash. A flash first seen together
            // with the landed die is entered as 8 instead of a frame's index.
            for (var flash = 0; flash < 3; flash++)
                flashedAt[flash] ??= mission.diceAniEffs[flash].Owner.ActiveSelf ? (mission.dice.Owner.ActiveSelf ? 8 : step) : null;
            // The sound and the die may arrive in the same poll, but the sound may not come first.
            Assert.False(ears.Heard.Contains("E_DiceFinish") && !mission.dice.Owner.ActiveSelf, "the landing heard before the die shows");
            return mission.dice.Owner.ActiveSelf || step >= upTo;
        }
        game.WaitUntil(() => Rolled(5), 3, "the die rolling").Shot("domino-die-rolling", after: 0);
        // The frames count from 0 to RollSteps - 1, so RollSteps is beyond the last of them and
        // only the landed die ends this wait.
        game.WaitUntil(() => Rolled(Domino_Mission.RollSteps), 3, "the die landing");
        // The comparison is by order as well as content, so a skipped frame, as in 0, 1, 3, fails.
        Assert.Equal(Enumerable.Range(0, Domino_Mission.RollSteps), roll);
        Assert.Equal([4, 6, 8], flashedAt);
        Assert.Contains("E_DicePing", ears.Heard);
        Assert.Contains("E_DiceFinish", ears.Heard);
        // Landed, it stays in the middle a while, large, showing the round's number, while the last flash bursts there.
        var (die, landing) = (mission.dice.Owner, mission.diceAniEffs[^1]);
        // The short run lets the last flash grow and begin to fade while the die still rests in
        // the middle.
        game.Run(0.2).Shot("domino-die-landed", after: 0);
        Assert.Equal(mission.middleDiceTrans.Position, die.Position);
        Assert.Equal(mission.middleDiceTrans.Position, landing.Owner.Position);
        Assert.True(landing.Owner.LocalScale.X > 1.5f && landing.Alpha < 1, "the last flash grows and fades");
        Assert.Equal(Vector3.One, die.LocalScale);
        Assert.Equal(DominoArt.Die(table.MissionNumber), mission.dice.Picture?.Name);
        // Then it spins home, shrinking, and settles at its size inside a glow that fades.
        game.WaitUntil(() => die.LocalEuler.Z > 200, 3, "the die spinning");
        // The wait above ends with the die past 200 degrees, so the scale checked next is one from
        // the middle of the flight.
        Assert.Contains("E_JACKMARKCENTERMOVE", ears.Heard);
        Assert.True(die.LocalScale.X < 1, $"the spinning die stands at scale {die.LocalScale.X}");
        game.WaitUntil(() => mission.diceEff.Owner.ActiveSelf, 3, "the glow round the settling die");
        // The glow is caught as it appears, still below the die's resting scale; the check after
        // it has gone finds it grown to exactly that scale.
        Assert.True(mission.diceEff.Owner.LocalScale.X < mission.diceScale.X, $"the glow starts at scale {mission.diceEff.Owner.LocalScale.X}");
        Assert.Equal(mission.restDiceTrans.Position, die.Position);
        Assert.Equal(mission.restDiceTrans.Position, mission.diceEff.Owner.Position);
        game.WaitUntil(() => !mission.diceEff.Owner.ActiveSelf, 3, "the glow gone").Shot("domino-die", after: 0.3);
        Assert.Equal(mission.diceScale, die.LocalScale);
        Assert.Equal(mission.diceScale, mission.diceEff.Owner.LocalScale);
        // The spin has to end at exactly no rotation, or the die would rest tilted.
        Assert.Equal(Vector3.Zero, die.LocalEuler);
        Assert.Equal(DominoArt.Die(table.MissionNumber), mission.dice.Picture?.Name);
        Assert.Contains("E_DiceFinish", ears.Heard);

        // At most six rounds are given for a result with a factor above 1. The wait inside also
        // ends on such a result, without holding out for RoundsPlayed, because the heart's flight
        // is checked straight afterwards.
        for (var round = 0; round < 6 && !script.Sent<R_07_RESULT>().Exists(result => result.nMISSION_MULTI > 1); round++)
        {
            var rounds = table.RoundsPlayed;
            game.WaitUntil(() => table.RoundsPlayed > rounds || script.Sent<R_07_RESULT>().Exists(result => result.nMISSION_MULTI > 1), 300);
        }
        var met = script.Sent<R_07_MISSIONSTATE>()[^1];
        var result = script.Sent<R_07_RESULT>().Last(result => result.nMISSION_MULTI > 1);
        // A loser is recognised by negative result money, and only a loser's score is checked
        // against the mission factor.
        var loser = result.lUSER.First(record => record.stRESULTMONEY < 0L);
        var seat = Domino_GameMain.Seat(GameUtils.ConvertToRoomIdx(loser.stUSER.nSERIAL));
        // The pips are read now, while the table still has the hand this result was reckoned from.
        var pips = table.HandOf(table.SeatAt(loser.stUSER.nSERIAL)!)!.Pips;
        // The score hides while the heart flies to the seat, and comes back multiplied.
        game.WaitUntil(() => seat.multiText.Owner.ActiveSelf, 8, "the factor at the loser's seat");
        // The factor's appearance marks the moment the heart lands, when the old score must still
        // be all but hidden.
        Assert.True(seat.scoreText.Alpha < 0.2f, $"the score shows at alpha {seat.scoreText.Alpha} while the heart lands");
        // The heart landed on the loser's portrait, and bursts away there.
        var portrait = GameUserPosition.OfSeat(seat.index).userPos.Position;
        Assert.True(Vector3.Distance(portrait, seat.heart.Owner.Position) < 1, $"the heart landed at {seat.heart.Owner.Position}, off the portrait at {portrait}");
        game.WaitUntil(() => seat.heart.sprHeart.Alpha == 0 && seat.heart.multi.Alpha == 0, 3, "the landed heart gone");
        // The score is the pips times the factor, with the pips counted as at least 1: 7 pips at a
        // factor of 3 give x21, and 0 pips give x3.
        game.WaitUntil(() => seat.scoreText.Text == "x" + Math.Max(1, pips) * result.nMISSION_MULTI, 8, "the multiplied score")
            .Shot("domino-mission-result", after: 0.3);
        Assert.True(met.nMULTI >= 2);
        game.ExpectBareDominoTable();
    });
}

/// <summary>
/// Covers joining in the middle of the chain, after the winner is named and during the draw for the
/// lead. The first and last bring the table to that point in the prepare callback; the other sends
/// a game state written by hand.
/// </summary>
public class DominoJoinJourneys
{
    [Fact]
    public void A_player_who_joins_mid_round_sees_the_running_chain_and_plays_the_next() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinTable("07", seats: 4, option: 1, prepare: table =>
        {
            // On until somebody is down to their last bone, so that the joiner must see its warning too.
            var domino = (DominoTable)table;
            // Each pass moves the table on by one choice and one bone. At least 9 passes are made
            // so that there is a chain to restore, and no more than 27; between those the loop
            // ends once a hand has a single bone.
            for (var bone = 0; bone < 27 && (bone < 9 || !domino.Hands.Exists(hand => hand.Bones.Count == 1)); bone++)
            {
                table.SkipTo((int)GAME_STEP_37.IS_NEXT_CHOICE);
                table.SkipTo((int)GAME_STEP_37.IS_REG_BONE);
            }
            // The table is left waiting for a choice, not in the middle of laying a bone.
            table.SkipTo((int)GAME_STEP_37.IS_NEXT_CHOICE);
        });
        var table = game.Domino();
        var board = Domino_GameMain.Board;
        game.WaitUntil(() => board.cardList.Count > 0, 5, "the restored chain").Run(0.5).Shot("domino-joined", after: 0);

        // The sequences are compared in order, so a chain with the right bones in the wrong places
        // fails.
        Assert.Equal(table.Chain.Played.Select(bone => bone.nIDX), board.Chain.cardList.Select(bone => bone.info.nIDX));
        Assert.All(board.cardList, card =>
        {
            // Exact equality with the link holds only for a bone at rest: restored bones stand in
            // place and are not played in one by one.
            Assert.Equal(card.Link!.Position, card.Owner.LocalPosition);
            Assert.Equal(card.Link.Angle, card.Owner.LocalEuler.Z);
            Assert.False(card.IsBack);
        });
        Assert.Equal(board.SettledCentre, board.cardTrans.LocalPosition);
        Assert.True(Domino_GameMain.Instance.bIsWaitPlaying);
        game.ExpectText("DominoUI/Waiting/Text", "Watching: you play from the next round");
        // Neither the table's notice nor the room's covers a bone of the chain.
        game.WaitUntil(() => Domino_GameMain.Instance.waitImageAlpha.Alpha > 0.5f, 3, "the watching notice").WaitFor("Ready");
        var sight = new Sight();
        foreach (var notice in new[] { sight.BoundsOf(Domino_GameMain.Instance.waitImageAlpha.Owner)!.Value, game.BoundsOf("Ready") })
            Assert.All(board.cardList, card => Assert.True(notice.Intersect(sight.BoundsOf(card.Owner)!.Value).IsEmpty, $"a notice at {notice} covers {card.Owner.Name}"));
        Assert.Equal(table.Boneyard.Count, Domino_GameMain.Boneyard.cardList.Count);
        foreach (var hand in table.Hands)
        {
            var seat = Domino_GameMain.Seat(GameUtils.ConvertToRoomIdx(hand.Seat.Serial));
            Assert.Equal(hand.Bones.Count, seat.cardList.Count);
            Assert.All(seat.cardList, card => Assert.True(card.IsBack));
            // The warning must be lit with exactly one bone left and dark otherwise.
            Assert.Equal(hand.Bones.Count == 1, seat.padWarning.Owner.ActiveSelf);
        }

        // Without this, a table where nobody was down to one bone would pass the loop above with
        // no warning ever lit.
        Assert.Contains(table.Hands, hand => hand.Bones.Count == 1);
        // The last bone's warning pulses, and every seat's gold is the server's.
        var warned = Domino_GameMain.Seats.First(seat => seat.padWarning.Owner.ActiveSelf);
        var pulse = new HashSet<float>();
        // Alphas are rounded to tenths, so 0.82 and 0.84 count once. Add is true only for a new
        // value, so the wait ends on the poll that brings the fifth different one; a steady light
        // never gets there.
        game.WaitUntil(() => pulse.Add(MathF.Round(warned.padWarning.Alpha, 1)) && pulse.Count >= 5, 3, "the warning pulsing");
        foreach (var hand in table.Hands)
            game.WaitUntil(() => GamePlayer.At(GameUtils.ConvertToRoomIdx(hand.Seat.Serial))!.lbHave.Text == ((long)hand.Seat.Gold).ToStringWithKMB(), 2, "the gold");
        // Nobody has won yet: no seat celebrates or dims.
        Assert.All(Enumerable.Range(0, 4).Where(idx => GamePlayer.At(idx) is not null), idx =>
        {
            // Both the effect and the portrait's tint are checked, since a restored state could
            // wrongly set either.
            Assert.False(ResourceContainer.Get<WinEff>(idx)!.bPlayed);
            Assert.Equal(Color.White, GamePlayer.At(idx)!.userPhoto.Tint);
        });

        game.WaitForStep(GAME_STEP_37.IS_START_WAIT).Run(0.2);
        Assert.False(Domino_GameMain.Instance.bIsWaitPlaying);
        // A usable pick shows that the joiner really takes part in the new round, beyond the
        // notice having gone.
        game.WaitForStep(GAME_STEP_37.IS_CHOICE_CARD).WaitUntilUsable("Pick0");
    });

    [Fact]
    public void One_who_joins_once_the_winner_is_named_sees_the_gold_marks_effects_and_hearts() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 2, rule: 3);
        var table = game.Domino();
        // The table is held during the deal and the deal is given time to play out, so none of it
        // runs on into the state sent below.
        game.WaitForStep(GAME_STEP_37.IS_DIVIDE).Do(table.Hold).Run(4);
        var (me, other) = (game.MySeat(), table.Hands.Select(hand => hand.Seat).First(seat => seat != game.MySeat()));
        var (mine, theirs) = (Domino_GameMain.Seat(0), Domino_GameMain.Seat(GameUtils.ConvertToRoomIdx(other.Serial)));
        // With the table emptied, whatever appears next comes from the game state and is not left
        // from the deal.
        game.Do(Domino_GameMain.ClearAll);
        var ears = Ears.Listen();
        // The guest is the loser, with two bones and a factor of 2. The other is the winner, with
        // no bones, a booked exit and a factor of 3. The values differ so that a mix-up of the
        // seats shows.
        table.Send(new R_07_GAMESTATE
        {
            nSTEP = (int)GAME_STEP_37.IS_SHOW_WINNER,
            lUSERSTATE =
            [
                new() { stUSER = me.User, nISPLAYER = 1, stHAVEMONEY = 1_234_000L, lBONES = [Bones.Parse("1-2"), Bones.Parse("3-4")], nMISSION_MULTI = 2 },
                new() { stUSER = other.User, nISPLAYER = 1, nEXITBOOKING = 1, nISWINNER = 1, stHAVEMONEY = 3_500_000L, nMISSION_MULTI = 3 },
            ],
            nMISSION_NUMBER = 4,
        });
        // The hand's return shows that the message has been taken in, so the checks of marks and
        // effects may follow.
        game.WaitUntil(() => mine.cardList.Count == 2, 5, "the hand restored");
        var (myAvatar, theirAvatar) = (GamePlayer.At(0)!, GamePlayer.At(theirs.index)!);
        game.WaitUntil(() => myAvatar.lbHave.Text == 1_234_000L.ToStringWithKMB() && theirAvatar.lbHave.Text == 3_500_000L.ToStringWithKMB(), 2,
            "the restored gold");
        // The winner, who leaves after the round, celebrates with the call of a player who has laid every bone.
        Assert.True(theirAvatar.exit.ActiveSelf, "the leaver's mark");
        Assert.False(myAvatar.exit.ActiveSelf, "a leave mark on a player who stays");
        Assert.True(ResourceContainer.Get<WinEff>(theirs.index)!.bPlayed);
        Assert.True(theirs.m_DominoAni.ActiveSelf, "the winning call");
        game.Run(0.3);
        Assert.Contains("E_Domino", ears.Heard);
        Assert.Contains(theirAvatar.isMale ? "M_DO_001" : "F_DO_002", ears.Heard);
        // The loser's portrait dims; both hearts show their factors, without the burst of a heart just won.
        Assert.False(ResourceContainer.Get<WinEff>(0)!.bPlayed);
        Assert.True(myAvatar.userPhoto.Tint.R < 0.9f, $"the loser's portrait tinted {myAvatar.userPhoto.Tint}");
        Assert.Equal(Color.White, theirAvatar.userPhoto.Tint);
        Assert.Equal(("x2", "x3"), (mine.heart.multi.Text, theirs.heart.multi.Text));
        Assert.True(mine.heart.IsShown && theirs.heart.IsShown);
        // The listening began before the state was sent, so a burst played while restoring it
        // would have been heard.
        Assert.DoesNotContain("E_MultPang", ears.Heard);
        Assert.All(mine.cardList, card => Assert.False(card.IsBack));
        Assert.Equal(4, Domino_GameMain.Mission.diceNum);
        game.Shot("domino-joined-after-win", after: 0.5);
        // The wait for the next round takes the call, the hearts and the effects away.
        table.Send(new R_97_GAMESTEP { nSTEP = (int)GAME_STEP_37.IS_START_WAIT, nSTEPTIME = 3000 });
        game.WaitUntil(() => !theirs.m_DominoAni.ActiveSelf, 2, "the winning call gone with the round");
        Assert.False(mine.heart.IsShown || theirs.heart.IsShown, "a heart left from the round");
    });

    [Fact]
    public void One_who_joins_during_the_draw_for_the_lead_sees_no_picks_but_the_leader_named() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinTable("07", seats: 4, option: 1,
            prepare: table => table.SkipTo((int)GAME_STEP_37.IS_CHOICE_CARD));
        var script = game.StandIn.Rooms.Script;
        var panel = Domino_GameMain.SunPanel;
        game.WaitUntil(() => script.Sent<R_07_CHOICERESULT>().Count > 0, 30, "the leader named");
        // The draw was under way: its picks and result are not played out for the joiner.
        Assert.NotEmpty(script.Sent<R_07_CHOICE_BONE>());
        // The check above shows that picks were sent, so a count of zero means the client left
        // them out.
        Assert.Equal(0, panel.GetChoicedBoneCount());
        Assert.False(panel.cardParent.ActiveInHierarchy, "the draw's bones shown to a joiner");
        // Only the leader's ring blinks.
        var sun = Domino_GameMain.Seat(GameUtils.ConvertToRoomIdx(script.Sent<R_07_CHOICERESULT>()[0].stSUN.nSERIAL));
        game.WaitUntil(() => sun.sunTimer.timer.Alpha > 0, 3, "the leader's ring").Shot("domino-joined-at-draw", after: 0);
        Assert.All(Domino_GameMain.Seats.Where(seat => seat != sun), seat => Assert.Equal(0, seat.sunTimer.timer.Alpha));
        var alphas = new HashSet<float>();
        // Four different alphas in tenths prove a blink; a ring that was merely lit would give
        // one.
        game.WaitUntil(() => alphas.Add(MathF.Round(sun.sunTimer.timer.Alpha, 1)) && alphas.Count >= 4, 3, "the ring blinking");
        game.WaitForStep(GAME_STEP_37.IS_START_WAIT, 300).WaitForStep(GAME_STEP_37.IS_CHOICE_CARD, 30).WaitUntilUsable("Pick0");
    });
}
