/*
 * Builds two popups from one layout: Create sells a new guild and Extend more days, and the flag
 * they pass to Build picks the texts, the height, the end date and the type of purchase. The
 * widgets of the rows go into parallel lists, so one index means the same goods in each. A
 * GuildCreateBuy takes the lists, and its Initialize fills the rows and hides the spare ones.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.CreateBuy;

/// <summary>The goods of a new guild and those of an extension: a radio row for each, the terms, and the pay button.</summary>
static class CreateBuyLayout
{
    const int Rows = 4;
    /// <summary>
    /// Height is meant for all four rows. Initialize takes off 78 (72 + 6) for each unused one, so
    /// two goods give 560 - 156 = 404.
    /// </summary>
    const float RowHeight = 72, RowSpacing = 6, Height = 560;

    /// <summary>The extension's end date and its spacing, which the new guild's form has not.</summary>
    const float EndDateHeight = 32, EndDateRoom = EndDateHeight + 8;

    [Popup(GuildCreateBuy.Id)]
    static SceneObject Create() => Build(GuildCreateBuy.Id, "T_GUILD_MAKE_TITLE", extension: false);

    [Popup(GuildCreateBuy.ExtensionId)]
    static SceneObject Extend() => Build(GuildCreateBuy.ExtensionId, "T_GUILD_EXTENSION_TITLE", extension: true);

    static SceneObject Build(string id, string title, bool extension)
    {
        var group = new ToggleGroup();
        List<Label> names = [], prices = [], bonuses = [];
        List<SceneObject> badges = [], rows = [];
        List<Toggle> toggles = [];
        for (var index = 0; index < Rows; index++)
        {
            var row = Kit.Row($"Goods{index}", RowHeight,
                Kit.Radio("Pick", "", out var pick, group).Wide(48),
                Kit.Emblem("guild", 48, Tone.Amber),
                Kit.Label("Name", out var name, TextStyle.Body with { Size = 24 }).Rich().AlignLeft().Flex(),
                Kit.Tag("Bonus", Tone.Ruby, out var bonus, "", 30).Wide(120).Out(out var badge),
                Kit.Label("Price", out var price, TextStyle.Amount with { Size = 26 }).AlignRight().Wide(140));
            names.Add(name);
            prices.Add(price);
            bonuses.Add(bonus);
            badges.Add(badge);
            rows.Add(row);
            toggles.Add(pick);
        }
        // Set before the Changed handlers are attached, as the panel does not exist yet;
        // Initialize selects the first goods itself for the end date.
        toggles[0].IsOn = true;
        var terms = Kit.Check("Terms", "T_GUILD_MAKE_AGREE", out var check);
        var endDate = Kit.Label("EndDate", out var guide, TextStyle.Body with { Size = 20 }).Rich().Tall(extension ? EndDateHeight : 0);
        // An extension comes to 600: 560, 32 for the end date and 8 for the column's spacing.
        var height = extension ? Height + EndDateRoom : Height;
        // The label stays in the column but hidden; the panel gets null for it, which makes
        // OnSelect return at once.
        if (!extension)
            endDate.Inactive();
        var popup = Kit.Popup(id, title, 820, height, out var close,
            Kit.Column(
                Kit.Label("Guide", extension ? "T_GUILD_EXTENSION_TEXT" : "T_GUILD_MAKE_TEXT", TextStyle.Paragraph).Wrapped().Tall(52),
                Kit.Column(rows).Named("Goods").Spaced(RowSpacing).AlignTop().Flex(),
                endDate,
                terms,
                Kit.Button("Pay", Tone.Amber, "B_GUILD_PAY", out var pay, "coins").Sized(260, 60)).Spaced(8).Fill());
        var panel = new GuildCreateBuy
        {
            CloseButton = close,
            shopItemNameList = names,
            shopItemPriceList = prices,
            saleItemList = badges,
            saleLabelItemList = bonuses,
            toggles = toggles,
            rows = rows,
            fullHeight = height,
            rowStep = RowHeight + RowSpacing,
            payment = pay,
            check = check,
            endDateGuide = extension ? guide : null,
            type = extension ? GuildCreateBuy.Extension : BuySelector.GuildBuySelector.NewGuild,
        };
        // The loop's variables are new on each turn, so each handler keeps its own index. A toggle
        // going off is ignored, as the one that goes on reports the choice.
        foreach (var (index, toggle) in toggles.Index())
            toggle.Changed += on => { if (on) panel.OnSelect(index); };
        check.Changed += panel.OnCheck;
        return popup.With(panel).Calling(pay, panel.Buy);
    }
}
