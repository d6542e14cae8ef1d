/*
 * Builds the bar along the top of the lobby and ties its buttons to the given requests, except
 * Support, whose tap goes to a SupportMainButton made here. Build collects the widgets through out
 * parameters as it nests them, then attaches a MainTopProfile that holds the ones whose content
 * changes. The savings button plays a rig of three jars, which starts on the clip "save_money_2".
 */
namespace Pelanware.Lobby.Main;

/// <summary>The bar that both views share: who the player is, their gold and savings, and the options.</summary>
static class TopBarLayout
{
    /// <summary>
    /// The clips find their parts by name, so a renamed jar needs its clip changed too:
    /// save_money_2 plays Low, save_money_3 Half and save_money_4 Full. Glint is a child of Full
    /// and is placed relative to it.
    /// </summary>
    static readonly Rig _jar = new Rig(() =>
        [Jar("Low", 48), Jar("Half", 35), Jar("Full", 21).Add(Kit.Picture("Glint", Art.Sparkle).Sized(32).At(16, 12))])
        .Clip("save_money_2", Motion.Hold("Low", 1))
        .Clip("save_money_3", Motion.Pulse("Half", 2, 1.05f))
        .Clip("save_money_4", Motion.Sway("Full", 8, 0.4f).Times(2), Motion.Burst("Glint").After(1.2f));

    public static SceneObject Build(MainPopupReq requests)
    {
        var portrait = Kit.Pressable("Portrait", out var own, Kit.Portrait("Picture", 62, out var photo));
        portrait.Add(Kit.VipFrame(out var vip, own));
        var bar = Kit.TopBar("Profile", MainScene.TopBarHeight,
            portrait.At(Anchor.Left, 20, 0).Calling(() => requests.UserInfoReq(photo)),
            Kit.Label("Nick", out var nick).AlignLeft().Sized(196, 30).At(Anchor.Left, 100, 16),
            Kit.Label("LevelWord", "T_LEVEL_SHORT", TextStyle.Small).AlignLeft().Sized(24, 22).At(Anchor.Left, 100, -14),
            Kit.Label("Level", out var level, TextStyle.Amount with { Size = 18 }).AlignLeft().Sized(28, 22)
                .At(Anchor.Left, 124, -14),
            Kit.Gauge("Progress", out var progress).Sized(124, 14).At(Anchor.Left, 154, -14),
            Kit.GoldPill("Gold", out var gold, 46).Padded(8, 0).Wide(252).At(Anchor.Left, 312, 1),
            Kit.IconButton("AddGold", "plus", out _, size: 42, tone: Tone.Jade).At(Anchor.Left, 546, 1)
                .Calling(requests.ShopPopupReq),
            Kit.Pressable("Savings", out _, RigPlayer.Create("Jar", _jar, out var jar, "save_money_2").Sized(64))
                .At(Anchor.Left, 612, 2).Calling(requests.SaveMoneyPopupReq),
            Kit.Row(
                Kit.IconButton("Vip", "crown", out _).Calling(requests.VipPopupReq),
                Kit.IconButton("Support", "support", out _).With(new SupportMainButton(), out var support)
                    .Calling(support.OnClick),
                Kit.IconButton("Options", "settings", out _).Calling(requests.OptionReq)).Fitted().At(Anchor.Right, -16, 1));
        gold.Text = "0";

        return bar.With(new MainTopProfile
        {
            vip = vip,
            profileImage = photo,
            labelGold = gold,
            labelNick = nick,
            labelLv = level,
            progressLv = progress.Fill,
            feeUI = jar,
        });
    }

    /// <summary>
    /// The name is what the clips look for, while the level only picks the picture: Jar("Half", 35)
    /// asks for "lobby/picker:jar?level=35". Jars start inactive, so that the three don't show on
    /// top of each other.
    /// </summary>
    static SceneObject Jar(string name, int level) => Kit.Picture(name, $"lobby/picker:jar?level={level}").Inactive();
}
