using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Views.Board;

// Which open end a dropped bone goes to, and where the estimate shows it.
public sealed partial class DominoChain
{
    /// <summary>The place number on an empty board.</summary>
    public const int FirstPlace = -1;

    /// <summary>
    /// The number of the open place that a bone dropped at a point takes: of the places that match its pips, the one whose
    /// bone lies nearest. Null when none matches. A point of exactly zero measures from the bone itself.
    /// </summary>
    public int? ChoosePlace(st07_BONE bone, Vector3 clickPos, Vector3 bonePosition)
    {
        if (cardList.Count == 0)
            return FirstPlace;
        var from = clickPos == Vector3.Zero ? bonePosition : clickPos;
        var places = regPlaceList
            .Select(place => (place, on: Find(place.nBONEIDX)))
            .OrderBy(entry => entry.on is { } on ? Vector3.Distance(from, on.Position) : float.MaxValue)
            .ToList();
        if (places is [var a, var b] && a.place.nBONEIDX == b.place.nBONEIDX && clickPos.X > 0)
            places.Reverse();
        foreach (var (place, on) in places)
        {
            if (on is not null && (on.PipsAt(place.nBONESEQ) == bone.nFIRST || on.PipsAt(place.nBONESEQ) == bone.nSECOND))
                return place.nREGPLACE_NO;
        }
        return null;
    }

    /// <summary>Whether a bone fits the open end of a board bone: the lit end, or either end of a double.</summary>
    public static bool CheckCardValueIsMatched(st07_BONE src, ChainBone dst)
    {
        bool Has(int pips) => src.nFIRST == pips || src.nSECOND == pips;
        if (dst.IsDouble)
            return Has(dst.info.nFIRST);
        if (dst.FirstLit)
            return Has(dst.info.nFIRST);
        return dst.SecondLit && Has(dst.info.nSECOND);
    }

    /// <summary>Where the estimate of a dragged bone stands, for a pointer at P; null leaves it as it is.</summary>
    public Vector3? Estimate(st07_BONE dragged, Vector3 P)
    {
        var from = P with { Z = 100 };
        var isDouble = dragged.nFIRST == dragged.nSECOND;
        bool Has(int pips) => dragged.nFIRST == pips || dragged.nSECOND == pips;
        float StepBeside(ChainBone bone) => bone.CheckVertical() ? dY * 0.5f : dX;

        if (cardList.Count == 0)
            return null;
        if (cardList.Count == 1)
        {
            var only = cardList[0];
            int direction;
            if (Has(only.info.nFIRST))
                direction = Has(only.info.nSECOND) && P.X > 0 ? 1 : -1;
            else if (Has(only.info.nSECOND))
                direction = 1;
            else
                return null;
            return new(only.Position.X + StepBeside(only) * direction, only.Position.Y, 0);
        }

        leftLastCard ??= cardList[0];
        rightLastCard ??= cardList[0];
        var (dL, dR) = (Vector3.Distance(from, leftLastCard.Position), Vector3.Distance(from, rightLastCard.Position));
        var (mL, mR) = (CheckCardValueIsMatched(dragged, leftLastCard), CheckCardValueIsMatched(dragged, rightLastCard));
        int e;
        if (mL && (dL < dR || !mR))
            e = -1;
        else if (mR && !(dL < dR && mL))
            e = 1;
        else
            return null;

        var g = (e < 0 ? leftEstChanged : rightEstChanged) ? -e : e;
        var B = e < 0 ? leftLastCard : rightLastCard;
        var S = GetSecondlyLastBone(B.side);
        var W = S is { IsDouble: true, corner: not 0 } && S.CheckVertical() && !isDouble;
        if (!B.CheckVertical() || W || (CheckCornerWithCache(B) == 0 && B.corner == 0))
        {
            var at = new Vector3(B.Position.X + StepBeside(B) * g, B.Position.Y, 0);
            return W ? at with { Y = at.Y + dY * 0.25f * B.side } : at;
        }
        return new(B.Position.X, B.Position.Y + e * dX, 0);
    }

    /// <summary>Lights the open ends for a turn: both ends of a lone bone, else the open end of each place.</summary>
    public void LightOpenEnds()
    {
        if (cardList is [var only])
        {
            only.FirstLit = only.SecondLit = true;
            return;
        }
        foreach (var place in regPlaceList)
        {
            if (Find(place.nBONEIDX) is not { } bone)
                continue;
            if (place.nBONESEQ != 0 && !bone.IsDouble)
            {
                if (place.nBONESEQ == 1)
                    bone.FirstLit = true;
                else
                    bone.SecondLit = true;
            }
            else
            {
                bone.FirstLit = bone.SecondLit = true;
            }
        }
    }

    public void TurnOffLights()
    {
        foreach (var bone in cardList)
            bone.FirstLit = bone.SecondLit = false;
    }

    /// <summary>The pips that the open places show, each once, in the order of the places.</summary>
    public IEnumerable<int> OpenPips() =>
        regPlaceList.Select(place => Find(place.nBONEIDX)?.PipsAt(place.nBONESEQ)).OfType<int>().Distinct();

    /// <summary>Whether a hand bone can be played now.</summary>
    public bool IsPlayable(st07_BONE bone) =>
        cardList.Count == 0 || OpenPips().Any(pips => bone.nFIRST == pips || bone.nSECOND == pips);
}
