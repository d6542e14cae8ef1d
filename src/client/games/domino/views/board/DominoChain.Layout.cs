using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Views.Board;

// Where a bone lies when it joins the chain.
public sealed partial class DominoChain
{
    /// <summary>
    /// Lays a bone against the bone it joins (none for the first), at the place that it used. The places that it opens
    /// must already be listed. The bone's angle is read as it lies before it turns.
    /// </summary>
    public Laying Lay(ChainBone card, ChainBone? toCard, st07_REGPLACE targetRegPlace)
    {
        Laying laying;
        if (cardList.Count == 0 || toCard is null)
        {
            card.side = 0;
            laying = new Laying(Vector3.Zero, card.IsDouble ? 0 : 90);
        }
        else
        {
            var newRegPlace = regPlaceList.Find(place => place.nBONEIDX == card.info.nIDX) ?? new st07_REGPLACE();
            laying = GetBonePosAndRot(card, toCard, targetRegPlace, newRegPlace);
        }
        (card.Position, card.Angle) = (laying.Position, laying.Angle);
        cardList.Add(card);
        (leftLastCard, rightLastCard) = (GetLastBone(-1), GetLastBone(1));
        return laying;
    }

    /// <summary>
    /// The place and angle of a bone laid against another; sets the bone's arm and turn, and may turn and move the bone
    /// that it joins.
    /// </summary>
    public Laying GetBonePosAndRot(ChainBone card, ChainBone toCard, st07_REGPLACE targetRegPlace, st07_REGPLACE newRegPlace)
    {
        var presentAngle = card.Angle;
        var P = toCard.Position;
        var pos = P;
        float rot = 0;

        var s = toCard == cardList[0] ? targetRegPlace.nBONESEQ == 1 ? -1 : 1 : toCard.side;
        card.side = s;

        var c = CheckCorner(card);
        var shrinks = c != 0;
        if (shrinks)
        {
            shrinkCount++;
            var lastTurn = cardList.FindLast(bone => bone.side == s && bone.corner != 0)?.corner;
            if (c < 0 && lastTurn != -2)
                leftEstChanged = !leftEstChanged;
            if (c > 0 && lastTurn != 2)
                rightEstChanged = !rightEstChanged;
        }
        if (cardList.Exists(bone => bone.corner == c))
            c = 0;
        card.corner = c;

        var C = c is 2 or -1 ? -1 : 1;
        var D = cardList.Exists(bone => bone.corner == s);
        var K = cardList.FindLast(bone => bone.side == s && bone.corner != 0)?.corner is 1 or -1 ? -1 : 1;
        var F = s * K;
        if (!toCard.IsDouble && toCard.FirstEndLeaning != 0)
            F = (toCard.FirstEndLeaning < 0 ? 1 : -1) * (targetRegPlace.nBONESEQ == 1 ? -1 : 1);
        var T = targetRegPlace.nBONESEQ == 1 ? 1 : -1;

        if (!card.IsDouble)
            rot = newRegPlace.nBONESEQ == 2 ? 90 * F : -90 * F;

        if (c != 0)
            return Turn(card, toCard, presentAngle, pos, rot, c, s, C, D, F, T);

        var L = GetLastBone(s);
        if (L is { corner: not 0 })
        {
            if (card.IsDouble)
            {
                pos.Y += dX * s;
                rot = 90;
            }
            else if (toCard.IsDouble)
            {
                pos.X += (toCard.CheckVertical() ? dX : dY) * F;
            }
            else if (GetSecondlyLastBone(s) is { IsDouble: true, corner: not 0 } S && GetCornerRotationOfBone(S) is 0 or 180)
            {
                pos.X += dX * F;
                pos.Y += 0.25f * dY * s;
            }
            else
            {
                pos.X += 0.25f * dY * F;
                pos.Y += dX * s;
            }
        }
        else
        {
            pos.X += GetBoneDistance(card, toCard) * F;
        }
        return new Laying(pos, rot) { Shrinks = shrinks };
    }

    Laying Turn(ChainBone card, ChainBone toCard, float presentAngle, Vector3 pos, float rot, int c, int s, int C, bool D, int F,
        int T)
    {
        rot += 90;
        if (D && !card.IsDouble)
            rot = rot == 0 ? 180 : 0;

        var Q = toCard.Position;
        float? R = 0;
        if (card.IsDouble)
        {
            var S = GetSecondlyLastBone(s);
            if (S is not { IsDouble: true })
            {
                Q.X += C * (-0.25f * dY);
                Q.Y += 0.5f * dX * toCard.side;
                if (GetCornerRotationOfBone(toCard) is 90 or -90)
                    R = s * T == -1 ? 180 : 0;
            }
            else
            {
                Q = S.Position with { Y = S.Position.Y + dY * s };
                R = s * T == -1 ? 180 : 0;
            }
            pos = Q with { Y = Q.Y + dX * s };
        }
        else if (toCard.IsDouble)
        {
            pos.Y += dY * s;
        }
        else
        {
            pos.X += dX * F;
            pos.Y += 0.5f * dX * s;
            R = null;
        }
        if (R is not null && presentAngle == 90)
            card.corner = 0;

        toCard.corner = c;
        if (R is { } angle)
            (toCard.Position, toCard.Angle) = (Q, angle);
        return new Laying(pos, rot) { Shrinks = true, Joined = R is null ? null : toCard };
    }
}

/// <summary>Where a laid bone goes, and whether the chain shrank or the joined bone moved to make room.</summary>
public sealed record Laying(Vector3 Position, float Angle)
{
    public bool Shrinks { get; init; }

    /// <summary>The joined bone, when it turned and moved; it already holds its new place.</summary>
    public ChainBone? Joined { get; init; }
}
