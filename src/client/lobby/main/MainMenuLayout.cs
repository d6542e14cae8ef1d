using Pelanware.Account.Shop;
using Pelanware.Lobby.Panels.FreeGold;
using Pelanware.Minigames.HighLow;

namespace Pelanware.Lobby.Main;

/// <summary>
/// The main menu: logo and hostess at the left, the game picker at the right, and below them the buttons that the panels
/// declare as <see cref="MenuButton"/>s.
/// </summary>
static class MainMenuLayout
{
    static readonly Rig _tip = new Rig(() => [Kit.Surface("Tag", Art.Tag(Tone.Ruby), 168, 28)])
        .Clip("animation", Motion.Pulse("Tag", 1.2f, 1.04f));

    static readonly Rig _sale = new Rig(() =>
        [Kit.Picture("Shine", Art.Shine).Sized(48, 52), Kit.Picture("Glint", Art.Sparkle).Sized(40).At(88, 22)])
        .Clip("animation", Motion.Shine("Shine", 140), Motion.Burst("Glint").After(0.6f), Motion.Hold("", 2.4f));

    public static SceneObject Build(MainPopupReq requests, FreeGoldTimer freeGold, out MainGirl girl) => new SceneObject(
        "MainView",
        Kit.Logo(280).At(-444, 206).SlidingFrom(0, 320),
        GamePickerLayout.Build().At(176, 14),
        HostessLayout.Build(out girl).At(Anchor.Bottom, -290, MainScene.BottomBarHeight - 20).SlidingFrom(-640, 0),
        OfferLayout.Button().At(Anchor.Left, 38, 40),
        SideButtons(requests).At(Anchor.Left, 36, -80).SlidingFrom(-200, 0),
        EventBannerLayout.Build().At(Anchor.Right, -24, -48).SlidingFrom(200, 0),
        BottomBar(requests, freeGold).SlidingFrom(0, -140)).Fill();

    // Each waits for the server to show it. The guest's balloon speaks beside its button, clear of the one above.
    static SceneObject SideButtons(MainPopupReq requests) => Kit.Column(
        HighLowButtonLayout.Build().Keyed("HighLow").Inactive(),
        Kit.IconButton("Guest", "link", out _, "B_LINK_GUEST", 68, Tone.Sapphire).Keyed("Guest").Calling(requests.AccountReq)
            .Add(Beside(BallonText.Create(), 34)).Inactive()).Named("SideButtons").Spaced(40).Sized(72, 290).AlignBottom();

    // A balloon whose tail points left, to a button of this half width.
    static SceneObject Beside(SceneObject balloon, float half)
    {
        balloon.Find("Tail")!.At(Anchor.Left, -5, 0).Pivoted(Anchor.Center).Turned(-90);
        return balloon.Pivoted(Anchor.Left).At(half + 14, 0);
    }

    static SceneObject BottomBar(MainPopupReq requests, FreeGoldTimer freeGold)
    {
        var row = Kit.Row([.. MenuButton.All.Select(button => button.Build(requests))]);
        foreach (var button in MenuButton.All)
            button.Joined(row);
        return Kit.BottomBar(
            "BottomBar", MainScene.BottomBarHeight,
            row.Spaced(48).Fitted().At(Anchor.Left, 40, 10),
            Kit.Button("FreeGold", Tone.Jade, "B_MAIN_FREE_GOLD", out _, "coins").Sized(216, 60).At(Anchor.Right, -232, -2)
                .Calling(requests.FreeGoldPopupReq).TimedBy(freeGold),
            ShopButton().At(Anchor.Right, -16, -2).Calling(requests.ShopPopupReq));
    }

    static SceneObject ShopButton()
    {
        var button = Kit.Button("Shop", Tone.Amber, "B_MAIN_SHOP", out _, "shop").Sized(204, 60).Keyed("Shop").Add(
            Kit.Box("Tip", 168, 28,
                RigPlayer.Create("Back", _tip, "animation").Inactive(),
                Kit.Label("Text", "", TextStyle.Caption).Fill(4)).At(0, 44).Out(out var tip),
            RigPlayer.Create("Sale", _sale, out var sale).Inactive());
        // The server's text goes to the button's first label.
        tip.SiblingIndex = 0;
        return button.With(new SkeletonGraphicController { spine = sale, animationName = "animation", bLoop = true })
            .With(new ShopAhead());
    }
}
