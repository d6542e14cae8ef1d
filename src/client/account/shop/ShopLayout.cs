/*
 * Builds the shop popup: tabs, web button and gold on top, a grid of packs in the middle, and a
 * note for the platform at the bottom. Pack makes the cells first; the same cells then go into the
 * grid and to PanelShop, which fills and shows them when a goods list arrives. Until then the
 * cells and the web button are inactive.
 */
using Pelanware.Lobby;
using Pelanware.Lobby.Panels;

namespace Pelanware.Account.Shop;

/// <summary>The popup "Shop".</summary>
static class ShopLayout
{
    /// <summary>
    /// Three columns of 360 take 1080 of the popup's 1168, so a wider pack soon needs a wider
    /// popup.
    /// </summary>
    const float PackWidth = 360, PackHeight = 218;

    /// <summary>
    /// One cell is made for each tone, so the length of this array is also the largest number of
    /// packs the shop can show: six, in two rows of three.
    /// </summary>
    static readonly Tone[] _packTones = [Tone.Teal, Tone.Jade, Tone.Sapphire, Tone.Violet, Tone.Copper, Tone.Ruby];

    static readonly Rig _eventTag = new Rig(() => [Kit.Tag("Tag", Tone.Amber, out _, "T_SHOP_EVENT", 28)])
        .Clip("animation", Motion.Pulse("Tag", 1, 1.1f));

    [Popup(PanelShop.Id, IsUnique = true, BuildsAheadIn = "Main")]
    static SceneObject Build()
    {
        // The order here is store, then web, the reverse of PanelShop's numbers, where web is 0
        // and store is 1. Tabs are therefore handed over by name below and not by those numbers.
        var tabs = TabStrip.Buttons(("StoreTab", "B_SHOP_STORE"), ("WebTab", "B_SHOP_WEB"));
        // ConvertAll builds the cells at once. A lazy Select would run Pack again for each reader,
        // and the panel would fill other cells than those in the grid.
        var packs = Array.ConvertAll(_packTones, Pack);
        return Kit.Popup(PanelShop.Id, "B_MAIN_SHOP", 1168, 626, out var close,
                Kit.Row(
                    Tab(tabs[0], out var storeIsNew),
                    Tab(tabs[1], out var webIsNew),
                    Kit.Spacer(),
                    Kit.Button("PayOnWeb", Tone.Sapphire, "B_SHOP_PAY_ON_WEB", out var web, "globe").Sized(280, 48).FontSize(20)
                        .Inactive(),
                    Kit.GoldPill("Gold", out var gold, 48).Wide(256)).Across(Anchor.Top, 52),
                Kit.Grid(3, PackWidth, PackHeight, packs.Select(pack => pack.Owner)).Named("Packs").Fill(0, 64, 0, 32),
                Kit.Box("Footer", 0, 0, new SceneObject("Selector").With(new ShopSelector
                {
                    AndroidShop = () => Note("M_SHOP_NOTE"),
                    IOSShop = () => Note("M_SHOP_NOTE_IOS"),
                })).Across(Anchor.Bottom, 28, -6))
            .With(new PanelShop
            {
                CloseButton = close,
                itemList = packs,
                mygold = gold,
                inappBtn = tabs[0],
                cashBtn = tabs[1],
                inappNewTag = storeIsNew,
                cashNewTag = webIsNew,
                WebButton = web,
            });
    }

    /// <summary>
    /// The tag is a child of the tab, so it disappears along with it.
    /// </summary>
    static SceneObject Tab(Button tab, out SceneObject newTag) =>
        tab.Owner.Sized(188, 48).Add(newTag = Kit.Tag("New", Tone.Ruby, out _, "T_SHOP_NEW", 24).At(Anchor.TopRight, 4, 12));

    /// <summary>
    /// Called from ShopSelector's functions when that component starts, so only the note for the
    /// current platform is built.
    /// </summary>
    static SceneObject Note(string text) =>
        Kit.Row(Kit.Icon("shield", 22, Palette.Muted), Kit.Label("Text", text, TextStyle.Small)).Spaced(8).Fitted();

    /// <summary>
    /// Makes one empty cell and returns its component, through whose Owner the grid reaches the
    /// scene object.
    /// </summary>
    static ItemShop Pack(Tone tone)
    {
        var onArt = TextStyle.Caption with { Font = Font.Black };
        // Pile and amounts sit at -84 and 84, mirrored about the middle. The strike is a child of
        // the basic amount and so shows and hides with it.
        var look = ShopArt.Showcase("Look", tone, PackWidth, PackHeight,
            RigPlayer.Create("Pile", ShopArt.Piles, out var pile).At(-84, -8).Scaled(0.9f),
            Kit.Box("Amounts", 172, 72,
                Kit.Label("Basic", out var basic, onArt with { Size = 20, Color = Palette.Cream }).Sized(172, 28).At(0, 22)
                    .Add(Kit.Picture("Strike", Art.Capsule).Sized(112, 3).Turned(5).Tinted(Palette.Bad)),
                Kit.Label("Amount", out var amount, TextStyle.Banner with { Font = Font.Black, Size = 32 }).Sized(160, 44))
                .At(84, 24),
            Kit.Surface("Price", Art.Button(Tone.Amber), 156, 56,
                Kit.Label("Text", out var price, new TextStyle(Font.Black, 22, Palette.Ink)).Rich().Fill(10, 4, 10, 6))
                .At(84, -56),
            Kit.Surface("Bonus", "shop/seal", 80, 80,
                Kit.Label("Percent", out var percent, onArt with { Size = 23 }).Sized(62, 28).At(0, 9),
                Kit.Label("Word", "T_SHOP_BONUS", onArt with { Size = 14 }).Sized(60, 22).At(0, -12))
                .At(Anchor.TopLeft, 2, -2).Out(out var bonus),
            RigPlayer.Create("Event", _eventTag, out var eventTag).At(84, 82));
        var cell = new ItemShop
        {
            mainImage = pile,
            eventTag = eventTag,
            bonusObject = bonus,
            bonusPer = percent,
            bonusText = basic,
            payText = price,
            receiveText = amount,
        };
        // The result can be dropped because With ties the cell to the object. It starts inactive,
        // and RefreshItem activates it once there is a pack for it.
        Kit.Pressable("Pack", out _, look).With(cell).Calling(cell.OnClick).Inactive();
        return cell;
    }
}
