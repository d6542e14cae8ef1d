/*
 * Builds the shop screen once and hands its parts to a GuildPointShopPopup, which does everything
 * after that. The popup sits on the root, while the page beneath it starts hidden and is what gets
 * switched on and off. Cells, banners and page marks are not built here but passed as functions,
 * which the popup calls once for each record the server sends. Each function attaches the
 * component that the popup then looks for on the object it gets back, so the two sides have to
 * agree on where that component sits.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.PointShop;

/// <summary>The point shop over the whole screen: a bar with the purse, the banners, and the goods grid.</summary>
static class PointShopLayout
{
    const int Order = 21;
    /// <summary>
    /// CellHeight and the 6.74 row spacing below match the popup's itemHeight and itemSpacing
    /// defaults, from which it works out the height of the scrolled content. Nine goods make 3
    /// rows: 7 + 3 * 248 + 3 * 6.74 = 771.22. Change them together, or the last row is cut off or
    /// followed by a gap.
    /// </summary>
    const float BarHeight = 84, BannerWidth = 880, BannerHeight = 140, CellWidth = 280, CellHeight = 248;

    [ScenePart("Main")]
    static SceneObject Build()
    {
        var grid = Kit.Grid(GuildPointShopPopup.Columns, CellWidth, CellHeight).Named("Grid");
        grid.Require<GridLayout>().Spacing = new Vector2(8, 6.74f);
        var banners = new SceneObject("Banners");
        // The parts are stacked by sums of the same heights: the strip at 84 + 12 = 96 below the
        // top, the marks at 84 + 140 + 20 = 244, the scroll from 84 + 140 + 40 = 264. A new bar or
        // banner height therefore moves everything under it.
        var page = new SceneObject("Page",
            Kit.Backdrop(Art.Room),
            Kit.Dimmer().Blocking(),
            Kit.Surface("Bar", Art.TopBar, 1280, BarHeight,
                Kit.IconButton("Exit", "back", out var exit, size: 60).At(Anchor.Left, 44, 0),
                Kit.Label("Title", "B_MAIN_POINTSHOP", TextStyle.Title with { Size = 32 }).AlignLeft().Sized(300, 48).At(Anchor.Left, 240, 0),
                Kit.Pill("Purse", out var purse, "", 48).Wide(360).At(-20, 0),
                Kit.Button("Winners", Tone.Amber, "B_POINTSTORE_WINNERS", out var winners, "trophy").Sized(170, 52).At(Anchor.Right, -290, 0),
                Kit.Button("History", Tone.Sapphire, "B_POINTSTORE_HISTORY", out var history, "history").Sized(170, 52).At(Anchor.Right, -100, 0))
                .Across(Anchor.Top, BarHeight),
            Kit.Box("Strip", BannerWidth, BannerHeight, banners).At(Anchor.Top, 0, -BarHeight - 12)
                .With(new PagedStrip { Content = banners }, out var strip),
            Kit.Row().Named("Marks").Spaced(8).Sized(200, 16).At(Anchor.Top, 0, -BarHeight - BannerHeight - 20).Out(out var marks),
            Kit.Scroll("Scroll", out var scroll, grid).Fill(40, BarHeight + BannerHeight + 40, 40, 8));
        // The purse text carries sprite tags for gold and points, which would show as plain text
        // without this.
        purse.Rich = true;
        // Starts inactive and is given to the screen fade, which gets it each time the shop opens
        // or closes.
        var block = new SceneObject("InputBlock").Fill().With(new HitArea()).Inactive();
        var shop = new GuildPointShopPopup
        {
            screen = page,
            inputBlock = block,
            contents = grid,
            cell = Cell,
            goldpointText = purse,
            snap = strip,
            bannerItemParent = banners,
            banner = Banner,
            pageParent = marks,
            page = () => Kit.Picture("Mark", Art.Disc).Sized(12),
            scrollRect = scroll,
        };
        // The page must start inactive: the popup takes its active state to mean that the shop is
        // shown, and opens the shop on the first goods only if it isn't. The block is a sibling of
        // the page, so hiding the page doesn't hide the block.
        return ScreenRoot.Create("PointShop", Layer.GameUI, Order, page.Fill().Inactive(), block).With(shop)
            .Calling(exit, shop.OnExit).Calling(winners, shop.OnWinner).Calling(history, shop.OnHistory);
    }

    static SceneObject Banner()
    {
        // The picture stays empty until the banner's record arrives and its image has loaded.
        var built = Kit.Pressable("Banner", out var button, Kit.Picture("Picture", null, BannerWidth, BannerHeight).Out(out Sprite picture));
        var item = new PointShopBannerItem { image = picture };
        button.Clicked += item.OnClick;
        return built.With(item);
    }

    static SceneObject Cell()
    {
        var upper = Kit.Tag("Upper", Tone.Ruby, out var upperText, "", 28).Wide(200).Pivoted(Anchor.Top).At(Anchor.Top, 0, 0).Inactive();
        // This group and the two after it are not made inactive here. UpdateContent hides all
        // three as soon as the popup has added the cell, then shows the right one.
        var exchange = new SceneObject("Exchange",
            Kit.Label("Title", out var exchangeTitle, TextStyle.Heading with { Size = 22 }).Sized(250, 32).At(Anchor.Top, 0, -40),
            Kit.Picture("Picture", null, 120, 100).At(0, 8).Out(out Sprite exchangePicture),
            Kit.Label("Price", out var exchangePrice, TextStyle.Amount).Rich().Sized(240, 32).At(Anchor.Bottom, 0, 28)).Fill();
        var buy = new SceneObject("Buy",
            Kit.Label("Title", out var buyTitle, TextStyle.Heading with { Size = 22 }).Sized(250, 32).At(Anchor.Top, 0, -40),
            Kit.Picture("Picture", null, 112, 90).At(0, 12).Out(out Sprite buyPicture),
            Kit.Label("Sub", out var buySub, TextStyle.Small with { Size = 15 }).Sized(250, 22).At(0, -46),
            Kit.Pill("Price", out var buyPrice, "", 40).Wide(200).At(Anchor.Bottom, 0, 28)).Fill();
        // The price is written with a point sprite in front, so the pill has to read tags.
        buyPrice.Rich = true;
        var gaugeObject = Kit.Gauge("Gauge", out var gauge, Tone.Jade).Sized(220, 18).At(0, -44);
        var apply = new SceneObject("Apply",
            Kit.Label("Title", out var applyTitle, TextStyle.Heading with { Size = 22 }).Sized(250, 32).At(Anchor.Top, 0, -40),
            Kit.Picture("Picture", null, 104, 84).At(0, 14).Out(out Sprite applyPicture),
            Kit.Tag("Mine", Tone.Violet, out var mine, "", 26).Wide(150).At(Anchor.TopRight, -8, -70).Out(out var mineTag),
            gaugeObject,
            Kit.Label("Count", out var count, TextStyle.Small with { Size = 15 }).Rich().Sized(220, 20).At(0, -66),
            Kit.Label("Price", out var applyPrice, TextStyle.Amount).Rich().Sized(240, 32).At(Anchor.Bottom, 0, 24)).Fill();
        mine.Rich = true;
        var locked = Kit.Box("Lock", CellWidth, CellHeight,
            Kit.Picture("Shade", Art.Rounded).Fill().Tinted(new Color(0, 0, 0, 0.55f)),
            Kit.Label("Text", out var lockText, TextStyle.Body).Rich().Sized(240, 40)).Inactive();
        // Wrapped and 80 tall because a daily limit puts its countdown on a second line under the
        // sold-out words.
        var soldOut = Kit.Box("SoldOut", CellWidth, CellHeight,
            Kit.Picture("Shade", Art.Rounded).Fill().Tinted(new Color(0, 0, 0, 0.55f)),
            Kit.Label("Text", out var soldOutText, TextStyle.Heading).Rich().Wrapped().Sized(240, 80)).Inactive();
        var tile = Kit.Tile("Tile", CellWidth, CellHeight, exchange, buy, apply, upper, locked, soldOut);
        // The button wraps the whole tile, and the component goes on this outer object, where the
        // popup looks for it. The background that changes between buying and applying is the
        // sprite of the tile inside.
        var cell = Kit.Pressable("Goods", out var button, tile);
        var item = new GuildPointShopItem
        {
            goExchange = exchange,
            lbExchangeMain = exchangeTitle,
            imgExchange = exchangePicture,
            lbExchangePrice = exchangePrice,
            goBuy = buy,
            lbBuyMain = buyTitle,
            lbBuyMainSub = buySub,
            imgBuyMain = buyPicture,
            lbButton = buyPrice,
            goApply = apply,
            lbApplyMain = applyTitle,
            lbApplyPrice = applyPrice,
            imgApplyMain = applyPicture,
            goApplyApply = mineTag,
            lbApply = mine,
            gauge = gauge,
            lbGauge = count,
            goUpper = upper,
            lbUpper = upperText,
            goLock = locked,
            lbLock = lockText,
            goSoldout = soldOut,
            lbSoldout = soldOutText,
            button = button,
            back = tile.Require<Sprite>(),
            applyBack = Art.LitRow,
            buyBack = Art.Row,
            buyUpperLabelPosition = new Vector2(0, -14),
            applyUpperButtonPosition = new Vector2(0, -14),
        };
        return cell.With(item);
    }
}
