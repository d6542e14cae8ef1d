/*
 * Runs a drop-down menu that Toggle opens or closes, and that OnUpdate closes on a pointer release
 * once it has finished opening. Both directions go through Slide, which moves buttons and sheet
 * with Pose and then runs a callback. _isOpen changes as a slide starts, so it tells where the
 * menu is heading.
 */
namespace Pelanware.Room.Menus;

/// <summary>The menu that unfolds as a list beneath its button, and folds at the next tap anywhere.</summary>
public sealed class GameMenuFolding : ResourceItemBase
{
    public required IReadOnlyList<SceneObject> foldButtons { get; init; }
    public required SceneObject menu { get; init; }

    /// <summary>From one unfolded button to the next, in the menu's own units.</summary>
    public required Vector3 offset { get; init; }

    public required SceneObject vibrateOn { get; init; }
    public required SceneObject vibrateOff { get; init; }
    public required SceneObject backGround { get; init; }
    public required SceneObject hidePos { get; init; }
    public required SceneObject activePos { get; init; }
    public float time { get; init; } = 0.1f;
    public bool _isOpen { get; private set; }
    public bool isRunning { get; private set; }

    public void Open()
    {
        if (_isOpen)
            return;
        // Holds OnUpdate off while the menu unfolds, so that the release of the opening tap does
        // not close it again.
        isRunning = true;
        ShowVibration(Config.getInt(CONFIGIDX.VIBRATE) == 1);
        Slide(open: true, () => isRunning = false);
    }

    public void Close()
    {
        if (!_isOpen)
            return;
        // Closing during an opening drops that slide's callback, which would have cleared the
        // flag.
        isRunning = false;
        Slide(open: false, () => Show(false));
    }

    public void Toggle()
    {
        GameMenu.Click();
        if (_isOpen)
            Close();
        else
            Open();
    }

    public void OnVibrateOn() => ShowVibration(Vibrator.Switch(true));

    public void OnVibrateOff() => ShowVibration(Vibrator.Switch(false));

    protected override void OnUpdate()
    {
        if (Input.PointerWentUp && !isRunning)
            Close();
    }

    void Slide(bool open, Action then)
    {
        _isOpen = open;
        Show(true);
        // The running slide goes with its callback; otherwise a close overtaken by a reopening
        // would still hide the parts.
        StopAllRoutines();
        StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return Ramp.Over(time, t => Pose(open ? t : 1 - t));
            then();
        }
    }

    /// <summary>
    /// At 0 the buttons lie on the menu button; at 1, with an offset of -63, the third stands at
    /// -63 * 3 = -189.
    /// </summary>
    void Pose(float openness)
    {
        backGround.LocalPosition = Vector3.Lerp(hidePos.LocalPosition, activePos.LocalPosition, openness);
        for (var i = 0; i < foldButtons.Count; i++)
            foldButtons[i].LocalPosition = menu.LocalPosition + offset * (i + 1) * openness;
    }

    void Show(bool shown)
    {
        foreach (var part in foldButtons.Append(backGround))
            part.SetActive(shown);
    }

    void ShowVibration(bool on)
    {
        vibrateOn.SetActive(on);
        vibrateOff.SetActive(!on);
    }
}
