namespace Pelanware.Room.Tips;

/// <summary>
/// The figure at the head of the table, who can be tipped: a tap on it shows the tip button for a while, and the button
/// sends the tip.
/// </summary>
public abstract class TableHost : ResourceItemBase
{
    public required Button figure { get; init; }
    public required Button tipBtn { get; init; }

    /// <summary>How far below the figure's middle its balloons hang, clear of its art, in design pixels.</summary>
    public const float BalloonDrop = 80;

    /// <summary>How long the tip button stays, in seconds.</summary>
    public float tipBtnShowTime { get; init; } = 3;

    /// <summary>Whether a tap on the figure or the button clicks.</summary>
    protected virtual bool Clicks => false;

    /// <summary>The game's dealer below the hostess's head, which sways and blinks; sizes in design pixels.</summary>
    protected static Rig Figure(string body, float headSize, float headHeight) => new Rig(() =>
        [
            Kit.Picture("Body", body).At(0, -26).Scaled(0.9f),
            Kit.Picture("Head", "lobby/hostess:head").Sized(headSize).At(0, headHeight)
                .Add(Kit.Picture("Lids", "lobby/hostess:lids").Sized(headSize)),
        ])
        .Clip("idle",
            Motion.Sway("Head", 3, 4),
            new Motion("Lids", 4).With(Channel.Alpha, Curve.Straight((0.9f, 0), (0.91f, 1), (0.94f, 1), (0.95f, 0))));

    /// <summary>The figure as a button over the seats.</summary>
    protected static SceneObject Pressable(string name, Rig rig, out Button figure) =>
        Kit.Pressable(name, out figure, RigPlayer.Create("Rig", rig, "idle").Sized(120, 124)).Sorted(Layer.World, 5);

    /// <summary>The tip button below the figure, hidden until the figure is tapped.</summary>
    protected static SceneObject TipButton(string name, string caption, out Button tip) =>
        Kit.Button(name, Tone.Amber, caption, out tip, "coin").Sized(124, 44).FontSize(18).At(0, -52)
            .Sorted(Layer.WorldForward, 6).Inactive();

    public void OnTipBtn()
    {
        Click();
        Common_SendPk.Req_97_REQ_SENDTO_TIP();
        tipBtn.Owner.SetActive(false);
    }

    protected override void OnCreated()
    {
        tipBtn.Clicked += OnTipBtn;
        figure.Clicked += () =>
        {
            Click();
            StopAllRoutines();
            tipBtn.Owner.SetActive(true);
            After(tipBtnShowTime, () => tipBtn.Owner.SetActive(false));
        };
    }

    void Click()
    {
        if (Clicks)
            Sound.Instance.EffPlay("E_CLICK");
    }
}
