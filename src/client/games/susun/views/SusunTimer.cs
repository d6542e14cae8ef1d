using System.Globalization;

namespace Pelanware.Games.Susun.Views;

/// <summary>
/// A countdown bar across the table: it empties as the time runs, turns from its first colour through the middle one to the
/// last, and in the last five seconds counts them aloud and shakes. The round itself times each seat with its ring.
/// </summary>
public sealed class SusunTimer : ResourceItemBase
{
    const float LastSeconds = 5, ShakePeriod = 0.4f, ShakeDegrees = 2.5f;

    public required Sprite _timerBar { get; init; }
    public required Sprite _timerColor { get; init; }
    public required Label timerText { get; init; }
    public Color startColor { get; init; } = Palette.Jade;
    public Color midColor { get; init; } = Color.Hex(0xF2C661);
    public Color endColor { get; init; } = Palette.Bad;

    public float nowTime { get; private set; }
    public float nowT { get; private set; }

    Routine? _run, countRoutine;

    public static SceneObject Build() =>
        Kit.Surface("TableTimer", Art.Track, 360, 22,
                Kit.Picture("Fill", Art.GaugeFill(new Tone(Color.White, Color.Hex(0xCFCFCF), Palette.Cream))).Fill(3)
                    .Out(out Sprite fill),
                Kit.Label("Seconds", out var seconds, TextStyle.Amount with { Size = 20 }).Sized(40, 28).At(204, 0).Inactive())
            .Sorted(Layer.WorldForward, 55)
            .With(new SusunTimer { id = nameof(SusunTimer), disableAtStart = true, _timerBar = fill, _timerColor = fill, timerText = seconds });

    public void Hide(bool onHide) => Owner.SetActive(onHide);

    public void SetTimer(TimeContainer tc)
    {
        _run?.Stop();
        _run = StartRoutine(StartTimer(tc));
    }

    public IEnumerator StartTimer(TimeContainer tc)
    {
        HideText();
        nowTime = 0;
        while (tc.t < 1)
        {
            Tick(tc);
            yield return null;
        }
        StopCounting();
        HideText();
    }

    /// <summary>The bar from a point of the time on, in colour and with the shake; it hides itself at the end.</summary>
    public IEnumerator GameTimerStart(TimeContainer tc, float startT)
    {
        Owner.LocalEuler = Vector3.Zero;
        HideText();
        _timerColor.Tint = startColor;
        tc.t = startT;
        while (tc.t < 1)
        {
            var left = Tick(tc);
            _timerColor.Tint = LerpColor(tc.t);
            if (left <= LastSeconds)
                SetTimerAction(left, LastSeconds);
            yield return null;
        }
        StopCounting();
        Owner.LocalEuler = Vector3.Zero;
        HideText();
        Owner.SetActive(false);
    }

    /// <summary>A second's tick, for as long as it runs.</summary>
    public IEnumerator CountDown()
    {
        while (true)
        {
            Sound.Instance.EffPlay("E_TIMERCOUNTDOWN");
            yield return Wait.Seconds(1);
        }
    }

    public Color LerpColor(float t) => (t < 0.5f ? Color.Lerp(startColor, midColor, 2 * t) : Color.Lerp(midColor, endColor, 2 * (t - 0.5f)))
        with
    { A = 1 };

    /// <summary>Rocks the bar by a few degrees either way while fewer than <paramref name="tot"/> seconds are left.</summary>
    public void SetTimerAction(float cur, float tot)
    {
        var z = 0f;
        if (tot - cur is >= 0 and < LastSeconds)
        {
            var a = cur % ShakePeriod;
            z = (a < ShakePeriod / 2 ? a : ShakePeriod - a) * (4 * ShakeDegrees / ShakePeriod) - ShakeDegrees;
        }
        Owner.LocalEuler = Owner.LocalEuler with { Z = z };
    }

    /// <summary>Shows the bar counting down the given seconds, as the table would.</summary>
    [TestMethod]
    public void TestTimer(float seconds)
    {
        Hide(true);
        _run?.Stop();
        _run = StartRoutine(GameTimerStart(new TimeContainer("SUSUN_TIMER", seconds), 0));
    }

    // The seconds left.
    float Tick(TimeContainer tc)
    {
        tc.t = Math.Min(1, tc.t + (tc.time > 0 ? Clock.Delta / tc.time : 1));
        nowTime += Clock.Delta;
        nowT = tc.t;
        _timerBar.FillAmount = 1 - tc.t;
        var left = (1 - tc.t) * tc.time;
        if (left <= LastSeconds && tc.t < 1)
        {
            timerText.Owner.SetActive(true);
            timerText.Text = ((int)MathF.Floor(left) + 1).ToString(CultureInfo.InvariantCulture);
            countRoutine ??= StartRoutine(CountDown());
        }
        return left;
    }

    void StopCounting()
    {
        countRoutine?.Stop();
        countRoutine = null;
    }

    void HideText()
    {
        timerText.Text = "";
        timerText.Owner.SetActive(false);
    }
}
