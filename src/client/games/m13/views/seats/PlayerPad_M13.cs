namespace Pelanware.Games.M13.Views.Seats;

/// <summary>
/// The round pad behind a seat's portrait, with its glow that shows while the seat plays its turn: a blink as the turn
/// starts, and a blink every <see cref="timerPadFadePeriod"/> seconds through the last seconds of the player's own turn.
/// Registered by seat index; it goes where the seat's avatar goes.
/// </summary>
public sealed class PlayerPad_M13 : ResourceItemBase
{
    public const string EffID = "TimerPadEff";

    const string Sheet = "m13/pad";
    public const float PadSize = 132, GlowSize = 190;

    public required Sprite defaultPad { get; init; }
    public required Sprite timerPad { get; init; }
    public required AlphaGroup look { get; init; }

    /// <summary>The pad's offset from the avatar's place.</summary>
    public Vector3 posDif { get; init; }

    public float timerPadStartFadeAlpha { get; init; } = 0.35f;
    public float timerPadEndFadeAlpha { get; init; } = 0.15f;
    public float timerPadFadeTime { get; init; } = 0.15f;
    public float timerPadFadePeriod { get; init; } = 0.4f;

    public Routine? countDownRoutine { get; private set; }

    public int roomIdx { get; private init; }

    public bool IsTimerShown => timerPad.Owner.ActiveSelf;

    public static SceneObject Build(int roomIdx) =>
        new SceneObject($"Pad{roomIdx}",
                Kit.Picture("Timer", $"{Sheet}:timer", GlowSize, GlowSize).Inactive().Out(out Sprite timer),
                Kit.Picture("Pad", $"{Sheet}:pad", PadSize, PadSize).Out(out Sprite pad))
            .Scaled(roomIdx == 0 ? SeatsLayout.OwnScale : 1)
            // Over the felt and under the seat's cards, so that no card, name or gold is hidden by it.
            .Sorted(Layer.WorldBackUI, 2)
            .With(new AlphaGroup { Alpha = 0 }, out var look)
            .With(new PlayerPad_M13 { roomIdx = roomIdx, defaultPad = pad, timerPad = timer, look = look }, out var view)
            .Registered(ResourceContainer.playerstring[roomIdx], view);

    /// <summary>Puts the pad at an avatar's place.</summary>
    public void SetPadPos(Vector3 pos)
    {
        _placed = true;
        Owner.Position = pos + posDif;
        Fade();
    }

    public Routine? PadMove(Vector3 fromPos, Vector3 toPos, TimeContainer tc)
    {
        SetPadPos(fromPos);
        return CC.Move(this, fromPos + posDif, toPos + posDif, tc, Curve.EaseOut);
    }

    public Routine? PadMove(Vector3 toPos, TimeContainer tc) => CC.Move(this, toPos + posDif, tc, Curve.EaseOut);

    // Design pixels from the seat's hidden place over which the pad fades in, as the avatar does.
    const float FadeDistance = 130;

    // Nowhere until a chair table or an arrival puts it beside its avatar.
    bool _placed;

    protected override void OnLateUpdate() => Fade();

    void Fade()
    {
        if (!_placed)
            return;
        var away = (GameUserPosition.OfSeat(roomIdx).hideUserPos.Position - Owner.Position - posDif).AsVector2().Length()
            / Camera.Main.UnitsPerPixel;
        look.Alpha = Math.Clamp((away - 1) / FadeDistance, 0, 1);
    }

    public void EnableTimerPad(bool b) => timerPad.Owner.SetActive(b);

    /// <summary>The blink of a turn's start.</summary>
    public Routine? TimerStartEff() =>
        StartRoutine(AlphaOnAndOffTimerPad(new TimeContainer.Stack(EffID, timerPadFadeTime, 4), timerPadStartFadeAlpha));

    /// <summary>Down to <paramref name="alpha"/> and back, twice; nothing while the glow is hidden.</summary>
    public IEnumerator AlphaOnAndOffTimerPad(TimeContainer.Stack tcStack, float alpha)
    {
        if (!IsTimerShown)
            yield break;
        foreach (var to in (float[])[alpha, 1, alpha, 1])
            yield return CC.AlphaTween(timerPad, to, tcStack.Pop());
    }

    public Routine? CountDown()
    {
        countDownRoutine?.Stop();
        return countDownRoutine = StartRoutine(CountDownRoutine());
    }

    /// <summary>Blinks again and again while the glow shows; it ends at the first pass that finds it hidden.</summary>
    public IEnumerator CountDownRoutine()
    {
        while (IsTimerShown)
        {
            yield return AlphaOnAndOffTimerPad(new TimeContainer.Stack(EffID, timerPadFadeTime, 4), timerPadEndFadeAlpha);
            yield return Wait.Seconds(timerPadFadePeriod);
        }
        countDownRoutine = null;
    }

    /// <summary>Ends the blinking and leaves the glow clear until the next turn's start blink brings it back.</summary>
    public void StopCountDown()
    {
        TimeContainer.Clear(EffID);
        countDownRoutine?.Stop();
        countDownRoutine = null;
        timerPad.Tint = new Color(1, 1, 1, 0);
    }

    /// <summary>As a new table finds it: no glow, nothing blinking.</summary>
    public void Clear()
    {
        StopCountDown();
        EnableTimerPad(false);
        timerPad.Tint = Color.White;
    }
}
