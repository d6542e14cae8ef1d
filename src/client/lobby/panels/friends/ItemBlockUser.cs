/*
 * Shows one blocked player per row and lets the user open the profile or lift the block.
 * UpdateContent keeps the item it shows, and both handlers take the nick from there, so they act
 * on the player now in the row.
 */
namespace Pelanware.Lobby.Panels.Friends;

/// <summary>The list of blocked players.</summary>
public sealed class BlockUserListController : BaseController<st00_BLOCKFRIEND01>;

/// <summary>A blocked player.</summary>
public sealed class ItemBlockUser : BaseCell<st00_BLOCKFRIEND01>
{
    st00_BLOCKFRIEND01 _info = new();

    public required PlayerFace profileTexture { get; init; }
    public required Label nick { get; init; }
    public required Label lv { get; init; }

    public override void UpdateContent(st00_BLOCKFRIEND01 item)
    {
        _info = item;
        nick.Text = item.szNICK;
        lv.Text = $"Lv. {item.nLEVEL}";
        profileTexture.Show(item.stPHOTO, item.nSEX);
    }

    public void OnFace() => profileTexture.OpenProfile(_info.szNICK);

    public void OnUnblock() => MainReq.UnBlock(_info.szNICK);
}
