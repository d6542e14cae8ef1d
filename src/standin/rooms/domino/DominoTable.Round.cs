/*
 * Plays one round as a chain of iterators that yield a pause wherever the table has to wait. Begin
 * resets the state, ChooseSun sets Sun, Deal orders Hands from that lead and fills them,
 * SetMission may draw a number, Turns runs until a hand is empty or everybody passes, and Settle
 * moves the gold. The phases share Hands, Chain, Boneyard, Turn and _lastLayer, so their order
 * matters. Players' answers arrive between pauses through OnChoice and OnBoneReg, which check the
 * current step or Turn before they accept anything.
 */
using Pelanware.Protocol.Domino;
using static Pelanware.Protocol.Domino.GAME_STEP_37;

namespace Pelanware.StandIn.Rooms.Domino;

// One round: the draw for the lead, the deal, the mission, the turns and the settling.
public sealed partial class DominoTable
{
    /// <summary>
    /// Caps the factor that Lay raises at each mission hit: 2 at the first, then 3, 4, 5 and 6,
    /// where it stays.
    /// </summary>
    const int MostMulti = 6;

    // Seconds.
    const double ChoiceTime = 8, ChoiceResultTime = 3.4, TurnTime = 12, LayTime = 0.9, DrawTimeEach = 0.45, PassTime = 1.6, BlockedTurnTime = 0.8;
    const double PenaltyTime = 2.2, MissionTime = 2.4, WinnerTime = 2.6, OpenTimeEach = 0.35, ResultTime = 4.5;

    /// <summary>
    /// The iterator bodies run only when enumeration reaches them, so Deal can rely on the Sun that
    /// ChooseSun has set by then.
    /// </summary>
    protected override IEnumerable<Pause> PlayRound() =>
        Begin().Concat(ChooseSun()).Concat(Deal()).Concat(SetMission()).Concat(Turns()).Concat(Settle());

    /// <summary>
    /// Clears what the last round left. An old _lastLayer would otherwise collect a penalty in the
    /// new round.
    /// </summary>
    IEnumerable<Pause> Begin()
    {
        Chain.Clear();
        Boneyard.Clear();
        // Pick refuses a place or a hand that is already listed, so old picks would block the new
        // draw.
        _picks.Clear();
        (Turn, Sun, _lastLayer, MissionNumber) = (null, null, null, 0);
        Hands = [.. Playing.Select(seat => new DominoHand(seat))];
        yield return Step(IS_STOP, 0.4);
        yield return Step(IS_START_WAIT, 0.6);
    }

    IEnumerable<Pause> ChooseSun()
    {
        // The faces stay here on the table; the record below carries only backs, and Pick reveals
        // a bone once it is chosen.
        _sunRow = [.. Bones.All.OrderBy(_ => Random.Next()).Take(SunBones).Select(Bones.Copy)];
        Send(new R_07_CHOICE_SUN
        {
            nSTEP = (int)IS_CHOICE_CARD_SEND,
            nSTEPTIME = Milliseconds(ChoiceTime),
            lANITIME = Times(),
            lBONES = [.. _sunRow.Select(_ => Bones.Back)],
        });
        yield return Step(IS_CHOICE_CARD_SEND, 0.6);
        // Not yielded, because Ask does the waiting. The step must be set first, since OnChoice
        // turns down picks in any other step.
        Step(IS_CHOICE_CARD, ChoiceTime);
        yield return Ask(Hands.Select(hand => hand.Seat), ChoiceTime, PickAny);

        // The highest sum leads; between equal sums a double, then the earlier pick.
        Sun = _picks.OrderByDescending(pick => Bones.Sum(pick.Hand.SunBone!))
            .ThenByDescending(pick => Bones.IsDouble(pick.Hand.SunBone!)).First().Hand;
        Send(new R_07_CHOICERESULT { nSTEP = (int)IS_CHOICE_RESULT, nSTEPTIME = Milliseconds(ChoiceResultTime), lANITIME = Times(), stSUN = Sun.Seat.User });
        yield return Step(IS_CHOICE_RESULT, ChoiceResultTime);
    }

    IEnumerable<Pause> Deal()
    {
        // A stacked set counts only when it holds exactly the full number of bones; then come the
        // two arrangements, and last the shuffle. The bones are copied into a new list, so the
        // removals below leave Stacked whole.
        var set = Stacked is { Count: Bones.Count } stacked ? [.. stacked.Select(Bones.Copy)]
            : BothEnds() ?? LongDraw() ?? Bones.All.Select(Bones.Copy).OrderBy(_ => Random.Next()).ToList();
        // Turns starts at index 0 and the deal follows the same order, so the lead gets the first
        // seven bones. That is how the seven sixes at the front of LongDraw reach the lead.
        Hands = [.. PlayingAfter(Sun!.Seat.Serial - 1).Select(seat => Hands.Find(hand => hand.Seat == seat)!)];
        foreach (var hand in Hands)
        {
            hand.Bones.AddRange(set.Take(HandSize));
            set.RemoveRange(0, HandSize);
        }
        // Two players leave 14 bones here, three leave 7 and four leave none, so with four nobody
        // can draw.
        Boneyard.AddRange(set);
        var dealing = 2.2 + Bones.Count * 0.06;
        SendEach(viewer => new R_07_DIVIDE
        {
            nSTEP = (int)IS_DIVIDE,
            nDIVIDETIME = Milliseconds(dealing),
            lANITIME = Times(),
            lUSERS = Hands.ConvertAll(hand => new st07_DIVIDEDATA { stUSER = hand.Seat.User, lBONES = BonesFor(viewer, hand) }),
            nDECKCOUNT = Boneyard.Count,
        });
        yield return Step(IS_DIVIDE, dealing);
    }

    IEnumerable<Pause> SetMission()
    {
        // Under the other rules MissionNumber stays 0, and Lay checks the rule as well, so
        // covering a blank earns nothing.
        if (Rule != _emRULE_37._DRAW_MISSION)
            yield break;
        // The upper bound is exclusive: the mission is 1 to 6, never a blank.
        MissionNumber = Random.Next(1, 7);
        Send(new R_07_SETMISSION { nSTEP = (int)IS_MISSION_START, nSTEPTIME = Milliseconds(MissionTime), lANITIME = Times(), nMISSION_NUMBER = MissionNumber });
        yield return Step(IS_MISSION_START, MissionTime);
    }

    IEnumerable<Pause> Turns()
    {
        var (index, passesInARow) = (0, 0);
        while (passesInARow < Hands.Count)
        {
            // OnBoneReg accepts a bone only from the seat of Turn, so this must be set before the
            // seat is asked.
            var hand = Turn = Hands[index];
            // Moves on before the turn is played, so that the continue after a pass does not give
            // the same hand another turn.
            index = (index + 1) % Hands.Count;
            if (!Chain.IsEmpty && !hand.Bones.Exists(Chain.Fits))
            {
                // The turn shows at the seat, with nothing to lay, before it draws or passes.
                var turn = TurnRecord(hand);
                turn.nTIME = Milliseconds(BlockedTurnTime);
                Send(turn);
                yield return Step(IS_NEXT_CHOICE, BlockedTurnTime);
            }
            if (!Chain.IsEmpty && !hand.Bones.Exists(Chain.Fits) && Draws && Boneyard.Count > 0)
            {
                foreach (var pause in Draw(hand))
                    yield return pause;
            }
            // Tested again because the draw may have brought a fitting bone; the hand then lays it
            // in this same turn.
            if (!Chain.IsEmpty && !hand.Bones.Exists(Chain.Fits))
            {
                passesInARow++;
                foreach (var pause in Pass(hand))
                    yield return pause;
                continue;
            }

            // Only an unbroken run of passes ends the round: with three hands, two passes and a
            // lay start the count afresh.
            passesInARow = 0;
            Send(TurnRecord(hand));
            Step(IS_NEXT_CHOICE, TurnTime);
            yield return Ask(hand.Seat, TurnTime, PlayBest);
            yield return Step(IS_REG_BONE, LayTime);
            if (hand.Bones.Count == 0)
                break;
        }
        // From here on OnBoneReg refuses every bone.
        Turn = null;
    }

    IEnumerable<Pause> Draw(DominoHand hand)
    {
        List<st07_BONE> drawn = [];
        // Stops at the first bone that fits or when the boneyard is empty. If the third fits, all
        // three join the hand and the step lasts 0.4 + 3 × 0.45 = 1.75 seconds.
        while (Boneyard.Count > 0 && !drawn.Exists(Chain.Fits))
        {
            drawn.Add(Boneyard[0]);
            Boneyard.RemoveAt(0);
        }
        hand.Bones.AddRange(drawn);
        var drawing = 0.4 + drawn.Count * DrawTimeEach;
        SendEach(viewer => new R_07_GETBONEFROMDECK
        {
            nSTEP = (int)IS_GET_BONE,
            nSTEPTIME = Milliseconds(drawing),
            lANITIME = Times(),
            stUSER = hand.Seat.User,
            lBONES = [.. drawn.Select(bone => viewer == hand.Seat ? Bones.Copy(bone) : Bones.Back)],
            nDECKCOUNT = Boneyard.Count,
        });
        yield return Step(IS_GET_BONE, drawing);
    }

    IEnumerable<Pause> Pass(DominoHand hand)
    {
        Send(new R_07_BONEPASS
        {
            nSTEP = (int)IS_PASS_BONE,
            nSTEPTIME = Milliseconds(PassTime),
            lANITIME = Times(),
            stUSER = hand.Seat.User,
            stVOICETYPE = new() { nSEX = hand.Seat.Account.Sex, nVOICE = 1 },
        });
        yield return Step(IS_PASS_BONE, PassTime);
        if (Rule != _emRULE_37._BLOCK_PANALTY || _lastLayer is not { } blocker || Chain.Played.Count == 0)
            yield break;

        // The bone laid last blocks; its open end names the factor, and a blank end costs nothing.
        var last = Chain.Played[^1];
        var open = Chain.Open.FirstOrDefault(place => place.nBONEIDX == last.nIDX);
        var multi = open is null ? last.nSECOND : open.nBONESEQ == 1 ? last.nFIRST : last.nSECOND;
        // A player blocked by their own bone pays nothing, and nobody pays more than they have: at
        // an ante of 1000 and an open 4 the price is 4000, but a player with 2500 pays 2500.
        var penalty = blocker == hand ? 0 : Math.Min(hand.Seat.Gold, Ante * multi);
        if (penalty > 0)
        {
            Take(hand.Seat, penalty);
            Pay(blocker.Seat, penalty);
        }
        Send(new R_07_PASSPANALTY
        {
            stGET = blocker.Seat.User,
            stLOST = hand.Seat.User,
            stGET_PENALTY = penalty,
            stLOSE_PENALTY = -penalty,
            stGET_HAVEMONEY = blocker.Seat.Money,
            stLOSE_HAVEMONEY = hand.Seat.Money,
            nMULTI = multi,
            stLAST_BONE = Bones.Copy(last),
            lANITIME = Times(),
        });
        yield return Wait(PenaltyTime);
    }

    IEnumerable<Pause> Settle()
    {
        // With no empty hand the lowest pips win, and MinBy keeps the first of equals, so a tie
        // goes to the hand nearest the lead in turn order.
        var winner = Hands.Find(hand => hand.Bones.Count == 0) ?? Hands.MinBy(hand => hand.Pips)!;
        winner.HasWon = true;
        Send(new R_07_SHOWWINNER
        {
            nSTEP = (int)IS_SHOW_WINNER,
            nSTEPTIME = Milliseconds(WinnerTime),
            lANITIME = Times(),
            stWINNER = winner.Seat.User,
            nISALLREG = winner.Bones.Count == 0 ? 1 : 0,
        });
        yield return Step(IS_SHOW_WINNER, WinnerTime);

        var opening = 1 + Hands.Max(hand => hand.Bones.Count) * OpenTimeEach;
        Send(new R_07_BONEOPEN
        {
            nSTEP = (int)IS_OPEN,
            lANITIME = Times(),
            lBONEDATA = Hands.ConvertAll(hand => new st07_OPENDATA { stUSER = hand.Seat.User, lBONES = [.. hand.Bones.Select(Bones.Copy)] }),
        });
        yield return Step(IS_OPEN, opening);

        var multi = winner.MissionMulti;
        foreach (var loser in Hands.Where(hand => hand != winner))
        {
            // Kept negative and capped at the loser's gold: ante 1000, score 12 and factor 2 make
            // 24000, but a loser with 20000 gets -20000.
            loser.Result = -Math.Min(loser.Seat.Gold, Ante * loser.Score * multi);
            Take(loser.Seat, -loser.Result);
        }
        // The winner receives exactly what the losers gave up, after the caps.
        winner.Result = -Hands.Sum(hand => hand == winner ? 0 : hand.Result);
        Pay(winner.Seat, winner.Result);
        Send(new R_07_RESULT
        {
            nSTEP = (int)IS_RESULT,
            nSTEPTIME = Milliseconds(ResultTime),
            lANITIME = Times(),
            lUSER = Hands.ConvertAll(hand => new st07_RESULT { stUSER = hand.Seat.User, stHAVEMONEY = hand.Seat.Money, stRESULTMONEY = hand.Result }),
            nMISSION_MULTI = multi,
        });
        yield return Step(IS_RESULT, ResultTime + (multi > 1 ? 1.5 : 0));
    }
}
