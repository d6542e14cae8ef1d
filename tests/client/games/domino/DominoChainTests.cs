/*
 * Checks where a DominoChain lays its bones, which place it picks for a dropped bone, and how it
 * turns, shrinks, lights and restores itself. The nested Table plays each bone on the server's
 * BoneChain and hands the answer to the client's chain, so place numbers come from the server and
 * positions from the client. The width given to the chain decides whether an arm turns: the
 * default of 100 keeps these short rows straight, and the narrow widths force turns.
 */
using Pelanware.Games.Domino.Views.Board;
using Pelanware.Protocol.Domino;
using Pelanware.StandIn.Rooms.Domino;

namespace Pelanware.Tests.Client.Games.Domino;

public class DominoChainTests
{
    // Bones lie end to end two units apart; a double meets a bone one unit away.
    const float dX = 1, dY = 2;

    /// <summary>
    /// With these distances a plain bone beside a plain one is dY away, and a pair with a double in
    /// it is dX apart.
    /// </summary>
    static DominoChain NewChain(float width = 100) => new() { maxBoardWidth = width, boneDistance = new(dX, dY) };

    /// <summary>Plays bones as the server would and lays each as the client does, so that the two agree on every place.</summary>
    sealed class Table(float width = 100)
    {
        public BoneChain Server { get; } = new();
        public DominoChain Chain { get; } = NewChain(width);

        public ChainBone Play(string bone, int? placeNo = null)
        {
            var played = Bones.Parse(bone);
            // The server takes -1 as the place of the first bone. Without a place number, a later
            // bone goes to the last place listed for it, which is the right arm when both ends
            // fit.
            var no = placeNo ?? (Server.IsEmpty ? -1 : Server.PlacesFor(played).Last().nREGPLACE_NO);
            var update = Server.Play(played, no) ?? throw new InvalidOperationException($"{bone} does not fit place {no}.");
            Chain.UpdatePlaces(update);
            // The update's places are taken in before the bone is laid, and the bone that it joins
            // is looked up in the chain by index. The card returned is the one in the chain, so a
            // test that keeps it also sees later moves.
            var card = DominoChain.StartingAt(new ChainBone(played));
            Chain.Lay(card, Chain.Find(update.stTARGET_PLACE_INFO.nBONEIDX), update.stTARGET_PLACE_INFO);
            return card;
        }

        /// <summary>
        /// The sequence number tells the ends of a bone apart: for 2-5, 1 is the end with the 2 and
        /// 2 the end with the 5. First throws if that end is no longer open.
        /// </summary>
        public int PlaceAt(string bone, int seq) =>
            Server.Open.First(place => place.nBONEIDX == Bones.Parse(bone).nIDX && place.nBONESEQ == seq).nREGPLACE_NO;
    }

    [Fact]
    public void The_first_bone_lies_at_the_origin_a_double_across_any_other_along()
    {
        var table = new Table();
        // Angle 90 lies along the row with the first number to the left, and angle 0 stands across
        // it. Side 0 marks the bone that belongs to neither arm.
        var first = table.Play("5-2");
        Assert.Equal((Vector3.Zero, 90f, 0), (first.Position, first.Angle, first.side));

        var doubles = new Table();
        Assert.Equal(0f, doubles.Play("4-4").Angle);
        Assert.Equal(2, doubles.Chain.regPlaceList.Count);
    }

    /// <summary>
    /// The bone 2-6 at the left end must show its 2 to the right, so it is turned half round from
    /// 90 to 270. The bone 1-2 already has its 2 on the right and keeps 90.
    /// </summary>
    [Theory]
    // The first bone is 2-5 with its 2 on the left. A bone joins the end that it is played at, its own free end outward.
    [InlineData("5-6", 2, 2f, 90f, 1)]
    [InlineData("1-2", 1, -2f, 90f, -1)]
    [InlineData("2-6", 1, -2f, 270f, -1)]
    [InlineData("5-5", 2, 1f, 0f, 1)]
    [InlineData("2-2", 1, -1f, 0f, -1)]
    public void A_bone_at_an_end_of_the_first_joins_that_arm(string bone, int seq, float x, float angle, int side)
    {
        var table = new Table();
        table.Play("2-5");
        var card = table.Play(bone, table.PlaceAt("2-5", seq));
        Assert.Equal((new Vector3(x, 0, 0), angle, side), (card.Position, card.Angle, card.side));
    }

    [Theory]
    // A board of 3-3 with 1-3 on the left (1 open) and 3-4 on the right (4 open).
    [InlineData("1-4", 3f, 1)] // fits both: the nearer end
    [InlineData("1-4", -3f, -1)]
    [InlineData("1-6", 3f, -1)] // fits only the farther end
    [InlineData("4-6", -3f, 1)]
    [InlineData("5-6", 0f, 0)] // fits neither: nothing is sent
    public void A_drop_takes_the_nearest_place_that_matches(string bone, float dropX, int arm)
    {
        var table = new Table();
        table.Play("3-3");
        table.Play("1-3", table.PlaceAt("3-3", 1));
        table.Play("3-4", table.PlaceAt("3-3", 2));
        // The height of 0.5 keeps the drop from being the zero point, for which the chain would
        // measure from the bone's own position, the last argument.
        var place = table.Chain.ChoosePlace(Bones.Parse(bone), new(dropX, 0.5f, 0), Vector3.Zero);

        // Arm -1 means the open 1 on the left, 1 the open 4 on the right, and 0 expects null.
        int? expected = arm switch { -1 => table.PlaceAt("1-3", 1), 1 => table.PlaceAt("3-4", 2), _ => null };
        Assert.Equal(expected, place);
    }

    /// <summary>
    /// Both open places belong to the same bone here, so the distance to a bone cannot decide
    /// between them. The sign of x does, and a drop at exactly 0 goes to the place listed first.
    /// </summary>
    [Theory]
    [InlineData(2f, 1)] // right of the origin: the place listed second
    [InlineData(-2f, 0)]
    [InlineData(0f, 0)]
    public void A_bone_that_fits_both_ends_of_a_lone_first_bone_goes_to_the_side_of_the_drop(float dropX, int listed)
    {
        var table = new Table();
        table.Play("5-5");
        var open = table.Server.Open;
        Assert.Equal(open[listed].nREGPLACE_NO, table.Chain.ChoosePlace(Bones.Parse("5-3"), new(dropX, 1, 0), Vector3.Zero));
    }

    [Fact]
    public void The_first_bone_asks_for_place_minus_one_and_a_missing_bone_is_passed_over()
    {
        var chain = NewChain();
        Assert.Equal(DominoChain.FirstPlace, chain.ChoosePlace(Bones.Parse("6-6"), new(4, 4, 0), Vector3.Zero));

        var table = new Table();
        table.Play("1-2");
        // Place 77 points to the bone 6-6, which was never laid. It is listed first and would
        // match the 6 of 1-6, so the choice must skip it and go on to the open 1 of 1-2.
        table.Chain.regPlaceList.Insert(0, new() { nREGPLACE_NO = 77, nBONEIDX = Bones.Parse("6-6").nIDX, nBONESEQ = 1 });
        Assert.Equal(table.PlaceAt("1-2", 1), table.Chain.ChoosePlace(Bones.Parse("1-6"), new(-1, 0, 0), Vector3.Zero));
    }

    [Fact]
    public void A_zero_drop_point_measures_from_the_bone_itself()
    {
        var table = new Table();
        table.Play("3-3");
        table.Play("1-3", table.PlaceAt("3-3", 1));
        table.Play("3-4", table.PlaceAt("3-3", 2));
        var bone = Bones.Parse("1-4");
        // With a zero drop the third argument decides: the same bone goes right from x = 5 and
        // left from x = -5.
        Assert.Equal(table.PlaceAt("3-4", 2), table.Chain.ChoosePlace(bone, Vector3.Zero, new(5, 0, 0)));
        Assert.Equal(table.PlaceAt("1-3", 1), table.Chain.ChoosePlace(bone, Vector3.Zero, new(-5, 0, 0)));
    }

    [Fact]
    public void A_wide_row_turns_its_arm_up_and_the_next_bone_runs_back()
    {
        // Row 0 is 0 to 4 wide: another bone there would pass the width of 5.
        var table = new Table(width: 5);
        table.Play("0-1");
        table.Play("1-2");
        var before = table.Play("2-3");
        // The bones so far lie at x = 0, 2 and 4, and 3-4 would come to 6. It stands upright at
        // (5, 0.5) instead, and both it and the bone before it are marked as corner 1.
        var turn = table.Play("3-4");

        Assert.Equal((1, 0.95f), (table.Chain.shrinkCount, table.Chain.Scale));
        Assert.Equal((new Vector3(4 + dX, 0.5f * dX, 0), 180f, 1), (turn.Position, turn.Angle, turn.corner));
        Assert.Equal((1, new Vector3(4, 0, 0)), (before.corner, before.Position));
        Assert.True(table.Chain.rightEstChanged);
        Assert.False(table.Chain.leftEstChanged);

        var next = table.Play("4-5");
        // The new row starts at (4.5, 1.5) and runs to the left, so the bone after it lies at x =
        // 2.5. The angle of 270 keeps the joined number facing back along the chain.
        Assert.Equal((new Vector3(4 + dX - 0.25f * dY, 0.5f * dX + dX, 0), 270f), (next.Position, next.Angle));
        var after = table.Play("5-6");
        Assert.Equal(next.Position.X - dY, after.Position.X);
    }

    [Fact]
    public void A_double_after_a_turn_lies_across_the_new_stretch()
    {
        var table = new Table(width: 5);
        table.Play("0-1");
        table.Play("1-2");
        table.Play("2-3");
        var turn = table.Play("3-4");
        var across = table.Play("4-4");
        // The new stretch is upright, so lying across it means 90 for a double, not the 0 of a
        // level row. The turn is already done, hence corner 0.
        Assert.Equal((turn.Position + new Vector3(0, dX, 0), 90f, 0), (across.Position, across.Angle, across.corner));
    }

    [Fact]
    public void A_double_that_turns_the_arm_lies_across_it_and_swings_the_bone_it_joins()
    {
        var table = new Table(width: 5);
        table.Play("0-1");
        table.Play("1-2");
        // The card is laid level at (4, 0) first; the values checked below are those it has after
        // the next bone has moved it.
        var joined = table.Play("2-3");
        var twin = table.Play("3-3");
        // The double cannot be the upright bone of the turn, so the bone it joins takes that part
        // and swings from (4, 0) to (3.5, 0.5). The double then lies one unit above, at (3.5,
        // 1.5).
        var corner = new Vector3(2 * dY - 0.25f * dY, 0.5f * dX, 0);
        Assert.Equal((corner, 180f, 1), (joined.Position, joined.Angle, joined.corner));
        Assert.Equal((corner + new Vector3(0, dX, 0), 90f, 1), (twin.Position, twin.Angle, twin.corner));
    }

    [Fact]
    public void A_double_that_turns_an_arm_after_another_double_lifts_the_bone_it_joins_over_that_double()
    {
        // Row 0 runs from 0 to 2 when the second double comes, which would pass the width of 3.5.
        var table = new Table(width: 3.5f);
        table.Play("0-1");
        var first = table.Play("1-1");
        var joined = table.Play("1-2");
        var twin = table.Play("2-2");
        // The joined bone first lay at (2, 0). A swing in place would run into the double at (1,
        // 0), so it goes a full dY above that double, to (1, 2), and the new double to (1, 3). The
        // first double does not move.
        Assert.Equal((new Vector3(1, dY, 0), 180f, 1), (joined.Position, joined.Angle, joined.corner));
        Assert.Equal((new Vector3(1, dY + dX, 0), 90f, 1), (twin.Position, twin.Angle, twin.corner));
        Assert.Equal((new Vector3(dX, 0, 0), 0f), (first.Position, first.Angle));
    }

    [Fact]
    public void A_turn_at_a_double_marks_the_double_and_the_bone_rises_above_it()
    {
        var table = new Table(width: 4.9f);
        table.Play("0-1");
        table.Play("1-2");
        var twin = table.Play("2-2");
        var rising = table.Play("2-3");
        // The bones lie at x = 0, 2 and 3 when 2-3 has to turn. The double stays put and carries
        // the corner mark alone, while the rising bone stands straight above it at (3, 2) with
        // corner 0.
        Assert.Equal((new Vector3(dY + dX, 0, 0), 1), (twin.Position, twin.corner));
        Assert.Equal((twin.Position + new Vector3(0, dY, 0), 180f, 0), (rising.Position, rising.Angle, rising.corner));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_long_arm_turns_twice_and_no_more_and_its_bones_never_overlap(int arm)
    {
        var table = new Table(width: 4);
        table.Play("0-0");
        // The lone double has two open places, the left one listed first.
        var place = table.Server.Open[arm < 0 ? 0 : 1];
        var pips = 0;
        // Each bone joins the one before, on the one arm, without a double, as long as the set allows.
        while (Bones.All.FirstOrDefault(bone =>
                   !Bones.IsDouble(bone) && (bone.nFIRST == pips || bone.nSECOND == pips) && table.Chain.Find(bone.nIDX) is null)
               is { } next)
        {
            table.Play($"{next.nFIRST}-{next.nSECOND}", place.nREGPLACE_NO);
            // The end that was just opened is the last one listed. The next bone must match the
            // number left over: a bone 0-3 joined by its 0 leaves 3.
            place = table.Server.Open[^1];
            pips = next.nFIRST == pips ? next.nSECOND : next.nFIRST;
        }
        Assert.True(table.Chain.cardList.Count > 10, $"only {table.Chain.cardList.Count} bones were laid");

        var corners = table.Chain.cardList.Where(bone => bone.corner != 0).Select(bone => bone.corner).ToList();
        // Each turn marks two bones, with 1 for the first turn and 2 for the second, and the sign
        // tells the arm. A third turn would add a pair to this list.
        Assert.Equal([arm, arm, 2 * arm, 2 * arm], corners);
        Assert.True(table.Chain.shrinkCount > 2, "a refused turn shrinks the chain all the same");
        // The flag is set after one turn, when the arm runs back, and is clear again after the
        // second, when it runs outward as at the start.
        Assert.False(arm < 0 ? table.Chain.leftEstChanged : table.Chain.rightEstChanged);
        foreach (var (a, i) in table.Chain.cardList.Select((bone, i) => (bone, i)))
        {
            // Each pair is compared once. The closest that neighbours may lie is dX, as beside a
            // double, and 0.99 leaves room for rounding.
            foreach (var b in table.Chain.cardList.Skip(i + 1))
                Assert.True(Vector3.Distance(a.Position, b.Position) >= 0.99f * dX, $"{a.info.nIDX} and {b.info.nIDX} overlap");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Bones_played_at_random_places_never_lie_on_one_another(int seed)
    {
        // As narrow as the board, in bone lengths, so that both arms turn.
        var (random, table) = (new Random(seed), new Table(width: 7 * dY / 0.94f));
        var unplayed = Bones.All.OrderBy(_ => random.Next()).ToList();
        table.Play(Text(unplayed[0]));
        unplayed.RemoveAt(0);
        // Takes the first bone in shuffled order that fits an open end; the game stops when none
        // does, or when all are laid.
        while (unplayed.Find(table.Server.Fits) is { } next)
        {
            var places = table.Server.PlacesFor(next).ToList();
            table.Play(Text(next), places[random.Next(places.Count)].nREGPLACE_NO);
            unplayed.Remove(next);
        }

        var laid = table.Chain.cardList;
        Assert.True(laid.Count > 12, $"only {laid.Count} bones were laid");
        foreach (var (a, i) in laid.Select((bone, i) => (bone, i)))
        {
            foreach (var b in laid.Skip(i + 1))
                Assert.True(Vector3.Distance(a.Position, b.Position) >= 0.99f * dX,
                    $"{Text(a.info)} at {a.Position} and {Text(b.info)} at {b.Position} overlap, after {string.Join(" ", laid.Select(bone => Text(bone.info)))}");
        }
        static string Text(st07_BONE bone) => $"{bone.nFIRST}-{bone.nSECOND}";
    }

    /// <summary>
    /// The first two shrinks cost one step of 0.05 each and every later one two steps: six shrinks
    /// take 2 + 4 * 2 = 10 steps, which leaves 0.50. Eleven would reach 0, so the floor holds.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(1, 0.95f)]
    [InlineData(2, 0.90f)]
    [InlineData(3, 0.80f)]
    [InlineData(6, 0.50f)]
    [InlineData(11, DominoChain.LeastScale)]
    [InlineData(40, DominoChain.LeastScale)]
    public void The_chain_shrinks_by_a_step_then_two_and_never_below_its_floor(int shrinks, float scale) =>
        Assert.Equal(scale, DominoChain.ScaleAfter(shrinks, 0.05f), 3);

    [Fact]
    public void The_centre_is_the_middle_of_the_bones_bounding_box()
    {
        var table = new Table();
        table.Play("2-5");
        table.Play("5-6", table.PlaceAt("2-5", 2));
        table.Play("6-6", table.PlaceAt("5-6", 2));
        // The bones lie at x = 0, 2 and 3. The box spans their positions, not their edges, so the
        // middle is 1.5; an average of the three would give 1.67.
        Assert.Equal(new Vector3((0 + dY + dX) / 2, 0, 0), table.Chain.Centre());
    }

    [Fact]
    public void A_used_place_is_removed_even_when_listed_among_the_new_ones()
    {
        var chain = NewChain();
        chain.regPlaceList.Add(new() { nREGPLACE_NO = 4 });
        var used = new st07_REGPLACE { nREGPLACE_NO = 4 };
        // The used place 4 is in the list and among the new places too. Neither may survive, or
        // the chain would offer an end that is already taken.
        chain.UpdatePlaces(new() { lNEW_PLACE_INFOS = [new() { nREGPLACE_NO = 5 }, new() { nREGPLACE_NO = 4 }], stTARGET_PLACE_INFO = used });
        Assert.Equal([5], chain.regPlaceList.Select(place => place.nREGPLACE_NO));
    }

    [Fact]
    public void A_restored_chain_lies_as_the_watched_one()
    {
        var table = new Table(width: 7);
        table.Play("3-3");
        // The first eleven bones extend the right arm from 3 to 5. Then 3-2 fits only the left
        // end, and the last four follow it there, so both arms are restored.
        string[] bones = ["3-4", "4-4", "4-5", "5-6", "6-6", "6-1", "1-1", "1-2", "2-0", "0-0", "0-5", "3-2", "2-2", "2-6", "6-4", "4-1"];
        foreach (var bone in bones)
            table.Play(bone);

        var restored = NewChain(width: 7);
        restored.Restore(table.Server.Snapshot());
        Assert.Equal(
            table.Chain.cardList.Select(bone => (bone.info.nIDX, bone.Position, bone.Angle)),
            restored.cardList.Select(bone => (bone.info.nIDX, bone.Position, bone.Angle)));
        // The shrink count must match too, because the scale of the chain follows from it.
        Assert.Equal(table.Chain.shrinkCount, restored.shrinkCount);
    }

    [Fact]
    public void The_estimate_stands_beside_the_arm_that_the_bone_would_join()
    {
        var table = new Table();
        table.Play("2-5");
        // The position is on the right, but the 2 is open only on the left, so the estimate stands
        // there. A bone that fits both ends, as 2-5 does, goes by the position.
        Assert.Equal(new Vector3(-dX, 0, 0), table.Chain.Estimate(Bones.Parse("2-6"), new(3, 0, 0)));
        Assert.Equal(new Vector3(dX, 0, 0), table.Chain.Estimate(Bones.Parse("2-5"), new(3, 0, 0)));
        Assert.Null(table.Chain.Estimate(Bones.Parse("1-6"), Vector3.Zero));

        var lone = new Table();
        lone.Play("4-4");
        Assert.Equal(new Vector3(dY * 0.5f, 0, 0), lone.Chain.Estimate(Bones.Parse("4-1"), new(2, 0, 0)));
        Assert.Equal(new Vector3(-dY * 0.5f, 0, 0), lone.Chain.Estimate(Bones.Parse("4-1"), Vector3.Zero));

        table.Play("5-6", table.PlaceAt("2-5", 2));
        table.Chain.LightOpenEnds();
        // The right end is now 5-6 at x = 2, so the estimate stands at 3 although the position is
        // far to the left. The bone 2-6 fits both ends and takes the nearer, left one.
        Assert.Equal(new Vector3(dY + dX, 0, 0), table.Chain.Estimate(Bones.Parse("6-1"), new(-5, 0, 0)));
        Assert.Equal(new Vector3(-dX, 0, 0), table.Chain.Estimate(Bones.Parse("2-6"), new(-5, 0, 0)));
    }

    [Fact]
    public void Only_the_open_ends_light_and_only_their_pips_are_playable()
    {
        var table = new Table();
        table.Play("2-5");
        table.Chain.LightOpenEnds();
        Assert.True(table.Chain.cardList[0] is { FirstLit: true, SecondLit: true });

        var second = table.Play("5-6", table.PlaceAt("2-5", 2));
        table.Chain.TurnOffLights();
        table.Chain.LightOpenEnds();
        // The 5 of the first bone was lit earlier and is now joined, so it must be dark after the
        // lights are set anew.
        Assert.Equal((true, false), (table.Chain.cardList[0].FirstLit, table.Chain.cardList[0].SecondLit));
        Assert.Equal((false, true), (second.FirstLit, second.SecondLit));
        // Only 2 and 6 are open. The bone 5-1 is refused although a 5 lies on the board, because
        // both 5s are joined.
        Assert.Equal(["2-0", "6-3"], new[] { "2-0", "5-1", "6-3", "4-1" }.Where(bone => table.Chain.IsPlayable(Bones.Parse(bone))));
    }
}
