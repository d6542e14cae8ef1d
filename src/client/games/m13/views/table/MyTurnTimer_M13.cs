using System.Globalization;
using Pelanware.Games.M13.Views.Seats;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// The local player's own countdown above the hand's points: the whole seconds left of the turn on a ring that runs down, a
/// flash at ten seconds, and from five on a red blink with a tick every <see cref="soundPeriod"/> seconds.
/// </summary>
public sealed class MyTurnTimer_M13 : Component
{
    public const float Size = 76;

    /// <summary>Above the hand's points, at the right end of the hand.</summary>
    public static readonly Vector2 Place = new(548, -136);

    /// <summary>Seconds left at which the countdown warns, and then ticks.</summary>
    public const float WarnAt = 10, TickAt = 5;

    static readonly Color _warnTint = Color.Hex(0xFF5148);

    static readonly Rig _effects = new Rig(() =>
        [
            Kit.Glow(Size * 2, _warnTint with { A = 0.9f }).Inactive(),
            Kit.Picture("Flash", Art.Rays).Sized(Size * 2.2f).Tinted(Palette.Amber with { A = 0.7f }).Inactive(),
        ])
        .Clip("start", Motion.Burst("Flash", 0.5f, 1.4f), Motion.FadeOut("Flash", 0.5f))
        .Clip("10s", Motion.Burst("Flash", 0.45f, 1.3f), Motion.FadeOut("Flash", 0.45f))
        .Clip("5s", Motion.Blink("Glow", 0.5f, 0.15f));

    public required SceneObject timerSpine { get; init; }
    public required Sprite ring { get; init; }
    public required Label timerCount { get; init; }
    public required RigPlayer effects { get; init; }

    /// <summary>0 running, 1 under ten seconds, 2 under five.</summary>
    public int state { get; private set; }

    public float soundTime { get; private set; }
    public float soundPeriod { get; init; } = 2;

    public static SceneObject Build() =>
        new SceneObject("MyTurnTimer",
                Kit.Box("Countdown", Size, Size,
                        RigPlayer.Create("Effects", _effects, out var effects),
                        Kit.Picture("Plate", Art.RoundButton(Tone.Lacquer)).Sized(Size - 12),
                        Kit.TimerRing("Ring", Size, out var ring),
                        Kit.Label("Seconds", out var seconds, TextStyle.Big with { Size = 32 }).Sized(Size - 16, 44))
                    .Inactive().Out(out var badge))
            .At(Place)
            .Sorted(Layer.WorldForward, 30)
            .With(new MyTurnTimer_M13 { timerSpine = badge, ring = ring, timerCount = seconds, effects = effects }, out var timer)
            .Registered(nameof(MyTurnTimer_M13), timer);

    /// <param name="remainTime">The seconds left of a turn that has begun already; 0 for a whole turn.</param>
    public Routine? TimerStart(TimeContainer tc, float remainTime)
    {
        if (remainTime != 0 && tc.time > 0)
            tc.t = 1 - remainTime / tc.time;
        return StartRoutine(cr_TimerStart(tc));
    }

    [TestMethod]
    public void TestTimerStart(float time) => StartRoutine(cr_TimerStart(new TimeContainer("TEST", time)));

    /// <summary>Follows the turn's timer, which the ring round the portrait advances; it ends when the timer does.</summary>
    public IEnumerator cr_TimerStart(TimeContainer tc)
    {
        timerSpine.SetActive(true);
        Sound.Instance.EffPlay("E_MYTURN");
        effects.Play("start");
        (state, soundTime) = (0, 0);
        ring.Tint = Palette.Jade;
        while (tc.t < 1)
        {
            var left = (1 - Math.Max(tc.t, 0)) * tc.time;
            timerCount.Text = ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);
            ring.FillAmount = 1 - Math.Max(tc.t, 0);
            if (left <= WarnAt && state == 0)
            {
                state = 1;
                ring.Tint = Palette.Amber;
                effects.Play("10s");
            }
            else if (left <= TickAt && state == 1)
            {
                // The first tick of the last seconds; the next comes a whole period later.
                Sound.Instance.EffPlay("E_TIMERCOUNTDOWN");
                (state, soundTime) = (2, 0);
                ring.Tint = _warnTint;
                effects.Play("5s", loop: true);
                OwnPad?.CountDown();
            }
            else if (state == 2 && soundTime > soundPeriod)
            {
                Sound.Instance.EffPlay("E_TIMERCOUNTDOWN");
                soundTime = 0;
            }
            soundTime += Clock.Delta;
            yield return null;
        }
        effects.Clear();
        OwnPad?.StopCountDown();
        timerSpine.SetActive(false);
    }

    /// <summary>The pad behind the player's own portrait, whose glow blinks through the last seconds.</summary>
    static PlayerPad_M13? OwnPad => ResourceContainer.Get<PlayerPad_M13>(0);
}
