using Pelanware.Games.M13.Views.Table;

namespace Pelanware.Games.M13.Views.Seats;

/// <summary>The call of a player who goes out: it bursts over the open card, the table shakes, and it settles on the seat.</summary>
public sealed class FinishEffect_M13 : ResourceItemBase
{
    const float BurstSeconds = 0.9f, MoveSeconds = 0.35f, ShakeStep = 0.04f, ShakeDistance = 8;
    const float myFinishTextSize = 0.55f, SeatSize = 0.6f;
    const int Shakes = 4;

    // Beside the prompt's right end and above the hand's meld labels, short of the money-card counter.
    static readonly Vector3 myFinishPos = new(310, -143, 0);

    public required SceneObject finishSpine { get; init; }
    public required AlphaGroup look { get; init; }

    public bool bPlayedThisGame { get; private set; }

    public static SceneObject Build() =>
        new SceneObject("FinishEffect",
                Kit.Box("Call", 280, 96,
                        Kit.Picture("Rays", Art.Rays).Sized(320, 320).Tinted(Palette.Amber with { A = 0.7f }),
                        Kit.Picture("Plate", Art.Tag(Tone.Jade)).Fill(),
                        Kit.Label("Text", "GT_M13_FINISHED", TextStyle.Banner with { Size = 44 }).Fill(8))
                    .With(new AlphaGroup(), out var look).Inactive().Out(out var call))
            .Sorted(Layer.WorldForward, 20)
            .With(new FinishEffect_M13 { id = nameof(FinishEffect_M13), finishSpine = call, look = look });

    /// <summary>Where the call rests for a seat: beside the hand for the local player, by the portrait for the others.</summary>
    public static Vector3 RestingPlace(int playerIdx)
    {
        if (playerIdx == 0)
            return myFinishPos;
        var portrait = GameUserPosition.OfSeat(playerIdx).userPos.Position;
        return portrait + new Vector3(0, portrait.Y > 100 ? -112 : 96, 0);
    }

    public IEnumerator PlayFinishEffect(int playerIdx)
    {
        Sound.Instance.EffPlay("E_FINISH");
        bPlayedThisGame = true;
        StartRoutine(Earthquake());
        if (ResourceContainer.Get<PlayerPos_M13>(playerIdx) is { } seat)
            seat.bPlayedFinishEffect = true;
        look.Alpha = 1;
        finishSpine.LocalScale = new Vector3(0.3f);
        finishSpine.Position = new Vector3(M13Places.FaceUp, 0);
        finishSpine.SetActive(true);
        yield return CC.Scale(finishSpine, Vector3.One, new TimeContainer("FINISH_EFFECT", 0.25f), Curve.EaseOut);
        yield return CC.WaitRoutine(BurstSeconds);
        Sound.Instance.EffPlay("E_FINISH_TEXT");
        var size = playerIdx == 0 ? myFinishTextSize : SeatSize;
        CC.Scale(finishSpine, new Vector3(size, size, 1), MoveSeconds);
        yield return CC.Move(finishSpine, RestingPlace(playerIdx), MoveSeconds, Curve.EaseInOut);
    }

    /// <summary>The call as a restored table shows it: already resting on the seat.</summary>
    public void SetFinishEffect(int playerIdx)
    {
        bPlayedThisGame = true;
        if (ResourceContainer.Get<PlayerPos_M13>(playerIdx) is { } seat)
            seat.bPlayedFinishEffect = true;
        var size = playerIdx == 0 ? myFinishTextSize : SeatSize;
        look.Alpha = 1;
        finishSpine.LocalScale = new Vector3(size, size, 1);
        finishSpine.Position = RestingPlace(playerIdx);
        finishSpine.SetActive(true);
    }

    /// <summary>The call fades from its seat as the round's result begins.</summary>
    public void ClearWithAlpha(TimeContainer tc)
    {
        if (finishSpine.ActiveSelf)
            StartRoutine(FadeAway(tc));
    }

    IEnumerator FadeAway(TimeContainer tc)
    {
        yield return CC.AlphaTween(look, 0, tc);
        finishSpine.SetActive(false);
        look.Alpha = 1;
    }

    public void StopFinishEffect()
    {
        StopAllRoutines();
        finishSpine.SetActive(false);
    }

    public void Clear()
    {
        StopFinishEffect();
        bPlayedThisGame = false;
        if (Owner.Parent is { } table)
            table.LocalPosition = Vector3.Zero;
    }

    /// <summary>The table jolts, and the device with it when the player allows.</summary>
    public Routine? PlayEarthquakeAnimation() => StartRoutine(Earthquake());

    IEnumerator Earthquake()
    {
        if (Config.getInt(CONFIGIDX.VIBRATE) == 1)
            Vibrator.Vibrate();
        if (Owner.Parent is not { } table)
            yield break;
        for (var i = 0; i < Shakes; i++)
        {
            var d = ShakeDistance / (i + 1);
            yield return CC.MoveLocal(table, new Vector3(d, -d / 2, 0), ShakeStep);
            yield return CC.MoveLocal(table, new Vector3(-d, d / 2, 0), ShakeStep);
        }
        yield return CC.MoveLocal(table, Vector3.Zero, ShakeStep);
    }
}
