/*
 * Answers the lobby's point-shop requests: the goods list, one item's detail, purchases and draw
 * entries, the exchange of points for gold, the winners and a player's own history. Each buy or
 * exchange checks the request against the account first, then takes points, credits gold or an
 * entry, writes a history line and sends back fresh balances. Purchase counts, history and
 * balances live on the account and winners in the service's state, while draw entries and exchange
 * session ids are held by this object. An exchange needs its window opened first, since that hands
 * out the session id which the exchange must bring back.
 */
using System.Globalization;

namespace Pelanware.StandIn.Lobby.Guilds;

/// <summary>
/// The guild point shop: goods bought or applied for with guild points, and points exchanged for gold at one rate, which
/// the service works out again whatever the client asks.
/// </summary>
public sealed class PointShop : Feature
{
    /// <summary>Exchange rows, in points; each point buys this much gold.</summary>
    public const long GoldPerPoint = 10_000;

    /// <summary>
    /// The amounts that the window offers: 100 points show as 1,000,000 gold, 5,000 as 50,000,000.
    /// OnExchange does not hold a request to these rows; it takes other amounts that the player's
    /// points cover.
    /// </summary>
    static readonly long[] _exchangeRows = [100, 500, 1_000, 5_000];

    /// <summary>
    /// The newest exchange session id by account id. Opening the window again or completing an
    /// exchange replaces it, so an id works for one exchange at most.
    /// </summary>
    readonly Dictionary<string, string> _sessions = [];

    ServiceState State => Get<AccountStore>().State;

    /// <summary>The entries of the current draw of each applied goods, by item code.</summary>
    public Dictionary<string, List<string>> Entries { get; } = [];

    /// <summary>
    /// The local date, read afresh on each use. It is part of the key of daily goods, so their caps
    /// start over at local midnight.
    /// </summary>
    string Day => Now.LocalDateTime.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    protected override void Install()
    {
        var lobby = Get<LobbyServer>();
        lobby.Answer<S_00_REQ_POINT_SHOP>(OnShop);
        lobby.Answer<S_00_REQ_POINT_SHOP_DETAIL>(OnDetail);
        lobby.Answer<S_00_REQ_POINT_SHOP_BUY>(OnBuy);
        lobby.Answer<S_00_REQ_POINT_SHOP_EXCHANGE>(OnExchange);
        // Winners are kept newest first, so the first 30 are the latest and nORDER counts from 1
        // at the newest. A winner whose account is no longer found still appears, with an empty
        // photo record.
        lobby.Answer<S_00_REQ_APPWINNERLIST>((player, _) => player.Send(new R_00_APPWINNER
        {
            lLIST = [.. State.PointShopWinners.Take(30).Index().Select(each => new st00_APPWINNER
            {
                szNICK = Host.Options.ToZawgyi(each.Item.Nick),
                stPHOTO = Get<AccountStore>().Book.Find(each.Item.AccountId)?.PhotoRecord() ?? new(),
                szDATE = each.Item.At.LocalDateTime.ToString("yyyyMMdd", CultureInfo.InvariantCulture),
                szGOODS = Host.Options.ToZawgyi(GoodsName(player, each.Item.Goods)),
                nORDER = each.Index + 1,
            })],
        }));
        // The log is newest first, so this shows the 50 latest lines. An exchange line such as
        // "500 → 5,000,000" matches no goods, and GoodsName passes it on as it was kept.
        lobby.Answer<S_00_REQ_POINT_SHOP_APPLOG>((player, _) => player.Send(new R_00_POINT_SHOP_APPLOG
        {
            lLOG = [.. player.Account.PointShopLog.Take(50).Select(line => new st00_APPLOG
            {
                szDATE = line.At.LocalDateTime.ToString("yyyyMMdd", CultureInfo.InvariantCulture),
                szTIME = line.At.LocalDateTime.ToString("HH:mm", CultureInfo.InvariantCulture),
                szGOODSNAME = Host.Options.ToZawgyi(GoodsName(player, line.Goods)),
                szSTATE = player.Text(line.English, line.Myanmar),
            })],
        }));
    }

    /// <summary>
    /// Goods named in the reader's language. A draw is kept under its English name, as its winner need not be the player
    /// whose entry closed it; a purchase under the name in the buyer's language then.
    /// </summary>
    static string GoodsName(LobbyPlayer player, string kept) =>
        PointGoods.All.FirstOrDefault(goods => goods.English == kept || goods.Myanmar == kept) is { } known
            ? player.Text(known.English, known.Myanmar)
            : kept;

    void OnShop(LobbyPlayer player, S_00_REQ_POINT_SHOP request)
    {
        // Only a request value of 2 counts as a refresh. It is answered with 1 and gets no
        // banners; other values are a first opening, answered with 0 and the banners.
        var refresh = request.nREFRESH == 2 ? 1 : 0;
        player.Send(new R_00_POINT_SHOP { nREFRESH = refresh, lITEM = [.. PointGoods.All.Select(goods => Record(player, goods))] });
        if (refresh == 0)
        {
            var language = player.Language == __LANGCODE.EN ? "en" : "my";
            player.Send(new R_00_POINT_SHOP_BANNER
            {
                lBANNER =
                [
                    new st00_NOTICE_ITEM { szIMG_LINK = $"{Web.Address}/banners/{language}/points.png", szURL_LINK = $"{Web.Address}/pages/support" },
                    new st00_NOTICE_ITEM { szIMG_LINK = $"{Web.Address}/banners/{language}/draw.png", szURL_LINK = $"{Web.Address}/pages/festival" },
                ],
            });
        }
        player.Send(User(player, refresh));
    }

    /// <summary>
    /// The part of the shop that changes with play: balances, counts and the state of each item.
    /// The exchange is left out, having neither a cap nor entries. For a draw the player's count is
    /// their own entries in the current draw, so it falls to 0 once the draw is made.
    /// </summary>
    R_00_POINT_SHOP_USER User(LobbyPlayer player, int refresh) => new()
    {
        nREFRESH = refresh,
        stHAVEMONEY = player.Account.Gold,
        stHAVEPOINT = player.Account.GuildPoints,
        lITEM = [.. PointGoods.All.Where(goods => goods.Code != PointGoods.Exchange).Select(goods => new st00_POINTGOODS_U
        {
            szITEMCODE = goods.Code,
            nAPP_CURTOTAL = Entries.GetValueOrDefault(goods.Code)?.Count ?? 0,
            nBUY_USERCNT = goods.Sale == PointGoods.Applied
                ? Entries.GetValueOrDefault(goods.Code)?.Count(id => id == player.Account.Id) ?? 0
                : Bought(player.Account, goods),
            nCLICKDISABLE = Disabled(player.Account, goods),
        })],
    };

    /// <summary>
    /// Builds a new record on each call. The end date has two forms: for daily goods it is the
    /// number of seconds left until local midnight, for others a date counted from today, with
    /// today included. A sale of 7 days thus ends six days from now, and goods without sale days
    /// end today, with nDATESHOW at 0.
    /// </summary>
    st00_POINTGOODS_B Record(LobbyPlayer player, PointGoods goods) => new()
    {
        szTITLE = player.Text(goods.English, goods.Myanmar),
        szITEMCODE = goods.Code,
        szSPRITENAME = $"{goods.Picture}",
        nGOODSTYPE = goods.Kind,
        nSELLTYPE = goods.Sale,
        nLIMITLEVEL = goods.Level,
        nDATESHOW = goods.SaleDays > 0 ? 1 : 0,
        szDATE_S = Day,
        szDATE_E = goods.BuyKind == PointGoods.Daily
            ? $"{(int)(Now.LocalDateTime.Date.AddDays(1) - Now.LocalDateTime).TotalSeconds}"
            : Now.LocalDateTime.AddDays(Math.Max(goods.SaleDays - 1, 0)).ToString("yyyyMMdd", CultureInfo.InvariantCulture),
        stSELLPOINT = goods.Price,
        nBUYTYPE = goods.BuyKind,
        nBUY_MAXCNT = goods.Cap,
        nAPPLY_MAXCNT = goods.Entries,
    };

    /// <summary>
    /// Changes the record it is given and returns the same one. That works because Record makes a
    /// new one for each call; a shared record would have its title converted again each time.
    /// </summary>
    st00_POINTGOODS_B Shown(st00_POINTGOODS_B goods)
    {
        goods.szTITLE = Host.Options.ToZawgyi(goods.szTITLE);
        return goods;
    }

    /// <summary>
    /// The key under which purchases are counted. Daily goods get the date added, so yesterday's
    /// count is not found today and reads as 0; goods capped over the sale keep one count for good.
    /// </summary>
    string Key(PointGoods goods) => goods.BuyKind == PointGoods.Daily ? $"{goods.Code}@{Day}" : goods.Code;

    /// <summary>
    /// Nothing bought under the key reads as 0.
    /// </summary>
    int Bought(PlayerAccount account, PointGoods goods) => account.PointShopBought.GetValueOrDefault(Key(goods));

    /// <summary>0 on sale, 1 below the level, 2 bought up, 3 entries full.</summary>
    int Disabled(PlayerAccount account, PointGoods goods) =>
        account.Level < goods.Level ? 1
        : goods.Sale == PointGoods.Bought && goods.Cap > 0 && Bought(account, goods) >= goods.Cap ? 2
        : goods.Sale == PointGoods.Applied && (Entries.GetValueOrDefault(goods.Code)?.Count ?? 0) >= goods.Entries ? 3
        : 0;

    void OnDetail(LobbyPlayer player, S_00_REQ_POINT_SHOP_DETAIL request)
    {
        // An unknown code gets no reply here, whereas OnBuy refuses it with a message.
        if (PointGoods.Of(request.szITEMCODE) is not { } goods)
            return;
        // The exchange has its own window. Answering with it also starts a new session, without
        // which OnExchange would turn the player down.
        if (goods.Code == PointGoods.Exchange)
        {
            player.Send(Exchange(player, refresh: 0));
            return;
        }
        // Too few points do not show in this value, so the button stays on for a player who cannot
        // pay; OnBuy refuses them when they press it.
        var disabled = Disabled(player.Account, goods);
        var account = player.Account;
        // The detail reads its counts from the shop's cell: they come fresh with it, so that they agree with its button.
        player.Send(User(player, refresh: 1), new R_00_POINT_SHOP_DETAIL
        {
            stHAVEMONEY = account.Gold,
            stHAVEPOINT = account.GuildPoints,
            stITEM = new st00_POINTGOODS_D
            {
                // The detail's title, the winners and the history travel as they are shown, in Zawgyi.
                stBASE = Shown(Record(player, goods)),
                szNOTICE = goods.Sale == PointGoods.Applied
                    ? player.Text($"Each entry costs {goods.Price:N0} points.\\nOne entry in {goods.Entries} wins.", $"တစ်ကြိမ်လျှင် အမှတ် {goods.Price:N0}။\\nအကြိမ် {goods.Entries} တွင် တစ်ကြိမ် ပေါက်သည်။")
                    : player.Text($"Costs {goods.Price:N0} points.\\nIt reaches you at once.", $"အမှတ် {goods.Price:N0}။\\nချက်ချင်း ရရှိမည်။"),
            },
            stBUYBTN = new st00_BUTTON
            {
                nSTATE = disabled == 0 ? 1 : 2,
                szTEXT = disabled switch
                {
                    1 => player.Text($"From level {goods.Level}", $"အဆင့် {goods.Level} မှ"),
                    2 => player.Text("Bought up", "ဝယ်ပြီးပါပြီ"),
                    3 => player.Text("Entries full", "ပြည့်ပါပြီ"),
                    _ => "",
                },
            },
        });
    }

    void OnBuy(LobbyPlayer player, S_00_REQ_POINT_SHOP_BUY request)
    {
        var account = player.Account;
        // The exchange is among the goods with a price of 100, so it must be kept out here, or it
        // would be sold as an ordinary item that pays 0 gold.
        if (PointGoods.Of(request.szITEMCODE) is not { } goods || goods.Code == PointGoods.Exchange)
        {
            Refuse(player, "That is not on sale.", "ထိုပစ္စည်း မရောင်းပါ။");
            return;
        }
        // The client's button may be out of date, so the state is worked out again before points
        // are taken. It also goes before the price: a player below the level hears about the level
        // even when short of points.
        var disabled = Disabled(account, goods);
        if (disabled != 0 || account.GuildPoints < goods.Price)
        {
            if (disabled == 1)
                Refuse(player, $"This is for level {goods.Level} and over.", $"အဆင့် {goods.Level} နှင့်အထက်သာ ရနိုင်သည်။");
            else if (disabled != 0)
                Refuse(player, "None is left for you.", "သင့်အတွက် မကျန်တော့ပါ။");
            else
                Refuse(player, "You do not have enough points.", "အမှတ် မလုံလောက်ပါ။");
            return;
        }
        // All refusals are behind this point, so points are taken only for a purchase or entry
        // that goes through.
        account.GuildPoints -= goods.Price;
        var title = player.Text(goods.English, goods.Myanmar);
        if (goods.Sale == PointGoods.Applied)
        {
            // The list is created at the first entry and is the very one held in Entries, so
            // adding to it here and clearing it in Draw both change what the shop shows.
            var entries = Entries.TryGetValue(goods.Code, out var list) ? list : Entries[goods.Code] = [];
            // An account is added once for each entry it pays for, so 5 entries out of 20 give it
            // a 1 in 4 chance. The entry that fills the list sets off the draw at once.
            entries.Add(account.Id);
            account.PointShopLog.Insert(0, new PointShopEntry(Now, title, "Entered", "ပါဝင်ပြီး"));
            if (entries.Count >= goods.Entries)
                Draw(goods, entries);
        }
        else
        {
            // For goods without a gold payout the credit below adds 0, and only the count and the
            // history change.
            account.PointShopBought[Key(goods)] = Bought(account, goods) + 1;
            account.Gold += goods.Gold;
            account.PointShopLog.Insert(0, new PointShopEntry(Now, title, "Bought", "ဝယ်ပြီး"));
        }
        // Sent after any draw, so the balances include gold just won, and the entry that closed a
        // draw shows a count of 0.
        player.Send(
            new R_00_POINT_SHOP_RESULT
            {
                nMESSAGEFORM = 0,
                szTITLE = title,
                szMSG = goods.Sale == PointGoods.Applied
                    ? player.Text("Your entry is in. Good luck!", "ပါဝင်ပြီးပါပြီ။ ကံကောင်းပါစေ။")
                    : player.Text("It is yours. Look in your gift box.", "သင့်ပစ္စည်း ဖြစ်ပါပြီ။ လက်ဆောင်သေတ္တာတွင် ကြည့်ပါ။"),
            },
            User(player, refresh: 1));
    }

    /// <summary>
    /// Needs at least one entry, which OnBuy ensures by adding one just before the call. The winner
    /// may be a player other than the one whose entry closed the draw.
    /// </summary>
    void Draw(PointGoods goods, List<string> entries)
    {
        var winnerId = entries[Random.Next(entries.Count)];
        // Emptied before the winner is looked up, so the next draw starts from nothing even when
        // the account is gone and no prize is given.
        entries.Clear();
        if (Get<AccountStore>().Book.Find(winnerId) is not { } winner)
            return;
        winner.Gold += goods.Gold;
        State.PointShopWinners.Insert(0, new PointShopWinner(winner.Id, winner.Nick, Now, goods.English));
        winner.PointShopLog.Insert(0, new PointShopEntry(Now, goods.English, "Won", "ပေါက်ပြီး"));
    }

    /// <summary>
    /// Sends the message alone and changes no balance, so callers must return after it.
    /// </summary>
    void Refuse(LobbyPlayer player, string english, string myanmar) => player.Send(new R_00_POINT_SHOP_RESULT
    {
        nMESSAGEFORM = 1,
        szMSG = player.Text(english, myanmar),
        nCLOSESEC = 3,
        nERRCODE = 1,
    });

    /// <summary>
    /// Makes a new session id and stores it over the account's last one, so calling this makes an
    /// exchange window opened earlier stale.
    /// </summary>
    R_00_POINT_SHOP_EXCHANGE Exchange(LobbyPlayer player, int refresh)
    {
        var session = Convert.ToHexString(BitConverter.GetBytes(Random.NextInt64()));
        _sessions[player.Account.Id] = session;
        return new R_00_POINT_SHOP_EXCHANGE
        {
            nREFRESH = refresh,
            szSAFESESSIONID = session,
            stHAVEMONEY = player.Account.Gold,
            stHAVEPOINT = player.Account.GuildPoints,
            lLIST = [.. _exchangeRows.Select(points => new st00_POINTEXCHANGE { stPOINT = points, stMONEY = points * GoldPerPoint })],
            stBUYBTN = new st00_BUTTON { nSTATE = 1 },
        };
    }

    void OnExchange(LobbyPlayer player, S_00_REQ_POINT_SHOP_EXCHANGE request)
    {
        var account = player.Account;
        long points = request.stEXCHANGEPOINT;
        // The gold that the client expects must match the service's rate exactly: 500 points go
        // through only with 5,000,000. Points must be above zero, as a negative amount would add
        // points and take gold.
        if (_sessions.GetValueOrDefault(account.Id) != request.szSAFESESSIONID || points <= 0 || points > account.GuildPoints
            || request.stADDMONEY.Value != points * GoldPerPoint)
        {
            // Balances and the session id stay as they were, so the same window can try again.
            player.Send(new R_00_GD_ERR { szMSG = player.Text("The exchange did not go through.", "လဲလှယ်မှု မအောင်မြင်ပါ။") });
            return;
        }
        // Past the checks, both sides move together, and the reply carries a new session id; the
        // same request sent twice is therefore carried out once.
        account.GuildPoints -= points;
        account.Gold += points * GoldPerPoint;
        account.PointShopLog.Insert(0, new PointShopEntry(Now, $"{points:N0} → {points * GoldPerPoint:N0}", "Exchanged", "လဲပြီး"));
        player.Send(Exchange(player, refresh: 1));
    }
}
