namespace Pelanware.Games.Susun.Views;

/// <summary>
/// The glow round a winning seat's portrait, and for the round's winner its "win" caption. A row's winner glows without the
/// caption. It hides itself until a win and fades away when the win is over.
/// </summary>
public sealed class Susun_WinEff : Component
{
    /// <summary>Seconds the glow and the caption take to fade when the win is over.</summary>
    public const float FadeSeconds = 0.3f;

    static readonly Rig _effect = Rig.Effect(() => [Kit.Rays(230, Palette.Gold), Kit.Glow(170, Palette.Gold), Fx.Twinkles(130, 120, 8)])
        .Clip("effect_top", Motion.Pulse("Glow", 1.4f, 1.12f), Motion.Hold("Twinkles"));

    static readonly Rig _caption = Rig.Effect(() => [Kit.Tag("Tag", Tone.Amber, out _, "T_ROOM_WIN", 34)])
        .Clip("win_text_start", Motion.Stamp("Tag", from: 2))
        .Clip("win_text_idle", Motion.Pulse("Tag", 1.2f, 1.06f));

    Routine? _reset;

    public required RigPlayer winSpine { get; init; }
    public required RigPlayer winTextSpine { get; init; }

    /// <summary>Shown from a win until its fade has ended.</summary>
    public bool IsShown => Owner.ActiveSelf;

    /// <summary>Whether the caption is up, not faded out or left out.</summary>
    public bool ShowsCaption => IsShown && winTextSpine.Owner.ActiveSelf && winTextSpine.Alpha > 0;

    /// <summary>The glow lies behind the portrait; the caption stands over its upper edge, clear of the name and the money.</summary>
    public static SceneObject Build(Vector2 portrait, out Susun_WinEff eff) =>
        new SceneObject("Win",
                RigPlayer.Create("Glow", _effect, out var glow).SortedAsGroup(Layer.World, 19),
                RigPlayer.Create("Caption", _caption, out var caption).At(0, 46).SortedAsGroup(Layer.WorldForward, 37))
            .At(portrait)
            .With(new Susun_WinEff { winSpine = glow, winTextSpine = caption }, out eff)
            .Inactive();

    public void PlayWinEff(bool isOutText)
    {
        // Or the end of the last win's fade would hide this one.
        if (_reset is { IsRunning: true })
            Reset();
        Owner.SetActive(true);
        winSpine.Play("effect_top", loop: true);
        winTextSpine.Owner.SetActive(true);
        if (isOutText)
        {
            winTextSpine.Alpha = 0;
            return;
        }
        winTextSpine.Play("win_text_start");
        winTextSpine.Queue("win_text_idle", loop: true);
    }

    /// <summary>Fades both parts out; then they stand ready at full alpha for the next win, hidden.</summary>
    public void StopWinEff()
    {
        if (!IsShown || _reset is { IsRunning: true })
            return;
        CC.AlphaTween(winSpine, 0, FadeSeconds);
        CC.AlphaTween(winTextSpine, 0, FadeSeconds);
        _reset = After(FadeSeconds, Reset);
    }

    /// <summary>Hides it at once, as the table is cleared.</summary>
    public void Reset()
    {
        _reset?.Stop();
        _reset = null;
        foreach (var part in new[] { winSpine, winTextSpine })
        {
            part.StopAllRoutines();
            part.Clear();
            part.Alpha = 1;
        }
        Owner.SetActive(false);
    }
}
