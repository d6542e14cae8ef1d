namespace Pelanware.Lobby.Main;

/// <summary>
/// A round button of the main menu's bottom bar, which opens a panel. A panel declares its own in its folder, as a record
/// derived from this one, and the main menu finds it by that type.
/// </summary>
/// <param name="Order">Its place in the bar, counted from the left; the buttons sit in the order of these numbers.</param>
/// <param name="Name">Of the button's object.</param>
/// <param name="Icon">Of the icon that the kit draws on it.</param>
/// <param name="Caption">The key of its text.</param>
/// <param name="Badge">The <see cref="NewManager"/> key whose count the button shows, if it counts what is new.</param>
/// <param name="Key">The <see cref="ButtonManager"/> key by which the server reaches the button, if it does.</param>
/// <param name="Hidden">The button waits hidden until the server shows it.</param>
public abstract record MenuButton(
    int Order, string Name, string Icon, string Caption, string? Badge = null, string? Key = null, bool Hidden = false)
{
    /// <summary>Every panel's, in the order of the bar.</summary>
    public static IReadOnlyList<MenuButton> All { get; } =
        [.. typeof(MenuButton).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(MenuButton)) && !type.IsAbstract)
            .Select(type => (MenuButton)Activator.CreateInstance(type)!)
            .OrderBy(button => button.Order)];

    /// <summary>What a tap does: most ask the server for the panel, through the main screen's requests.</summary>
    public abstract void Press(MainPopupReq requests);

    /// <summary>Lets a panel reach its buttons once the bar's row holds them all.</summary>
    public virtual void Joined(SceneObject row)
    {
    }

    public SceneObject Build(MainPopupReq requests)
    {
        var button = MainScene.BarButton(Name, Icon, Caption, () => Press(requests), Badge);
        if (Key is not null)
            button.Keyed(Key);
        return Hidden ? button.Inactive() : button;
    }
}
