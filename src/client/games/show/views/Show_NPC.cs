namespace Pelanware.Games.Show.Views;

/// <summary>The dealer at the head of the table, who can be tipped: a tap shows the tip button for a while.</summary>
public sealed class Show_NPC : ResourceItemBase
{
    const float HeadSize = 64;

    static readonly Rig _figure = new Rig(() =>
        [
            Kit.Picture("Body", "show/table:dealer").At(0, -26).Scaled(0.9f),
            Kit.Picture("Head", "lobby/hostess:head").Sized(HeadSize).At(0, 30)
                .Add(Kit.Picture("Lids", "lobby/hostess:lids").Sized(HeadSize)),
        ])
        .Clip("idle",
            Motion.Sway("Head", 3, 4),
            new Motion("Lids", 4).With(Channel.Alpha, Curve.Straight((0.9f, 0), (0.91f, 1), (0.94f, 1), (0.95f, 0))));

    public required Button figure { get; init; }
    public required Button tipBtn { get; init; }
    public float tipBtnShowTime { get; init; } = 3;

    public static SceneObject Build() => new SceneObject("NPC",
            Kit.Pressable("Dealer", out var figure, RigPlayer.Create("Rig", _figure, "idle").Sized(120, 124)).Sorted(Layer.World, 5),
            Kit.Button("DealerTip", Tone.Amber, "GT_SHOW_TIP", out var tip, "coin").Sized(124, 44).FontSize(18).At(0, -52)
                .Sorted(Layer.WorldForward, 6).Inactive())
        .With(new Show_NPC { id = nameof(Show_NPC), figure = figure, tipBtn = tip });

    public void OnTipBtn()
    {
        Sound.Instance.EffPlay("E_CLICK");
        Common_SendPk.Req_97_REQ_SENDTO_TIP();
        tipBtn.Owner.SetActive(false);
    }

    protected override void OnCreated()
    {
        tipBtn.Clicked += OnTipBtn;
        figure.Clicked += () =>
        {
            Sound.Instance.EffPlay("E_CLICK");
            tipBtn.Owner.SetActive(true);
            StopAllRoutines();
            After(tipBtnShowTime, () => tipBtn.Owner.SetActive(false));
        };
    }
}
