/*
 * Fills one cell of the goods grid from two records that arrive apart: the goods through
 * UpdateContent, and the player's counts and click state through UpdateUserInfo. The second does
 * most of the drawing, so a cell of ordinary goods shows none of its three groups until both have
 * come, while the exchange row, code 0, needs only the first. Refreshes run the same two methods
 * on the same cell, and the last counts are kept so that UpdateContent can redraw at once.
 * Pictures are looked up by number in PointShopPictures, and a press asks the server for the goods
 * in full.
 */
using System.Globalization;
using Pelanware.Account.Bundles;

namespace Pelanware.Guild.PointShop;

/// <summary>
/// One goods cell: the exchange row, goods bought outright, or goods applied for, with its badge, lock, sold-out mark and
/// the countdown of a daily limit.
/// </summary>
public sealed class GuildPointShopItem : Component
{
    public const string SoldOut = "<color=#d64c4c>Sold out</color>";
    public const string LockText = "<sprite name=\"lock\"> Lv. {0}<sprite name=\"upper\">";

    /// <summary>One press a second, across all cells.</summary>
    public static bool cooldown;

    /// <summary>
    /// Runs once, before the first cell is made or the shared cooldown is touched, so Statics knows
    /// the type before a press can change that flag.
    /// </summary>
    static GuildPointShopItem() => Statics.Remember(typeof(GuildPointShopItem));

    public required SceneObject goExchange { get; init; }
    public required Label lbExchangeMain { get; init; }
    public required Sprite imgExchange { get; init; }
    public required Label lbExchangePrice { get; init; }
    public required SceneObject goBuy { get; init; }
    public required Label lbBuyMain { get; init; }
    public required Label lbBuyMainSub { get; init; }
    public required Sprite imgBuyMain { get; init; }
    public required Label lbButton { get; init; }
    public required SceneObject goApply { get; init; }
    public required Label lbApplyMain { get; init; }
    public required Label lbApplyPrice { get; init; }
    public required Sprite imgApplyMain { get; init; }
    public required SceneObject goApplyApply { get; init; }
    public required Label lbApply { get; init; }
    public required Gauge gauge { get; init; }
    public required Label lbGauge { get; init; }
    public required SceneObject goUpper { get; init; }
    public required Label lbUpper { get; init; }
    public required SceneObject goLock { get; init; }
    public required Label lbLock { get; init; }
    public required SceneObject goSoldout { get; init; }
    public required Label lbSoldout { get; init; }
    public required Button button { get; init; }
    public required Sprite back { get; init; }
    public required string applyBack { get; init; }
    public required string buyBack { get; init; }
    public Vector2 buyUpperLabelPosition { get; init; } = new(4.4f, 119);
    public Vector2 applyUpperButtonPosition { get; init; } = new(6.6f, 119);

    public st00_POINTGOODS_B _itemInfo { get; private set; } = new();
    /// <summary>
    /// Null until the first counts arrive. The goods' popup reads it from here too, so it must hold
    /// the latest record.
    /// </summary>
    public st00_POINTGOODS_U? _userInfo { get; private set; }
    /// <summary>
    /// Seconds left of a daily limit, -1 until a number has been read. Zero or more lets
    /// CountRemain start.
    /// </summary>
    public int remainSeconds { get; private set; } = -1;
    /// <summary>
    /// Set once CountRemain has begun. From then on the routine owns remainSeconds: a refresh
    /// neither overwrites it nor starts a second countdown, which would take off two seconds for
    /// each one that passes.
    /// </summary>
    bool isCounting;

    /// <summary>
    /// All three groups are hidden first because UpdateUserInfo only turns one on. Goods whose sell
    /// type changed would otherwise show two at once.
    /// </summary>
    public void UpdateContent(st00_POINTGOODS_B goods)
    {
        _itemInfo = goods;
        goExchange.SetActive(false);
        goBuy.SetActive(false);
        goApply.SetActive(false);
        if (goods.szITEMCODE != "0")
        {
            if (_userInfo is { } user)
                UpdateUserInfo(user);
            return;
        }
        goExchange.SetActive(true);
        lbExchangeMain.Text = MyanmarText.ToZawgyi(goods.szTITLE);
        lbExchangePrice.Text = $"<sprite name=\"point\">{goods.stSELLPOINT.Value.ToNumberString()}";
        imgExchange.Picture = PointShopPictures.Of(goods.szSPRITENAME, themed: false);
        back.Picture = buyBack;
    }

    /// <summary>
    /// Draws from the stored goods, so UpdateContent has to run first. For code 0 it returns before
    /// touching anything, which leaves the exchange row as UpdateContent drew it.
    /// </summary>
    public void UpdateUserInfo(st00_POINTGOODS_U user)
    {
        var goods = _itemInfo;
        if (goods.szITEMCODE == "0")
            return;
        var picture = PointShopPictures.Of(goods.szSPRITENAME);
        back.Picture = buyBack;
        var price = goods.stSELLPOINT.Value.ToNumberString();
        if (goods.nSELLTYPE == (int)ESellType._PSSL_BUY)
        {
            goUpper.AnchoredPosition = buyUpperLabelPosition;
            goBuy.SetActive(true);
            lbBuyMain.Text = MyanmarText.ToZawgyi(goods.szTITLE);
            imgBuyMain.Picture = picture;
            lbButton.Text = $"<sprite name=\"point\">{price}";
        }
        else if (goods.nSELLTYPE == (int)ESellType._PSSL_APPLY)
        {
            goUpper.AnchoredPosition = applyUpperButtonPosition;
            goApply.SetActive(true);
            lbApplyMain.Text = MyanmarText.ToZawgyi(goods.szTITLE);
            back.Picture = applyBack;
            lbApplyPrice.Text = $"<sprite name=\"point\">{price}";
            imgApplyMain.Picture = picture;
        }
        var isDaily = goods.nBUYTYPE == (int)EBuyType._PSBY_DAY;
        // szDATE_E comes in two forms: a plain number of seconds for a daily limit, a yyyyMMdd day
        // for a dated sale. That is why the days badge below leaves daily goods out.
        if (isDaily && int.TryParse(goods.szDATE_E, CultureInfo.InvariantCulture, out var seconds) && !isCounting)
            remainSeconds = seconds;
        // Must come before the switch on the click state, which hides the badge again for a locked
        // cell or one whose buying limit is reached.
        goUpper.SetActive(false);
        if (goods.nDATESHOW == 1 && !isDaily)
        {
            goUpper.SetActive(true);
            lbUpper.Text = DaysLeft(goods.szDATE_E, Clock.Now.Date);
        }
        _userInfo = user;
        if (goods.nSELLTYPE == (int)ESellType._PSSL_APPLY)
        {
            goApplyApply.SetActive(user.nBUY_USERCNT >= 1);
            if (user.nBUY_USERCNT >= 1)
                lbApply.Text = string.Format(CultureInfo.InvariantCulture, STM.Get("T_POINTSTORE_NTIMES"), $"<color=#ffc300>{user.nBUY_USERCNT}</color>");
            gauge.Show(user.nAPP_CURTOTAL, goods.nAPPLY_MAXCNT);
            lbGauge.Text = $"<color=#ffc300>{user.nAPP_CURTOTAL.ToString("N0", CultureInfo.InvariantCulture)}</color> / "
                + goods.nAPPLY_MAXCNT.ToString("N0", CultureInfo.InvariantCulture);
        }
        else
        {
            lbBuyMainSub.Text = Availability(goods, user);
        }
        goSoldout.SetActive(false);
        goLock.SetActive(false);
        switch ((EPointShopDisableType)user.nCLICKDISABLE)
        {
            case EPointShopDisableType._PS_BUYOK:
                button.Interactable = true;
                break;
            case EPointShopDisableType._PS_DISABLE_LEVEL:
                button.Interactable = false;
                goLock.SetActive(true);
                lbLock.Text = string.Format(CultureInfo.InvariantCulture, LockText, goods.nLIMITLEVEL);
                goUpper.SetActive(false);
                break;
            case EPointShopDisableType._PS_DISABLE_BUYMAX:
                button.Interactable = false;
                goSoldout.SetActive(true);
                // Period goods get the plain mark. For the others CountRemain writes the label,
                // and while it runs nothing here overwrites its text.
                if (goods.nBUYTYPE == (int)EBuyType._PSBY_PERIOD)
                    lbSoldout.Text = SoldOut;
                else if (remainSeconds >= 0 && !isCounting)
                    StartRoutine(CountRemain());
                goUpper.SetActive(false);
                break;
            case EPointShopDisableType._PS_DISABLE_APPLYMAX:
                button.Interactable = false;
                goSoldout.SetActive(true);
                lbSoldout.Text = SoldOut;
                break;
        }
    }

    /// <summary>The days left to a dated sale, or that it ends today.</summary>
    public static string DaysLeft(string end, DateTime today)
    {
        // A day that can't be read counts as today, which gives the ends-today text. A last day
        // three days after today gives 3, put in place of NNN.
        var last = DateTime.TryParseExact(end, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : today;
        var days = ((int)(last - today).TotalDays).ToString(CultureInfo.InvariantCulture);
        return days != "0" ? STM.Get("T_POINTSTORE_LEFTDAYS").Replace("NNN", days) : STM.Get("T_POINTSTORE_ENDTODAY");
    }

    /// <summary>
    /// The two texts take their numbers in opposite order: with 1 bought of 3, the daily one is
    /// given 1 then 3, the other 3 then 1.
    /// </summary>
    public static string Availability(st00_POINTGOODS_B goods, st00_POINTGOODS_U user) =>
        goods.nBUYTYPE == (int)EBuyType._PSBY_DAY
            ? string.Format(CultureInfo.InvariantCulture, STM.Get("T_POINTSTORE_AVAILABLE"), user.nBUY_USERCNT, goods.nBUY_MAXCNT)
            : string.Format(CultureInfo.InvariantCulture, STM.Get("T_POINTSTORE_AVAILABLE_DAYS"), goods.nBUY_MAXCNT, user.nBUY_USERCNT);

    public IEnumerator CountRemain()
    {
        isCounting = true;
        while (remainSeconds >= 1)
        {
            remainSeconds--;
            // The second is taken off before it is shown, so 90000 first reads 24:59:59.
            // TotalHours keeps the 24, where Hours would start again from 0 after a full day.
            var left = TimeSpan.FromSeconds(remainSeconds);
            lbSoldout.Text = $"{SoldOut}\n{(int)left.TotalHours}:{left.Minutes}:{left.Seconds}";
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// The flag is static, so a press on one cell holds back the other cells for a second as well.
    /// </summary>
    public void OnClick()
    {
        if (cooldown)
            return;
        cooldown = true;
        After(1, () => cooldown = false);
        GuildReq.GuildPointShopDetail(_itemInfo.szITEMCODE);
    }

    /// <summary>
    /// The cell hooks up its own button, so the layout that builds it must not do so too.
    /// </summary>
    protected override void OnCreated() => button.Clicked += OnClick;
}

/// <summary>The goods' pictures, by the number the server names; those of a downloaded theme come first.</summary>
public static class PointShopPictures
{
    /// <summary>
    /// The position in this list is the server's number, so the order is fixed: 3 gives the gift.
    /// </summary>
    static readonly string[] _pictures =
    [
        "money/treasure:pile4", "money/treasure:pile2", "money/treasure:pile6", "money/treasure:gift",
        "money/treasure:chest", "money/treasure:trophy", "money/treasure:crown", "money/treasure:medal",
    ];

    /// <summary>None for a number without a picture. The exchange row keeps the client's own.</summary>
    public static Picture? Of(string number, bool themed = true)
    {
        if (!int.TryParse(number, CultureInfo.InvariantCulture, out var index))
            return null;
        // Looked up before the range check below, so a theme can also supply numbers outside 0 to
        // 7, which the client's own list doesn't cover.
        if (themed && ReplaceBundle.IsExist && ReplaceBundle.mainasset2 is not null
            && ReplaceBundle.Instance.pointShopItemSprite.spriteDictionary.TryGetValue(index, out var theirs))
        {
            return theirs;
        }
        return index >= 0 && index < _pictures.Length ? _pictures[index] : null;
    }
}
