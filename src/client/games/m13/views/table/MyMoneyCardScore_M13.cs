using System.Globalization;
using Pelanware.Games.M13.Views.Hand;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// The money-card points of the local hand, left of the turn's countdown. When a money card comes into the hand a coin flies
/// from it, bending over the middle of the table, and the counter takes the new points with a bump and its sound.
/// </summary>
public sealed class MyMoneyCardScore_M13 : Component
{
    public const string MoveTimer = "MONEYCARD_EFF_MOVE";
    const int Markers = 3;

    public static readonly Vector2 Place = new(446, -136);

    static readonly Rig _bump = new Rig(() =>
        [
            Kit.Glow(110, Palette.Amber with { A = 0.8f }).Inactive(),
            Kit.Box("Badge", 92, 40,
                Kit.Picture("Plate", Art.Tag(Tone.Lacquer)).Fill(),
                Kit.Picture("Card", Art.GoldenAce(3, bold: true)).Sized(22, 31).At(-28, 2),
                Kit.Coin(20).At(-20, -6)),
        ])
        .Clip("animation", Motion.Pop("Badge", 0.35f), Motion.Burst("Glow", 0.45f, 1.3f), Motion.FadeOut("Glow", 0.45f));

    public required SceneObject icon { get; init; }
    public required RigPlayer spine { get; init; }
    public required Label text { get; init; }
    public required IReadOnlyList<SceneObject> effList { get; init; }

    /// <summary>The points to show when the flying coin lands.</summary>
    public int nextScore { get; set; }

    /// <summary>The points shown.</summary>
    public int score { get; private set; }

    public static SceneObject Build()
    {
        var markers = Enumerable.Range(0, Markers)
            .Select(i => new SceneObject($"Marker{i}", Kit.Glow(56, Palette.Amber with { A = 0.7f }), Kit.Coin(26)).Inactive())
            .ToList();
        return new SceneObject("MoneyCardScore",
                [
                    new SceneObject("Icon",
                            RigPlayer.Create("Bump", _bump, out var bump),
                            Kit.Label("Text", out var text, TextStyle.Amount with { Size = 20 }).Sized(44, 30).At(16, 0))
                        .At(Place).Inactive().Out(out var icon),
                    .. markers,
                ])
            .Sorted(Layer.WorldForward, 32)
            .With(new MyMoneyCardScore_M13 { icon = icon, spine = bump, text = text, effList = markers }, out var counter)
            .Registered(nameof(MyMoneyCardScore_M13), counter);
    }

    protected override void OnCreated() => Clear();

    /// <summary>A round begins for the local player: the counter shows, at 0.</summary>
    public void SetScoreOn()
    {
        (score, nextScore) = (0, 0);
        icon.SetActive(true);
        text.Text = "0";
        spine.Play("animation");
    }

    public void SetScore(int points)
    {
        if (points < 1)
            return;
        icon.SetActive(true);
        if (points == score)
            return;
        score = points;
        Sound.Instance.EffPlay("E_MC_POINT");
        text.Text = points.ToString(CultureInfo.InvariantCulture);
        spine.Play("animation");
    }

    /// <summary>How many points a received card brings.</summary>
    public int GetScoreDif(int points) => points - score;

    /// <summary>A coin flies from a money card into the counter, which then shows <see cref="nextScore"/>.</summary>
    public Routine? PlayEff(Vector3 startPos) => StartRoutine(FlyIn(startPos));

    IEnumerator FlyIn(Vector3 startPos)
    {
        var marker = GetEff();
        marker.Position = startPos;
        marker.SetActive(true);
        var centre = ResourceContainer.Get<SceneObject>("Center")?.Position ?? Vector3.Zero;
        yield return CC.MoveBezier(marker, startPos, centre, icon.Position, new TimeContainer(MoveTimer, 1), Curve.EaseInOut);
        marker.SetActive(false);
        SetScore(nextScore);
    }

    /// <summary>A coin at rest, or the first when every one flies.</summary>
    public SceneObject GetEff() => effList.FirstOrDefault(marker => !marker.ActiveSelf) ?? effList[0];

    /// <summary>
    /// The counter with a card just received: points it brings fly in from it, a money card's once it has lit up; without
    /// new points the counter shows the server's at once.
    /// </summary>
    public void Receive(Card_M13 card, int points)
    {
        nextScore = points;
        if (GetScoreDif(points) <= 0)
            SetScore(points);
        else if (card.IsMoneyCard)
            card.AddMoneyCardScore();
        else
            PlayEff(card.Owner.Position);
    }

    public void Clear()
    {
        StopAllRoutines();
        (score, nextScore) = (0, 0);
        text.Text = "";
        icon.SetActive(false);
        foreach (var marker in effList)
            marker.SetActive(false);
    }
}
