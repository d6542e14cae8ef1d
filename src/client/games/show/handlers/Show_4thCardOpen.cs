/*
 * Turns up the fourth card of the other players who are still in the hand. A message with no users
 * starts nothing; otherwise the routine writes the sent card data into each pad, waits for the
 * last flip, and then plays the hand animations. Marking the lead player comes last.
 */
using Pelanware.Games.Show.Actions;
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;

namespace Pelanware.Games.Show.Handlers;

/// <summary>The other players' fourth cards are turned up.</summary>
[GameHandler]
public sealed class Show_4thCardOpen : PacketHandler<R_04_4THCARDOPEN>
{
    protected override void Handle(R_04_4THCARDOPEN message)
    {
        if (message.lUSERS.Count > 0)
            new FourthCardOpen(message).Play();
    }

    public sealed class FourthCardOpen : ShowAction
    {
        readonly R_04_4THCARDOPEN _info;
        readonly TimeContainer.Stack _tcOpenCard;

        public FourthCardOpen(R_04_4THCARDOPEN info)
        {
            _info = info;
            // Two timers per listed player, so three players give six.
            _tcOpenCard = Timers("CARDSWAPEND_CARD_OPEN", 2 * info.lUSERS.Count, 0.3f);
        }

        public override string Log => "FourthCardOpen";

        public override IEnumerator ActionRoutine()
        {
            Routine? last = null;
            foreach (var entry in _info.lUSERS)
            {
                var roomIdx = GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL);
                if (ResourceContainer.Get<Show_PlayerPad>(roomIdx) is not { isDie: false } pad)
                    continue;
                for (var i = 0; i < Math.Min(entry.lCARDS.Count, pad.cardList.Count); i++)
                {
                    pad.cardList[i].SetCardInfo(entry.lCARDS[i]);
                    // Index 3 is the fourth card. The local seat, room index 0, gets fresh card
                    // data but no flip.
                    if (i == 3 && roomIdx != 0)
                        last = pad.cardList[i].CardOpen(_tcOpenCard);
                }
            }
            // Null when no card was flipped, for example when the local player is the only one
            // listed.
            yield return last;
            foreach (var entry in _info.lUSERS)
            {
                if (ResourceContainer.Get<Show_PlayerPad>(GameUtils.ConvertToRoomIdx(entry.stUSER.nSERIAL)) is { } pad)
                    pad.PlayJokboAnim((GRADE_POINT_Show)entry.nJOKBO1, entry.nTOPNO, false);
            }
            if (_info.lUSERS.Exists(entry => entry.stUSER.nSERIAL == _info.stSUNUSER.nSERIAL)
                && ResourceContainer.Get<Show_PlayerPad>(GameUtils.ConvertToRoomIdx(_info.stSUNUSER.nSERIAL)) is { } lead)
                lead.isBoss = true;
        }
    }
}
