/*
 * Plays and hides the rigs around a seat, and keeps the banker and caution state that goes with
 * them. Most marks pass through two helpers: Show calls off a running fade, switches the object on
 * and returns the rig for its clip, while FadeAway brings the alpha to 0 and then switches the
 * object off. PlayJokboEffect lays up to four rigs for one hand, and JokboClear fades those same
 * four. ClearMarks resets the banker state at the end of a round; the caution stays until
 * CautionOff.
 */
using Pelanware.Games.Boogyi.Views.Table;
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi.Views.Seats;

// The marks of a seat: its call, the bank, a finished arrangement and the value of its hand.
public sealed partial class BoogyiPosition
{
    const float MarkFadeSeconds = 0.3f, CautionSeconds = 0.2f;

    // World units.
    const float DealerMarkHeight = 9;

    public required RigPlayer back { get; init; }
    public required RigPlayer backLight { get; init; }
    public required RigPlayer forward { get; init; }
    public required RigPlayer forwardbg { get; init; }
    public required RigPlayer curtain { get; init; }
    public required RigPlayer banker { get; init; }
    public required RigPlayer bankerPad { get; init; }
    public required RigPlayer done { get; init; }

    /// <summary>The warning that the server's groups were not the ones shown.</summary>
    public AlphaGroup? syncCaution { get; init; }
    public IReadOnlyList<Rig> jokboEffList { get; init; } = HandRigs.ByKind;

    public bool isBanker { get; private set; }
    public bool isCaution { get; private set; }

    /// <summary>-1 without a call.</summary>
    public int currentBankerCall { get; private set; } = -1;

    /// <summary>-1 on any seat but the banker's.</summary>
    public int bankerMulti { get; private set; } = -1;

    RigPlayer[] jokboSkeletonList => [back, forward, backLight, forwardbg];

    /// <summary>
    /// Records and shows a bid only; the seat becomes the banker through SetBanker.
    /// </summary>
    public void CallBanker(int mult)
    {
        Show(banker).Play($"x{mult}");
        currentBankerCall = mult;
    }

    /// <summary>
    /// Hides the mark alone. currentBankerCall keeps its value until ClearMarks.
    /// </summary>
    public Routine? BankerClear(TimeContainer? tc) => FadeAway(banker, tc);

    public void SetBanker(int multi)
    {
        (isBanker, bankerMulti) = (true, multi);
        // The player's own seat gets a pad under the cards. Other seats get a curtain, which
        // OpenCardsRoutine later opens with the clip for the same multiplier.
        if (isMe)
        {
            Show(bankerPad).Play("animation");
            return;
        }
        Show(curtain).Play($"start_x{multi}");
        curtain.Queue($"idle_x{multi}");
    }

    /// <summary>
    /// While the player's cards are up on the arrangement board, the banker's pad under his seat holds nothing and fades;
    /// it comes back with them.
    /// </summary>
    public void HandLifted(bool lifted)
    {
        if (!isMe || !isBanker || !bankerPad.Owner.ActiveSelf)
            return;
        var to = lifted ? 0f : 1f;
        // Starts from the alpha of the moment, so a change in mid-fade does not jump. The object
        // stays switched on at alpha 0, unlike after FadeAway, or the ActiveSelf test above would
        // keep the pad from coming back.
        bankerPad.StartRoutine(CC.TweenRoutine(
            bankerPad, () => to, shown => shown.Alpha, (shown, alpha) => shown.Alpha = alpha, float.Lerp, MarkFadeSeconds));
    }

    public void MakeDealerMark(int multi)
    {
        bankerMulti = multi;
        NewDealerMark(multi).Owner.Position =
            GameUserPosition.OfSeat(roomIdx).userPos.Position + Vector3.UnitY * DealerMarkHeight;
    }

    /// <summary>A banker's mark that is playing, for the caller to place.</summary>
    public static SpineEffectItem NewDealerMark(int multi)
    {
        // The mark is a separate effect and not one of the seat's rigs, so ClearMarks does not
        // touch it.
        var mark = SpineEffect.GetSkeletonAnimation(TableRigs.BankerMark);
        mark.SetSortingLayer(Layer.WorldForward, 30);
        mark.spine.Play($"banker_start_x{multi}");
        mark.spine.Queue($"banker_idle_x{multi}", loop: true);
        return mark;
    }

    public void Done() => Show(done).Play("animation");

    public void RemoveDone() => FadeAway(done, 0.2f);

    public void CautionOn() => SetCaution(true);

    public void CautionOff() => SetCaution(false);

    public void PlayJokboEffect(st06_JOKBOINFO jokbo)
    {
        // Without a kind nothing is shown or played.
        if (HandRigs.KindOf(jokbo) is not { } kind)
            return;
        var rig = jokboEffList[kind];
        // Show sets the rig before Part looks up the label, so the name is written on the rig that
        // is about to play.
        Show(forward, rig).Part<Label>("Name").Text = HandRigs.NameOf(kind, jokbo);
        // A failure uses the front rig alone, with clip names of its own, and leaves before the
        // layers behind it.
        if (kind == HandRigs.Failure)
        {
            Sound.Instance.EffPlay("CARD_MOD_FAIL");
            forward.Play("start");
            forward.Queue("idle");
            return;
        }

        Sound.Instance.EffPlay(kind == HandRigs.Points ? "OPEN_9POINT_LESS" : "OPEN_9POINT_OVER");
        Show(back, rig).Play("bottom_start");
        back.Queue("bottom_idle");
        forward.Play(HandRigs.TopClip(kind, jokbo.nJOKBO_NO, unusual: jokbo.nJOKBO_MULT != HandRigs.UsualMultiplier[kind]));
        if (kind != HandRigs.Points)
            Show(forwardbg, rig).Play("top_start_bg");
        // The light and the voice have different bounds: nJOKBO 1 gets neither, 2 and 3 get both,
        // and 4 gets the light only.
        if (jokbo.nJOKBO >= 2)
            Show(backLight, rig).Play("bottom_start_light");
        // An empty seat does not match the pattern, so it gets the male voice.
        if (jokbo.nJOKBO is 2 or 3)
            Sound.Instance.VoicePlay(GamePlayer.At(roomIdx) is { isMale: false } ? "BOOGYI_FEMALE" : "BOOGYI_MALE");
    }

    public void JokboClear()
    {
        foreach (var layer in jokboSkeletonList)
            FadeAway(layer, MarkFadeSeconds);
    }

    /// <summary>
    /// Alpha goes back to 1 because an earlier fade may have left it at 0. Without a rig the mark
    /// keeps the one it has.
    /// </summary>
    static RigPlayer Show(RigPlayer mark, Rig? rig = null)
    {
        mark.StopAllRoutines();
        mark.Owner.SetActive(true);
        mark.Alpha = 1;
        if (rig is not null)
            mark.Rig = rig;
        return mark;
    }

    // On the mark itself, so that showing it again calls the hiding off.
    static Routine? FadeAway(RigPlayer mark, TimeContainer? time) =>
        mark.StartRoutine(CC.TweenRoutine(
            mark, () => 0f, shown => shown.Alpha, (shown, alpha) => shown.Alpha = alpha, float.Lerp, time,
            callback: () => mark.After(0, () => mark.Owner.SetActive(false))));

    void SetCaution(bool on)
    {
        // Fades only on a change, so repeated calls during one sync start a single tween. The flag
        // is kept even on a seat without the warning.
        if (on != isCaution && syncCaution is not null)
            CC.AlphaTween(syncCaution, on ? 1 : 0, CautionSeconds);
        isCaution = on;
    }

    void ClearMarks()
    {
        JokboClear();
        foreach (var mark in (RigPlayer[])[banker, curtain, done])
            FadeAway(mark, MarkFadeSeconds);
        // The pad fades more slowly than the rest. The state is reset at once, so from here on
        // HandLifted leaves the pad to this fade.
        FadeAway(bankerPad, 1);
        (isBanker, currentBankerCall, bankerMulti) = (false, -1, -1);
    }
}
