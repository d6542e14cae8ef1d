/*
 * Asks the web API for the player's silver and platinum, and buys gold with silver. GetSilverInfo
 * and BuyGold go through Ask, which hands them a number or null to pass on to their callers.
 * Get_Platinum takes no callback and leaves its outcome in properties that can be polled. Number
 * reads the answer in all three cases, so they accept the same JSON and HTML forms.
 */
using System.Globalization;
using static Pelanware.App.cGlobalInfos;

namespace Pelanware.Account.Web;

/// <summary>The requests about silver and platinum.</summary>
public sealed class WebShop : Component
{
    static WebShop() => Statics.Remember(typeof(WebShop));

    const string Unreadable = "100";

    public static WebShop g_Instance = null!;

    int _nSilver;

    public delegate void DelegateReturn(bool bIsSuccess, string strReturn);

    public long Platinum { get; private set; }

    /// <summary>1 when the last platinum answer was read.</summary>
    public int getPlatinumOK { get; private set; }

    public bool platinumStart { get; private set; }
    public bool platinumEnd { get; private set; }

    public int GetSilver() => _nSilver;

    /// <param name="strPassword">The session id.</param>
    public void GetSilverInfo(string strID, string strPassword, DelegateReturn? returnFunc)
    {
        var query = $"?userid={Uri.EscapeDataString(strID)}&sid={strPassword}&gcode={_g_strGameCode}";
        Ask(WEBURL.URL_PAYMENT, query, leastFields: 3, balance =>
        {
            // A failed or unreadable answer keeps the old balance, and one beyond the range of an
            // int is capped: 3000000000 is stored as 2147483647.
            _nSilver = balance is { } silver ? int.CreateSaturating(silver) : _nSilver;
            returnFunc?.Invoke(balance is not null, "");
        });
    }

    public void BuyGold(string strID, string strPassword, string strClientCode, string strItemCode, DelegateReturn? returnFunc)
    {
        var query = $"?ccode={strClientCode}&userid={Uri.EscapeDataString(strID)}&sid={strPassword}"
            + $"&p_bi={Uri.EscapeDataString(strItemCode)}&platform={GetPlatformString()}&gcode={_g_strGameCode}";
        // Success means that a code was read, whatever its value: an answer of 3 gives true and
        // "3|", an unreadable one false and "100|".
        Ask(WEBURL.REQ_GOLD_PURCHASES_BY_SILVER, query, leastFields: 1,
            code => returnFunc?.Invoke(code is not null, $"{code?.ToString() ?? Unreadable}|"));
    }

    public void Get_Platinum()
    {
        (getPlatinumOK, platinumStart, platinumEnd) = (0, true, false);
        var url = cWWWManager.Get_UrlStatic(WEBURL.GET_USER_SILVER)
            + $"?userid={Uri.EscapeDataString(_g_strLoginID)}&sid={_g_strLoginPassword}";
        StartRoutine(cWWWManager._g_Instance.RequestPost(url, null, (sent, body) =>
        {
            if (sent && Number(body, leastFields: 1) is { } balance)
                (Platinum, getPlatinumOK) = (balance, 1);
            // Set after a failure too, so that polling can stop; getPlatinumOK then tells whether
            // Platinum is new or left from before.
            platinumEnd = true;
        }));
    }

    /// <summary>The whole part of the first field of a JSON answer, or of an HTML answer of the older kind.</summary>
    internal static long? Number(string body, int leastFields)
    {
        // JSON with too few fields gives null without a try at HTML, for which leastFields is not
        // checked.
        var text = WebAnswers.Fields(body) is { } fields
            ? (fields.Count >= leastFields ? fields[0] : null)
            : WebAnswers.HtmlFields(body)?[0];
        // The leading digit rules out empty text and a minus in front; "1,250.75" gives 1250.
        return text is [>= '0' and <= '9', ..] && decimal.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? long.CreateSaturating(number)
            : null;
    }

    protected override void OnCreated() => g_Instance = this;

    void Ask(WEBURL entry, string query, int leastFields, Action<long?> done) =>
        StartRoutine(cWWWManager._g_Instance.StartDownloadURL(
            cWWWManager.Get_UrlStatic(entry) + query, (sent, body) => done(sent ? Number(body, leastFields) : null)));
}
