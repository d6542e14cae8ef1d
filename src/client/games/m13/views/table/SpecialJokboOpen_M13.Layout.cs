/*
 * Builds the object tree of the special finish and the view that animates it. Build creates the
 * sprites of the dragon sequence with no picture, catches each through an out variable and hands
 * them to the view together with the frame names of their animations. OpenSpecialJokbo later calls
 * Dress, which gives those sprites their first pictures, and then plays the frame lists. The
 * all-sequences banner is a separate rig with its own clips.
 */
using Pelanware.Anim.Effects;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Table;

// How the special finish is built: the banner of an all-sequences hand, the dragon's parts and the fan.
public sealed partial class SpecialJokboOpen_M13
{
    /// <summary>
    /// OpenSpecialJokbo waits for "start" to end, then loops "idle" until its clock and end delay
    /// have run. The clips find parts by name, and titles looks up the label as "Name", which is
    /// why its out value is dropped here; renaming a part means changing those strings too.
    /// </summary>
    static readonly Rig AllSequences = Rig.Effect(() =>
        [
            Kit.Rays(420, Palette.Gold),
            Kit.Surface("Ribbon", $"{Sheet}:title", 460, 116, Kit.Label("Name", out _, TextStyle.Banner with { Size = 40 }).Fill(24, 14, 24, 14)),
            Fx.Sparkles(260, 24),
            Fx.Twinkles(460, 160, 8),
        ])
        .Clip("start", Motion.Stamp("Ribbon", from: 1.8f), Motion.Burst("Rays", 0.9f), Motion.Emit("Sparkles", 0.9f))
        .Clip("idle", Motion.Pulse("Ribbon", 1.2f, 1.05f), Motion.Spin("Rays", 6, 60));

    public static SceneObject Build()
    {
        // Frames("fire", "r=0.3") yields "m13/special:fire?r=0.3". The order given is the playing
        // order, and the timer is shared out evenly: with six fire frames, t = 0.5 picks index 3,
        // "r=0.9". Dress reads the first entry of several lists, so those must not be empty.
        static List<string> Frames(string symbol, params string[] queries) => [.. queries.Select(query => $"{Sheet}:{symbol}?{query}")];

        // Filled by Plate while the tree below is put together, so both labels are in it before
        // the view receives the list.
        var titleLabels = new List<Label>();
        SceneObject Plate(string name)
        {
            var plate = Kit.Surface(name, null, 460, 116,
                Kit.Label("Name", out var label, TextStyle.Banner with { Size = 40 }).Fill(24, 14, 24, 14));
            titleLabels.Add(label);
            return plate;
        }

        // Back and Rotate sort at 90 and 89, under the 100 that the fan's first card gets in the
        // same layer. TextLight has no place of its own because OpenSpecialJokbo slides it from
        // titleFrom to titleTo, where the other title parts already rest.
        var built = new SceneObject("SpecialJokbo",
                Kit.Picture("Back", null, 560, 560).At(0, 40).Sorted(Layer.World, 90).Out(out Sprite back),
                Kit.Picture("Rotate", null, 600, 600).At(0, 40).Sorted(Layer.World, 89).Out(out var rotate),
                Kit.Picture("Gold", null, 150, 120).At(-190, 150).Sorted(Layer.WorldForward, 60).Out(out Sprite gold),
                Kit.Picture("Char", null, 300, 300).At(0, 170).Sorted(Layer.WorldForward, 62).Out(out Sprite character),
                Kit.Picture("Fire", null, 200, 200).At(150, 250).Sorted(Layer.WorldForward, 64).Out(out Sprite fire),
                new SceneObject("Title",
                        Kit.Picture("Wheel", null, 200, 200).At(titleTo.X, titleTo.Y).Tinted(Color.White with { A = 0.8f })
                            .Out(out var wheel),
                        Plate("TextLight").Tinted(new Color(1, 0.95f, 0.8f)).Out(out Sprite textLight),
                        Plate("Text").At(titleTo.X, titleTo.Y).Out(out Sprite text),
                        Kit.Picture("TextEff", null, 520, 160).At(titleTo.X, titleTo.Y).Out(out Sprite textEff))
                    .At(-60, -60).Sorted(Layer.WorldForward, 66),
                RigPlayer.Create("AllSequences", AllSequences, out var allSequences).At(-60, -120).Sorted(Layer.WorldForward, 66))
            .With(new SpecialJokboOpen_M13
            {
                id = nameof(SpecialJokboOpen_M13),
                sprChar = character,
                sprListCharLight = Frames("dragon", "glow=0.1", "glow=0.3", "glow=0.55", "glow=0.8", "glow=1"),
                sprListCharBest = Frames("dragon", "glow=1&jaw=6", "glow=1&jaw=14", "glow=1&jaw=22", "glow=0.8&jaw=14", "glow=1&jaw=6"),
                sprFire = fire,
                sprListFire = Frames("fire", "r=0.3", "r=0.5", "r=0.7", "r=0.9", "r=1", "r=1.1&a=0.8"),
                sprTextLight = textLight,
                sprText = text,
                sprListText = Frames("title", "shine=-60", "shine=60", "shine=180", "shine=300", "shine=420", "shine=540"),
                sprTextEff = textEff,
                sprListTextEff = Frames("flash", "r=60&a=1", "r=140&a=0.9", "r=220&a=0.7", "r=250&a=0.4", "r=260&a=0.15"),
                sprGold = gold,
                monoBack = wheel,
                sprBack = back,
                sprListBack = Frames("halo", "a=0.2", "a=0.45&turn=6", "a=0.7&turn=12", "a=0.9&turn=18", "a=1&turn=24"),
                bgRotate = rotate,
                allSequenceSpine = allSequences,
                plateTitles = titleLabels,
            }, out var view);
        return built.Registered(nameof(SpecialJokboOpen_M13), view);
    }
}
