using System.Text.Json;
using Pelanware.Account.Store;
using static Pelanware.Guild.BuySelector.GuildBuyState;

namespace Pelanware.Guild.BuySelector;

/// <summary>
/// The choice between the store and the web payment for the goods picked. One purchase runs at a time; it ends when it has
/// its answer, fails, or the popup closes.
/// </summary>
public sealed class GuildBuySelector : Popup<st00_GUILDGOODS>
{
    public const string Id = "GuildBuySelector";

    /// <summary>"N" for a new guild; anything else extends the guild.</summary>
    public static string currentType = NewGuild;

    public const string NewGuild = "N";

    /// <summary>The store's price text of the goods, for the store's button.</summary>
    public static string currentPrice = "";

    /// <summary>The store purchase under way, if any.</summary>
    public static Routine? currentBuyRoutine;

    /// <summary>The store ended the purchase without a receipt.</summary>
    public static bool storeGaveUp;

    static GuildBuySelector() => Statics.Remember(typeof(GuildBuySelector));

    // The popup's own purchases: the store side may clear currentBuyRoutine while the in-app one is still ending.
    Routine? _inappRoutine, _webRoutine;

    public required Label contents { get; init; }
    public required Label cash { get; init; }
    public required Label price { get; init; }
    public required Button inapp { get; init; }
    public required Button webPay { get; init; }

    public st00_GUILDGOODS _info { get; private set; } = new();

    bool IsBusy => _inappRoutine is { IsRunning: true } || _webRoutine is { IsRunning: true };

    public override void Initialize(st00_GUILDGOODS info)
    {
        _info = info;
        contents.Text = STM.Get("T_GUILD_CONFIRM_1") + "\n" + STM.Get("T_GUILD_CONFIRM_2").Replace("#", info.szPERIOD) + "\n"
            + STM.Get("T_GUILD_CONFIRM_3") + "\n";
        long gold = info.stSALECASH;
        cash.Text = $"<sprite index=0> {gold.ToNumberString()} \n{STM.Get("B_GUILD_WEBPAY")}";
        price.Text = $"{currentPrice}\n{STM.Get("B_GUILD_INAPP")}";
        PopupManager.Instance.Close(First.GuildFirstPopup.Id);
        PopupManager.Instance.Close(CreateBuy.GuildCreateBuy.Id);
    }

    public void OnInapp()
    {
        if (IsBusy)
            return;
        currentBuyRoutine = _inappRoutine = StartRoutine(BuyRoutine());
    }

    public void OnWebPay()
    {
        if (IsBusy)
            return;
        _webRoutine = StartRoutine(BuyWebRoutine());
    }

    public IEnumerator BuyRoutine()
    {
        state = State.PelanServerReadyCheckStart;
        GuildReq.GuildPaymentState(GuildReq.EGuildPaymentState._GD_PAYMENT_MAKE_INAPP);
        Loading.On(10);
        while (state == State.PelanServerReadyCheckStart)
            yield return null;
        state = State.GoogleServerIABStart;
        storeGaveUp = false;
        IAPManager.Instance.BuyProductID(_info.szITEMCODE);
        while (state == State.GoogleServerIABStart && !storeGaveUp)
            yield return null;
        Loading.Off();
        if (state == State.Error || storeGaveUp)
        {
            CloseNow();
            PanelInappProgress.Close();
            GuildReq.GuildPaymentState(GuildReq.EGuildPaymentState._GD_PAYMENT_DEL);
        }
        else
        {
            GuildReq.GuildPaymentState(GuildReq.EGuildPaymentState._GD_PAYMENT_MAKE_INAPP);
            PanelInappProgress.Close();
            CloseNow();
            if (state == State.GoogleServerIABComplete)
                Paid();
        }
        currentBuyRoutine = null;
    }

    public IEnumerator BuyWebRoutine()
    {
        state = State.PelanServerReadyCheckStart;
        GuildReq.GuildPaymentState(GuildReq.EGuildPaymentState._GD_PAYMENT_MAKE_CASH);
        Loading.On(10);
        while (state == State.PelanServerReadyCheckStart)
            yield return null;
        // The query keeps the peer's form; its values are escaped.
        var url = cWWWManager.Get_UrlStatic(WEBURL.REQ_GUILD_CASH)
            + $"?userid={Uri.EscapeDataString(cGlobalInfos._g_pacMainMyInfo?.szID ?? "")}"
            + $"&goodsno={Uri.EscapeDataString(_info.szITEMCODE)}&exectype={Uri.EscapeDataString(currentType)}"
            + $"&platform={cGlobalInfos.GetPlatformString()}";
        var request = WebRequest.Get(url).Send();
        while (!request.IsDone)
            yield return null;
        Loading.Off();
        if (request.Status == 0)
        {
            PanelMessagePopup.Show(STM.Get("T_USERINFOTITLE"), "web error : " + request.Error);
            yield break;
        }
        var (code, text) = ParsingResult(request.Text) switch { var pair => (pair[0], pair[1]) };
        PanelInappProgress.Close();
        CloseNow();
        if (code == "0")
        {
            MessageScroll.PushMessage(MyanmarText.ToZawgyi(text), 2);
            Paid();
        }
        else
        {
            PanelMessagePopup.Show(STM.Get("T_USERINFOTITLE"), MyanmarText.ToZawgyi(text));
        }
    }

    /// <summary>At once, even while the store's message is opening over it.</summary>
    void CloseNow()
    {
        currentBuyRoutine = null;
        PopupManager.Instance.Dismiss(Owner);
    }

    /// <summary>An object of exactly two keys gives its two values; anything else the failure.</summary>
    public static string[] ParsingResult(string answer)
    {
        try
        {
            using var json = JsonDocument.Parse(answer);
            var root = json.RootElement;
            if (root.ValueKind == JsonValueKind.Object && root.EnumerateObject().Count() == 2
                && root.TryGetProperty("jsonrtn0", out var code) && root.TryGetProperty("jsonrtn1", out var text))
            {
                return [Plain(code), Plain(text)];
            }
        }
        catch (JsonException)
        {
        }
        return ["-1", "Web parsing fail"];

        static string Plain(JsonElement value) => value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
    }

    /// <summary>A new guild goes on to its form; an extension brings the guild screen up to date.</summary>
    public static void Paid()
    {
        if (currentType == NewGuild)
            PopupManager.Instance.Open(MakeDetail.GuildMakeDetail.Id, 1, block: true);
        else
            GuildReq.GuildMPopupRef(Screen.GuildMain.Instance?.GuildCode ?? "");
    }

    /// <summary>A purchase ends with its popup, so that nothing waits for an answer that no one will see.</summary>
    public override void OnClosing(bool closeSimple)
    {
        if (currentBuyRoutine is { } routine)
        {
            routine.Stop();
            currentBuyRoutine = null;
            Loading.Off();
        }
    }
}

/// <summary>The lobby is ready for the payment, whatever else it says.</summary>
[LobbyHandler]
public sealed class PaymentState : PacketHandler<R_00__GUILD_PAYMENT_STATE>
{
    protected override void Handle(R_00__GUILD_PAYMENT_STATE message) => state = State.PelanServerReadyCheckComplete;
}
