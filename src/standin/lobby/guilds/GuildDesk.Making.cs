/*
 * Sells guild days and turns them into a guild. Days are bought either through Shop.Orders, which
 * is given Deliver as its callback, or with gold through PayByWeb, which needs a recent
 * announcement from the lobby. Deliver credits founding days to the account's PaidGuildDays and
 * adds extension days to the guild's end date. OnMake later uses up the credited days when it
 * founds the guild.
 */
using System.Globalization;

namespace Pelanware.StandIn.Lobby.Guilds;

// Paying for a guild or its extension, and making it.
public sealed partial class GuildDesk
{
    const int IconCount = 12, NameShortest = 4, NameLongest = 8, CodeLength = 5;
    const int PaymentInApp = 41, PaymentByWeb = 42, PaymentDropped = 45;
    const double AnnouncementSeconds = 120;

    /// <summary>The payments announced on the lobby, by account id: a web payment is taken only after one.</summary>
    readonly Dictionary<string, (int Kind, DateTimeOffset At)> _announced = [];

    void InstallMaking(LobbyServer lobby)
    {
        foreach (var goods in GuildGoods.All)
            Get<Shop.Orders>().Sell(goods.Code, goods.Cents, account => Deliver(account, goods));
        // Each account has one entry, so only the latest announcement counts: announcing type 41
        // after 42 makes PayByWeb refuse.
        lobby.Answer<S_00_REQ_GUILD_PAYMENT_STATE>((player, request) =>
        {
            if (request.nTYPE == PaymentDropped)
                _announced.Remove(player.Account.Id);
            else
                _announced[player.Account.Id] = (request.nTYPE, Now);
            player.Send(new R_00__GUILD_PAYMENT_STATE { nTYPE = request.nTYPE });
        });
        // The ids run from 1 to IconCount, the same range that OnMake accepts.
        lobby.Answer<S_00_REQ_GD_MK_ICON>((player, _) => player.Send(new R_00_GD_MK_ICON
        {
            lLIST = [.. Enumerable.Range(1, IconCount).Select(id => new st00_GDICON { nSTATE = 1, szIDX = $"{id}", nORDER = id })],
        }));
        lobby.Answer<S_00_REQ_GD_MK_MAKE>(OnMake);
        lobby.Answer<S_00_REQ_GD_MK_CHEK>((player, _) => player.Send(new R_00_GD_MK_CHEK
        {
            nRESULT = (int)(player.Account.PaidGuildDays > 0 ? EGuildMSG._GD_MK_STATE_SUCC : EGuildMSG._GD_MK_STATE_ER_NOMATCH),
        }));
    }

    void OfferGoods(LobbyPlayer player, bool extension)
    {
        // Founding days not yet used must go into a guild before more are offered, so this reply
        // carries no goods.
        if (!extension && player.Account.PaidGuildDays > 0)
        {
            player.Send(new R_00_GD_MK_GOODSLIST { nTYPE = 22 });
            return;
        }
        player.Send(new R_00_GD_MK_GOODSLIST
        {
            nTYPE = extension ? 23 : 21,
            lITEM = [.. GuildGoods.All.Where(goods => goods.IsExtension == extension).Select(goods => goods.Record())],
            stPAYMENT = Button((int)EGuildButton._GD_BTN_MK_PAYMENT, Usable),
            szCASHURL = "/api/purchase/guild-cash",
            szINAPPURL = "/api/purchase/guild",
        });
    }

    void Deliver(PlayerAccount account, GuildGoods goods)
    {
        var days = goods.Days;
        // Ends is the last paid day. A lapsed guild counts from yesterday, so 30 days cover today
        // and the 29 after it; a guild paid until four days from now ends 34 days from now. An
        // extension bought by someone without a guild becomes founding days.
        if (!goods.IsExtension)
            account.PaidGuildDays += days;
        else if (GuildOf(account) is { } guild)
            guild.Ends = (guild.Ends < Today ? Today.AddDays(-1) : guild.Ends).AddDays(days);
        else
            account.PaidGuildDays += days;
    }

    /// <summary>
    /// The web payment: the gold is taken from the account. The query names no session, so it is taken only from a player
    /// who has just announced it over the lobby.
    /// </summary>
    public (string Code, string Text) PayByWeb(string userId, string goodsNumber, bool wantsEnglish)
    {
        var account = Accounts.Find(userId);
        // The query names no language; the player's own on the lobby is the one they read.
        if (account is not null && Lobby.Find(account) is { } online)
            wantsEnglish = online.Language == __LANGCODE.EN;
        // This reads wantsEnglish when called, so it follows the language just taken from the
        // lobby.
        string Say(string english, string myanmar) => wantsEnglish ? english : myanmar;
        // The announcement must be for a web payment and at most 120 seconds old; at exactly 120
        // it still counts.
        if (account is null || !_announced.TryGetValue(account.Id, out var announced) || announced.Kind != PaymentByWeb
            || (Now - announced.At).TotalSeconds > AnnouncementSeconds)
        {
            return ("1", Say("The payment was not announced.", "ငွေပေးချေမှုကို မသိရပါ။"));
        }
        // An extension needs a guild here, before any gold is taken.
        if (GuildGoods.Of(goodsNumber) is not { } goods || (goods.IsExtension && GuildOf(account) is null))
            return ("2", Say("That is not on sale.", "ထိုပစ္စည်း မရောင်းပါ။"));
        // This step takes the gold, so it comes after every other test. A refusal up to here
        // leaves the announcement standing, and the player can try again until it expires.
        if (!account.TrySpend(goods.Gold))
            return ("3", Say("You do not have enough gold.", "ရွှေ မလုံလောက်ပါ။"));
        // One announcement pays once; a second purchase needs a new one.
        _announced.Remove(account.Id);
        Deliver(account, goods);
        // The purchase did not come over the lobby connection, so a player who is online is sent
        // their assets separately.
        if (Lobby.Find(account) is { } player)
            player.SendAssets();
        return ("0", Say($"Paid for {goods.Days} days.", $"ရက် {goods.Days} အတွက် ပေးချေပြီးပါပြီ။"));
    }

    void OnMake(LobbyPlayer player, S_00_REQ_GD_MK_MAKE request)
    {
        var account = player.Account;
        var name = request.szGD_NAME;
        // Text that is not a number becomes 0, which the emblem test below refuses.
        var icon = int.TryParse(request.szICON, CultureInfo.InvariantCulture, out var chosen) ? chosen : 0;
        // The first test that fails decides both the result code and the message, so payment is
        // reported before any fault in the form. Names are compared without regard to case: an
        // existing "Lion" blocks "LION".
        var (result, english, myanmar) =
            account.PaidGuildDays <= 0 ? (EGuildMSG._GD_MAKE_ER_PAYMENT, "Pay for the guild first.", "အဖွဲ့အတွက် ဦးစွာ ပေးချေပါ။")
            : account.GuildCode != "" ? (EGuildMSG._GD_JOIN_ER_ALREADYJOIN, "You are in a guild already.", "အဖွဲ့တစ်ခုတွင် ရှိပြီးသားဖြစ်သည်။")
            : request.szGD_CODE.Length != CodeLength || !request.szGD_CODE.All(char.IsAsciiDigit) || Find(request.szGD_CODE) is not null
                ? (EGuildMSG._GD_MAKE_ER_GDCODE, "That guild number is taken or not five digits.", "ထိုအဖွဲ့နံပါတ် ယူပြီးသား သို့မဟုတ် ဂဏန်း ငါးလုံး မဟုတ်ပါ။")
            : name.Length < NameShortest || name.Length > NameLongest || !name.All(char.IsAsciiLetter)
                || State.Guilds.Any(guild => string.Equals(guild.Name, name, StringComparison.OrdinalIgnoreCase))
                ? (EGuildMSG._GD_MAKE_ER_GDNAME, "That name is taken or not 4 to 8 letters.", "ထိုအမည် ယူပြီးသား သို့မဟုတ် စာလုံး ၄ မှ ၈ မဟုတ်ပါ။")
            : icon < 1 || icon > IconCount
                ? (EGuildMSG._GD_MAKE_ER_GDICON, "Choose an emblem.", "အမှတ်တံဆိပ် ရွေးပါ။")
            : (EGuildMSG._GD_MAKE_SUCC, "", "");
        if (result != EGuildMSG._GD_MAKE_SUCC)
        {
            player.Send(new R_00_GD_MK_RESULT { nRESULT = (int)result, szMSG = player.Text(english, myanmar) });
            return;
        }
        // The paid days are handed over before they are cleared. Clearing them keeps one payment
        // from founding a second guild; a refused request returns earlier and keeps the credit.
        var guild = Found(account, request.szGD_CODE, name, icon, account.PaidGuildDays);
        account.PaidGuildDays = 0;
        player.Send(new R_00_GD_MK_RESULT
        {
            nRESULT = (int)result,
            szEND_DATE = guild.Ends.ToString(DayFormat, CultureInfo.InvariantCulture),
        });
    }
}
