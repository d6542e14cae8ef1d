namespace Pelanware.Lobby.Panels.Gifts.LobbyRenewal;

/// <summary>The list of the gold-only gift box.</summary>
public sealed class GiftListController : BaseController<st00_GIFTDATA01>;

/// <summary>A gift of the gold-only gift box.</summary>
public sealed class ItemGift : GiftCell<st00_GIFTDATA01>
{
    public required Label lbGold { get; init; }

    public override void UpdateContent(st00_GIFTDATA01 item)
    {
        _info = item;
        ShowSender(item.szNICK, item.nSEX, item.stPHOTO, item.szMESSAGE);
        lbGold.Text = item.nREWARDMONEY.ToNumberString();
    }

    public override void OnClick() => MainReq.ReceiveGift(0, _info.nIDX_H, _info.nIDX_L);
}
