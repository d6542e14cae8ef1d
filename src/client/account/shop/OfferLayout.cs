/*
 * Builds the scene objects for the special offer: a round button that waits hidden in its box, and
 * the popup with a showcase on one side and clock, text, price and buttons on the other. Both
 * follow one pattern: the Kit calls hand out labels, buttons and sprites through out variables,
 * and a component added at the end receives them. The layout sets no offer data itself;
 * PanelSpecialBuy.Initialize writes the texts, prices and grade picture and starts the clock.
 */
using Pelanware.Lobby;

namespace Pelanware.Account.Shop;

/// <summary>The special offer, and the main screen's button that leads to it.</summary>
public static class OfferLayout
{
    const float ButtonSize = 68;

    /// <summary>
    /// The clip addresses the picture by its name, "Gift", so the two strings must stay equal.
    /// </summary>
    static readonly Rig _gift = new Rig(() => [Kit.Picture("Gift", Art.Gift, 84, 68), Fx.Twinkles(60, 60, 1.5f)])
        .Clip("idle", Motion.Sway("Gift", 9, 0.35f).Times(2), Motion.Hold("", 2.6f));

    /// <summary>A place into which the button slides when the server shows it.</summary>
    public static SceneObject Button()
    {
        var disc = Kit.Surface("Disc", Art.RoundButton(Tone.Violet), ButtonSize, ButtonSize,
            RigPlayer.Create("Gift", _gift, "idle").At(0, 4),
            Kit.Tag("Time", Tone.Ruby, out var time, height: 26).Padded(4, 0).Wide(88).At(0, -44));
        // The chain runs from left to right: tap, look and slide must have been handed out before
        // HurryUpButton takes them. The offset of -160 is more than twice the button's width of
        // 68.
        var button = Kit.Pressable("HurryUp", out var tap, disc)
            .With(new AlphaGroup(), out var look)
            .With(new DisablePositionSetter { disableOffset = new(-160, 0), time = 0.4f, curve = Curve.EaseOut }, out var slide)
            .With(new HurryUpButton { lbTime = time, Button = tap, Look = look, Slide = slide });
        // Only the button starts inactive. The box around it stays active and keeps its 68 by 68
        // place.
        return Kit.Box("Offer", ButtonSize, ButtonSize, button.Keyed("HurryUp").Inactive());
    }

    /// <summary>
    /// Both grade lists come from GradeLook.All in the same order, because PanelSpecialBuy finds an
    /// index in the keys and uses it in the images. It lowers the server's grade before the search,
    /// so a key with a capital letter would never match. The column starts at 504, which leaves 24
    /// beside the showcase of 480.
    /// </summary>
    [Popup(PanelSpecialBuy.Id, IsUnique = true, BuildsAheadIn = "Main")]
    static SceneObject Build() => Kit.Popup(PanelSpecialBuy.Id, "T_OFFER_TITLE", 980, 540, out var close,
            ShopArt.Showcase("Goods", Tone.Violet, 480, 0,
                Kit.Rays(420).At(0, 10),
                RigPlayer.Create("Pile", ShopArt.Piles, "gold_6").At(0, 40).Scaled(1.7f),
                Kit.Picture("Grade", Art.Crown, 104, 96).At(Anchor.TopLeft, 16, -16).Out(out Sprite grade),
                Kit.Label("Amount", out var gold, TextStyle.Banner with { Font = Font.Black, Size = 60 }).Sized(420, 76)
                    .At(0, -156)).Down(Anchor.Left, 480),
            Kit.Column(
                Kit.Well("Clock", 0, 108, Kit.Column(
                    Kit.Label("Word", "T_OFFER_ENDS_IN", TextStyle.Small),
                    Kit.Row(Kit.Icon("hourglass"), Kit.Label("Time", out var time, TextStyle.Big).Sized(200, 52)).Tall(52))
                    .Spaced(2).Fill(8)),
                Kit.Label("Text", out var text).Wrapped().Rich().Flex(),
                Kit.Label("Price", out var price, TextStyle.Big with { Size = 44 }),
                Kit.Button("Buy", Tone.Jade, "B_BUY", out var buy, "shop").Sized(340, 72).FontSize(28),
                Kit.Button("PayOnWeb", Tone.Sapphire, "B_SHOP_PAY_ON_WEB", out var web, "globe").Sized(340, 48).FontSize(20))
                .Spaced(12).Fill(504, 0, 0, 0))
        .With(new PanelSpecialBuy
        {
            CloseButton = close,
            lbTime = time,
            lbGold = gold,
            lbText = text,
            lbCash = price,
            btBuy = buy,
            btCash = web,
            spGrade = grade,
            gradeKeyList = [.. GradeLook.All.Select(look => look.Name)],
            gradeImageList = [.. GradeLook.All.Select(look => look.Badge)],
        });
}
