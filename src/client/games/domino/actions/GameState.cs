/*
 * Rebuilds a game in progress from one server message. The routine does its work before its only
 * yield, so boneyard, die, seats, hands and chain appear together with no animation between them.
 * It fills the boneyard first, then sets the die, then goes through the seats, and restores the
 * board last, because the heart effects are played on places of the restored chain. The handler
 * sets the game step before it plays this action.
 */
using Pelanware.Games.Domino.Views;
using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Actions;

/// <summary>A running table for a player who joins it, rebuilt in one frame: boneyard, die, seats, hands and chain.</summary>
public sealed class GameState : DominoAction
{
    readonly R_07_GAMESTATE _info;
    readonly TimeContainer.Stack _tcStackOpen = new(16, 0, Domino_PlayerPos.RearrangeTimer);

    public GameState(R_07_GAMESTATE info) => _info = info;

    public override string Log => "A[R_07_GAMESTATE]";

    public override IEnumerable<TimeContainer?> GetAllTimeContainerList() => _tcStackOpen;

    public override IEnumerator ActionRoutine()
    {
        var yard = Domino_GameMain.Boneyard;
        // The boneyard never holds more than the set; a larger count is not laid out.
        for (var i = 0; i < Math.Clamp(_info.nDECKCOUNT, 0, DominoArt.BoneCount); i++)
        {
            var card = Domino_Card.GetCard();
            yard.AddCard(card);
            // Boneyard cards are laid out invisible, at half scale and at the centre of their
            // parent.
            card.spr.Alpha = card.pad.Alpha = 0;
            card.Owner.LocalScale = new Vector3(0.5f, 0.5f, 1);
            card.Owner.LocalPosition = Vector3.Zero;
        }
        Domino_GameMain.Mission.SetDice(_info.nMISSION_NUMBER);

        var mine = false;
        foreach (var state in _info.lUSERSTATE)
        {
            // A state whose user has no seat here is passed over whole: no money, no bones, and no
            // part in finding the local player.
            if (Domino_GameMain.SeatOf(state.stUSER) is not { } seat)
                continue;
            var player = GamePlayer.At(seat.index);
            if (player is not null)
            {
                player.Have = state.stHAVEMONEY;
                player.exit.SetActive(state.nEXITBOOKING == 1);
            }
            // The losing effect needs the winner step to be reached; before it, a seat without the
            // winner flag shows neither effect.
            if (state.nISWINNER == 1)
            {
                seat.PlayWinEff();
                seat.StartRoutine(seat.WinAniStart());
            }
            else if (_info.nSTEP >= (int)GAME_STEP_37.IS_SHOW_WINNER)
            {
                seat.PlayLoseEff();
            }
            foreach (var bone in state.lBONES.Take(DominoArt.BoneCount))
            {
                var card = Domino_Card.GetCard(bone);
                card.Owner.SetParent(seat.cardTrans);
                seat.AddCard(card);
                card.SetCardSprite();
            }
            seat.SnapBones();
            if (state.nMISSION_MULTI >= 2)
            {
                seat.heart.Owner.Position = seat.heartTrans.Position;
                seat.heart.SetInfo(state.nMISSION_MULTI, burst: false);
            }
            // Stays false when no seated state carries the local serial, which marks the viewer as
            // a watcher.
            mine |= state.stUSER.nSERIAL == Domino_GameMain.Instance.nMySerial;
            if (seat.cardList.Count == 1)
                seat.PadWarningEff();
        }
        if (!mine)
            Domino_GameMain.Instance.DisplayWaitMessageAlphaPing(1, watching: true);

        Board.Restore(_info.stREG_BONE_INFO);
        foreach (var place in _info.stREG_BONE_INFO.lREG_PLACE_INFOS)
            Board.PlayHeartLoopEff(place);
        yield return null;
    }
}
