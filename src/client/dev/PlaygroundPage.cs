/*
 * Builds a page for trying input by hand: a tabbed, scrolling quest list beside a panel with a
 * card to flip, a press counter and a text echo. Handlers are local and change the pieces
 * directly, so nothing outlives the page. The two panels and their gap take 760 + 24 + 440 = 1224
 * of the width.
 */
namespace Pelanware.Dev;

/// <summary>One of each thing that answers the mouse or the keys.</summary>
static class PlaygroundPage
{
    [DeveloperPage("Playground", Order = -20)]
    static SceneObject Build() => Kit.Row(Quests(), Widgets()).Spaced(24).Fill(0, 24, 0, 0);

    static SceneObject Quests()
    {
        var list = Kit.List("Quests", out var scroll);
        var tabs = Kit.Tabs("Tabs", out var periods, ("Daily", "T_DEV_DAILY"), ("Weekly", "T_DEV_WEEKLY"));
        periods[0].Clicked += () => Show(1, 12);
        periods[1].Clicked += () => Show(13, 3);
        // Fills the list for the first tab, since the handlers above run only on a click.
        Show(1, 12);
        return Kit.Popup("Panel", "T_DEV_QUESTS", 760, 570, Kit.Column(tabs, list.Flex()).Spaced(12).AlignLeft().Fill());

        void Show(int first, int count)
        {
            scroll.Content.DestroyChildren();
            scroll.Content.Add(Enumerable.Range(first, count).Select(QuestRow));
            // Returns to the top, as the previous tab may have been scrolled further than the new
            // rows reach.
            scroll.Offset = 0;
        }
    }

    static SceneObject QuestRow(int number)
    {
        var row = Kit.Row($"Quest{number}", height: 88,
            Kit.Emblem("quest"),
            Kit.Column(Kit.Label("Name", out var name), Kit.Gauge("Progress", out var progress)),
            Kit.Gold("Reward", out var reward).Wide(120).AlignLeft(),
            Kit.Button("Claim", Tone.Jade, "B_DEV_CLAIM", out var claim).Wide(128));
        name.Text = STM.Format("M_DEV_QUEST", number * 5);
        progress.Show(10, number * 5);
        reward.Text = (number * 5000L).ToNumberString();
        // Reads the gauge, so it has to follow progress.Show. Quest 2 has 10 of 10 and can be
        // claimed; quest 3 has 10 of 15 and cannot.
        claim.Interactable = progress.Value == 1;
        // The claim is not stored: choosing a tab rebuilds the rows and makes it claimable again.
        claim.Clicked += () => claim.Interactable = false;
        return row;
    }

    static SceneObject Widgets()
    {
        var card = Kit.Card("Card", rank: 12, suit: 3, width: 110);
        var buttons = Kit.Column(
            Kit.Button("Flip", Tone.Amber, "B_DEV_FLIP", out var flip, icon: "refresh").Wide(200),
            Kit.Button("Press", Tone.Jade, "B_DEV_PRESS", out var press).Wide(200).Add(Kit.Badge(out var presses)));
        var mixed = Kit.Label("Mixed", "M_DEV_MIXED", TextStyle.Paragraph).Wrapped().AlignLeft();
        var panel = Kit.Panel("Widgets", 440, 570, Kit.Column(
            Kit.Row(card, buttons.Spaced(20)).Spaced(40),
            Kit.Input("Name", "M_DEV_NAME", out var name, icon: "user").Wide(376),
            Kit.Label("Echo", out var echo, TextStyle.Small).Tall(24),
            Kit.Well("Well", 376, 0, mixed.Fill(16)).Flex())
            .Spaced(14).Fill(32));
        flip.Clicked += () => flip.StartRoutine(Flip(card, flip));
        press.Clicked += () => presses.Count++;
        name.Changed += text => echo.Text = STM.Format("M_DEV_HELLO", text);
        return panel;
    }

    static IEnumerator Flip(SceneObject card, Button button)
    {
        // Blocks a second flip during the turn, which would start from a half-turned angle and
        // compete for the card.
        button.Interactable = false;
        // Taken once, before the ramp, so each flip adds half a turn to where the last one ended.
        var from = card.LocalEuler.Y;
        yield return Ramp.Over(0.6f, t => card.LocalEuler = new Vector3(0, from + 180 * t, 0));
        button.Interactable = true;
    }
}
