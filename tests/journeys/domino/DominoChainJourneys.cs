/*
 * Tests domino rounds on the client, mostly by holding the server's table and sending hand-made
 * packets through it for the deal, draws, laid bones, mission and result. A BoneChain in the test
 * follows the chain alongside: Play gives the update that a laid bone's packet carries, and its
 * place numbers say where the next bone may go. Circuit supplies an order in which the whole set
 * fits together. One test instead arranges the deal and lets the table play on by itself. Steps
 * within a test depend on each other, since the client's table carries over from one to the next.
 */
using Pelanware.Desktop.Driving;
using Pelanware.Games.Domino;
using Pelanware.Protocol.Domino;
using Pelanware.StandIn.Rooms;
using Pelanware.StandIn.Rooms.Domino;

namespace Pelanware.Tests.Journeys.Domino;

/// <summary>A round that the test deals and plays itself, the server held: a full hand of 21 and the whole set in one chain.</summary>
public class DominoChainJourneys
{
    [Fact]
    public void Twenty_one_bones_lie_in_two_centred_rows_and_the_whole_set_snakes_across_the_table() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 2);
        var table = game.Domino();
        // The table is held before the test sends anything, as its own moves would otherwise mix
        // with the packets below; the four seconds let what has already begun play out.
        game.WaitForStep(GAME_STEP_37.IS_DIVIDE).Do(table.Hold).Run(4);
        var (me, other) = (game.MySeat(), table.Hands.Select(hand => hand.Seat).First(seat => seat != game.MySeat()));

        var circuit = Circuit();
        // Indices divisible by four, from 0 to 24, are seven bones for the other seat; the
        // remaining 21 are the player's. In the circuit's order the player's bones therefore come
        // in threes.
        var mine = circuit.Where((_, i) => i % 4 != 0).ToList();
        var theirs = circuit.Where((_, i) => i % 4 == 0).ToList();
        table.Send(new R_97_GAMESTEP { nSTEP = (int)GAME_STEP_37.IS_STOP });
        // Seven of the player's 21 bones are dealt here; 13 and then one more come from the
        // boneyard. The other's hand is sent as backs, so the client learns only how many bones it
        // holds.
        table.Send(new R_07_DIVIDE
        {
            nSTEP = (int)GAME_STEP_37.IS_DIVIDE,
            lUSERS = [Dealt(me, mine.Take(7)), Dealt(other, theirs.Select(_ => Bones.Back))],
        });
        game.WaitUntil(() => DominoSteps.MyHand().Count == 7, 10).Run(1.5);
        table.Send(new R_07_GETBONEFROMDECK { nSTEP = (int)GAME_STEP_37.IS_GET_BONE, stUSER = me.User, lBONES = [.. mine.Skip(7).Take(13)] });
        game.WaitUntil(() => DominoSteps.MyHand().Count == 20, 10).Run(2);
        // One more bone into a hand of twenty needs more timers than a draw brings: it still slides into its slot.
        table.Send(new R_07_GETBONEFROMDECK { nSTEP = (int)GAME_STEP_37.IS_GET_BONE, stUSER = me.User, lBONES = [mine[20]] });
        var yardAt = Domino_GameMain.Boneyard.cardTrans.Position;
        game.WaitUntil(() => DominoSteps.MyHand().Count == 21, 10);
        // It leaves from the boneyard, and is on its way to its slot two frames later.
        var (newest, seat) = (DominoSteps.MyHand()[^1], Domino_GameMain.Seat(0));
        // Checked as soon as the hand counts 21, before the bone has travelled far; hence the
        // tolerance of five units.
        Assert.True(Vector3.Distance(yardAt, newest.Owner.Position) < 5, $"the drawn bone set out from {newest.Owner.Position}, not the boneyard at {yardAt}");
        game.RunFrames(2);
        var slot = seat.cardTrans.ToWorld(seat.m_v3PlayerBoneVector[20]);
        // At least one unit away from the slot, and at least one unit nearer to it than the
        // boneyard is: the bone has left but not arrived.
        Assert.InRange(Vector3.Distance(newest.Owner.Position, slot), 1, Vector3.Distance(yardAt, slot) - 1);
        game.Run(2).ExpectPadsRoundHands().Shot("domino-21-bones", after: 0);

        ExpectTwoCentredRows(Domino_GameMain.Seat(0));

        // The middle bone first, then outwards: the right arm with the rest of the circuit, the left with its start reversed.
        var chain = new BoneChain();
        // With index 14 in the middle, 13 bones follow on the right and 14 on the left. The left
        // arm is reversed because it grows from the middle back towards the circuit's start.
        var (middle, right, left) = (circuit[14], circuit.Skip(15).ToList(), circuit.Take(14).Reverse().ToList());
        Lay(game, table, chain, middle, -1, mine);
        // The first bone leaves two ends open. The place that fits right[0] starts the right arm,
        // and the other one is kept for the left arm.
        int? rightEnd = chain.PlacesFor(right[0]).First().nREGPLACE_NO;
        int? leftEnd = chain.Open.First(place => place.nREGPLACE_NO != rightEnd).nREGPLACE_NO;
        var board = Domino_GameMain.Board;
        var hearts = 0;
        // The arms take turns, and the right one runs out first: the last turn lays only a left
        // bone, which makes 1 + 13 + 14 = 28.
        for (var i = 0; i < 14; i++)
        {
            if (i < right.Count)
                rightEnd = Lay(game, table, chain, right[i], rightEnd!.Value, mine);
            if (i < left.Count)
                leftEnd = Lay(game, table, chain, left[i], leftEnd!.Value, mine);
            hearts += board.heartLoopEffLeft.ActiveSelf || board.heartLoopEffRight.ActiveSelf ? 1 : 0;
        }
        // A round without a mission shows no heart, not even beside a blank end.
        Assert.Equal(0, hearts);
        game.Run(1.5).Shot("domino-long-chain", after: 0);

        Assert.Equal(28, board.cardList.Count);
        // Zero marks a bone outside a turn. The other four values must all occur, so the chain is
        // long enough to use each kind of corner.
        Assert.Equal([-2, -1, 1, 2], board.Chain.cardList.Select(bone => bone.corner).Where(corner => corner != 0).Distinct().Order());
        foreach (var card in board.cardList)
        {
            // Positions are brought into the board's own space, since the holder of the cards is
            // itself moved and scaled.
            var at = board.Owner.ToLocal(card.Owner.Position);
            Assert.True(Math.Abs(at.X) < 500 && Math.Abs(at.Y) < 185, $"{card.Owner.Name} lies off the table at {at}");
            if (card.Link is { IsDouble: true, corner: 0, Position.Y: 0 })
                Assert.Equal(0, card.Owner.LocalEuler.Z);
        }
        foreach (var (a, i) in board.Chain.cardList.Select((bone, i) => (bone, i)))
        {
            foreach (var b in board.Chain.cardList.Skip(i + 1))
                Assert.True(Vector3.Distance(a.Position, b.Position) > 0.6f, $"bones {a.info.nIDX} and {b.info.nIDX} overlap");
        }
        Assert.True(board.Chain.Scale < 1);
        Assert.Equal(0, game.BytesOfMedianFrame());

        // One who joins now is shown the very chain that was watched being laid, turns, doubles, shrink and all.
        var watched = board.cardList.Select(Laid).ToList();
        var (centre, scale) = (board.cardTrans.LocalPosition, board.cardTrans.LocalScale);
        game.Do(Domino_GameMain.ClearAll);
        Assert.Empty(board.cardList);
        table.Send(new R_07_GAMESTATE { nSTEP = (int)GAME_STEP_37.IS_NEXT_CHOICE, stREG_BONE_INFO = chain.Snapshot() });
        game.WaitUntil(() => board.cardList.Count == 28, 5, "the chain rebuilt").Run(0.5).Shot("domino-long-chain-joined", after: 0);
        // First is the rebuilt bone, Second the watched one. Zip pairs them by list position, so
        // the rebuilt chain must also keep the order in which the bones were laid.
        Assert.All(board.cardList.Select(Laid).Zip(watched), pair =>
        {
            Assert.Equal(pair.Second.Bone, pair.First.Bone);
            Assert.True(Vector3.Distance(pair.Second.At, pair.First.At) < 0.01f,
                $"bone {pair.First.Bone} lies at {pair.First.At}, watched at {pair.Second.At}");
            // Laid brings angles into the range from 0 to 360, so that -90 and 270 count as the
            // same.
            Assert.Equal(pair.Second.Angle, pair.First.Angle, 0.01f);
        });
        Assert.True(Vector3.Distance(centre, board.cardTrans.LocalPosition) < 0.01f, $"the chain centred at {board.cardTrans.LocalPosition}, watched at {centre}");
        Assert.Equal(scale, board.cardTrans.LocalScale);
        // A bone turned over about its length shows its back, and its face again when turned back.
        var turned = board.cardList[0];
        game.Do(() => turned.Owner.LocalEuler = turned.Owner.LocalEuler with { Y = 180 });
        Assert.Equal(DominoArt.Back, turned.spr.ShownPicture?.Name);
        game.Do(() => turned.Owner.LocalEuler = turned.Owner.LocalEuler with { Y = 0 });
        Assert.Equal(DominoArt.GetCardImage(turned.info), turned.spr.ShownPicture?.Name);
        // The joiner is told to watch, on a notice that hides no bone of the chain.
        game.WaitUntil(() => Domino_GameMain.Instance.waitImageAlpha.Alpha > 0.5f, 3, "the watching notice");
        var sight = new Sight();
        var notice = sight.BoundsOf(Domino_GameMain.Instance.waitImageAlpha.Owner)!.Value;
        Assert.All(board.cardList, card =>
            Assert.True(notice.Intersect(sight.BoundsOf(card.Owner)!.Value).IsEmpty, $"the notice at {notice} covers {card.Owner.Name}"));
    });

    [Fact]
    public void The_long_draw_that_a_developer_asks_for_fills_the_hand_after_the_lead_to_twenty_one() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinTable("07", 2, option: 1, prepare: table => ((DominoTable)table).ArrangeLongDraw());
        var table = game.Domino();
        game.Tap("AutoSet").WaitFor("AutoRelease").WaitForStep(GAME_STEP_37.IS_DIVIDE);
        var (lead, other) = (table.Hands[0], table.Hands[1]);
        // Only seven bones of the set show a six, so a lead that holds them all leaves the other
        // seat none to answer a six with, and it has to draw. The 28 bones less those seven leave
        // 21 for its hand.
        Assert.All(lead.Bones, bone => Assert.Equal(6, bone.nSECOND));
        // The bot leads, so that the player draws.
        Assert.Equal(game.MySeat(), other.Seat);
        game.WaitUntil(() => other.Bones.Count == 21, 60, "the whole boneyard drawn").ExpectBonesAsOnServer();
        Assert.Empty(table.Boneyard);
        Assert.Empty(Domino_GameMain.Boneyard.cardList);
        var mine = Domino_GameMain.Seat(0);
        game.WaitUntil(() => mine.cardList.Count == 21 && mine.cardList.Select((card, i) => (card, i))
            .All(each => each.card.Owner.LocalPosition == mine.m_v3PlayerBoneVector[each.i]), 10, "every drawn bone in its slot");
        ExpectTwoCentredRows(mine);
        Assert.All(mine.cardList, card => Assert.False(card.IsBack));
        game.ExpectPadsRoundHands().Shot("domino-long-draw", after: 0);
    });

    /// <summary>A hand of 21 lies in two rows of half scale, 11 over 10, each centred on the seat.</summary>
    static void ExpectTwoCentredRows(Domino_PlayerPos seat)
    {
        // The slot array has one entry more than there are bones, so the loop runs to 21 and not
        // to the array's length.
        Assert.Equal(22, seat.m_v3PlayerBoneVector.Length);
        for (var i = 0; i < 21; i++)
        {
            Assert.Equal(seat.m_v3PlayerBoneVector[i], seat.cardList[i].Owner.LocalPosition);
            Assert.Equal(0.5f, seat.cardList[i].Owner.LocalScale.X);
        }
        // The rows split after index 10. A row counts as centred if its mean X is zero to three
        // decimals, which works for 11 bones as for 10.
        Assert.Equal(0, seat.cardList.Take(11).Average(card => card.Owner.LocalPosition.X), 3);
        Assert.Equal(0, seat.cardList.Skip(11).Average(card => card.Owner.LocalPosition.X), 3);
        Assert.True(seat.cardList[0].Owner.LocalPosition.Y > seat.cardList[20].Owner.LocalPosition.Y);
    }

    [Fact]
    public void Another_s_last_bone_fades_the_other_hearts_closes_the_hand_and_brings_the_winning_call() => Journey.Run(game =>
    {
        game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 2, rule: 3);
        var table = game.Domino();
        game.WaitForStep(GAME_STEP_37.IS_DIVIDE).Do(table.Hold).Run(4);
        var (me, other) = (game.MySeat(), table.Hands.Select(hand => hand.Seat).First(seat => seat != game.MySeat()));
        // This bone is never laid: it keeps the player from going out, and its 1 + 2 = 3 pips are
        // the count that the result later doubles.
        List<st07_BONE> mine = [Bones.Parse("1-2")];
        table.Send(new R_97_GAMESTEP { nSTEP = (int)GAME_STEP_37.IS_STOP });
        // The other seat gets two backs, used up by 5-5 and 5-3, so that its second bone ends the
        // round.
        table.Send(new R_07_DIVIDE
        {
            nSTEP = (int)GAME_STEP_37.IS_DIVIDE,
            lUSERS = [Dealt(me, mine), Dealt(other, [Bones.Back, Bones.Back])],
        });
        game.WaitUntil(() => DominoSteps.MyHand().Count == 1, 10).Run(1.5);

        table.Send(new R_07_SETMISSION { nSTEP = (int)GAME_STEP_37.IS_MISSION_START, nMISSION_NUMBER = 5 });
        // The throw plays out whole before a bone is laid.
        var mission = Domino_GameMain.Mission;
        game.WaitUntil(() => mission.diceEff.Owner.ActiveSelf, 6, "the die settling").WaitUntil(() => !mission.diceEff.Owner.ActiveSelf, 2, "the die at rest");
        var chain = new BoneChain();
        // Place -1 is passed for the first bone, when no end is open yet. The bone is not in mine,
        // so Lay plays it from the other seat.
        Lay(game, table, chain, Bones.Parse("5-5"), -1, mine);
        // Both ends of the lone double show the mission number: a heart beats above it, clear of its pips.
        var (board, twin) = (Domino_GameMain.Board, Domino_GameMain.Board.Chain.cardList[0]);
        Assert.All(new[] { board.heartLoopEffLeft, board.heartLoopEffRight }, loop =>
        {
            Assert.True(loop.ActiveSelf);
            Assert.Equal(twin.Position + new Vector3(0, board.heartLoopEffDis, 0), loop.LocalPosition);
        });

        var ears = Ears.Listen();
        table.Send(new R_07_MISSIONSTATE { stTO = other.User, nMULTI = 2 });
        game.Run(2.5);
        // Seat 0 is the player's own on this client; the other's index has to be converted from
        // its serial.
        var (mySeat, theirs) = (Domino_GameMain.Seat(0), Domino_GameMain.Seat(GameUtils.ConvertToRoomIdx(other.Serial)));
        Assert.False(theirs.heart.multiBurst.Owner.ActiveSelf);
        Assert.Equal(Vector3.One, theirs.heart.multi.Owner.LocalScale);
        // From a factor of three on, the factor bursts and swells as the heart lands, and shrinks back; only the result's
        // heart is heard.
        table.Send(new R_07_MISSIONSTATE { stTO = me.User, nMULTI = 3 });
        var rays = mySeat.heart.multiBurst;
        game.WaitUntil(() => rays.Owner.ActiveSelf, 3, "the factor's burst");
        Assert.Equal("x3", mySeat.heart.multi.Text);
        var (swell, faded) = (1f, 1f);
        // The predicate also records: on each check it keeps the lowest alpha while the burst
        // shows, and the largest scale. The wait ends only when the factor has been above 1 and is
        // back at exactly 1, so the peak lies in between.
        game.WaitUntil(() =>
        {
            if (rays.Owner.ActiveSelf)
                faded = Math.Min(faded, rays.Alpha);
            swell = Math.Max(swell, mySeat.heart.multi.Owner.LocalScale.X);
            return swell > 1 && mySeat.heart.multi.Owner.LocalScale.X == 1;
        }, 2, "the factor swelling and back");
        // The peak is the highest of the sampled values, which can miss the true top of the swell;
        // hence the tolerance.
        Assert.Equal(Domino_MissionHeart.EffScale, swell, 0.05f);
        Assert.True(faded < 0.3f, $"the burst faded only to {faded}");
        Assert.False(mySeat.heart.multiBurst.Owner.ActiveSelf);
        Assert.True(theirs.heart.IsShown && mySeat.heart.IsShown);
        Assert.Equal("x2", theirs.heart.multi.Text);
        Assert.DoesNotContain("E_MultPang", ears.Heard);
        // To a seat that shows a heart already, the board's own heart flies at half size and hands over the factor.
        table.Send(new R_07_MISSIONSTATE { stTO = other.User, nMULTI = 2 });
        game.WaitUntil(() => board.heart.Owner.ActiveSelf, 3, "the board's heart flying");
        Assert.True(board.heart.Owner.LocalScale.X < 1, $"the board's heart flies at scale {board.heart.Owner.LocalScale.X}");
        game.WaitUntil(() => !board.heart.Owner.ActiveSelf, 3, "the board's heart arrived");
        Assert.Equal(theirs.heartTrans.Position, theirs.heart.Owner.Position);
        Assert.Equal("x2", theirs.heart.multi.Text);

        // The other's last bone lands with a burst, a white flash and the table shaking, which comes to rest where it was.
        var shake = board.earthquake;
        var last = Bones.Parse("5-3");
        // A settle of 0 skips the default 0.7 seconds, so that the shake and the flash are caught
        // from their start.
        Lay(game, table, chain, last, chain.PlacesFor(last).First().nREGPLACE_NO, mine, settle: 0);
        game.WaitUntil(() => shake.LocalPosition != Vector3.Zero, 3, "the table shaking");
        Assert.True(board.lastBoneEff.Owner.ActiveSelf && board.whiteBG.Alpha > 0.3f, "the last bone's burst and flash");
        Assert.Contains("E_ResultPenalty", ears.Heard);
        // It covered an end that showed the mission number: the joint glows with the mission's burst and sound.
        Assert.True(board.missionBoneEff.Owner.ActiveSelf, "the mission's burst at the joint");
        Assert.Contains("E_HeartCreat", ears.Heard);
        // The free side of the double still shows a five, yet both hearts are off, because this
        // bone ended the round.
        Assert.False(board.heartLoopEffLeft.ActiveSelf || board.heartLoopEffRight.ActiveSelf);
        var sway = new HashSet<float>();
        // Add is false for a value already seen, so the wait ends only on a new X once at least
        // four have been collected; a table at rest cannot satisfy it.
        game.WaitUntil(() => sway.Add(shake.LocalPosition.X) && sway.Count >= 4, 1, "the shake going both ways");
        Assert.Contains(sway, x => x < 0);
        // The joint's burst fades as it grows, rather than vanishing whole.
        var burstFaded = false;
        // Sampled frame by frame because the low alpha must be seen while the burst is still
        // active; once it is switched off, its alpha proves nothing.
        for (var frame = 0; frame < 90; frame++)
        {
            game.RunFrames();
            burstFaded |= board.missionBoneEff.Owner.ActiveSelf && board.missionBoneEff.Alpha < 0.5f;
        }
        Assert.True(burstFaded, "the mission's burst went without fading");
        Assert.Equal(Vector3.Zero, shake.LocalPosition);
        Assert.Empty(theirs.cardList);
        // The player, who still holds a bone, sees it turned face down and his portrait dimmed, before any winner is named.
        Assert.True(Assert.Single(DominoSteps.MyHand()).IsBack, "the player's last bone still face up");
        Assert.True(GamePlayer.At(0)!.userPhoto.Tint.R < 0.9f, $"the player's portrait tinted {GamePlayer.At(0)!.userPhoto.Tint}");
        Assert.Equal(Color.White, GamePlayer.At(theirs.index)!.userPhoto.Tint);
        Assert.False(mySeat.heart.IsShown);
        Assert.True(theirs.heart.IsShown);
        Assert.Equal("x2", theirs.heart.multi.Text);

        // Once the winner is named, only the winner keeps a heart, and calls out, having laid every bone.
        table.Send(new R_07_MISSIONSTATE { stTO = me.User, nMULTI = 2 });
        game.Run(2.5);
        Assert.True(mySeat.heart.IsShown);
        table.Send(new R_07_SHOWWINNER { nSTEP = (int)GAME_STEP_37.IS_SHOW_WINNER, stWINNER = other.User, nISALLREG = 1 });
        game.WaitUntil(() => theirs.m_DominoAni.ActiveSelf, 2, "the winning call").Run(0.3).Shot("domino-winning-call", after: 0);
        Assert.Contains("E_Domino", ears.Heard);
        Assert.Contains(GamePlayer.At(theirs.index)!.isMale ? "M_DO_001" : "F_DO_002", ears.Heard);
        Assert.False(mySeat.heart.IsShown);
        Assert.True(theirs.heart.IsShown);
        game.WaitUntil(() => !theirs.m_DominoAni.ActiveSelf, 3, "the call over");

        // At the result the winner's heart flies to the player's portrait and bursts there; his count of three comes back
        // doubled and rises, and his loss shows in red.
        table.Send(new R_07_BONEOPEN { nSTEP = (int)GAME_STEP_37.IS_OPEN, lBONEDATA = [new() { stUSER = me.User, lBONES = [.. mine] }] });
        game.WaitUntil(() => mySeat.scoreText.Text == "x3", 3, "the player's count");
        // A second listener is needed, as the first has been hearing the round since before the
        // hearts; E_MultPang and E_LOSE must come from the result.
        var heard = Ears.Listen();
        const long Lost = 40_000;
        // The sums balance: from 2,000,000 each, moving 40,000 from one to the other gives
        // 2,040,000 and 1,960,000.
        table.Send(new R_07_RESULT
        {
            nSTEP = (int)GAME_STEP_37.IS_RESULT,
            nMISSION_MULTI = 2,
            lUSER =
            [
                new() { stUSER = other.User, stRESULTMONEY = Lost, stHAVEMONEY = new() { stHAVEMONEY = 2_040_000L } },
                new() { stUSER = me.User, stRESULTMONEY = -Lost, stHAVEMONEY = new() { stHAVEMONEY = 1_960_000L, stGAPMONEY = -Lost } },
            ],
        });
        game.WaitUntil(() => mySeat.multiText.Owner.ActiveSelf, 4, "the heart at the player's seat");
        var portrait = GameUserPosition.OfSeat(0).userPos.Position;
        Assert.True(Vector3.Distance(portrait, mySeat.heart.Owner.Position) < 1, $"the heart landed at {mySeat.heart.Owner.Position}, off the portrait at {portrait}");
        Assert.Equal("x2", mySeat.multiText.Text);
        Assert.Contains("E_MultPang", heard.Heard);
        game.WaitUntil(() => Stage.FindAll<Coin>().Count > 0, 5, "the player's coins flying");
        // The count of 3 times the nMISSION_MULTI of 2 gives 6.
        Assert.Equal("x6", mySeat.scoreText.Text);
        Assert.Equal(mySeat.scoreTextUpHeight, mySeat.scoreText.Owner.LocalPosition.Y, 1);
        Assert.True(mySeat.scoreText.Owner.LocalScale.X > 1.2f, $"the risen score at scale {mySeat.scoreText.Owner.LocalScale.X}");
        Assert.Equal((-Lost).ToStringWithKMB(false, 3, true, false), mySeat.moneyText.Text);
        // The tint's alpha is set to 1 before comparing, so that a half-faded gold text cannot
        // pass as another colour.
        Assert.NotEqual(Palette.Gold, mySeat.moneyText.Tint with { A = 1 });
        Assert.Contains("E_LOSE", heard.Heard);
        game.Shot("domino-heart-result", after: 0.6);
    });

    [Fact]
    public void The_mission_s_heart_beats_beside_each_open_end_of_its_number_and_each_joint_sparkles_between_its_bones() =>
        Journey.Run(game =>
        {
            // Six comes up on open ends before and after both arms' turns.
            const int mission = 6;
            game.LogInAsGuest(gold: 2_000_000).JoinDomino(seats: 2, rule: 3);
            var table = game.Domino();
            game.WaitForStep(GAME_STEP_37.IS_DIVIDE).Do(table.Hold).Run(4);
            var (me, other) = (game.MySeat(), table.Hands.Select(hand => hand.Seat).First(seat => seat != game.MySeat()));
            var circuit = Circuit();
            var mine = circuit.Where((_, i) => i % 4 != 0).ToList();
            table.Send(new R_97_GAMESTEP { nSTEP = (int)GAME_STEP_37.IS_STOP });
            table.Send(new R_07_DIVIDE
            {
                nSTEP = (int)GAME_STEP_37.IS_DIVIDE,
                lUSERS = [Dealt(me, mine.Take(7)), Dealt(other, circuit.Where((_, i) => i % 4 == 0).Select(_ => Bones.Back))],
            });
            game.WaitUntil(() => DominoSteps.MyHand().Count == 7, 10).Run(1.5);
            table.Send(new R_07_GETBONEFROMDECK { nSTEP = (int)GAME_STEP_37.IS_GET_BONE, stUSER = me.User, lBONES = [.. mine.Skip(7)] });
            game.WaitUntil(() => DominoSteps.MyHand().Count == 21, 10).Run(2);
            table.Send(new R_07_SETMISSION { nSTEP = (int)GAME_STEP_37.IS_MISSION_START, nMISSION_NUMBER = mission });
            var dice = Domino_GameMain.Mission.diceEff.Owner;
            game.WaitUntil(() => dice.ActiveSelf, 6, "the die settling").WaitUntil(() => !dice.ActiveSelf, 2, "the die at rest");

            var (board, chain) = (Domino_GameMain.Board, new BoneChain());
            // beats counts the hearts found, turnedBeats those on an arm that already has a corner
            // bone. The final check on both keeps the test from passing on a chain where hearts
            // hardly came up.
            var (beats, turnedBeats) = (0, 0);
            var (middle, right, left) = (circuit[14], circuit.Skip(15).ToList(), circuit.Take(14).Reverse().ToList());
            Lay(game, table, chain, middle, -1, mine);
            ExpectHearts();
            int? rightEnd = chain.PlacesFor(right[0]).First().nREGPLACE_NO;
            int? leftEnd = chain.Open.First(place => place.nREGPLACE_NO != rightEnd).nREGPLACE_NO;
            for (var i = 0; i < 14; i++)
            {
                if (i < right.Count)
                    rightEnd = LayAndSparkle(right[i], rightEnd!.Value);
                if (i < left.Count)
                    leftEnd = LayAndSparkle(left[i], leftEnd!.Value);
            }
            // The chain came round both arms' turns, and hearts beat on open ends before and after them.
            Assert.True(beats >= 4 && turnedBeats >= 1, $"{beats} hearts shown, {turnedBeats} of them past a turn");

            int? LayAndSparkle(st07_BONE bone, int placeNo)
            {
                // Looked up before Play, while the place is still open; it names the bone, and the
                // end of it, that the new bone joins.
                var target = chain.Open.First(place => place.nREGPLACE_NO == placeNo);
                // Play gives null for a bone that does not fit. The circuit's order is relied on
                // to rule that out here, whereas Lay throws.
                var update = chain.Play(bone, placeNo)!;
                var player = mine.Exists(held => held.nIDX == bone.nIDX) ? me : other;
                var sparkle = board.boneRegisterEff.Owner;
                table.Send(new R_07_BONEREG
                {
                    nSTEP = (int)GAME_STEP_37.IS_REG_BONE,
                    stREG = new() { stUSER = player.User, stREG_BONE = Bones.Copy(bone) },
                    stUPDATE_INFO = update,
                });
                // On its way it passes over every other bone, in the hands and on the chain.
                game.RunFrames(3);
                var drawn = DrawList.Build().ToArray();
                // A later entry in the draw list is painted over an earlier one, so a card counts
                // by its last item. A card that draws nothing gives -1 and passes as lying below
                // the flying bone.
                int DrawnAt(Domino_Card card) => Array.FindLastIndex(drawn, item => item.Visual.Owner.IsWithin(card.Owner));
                var flying = DrawnAt(ResourcePool.GetAll<Domino_Card>().Single(card => card.info.nIDX == bone.nIDX));
                Assert.All(ResourcePool.GetAll<Domino_Card>().Where(card => card.info.nIDX != bone.nIDX), card =>
                    Assert.True(DrawnAt(card) < flying, $"bone {bone.nIDX} flies under bone {card.info.nIDX}"));
                game.WaitUntil(() => sparkle.ActiveSelf, 3, "the joint's sparkle");
                var (laid, onto) = (board.FindCard(bone.nIDX)!.Owner.LocalPosition, board.FindCard(target.nBONEIDX)!.Owner.LocalPosition);
                var apart = Vector3.Distance(laid, onto);
                // The sparkle may lie no farther from either centre than the bones are apart,
                // which confines it to the region around the joint. With centres 60 apart, a
                // sparkle 30 from both passes and one 70 from either fails.
                Assert.True(Vector3.Distance(sparkle.LocalPosition, laid) <= apart + 0.01f && Vector3.Distance(sparkle.LocalPosition, onto) <= apart + 0.01f,
                    $"bone {bone.nIDX} at {laid} meets bone {target.nBONEIDX} at {onto}, but the sparkle is at {sparkle.LocalPosition}");
                game.Run(0.7);
                // The end that matches the chain faces the bone it joins.
                if (!Bones.IsDouble(bone))
                {
                    var (card, joined) = (board.FindCard(bone.nIDX)!, board.FindCard(target.nBONEIDX)!);
                    var pips = board.Chain.Find(target.nBONEIDX)!.PipsAt(target.nBONESEQ);
                    // For example, 2-5 joins a five: nFIRST is 2, not 5, so secondLight must be
                    // the nearer end and firstLight the free one. Doubles are skipped, as their
                    // ends are alike.
                    var (matching, free) = bone.nFIRST == pips ? (card.firstLight, card.secondLight) : (card.secondLight, card.firstLight);
                    float Off(Sprite end) => Vector3.Distance(end.Owner.Position, joined.Owner.Position);
                    Assert.True(Off(matching) < Off(free), $"bone {bone.nFIRST}-{bone.nSECOND} turns its {pips} away from the bone it joins");
                }
                ExpectHearts();
                return update.lNEW_PLACE_INFOS[^1].nREGPLACE_NO;
            }

            // Each arm's heart beats exactly while the arm's open end shows the mission number, beside that end.
            void ExpectHearts()
            {
                foreach (var (arm, loop) in new[] { (-1, board.heartLoopEffLeft), (1, board.heartLoopEffRight) })
                {
                    // The first bone has side 0 and serves both arms, so its place decides:
                    // nBONESEQ 1 counts as arm -1, any other as arm 1. Later bones carry their arm
                    // in side. If no open place belongs to the arm, end is null and its heart must
                    // be off.
                    var end = board.Chain.regPlaceList.Find(place => board.Chain.Find(place.nBONEIDX) is { } bone
                        && (bone.side == 0 ? (place.nBONESEQ == 1 ? -1 : 1) : bone.side) == arm);
                    var bone = end is null ? null : board.Chain.Find(end.nBONEIDX);
                    var beating = bone is not null && bone.PipsAt(end!.nBONESEQ) == mission;
                    Assert.True(beating == loop.ActiveSelf, $"the heart of arm {arm} shown {loop.ActiveSelf} beside {bone?.info.nFIRST}-{bone?.info.nSECOND}");
                    if (!beating)
                        continue;
                    beats++;
                    // turnedBeats++ runs only when the arm has a corner bone, and its old value is
                    // 0 just once, so a single picture is taken.
                    if (board.Chain.cardList.Any(laid => laid.side == arm && laid.corner != 0) && turnedBeats++ == 0)
                        game.Shot("domino-mission-heart", after: 0);
                    var card = board.FindCard(end!.nBONEIDX)!;
                    var at = card.Owner.LocalPosition;
                    // For a double the heart sits straight above, at full distance if the bone is
                    // vertical and at half if not. Otherwise it lies heartLoopEffDis from the
                    // bone's centre towards the open end: with the centre at (10, 0), that end at
                    // (30, 0) and a distance of 40, the heart belongs at (50, 0).
                    var beside = bone!.IsDouble
                        ? at + new Vector3(0, bone.CheckVertical() ? board.heartLoopEffDis : board.heartLoopEffDis / 2, 0)
                        : at + Vector3.Normalize(board.cardTrans.ToLocal((end.nBONESEQ == 1 ? card.firstLight : card.secondLight).Owner.Position) - at with { Z = 0 })
                            * board.heartLoopEffDis;
                    Assert.True(Vector3.Distance(beside, loop.LocalPosition) < 0.05f,
                        $"the heart of arm {arm} at {loop.LocalPosition}, not beside the open {mission} of {bone.info.nFIRST}-{bone.info.nSECOND} at {beside}");
                }
            }
        });

    // Where a bone lies in the chain, its angle read between 0 and 360.
    static (int Bone, Vector3 At, float Angle) Laid(Domino_Card card) =>
        (card.info.nIDX, card.Owner.LocalPosition, ((card.Owner.LocalEuler.Z % 360) + 360) % 360);

    static st07_DIVIDEDATA Dealt(Seat seat, IEnumerable<st07_BONE> bones) => new() { stUSER = seat.User, lBONES = [.. bones] };

    /// <summary>
    /// Lays one bone as the server would: the test's chain works out the update, or the call throws
    /// before a packet goes out that would put client and chain out of step. The owner is found by
    /// nIDX in mine, which is not shortened as bones are laid. Returns the last of the newly opened
    /// places, which the caller passes in for the next bone of that arm; the clock has then run on
    /// for settle seconds.
    /// </summary>
    static int? Lay(Game game, DominoTable table, BoneChain chain, st07_BONE bone, int placeNo, List<st07_BONE> mine, double settle = 0.7)
    {
        var update = chain.Play(bone, placeNo) ?? throw new InvalidOperationException($"{bone.nIDX} does not fit place {placeNo}.");
        var player = mine.Exists(held => held.nIDX == bone.nIDX) ? game.MySeat() : table.Hands.First(hand => hand.Seat != game.MySeat()).Seat;
        table.Send(new R_07_BONEREG
        {
            nSTEP = (int)GAME_STEP_37.IS_REG_BONE,
            stREG = new() { stUSER = player.User, stREG_BONE = Bones.Copy(bone) },
            stUPDATE_INFO = update,
        });
        game.Run(settle);
        return update.lNEW_PLACE_INFOS[^1].nREGPLACE_NO;
    }

    /// <summary>All 28 bones in a line, each sharing an end with the next: an Euler circuit of the pips, doubles where first met.</summary>
    static List<st07_BONE> Circuit()
    {
        // This leaves 21 bones, one for each pair of different pips. Each of the seven pips is on
        // six of them, an even number, so one closed walk can use them all.
        var unused = Bones.All.Where(bone => !Bones.IsDouble(bone)).ToList();
        // The walk goes on from the top of the stack along unused bones. At a dead end the pip is
        // popped into path and the walk resumes from the one below, which splices detours in. It
        // ends with 22 pips, the first and the last both 0.
        var stack = new Stack<int>([0]);
        List<int> path = [];
        while (stack.Count > 0)
        {
            var at = stack.Peek();
            if (unused.Find(bone => bone.nFIRST == at || bone.nSECOND == at) is { } next)
            {
                unused.Remove(next);
                stack.Push(next.nFIRST == at ? next.nSECOND : next.nFIRST);
            }
            else
            {
                path.Add(stack.Pop());
            }
        }
        List<st07_BONE> line = [];
        HashSet<int> doubled = [];
        for (var i = 0; i + 1 < path.Count; i++)
        {
            // Add is true only the first time a pip comes up, which places its double once. A path
            // that starts 0, 2, 1 gives 0-0, 0-2, 2-2, 2-1, 1-1. The last pip needs no turn of its
            // own, being the 0 that opened the path, and 21 bones with 7 doubles make 28.
            if (doubled.Add(path[i]))
                line.Add(Bones.Parse($"{path[i]}-{path[i]}"));
            line.Add(Bones.Parse($"{path[i]}-{path[i + 1]}"));
        }
        return line;
    }
}
