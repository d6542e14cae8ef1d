/*
 * Builds eighteen animated figures from one picture sheet and lays them out as pages of buttons.
 * Each entry of the table passes through the mood builder, which pairs a function that makes the
 * doll's parts with a clip of pop-in, acting and fade-out. The acting helpers refer to those parts
 * by name and repeat their cycles to fill one shared length. A page button reports its figure's
 * index in the table, so the table's order is part of the contract with callers.
 */
namespace Pelanware.Ui;

/// <summary>One emoticon: its figure, and the clip that plays it from entrance to exit.</summary>
public sealed record EmoticonInfoSet(string Name, Rig spine, string animationName = "animation");

/// <summary>The emoticons of the lobby and the rooms: a tumbling doll in eighteen moods, about 128 pixels across.</summary>
public static class Emoticons
{
    /// <summary>
    /// Two pages of 9 cover the 18 entries, pages counting from 0; page 2 would index past the end
    /// of All.
    /// </summary>
    public const int PerPage = 9;
    public const float Size = 128;

    const string Sheet = "emoticons/doll";
    /// <summary>
    /// Throughout fits cycles to this length and the fade-out waits for it. Motions in the table
    /// with their own Times do not follow: 6 swings of 0.43 come to 2.58, and must be recounted if
    /// this changes.
    /// </summary>
    const float Seconds = 2.6f;

    /// <summary>
    /// Must stay above All: static initializers run in textual order, and All reads it.
    /// </summary>
    static readonly Tone _rose = new(Color.Hex(0xFF8CB0), Color.Hex(0xC02C64), Palette.Cream);

    /// <summary>By the number that travels, so a new one goes at the end.</summary>
    public static IReadOnlyList<EmoticonInfoSet> All { get; } =
    [
        Mood("Hello", Tone.Ruby, "open", "cheer", Prop("hand", 52, -2), Rock(7, 1.3f), Motion.Sway("Prop", 24, 0.43f).Times(6)),
        Mood("Laugh", Tone.Amber, "tight", "laugh", Prop("drop", 44, 6, 26), Rock(14, 0.65f), Hop(8, 0.26f)),
        Mood("Love", _rose, "hearts", "cheer", Prop("heart", 46, 44), Beat("Eyes", 1.2f), Beat("Prop", 1.35f)),
        Mood("Cool", Tone.Sapphire, "shades", "smirk", Prop("star", 44, 36, 30), Motion.Slide("Eyes", 0, 50, 0.6f).After(0.2f),
            Motion.Spin("Prop", Seconds), Rock(5, 1.3f)),
        Mood("Good", Tone.Jade, "wink", "smile", Prop("thumb", 48, -24, 52), Beat("Prop", 1.3f), Rock(6, 1.3f)),
        Mood("Rich", Tone.Amber, "coins", "laugh", Prop("coin", 48, 44, 36), Hop(14, 0.52f),
            new Motion("Prop", Seconds).With(Channel.Flip, 0, 1080)),
        Mood("Party", Tone.Violet, "glad", "laugh", Prop("hat", -30, 52, 52).Turned(28), Hop(18, 0.43f), Rock(12, 0.86f)),
        Mood("Kiss", _rose, "shut", "kiss", Prop("heart", 40, -8, 34), Rock(6, 1.3f), Drift(26, 50)),
        Mood("Tease", Tone.Copper, "wink", "tongue", Prop("hand", -52, 8).Turned(20), Rock(16, 0.65f), Beat("Mouth", 1.15f)),
        Mood("Cry", Tone.Sapphire, "crying", "wail", Prop("drop", 52, -4, 28), Shiver(), Drift(16, -44), Beat("Mouth", 1.2f)),
        Mood("Angry", Tone.Ruby, "cross", "teeth", Prop("vein", 42, 44), Shiver(), Beat("Prop", 1.4f), Beat("Doll", 1.08f)),
        Mood("Shock", Tone.Teal, "wide", "round", Prop("bang", 52, 42).Turned(-14), Motion.Bob("Doll", 26, 0.4f), Shiver(),
            Beat("Eyes", 1.12f)),
        Mood("Nervous", Tone.Jade, "sorry", "wavy", Prop("drop", 42, 32, 34), Shiver(), Drift(6, -26)),
        Mood("Sleep", Tone.Violet, "shut", "round", Prop("snore", 48, 42, 36), Rock(12, Seconds), Drift(16, 30)),
        Mood("Think", Tone.Copper, "aside", "flat", Prop("question", 52, 42), Rock(8, Seconds), Beat("Prop", 1.2f)),
        Mood("Dizzy", Tone.Teal, "spirals", "wavy", Prop("star", 36, 52, 32), Rock(22, 0.86f), Motion.Spin("Prop", Seconds, 900)),
        Mood("Sad", Tone.Ash, "sorry", "frown", Prop("cloud", 36, 52, 54), Rock(4, Seconds),
            Motion.Bob("Prop", 5, 1.3f).Times(2)),
        Mood("Thanks", Tone.Ruby, "glad", "smile", Prop("star", 48, 42, 32), Beat("Prop", 1.3f),
            new Motion("Doll", 1.3f).With(Channel.ScaleY, Curve.Smooth((0, 1), (0.5f, 0.82f), (1, 1))).Times(2)),
    ];

    /// <summary>One of the two pages of buttons, 3 by 3 unless told how many columns, each named after its mood.</summary>
    public static SceneObject Page(int page, Action<int> pick, float cell = 88, int columns = 3) =>
        Kit.Grid(columns, cell, cell, Enumerable.Range(page * PerPage, PerPage).Select(index =>
        {
            // A page is built hidden with its panel, and its figures are built with it rather than at the tap that shows it.
            var figure = RigPlayer.Create("Figure", All[index].spine, out var player).Scaled(0.84f * cell / Size).At(0, -2);
            player.BuildParts();
            var built = Kit.Pressable(All[index].Name, out var button, Kit.Tile("Tile", cell, cell, figure));
            // The index counts through the whole table, not within the page: the first button of
            // page 1 picks 9.
            button.Clicked += () => pick(index);
            return built;
        })).Named($"Page{page + 1}").Spaced(8);

    /// <summary>
    /// The part names here are the ones the motions address, and the clip's name must match the
    /// default animationName of EmoticonInfoSet. Moving the pivot from half to a quarter of the
    /// height would lift the doll by 32, which the offset of -Size / 4 takes back.
    /// </summary>
    static EmoticonInfoSet Mood(string name, Tone coat, string eyes, string mouth, Accessory prop, params Motion[] acting) => new(
        name,
        new Rig(() =>
        [
            Kit.Box("Doll", Size, Size,
                Kit.Picture("Body", $"{Sheet}:body?{coat.Query}"),
                Kit.Picture("Eyes", $"{Sheet}:eyes-{eyes}"),
                Kit.Picture("Mouth", $"{Sheet}:mouth-{mouth}"),
                Kit.Picture("Prop", $"{Sheet}:prop-{prop.Name}").Sized(prop.Size).At(prop.X, prop.Y).Turned(prop.Degrees))
            // It rocks about its weighted base.
            .Pivoted(new Vector2(0.5f, 0.25f)).At(0, -Size / 4),
        ]).Clip("animation", [Motion.Pop(""), .. acting, Motion.FadeOut("").After(Seconds)]));

    static Accessory Prop(string name, float x, float y, float size = 44) => new(name, x, y, size);

    static Motion Rock(float degrees, float period) => Throughout(Motion.Sway("Doll", degrees, period));

    static Motion Hop(float height, float period) => Throughout(Motion.Bob("Doll", height, period));

    static Motion Beat(string part, float scale) => Throughout(Motion.Pulse(part, 0.52f, scale));

    static Motion Shiver() => Rock(3, 0.13f);

    /// <summary>
    /// Each round ends at alpha 0, so the jump back to the start is not seen. Three rounds of 0.87
    /// make 2.61.
    /// </summary>
    static Motion Drift(float x, float y) => Throughout(
        new Motion("Prop", 0.87f).With(Channel.X, 0, x).With(Channel.Y, 0, y).With(Channel.Alpha, 1, 0, Curve.EaseIn));

    /// <summary>
    /// Rounds to whole cycles, so a swing of 0.86 runs 3 times, 2.58 in all. A cycle of twice
    /// Seconds or longer would round to 0 times.
    /// </summary>
    static Motion Throughout(Motion cycle) => cycle.Times((int)MathF.Round(Seconds / cycle.Seconds));

    sealed record Accessory(string Name, float X, float Y, float Size, float Degrees = 0)
    {
        /// <summary>
        /// Gives a changed copy, and replaces the angle rather than adding to it.
        /// </summary>
        public Accessory Turned(float degrees) => this with { Degrees = degrees };
    }
}
