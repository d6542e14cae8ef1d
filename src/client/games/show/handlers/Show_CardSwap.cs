/*
 * Shows the swap offer for as long as its timer runs. The buttons and the gauge come first and do
 * not depend on the cards. If both offered cards are found on the pad, their tints swing until the
 * timer reports that it is over, and are then put back.
 */
using Pelanware.Games.Show.Actions;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The offer to swap the first card with the fourth: the gauge runs and both cards pulse.</summary>
[GameHandler]
public sealed class Show_CardSwap : PacketHandler<R_04_CARDSWAP>
{
    protected override void Handle(R_04_CARDSWAP message) => new CardSwap(message).Play();

    public sealed class CardSwap : ShowAction
    {
        readonly R_04_CARDSWAP _info;
        readonly TimeContainer _tcTimer;

        public CardSwap(R_04_CARDSWAP info)
        {
            _info = info;
            _tcTimer = Timer("CARDSWAP_TIMER", Seconds(info.nTIME));
        }

        public override string Log => "CardSwap";

        public override IEnumerator ActionRoutine()
        {
            Show_GameUi.Instance.SetButtonData(_info.lBTNS);
            var timer = ResourceContainer.Get<Show_SwapTimer>();
            timer.StartTimer(_tcTimer);
            var pad = ResourceContainer.Get<Show_PlayerPad>(GameUtils.ConvertToRoomIdx(_info.stUSER.nSERIAL));
            // Found by value, not by position; a missing pad gives null and ends in the same exit
            // as a missing card.
            var one = pad?.cardList.Find(card => Same(card.cardInfo, _info.stCARD1));
            var four = pad?.cardList.Find(card => Same(card.cardInfo, _info.stCARD4));
            if (one is null || four is null)
                yield break;
            // Kept before the pulse starts, since it overwrites the tints.
            var (oneColor, fourColor) = (one.spr.Tint, four.spr.Tint);
            // A quarter of the offer's time: 8 seconds give a swing of 2.
            var swing = _tcTimer.time * 0.25f;
            CC.PingPongColor(one.spr, oneColor, ShowCardManager.swapColor, swing, () => !timer.bTimerOver);
            // Only this second pulse is waited for; the first stops on the same condition.
            yield return CC.PingPongColor(four.spr, fourColor, ShowCardManager.swapColor, swing, () => !timer.bTimerOver);
            // The tints must not be restored while the timer still runs.
            while (!timer.bTimerOver)
                yield return null;
            (one.spr.Tint, four.spr.Tint) = (oneColor, fourColor);
        }

        static bool Same(stCARD a, stCARD b) => a.nNO == b.nNO && a.nTYPE == b.nTYPE;
    }
}
