using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels.Gifts.LobbyRenewal;

namespace Pelanware.Lobby.Panels.Gifts;

/// <summary>The older gift box, which holds gold alone. A build that wants it registers it in place of the guild's.</summary>
public sealed class PanelGift : Popup<R_00_SHOW_GIFTBOX01>, IGiftBox
{
    // One box or the other answers the lobby's gift messages, so both go by the one name.
    public const string Id = PanelGiftGuild.Id;

    public required GiftListController giftListController { get; init; }
    public required Button acceptAll { get; init; }
    public required SceneObject noListImage { get; init; }

    public override void Initialize(R_00_SHOW_GIFTBOX01 info) => Show(info.lGIFTLIST);

    public void OnAcceptAll() => MainReq.ReceiveGift(1, 0, 0);

    public void Receive(R_00_SUCC_RECEIVEGIFT01 rec) => Received(rec.nDELETEALL == 1, rec.nGIFTIDX, rec.nAFTERMONEY);

    public void Receive(R_00_SUCC_RECEIVEGIFT02 rec) => Received(rec.nDELETEALL == 1, rec.stGIFTIDX, rec.stAFTER);

    public void Remove(bool all, long idx) => Show(giftListController.CellData.FindAll(gift => !all && gift.nIDX != idx));

    protected override void OnCreated() => acceptAll.Clicked += OnAcceptAll;

    void Received(bool all, long idx, long gold)
    {
        GiftKind.Gold.Celebrate(Owner.GetAllInChildren<ItemGift>().Find(cell => cell._info.nIDX == idx)?.receiveButton);
        Remove(all, idx);
        MainTopProfile.ShowGold(gold);
    }

    void Show(List<st00_GIFTDATA01> gifts)
    {
        giftListController.CellData = gifts;
        SetNoList();
    }

    void SetNoList()
    {
        acceptAll.Interactable = giftListController.CellData.Count > 0;
        noListImage.SetActive(!acceptAll.Interactable);
    }
}
