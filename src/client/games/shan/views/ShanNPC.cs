/*
 * Builds the house figure with its tip button and speech balloon, and runs the balloon. SetMsg
 * writes the text, plays a voice line chosen by ShanDealer's dealerCount, and fades the balloon in
 * through MsgAlphaTween; fading it out takes a separate call with 0.
 */
namespace Pelanware.Games.Shan.Views;

/// <summary>The figure at the head of the table, who speaks for the house and can be tipped.</summary>
public sealed class ShanNPC : TableHost
{
    const float msgAlphaTime = 0.25f;

    static readonly Rig _figure = Figure("shan/table:dealer", 68, 32);

    /// <summary>
    /// Set when SetMsg sees a count of 1 and kept until it sees 3, so that further messages at 1 do
    /// not repeat the voice.
    /// </summary>
    bool bLastDealer;

    public required AlphaGroup msgBG { get; init; }
    public required Label msgText { get; init; }

    public static SceneObject Build() => new SceneObject("NPC",
            Pressable("Figure", _figure, out var figure),
            new SceneObject("TipSpot").At(0, -44).Registered("NPCTip"),
            Kit.Surface("Balloon", Art.Paper, 0, 0,
                    Kit.Label("Text", out var text, new TextStyle(Font.Bold, 18, Palette.Ink)).Wrapped(),
                    Kit.Picture("Tail", Art.PaperTail).At(Anchor.Top, 0, 10).Pivoted(Anchor.Bottom).Turned(180).OutsideLayout())
                .Pivoted(Anchor.Top).With(new ColumnLayout { MaxWidth = 300 }).Padded(16, 11).Fitted().At(0, -BalloonDrop)
                .Sorted(Layer.WorldForward, 5).With(new AlphaGroup { Alpha = 0 }, out var balloon),
            TipButton("Tip", "GT_SHAN_TIP", out var tip))
        .Registered("NPC").With(new ShanNPC { id = "NPC", msgBG = balloon, msgText = text, figure = figure, tipBtn = tip });

    /// <summary>Shows a text, and calls out the bank's last three rounds.</summary>
    public void SetMsg(string msg)
    {
        msgText.Text = msg;
        var left = ResourceContainer.Get<ShanDealer>().dealerCount;
        // Counts of 3, 2 and 1 play F_SKM_018, F_SKM_019 and F_SKM_020.
        if (left is 3 or 2 || (left == 1 && !bLastDealer))
            Sound.Instance.VoicePlay($"F_SKM_0{21 - left}");
        if (left is 3 or 1)
            bLastDealer = left == 1;
        MsgAlphaTween(1);
    }

    public void MsgAlphaTween(float a)
    {
        // Ends the fade before this one, so that two do not drive the alpha at once.
        msgBG.StopAllRoutines();
        CC.AlphaTween(msgBG, a, new TimeContainer("NPCMSG", msgAlphaTime));
    }
}
