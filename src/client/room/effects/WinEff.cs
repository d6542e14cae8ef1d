/*
 * Plays up to four looping layers round a portrait and takes them away again with a fade.
 * PlayWinEff wakes the layers that its type asks for, and they run until StopWinEff. StopWinEff
 * fades the layers and leaves a timer in `_reset`, which calls Reset to hide and clear them when
 * the fade is due. A new win that arrives during that fade runs Reset early, so the timer must be
 * stopped with it.
 */
namespace Pelanware.Room.Effects;

/// <summary>Which layers of a <see cref="WinEff"/> play.</summary>
public enum E_WinEff { Default, NonText, SubEff, Front, NonBack }

/// <summary>The celebration round a winner's portrait, until the round is cleared.</summary>
public sealed class WinEff : ResourceItemBase
{
    // The twinkles come and go over the head, clear of the name plate under the portrait.
    static readonly Rig _front = Rig.Effect(() => [Fx.Halo(130), Fx.Twinkles(130, 56, 9).At(0, 30)])
        .Clip("effect_top", Motion.Burst("Halo", 1.2f, 1.35f), Motion.Hold("Twinkles"));

    static readonly Rig _back = Rig.Effect(() => [Kit.Rays(250), Kit.Glow(210)])
        .Clip("effect_back", Motion.Pulse("Glow", 1.2f, 1.15f));

    static readonly Rig _text = Rig.Effect(() => [Kit.Label("Text", "T_ROOM_WIN", TextStyle.Banner with { Size = 38 }).At(0, 44)])
        .Clip("win_text_start", Motion.Stamp("Text"))
        .Clip("win_text_idle", Motion.Pulse("Text"));

    static readonly Rig _sub = Rig.Effect(() => [Fx.Coins(100, 8)]).Clip("effect", Motion.Emit("Coins", 1.2f));

    Routine? _reset;

    public required RigPlayer frontSpine { get; init; }
    public required RigPlayer backSpine { get; init; }
    public required RigPlayer textSpine { get; init; }
    public required RigPlayer subSpine { get; init; }
    public bool bPlayed { get; private set; }

    RigPlayer[] Layers => [frontSpine, backSpine, textSpine, subSpine];

    /// <summary>The back layer is drawn in tree order, and the others over the avatars.</summary>
    public static SceneObject Build(string id = "") =>
        new SceneObject("Win",
                RigPlayer.Create("Back", _back, out var back).Inactive(),
                RigPlayer.Create("Front", _front, out var front).Sorted(Layer.World, 1).Inactive(),
                RigPlayer.Create("Sub", _sub, out var sub).Sorted(Layer.World, 1).Inactive(),
                RigPlayer.Create("Call", _text, out var text).Sorted(Layer.World, 1).Inactive())
            .With(new WinEff
            {
                id = id,
                frontSpine = front,
                backSpine = back,
                textSpine = text,
                subSpine = sub,
            });

    [TestMethod]
    public void PlayWinEff(int type) => PlayWinEff((E_WinEff)type);

    /// <summary>
    /// Only adds layers: a second call without a stop between hides nothing that the first one
    /// showed. Front gives the front layer alone, and NonBack gives front and text.
    /// </summary>
    [TestMethod]
    public void PlayWinEff(E_WinEff type)
    {
        // Or the end of the last win's fade would take this one with it.
        if (_reset is { IsRunning: true })
            Reset();
        bPlayed = true;
        if (type is E_WinEff.Default or E_WinEff.NonText or E_WinEff.Front or E_WinEff.NonBack)
            Show(frontSpine).Play("effect_top", loop: true);
        if (type is E_WinEff.Default or E_WinEff.NonText)
            Show(backSpine).Play("effect_back", loop: true);
        if (type is E_WinEff.SubEff)
            Show(subSpine).Play("effect", loop: true);
        if (type is E_WinEff.Default or E_WinEff.NonBack)
        {
            // The stamp plays once, and the queued pulse then loops until Reset clears the layer.
            Show(textSpine).Play("win_text_start");
            textSpine.Queue("win_text_idle", loop: true);
        }
    }

    [TestMethod]
    public void StopWinEff(float waitTime)
    {
        // A second stop, or a stop with no win showing, must not start another fade and timer.
        if (!bPlayed)
            return;
        bPlayed = false;
        foreach (var layer in Layers)
            CC.AlphaTween(layer, 0, waitTime);
        _reset = After(waitTime, Reset);
        // With no timer to call Reset later, the layers are put away at once.
        if (_reset is null)
            Reset();
    }

    static RigPlayer Show(RigPlayer layer)
    {
        layer.Owner.SetActive(true);
        return layer;
    }

    void Reset()
    {
        foreach (var layer in Layers)
        {
            layer.Owner.SetActive(false);
            layer.Clear();
            // The fade ends at 0 and Show does not touch Alpha, so without this the next win would
            // play unseen.
            layer.Alpha = 1;
        }
        // When PlayWinEff resets early, the old timer would otherwise still fire and hide the new
        // win.
        _reset?.Stop();
    }
}
