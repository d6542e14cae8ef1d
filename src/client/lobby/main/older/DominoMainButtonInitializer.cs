/*
 * Keeps a button's picture in step with its state and the language, by composing the picture's
 * name again whenever either changes.
 */
namespace Pelanware.Lobby.Main.Older;

/// <summary>Gives a picture button the pictures of the player's language.</summary>
public sealed class DominoMainButtonInitializer : Component
{
    string _suffix = "";

    public required string spritename { get; init; }

    public void SetLanguage(int lang)
    {
        _suffix = lang == (int)__LANGCODE.LOCAL ? "_in" : "";
        Show(Owner.Require<Button>().State);
    }

    protected override void OnStart()
    {
        Owner.Require<Button>().StateChanged += Show;
        SetLanguage(Config.getInt(CONFIGIDX.LANGUAGE));
    }

    /// <summary>
    /// The state's ending comes before the language's: a pressed "lobby/picker:domino" in the LOCAL
    /// language becomes "lobby/picker:domino_over_in".
    /// </summary>
    void Show(ControlState state) =>
        Owner.Require<Sprite>().Picture =
            spritename + (state is ControlState.Hovered or ControlState.Pressed ? "_over" : "") + _suffix;
}
