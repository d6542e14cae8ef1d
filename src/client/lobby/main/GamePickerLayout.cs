/*
 * Assembles the picker's scene objects and sets up the GameButtonManager that runs them. Build
 * makes the decorated hub and hands it over as the plate that grows at the entrance, with a look
 * for each GameLook and Medallion as the button factory. The manager later calls Medallion for
 * each game it shows and puts the result beside the hub, not in it, so the hub's scaling leaves
 * the buttons alone.
 */
namespace Pelanware.Lobby.Main;

/// <summary>The circle of games.</summary>
static class GamePickerLayout
{
    /// <summary>
    /// The manager sets the scale of the hub itself, so a lasting size belongs on a child, as with
    /// the plate's 1.1. At a radius of 200, six buttons stand 200 points apart and seven about 174;
    /// eight would come to about 153, less than the 160 of a button's box. With these times the
    /// sixth starts after 0.3 seconds and arrives at 0.65.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Games",
        new SceneObject("Hub",
            // Only the beads turn: the line under them would look the same at any turn, and would be painted for nothing.
            Kit.Picture("Track", "lobby/picker:track"),
            Kit.Picture("Orbit", "lobby/picker:orbit").With(new Spin { Speed = 2, IsAmbient = true }),
            // The plate hides the rays' middle, out to 88 of their 170 points.
            Kit.Rays(340, Palette.Gold with { A = 0.4f }, hiddenMiddle: 0.5f),
            Kit.Picture("Plate", "lobby/picker:medallion?top=#5A1A26&bottom=#200B10").Scaled(1.1f),
            Kit.Picture("Wreath", "lobby/picker:wreath").With(new Spin { Speed = -5, IsAmbient = true }),
            Kit.Picture("Lotus", Art.Lotus, 84, 84)).Out(out var hub))
        .With(new GameButtonManager
        {
            backPlate = hub,
            visualInfoList = [.. GameLook.All.Select(VisualSet)],
            buttonTemplate = Medallion,
            offset = 60,
            radious = 200,
            outerItemScale = 1,
            circleMoveCurve = Curve.EaseOut,
            moveDelay = 0.06f,
            moveTime = 0.35f,
            centerScaleTime = 0.8f,
        });

    /// <summary>
    /// The code must equal the server's szGAMECODE, by which SetupInfo finds the look.
    /// </summary>
    static GameButtonManager.BTVisualSet VisualSet(GameLook game) =>
        new(game.Code, new Rig(() => [game.Medallion()]).Clip("animation", game.Idle()), game.NameKey);

    /// <summary>
    /// Each call builds a new tree, so the parts handed to GameButton belong to that button alone.
    /// The emblem starts without a rig, since the template does not know its game. Hot and New
    /// share one place.
    /// </summary>
    static SceneObject Medallion() => Kit.Pressable("Game", out var button, Kit.Box("Look", 160, 160,
        RigPlayer.Create("Emblem", null, out var emblem),
        Veil("Download").Out(out Sprite download),
        new SceneObject("Soon",
            Veil("Veil", 1).Tinted(Palette.Night with { A = 0.18f }),
            Kit.Tag("Tag", Tone.Night, out _, "T_TAG_SOON", 28).At(0, -16)).Out(out var soon),
        Kit.Gauge("Busy", out var busy).Sized(92, 12).At(0, -83),
        Kit.Plate("Name", 156, 42, Kit.Label("Text", out var name, TextStyle.Title with { Size = 24 }).Fill(8, 2, 8, 2))
            .At(0, -56),
        Kit.Tag("Hot", Tone.Ruby, out _, "T_TAG_HOT", 28).At(56, 58).Out(out var hot),
        Kit.Tag("New", Tone.Jade, out _, "T_TAG_NEW", 28).At(56, 58).Out(out var fresh)))
        .With(new GameButton
        {
            button = button,
            labelImage = name,
            mainImage = emblem,
            ccuGauge = busy.Fill,
            assetDownProgress = download,
            newIcon = fresh,
            hotIcon = hot,
            soonIcon = soon,
        });

    /// <summary>
    /// The share is how much of the disc is covered: 0 keeps the download veil unseen until
    /// AskAndDownload fills it, and 1 covers the whole emblem for a game that is coming soon.
    /// </summary>
    static SceneObject Veil(string name, float share = 0) => Kit.Box(name, 150, 150).With(
        new Sprite { Picture = Art.Disc, Tint = Palette.Dimmer, FillFrom = FillFrom.CounterClockwise, FillAmount = share });
}
