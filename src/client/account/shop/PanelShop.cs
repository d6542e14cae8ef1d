/*
 * Runs the shop popup over a fixed set of pack cells that both tabs share. Initialize fills in the
 * gold and the state of the tabs; a tap on a tab goes through OnTab, which only sends a request.
 * The packs change when RefreshItem receives a goods list, and for store goods the store's own
 * prices then arrive through a callback and replace those from the list. The last list is kept so
 * that late prices can be told apart.
 */
namespace Pelanware.Account.Shop;

/// <summary>The shop: a tab of packs sold through the store, and one of packs paid for on the web.</summary>
public sealed class PanelShop : Popup<R_00_SHOW_SHOP03>
{
    public const string Id = "Shop";

    /// <summary>
    /// These numbers are sent as the tab in OnTab and compared with nGOODSTYPE in RefreshItem, so
    /// they must agree with the server's.
    /// </summary>
    public const int WebGoods = 0, StoreGoods = 1;

    R_00_SHOW_SHOP03 _info = new();
    R_00_REF_GOODSLIST03? _listInfo;

    public required IReadOnlyList<ItemShop> itemList { get; init; }
    public required Label mygold { get; init; }
    public required Button cashBtn { get; init; }
    public required Button inappBtn { get; init; }
    public required SceneObject cashNewTag { get; init; }
    public required SceneObject inappNewTag { get; init; }

    /// <summary>Leads to the web payment; shown with that tab's packs.</summary>
    public required Button WebButton { get; init; }

    public int currentGoodType { get; private set; } = StoreGoods;

    /// <summary>The digit in a sprite's name, which picks the pile of gold; the null character when there is none.</summary>
    public static char PileOf(st00_GOODSDATA03 pack) => pack.szSPRITENAME.FirstOrDefault(char.IsAsciiDigit);

    /// <summary>
    /// Writes one pack into the parts passed in and keeps nothing. Pass null for basicText where
    /// there is no label for the amount before the bonus; the amount received then keeps its
    /// position.
    /// </summary>
    public static void ItemInitializer(
        st00_GOODSDATA03 info, SceneObject bonusObject, Label bonusPer, Label payText, Label receiveText, RigPlayer mainImage,
        Label? basicText)
    {
        ShopArt.ShowPile(mainImage, PileOf(info));
        receiveText.Text = info.stRECVALUE.ToNumberString();
        payText.Text = info.stPAYVALUE.Value.ToStringDoller();
        var hasBonus = info.nONBONUS == 1;
        bonusObject.SetActive(hasBonus);
        bonusPer.Text = $"{info.nBONUSPER}%";
        if (basicText is null)
            return;
        basicText.Owner.SetActive(hasBonus);
        basicText.Text = info.stBASICVALUE.ToNumberString();
        // With a bonus the amount moves down by half the basic label's height to make room: a
        // label 28 high gives -14. Without one it returns to 0, which matters because a cell is
        // filled again for other packs.
        receiveText.Owner.At(receiveText.Owner.AnchoredPosition.X, hasBonus ? -basicText.Owner.Size.Y / 2 : 0);
    }

    public override void Initialize(R_00_SHOW_SHOP03 info)
    {
        _info = info;
        inappBtn.Interactable = false;
        mygold.Text = info.stGAMEMONEY.ToNumberString();
        cashBtn.SetState(info.stCASH.nSTATE);
        cashNewTag.SetActive(info.stCASH.nEVENT == 1);
        inappNewTag.SetActive(info.stINAPP.nEVENT == 1);
    }

    public void OnTab(int idx)
    {
        // The chosen tab is locked and the other freed: 1 locks the store tab and frees the web
        // tab, 0 does the reverse.
        cashBtn.Interactable = idx == StoreGoods;
        if (inappBtn.Owner.ActiveSelf)
            inappBtn.Interactable = idx == WebGoods;
        MainReq.ShopInfo(idx);
    }

    /// <summary>
    /// The tab is taken from the list that came, not from the last tap, so the web button and the
    /// prices always fit the packs on show.
    /// </summary>
    public void RefreshItem(R_00_REF_GOODSLIST03 rec)
    {
        (_listInfo, currentGoodType) = (rec, rec.nGOODSTYPE);
        WebButton.Owner.SetActive(currentGoodType == WebGoods);
        // Cells past the end of the list are hidden, and packs past the last cell are not shown.
        // With six cells and four packs, cells 4 and 5 go dark. The active flag set here also
        // guards the index into the list.
        foreach (var (index, cell) in itemList.Index())
        {
            cell.Owner.SetActive(index < rec.lGOODSLIST.Count);
            if (cell.Owner.ActiveSelf)
                cell.SetupInfo(rec.lGOODSLIST[index]);
        }
        if (currentGoodType == StoreGoods)
            IAPManager.Instance.ShowPrices(rec.lGOODSLIST.ConvertAll(pack => pack.szITEMCODE), ShowPrice);

        void ShowPrice(string productId, string price)
        {
            // The store may answer after the player has gone on to the other tab.
            if (_listInfo != rec)
                return;
            foreach (var cell in itemList.Where(cell => cell.ItemCode == productId))
                cell.SetCost(price);
        }
    }

    public void UpdateGold(long gold) => CC.NumberTween(mygold, gold, 0.4f);

    public void OnCash() => JavaCallTest.Instance.JavaOpenWeb(_info.szCASH_URL);

    /// <summary>
    /// Zero leaves the confirmation open; any other value closes it.
    /// </summary>
    public void EndPurchase(int s)
    {
        if (s != 0)
            PopupManager.Instance.Close(PanelCheckBuy.Id);
    }

    protected override void OnCreated()
    {
        cashBtn.Clicked += () => OnTab(WebGoods);
        inappBtn.Clicked += () => OnTab(StoreGoods);
        WebButton.Clicked += OnCash;
    }
}
