/*
 * Shows how full the savings jar is, what gold it gives and at what price, and leads on to the
 * purchase. Initialize fills the labels from the server's offer, but the fill level comes from
 * Share, which reads MainTopProfile. OnClick hands the offer to PanelCheckBuy.
 */
using Pelanware.Lobby.Main;

namespace Pelanware.Lobby.Panels.Money;

/// <summary>The offer to buy the gold that play has put in the savings jar.</summary>
public sealed class PanelSaveMoney : Popup<R_00_SHOW_MYFEEBUY01>
{
    public const string Id = "SaveGold";

    R_00_SHOW_MYFEEBUY01 _info = new();

    public required Sprite gage { get; init; }
    public required Label middle { get; init; }
    public required Label max { get; init; }
    public required Label gagePercent { get; init; }
    public required Label goldGuide { get; init; }
    public required Label beforeGold { get; init; }
    public required Label afterGold { get; init; }
    public required Label afterGoldBonus { get; init; }
    public required IReadOnlyList<Label> cash { get; init; }
    public required Button yes { get; init; }

    /// <summary>From 0 to 1; a jar without a size counts as empty.</summary>
    public static float Share => float.IsFinite(MainTopProfile.st_currentPercent) ? MainTopProfile.st_currentPercent : 0;

    public override void Initialize(R_00_SHOW_MYFEEBUY01 info)
    {
        _info = info;
        max.Text = info.nMAXMONEY.ToStringWithKMB();
        // Labels the halfway point of the gauge; whole-number division drops a half.
        middle.Text = (info.nMAXMONEY / 2).ToStringWithKMB();
        gage.FillAmount = Share;
        // A share of 0.25 reads 25.00%, with a point in any locale.
        gagePercent.Text = FormattableString.Invariant($"{Share * 100:0.00}%");
        beforeGold.Text = info.nRECGOLD.ToNumberString();
        afterGold.Text = info.nMAXMONEY.ToNumberString();
        afterGoldBonus.Text = STM.Get("M_SAVEMONEYAFTERSALE").Replace("@bonus", $"{info.nBONUSMULT}");
        goldGuide.Text = STM.Get("T_SAVEMONEY_MSG2").Replace("@gold", info.nRECGOLDBONUS.ToNumberString());
        // Written first so that a price is on show until ShowPrices calls back with another, which
        // then replaces it.
        ShowPrice(info.nPAYCASH.ToStringDoller());
        yes.SetState(info.nBTN_BUY);
        IAPManager.Instance.ShowPrices([info.szGOODSCODE], (_, price) => ShowPrice(price));
    }

    /// <summary>
    /// The price is read from the label, so the next popup repeats what the player sees, whichever
    /// source it came from.
    /// </summary>
    public void OnClick() => PopupManager.Instance.Open(PanelCheckBuy.Id, new CheckBuyInfo
    {
        pay = cash[0].Text,
        receive = afterGold.Text,
        itemCode = _info.szGOODSCODE,
        viewAnimationNumber = '7',
    });

    protected override void OnCreated() => yes.Clicked += OnClick;

    void ShowPrice(string price)
    {
        foreach (var label in cash)
            label.Text = price;
    }
}
