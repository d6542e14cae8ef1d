/*
 * Shows one waiting gift and claims it on a tap. UpdateContent keeps the gift that the cell stands
 * for, since OnReceive needs its index for the server and the object itself to take it off the
 * list.
 */
namespace Pelanware.Room.Rewards;

/// <summary>The side panel's list of gifts.</summary>
public sealed class GameGiftController : BaseController<st97_GIFTDATA>;

/// <summary>One gift. A claim takes it off the list without waiting for the server.</summary>
public sealed class GameGiftItem : BaseCell<st97_GIFTDATA>
{
    st97_GIFTDATA _data = new();

    public required Label text { get; init; }
    public required Label gold { get; init; }
    public required Button btReceive { get; init; }
    public required int receiveEffSortingOrder { get; init; }

    public override void UpdateContent(st97_GIFTDATA item)
    {
        _data = item;
        text.Text = item.szNICK;
        gold.Text = item.stREWARDMONEY.ToNumberString();
    }

    public void OnReceive()
    {
        Common_SendPk.Req_97_REQ_RECEIVEGIFT(_data.stGIFTIDX);
        SpineEffect.Play(RoomSetup.ClaimEffect, btReceive.Owner.Position, Layer.GameUI, receiveEffSortingOrder);
        Sound.Instance.EffPlay("E_RECEIVEGOLDBTN");
        var list = Owner.GetInParents<GameGiftController>()!;
        list.CellData.Remove(_data);
        // Comes last, since a reload may give this cell another gift, and the request and the
        // effect belong to the claimed one.
        list.ReloadData();
    }
}
