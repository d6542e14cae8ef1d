/*
 * Sets up one emoticon player, a target portrait and a row of buttons, one for each rig; a click
 * throws from that button to the target.
 */
namespace Pelanware.Dev;

/// <summary>The older player of throws: each button sends a heart that lands as its own kind.</summary>
static class ThrowsPage
{
    [DeveloperPage("Throws")]
    static SceneObject Build()
    {
        var player = new AcEmoCol
        {
            move = ActionEmoticons.Flying("Heart", spins: false),
            actionList = [.. ActionEmoticons.Rigs.Select(kind => kind.main)],
            initScale = Vector3.One,
            sortingOrder = 99,
        };
        var target = Kit.Portrait("Target", 112, out _).At(0, 140);
        return new SceneObject("Throws", target, Kit.Row(ActionEmoticons.Rigs.Select(Throw)).Fitted().At(0, -180)).With(player);

        SceneObject Throw(SpineActionEmoticonData kind, int index)
        {
            var look = Kit.Tile("Tile", 112, 112, Kit.Picture("Thing", ActionEmoticons.PictureOf(kind.Name)));
            var built = Kit.Pressable(kind.Name, out var button, look);
            // The index selects from actionList, which works because the list and the buttons are
            // both made from Rigs in the same order. The position is read at the click, when the
            // row has been laid out.
            button.Clicked += () => player.PlayActionEmoticon(built.Position, target, index, 0);
            return built;
        }
    }
}
