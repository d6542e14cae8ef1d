/*
 * Fills the VIP popup from the server's packet, with one column for each grade. Initialize stores
 * the packet, then writes the player's standing, then the columns, and last asks the store for
 * prices that replace the server's. Columns and lLVINFO are matched by position throughout, so
 * both must run from the lowest grade up. UpdateLevel passes the level on to UpdateProgress, which
 * fills the bar and lights the grades.
 */
using System.Globalization;
using Pelanware.Lobby.Main;

namespace Pelanware.Account.Shop;

/// <summary>The VIP programme: where the player stands, and what each grade brings and costs.</summary>
public sealed partial class PanelVIP : Popup<R_00_SHOW_LEVELSHOP>
{
    public const string Id = "VIP";

    /// <summary>
    /// Bits of nSAFEBOX, tested one by one: 3 grants both rights, 2 only the use of gold.
    /// </summary>
    const int SafeBoxRight = 1, GoldUseRight = 2;

    R_00_SHOW_LEVELSHOP _info = new();

    public required Sprite picture { get; init; }
    public required Sprite vipOver { get; init; }
    public required Label lbNick { get; init; }
    public required Label lbLv { get; init; }
    public required Label lbGrade { get; init; }

    /// <summary>Lowest grade first. Grades beyond the last are not shown.</summary>
    public required IReadOnlyList<GradeColumn> Columns { get; init; }

    public override void Initialize(R_00_SHOW_LEVELSHOP info)
    {
        _info = info;
        UpdateMyInfo();
        UpdateGuideInfo();
        // Grades without a product id are left out of the question to the store and keep the price
        // that UpdateGuideInfo wrote.
        IAPManager.Instance.ShowPrices([.. info.lLVINFO.Select(ProductOf).Where(id => id != "")], ShowPrice);
    }

    public void UpdateMyInfo()
    {
        var me = cGlobalInfos._g_pacMainMyInfo ?? new();
        lbNick.Text = me.szNICK;
        UpdateLevel(me.stMYLEVEL);
        var frames = DBManager.Instance.vipSpriteList;
        vipOver.Owner.SetActive(_info.nLEVEL >= DBManager.FirstFramedVip);
        // The clamp keeps the index valid even below the first framed grade, where the frame is
        // hidden, and gives grades past the last frame that last one.
        vipOver.Picture = frames[Math.Clamp(_info.nLEVEL - DBManager.FirstFramedVip, 0, frames.Length - 1)];
        // Grades count from 1 and the lists from 0, so grade 1 reads entry 0. Grade 0 asks for
        // entry -1, for which ElementAtOrDefault returns null, and the label falls back to dashes
        // in the muted colour.
        var look = Columns.ElementAtOrDefault(_info.nLEVEL - 1)?.Look;
        var name = _info.lLVINFO.ElementAtOrDefault(_info.nLEVEL - 1)?.szNAME;
        lbGrade.Text = look is null || name is null ? "- - -" : MyanmarText.ToZawgyi(name).ToUpperInvariant();
        lbGrade.Tint = look?.Color ?? Palette.Muted;
        picture.Picture = MainTopProfile.Instance.GetMyProfileTexture();
    }

    /// <summary>
    /// Columns without a grade are hidden first; Zip then stops at the shorter list. Prices are in
    /// hundredths: 499 becomes "$4.99" and 123456 becomes "$1,234.56", in any culture.
    /// </summary>
    public void UpdateGuideInfo()
    {
        foreach (var (index, column) in Columns.Index())
            column.Object.SetActive(index < _info.lLVINFO.Count);
        foreach (var (column, grade) in Columns.Zip(_info.lLVINFO))
        {
            column.Name.Text = MyanmarText.ToZawgyi(grade.szNAME);
            column.RequireLv.Text = grade.szLIMIT_LV;
            column.AcquireGold.Text = grade.stBONUSMONEY.Value.ToStringWithKMB();
            column.LvupGetGold.Text = grade.stLVUPMONEY.Value.ToStringWithKMB();
            column.FreeGold.Text = STM.Format("T_VIP_FREE_GOLD_MOST", grade.stFREEMONEY.Value.ToStringWithKMB());
            Grant(column.SafeBox, column.SafeBoxTick, (grade.nSAFEBOX & SafeBoxRight) != 0);
            Grant(column.GoldUse, column.GoldUseTick, (grade.nSAFEBOX & GoldUseRight) != 0);
            column.Buy.SetState(grade.nGOODSBTN);
            column.Cash.SetState(grade.nCASHBTN);
            // A grade that is not sold has no price to show, rather than one of nothing.
            column.Price.Text = grade.stGOODSINFO.nPAYVALUE == 0
                ? "-"
                : "$" + (grade.stGOODSINFO.nPAYVALUE / 100m).ToString("N2", CultureInfo.InvariantCulture);
        }
    }

    public void UpdateLevel(st00_USERLEVEL01 lv)
    {
        lbLv.Text = $"Lv.{lv.nCURLEVEL}";
        UpdateProgress(lv.nCURLEVEL);
    }

    /// <summary>
    /// The price is read from the label, so the confirmation repeats what the player saw, be it the
    /// server's price or the store's.
    /// </summary>
    public void OnClick(int idx) => PopupManager.Instance.Open(
        "CheckBuyVIP", new CheckBuyVIPInfo(_info.lLVINFO[idx].nGRADE, Columns[idx].Price.Text, ProductOf(_info.lLVINFO[idx])));

    public void OnCashClick(int idx) => JavaCallTest.Instance.JavaOpenWeb(_info.lLVINFO[idx].szCASHURL);

    /// <summary>
    /// Each pass of the loop has its own index, so every handler keeps the number of its column.
    /// </summary>
    protected override void OnCreated()
    {
        foreach (var (index, column) in Columns.Index())
        {
            column.Buy.Clicked += () => OnClick(index);
            column.Cash.Clicked += () => OnCashClick(index);
        }
    }

    static void Grant(Label dash, SceneObject tick, bool granted)
    {
        dash.Text = granted ? "" : "-";
        tick.SetActive(granted);
    }

    static string ProductOf(st00_LVGRADE grade) => grade.stGOODSINFO.szITEMCODE;

    /// <summary>
    /// Grades that share a product id all receive the price.
    /// </summary>
    void ShowPrice(string productId, string price)
    {
        foreach (var (column, _) in Columns.Zip(_info.lLVINFO).Where(pair => ProductOf(pair.Second) == productId))
            column.Price.Text = price;
    }
}
