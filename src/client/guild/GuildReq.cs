/*
 * Turns each call of a guild screen into one message and sends it at once. Nothing is kept,
 * awaited or returned, so what the server answers reaches the screens through packet handlers, as
 * MKJIResult does for GuildJiAC. Most arguments travel as given; the exceptions are the masked
 * tab, the refresh flag and the default period.
 */
using System.Globalization;

namespace Pelanware.Guild;

/// <summary>Every request of the guild screens, sent as it is asked for.</summary>
public static class GuildReq
{
    /// <summary>
    /// Eight digits with the year first; month and day keep their leading zero, so the text sorts
    /// in the order of the days.
    /// </summary>
    const string DayFormat = "yyyyMMdd";

    /// <summary>The payment steps that the purchase routines announce to the lobby.</summary>
    public enum EGuildPaymentState
    {
        /// <summary>
        /// These numbers travel as nTYPE, so changing one changes what the server is told.
        /// </summary>
        _GD_PAYMENT_STATE = 40,
        /// <summary>
        /// BuyRoutine sends this twice: first to ask whether the lobby is ready, then again once
        /// the store's part has ended without an error.
        /// </summary>
        _GD_PAYMENT_MAKE_INAPP = 41,
        _GD_PAYMENT_MAKE_CASH = 42,
        _GD_PAYMENT_ADDDAY_INAPP = 43,
        _GD_PAYMENT_ADDDAY_CASH = 44,
        /// <summary>
        /// BuyRoutine sends this when the store reports an error or gives up without a receipt.
        /// </summary>
        _GD_PAYMENT_DEL = 45,
    }

    public static void Guild() => new S_00_REQ_GD().send();

    public static void GuildMemberNorAc(int buttonIdx) => new S_00_REQ_GD_M_NOR_AC { nBTNIDX = buttonIdx }.send();

    public static void GuildMkIcon() => new S_00_REQ_GD_MK_ICON().send();

    public static void GuildMake(string icon, string name, string code) =>
        new S_00_REQ_GD_MK_MAKE { szICON = icon, szGD_NAME = name, szGD_CODE = code }.send();

    public static void GuildMkCheck() => new S_00_REQ_GD_MK_CHEK().send();

    public static void GuildJiTab(int idx) => new S_00_REQ_GD_JI_TAB { nTABIDX = idx }.send();

    /// <summary>A tab of −1 travels as 255, as a byte does.</summary>
    public static void GuildJiAC(string guildCode, int buttonIdx, int tabIdx) =>
        new S_00_REQ_GD_JI_AC { szGD_CODE = guildCode, nTABIDX = tabIdx & 0xFF, nACT_BTN = buttonIdx }.send();

    /// <summary>
    /// Also sent after a paid extension, by GuildBuySelector.Paid, with an empty code if no guild
    /// screen is there.
    /// </summary>
    public static void GuildMPopupRef(string guildCode) => new S_00_REQ_GD_M_POPUP_REF { szGD_CODE = guildCode }.send();

    public static void GuildMPopupAC(int button, string code) => new S_00_REQ_GD_M_POPUP_AC { nBTNIDX = button, szGD_CODE = code }.send();

    public static void GuildQuit(string code) => new S_00_REQ_GD_M_QUIT { szGD_CODE = code }.send();

    public static void GuildMBreak(string code) => new S_00_REQ_GD_M_GDBREAK { szGD_CODE = code }.send();

    public static void GuildMKickOut(string code, string nick) =>
        new S_00_REQ_GD_M_KICKOUT { szGD_CODE = code, szKICKOUT_NICK = nick }.send();

    /// <summary>Without a start, the period is yesterday and today, whatever the end.</summary>
    public static void GuildMMemberManagement(string code, string? start = null, string end = "")
    {
        // Only null calls for the default period; an empty start is sent as it is, together with
        // the given end.
        if (start is null)
        {
            // The clock is read once for both days, so that midnight passing between two readings
            // cannot leave a gap in the period.
            var today = Clock.Now.Date;
            (start, end) = (Day(today.AddDays(-1)), Day(today));
        }
        new S_00_REQ_GD_M_MEMBER_MANAGEMENT { szGD_CODE = code, szSTART = start, szEND = end }.send();
    }

    public static void GuildJMLimitLV(string code) => new S_00_REQ_GD_JM_LIMITLV { szGD_CODE = code }.send();

    public static void GuildJMChangeLimitLv(string code, int idx) => new S_00_REQ_GD_JM_CHANGE_LIMITLV { szGD_CODE = code, nLVIDX = idx }.send();

    public static void GuildChangeNote(string code, string note) => new S_00_REQ_GD_JM_CHANGE_NOTE { szGD_CODE = code, szNOTE = note }.send();

    public static void GuildConfirm(string code, string nick, int btn) =>
        new S_00_REQ_GD_JM_CONFIRM { szGD_CODE = code, szNICK = nick, nBTNIDX = btn }.send();

    /// <summary>
    /// A refresh travels as 2, a plain opening as 0.
    /// </summary>
    public static void GuildPointShop(bool isRefresh) => new S_00_REQ_POINT_SHOP { nREFRESH = isRefresh ? 2 : 0 }.send();

    public static void GuildRank() => new S_00_REQ_GUILD_RANK().send();

    /// <summary>
    /// The purchase routines set their state to PelanServerReadyCheckStart before this call and
    /// then wait for the PaymentState handler to move it on. Setting it after the call could
    /// overwrite the answer and leave them waiting.
    /// </summary>
    public static void GuildPaymentState(EGuildPaymentState state) => new S_00_REQ_GUILD_PAYMENT_STATE { nTYPE = (int)state }.send();

    public static void GuildMNoticeEdit(string guildCode, List<string> texts) =>
        new S_00_REQ_GD_M_NOTICE_EDIT { szGD_CODE = guildCode, lNOTICE = texts }.send();

    public static void GuildMasterInvite(string nick) => new S_00_REQ_GD_MASTER_INVITE { szINVITE_NICK = nick }.send();

    public static void GuildPointShopDetail(string itemCode) => new S_00_REQ_POINT_SHOP_DETAIL { szITEMCODE = itemCode }.send();

    public static void GuildPointShopBuy(string itemCode) => new S_00_REQ_POINT_SHOP_BUY { szITEMCODE = itemCode }.send();

    public static void GuildPointShopExchange(string sessionId, long gold, long exchangePoint) =>
        new S_00_REQ_POINT_SHOP_EXCHANGE { szSAFESESSIONID = sessionId, stADDMONEY = gold, stEXCHANGEPOINT = exchangePoint }.send();

    public static void GuildPointShopWinner() => new S_00_REQ_APPWINNERLIST().send();

    public static void GuildFind(string guildCode) => new S_00_REQ_GD_FIND { szGD_CODE = guildCode }.send();

    public static void GuildPointShopHistory() => new S_00_REQ_POINT_SHOP_APPLOG().send();

    public static void GuildChat(string chat, string code) => new S_00_REQ_GD_CHAT { szGD_CODE = code, szMSG = chat }.send();

    /// <summary>
    /// Goes through the lobby's general refresh request, with the chat as its type, rather than a
    /// message of its own.
    /// </summary>
    public static void GuildChatRefresh() => MainReq.Refresh((int)_enREFRESHTYPE._REF_GUILD_CHAT);

    /// <summary>
    /// The invariant culture keeps the Gregorian year: under a Thai culture, for one, the same
    /// format would write the Buddhist year.
    /// </summary>
    static string Day(DateTime day) => day.ToString(DayFormat, CultureInfo.InvariantCulture);
}
