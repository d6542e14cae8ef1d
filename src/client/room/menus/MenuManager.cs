namespace Pelanware.Room.Menus;

/// <summary>The older menu, whose buttons slide out in a row and back at the next tap anywhere.</summary>
public sealed class MenuManager : ResourceItemBase
{
    const float SlideSeconds = 0.2f;

    public required Button MenuBtn { get; init; }
    public required Button SoundBtn { get; init; }
    public required Button ScreenSetBtn { get; init; }
    public required Button VibrateBtn { get; init; }

    /// <summary>From the menu button outwards.</summary>
    public required IReadOnlyList<Button> Mbuttons { get; init; }

    /// <summary>The ground beneath the row, which stretches with it from under the menu button.</summary>
    public SceneObject? Track { get; init; }

    /// <summary>The step to the left, in widths of the menu button; a negative one slides to the right.</summary>
    public float moveOffset { get; init; } = 0.8f;

    public bool IsOpen { get; private set; }
    public bool isRunning { get; private set; }

    public void ButtonToggle()
    {
        StopAllRoutines();
        StartRoutine(Slide());
    }

    public void LocalButtonToggle() => ButtonToggle();

    public void StartGame()
    {
        if (IsOpen)
            ButtonToggle();
    }

    protected override void OnUpdate()
    {
        if (Input.PointerWentUp && !isRunning)
            StartGame();
    }

    static MenuButtonState StateOf(Button button) => button.Owner.Require<MenuButtonState>();

    IEnumerator Slide()
    {
        (isRunning, IsOpen) = (true, !IsOpen);
        StateOf(SoundBtn).IsChanged = Sound.Instance.IsAllMute();
        StateOf(ScreenSetBtn).IsChanged = Device.Window.IsFullScreen;
        StateOf(VibrateBtn).IsChanged = Config.getInt(CONFIGIDX.VIBRATE) == 0;
        foreach (var button in Mbuttons)
        {
            button.Owner.SetActive(true);
            button.Enabled = false;
            StateOf(button).UpdateSet();
        }
        Track?.SetActive(true);
        yield return Ramp.Over(SlideSeconds, t => Pose(IsOpen ? t : 1 - t));
        foreach (var button in Mbuttons)
        {
            button.Owner.SetActive(IsOpen);
            button.Enabled = true;
        }
        Track?.SetActive(IsOpen);
        yield return null;
        isRunning = false;
    }

    void Pose(float openness)
    {
        var step = -Vector3.UnitX * MenuBtn.Owner.Size.X * moveOffset * openness;
        for (var i = 0; i < Mbuttons.Count; i++)
            Mbuttons[i].Owner.LocalPosition = MenuBtn.Owner.LocalPosition + step * (i + 1);
        if (Track is null)
            return;
        var reach = step.X * Mbuttons.Count;
        Track.Size = Track.Size with { X = Track.Size.Y + MathF.Abs(reach) };
        Track.LocalPosition = MenuBtn.Owner.LocalPosition + Vector3.UnitX * (Math.Min(reach, 0) - Track.Size.Y / 2);
    }
}
