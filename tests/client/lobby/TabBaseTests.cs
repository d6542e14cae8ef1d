/*
 * Checks that a tab strip changes over time: a click starts the change, and the event comes only
 * when it ends.
 */
using Pelanware.Lobby.Panels;

namespace Pelanware.Tests.Client.Lobby;

public sealed class TabBaseTests : StageTest
{
    [Fact]
    public void A_change_keeps_every_tab_in_its_place_ignores_taps_meanwhile_and_reports_at_its_end()
    {
        var row = TabStrip.Create("Tabs", out var tabs, ("A", ""), ("B", ""), ("C", ""));
        tabs[1].Owner.With(new TabChild { unActiveSize = new(200, 57), activeSize = new(150, 45) });
        Stage.Instantiate(row.With(new TabBase { tabList = tabs }, out var strip));
        List<int> reported = [];
        strip.onTabEvent += reported.Add;
        Assert.Equal([5, 177, 382], tabs.Select(tab => tab.Owner.AnchoredPosition.X));

        tabs[1].Click();
        // This tap falls within the change, so 2 must never be reported.
        tabs[2].Click();
        Assert.Empty(reported);
        RunSeconds(0.4);

        Assert.Equal([1], reported);
        Assert.Equal([5, 177, 382], tabs.Select(tab => tab.Owner.AnchoredPosition.X));
        // The clicked tab ends at 200 by 57, the pair it was given as unActiveSize, and can no
        // longer be tapped.
        Assert.Equal([new(167, 45), new(200, 57), new(167, 45)], tabs.Select(tab => tab.Owner.SizeDelta));
        Assert.Equal([true, false, true], tabs.Select(tab => tab.Interactable));
    }
}
