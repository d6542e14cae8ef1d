/*
 * Shows one of three views and applies the server's records to the lists behind them. SetView
 * picks the view, while the records arrive through the Refresh, Add, Remove and Del methods. These
 * end in three shared helpers: Replace puts in a whole new list, Remove drops one item, and Reload
 * redraws after a change in place. Each helper also switches the empty note, so a list should not
 * be changed without them.
 */
using Pelanware.Lobby.Panels.Friends.MainRenewal;

namespace Pelanware.Lobby.Panels.Friends;

/// <summary>The popup of friends, messages and blocked players. Each list comes from the server when its tab is chosen.</summary>
public sealed partial class PopupFriend : Popup<R_00_SHOW_FRIENDFRAME01>
{
    public const string Id = "Friend";

    /// <summary>
    /// Stays at -1 until SetView is first called; OnDisabled saves the last value as the
    /// "FriendTab" setting.
    /// </summary>
    int _tabIdx = -1;

    /// <summary>By tab.</summary>
    public required IReadOnlyList<SceneObject> viewList { get; init; }

    public required FriendListController friendListController { get; init; }
    public required BlockUserListController blockUserListController { get; init; }
    public required SceneObject friendNolistGo { get; init; }
    public required SceneObject blockNolistGo { get; init; }

    /// <summary>
    /// Nothing to fill in here, as the lists come with records of their own.
    /// </summary>
    public override void Initialize(R_00_SHOW_FRIENDFRAME01 info) { }

    public void SetView(int idx)
    {
        _tabIdx = idx;
        foreach (var (index, view) in viewList.Index())
            view.SetActive(index == idx);
    }

    public void FindFriend() => OpenPopup(PanelFindFriend.Id);

    public void OnFaceBookFriend() => FacebookInvitation.Start();

    public void RefreshFriendList(R_00_REF_FRIENDLIST01 rec) => Replace(friendListController, friendNolistGo, rec.lFRIENDLIST);

    public void AddFriend(R_00_REF_ADDFRIEND01 rec)
    {
        friendListController.CellData.Add(rec.stFRIEND);
        Reload(friendListController, friendNolistGo);
    }

    public void RemoveFriend(R_00_REF_DELFRIEND01 rec) => RemoveFriendByNick(rec.szNICK);

    /// <summary>
    /// A player who gets blocked leaves the friends list. The block list is not touched here; it is
    /// requested when its tab is clicked.
    /// </summary>
    public void RecBlockUser(R_00_SUCC_USERBLOCK01 rec) => RemoveFriendByNick(rec.szNICK);

    public void RemoveFriendByNick(string nick) => Remove(friendListController, friendNolistGo, friend => friend.szNICK == nick);

    public void RefreshBlockList(R_00_REF_BLOCKLIST01 rec) => Replace(blockUserListController, blockNolistGo, rec.lBLOCKLIST);

    public void DelBlock(R_00_REF_DELBLOCKFRIEND01 rec) => RemoveBlockByNick(rec.szNICK);

    public void RemoveBlockByNick(string nick) => Remove(blockUserListController, blockNolistGo, user => user.szNICK == nick);

    protected override void OnDisabled() => Settings.SetInt("FriendTab", _tabIdx);

    static void Replace<T>(BaseController<T> list, SceneObject emptyNote, List<T> items)
    {
        list.CellData = items;
        emptyNote.SetActive(items.Count == 0);
    }

    static void Remove<T>(BaseController<T> list, SceneObject emptyNote, Predicate<T> match)
    {
        // FindIndex gives -1 when nothing matches, and then the list and the note stay as they
        // are. Otherwise the pattern binds index to the first match, and only that item goes.
        if (list.CellData.FindIndex(match) is not (>= 0 and var index))
            return;
        list.CellData.RemoveAt(index);
        Reload(list, emptyNote);
    }

    /// <summary>
    /// Needed after CellData was changed in place, as by Add or RemoveAt, where no new list is
    /// assigned.
    /// </summary>
    static void Reload<T>(BaseController<T> list, SceneObject emptyNote)
    {
        list.ReloadData();
        emptyNote.SetActive(list.CellData.Count == 0);
    }
}
