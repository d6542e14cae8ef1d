namespace Pelanware.Lobby.GameLobby;

/// <summary>The menu of a game's lobby.</summary>
public sealed class LobbyMenu : MonoSingleton<LobbyMenu>
{
    /// <summary>The light on the tutorial button.</summary>
    public required RigPlayer spineEff { get; init; }

    public void Exit() => LobbyReq.ExitLobby();

    public void Gift() => MainReq.GiftInfo(0, true);

    /// <summary>Shows the player where the tutorial that has just closed can be found again.</summary>
    public void CloseTutorial() => spineEff.Play("animation");
}
