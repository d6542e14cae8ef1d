/*
 * Shows one special offer and counts down to its end. Initialize stores the packet, fills the
 * labels, asks the store for its price and restarts the countdown; when that runs out, both
 * buttons are hidden. OnBuy and OnCash read the stored packet, so they act on the offer shown
 * last.
 */
namespace Pelanware.Account.Shop;

/// <summary>The special offer, which can be bought until its time is up.</summary>
public sealed class PanelSpecialBuy : Popup<R_00_SHOW_SPECIALGOODS>
{
    public const string Id = "SpecialBuy";

    R_00_SHOW_SPECIALGOODS _info = new();

    public required Label lbTime { get; init; }
    public required Label lbGold { get; init; }
    public required Label lbText { get; init; }
    public required Label lbCash { get; init; }
    public required Button btBuy { get; init; }
    public required Button btCash { get; init; }
    public required Sprite spGrade { get; init; }
    public required List<string> gradeKeyList { get; init; }
    public required IReadOnlyList<string> gradeImageList { get; init; }

    public override void Initialize(R_00_SHOW_SPECIALGOODS info)
    {
        _info = info;
        lbText.Text = MyanmarText.ToZawgyi(info.szMSG1 + info.szMSG2).Replace("\n", "<br>");
        lbGold.Text = info.stGOODSINFO.nRECVALUE.ToNumberString();
        lbCash.Text = info.stGOODSINFO.nPAYVALUE.ToStringDoller();
        // IndexOf gives -1 for an unknown grade, and the picture then stays as it was. The two
        // lists must run in parallel.
        if (gradeKeyList.IndexOf(info.szLVGRADE.ToLowerInvariant()) is >= 0 and var grade)
            spGrade.Picture = gradeImageList[grade];
        // An earlier countdown may have hidden the button, so a new offer has to bring it back.
        btBuy.Owner.SetActive(true);
        btCash.SetState(info.nCASHBTN);
        IAPManager.Instance.ShowPrices([info.stGOODSINFO.szITEMCODE], (_, price) => lbCash.Text = price);
        // Without this, a countdown from an earlier Initialize would go on writing to the same
        // label and hide the buttons at its own end.
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    public void OnBuy() => IAPManager.Instance.BuyProductID(_info.stGOODSINFO.szITEMCODE);

    public void OnCash()
    {
        if (cGlobalInfos.IsPlatformMobile())
            JavaCallTest.Instance.JavaOpenWeb(_info.szCASHURL);
    }

    protected override void OnCreated()
    {
        btBuy.Clicked += OnBuy;
        btCash.Clicked += OnCash;
    }

    IEnumerator CountDown()
    {
        yield return Countdown.Run(lbTime, _info.nTIME_SEC);
        lbTime.Text = STM.Get("T_OFFER_ENDED");
        btBuy.Owner.SetActive(false);
        btCash.Owner.SetActive(false);
    }
}
