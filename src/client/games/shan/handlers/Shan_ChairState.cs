/*
 * Seats the room from its first chair table. Each occupied chair passes through Seat, which takes
 * an avatar and a seat view from the pool and joins them, and the views gather in ppList, which is
 * sorted once all are in.
 */
using Pelanware.Games.Shan.Views;

namespace Pelanware.Games.Shan;

/// <summary>Gives every chair of the room its avatar and its seat view.</summary>
[GameHandler]
public sealed class Shan_ChairState : PacketHandler<R_97_CHAIRSTATE>
{
    protected override void Handle(R_97_CHAIRSTATE message)
    {
        var seats = ResourceContainer.Get<ShanPlayerPosManager>();
        // Only the first table counts: later changes come as arrivals and departures.
        if (seats.ppList.Count > 0)
            return;
        if (Common_ChairState.ReadSeating(message) is not null)
            Sound.Instance.VoicePlay(GameUtils.GetMySex() == 0 ? "M_GAMEIN" : "F_GAMEIN");
        // Empty chairs get no view, so a table without anyone seated leaves ppList empty and the
        // next one is still read.
        foreach (var chair in message.lCHAIRS.Where(chair => chair.nSTATE != (int)USERSTATE._US_NONE))
            seats.ppList.Add(Seat(chair));
        seats.Sort();
    }

    static ShanPlayerPos Seat(stCHAIR chair)
    {
        var avatar = ResourcePool.Pop<GamePlayer, GamePlayerInitData>(GamePlayerInitData.Of(chair));
        // The view is chosen by the avatar's room index, so the avatar has to exist first.
        var view = ResourcePool.Pop<ShanPlayerPos, int>(ShanUtil.ToPosIdx(avatar.roomIdx));
        view.Seat(avatar);
        var anchors = view.userPosition;
        avatar.Owner.Position = (chair.nSTATE == (int)USERSTATE._US_INIT ? anchors.hideUserPos : anchors.userPos).Position;
        if (view.IsMine)
            ReadyText.ShowFor(chair.nSTATE);
        return view;
    }
}
