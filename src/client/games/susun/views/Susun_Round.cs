using static Pelanware.Games.Susun.Views.SusunRound;

namespace Pelanware.Games.Susun.Views;

/// <summary>
/// The round banner drawn as pictures rather than as a moving rig: a comparison's picture grows in, and the result's
/// drops into place as it grows. The table plays the rig banner; this one is at hand for the developer's console.
/// </summary>
public sealed class Susun_Round : ResourceItemBase
{
    const string TimerId = "ROUND_ANIM";

    /// <summary>Row C's three cards, row B's five, row A's five in gold, and the result's crown.</summary>
    public static readonly IReadOnlyList<string> Pictures =
    [
        "susun/table:round?more=0", "susun/table:round", "susun/table:round?face=#F2C661", "susun/table:round?fan=0&crown=1",
    ];

    public required Sprite render { get; init; }

    /// <summary>The three comparisons, then the result.</summary>
    public required IReadOnlyList<string> roundSprite { get; init; }

    public eRoundChangingFX roundNum { get; set; } = eRoundChangingFX.NONE;
    public eRoundChangingFX Estep { get; private set; } = eRoundChangingFX.NONE;

    /// <summary>Seconds.</summary>
    public float animTime { get; init; } = 1;

    public Curve curve { get; init; } = Curve.Overshoot;

    /// <summary>Design pixels that the result's picture starts above its place.</summary>
    public float resultMoveDist { get; init; } = 20;

    public Curve resultMoveCurve { get; init; } = Curve.EaseOut;
    public Curve resultScaleCurve { get; init; } = Curve.Overshoot;

    /// <summary>Shows a comparison's picture growing in, or the result's; an end or none hides the banner.</summary>
    public Routine? PlayRoundAnim(eRoundChangingFX roundIdx)
    {
        Estep = roundIdx;
        SetAcitveRound(true);
        if (roundIdx == eRoundChangingFX.NONE || (int)roundIdx % 2 == 1)
        {
            SetAcitveRound(false);
            return null;
        }
        if (roundIdx == eRoundChangingFX.RESULT)
            return PlayRoundResultAnim();
        render.Picture = roundSprite[(int)roundIdx / 2];
        return CC.Scale(render, Vector3.Zero, Vector3.One, new TimeContainer(TimerId, animTime), curve);
    }

    [TestMethod]
    public Routine? PlayRoundAnim(int roundIdx) => PlayRoundAnim((eRoundChangingFX)roundIdx);

    /// <summary>The result's picture, lifted and small, settles into its place at full size.</summary>
    [TestMethod]
    public Routine? PlayRoundResultAnim() => StartRoutine(ResultRoutine());

    public void SetAcitveRound(bool isActive) => render.Owner.SetActive(isActive);

    IEnumerator ResultRoutine()
    {
        render.Picture = roundSprite[3];
        var place = render.Owner.Position;
        render.Owner.Position = place + new Vector3(0, resultMoveDist * SusunScene.UnitsPerPixel, 0);
        yield return null;
        CC.Move(render, place, new TimeContainer(TimerId, animTime), resultMoveCurve);
        yield return CC.Scale(render, new Vector3(0.3f), Vector3.One, new TimeContainer(TimerId, animTime), resultScaleCurve);
    }
}
