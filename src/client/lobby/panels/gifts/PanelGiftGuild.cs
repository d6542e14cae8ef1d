/*
 * Shows one list of gifts at a time, of gold or of guild points, and receives gifts from it.
 * Initialize fills the list and the tab counts from a server message; pressing a tab only sends a
 * request, and the view turns when the next message reaches Initialize. Receive handles a
 * confirmed gift in place, without a new list. Both paths end in Setup, which redraws what depends
 * on the kind.
 */
using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels.Gifts.LobbyRenewal;

namespace Pelanware.Lobby.Panels.Gifts;

/// <summary>The gift box, with a tab for gold and one for guild points. The server sends it afresh for each tab.</summary>
public sealed class PanelGiftGuild : Popup<R_00_SHOW_GIFTBOX02>, IGiftBox
{
    public const string Id = "Gift";

    /// <summary>
    /// Kept for stPOINT, which Setup prints on the points tab and Receive overwrites with the new
    /// amount.
    /// </summary>
    R_00_SHOW_GIFTBOX02 _info = new();
    GiftKind type = GiftKind.Gold;

    public required GiftGuildListController giftListController { get; init; }
    public required Button acceptAll { get; init; }
    public required SceneObject noListImage { get; init; }
    public required GiftTab GoldTab { get; init; }
    public required GiftTab PointTab { get; init; }
    public required Label lbHave { get; init; }
    public required Sprite valueImage { get; init; }
    public required Label guide { get; init; }
    public required Label noListGuide { get; init; }

    public override void Initialize(R_00_SHOW_GIFTBOX02 info)
    {
        _info = info;
        giftListController.CellData = info.lGIFTLIST;
        SetNoList();
        foreach (var button in info.lTABBTN)
        {
            if (TabWhere(kind => kind.Tab == button.nTYPE) is not { } tab)
                continue;
            // Text that is not a whole number counts as 0, so the starting -1 does not stay in the
            // caption. Each matched entry also sets type again, so the last one decides the tab.
            tab.Count = int.TryParse(button.szTEXT, out var count) ? count : 0;
            var other = tab == GoldTab ? PointTab : GoldTab;
            // The tab that can be pressed is the one that is not shown.
            type = button.nSTATE == (int)BTN_STATE.BTN_ENABLE ? other.Kind : tab.Kind;
        }
        // Has to follow the loop, because the captions it writes contain both counts.
        Setup(type);
        GoldTab.NewMark.SetActive(info.nGOLDCOUNT > 0);
        PointTab.NewMark.SetActive(info.nPOINTCOUNT > 0);
    }

    public void Receive(R_00_SUCC_RECEIVEGIFT02 rec)
    {
        var all = rec.nDELETEALL == 1;
        var tab = TabWhere(kind => kind.Type == rec.szTYPE);
        // Looked up before Remove takes the gift out of the list, since Celebrate wants its
        // button. It is null when no row shows the gift.
        var row = Owner.GetAllInChildren<ItemGiftGuild>().Find(cell => cell._info.stIDX.Value == rec.stGIFTIDX.Value);
        tab?.Kind.Celebrate(all ? acceptAll : row?.receiveButton);
        Remove(all, rec.stGIFTIDX);
        if (tab is null)
            return;
        // Held at 0 from below: an unknown count of -1 gives Max(0, -2), which is 0.
        tab.Count = all ? 0 : Math.Max(0, tab.Count - 1);
        if (tab == GoldTab)
        {
            MainTopProfile.ShowGold(rec.stAFTER);
            SetupGold();
        }
        else
        {
            _info.stPOINT = rec.stAFTER;
            SetupPoint();
        }
    }

    public void SetupGold() => Setup(GiftKind.Gold);

    public void SetupPoint() => Setup(GiftKind.Points);

    public void OnGoldTab() => Choose(GoldTab);

    public void OnPointTab() => Choose(PointTab);

    public void OnAcceptAll() => MainReq.ReceiveGift2(1, 0, type.Type);

    public void Remove(bool all, long idx)
    {
        // When all is true the test fails for each gift, so the list ends up empty.
        giftListController.CellData = giftListController.CellData.FindAll(gift => !all && gift.stIDX.Value != idx);
        SetNoList();
    }

    protected override void OnCreated()
    {
        GoldTab.Button.Clicked += OnGoldTab;
        PointTab.Button.Clicked += OnPointTab;
        acceptAll.Clicked += OnAcceptAll;
    }

    static void Choose(GiftTab tab)
    {
        MainReq.GiftInfo(tab.Kind.Tab, coolTime: false);
        tab.NewMark.SetActive(false);
    }

    /// <summary>
    /// Null when neither kind matches; Initialize then skips the entry, and Receive stops after
    /// removing the gift.
    /// </summary>
    GiftTab? TabWhere(Predicate<GiftKind> match) => match(GiftKind.Gold) ? GoldTab : match(GiftKind.Points) ? PointTab : null;

    void SetNoList()
    {
        acceptAll.Interactable = giftListController.CellData.Count > 0;
        noListImage.SetActive(!acceptAll.Interactable);
    }

    void UpdateTabLabel()
    {
        GoldTab.Show(type == GiftKind.Gold);
        PointTab.Show(type == GiftKind.Points);
    }

    void Setup(GiftKind kind)
    {
        type = kind;
        var gold = kind == GiftKind.Gold;
        UpdateTabLabel();
        (gold ? ref cSocketProcess._goldCount : ref cSocketProcess._pointCount) = 0;
        // The shown kind's counter has just been set to 0, so the badge keeps only the other's:
        // with 3 gold and 2 points waiting, showing gold leaves 2.
        NewManager.Set(Badges.Gift, cSocketProcess._goldCount + cSocketProcess._pointCount);
        valueImage.Picture = kind.Picture;
        (lbHave.Text, lbHave.Tint) = ((gold ? cGlobalInfos.GetCurrentGold() : _info.stPOINT.Value).ToNumberString(), kind.Color);
        guide.Text = STM.Get(kind.GuideKey);
        noListGuide.Text = STM.Get(kind.EmptyKey);
    }
}
