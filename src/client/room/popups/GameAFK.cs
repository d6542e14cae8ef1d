/*
 * Sends the player's choice to the server: true from the Auto button, false from Back. Neither
 * button closes the popup; it stays in GamePopupManager's stack until it is taken away there. The
 * RoomPopup mark on Build is how the manager finds what to construct for this class.
 */
namespace Pelanware.Room.Popups;

/// <summary>Asks a player who let several turns pass how to go on. The server closes it.</summary>
public sealed class GameAFK : GamePopupBase
{
    public void OnAnswer(bool auto) => Common_SendPk.Req_97_REQ_AFKOFF(auto);

    [RoomPopup(typeof(GameAFK))]
    static SceneObject Build()
    {
        var built = Kit.Popup("Away", "T_ROOM_AWAY_TITLE", 640, 340,
                Kit.Well("Sheet", 0, 0,
                    Kit.Emblem("hourglass", 84).At(Anchor.Left, 24, 0),
                    Kit.Label("Text", "T_ROOM_AWAY").Wrapped().AlignLeft().Fill(132, 12, 20, 12)).Fill(0, 4, 0, 80),
                PopupButtons.Row(
                    Kit.Button("Auto", Tone.Lacquer, "B_ROOM_AWAY_AUTO", out var auto),
                    Kit.Button("Back", Tone.Jade, "B_ROOM_AWAY_BACK", out var back)))
            .With(new GameAFK(), out var popup);
        auto.Clicked += () => popup.OnAnswer(true);
        back.Clicked += () => popup.OnAnswer(false);
        return built;
    }
}
