using Pelanware.Games.Domino.Views.Board;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

// A bone flies from its hand onto the chain, and the chain shrinks and recentres to stay on the table.
public sealed partial class Domino_Board
{
    /// <summary>The flight of a registered bone; it ends once the bone lies on the chain and the chain is recentred.</summary>
    public IEnumerator BoneRegRoutine(Domino_Card card, Domino_Card? toCard, st07_REGPLACE targetRegPlace, Domino_PlayerPos pp,
        TimeContainer.Stack? tcStackBoneRaise, TimeContainer.Stack tcStackRotation, TimeContainer.Stack tcStackMove)
    {
        card.Owner.SetParent(cardTrans, keepWorldPose: true);
        // A laid bone is part of the board: a tap on it plays the chosen bone there.
        card.col.Enabled = false;
        card.SetSortingOrder(FlightOrder);
        try
        {
            // The player's own bone is lifted off the hand and casts a shadow all the way down to the chain.
            if (pp.index == 0)
            {
                card.SetShadow(true);
                card.RegisterBoneMark(false);
                card.sprBoneSelect.Owner.SetActive(false);
                if (!CheckCardIsInBoardRange(card) && tcStackBoneRaise is not null)
                {
                    CC.Scale(card, new Vector3(boneRaiseSize, boneRaiseSize, 1), tcStackBoneRaise.Pop());
                    yield return CC.MoveLocal(card, card.Owner.LocalPosition + new Vector3(0, boneRaiseHeight, 0), tcStackBoneRaise.Pop());
                }
            }
            yield return BoneStick(card, toCard, targetRegPlace, tcStackRotation, tcStackMove, pp.cardList.Count == 0);
        }
        finally
        {
            card.SetShadow(false);
        }
        if (cardList.Count > 1)
            MoveBoard();
    }

    public IEnumerator BoneStick(Domino_Card card, Domino_Card? toCard, st07_REGPLACE targetRegPlace, TimeContainer.Stack tcStackRotation,
        TimeContainer.Stack tcStackMove, bool bLastBone)
    {
        if (bLastBone)
        {
            Chain.lastBoneRegistered = true;
            ClearHeartLoopEff();
        }
        var link = DominoChain.StartingAt(new ChainBone(card.info));
        if (toCard?.Link is not null)
            HideHeartLoopOf(toCard.Link.side == 0 ? (targetRegPlace.nBONESEQ == 1 ? -1 : 1) : toCard.Link.side);
        var laying = Chain.Lay(link, toCard?.Link, targetRegPlace);
        card.Link = link;
        cardList.Add(card);
        if (laying.Joined is { } joined && CardOf(joined) is { } moved)
        {
            Turn(moved, joined.Angle, tcStackRotation.Pop());
            CC.MoveLocal(moved, joined.Position, tcStackMove.Pop());
            moved.SetPadPos(joined.Angle);
        }
        if (laying.Shrinks)
            ShrinkTotalBoneSize(new TimeContainer(ShrinkTimer, 0.3f));

        card.SetPadPos(laying.Angle);
        Turn(card, laying.Angle, tcStackRotation.Pop());
        CC.Scale(card, new Vector3(Domino_Card.BoardScale, Domino_Card.BoardScale, 1), tcStackMove.Pop());
        yield return CC.MoveLocal(card, laying.Position, tcStackMove.Pop(), Curve.EaseInOut);
        if (!card.IsAlive)
            yield break;
        (card.Owner.LocalPosition, card.Owner.LocalEuler) = (link.Position, new Vector3(0, 0, link.Angle));

        Sound.Instance.EffPlay("E_RegBone");
        card.SetSortingOrder(ChainOrder);
        if (cardList.Count > 1 && toCard is not null)
            PlayBoneStickEff(card, toCard, targetRegPlace);
        if (bLastBone)
            PlayLastCardEff(link.Position, link.CheckVertical());
    }

    /// <summary>Rebuilds the chain of a running table at once, each bone where watching the round would have laid it.</summary>
    public void Restore(st07_STATE_BONECHAIN state)
    {
        foreach (var link in Chain.Restore(state))
        {
            var card = Domino_Card.GetCard(link.info);
            card.Link = link;
            card.Owner.SetParent(cardTrans);
            card.col.Enabled = false;
            card.SetCardSprite();
            card.SetSortingOrder(ChainOrder);
            card.SetPadPos(link.Angle);
            (card.Owner.LocalPosition, card.Owner.LocalEuler) = (link.Position, new Vector3(0, 0, link.Angle));
            card.Owner.LocalScale = new Vector3(Domino_Card.BoardScale, Domino_Card.BoardScale, 1);
            cardList.Add(card);
        }
        // Bones that a restored turn moved keep the place that the chain gave them.
        foreach (var card in cardList)
            (card.Owner.LocalPosition, card.Owner.LocalEuler) = (card.Link!.Position, new Vector3(0, 0, card.Link.Angle));
        cardTrans.LocalScale = new Vector3(BoneUnit * Chain.Scale, BoneUnit * Chain.Scale, 1);
        MoveBoard();
    }

    /// <summary>Shrinks the chain by the next step, down to its floor.</summary>
    public Routine? ShrinkTotalBoneSize(TimeContainer shrinkTime)
    {
        var scale = BoneUnit * Chain.Scale;
        return CC.Scale(cardTrans, new Vector3(scale, scale, 1), shrinkTime);
    }

    /// <summary>Slides the chain so that the middle of its bones lies on the board's centre, at the chain's present scale.</summary>
    public Routine? MoveBoard()
    {
        if (Chain.cardList.Count == 0)
            return null;
        var target = -Chain.Centre() * BoneUnit * Chain.Scale;
        return cardTrans.LocalPosition == target ? null : CC.MoveLocal(cardTrans, target, new TimeContainer(BorderTimer, RecentreSeconds));
    }

    /// <summary>Where the chain's centre will lie once it has settled, in the board's design pixels.</summary>
    public Vector3 SettledCentre => -Chain.Centre() * BoneUnit * Chain.Scale;

    static void Turn(Domino_Card card, float angle, TimeContainer? time)
    {
        var from = card.Owner.LocalEuler.Z;
        var to = angle;
        // The short way round.
        while (to - from > 180)
            to -= 360;
        while (from - to > 180)
            to += 360;
        CC.RotationLocal(card, new Vector3(0, 0, from), new Vector3(0, 0, to), time);
    }
}
