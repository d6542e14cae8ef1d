namespace Pelanware.Games.Show.Views;

/// <summary>The dealer at the head of the table, who can be tipped: a tap shows the tip button for a while.</summary>
public sealed class Show_NPC : TableHost
{
    static readonly Rig _figure = Figure("show/table:dealer", 64, 30);

    protected override bool Clicks => true;

    public static SceneObject Build() => new SceneObject("NPC",
            Pressable("Dealer", _figure, out var figure),
            TipButton("DealerTip", "GT_SHOW_TIP", out var tip),
            // Where tips come down, at the dealer's hands.
            new SceneObject("TipSpot").At(0, -44).Registered("NPCTip"))
        .With(new Show_NPC { id = nameof(Show_NPC), figure = figure, tipBtn = tip });
}
