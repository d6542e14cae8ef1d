using System.Globalization;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// The declaring countdown under the pile, in the place of the turn's prompt, whose words its advice takes over: the
/// seconds the server counts, a gauge that runs down, and a line of advice, to arrange the hand or, for the player who went
/// out and for one who only watches, to wait for the others. The seats' discards lie above the pile, so it keeps clear of them at any table.
/// </summary>
public sealed class TimerPopUp_M13 : Component
{
    /// <summary>The seconds that a full gauge stands for.</summary>
    public const int GaugeSeconds = 15;

    public static readonly Vector2 Place = new(0, -86);

    public required SceneObject timer { get; init; }
    public required Label timerCountText { get; init; }
    public required Gauge timerGuage { get; init; }
    public required Label adviceText { get; init; }

    /// <summary>A countdown has been started since the table was last cleared.</summary>
    public bool bTimerSet { get; private set; }

    public static SceneObject Build() =>
        new SceneObject("DeclareTimer",
                Kit.Surface("Popup", Art.Plate, 460, 60,
                        Kit.Surface("Seconds", Art.RoundButton(Tone.Lacquer), 50, 50,
                                Kit.Label("Text", out var seconds, TextStyle.Big with { Size = 28 }).Fill(6))
                            .At(-190, 0),
                        Kit.Label("Advice", out var advice, TextStyle.Body with { Size = 17 }).Sized(370, 26).At(30, 11),
                        Kit.Gauge("Gauge", out var gauge, Tone.Amber).Sized(370, 12).At(30, -15))
                    .Inactive().Out(out var popup))
            .At(Place)
            .Sorted(Layer.WorldForward, 28)
            .With(new TimerPopUp_M13 { timer = popup, timerCountText = seconds, timerGuage = gauge, adviceText = advice }, out var view)
            .Registered(nameof(TimerPopUp_M13), view);

    protected override void OnCreated() => Clear();

    /// <summary>The seconds that the gauge shows, a full gauge being <see cref="GaugeSeconds"/>.</summary>
    public int GaugeReading => (int)MathF.Floor(timerGuage.Value * GaugeSeconds);

    /// <summary>The seconds left as the server counts them; a countdown is started when none runs or the gauge shows fewer.</summary>
    public void ShowSeconds(int seconds)
    {
        timerCountText.Text = seconds.ToString(CultureInfo.InvariantCulture);
        if (bTimerSet && GaugeReading >= seconds)
            return;
        StartRoutine(SetTimer(new TimeContainer("MOD_TIMER", seconds)));
    }

    /// <summary>Runs the gauge down over the timer and hides the pop-up at its end. A second run drives the same gauge.</summary>
    public IEnumerator SetTimer(TimeContainer tc)
    {
        // Whoever went out, or only watches the round, has no hand to arrange: they wait for the others.
        var finisher = GameManager_M13.Seats.FirstOrDefault(seat => seat.bPlayedFinishEffect);
        var watching = !GameManager_M13.CheckMyUserPlaying();
        adviceText.Text = STM.Get(finisher is { isMe: true } || watching ? "T_WAIT_OTHERS_SORT_CARDS" : "T_SORT_YOUR_CARDS");
        bTimerSet = true;
        GameManager_M13.Centre.Prompt(null);
        timer.SetActive(true);
        while (tc.Advance())
        {
            timerGuage.Value = 1 - Math.Min(tc.t, 1);
            yield return null;
        }
        timerGuage.Value = 0;
        timer.SetActive(false);
    }

    public void Clear()
    {
        StopAllRoutines();
        bTimerSet = false;
        timer.SetActive(false);
        adviceText.Text = STM.Get("T_SORT_YOUR_CARDS");
    }
}
