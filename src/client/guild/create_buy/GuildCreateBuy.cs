using System.Globalization;
using Pelanware.Account.Store;
using Pelanware.Guild.BuySelector;

namespace Pelanware.Guild.CreateBuy;

/// <summary>
/// The goods that make a guild or extend one: a row for each, with its days, bonus and price. The extension's form shows
/// the end date that the chosen goods would give.
/// </summary>
public sealed class GuildCreateBuy : Popup<R_00_GD_MK_GOODSLIST>
{
    public const string Id = "GuildCreateBuy";

    /// <summary>The same screen, selling more days for the player's guild.</summary>
    public const string ExtensionId = "GuildExtension";

    /// <summary>What an extension travels as.</summary>
    public const string Extension = "E";

    public required IReadOnlyList<Label> shopItemNameList { get; init; }
    public required IReadOnlyList<Label> shopItemPriceList { get; init; }
    public required IReadOnlyList<SceneObject> saleItemList { get; init; }
    public required IReadOnlyList<Label> saleLabelItemList { get; init; }
    public required IReadOnlyList<Toggle> toggles { get; init; }
    public required IReadOnlyList<SceneObject> rows { get; init; }

    /// <summary>The popup's height with every row in use, and what each row takes of it.</summary>
    public float fullHeight { get; init; }
    public float rowStep { get; init; }
    public required Button payment { get; init; }
    public required Toggle check { get; init; }
    public Label? endDateGuide { get; init; }
    public string type { get; init; } = GuildBuySelector.NewGuild;

    public List<st00_GUILDGOODS> shopItemList { get; private set; } = [];
    public List<string> itemCodeList { get; } = [];
    public int paymentButtonState { get; private set; } = -1;

    public override void Initialize(R_00_GD_MK_GOODSLIST info)
    {
        shopItemList = info.lITEM;
        paymentButtonState = info.stPAYMENT.nSTATE;
        cWWWManager.EditUrl(WEBURL.REQ_GUILD_INAPP, info.szINAPPURL);
        foreach (var (index, row) in rows.Index())
            row.SetActive(index < shopItemList.Count);
        // The terms follow the last goods rather than the foot of an empty list.
        Owner.Tall(fullHeight - Math.Max(0, rows.Count - Math.Max(1, shopItemList.Count)) * rowStep);
        foreach (var (index, goods) in shopItemList.Take(rows.Count).Index())
        {
            shopItemNameList[index].Text = NameOf(goods);
            saleLabelItemList[index].Text = "+" + DayText(goods.szADDPERIOD);
            saleItemList[index].SetActive(goods.szADDPERIOD != "0");
            long price = goods.stSALEINAPP;
            shopItemPriceList[index].Text = price.ToNumberString() + " $";
            itemCodeList.Add(goods.szITEMCODE);
        }
        if (endDateGuide is not null)
            OnSelect(0);
        payment.Interactable = paymentButtonState == 1 && check.IsOn;
        // The desktop's stand-in store sells as the phone's does.
        GuildBuySelector.currentType = type;
        Dictionary<string, string> prices = [];
        IAPManager.Instance.InitializePurchasing(itemCodeList, () =>
        {
            foreach (var (index, code) in itemCodeList.Index())
            {
                if (prices.TryGetValue(code, out var text) && index < shopItemPriceList.Count && Owner.ActiveInHierarchy)
                    shopItemPriceList[index].Text = text;
            }
        }, prices);
    }

    /// <summary>"~~20 days~~ 30 days" for goods whose period holds bonus days.</summary>
    public static string NameOf(st00_GUILDGOODS goods)
    {
        if (int.TryParse(goods.szPERIOD, CultureInfo.InvariantCulture, out var period) && goods.szADDPERIOD != "0"
            && int.TryParse(goods.szADDPERIOD, CultureInfo.InvariantCulture, out var added))
        {
            return ("<s>" + DayText($"{period - added}") + "</s> " + DayText(goods.szPERIOD)).Replace("\r", "");
        }
        return DayText(goods.szPERIOD);
    }

    static string DayText(string days) => STM.Get("T_GUILD_MAKE_NDAY").Replace("#", days);

    public void OnSelect(int index)
    {
        if (endDateGuide is null || index >= shopItemList.Count)
            return;
        var days = int.TryParse(shopItemList[index].szPERIOD, CultureInfo.InvariantCulture, out var period) ? period : 0;
        var end = (Screen.GuildMain.Instance?.endDateTime ?? Clock.Now.Date).AddDays(days);
        endDateGuide.Text = end.ToString(STM.Get("T_GUILD_EXTENSION_GUIDE"), CultureInfo.InvariantCulture);
    }

    public void OnCheck(bool on)
    {
        if (paymentButtonState == 1)
            payment.Interactable = on;
    }

    public void Buy()
    {
        var chosen = toggles.Index().FirstOrDefault(each => each.Item.IsOn).Index;
        if (chosen >= shopItemList.Count)
            return;
        var goods = shopItemList[chosen];
        var price = shopItemPriceList[chosen].Text;
        PopupManager.Instance.Clear();
        GuildBuySelector.currentType = type;
        GuildBuySelector.currentPrice = price;
        PopupManager.Instance.Open(GuildBuySelector.Id, goods);
    }

    public void OnOpenIcon() => GuildReq.GuildMkIcon();
}

/// <summary>The goods of a new guild or of an extension; or, once paid, the form that makes the guild.</summary>
[LobbyHandler]
public sealed class MKGoodsList : PacketHandler<R_00_GD_MK_GOODSLIST>
{
    protected override void Handle(R_00_GD_MK_GOODSLIST message)
    {
        switch ((EGuildMakePopup)message.nTYPE)
        {
            case EGuildMakePopup._GD_MK_PAYMEMT:
                PopupManager.Instance.Open(GuildCreateBuy.Id, message);
                break;
            case EGuildMakePopup._GD_MK_MAKE:
                PopupManager.Instance.Open(MakeDetail.GuildMakeDetail.Id, 1, block: true);
                break;
            case EGuildMakePopup._GD_MK_ADD_PERIOD:
                PopupManager.Instance.Open(GuildCreateBuy.ExtensionId, message);
                break;
        }
    }
}
