namespace Pelanware.Games.Shan.Views;

/// <summary>The dealer's time to decide: a ring with a spark round the portrait, and a line that says whose turn it is.</summary>
public sealed class ShanDealerTimer : Component
{
    public const string Timers = "DEALER_TIMER";

    const float RingSize = 104, sparkSpinRadius = 48, CountdownFrom = 0.7f;

    static readonly Color[] timerColors = [Palette.Jade, Palette.Amber, Palette.Bad];

    public required Sprite timerFill { get; init; }
    public required SceneObject spark { get; init; }
    public required Label caption { get; init; }

    public static SceneObject Build(out ShanDealerTimer timer) => new SceneObject("DealerTimer",
            Kit.TimerRing("Ring", RingSize, out var ring).Sorted(Layer.World, 19)
                .Add(Kit.Picture("Spark", Art.Sparkle).Sized(34).Tinted(Color.White with { A = 0.8f }).Out(out var spark)),
            Kit.Pill("Turn", out var caption, height: 36).At(ShanPlaces.Prompt).Sorted(Layer.World, 10))
        .Inactive().With(new ShanDealerTimer { timerFill = ring, spark = spark, caption = caption }, out timer);

    /// <param name="bMine">Ticks through the last of the time.</param>
    public void SetTimer(TimeContainer tc, bool bMine)
    {
        if (ResourceContainer.Get<ShanDealer>().pp is not { } seat)
            return;
        Owner.SetActive(false);
        Owner.SetActive(true);
        timerFill.Owner.Scaled(seat.AvatarScale).Position = seat.Owner.Position;
        caption.Text = STM.Get(seat.IsMine ? "GT_SHAN_MY_BANKER_TURN" : "GT_SHAN_BANKER_TURN");
        StartRoutine(TimerRoutine(tc, bMine));
    }

    IEnumerator TimerRoutine(TimeContainer tc, bool bMine)
    {
        timerFill.Tint = timerColors[0];
        for (var shade = 0; tc.Advance();)
        {
            timerFill.FillAmount = 1 - tc.t;
            var (sin, cos) = MathF.SinCos(tc.t * MathF.Tau);
            spark.At(sin * sparkSpinRadius, cos * sparkSpinRadius).Turned(-360 * tc.t);
            // Each change of colour starts a second before its third of the time.
            if (shade < timerColors.Length - 1 && tc.t >= (shade + 1) * 0.333f - 1 / tc.time)
                CC.ColorTween(timerFill, timerColors[++shade], new TimeContainer(tc.ID, tc.time / 5));
            if (bMine && tc.t >= CountdownFrom)
            {
                bMine = false;
                StartRoutine(CountDown());
            }
            yield return null;
        }
        Owner.SetActive(false);
    }

    // Ticks while the ring is shown: the ring's end hides the timer, and that ends every routine it hosts.
    static IEnumerator CountDown()
    {
        while (true)
        {
            Sound.Instance.EffPlay("E_TIMERCOUNTDOWN");
            yield return Wait.Seconds(1);
        }
    }
}
