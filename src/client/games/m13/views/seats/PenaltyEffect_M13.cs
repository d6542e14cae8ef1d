namespace Pelanware.Games.M13.Views.Seats;

/// <summary>The mark of a false finish over the penalised player's portrait.</summary>
public sealed class PenaltyEffect_M13 : ResourceItemBase
{
    static readonly Vector3 offsetPos = new(0, 0, 0);

    public required SceneObject spine { get; init; }
    public required AlphaGroup look { get; init; }

    public static SceneObject Build() =>
        new SceneObject("PenaltyEffect",
                Kit.Box("Mark", 150, 150,
                        Kit.Picture("Burst", Art.Rays).Sized(220, 220).Tinted(Palette.Bad with { A = 0.8f }),
                        Kit.Picture("Ring", Art.Ring).Fill().Tinted(Palette.Bad),
                        // The cross stands over the portrait's corner, away from the name plate.
                        Kit.Emblem("close", 48, Tone.Ruby).At(46, 46).Sorted(Layer.WorldForward, 18))
                    .With(new AlphaGroup(), out var look).Inactive().Out(out var mark))
            // Under the avatars, so that the seat's name plate stays readable over the ring.
            .Sorted(Layer.World, SeatsLayout.Order - 1)
            .With(new PenaltyEffect_M13 { id = nameof(PenaltyEffect_M13), spine = mark, look = look });

    public IEnumerator PlayPenaltyEffect(int playerIdx, TimeContainer tc)
    {
        Sound.Instance.EffPlay("E_PENALTY");
        if (GamePlayer.At(playerIdx) is not { } avatar)
            yield break;
        look.Alpha = 1;
        spine.Position = avatar.Owner.Position + offsetPos;
        spine.LocalScale = new Vector3(0.4f);
        spine.SetActive(true);
        CC.Scale(spine, Vector3.One, new TimeContainer("PENALTY_EFFECT", 0.3f), Curve.EaseOut);
        yield return CC.WaitRoutine(tc);
    }

    public void FadeOut() => CC.AlphaTween(look, 0, FadeTime);

    /// <summary>Fades the mark out once the seconds have passed, without holding up whoever asks.</summary>
    public void FadeOutAfter(float seconds) => StartRoutine(FadeOutRoutine(seconds));

    IEnumerator FadeOutRoutine(float seconds)
    {
        yield return CC.WaitRoutine(seconds);
        FadeOut();
    }

    public const float FadeTime = 0.2f;

    public void StopPenaltyEffect()
    {
        StopAllRoutines();
        spine.SetActive(false);
    }

    public void Clear() => StopPenaltyEffect();
}
