/*
 * Switches the popup to the clicked tab's view, then requests that tab's list, both by the same
 * index.
 */
namespace Pelanware.Lobby.Panels.Friends;

/// <summary>The tabs of the friends popup.</summary>
public sealed class FriendTab : TabBase
{
    static readonly Action[] _requests = [MainReq.FriendList, MainReq.MessageList, MainReq.BlockList];

    public required PopupFriend target { get; init; }

    protected override void OnClickedStartEvent(int idx)
    {
        target.SetView(idx);
        _requests[idx]();
    }
}
