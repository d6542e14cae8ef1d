/*
 * Builds the point exchange popup and wires its buttons to a GuildPointShopExchangePopup. The loop
 * makes the row buttons first, since the popup's tree takes them as children; the panel comes
 * after the tree, because it needs the labels and buttons handed out while the tree is built.
 * Clicks are attached last, when the panel they call exists.
 */
using Pelanware.Lobby;

namespace Pelanware.Guild.PointShopExchange;

/// <summary>The exchange: a button for each row of points, the sums, and OK.</summary>
static class ExchangeLayout
{
    /// <summary>
    /// Four tiles of 220 with three gaps of 16 take 928 of the popup's 1040 width, so a fifth would
    /// not fit. Rows the server doesn't fill are hidden later by the panel.
    /// </summary>
    const int Rows = 4;

    [Popup(GuildPointShopExchangePopup.Id, IsUnique = true)]
    static SceneObject Build()
    {
        List<Label> amounts = [];
        List<Button> rows = [];
        List<SceneObject> choices = [];
        for (var index = 0; index < Rows; index++)
        {
            var choice = Kit.Pressable($"Row{index}", out var button, Kit.Tile("Tile", 220, 120,
                Kit.Picture("Gold", Art.GoldPile(index + 2), 72, 56).At(0, 18),
                Kit.Label("Amount", out var amount, TextStyle.Amount).Sized(200, 32).At(Anchor.Bottom, 0, 20)));
            // Label and button are added in the same pass, so one index means the same row in both
            // lists and in the server's list.
            amounts.Add(amount);
            rows.Add(button);
            choices.Add(choice);
        }
        var popup = Kit.Popup(GuildPointShopExchangePopup.Id, "T_POINTSTORE_EXCHANGE_TITLE", 1040, 560, out var close,
            Kit.Column(
                Kit.Row(choices).Spaced(16).Fitted().Tall(124),
                Kit.Well("Sums", 0, 0,
                    Kit.Column(
                        Sum("Have", "T_POINTSTORE_HAVE_POINT", out var have),
                        Sum("Use", "T_POINTSTORE_USE_POINT", out var use),
                        Sum("Gold", "T_POINTSTORE_GET_GOLD", out var gold),
                        Sum("After", "T_POINTSTORE_AFTER_GOLD", out var after)).Spaced(4).Fill(32, 12, 32, 12)).Flex(),
                Kit.Row(
                    Kit.Button("Reset", Tone.Lacquer, "B_POINTSTORE_RESET", out var reset, "refresh").Sized(200, 60),
                    Kit.Button("OK", Tone.Jade, "B_POINTSTORE_EXCHANGE", out var ok, "swap").Sized(260, 60)).Spaced(24).Tall(60))
                .Spaced(12).Fill());
        var panel = new GuildPointShopExchangePopup
        {
            CloseButton = close,
            label = amounts,
            rows = rows,
            havePoint = have,
            usePoint = use,
            buyGold = gold,
            afterGold = after,
            onOkButton = ok,
        };
        // Each pass of this foreach has its own index for the lambda to capture. The variable of
        // the for loop above is shared by its passes and would read 4 at every click.
        foreach (var (index, row) in rows.Index())
            row.Clicked += () => panel.OnClick(index);
        return popup.With(panel).Calling(reset, panel.Refresh).Calling(ok, panel.OnOK);
    }

    static SceneObject Sum(string name, string caption, out Label value) => Kit.Row(name, 40,
        Kit.Label("Caption", caption, TextStyle.Body).AlignLeft().Flex(),
        Kit.Label("Value", out value, TextStyle.Amount with { Size = 26 }).AlignRight().Wide(260));
}
