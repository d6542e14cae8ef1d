/*
 * Looks up the tutorial of the game code it is opened with in DBManager and hands it to the
 * PanelTutorial in its scene.
 */
using Pelanware.Lobby.Help;

namespace Pelanware.Room.Popups;

/// <summary>The game's tutorial, over the table.</summary>
public sealed class GameTutorial : GamePopupBase<string>
{
    public override void Init(string gameCode) => Owner.Require<PanelTutorial>().Initialize(DBManager.GetTutorialInfo(gameCode));

    [RoomPopup(typeof(GameTutorial))]
    static SceneObject Build() => TutorialLayout.Build(out var close).With(new GameTutorial { CloseButton = close });
}
