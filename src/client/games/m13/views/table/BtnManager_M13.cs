using System.Collections;
using Pelanware.Anim.Effects;
using Pelanware.Anim.Rigs;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// The action buttons by their number: 0 and 3 hide a button, 1 makes it usable, 2 shows it unusable; any other number
/// leaves it as it is.
/// </summary>
public sealed class BtnManager_M13 : Component
{
    public const int Hidden = 0, Usable = 1, Shown = 2, AlsoHidden = 3;

    /// <summary>The row's middle, in design pixels from the table's: between the declaring's pop-up and the hand's cards.</summary>
    public const float RowY = -151;

    /// <summary>Seconds between two sorts.</summary>
    const float SortPause = 1;

    static readonly (EM13BUTTON Type, string Text, string Icon, Tone Tone)[] _kinds =
    [
        (EM13BUTTON._BTN_BEFORERESULT, "GT_M13_DECLARE", "check", Tone.Amber),
        (EM13BUTTON._BTN_AUTOGROUP, "GT_M13_SORT", "sort", Tone.Sapphire),
        (EM13BUTTON._BTN_NEWCARD, "GT_M13_DRAW", "cards", Tone.Jade),
        (EM13BUTTON._BTN_FACEUP, "GT_M13_TAKE", "hand", Tone.Teal),
        (EM13BUTTON._BTN_DROP, "GT_M13_DROP", "down", Tone.Lacquer),
        (EM13BUTTON._BTN_FINISH, "GT_M13_FINISH", "crown", Tone.Amber),
    ];

    readonly Dictionary<EM13BUTTON, int> _states = [];
    double _lastSort = double.NegativeInfinity;

    public required IReadOnlyDictionary<EM13BUTTON, Button> buttons { get; init; }

    /// <summary>The glow behind the finish button while the hand can finish.</summary>
    public required SceneObject finishableSpine { get; init; }

    /// <summary>The burst behind the finish button as it rises; the glow's swell.</summary>
    public required RigPlayer finishButtonSpine { get; init; }

    public required RigPlayer finishableGlow { get; init; }

    /// <summary>Seconds of the finish button's rise, and of one swell of its glow.</summary>
    const float FinishRise = 0.3f, FinishSwell = 1.8f;

    // A dragon hand's rise turns its rays and throws more sparks, and its glow swells wider.
    static readonly Rig _rise = Rig.Effect(() => [Kit.Rays(240, Palette.Gold), Fx.Sparkles(130, 14)])
        .Clip("start", Motion.Burst("Rays", FinishRise, 1.3f), Motion.Emit("Sparkles", FinishRise))
        .Clip("start_dragon", Motion.Burst("Rays", FinishRise, 1.8f), Motion.Spin("Rays", FinishRise, -120),
            Motion.Emit("Sparkles", FinishRise));

    static readonly Rig _glow = new Rig(() => [Kit.Picture("Halo", Art.Glow, 300, 160).Tinted(Palette.Amber)])
        .Clip("idle", Motion.Pulse("Halo", FinishSwell, 1.08f))
        .Clip("idle_dragon", Motion.Pulse("Halo", FinishSwell, 1.18f));

    public static SceneObject Build()
    {
        var made = new Dictionary<EM13BUTTON, Button>();
        var built = new List<SceneObject>();
        foreach (var kind in _kinds)
        {
            built.Add(Kit.Button(kind.Type.ToString()[5..], kind.Tone, kind.Text, out var button, kind.Icon).Sized(150, 56));
            made[kind.Type] = button;
        }
        var finish = made[EM13BUTTON._BTN_FINISH].Owner;
        var glow = RigPlayer.Create("Glow", _glow, out var glowing).Sized(300, 160).Inactive();
        var rise = RigPlayer.Create("Rise", _rise, out var rising).Sized(240, 240);
        finish.Add(rise);
        finish.Add(glow);
        (rise.SiblingIndex, glow.SiblingIndex) = (0, 0);
        return Kit.Row(built).Named("Buttons").Spaced(10).Sized(6 * 160, 56)
            .With(new BtnManager_M13 { buttons = made, finishableSpine = glow, finishButtonSpine = rising, finishableGlow = glowing },
                out var manager)
            .Registered("M13Buttons", manager);
    }

    protected override void OnCreated()
    {
        foreach (var (type, button) in buttons)
            button.Clicked += () => Press(type);
        HideAll();
        // The row first shows at the round's first turn, whose frame has enough to do without reading the icons' sheet.
        Pictures.ReadAhead(buttons.Values.SelectMany(button => button.Skin().PicturesAtRest()));
    }

    /// <summary>Sets a button; while the room plays for the player, a usable one only shows.</summary>
    public void SetButton(EM13BUTTON type, int state)
    {
        if (!buttons.TryGetValue(type, out var button))
            return;
        // 3 hides as 0 does, but for the finish, which only the hand's own rule brings up and which keeps its state.
        if (state == AlsoHidden && type != EM13BUTTON._BTN_FINISH)
            state = Hidden;
        if (state is not (Hidden or Usable or Shown))
            return;
        var auto = GameManager_M13.IsAuto();
        // While the room plays for the player, no finish comes up that the player has not chosen.
        if (auto && state == Usable && type == EM13BUTTON._BTN_FINISH)
            return;
        if (auto && state == Usable && IsHandButton(type))
            state = Shown;
        _states[type] = state;
        button.Owner.SetActive(state != Hidden);
        button.Interactable = state == Usable && !auto;
        if (type == EM13BUTTON._BTN_FINISH && state != Usable)
            DisableFinishButton();
    }

    /// <summary>
    /// The finish button rises with its sound and its burst ("start", a dragon hand's "start_dragon" with a turn), then
    /// swells gently in its glow ("idle", "idle_dragon") until it is hidden.
    /// </summary>
    public void EnableFinishButton(bool bDragon)
    {
        if (GameManager_M13.IsAuto())
            return;
        // A dragon hand's own rise takes over from the plain one that holding its card, a plain finish too, brought up.
        if (GetState(EM13BUTTON._BTN_FINISH) == Usable)
        {
            if (!bDragon || _risenAsDragon)
                return;
            _rising?.Stop();
            _swing?.Stop();
            TimeContainer.Clear("FINISH_BUTTON");
        }
        else
        {
            Sound.Instance.EffPlay("E_FINISH_MAKE");
            SetButton(EM13BUTTON._BTN_FINISH, Usable);
        }
        _risenAsDragon = bDragon;
        _rising = StartRoutine(RiseFinishButton(bDragon));
    }

    Routine? _rising, _swing;
    bool _risenAsDragon;

    IEnumerator RiseFinishButton(bool bDragon)
    {
        var finish = buttons[EM13BUTTON._BTN_FINISH];
        var burst = SpineUtil.Play(finishButtonSpine, bDragon ? "start_dragon" : "start");
        _swing = StartRoutine(Swing(finish, bDragon));
        yield return burst;
        if (GetState(EM13BUTTON._BTN_FINISH) != Usable)
            yield break;
        finishableSpine.SetActive(true);
        SpineUtil.Play(finishableGlow, bDragon ? "idle_dragon" : "idle", loop: true);
    }

    static IEnumerator Swing(Button finish, bool bDragon)
    {
        var peak = bDragon ? 1.25f : 1.12f;
        if (bDragon)
            CC.Rotation(finish, new Vector3(0, 0, -20), Vector3.Zero, new TimeContainer("FINISH_BUTTON", FinishRise));
        yield return CC.Scale(finish, new Vector3(0.3f), new Vector3(peak), new TimeContainer("FINISH_BUTTON", FinishRise * 0.6f), Curve.EaseOut);
        yield return CC.Scale(finish, Vector3.One, new TimeContainer("FINISH_BUTTON", FinishRise * 0.4f), Curve.EaseIn);
    }

    public void DisableFinishButton()
    {
        _risenAsDragon = false;
        finishableSpine.SetActive(false);
        finishButtonSpine.Clear();
        finishableGlow.Clear();
        var finish = buttons[EM13BUTTON._BTN_FINISH].Owner;
        (finish.LocalScale, finish.LocalEuler) = (Vector3.One, Vector3.Zero);
    }

    public int GetState(EM13BUTTON type) => _states.GetValueOrDefault(type);

    /// <summary>Shown, usable or not.</summary>
    public bool GetButtonEnabled(EM13BUTTON type) => GetState(type) != Hidden;

    /// <summary>
    /// A turn's buttons from the server, sort to finish. Only the hand's own rule offers the finish, so the server's list
    /// may take it away but never show it.
    /// </summary>
    public void SetButtons(List<stBUTTONSET> sets)
    {
        foreach (var set in sets)
        {
            if (set.nINDEX is < (int)EM13BUTTON._BTN_AUTOGROUP or > (int)EM13BUTTON._BTN_FINISH)
                continue;
            if (set is { nINDEX: (int)EM13BUTTON._BTN_FINISH, nSTATE: Usable })
                set.nSTATE = Hidden;
            SetButton((EM13BUTTON)set.nINDEX, set.nSTATE);
        }
    }

    public void HideAll()
    {
        foreach (var type in buttons.Keys)
            SetButton(type, Hidden);
    }

    static readonly EM13BUTTON[] _handButtons = [EM13BUTTON._BTN_DROP, EM13BUTTON._BTN_AUTOGROUP, EM13BUTTON._BTN_BEFORERESULT];

    // A pattern rather than a search of the list above, which would compile in the frame of the round's first turn.
    static bool IsHandButton(EM13BUTTON type) =>
        type is EM13BUTTON._BTN_DROP or EM13BUTTON._BTN_AUTOGROUP or EM13BUTTON._BTN_BEFORERESULT;

    /// <summary>
    /// Automatic play greys the drop, sort and declare buttons; taking the game back makes sort and declare usable again,
    /// unless the player has finished or declared or the round's first card is not yet open. The drop waits for the
    /// next card held.
    /// </summary>
    public void OnAutoButtonSet(bool auto)
    {
        var me = GameManager_M13.Seat(0);
        foreach (var type in _handButtons)
        {
            if (auto && GetState(type) == Usable)
                SetButton(type, Shown);
            else if (!auto && GetState(type) == Shown && type != EM13BUTTON._BTN_DROP && !me.CheckFinishedOrDisclared
                     && GameManager_M13.FaceUp.FirstCardOpened)
                SetButton(type, Usable);
        }
        // The pile and the open card keep the server's word, and may be pressed again once the player plays.
        foreach (var type in (ReadOnlySpan<EM13BUTTON>)[EM13BUTTON._BTN_NEWCARD, EM13BUTTON._BTN_FACEUP])
        {
            if (!auto && GetState(type) == Usable)
                SetButton(type, Usable);
        }
    }

    void Press(EM13BUTTON type)
    {
        var hand = GameManager_M13.Hand;
        switch (type)
        {
            case EM13BUTTON._BTN_AUTOGROUP when Clock.Time - _lastSort >= SortPause && !GameManager_M13.IsAuto():
                _lastSort = Clock.Time;
                M13_SendPK.Req_08_AutoGroup(hand.groupReqNum++);
                break;
            case EM13BUTTON._BTN_NEWCARD:
                GameManager_M13.Deck.OnClick(default);
                break;
            case EM13BUTTON._BTN_FACEUP:
                GameManager_M13.FaceUp.OnClick(default);
                break;
            case EM13BUTTON._BTN_DROP:
                hand.OnDrop();
                break;
            case EM13BUTTON._BTN_FINISH:
                hand.OnFinish();
                break;
            case EM13BUTTON._BTN_BEFORERESULT:
                hand.OnDisclare();
                break;
        }
    }
}
