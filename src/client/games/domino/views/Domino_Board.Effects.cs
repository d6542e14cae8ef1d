using Pelanware.Games.Domino.Views.Board;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

// The chain's effects: the joint's sparkle, the mission hearts over open ends, the last bone's shake, the lights of the
// open ends, the heart that flies to a seat and the sign of a pass penalty.
public sealed partial class Domino_Board
{
    public required Sprite boneRegisterEff { get; init; }
    public required Sprite missionBoneEff { get; init; }
    public required Sprite lastBoneEff { get; init; }
    public required SceneObject earthquake { get; init; }
    public required Sprite whiteBG { get; init; }
    public required Sprite heart { get; init; }
    public required SceneObject passPanaltyMulti { get; init; }
    public required Label passPanaltyMultiText { get; init; }
    public required AlphaGroup passPanaltyMultiLook { get; init; }
    public required Sprite passPanaltyEff { get; init; }

    int MissionNumber => Domino_GameMain.Mission.diceNum;

    float dY => Chain.boneDistance.Y;

    public void PlayLightEffOnLastBones(TimeContainer.Stack tcStack)
    {
        if (cardList.Count == 0)
            return;
        Chain.LightOpenEnds();
        if (cardList is [var only])
        {
            only.LightEff(0, tcStack);
            return;
        }
        foreach (var place in Chain.regPlaceList)
            FindCard(place.nBONEIDX)?.LightEff(place.nBONESEQ, tcStack);
    }

    public void TurnOffLightEffOnLastBones()
    {
        Chain.TurnOffLights();
        foreach (var card in cardList)
            card.StopLightEff();
    }

    /// <summary>A heart beside an open end that shows the mission number.</summary>
    public void PlayHeartLoopEff(st07_REGPLACE place)
    {
        // Without a mission the number is 0, which a blank end would match.
        if (MissionNumber == 0 || Chain.lastBoneRegistered || Chain.Find(place.nBONEIDX) is not { } b
            || b.PipsAt(place.nBONESEQ) != MissionNumber)
            return;
        var h = b.side;
        if (!b.CheckVertical() && Chain.cardList.FindLast(bone => bone.side == b.side && bone.corner != 0)?.corner is 1 or -1)
            h = -h;
        if (h == 0)
            h = place.nBONESEQ == 2 ? 1 : -1;
        var spot = b.Position;
        if (b.IsDouble)
            spot.Y += b.CheckVertical() ? heartLoopEffDis : heartLoopEffDis / 2;
        else if (b.CheckVertical())
            spot.Y += heartLoopEffDis * h;
        else
            spot.X += heartLoopEffDis * h;
        var last = Chain.cardList[^1];
        var loop = last.side > 0 || (last.side == 0 && h == 1) ? heartLoopEffRight : heartLoopEffLeft;
        loop.LocalPosition = spot;
        loop.SetActive(true);
    }

    public void ClearHeartLoopEff()
    {
        heartLoopEffLeft.SetActive(false);
        heartLoopEffRight.SetActive(false);
    }

    void HideHeartLoopOf(int side) => (side > 0 ? heartLoopEffRight : heartLoopEffLeft).SetActive(false);

    /// <summary>The sparkle where a bone meets the chain, and the heart's burst when it covers the mission number.</summary>
    public void PlayBoneStickEff(Domino_Card card, Domino_Card toCard, st07_REGPLACE regPlace)
    {
        if (card.Link is not { } c || toCard.Link is not { } t)
            return;
        var e = t.Position;
        var d = c.Position.X == t.Position.X ? 0 : c.Position.X > t.Position.X ? 1 : -1;
        if (t.IsDouble || d != 0)
            e.X += dY * (t.CheckVertical() ? 0.25f : 0.5f) * d;
        else
            e.Y += 0.5f * dY * (c.IsDouble ? 1 : -1);
        if (Math.Abs(t.Position.Y - c.Position.Y) >= 0.5f * dY && t.corner != 0)
        {
            e.X = c.Position.X;
            if (t.CheckVertical())
            {
                e.X -= 0.25f * dY * d;
                e.Y = t.Position.Y + 0.5f * dY * t.side;
            }
            else
            {
                e.Y = t.Position.Y + 0.25f * dY * t.side;
            }
        }
        StartRoutine(Pop(boneRegisterEff, e, 0.45f));
        if (t.PipsAt(regPlace.nBONESEQ) == MissionNumber && MissionNumber != 0)
        {
            StartRoutine(Pop(missionBoneEff, e, 0.7f));
            Sound.Instance.EffPlay("E_HeartCreat");
        }
    }

    /// <summary>The last bone of a hand: a burst, a shake of the table and a white flash.</summary>
    public void PlayLastCardEff(Vector3 pos, bool isVertical)
    {
        Sound.Instance.EffPlay("E_ResultPenalty");
        lastBoneEff.Owner.LocalPosition = pos;
        lastBoneEff.Owner.LocalEuler = new Vector3(0, 0, isVertical ? 90 : 0);
        lastBoneEff.Alpha = 1;
        lastBoneEff.Owner.SetActive(true);
        StartRoutine(FadeLastBone());
        StartRoutine(Earthquake());
    }

    /// <summary>Bone units on the chain that a sign stands above the end it names, clear of the bone.</summary>
    public const float SignRaise = 0.9f;

    /// <summary>A world point a little above one on the chain, by the chain's present size.</summary>
    public Vector3 AboveOnChain(Vector3 world) => cardTrans.ToWorld(cardTrans.ToLocal(world) + new Vector3(0, SignRaise, 0));

    /// <summary>
    /// Where the factor of a pass penalty stands for an end of the chain: above it, or below it where above it would meet a
    /// seat's pass sign, which hangs over the felt at the top seat and reaches it at the sides.
    /// </summary>
    public Vector3 PenaltySignAt(Vector3 end)
    {
        var above = AboveOnChain(end);
        var below = cardTrans.ToWorld(cardTrans.ToLocal(end) - new Vector3(0, SignRaise, 0));
        return MeetsAPassSign(above) && !MeetsAPassSign(below) ? below : above;
    }

    bool MeetsAPassSign(Vector3 at)
    {
        var half = passPanaltyMulti.Size / 2;
        var sign = Rect.Between(new Vector2(at.X, at.Y) - half, new Vector2(at.X, at.Y) + half);
        return Domino_GameMain.Seats.Any(seat => !seat.PassSignArea.Intersect(sign).IsEmpty);
    }

    /// <summary>The factor of a pass penalty over the end of the blocking bone: it fades in large, settles, then bursts.</summary>
    public IEnumerator PassPanaltyMultiRoutine(Vector3 pos, int multi)
    {
        passPanaltyMultiText.Text = "x" + multi;
        passPanaltyMulti.Position = pos;
        passPanaltyMulti.LocalScale = new Vector3(2.2f, 2.2f, 1);
        passPanaltyMultiLook.Alpha = 0;
        passPanaltyMulti.SetActive(true);
        Sound.Instance.EffPlay("E_PENALTY_HEART");
        CC.AlphaTween(passPanaltyMultiLook, 1, new TimeContainer("PENALTY_MULTI", 0.1f));
        yield return CC.Scale(passPanaltyMulti, new Vector3(0.8f, 0.8f, 1), new TimeContainer("PENALTY_MULTI", 0.25f), Curve.EaseIn);
        yield return CC.Scale(passPanaltyMulti, Vector3.One, new TimeContainer("PENALTY_MULTI", 0.12f));
        StartRoutine(PassPanaltyEffRoutine());
    }

    public IEnumerator PassPanaltyEffRoutine()
    {
        passPanaltyEff.Owner.Position = passPanaltyMulti.Position;
        passPanaltyEff.Alpha = 1;
        passPanaltyEff.Owner.LocalScale = new Vector3(0.6f, 0.6f, 1);
        passPanaltyEff.Owner.SetActive(true);
        yield return CC.Scale(passPanaltyEff, new Vector3(1.6f, 1.6f, 1), new TimeContainer("PENALTY_EFF", 0.3f));
        yield return CC.AlphaTween(passPanaltyEff, 0, new TimeContainer("PENALTY_EFF", 0.3f));
    }

    /// <summary>The mission heart flies from the chain to the seat that met the mission.</summary>
    public IEnumerator HeartMoveRoutine(int playerIdx, int multi, TimeContainer.Stack tcStack)
    {
        var seat = Domino_GameMain.Seat(playerIdx);
        var from = missionBoneEff.Owner.Position;
        if (seat.heart.IsShown)
        {
            heart.Owner.Position = from;
            heart.Owner.SetActive(true);
            CC.Scale(heart, new Vector3(0.5f, 0.5f, 1), tcStack.Pop());
            yield return CC.MoveBezier(heart, from, Vector3.Zero, seat.heartTrans.Position, tcStack.Pop());
            heart.Owner.SetActive(false);
            heart.Owner.LocalScale = Vector3.One;
            seat.SetHeart(multi);
            seat.heart.Owner.Position = seat.heartTrans.Position;
            yield break;
        }
        seat.SetHeart(multi);
        seat.heart.Owner.Position = from;
        yield return CC.MoveBezier(seat.heart, from, Vector3.Zero, seat.heartTrans.Position, tcStack.Pop());
    }

    void ClearEffects()
    {
        foreach (var effect in new[] { boneRegisterEff, missionBoneEff, lastBoneEff, passPanaltyEff, heart })
            effect.Owner.SetActive(false);
        // A clear may come while the heart flies shrunk; the next flight starts from its whole size.
        heart.Owner.LocalScale = Vector3.One;
        passPanaltyMulti.SetActive(false);
        whiteBG.Alpha = 0;
        earthquake.LocalPosition = Vector3.Zero;
    }

    IEnumerator Pop(Sprite effect, Vector3 at, float seconds)
    {
        effect.Owner.LocalPosition = at;
        effect.Owner.LocalScale = new Vector3(0.3f, 0.3f, 1);
        effect.Alpha = 1;
        effect.Owner.SetActive(true);
        CC.AlphaTween(effect, 0, new TimeContainer("CardEff", seconds));
        yield return CC.Scale(effect, Vector3.One, new TimeContainer("CardEff", seconds), Curve.EaseOut);
        effect.Owner.SetActive(false);
    }

    IEnumerator FadeLastBone()
    {
        yield return CC.Wait(this, new TimeContainer("LAST_BONE", 3));
        yield return CC.AlphaTween(lastBoneEff, 0, new TimeContainer("LAST_BONE", 3));
    }

    IEnumerator Earthquake()
    {
        whiteBG.Alpha = 1;
        CC.AlphaTween(whiteBG, 1, 0, new TimeContainer("EARTHQUAKE", 0.3f));
        for (var shake = 0; shake < 8; shake++)
        {
            earthquake.LocalPosition = new Vector3((shake % 2 == 0 ? 1 : -1) * (8 - shake), Chance.Range(-3f, 3f), 0);
            yield return CC.Wait(this, new TimeContainer("EARTHQUAKE", 0.04f));
        }
        earthquake.LocalPosition = Vector3.Zero;
    }
}
