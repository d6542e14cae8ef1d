/*
 * Moves bones from the box or the boneyard into the hands in two separate actions. Each stores its
 * message's times first, cuts its timer stacks from them, and lists those stacks as its timers.
 * Divide leaves the whole deal to the box and then settles every seat. GetBoneFromDeck feeds one
 * seat bone by bone, taking each out of the boneyard and letting the hand rearrange round it.
 */
using Pelanware.Games.Domino.Views;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Actions;

/// <summary>The box opens and deals the hands bone by bone; the rest goes to the boneyard or fades.</summary>
public sealed class Divide : DominoAction
{
    readonly R_07_DIVIDE _info;
    readonly TimeContainer.Stack _tcStackBoxEnable, _tcStackBoxOpen, _tcStackBoxLight, _tcStackCard, _tcStackCardDelay;

    public Divide(R_07_DIVIDE info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        _tcStackBoxEnable = new(5, GetTime(EM_TIME_37.SHOW_BONE_BOX), "DIVIDE_BOX_ENABLE");
        _tcStackBoxOpen = new(2, GetTime(EM_TIME_37.BONE_BOX_OPEN), "DIVIDE_BOX_OPEN");
        // The light gets 0.6 of the opening time: with the default of 0.5 seconds that is 0.3.
        _tcStackBoxLight = new(3, GetTime(EM_TIME_37.BONE_BOX_OPEN) * 0.6f, "DIVIDE_BOX_LIGHT");
        _tcStackCard = new(112, GetTime(EM_TIME_37.DIVIDE_BONE_MOVE), "DIVIDE_CARD");
        _tcStackCardDelay = new(28, GetTime(EM_TIME_37.DIVIDE_BONE_MOVE_DELAY), "DIVIDE_CARD_DELAY");
    }

    public override string Log => "A[R_07_DIVIDE]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        new TimeContainer.StackSum(_tcStackBoxEnable, _tcStackBoxOpen, _tcStackBoxLight, _tcStackCard, _tcStackCardDelay);

    public override IEnumerator ActionRoutine()
    {
        var rule = Domino_GameMain.Rule;
        yield return Domino_GameMain.Box.BoxOpenAndDivide(_info.lUSERS, _tcStackBoxEnable, _tcStackBoxOpen, _tcStackBoxLight,
            _tcStackCard, _tcStackCardDelay, draws: rule is 1 or 3);
        foreach (var seat in Domino_GameMain.Seats)
            seat.SnapBones();
        // A line said before the deal must not stay over the bones dealt out.
        GameChatItem.StandAgainClear();
    }
}

/// <summary>A player draws from the boneyard; the hand makes room for each bone.</summary>
public sealed class GetBoneFromDeck : DominoAction
{
    readonly R_07_GETBONEFROMDECK _info;
    readonly TimeContainer.Stack _tcStackRearrangeBones, _tcStackDrawDelay;

    public GetBoneFromDeck(R_07_GETBONEFROMDECK info)
    {
        _info = info;
        Domino_GameMain.AddTimes(info.lANITIME);
        // Every drawn bone rearranges the hand once from this one stack, so it grows with the
        // draw: 3 bones make 120 move timers and 3 delays.
        _tcStackRearrangeBones = new(40 * info.lBONES.Count, GetTime(EM_TIME_37.RECV_BONE_MOVE), "GETBONEFROMDECK_DRAW");
        _tcStackDrawDelay = new(info.lBONES.Count, GetTime(EM_TIME_37.RECV_BONE_MOVE_DELAY), "GETBONEFROMDECK_DRAW_DELAY");
    }

    public override string Log => "A[R_07_GETBONEFROMDECK]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() =>
        new TimeContainer.StackSum(_tcStackRearrangeBones, _tcStackDrawDelay);

    public override IEnumerator ActionRoutine()
    {
        if (Domino_GameMain.SeatOf(_info.stUSER) is not { } seat)
            yield break;
        var yard = Domino_GameMain.Boneyard;
        // The warning belongs to a hand of one bone, which a draw ends.
        seat.StopPadWarningEff();
        Routine? last = null;
        foreach (var bone in _info.lBONES)
        {
            PlaySound("E_BoneMove");
            // A boneyard that the server counts beyond ours still hands over a bone, from the boneyard's place.
            var fromYard = yard.SubtractCard();
            var card = fromYard ?? Domino_Card.GetCard();
            if (fromYard is null)
                card.Owner.Position = yard.cardTrans.Position;
            card.spr.Tint = card.pad.Tint = Color.White;
            // Only the local seat learns which bone it drew; the others get -1, outside 0 to 27,
            // for which DominoArt gives the back.
            card.SetCard(seat.index == 0 ? bone : new st07_BONE { nIDX = -1 });
            card.SetCardSprite();
            card.SetSortingOrder(70);
            seat.AddCard(card);
            last = seat.RearrangeBones(_tcStackRearrangeBones);
            yield return Pause(_tcStackDrawDelay.Pop());
        }
        // The loop waits only the delay between bones, so the last rearrangement may still be
        // running here; an empty draw leaves null.
        yield return last;
    }
}
