using Pelanware.Games.M13.Actions;
using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Handlers;

/// <summary>The melds that a request changed, as the server now has them.</summary>
[GameHandler]
public sealed class M13_GroupChange : PacketHandler<R_08_GROUP_CHANGE>
{
    protected override void Handle(R_08_GROUP_CHANGE message) => ActionPlayer.Play(new GroupChange(message));
}

/// <summary>The whole hand grouped by the server, laid out in its order.</summary>
[GameHandler]
public sealed class M13_GroupAuto : PacketHandler<R_08_GROUP_AUTO>
{
    protected override void Handle(R_08_GROUP_AUTO message)
    {
        Util_M13.SortByPriority(message.lGROUPS, GameManager_M13.Hand.sortReqNum);
        ActionPlayer.Play(new GroupAuto(message));
    }
}

/// <summary>A refused request. It shows nothing: the server follows it with the true state.</summary>
[GameHandler]
public sealed class M13_ActionError : PacketHandler<R_08_ACTION_ERROR>
{
    protected override void Handle(R_08_ACTION_ERROR message) => ActionPlayer.Play(new ActionError(message));
}

/// <summary>Cards of the hand that may not be dropped this turn.</summary>
[GameHandler]
public sealed class M13_CardLock : PacketHandler<R_08_CARD_LOCK>
{
    protected override void Handle(R_08_CARD_LOCK message) => ActionPlayer.Play(new CardLock(message.lCARDS, "Lock"));
}

/// <summary>Cards of the hand that may be dropped again.</summary>
[GameHandler]
public sealed class M13_CardUnlock : PacketHandler<R_08_CARD_UNLOCK>
{
    protected override void Handle(R_08_CARD_UNLOCK message) => ActionPlayer.Play(new CardLock(message.lCARDS, "Unlock"));
}
