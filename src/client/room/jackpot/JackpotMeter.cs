/*
 * Shows the fill of the jackpot as a gauge, a percentage and a row of aces that turn from card
 * backs to golden faces. Build sets it to start disabled, and the first Show, called by
 * Common_JackpotPreview, switches it on.
 */
namespace Pelanware.Room.Jackpot;

/// <summary>The plaque that shows how full the jackpot is, once the server has told. A holder's portrait covers it.</summary>
public sealed class JackpotMeter : ResourceItemBase
{
    static readonly Rig _gleam = Rig.Effect(() => [Fx.Shine(256, 68)]).Clip("rise", Motion.Shine("Shine", 300));

    public required Gauge Gauge { get; init; }
    public required Label Percent { get; init; }
    public required RigPlayer Gleam { get; init; }

    /// <summary>In the order in which they turn golden.</summary>
    public required IReadOnlyList<Sprite> Aces { get; init; }

    public static SceneObject Build()
    {
        // One card for each entry of Common_JackpotPreview.Aces, fanned out: X runs -107, -92,
        // -77, -62, the angle 15, 5, -5, -15, and the middle two sit 3 higher.
        var aces = Enumerable.Range(0, Common_JackpotPreview.Aces.Length)
            .Select(i => Kit.CardBack($"Ace{i}", 34).At(-107 + 15 * i, i is 1 or 2 ? 1 : -2).Turned(15 - 10 * i)).ToList();
        return Kit.Plate("JackpotMeter", 272, 74,
            [
                .. aces,
                Kit.Label("Title", "T_JACKPOT", TextStyle.Title with { Size = 27 }).Sized(156, 38).At(46, 13),
                Kit.Gauge("Gauge", out var gauge, Tone.Amber).Sized(108, 14).At(24, -18),
                Kit.Label("Percent", out var percent, TextStyle.Amount with { Size = 17 }).Sized(48, 22).At(104, -18),
                RigPlayer.Create("Gleam", _gleam, out var gleam),
            ])
            .With(new JackpotMeter
            {
                id = nameof(JackpotMeter),
                disableAtStart = true,
                Gauge = gauge,
                Percent = percent,
                Gleam = gleam,
                Aces = [.. aces.Select(ace => ace.Require<Sprite>())],
            });
    }

    public void Show(int percent)
    {
        // Anything above 100 is shown as a full gauge and 100%.
        percent = Math.Min(percent, 100);
        Owner.SetActive(true);
        Gauge.Value = percent / 100f;
        Percent.Text = $"{percent}%";
        // Pairs cards and thresholds by position, so both lists must keep the same order. At 87
        // the aces from 80 and 85 are golden and the other two show their backs; a lower value
        // later turns them back.
        foreach (var (card, ace) in Aces.Zip(Common_JackpotPreview.Aces))
            card.Picture = percent >= ace.From ? Art.GoldenAce(ace.Suit, bold: true) : Art.CardBack;
        Gleam.Play("rise");
    }
}
