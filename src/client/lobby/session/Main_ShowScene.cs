using Pelanware.Guild.PointShop;
using Pelanware.Guild.Screen;

namespace Pelanware.Lobby.Session;

/// <summary>Shows the scene, or the view of the main scene, that the server names. Later packets wait until it stands.</summary>
[LobbyHandler]
public sealed class Main_ShowScene : PacketHandler<R_00_SHOW_SCENE01>
{
    protected override void Handle(R_00_SHOW_SCENE01 message)
    {
        cSocketProcess._bProcessBlock = true;
        StartRoutine(LoadRoutine(Stage.Scene.Name, message.szNEXTSCENE));
    }

    static IEnumerator LoadRoutine(string prev, string next)
    {
        // Packets stay blocked: the message about the lost session leads only to the login scene.
        if (!FacebookSessionChecker.MayGoOn())
            yield break;
        // The guild's screens lie over every view: they close before another shows.
        GuildMain.Instance?.CloseNonRefresh();
        if (GuildPointShopPopup.Instance is { IsShown: true } shop)
            shop.OnExit();
        var main = cGlobalInfos._g_strMainSceneName;
        var isNextMain = next == main || next == cGlobalInfos._g_strLobbySceneName;
        if (prev == main)
            yield return Stage.Find<IViewSwitcher>()?.PlayDisableAnimation();

        if (!isNextMain)
        {
            yield return cSceneManager.LoadForServer(next);
        }
        else if (prev != main)
        {
            yield return cSceneManager.LoadLevel(main, callback: ShowView);
        }
        else
        {
            PopupManager.Instance.CloseAll();
            PopupManager.Instance.Close(PanelMessagePopup.Id, false);
            ShowView();
        }
        cSocketProcess._bProcessBlock = false;

        void ShowView() => Stage.Find<IViewSwitcher>()?.ShowView(next);
    }
}
