/*
 * Puts a joining player's table into the state of a running round without replaying it. The action
 * compares the message's step with ranges of E_GAMESTEP to decide what should be visible. It sets
 * up the dealer first, then Restore goes through the players one by one.
 */
using Pelanware.Games.Shan.Actions;
using Pelanware.Games.Shan.Views;
using Pelanware.Protocol.Shan;
using static Pelanware.Protocol.Shan.E_GAMESTEP;

namespace Pelanware.Games.Shan;

/// <summary>Rebuilds the table, as far as the round has got, for a player who has just joined.</summary>
[GameHandler]
public sealed class Shan_GameState : PacketHandler<R_01_GAMESTATE>
{
    protected override void Handle(R_01_GAMESTATE message) => new Action(message).Play();

    public sealed class Action(R_01_GAMESTATE info) : ShanAction
    {
        public override string Log =>
            $"[R_01_GAMESTATE] {Step}: {string.Join("; ", info.lUSERSTATE.Select(ShanUtil.ToStateDataString))}";

        E_GAMESTEP Step => (E_GAMESTEP)info.nSTEP;

        /// <summary>
        /// The first range has no upper end, but Restore asks only after RunsSince has ruled out
        /// steps past the last animation.
        /// </summary>
        bool BoardIsOpen => Step is >= IS_DEALER_2CARD_OPEN or (>= IS_DEALER_89OPEN and <= IS_DEALER_89OPEN_END);

        public override IEnumerator ActionRoutine()
        {
            if (RunsSince(IS_START))
                ResourceContainer.Get<ShanSpineBG>().StartSpine(false);
            if (ShanUtil.SeatOf(info.stDEALER.stUSER) is { } seat)
            {
                Dealer.Bind(seat);
                Dealer.SetGold(info.stDEALER.stDEALER_MONEY);
                // From IS_RESULT_WIN to IS_RESULT_JACKPOT_END the pot is not switched on.
                if (Step is < IS_RESULT_WIN or > IS_RESULT_JACKPOT_END)
                    Dealer.EnablePot(true, true);
                Dealer.SetCount(info.stDEALER.nCNT);
            }
            info.lUSERSTATE.ForEach(Restore);
            yield return null;
        }

        bool RunsSince(E_GAMESTEP first) => Step >= first && Step <= IS_LAST_ANI_END;

        void Restore(st01_STATE_PLAYER state)
        {
            if (ShanUtil.SeatOf(state.stUSER) is not { } seat)
                return;
            // Done before the check for playing, so that it also reaches an own seat that sits
            // this round out.
            if (seat.IsMine)
                ResourceContainer.Get<ReadyText>().SetReady(false);
            if (state.nISPLAYER != (int)USERSTATE._US_PLAY)
                return;
            seat.player.SetMoney(state.stHAVEMONEY);
            // Stores the bet and shows it in one go; the dealer and players without a bet get no
            // pile.
            if (RunsSince(IS_BETTING) && state.stCURBET.stBETMONEY.Value > 0 && !seat.bDealer)
                seat.chipSet.Show(seat.betGold = state.stCURBET.stBETMONEY);
            if (!RunsSince(IS_DIVIDE))
                return;
            // Once the board is open the dealer's cards lie there, face up, and no longer at the
            // seat.
            var onBoard = seat.bDealer && BoardIsOpen;
            var field = onBoard ? Dealer.cardField : seat.cardField;
            field.InitCardField(state);
            field.SetCardField(onBoard || state.nISOPEN == 1);
        }
    }
}
