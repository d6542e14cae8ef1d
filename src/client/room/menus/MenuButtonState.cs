/*
 * Turns clicks and hovering on one button of the sliding menu into actions and pictures.
 * MenuLayout wires each button to its action, while MenuManager sets IsChanged of the sound,
 * screen and vibration buttons from the real settings and calls UpdateSet as the row slides.
 * IsChanged picks the pair of pictures, and OnSetSize also takes it as the current window mode.
 */
namespace Pelanware.Room.Menus;

/// <summary>A button of the sliding menu, whose picture shows the state of what it switches.</summary>
public sealed class MenuButtonState : Component, IHoverHandler
{
    public bool IsChanged { get; set; }
    public required Sprite Target { get; init; }
    public required string normal { get; init; }
    public required string normalOver { get; init; }
    public required string chnageNormal { get; init; }
    public required string chnageNormalOver { get; init; }

    public void ToggleButton()
    {
        GameMenu.Click();
        ResourceContainer.Get<MenuManager>().ButtonToggle();
    }

    public void OnExit()
    {
        GameMenu.Click();
        Common_SendPk.Req_97_OUTTOSESSIONROOM();
    }

    public void OnTutorial() => GameMenu.OpenTutorial();

    public void OnSound() => GameMenu.OpenOptions();

    public void OnSetSize()
    {
        GameMenu.Click();
        IsChanged = !IsChanged;
        Device.Window.RequestResolution(Screen.PixelWidth, Screen.PixelHeight, fullScreen: IsChanged);
        // The setting holds the opposite of its name.
        Config.setInt(CONFIGIDX.FULL_SCREEN, IsChanged ? 0 : 1);
        UpdateSet();
    }

    /// <summary>
    /// A setting of 0 means off, so this asks for on; the result is negated because IsChanged marks
    /// vibration as off, as in MenuManager.Slide.
    /// </summary>
    public void OnVibrate()
    {
        GameMenu.Click();
        IsChanged = !Vibrator.Switch(Config.getInt(CONFIGIDX.VIBRATE) == 0);
    }

    public void UpdateSet() => Target.Picture = IsChanged ? chnageNormal : normal;

    public void OnMouseOver() => Target.Picture = IsChanged ? chnageNormalOver : normalOver;

    public void OnMouseExit() => UpdateSet();

    void IHoverHandler.OnEnter(PointerEvent pointer) => OnMouseOver();

    void IHoverHandler.OnExit(PointerEvent pointer) => OnMouseExit();
}
