using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Handlers;

/// <summary>A turn begins: the seat's ring runs, and the bar shows what may be pressed.</summary>
[GameHandler]
public sealed class Show_CurrentTurn : PacketHandler<R_04_CURRENTTURN>
{
    protected override void Handle(R_04_CURRENTTURN message)
    {
        var roomIdx = GameUtils.ConvertToRoomIdx(message.stUSER.nSERIAL);
        if (roomIdx == 0)
            Sound.Instance.EffPlay("E_MYTURN");
        if (ResourceContainer.Get<Show_PlayerPad>(roomIdx) is { } pad)
        {
            // The seat's last turn shares this one's timer id: it is ended before the new timer exists, or its clear would end both.
            pad.showPlayer.StopTimer();
            pad.showPlayer.StartTimer(new TimeContainer("TIMER_" + roomIdx, message.nTIME * 0.001f));
            pad.OffBettingAnim();
        }
        Show_GameUi.Instance.SetButtonData(message.lBTNS);
    }
}
