namespace Pelanware.Games.Shan.Views;

/// <summary>The figure at the head of the table, who speaks for the house and can be tipped.</summary>
public sealed class ShanNPC : ResourceItemBase
{
    const float msgAlphaTime = 0.25f, tipBtnShowTime = 3, HeadSize = 68;

    static readonly Rig _figure = new Rig(() =>
        [
            Kit.Picture("Body", "shan/table:dealer").At(0, -26).Scaled(0.9f),
            Kit.Picture("Head", "lobby/hostess:head").Sized(HeadSize).At(0, 32)
                .Add(Kit.Picture("Lids", "lobby/hostess:lids").Sized(HeadSize)),
        ])
        .Clip("idle",
            Motion.Sway("Head", 3, 4),
            new Motion("Lids", 4).With(Channel.Alpha, Curve.Straight((0.9f, 0), (0.91f, 1), (0.94f, 1), (0.95f, 0))));

    bool bLastDealer;

    public required AlphaGroup msgBG { get; init; }
    public required Label msgText { get; init; }
    public required Button figure { get; init; }
    public required Button tipBtn { get; init; }

    public static SceneObject Build() => new SceneObject("NPC",
            Kit.Pressable("Figure", out var figure, RigPlayer.Create("Rig", _figure, "idle").Sized(120, 124))
                .Sorted(Layer.World, 5),
            new SceneObject("TipSpot").At(0, -44).Registered("NPCTip"),
            Kit.Surface("Balloon", Art.Paper, 0, 0,
                    Kit.Label("Text", out var text, new TextStyle(Font.Bold, 18, Palette.Ink)).Wrapped(),
                    Kit.Picture("Tail", Art.PaperTail).At(Anchor.Top, 0, 10).Pivoted(Anchor.Bottom).Turned(180).OutsideLayout())
                .Pivoted(Anchor.Top).With(new ColumnLayout { MaxWidth = 300 }).Padded(16, 11).Fitted().At(0, -80)
                .Sorted(Layer.WorldForward, 5).With(new AlphaGroup { Alpha = 0 }, out var balloon),
            Kit.Button("Tip", Tone.Amber, "GT_SHAN_TIP", out var tip, "coin").Sized(124, 44).FontSize(18).At(0, -52)
                .Sorted(Layer.WorldForward, 6).Inactive())
        .Registered("NPC").With(new ShanNPC { id = "NPC", msgBG = balloon, msgText = text, figure = figure, tipBtn = tip });

    /// <summary>Shows a text, and calls out the bank's last three rounds.</summary>
    public void SetMsg(string msg)
    {
        msgText.Text = msg;
        var left = ResourceContainer.Get<ShanDealer>().dealerCount;
        if (left is 3 or 2 || (left == 1 && !bLastDealer))
            Sound.Instance.VoicePlay($"F_SKM_0{21 - left}");
        if (left is 3 or 1)
            bLastDealer = left == 1;
        MsgAlphaTween(1);
    }

    public void MsgAlphaTween(float a)
    {
        msgBG.StopAllRoutines();
        CC.AlphaTween(msgBG, a, new TimeContainer("NPCMSG", msgAlphaTime));
    }

    public void OnTipBtn()
    {
        Common_SendPk.Req_97_REQ_SENDTO_TIP();
        tipBtn.Owner.SetActive(false);
    }

    protected override void OnCreated()
    {
        tipBtn.Clicked += OnTipBtn;
        figure.Clicked += () =>
        {
            StopAllRoutines();
            tipBtn.Owner.SetActive(true);
            After(tipBtnShowTime, () => tipBtn.Owner.SetActive(false));
        };
    }
}
