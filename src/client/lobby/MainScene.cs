using Pelanware.Lobby.GameLobby;
using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels.FreeGold;

namespace Pelanware.Lobby;

/// <summary>The scene "Main": the main menu and the games' lobby under one top bar.</summary>
static class MainScene
{
    public const float TopBarHeight = 76, BottomBarHeight = 92;

    /// <summary>Makes a part of a view wait off its place, and slide in with the view.</summary>
    public static SceneObject SlidingFrom(this SceneObject part, float x, float y) =>
        part.With(new DisablePositionSetter { disableOffset = new Vector2(x, y), time = 0.3f, curve = Curve.EaseOut });

    /// <summary>Lets the server reach this button by a key of the <see cref="ButtonManager"/>.</summary>
    public static SceneObject Keyed(this SceneObject button, string key) => button.With(new KeyedButton(key));

    public static SceneObject Calling(this SceneObject button, Action call) => button.Calling(button.Require<Button>(), call);

    /// <summary>Wires a button somewhere in this object.</summary>
    public static SceneObject Calling(this SceneObject owner, Button button, Action call)
    {
        button.Clicked += call;
        return owner;
    }

    /// <summary>A round button of a bottom bar, with the badge of a <see cref="NewManager"/> key if one is named.</summary>
    public static SceneObject BarButton(string name, string icon, string caption, Action call, string? badge = null)
    {
        var button = Kit.IconButton(name, icon, out _, caption).Calling(call);
        return badge is null ? button : button.Add(NewImage.Create(badge));
    }

    [Scene("Main")]
    static SceneObject Build()
    {
        var requests = new MainPopupReq();
        var freeGold = new FreeGoldTimer();
        var profile = TopBarLayout.Build(requests);
        var menu = MainMenuLayout.Build(requests, freeGold, out var girl).Inactive();
        var lobby = GameLobbyLayout.Build().Inactive();
        var screen = ScreenRoot.Create("Screen", Layer.GameUI, 0,
            Kit.Backdrop(Art.Room).Out(out Sprite bgImage),
            RigPlayer.Create("Scenery", null, out var bgSpine).Fill(),
            menu, lobby, profile);

        var views = new PelanSceneManager
        {
            mainObjectList = [menu, profile],
            lobbyObjectList = [lobby, profile],
            bgImage = bgImage,
            bgSpine = bgSpine,
            lobbyBgList =
            [
                new("Main", bgSpine: MainScenery.Dusk),
                .. GameLook.All.Select(game =>
                    new PelanSceneManager.BGPair("Lobby" + game.Code, bgSpine: MainScenery.Hall(game))),
            ],
            girl = girl,
        };
        return new SceneObject("Main",
            new SceneObject("Views").With(
                new NewManager { keyList = Badges.All },
                new ButtonManager { buttonSet = KeyedButton.Collect(screen) },
                requests, freeGold, views),
            screen);
    }
}
