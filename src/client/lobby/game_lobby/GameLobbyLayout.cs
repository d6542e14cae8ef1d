using Pelanware.Lobby.Chat;
using Pelanware.Lobby.Crowd;
using Pelanware.Lobby.Main;

namespace Pelanware.Lobby.GameLobby;

/// <summary>A game's lobby: its title and its crowd at the left, the ante pad at the right, chat and rooms below.</summary>
static class GameLobbyLayout
{
    // From the middle of the view's top edge.
    static readonly Vector2 _titlePlace = new(-400, -160), _titleAway = new(0, 320);
    static readonly Rig _titles = GameLook.AllInOne(game => game.Code);
    static readonly Rig _highlight = Rig.Effect(() => [Kit.Picture("Halo", Art.Halo).Sized(96)])
        .Clip("animation", Motion.Burst("Halo").Times(3));

    public static SceneObject Build()
    {
        var requests = new MonoLobbyReq();
        var menu = new LobbyMenu { spineEff = new RigPlayer { Rig = _highlight } };
        var bar = Kit.BottomBar("BottomBar", MainScene.BottomBarHeight,
            MainScene.BarButton("Exit", "back", "B_BACK", menu.Exit).At(Anchor.Left, 40, 10),
            LobbyChatLayout.Build(out var sidePanel).At(Anchor.Left, 128, -2),
            Kit.Row(
                MainScene.BarButton("Gifts", "gift", "B_MAIN_GIFTS", menu.Gift, Badges.Gift),
                Kit.IconButton("Tutorial", "book", out _, "B_LOBBY_HOW_TO_PLAY").Calling(requests.ReqTutorial).Keyed("Tutorial")
                    .Inactive()
                    .Add(new SceneObject("Highlight").With(menu.spineEff))).Spaced(48).Fitted().At(Anchor.Right, -508, 10),
            Kit.Button("Recent", Tone.Lacquer, "", out var recent).Rich().Sized(228, 60).At(Anchor.Right, -244, -2),
            Kit.Button("Rooms", Tone.Jade, "B_LOBBY_ROOMS", out _, "list").Sized(216, 60).At(Anchor.Right, -16, -2)
                .Calling(requests.ReqRoomList));

        return new SceneObject("LobbyView",
            Title(),
            CrowdLayout.Build().At(-308, -308).HungFromTop(),
            AntePadLayout.Build(recent).At(324, 8).Taller().SlidingFrom(900, 0),
            sidePanel.At(324, 8).Taller(),
            bar.SlidingFrom(0, -140)).Fill().With(requests, menu);
    }

    // On a screen taller than the design's, where the width sets the scale, the title and the crowd keep their distance to the top
    // bar, the crowd's rows spread down and the panels at the right grow by the whole extra height: no bare band of wall or floor.
    static SceneObject HungFromTop(this SceneObject part)
    {
        part.AnchorMin = part.AnchorMax = Anchor.Top;
        return part;
    }

    static SceneObject Taller(this SceneObject panel)
    {
        (panel.AnchorMin, panel.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        panel.SizeDelta -= new Vector2(0, Screen.DesignSize.Y);
        return panel;
    }

    static SceneObject Title() => Kit.Box("Title", 440, 150,
        // The medallion hides the rays' middle, out to 69 of their 140 points.
        Kit.Rays(280, Palette.Gold with { A = 0.35f }, hiddenMiddle: 0.45f).At(-140, 0),
        RigPlayer.Create("Emblem", _titles, out var emblem).At(-140, 0).Scaled(0.86f),
        Kit.Label("Name", out var name, TextStyle.Banner).AlignLeft().Sized(280, 96).At(88, 12),
        Kit.Rule(280).At(72, -38))
        .At(_titlePlace).HungFromTop().SlidingFrom(_titleAway.X, _titleAway.Y)
        .With(new LobbyTitleSelector
        {
            datalist = [.. GameLook.All.Select(game =>
                new LobbyTitleSelector.Title(game.Code, game.Code, game.NameKey, _titlePlace, _titlePlace + _titleAway))],
            spine = emblem,
            nameLabel = name,
        });
}
