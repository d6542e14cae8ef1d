/*
 * Shows one goods in full and carries a purchase or a draw entry through to its answer.
 * PointShopDetail opens the popup with the server's message, and Initialize fills it, taking the
 * player's counts from the matching cell of the shop behind. A press locks input and sends the
 * item code; PointShopResult then finds the open popup and calls Success or Refused. Success ends
 * in one of three ways, depending on whether the goods were applied for, are gold, or are some
 * other product.
 */
using Pelanware.Guild.PointShop;

namespace Pelanware.Guild.PointShopDetail;

/// <summary>One goods in full, with the button that buys it or enters its draw.</summary>
public sealed class GuildPointShopDetailPopup : Popup<R_00_POINT_SHOP_DETAIL>
{
    /// <summary>
    /// Used by the layout's Popup attribute as well as to open and close the popup, so it has to
    /// stay a constant.
    /// </summary>
    public const string Id = "GuildPointShopDetail";

    public required Sprite picture { get; init; }
    public required Label title { get; init; }
    public required Label firstText { get; init; }
    public required Label secondText { get; init; }
    public required SceneObject goApply { get; init; }
    public required Label mainTopLabel { get; init; }
    public required Label mainBottomStringLabel { get; init; }
    public required SceneObject mainBottomGauge { get; init; }
    public required Label mainBottomGaugeLabel { get; init; }
    public required Gauge mainBottomGaugeImage { get; init; }
    public required Button okButton { get; init; }
    public required Button btApplyButton { get; init; }
    public required Label okPointLabel { get; init; }
    public required Label okPointLabel2 { get; init; }
    /// <summary>Each takes the first picture for goods applied for, the second for goods bought.</summary>
    public required IReadOnlyList<Background> backgrounds { get; init; }
    public required SceneObject goldPosition { get; init; }
    public required Button buyCloseButton { get; init; }
    public required Button applyCloseButton { get; init; }
    public required SceneObject inputLock { get; init; }
    public required SceneObject successText { get; init; }
    public required RigPlayer successAnimation { get; init; }
    /// <summary>
    /// Applied runs on these three waits plus two fades of 0.2 seconds: 1 + 0.2 + 1 + 0.2 + 0.5, so
    /// about 2.9 seconds from the burst to the close.
    /// </summary>
    public float startTime { get; init; } = 1;
    public float endTime { get; init; } = 1;
    public float finalTime { get; init; } = 0.5f;

    public R_00_POINT_SHOP_DETAIL _info { get; private set; } = new();
    public st00_POINTGOODS_U? _userInfo { get; private set; }

    /// <summary>
    /// The width before any doubling, read once. Measuring the button anew each time would double a
    /// doubled width when Initialize runs again: 260, 520, then 1040.
    /// </summary>
    float? _buttonWidth;

    st00_POINTGOODS_B Goods => _info.stITEM.stBASE;

    bool IsApplied => Goods.nSELLTYPE == (int)ESellType._PSSL_APPLY;

    public override void Initialize(R_00_POINT_SHOP_DETAIL info)
    {
        // Stored before anything else, because Goods and IsApplied read through it and would
        // otherwise describe the previous goods.
        _info = info;
        var goods = info.stITEM.stBASE;
        // Null when the shop or the cell is gone, or when the cell has had no counts yet; a blank
        // record then takes its place below. The counts are read once here, so later refreshes of
        // the cell don't reach an open popup.
        _userInfo = GuildPointShopPopup.Instance?._itemDic.GetValueOrDefault(goods.szITEMCODE)?._userInfo;
        var user = _userInfo ?? new st00_POINTGOODS_U();
        title.Text = RichUtil.Literal(goods.szTITLE);
        // The notice holds a backslash and an n as two characters, not a real line break, so they
        // are swapped for the tag the label understands.
        firstText.Text = MyanmarText.ToZawgyi(info.stITEM.szNOTICE).Replace("\\n", "<br>");
        var gold = goods.nGOODSTYPE == (int)EGoodsType._PSGT_GOLD;
        buyCloseButton.Owner.SetActive(!IsApplied);
        applyCloseButton.Owner.SetActive(IsApplied);
        foreach (var background in backgrounds)
            background.back.Picture = IsApplied ? background.apply : background.buy;
        mainBottomGauge.SetActive(IsApplied);
        mainBottomStringLabel.Owner.SetActive(!IsApplied);
        goApply.SetActive(IsApplied && user.nBUY_USERCNT >= 1);
        if (IsApplied)
        {
            mainTopLabel.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, STM.Get("T_POINTSTORE_NTIMES"),
                $"<color=#ffc300>{user.nBUY_USERCNT}</color>");
            mainBottomGaugeImage.Show(user.nAPP_CURTOTAL, goods.nAPPLY_MAXCNT);
            mainBottomGaugeLabel.Text = $"<color=#ffc300>{user.nAPP_CURTOTAL:N0}</color> / {goods.nAPPLY_MAXCNT:N0}";
            secondText.Text = gold
                ? STM.Get("T_POINTSTORE_GUIDE2") + "<br>" + STM.Get("T_POINTSTORE_GUIDE3")
                : string.Join("<br>", STM.Get("T_POINTSTORE_GUIDE4"), STM.Get("T_POINTSTORE_GUIDE3"), STM.Get("T_POINTSTORE_GUIDE5"), STM.Get("T_POINTSTORE_TEXFREE"));
        }
        else
        {
            secondText.Text = gold
                ? STM.Get("T_POINTSTORE_GUIDE1")
                : string.Join("<br>", STM.Get("T_POINTSTORE_GUIDE6"), STM.Get("T_POINTSTORE_GUIDE5"), STM.Get("T_POINTSTORE_TEXFREE"));
            mainBottomStringLabel.Text = GuildPointShopItem.Availability(goods, user);
        }
        var state = info.stBUYBTN.nSTATE;
        okButton.SetState(state);
        btApplyButton.SetState(state);
        // Only the button of the goods' kind shows.
        (IsApplied ? okButton : btApplyButton).Owner.SetActive(false);
        var price = $"{STM.Get("T_POINTSTORE_BUY")}{new string(' ', 18)}<sprite name=\"point_icon\"> {goods.stSELLPOINT.Value.ToNumberString()}";
        // State 2 means the server sends words to show in place of the price, and the button is
        // made twice as wide for them. Both captions are set, though only one button is for this
        // kind of goods.
        okPointLabel.Text = okPointLabel2.Text = state == 2 ? MyanmarText.ToZawgyi(info.stBUYBTN.szTEXT) : price;
        foreach (var button in new[] { okButton, btApplyButton })
        {
            _buttonWidth ??= button.Owner.SizeDelta.X;
            button.Owner.SizeDelta = button.Owner.SizeDelta with { X = state == 2 ? _buttonWidth.Value * 2 : _buttonWidth.Value };
        }
        picture.Picture = PointShopPictures.Of(goods.szSPRITENAME);
    }

    /// <summary>
    /// The lock goes on before the request is sent, so a second press can't buy twice while the
    /// answer is on its way. Refused takes it off again.
    /// </summary>
    public void OnOK()
    {
        inputLock.SetActive(true);
        GuildReq.GuildPointShopBuy(Goods.szITEMCODE);
    }

    public void OnApply()
    {
        btApplyButton.Interactable = false;
        SoundManager.Instance?.PlaySound("Click");
        OnOK();
    }

    /// <summary>A refusal gives the buttons back.</summary>
    public void Refused()
    {
        inputLock.SetActive(false);
        // Applying also disabled its button, so that is undone here, but only for state 1; in
        // another state the button was not open to begin with.
        btApplyButton.Interactable = _info.stBUYBTN.nSTATE == 1;
    }

    /// <summary>
    /// Chooses by the goods shown in the popup, not by the result, which is only passed on to the
    /// product popup.
    /// </summary>
    public void Success(R_00_POINT_SHOP_RESULT result)
    {
        if (!IsApplied && Goods.nGOODSTYPE == (int)EGoodsType._PSGT_GOLD)
        {
            SoundManager.Instance?.PlaySound("GetGold");
            EffectManager.Instance.PlayEffect("GET_GOLD", goldPosition.Position, 0.3f);
            // The wait leaves the gold effect half a second over the goods before the popup
            // closes.
            After(0.5f, () => PopupManager.Instance.Close(Id));
        }
        else if (!IsApplied)
        {
            PopupManager.Instance.Open(PointShopSuccessPopup.Id, result, block: true);
        }
        else
        {
            StartRoutine(Applied());
        }
    }

    /// <summary>
    /// The input lock set by OnOK stays on throughout, so nothing can be pressed between the burst
    /// and the close.
    /// </summary>
    IEnumerator Applied()
    {
        successAnimation.Play("animation");
        yield return Wait.Seconds(startTime);
        var fade = successText.Require<AlphaGroup>();
        successText.SetActive(true);
        yield return CC.AlphaTween(fade, 1, 0.2f);
        yield return Wait.Seconds(endTime);
        yield return CC.AlphaTween(fade, 0, 0.2f);
        yield return Wait.Seconds(finalTime);
        PopupManager.Instance.Close(Id);
    }
}

/// <summary>A background of the goods' popup, in its two colours.</summary>
public sealed record Background(Sprite back, Picture? apply, Picture? buy);

/// <summary>Opens a goods in full, unless the player has left the shop since touching it.</summary>
[LobbyHandler]
public sealed class PointShopDetail : PacketHandler<R_00_POINT_SHOP_DETAIL>
{
    protected override void Handle(R_00_POINT_SHOP_DETAIL message)
    {
        if (GuildPointShopPopup.IsAsking)
            PopupManager.Instance.Open(GuildPointShopDetailPopup.Id, message);
    }
}

/// <summary>A purchase or entry: a success to the goods' popup, a refusal as a ticker that gives the buttons back.</summary>
[LobbyHandler]
public sealed class PointShopResult : PacketHandler<R_00_POINT_SHOP_RESULT>
{
    protected override void Handle(R_00_POINT_SHOP_RESULT message)
    {
        // Null if the popup was closed before the answer came. A success then does nothing, while
        // a refusal still shows its message.
        var open = PopupManager.Instance.Find<GuildPointShopDetailPopup>();
        switch (message.nMESSAGEFORM)
        {
            case 0:
                open?.Success(message);
                break;
            case 1:
                MessageScroll.PushMessage(MyanmarText.ToZawgyi(message.szMSG), message.nCLOSESEC);
                open?.Refused();
                break;
        }
    }
}
