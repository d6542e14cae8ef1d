/*
 * Builds the two popups that follow a press on a cell: the goods in full, and the notice of a
 * product bought. One layout serves both buying and applying, so it holds two action buttons, two
 * close buttons and both a count line and a gauge, of which GuildPointShopDetailPopup shows the
 * ones that fit the goods. Everything is passed to the panel by reference, and the buttons are
 * wired to its methods at the end.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.PointShopDetail;

/// <summary>The goods' popup, with its burst for an entry taken, and the popup of a product bought.</summary>
static class DetailLayout
{
    /// <summary>
    /// The names tie this to other code: the clip is played as "animation" by the goods' popup, and
    /// the motions find their pictures as "Star" and "Rays". Renaming one side alone breaks the
    /// burst.
    /// </summary>
    static readonly Rig _success = Rig.Effect(() =>
        [Kit.Picture("Rays", Art.Rays).Sized(360).Tinted(Palette.Gold), Kit.Picture("Star", Art.Star).Sized(120)])
        .Clip("animation", Motion.Burst("Star"), Motion.Shine("Rays", 180));

    [Popup(GuildPointShopDetailPopup.Id, IsUnique = true)]
    static SceneObject Build()
    {
        var popup = Kit.Popup(GuildPointShopDetailPopup.Id, "B_MAIN_POINTSHOP", 900, 600, out var buyClose,
            Kit.Row(
                Kit.Column(
                    Kit.Well("Frame", 280, 240,
                        Kit.Glow(230).Out(out Sprite glow),
                        Kit.Picture("Picture", null, 200, 170).Out(out Sprite picture),
                        Kit.Tag("Mine", Tone.Violet, out var mine, "", 30).Wide(200).At(Anchor.Top, 0, -8).Out(out var mineTag),
                        // An entry taken bursts on the goods, beside its words rather than over them.
                        RigPlayer.Create("Burst", _success, out var burst))
                        .Out(out Sprite frame),
                    Kit.Label("Bottom", out var bottom, TextStyle.Small).Rich().Tall(28),
                    Kit.Column(
                        Kit.Gauge("Bar", out var gauge, Tone.Jade).Sized(260, 18),
                        Kit.Label("Count", out var count, TextStyle.Small).Rich().Tall(24)).Named("Gauge").Spaced(4).Tall(48).Out(out var gaugeGroup))
                    .Spaced(8).Wide(290),
                Kit.Column(
                    Kit.Label("Title", out var title, TextStyle.Heading with { Size = 28 }).Rich().AlignLeft().Tall(40),
                    Kit.Tile("Notice", 520, 120,
                        Kit.Label("First", out var first, TextStyle.Body).Wrapped().Rich().AlignLeft().AlignTop().Fill(16, 12, 16, 12))
                        .Out(out Sprite notice),
                    Kit.Label("Second", out var second, TextStyle.Small).Wrapped().Rich().AlignLeft().AlignTop().Flex(),
                    Kit.Row(
                        Kit.Button("Buy", Tone.Jade, "", out var buy).Sized(ButtonWidth, 60),
                        Kit.Button("Enter", Tone.Amber, "", out var enter).Sized(ButtonWidth, 60)).AlignRight().Tall(60)).Spaced(8).Flex()).Spaced(24).Fill(),
            new SceneObject("Success", Kit.Label("Text", "T_POINTSTORE_APPLY_SUCCESS", TextStyle.Big)).With(new AlphaGroup { Alpha = 0 }).Fill().Out(out var success)
                .Inactive(),
            new SceneObject("InputLock").Fill().With(new HitArea()).Out(out var inputLock).Inactive());
        // A second close button, for goods applied for. The popup's own one serves goods bought,
        // and Initialize leaves just one of the two visible.
        popup.Add(Kit.IconButton("CloseEntry", "close", out var applyClose).At(Anchor.TopRight, 18, 18));
        var okLabel = buy.Caption();
        var applyLabel = enter.Caption();
        // Captions start empty and later get either a price with a point sprite or a message from
        // the server, so both must read tags.
        okLabel.Rich = applyLabel.Rich = true;
        mine.Rich = true;
        // In each background the picture for applying comes before the one for buying; swapped,
        // the goods would take the other kind's colours. The gold effect starts from the goods'
        // picture, which is why its owner is passed as goldPosition.
        var panel = new GuildPointShopDetailPopup
        {
            CloseButton = buyClose,
            picture = picture,
            title = title,
            firstText = first,
            secondText = second,
            goApply = mineTag,
            mainTopLabel = mine,
            mainBottomStringLabel = bottom,
            mainBottomGauge = gaugeGroup,
            mainBottomGaugeLabel = count,
            mainBottomGaugeImage = gauge,
            okButton = buy,
            btApplyButton = enter,
            okPointLabel = okLabel,
            okPointLabel2 = applyLabel,
            backgrounds =
            [
                new(frame, Art.LitField, Art.Well),
                new(notice, Art.LitRow, Art.Row),
                new(glow, Art.Halo, Art.Glow),
            ],
            goldPosition = picture.Owner,
            inputLock = inputLock,
            buyCloseButton = buyClose,
            applyCloseButton = applyClose,
            successText = success,
            successAnimation = burst,
        };
        // Wired by hand because only buyClose is given to the panel as its CloseButton.
        applyClose.Clicked += panel.PopupClose;
        return popup.With(panel).Calling(buy, panel.OnOK).Calling(enter, panel.OnApply);
    }

    /// <summary>A price fits in this; a message in place of the price takes twice as much.</summary>
    const float ButtonWidth = 260;

    [Popup(PointShopSuccessPopup.Id)]
    static SceneObject Success()
    {
        // Opened by the goods' popup after a product other than gold is bought outright. Title and
        // text are left empty here and handed to the panel, as they depend on the result.
        var popup = Kit.Popup(PointShopSuccessPopup.Id, "", 640, 420,
            Kit.Column(
                Kit.Picture("Gift", Art.Gift, 120, 100),
                Kit.Label("Text", out var contents, TextStyle.Body).Wrapped().Rich().Flex(),
                Kit.Button("OK", Tone.Jade, "B_OK", out var ok).Sized(232, 60)).Spaced(12).Fill())
            .OutTitle(out var title);
        var panel = new PointShopSuccessPopup { contents = contents, title = title };
        return popup.With(panel).Calling(ok, panel.OnClick);
    }
}
