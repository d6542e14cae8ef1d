/*
 * Defines the throws as data: three kinds as lists of picture names, seven as pairs of rigs, one
 * for flight and one for the target. The helpers below build both forms from a few parameters, and
 * Names joins them into one list. Motions find the parts they move by name, so the names in a clip
 * must match those of the objects its rig creates.
 */
namespace Pelanware.Room.Chat;

/// <summary>A throw that is shown frame by frame: at the thrower, in flight, and on the target.</summary>
/// <param name="fTime">Seconds a frame.</param>
public sealed record SpriteActionEmoticonData(
    string Name, string[] startAni, string[] moveAni, string[] mainAni, float fTime = 0.1f);

/// <summary>A throw of two figures: the one that flies, and the one that plays "animation" on the target.</summary>
/// <param name="moveAnimation">The flight's clip; with "_off" after it, the landing's.</param>
public sealed record SpineActionEmoticonData(string Name, Rig move, Rig main, string moveAnimation = "1");

/// <summary>What players can throw at each other. On the wire they count from 1, the sprite kinds first.</summary>
public static class ActionEmoticons
{
    /// <summary>Mischief fills the first page, and kindness the second.</summary>
    public const int PerPage = 5;

    const string Sheet = "emoticons/thrown";
    /// <summary>
    /// The sparkles of a present last this long, and most of the acting is timed to fill it: 2
    /// sways of 0.8, 4 pulses of 0.4, 3 bobs of 0.53.
    /// </summary>
    const float Stay = 1.6f;

    /// <summary>
    /// Must stand above Rigs: static initializers run from top to bottom, and Rigs would otherwise
    /// read the colour before it is set.
    /// </summary>
    static readonly Color _pink = Color.Hex(0xFF8CA8);

    public static IReadOnlyList<SpriteActionEmoticonData> Sprites { get; } =
    [
        Splashing("Tomato", "#E8383C", "#FF9A6C"),
        Splashing("Egg", "#FFFBEE", "#FFB820"),
        Splashing("Water", "#5CB8F8", "#BFE6FF"),
    ];

    public static IReadOnlyList<SpineActionEmoticonData> Rigs { get; } =
    [
        new("Mallet", Flying("Mallet", spins: true), Mallet()),
        new("Cracker", Flying("Cracker", spins: true), Cracker()),
        Present("Rose", _pink, Motion.Sway("Thing", 14, 0.8f).Times(2)),
        Present("Heart", _pink, Motion.Pulse("Thing", 0.4f, 1.25f).Times(4)),
        Present("Tea", Palette.Amber, Motion.Sway("Thing", 7, Stay)),
        Present("Cake", Palette.Sky, Motion.Bob("Thing", 10, 0.53f).Times(3)),
        Present("Crown", Palette.Gold, new Motion("Thing", 0.5f).With(Channel.Y, 0, 46, Curve.EaseOut)),
    ];

    /// <summary>
    /// Must stay below both lists, which it reads as it is initialized. The order gives the wire
    /// number: Tomato is 1, Mallet 4, and Rose 6, the first of the second page. A kind added
    /// anywhere but at the end renumbers those after it.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. Sprites.Select(kind => kind.Name), .. Rigs.Select(kind => kind.Name)];

    /// <summary>
    /// Lowers the name by invariant rules, so the result is the same under any system language:
    /// "Tomato" gives "emoticons/thrown:tomato".
    /// </summary>
    public static string PictureOf(string name) => $"{Sheet}:{name.ToLowerInvariant()}";

    /// <summary>A thing in flight: "1" and "animation2" carry it, "1_off" and "animation" set it down.</summary>
    public static Rig Flying(string name, bool spins)
    {
        // Flight and arc take one second, the same as AcEmoCol's FlightSeconds, so the thing comes
        // down as it arrives.
        var flight = spins ? Motion.Spin("Thing", 1, -720) : Motion.Sway("Thing", 16, 1);
        var arc = Motion.Bob("Thing", 70, 1);
        var landing = Motion.Pulse("Thing", 0.12f, 1.2f);
        return Rig.Effect(() => [Thing(name)])
            .Clip("1", Motion.Pop("Thing", 0.2f), flight, arc).Clip("1_off", landing)
            .Clip("animation2", flight, arc).Clip("animation", landing);
    }

    static SpriteActionEmoticonData Splashing(string name, string colour, string core)
    {
        var (thing, splash) = (PictureOf(name), $"{Sheet}:splash?colour={colour}&core={core}");
        // Integer division holds each drip for three frames: frames 0 to 2 give 15, 3 to 5 give
        // 18, and 18 to 20 give 33. With the two opening splashes that makes 23 frames, about 1.4
        // seconds at 0.06 each.
        var dripping = Enumerable.Range(0, 21).Select(frame => $"{splash}&drip={15 + frame / 3 * 3}");
        return new(name,
            [thing + "?scale=0.4", thing + "?scale=0.7", thing],
            [.. Enumerable.Range(0, 8).Select(frame => $"{thing}?turn={45 * frame}")],
            [splash + "&scale=0.5", splash + "&scale=1.05", .. dripping],
            fTime: 0.06f);
    }

    static Rig Mallet()
    {
        const float Blow = 0.4f;
        // Each blow draws back to -30, strikes to 62 at 0.8 of its time and returns to 0, so that
        // the next can start without a jump. Stars and knock come at 0.75 of each blow, just
        // before the full strike: at 0.3, 0.7 and 1.1 seconds.
        var swing = Curve.Smooth((0, 0), (0.55f, -30), (0.8f, 62), (1, 0));
        return Rig.Effect(() => [Fx.Stars(90, 7), Thing("Mallet").Pivoted(new Vector2(0.3f, 0.1f)).At(24, 6).Scaled(1.2f)])
            .Clip("animation",
            [
                new Motion("Thing", Blow).With(Channel.Turn, swing).Times(3),
                .. Enumerable.Range(0, 3).SelectMany(blow => new[] { Motion.Emit("Stars", 0.5f), Heard("E_THROW_KNOCK") }
                    .Select(cue => cue.After((blow + 0.75f) * Blow))),
            ]);
    }

    static Rig Cracker()
    {
        // Everything hangs on this moment: six sways of 0.1 fill the time before it, then the
        // cracker fades as blast, halo, sparkles and bang begin. The blast pops for 0.2 and only
        // then pulses, from 0.8 on. A changed fuse needs a changed number of sways.
        const float Fuse = 0.6f;
        return Rig.Effect(() => [Thing("Cracker"), Fx.Halo(170), Kit.Picture("Blast", Sheet + ":blast"), Fx.Sparkles(130)])
            .Clip("animation",
                Motion.Sway("Thing", 10, 0.1f).Times(6), Motion.FadeOut("Thing", 0.05f).After(Fuse),
                Motion.Pop("Blast", 0.2f).After(Fuse), Motion.Pulse("Blast", 0.25f, 1.15f).Times(3).After(Fuse + 0.2f),
                Motion.Burst("Halo").After(Fuse), Motion.Emit("Sparkles").After(Fuse), Heard("E_THROW_BANG").After(Fuse));
    }

    /// <summary>
    /// The kinds differ only in picture, light and the acting, which must move "Thing"; light,
    /// sparkles and sound start together with it.
    /// </summary>
    static SpineActionEmoticonData Present(string name, Color light, Motion acting) => new(name, Flying(name, spins: false),
        Rig.Effect(() => [Kit.Glow(190, light with { A = 0.7f }), Fx.Halo(130, light), Thing(name), Fx.Sparkles(90, 14, light)])
            .Clip("animation",
                Motion.FadeIn("Glow"), Motion.Burst("Halo"), Motion.Emit("Sparkles", Stay), acting, Heard("E_THROW_GIFT")));

    /// <summary>
    /// The part keeps one name whatever its picture, so that the same motions fit every kind.
    /// </summary>
    static SceneObject Thing(string name) => Kit.Picture("Thing", PictureOf(name));

    /// <summary>
    /// Wraps a sound as a motion, so that it can be delayed with After and keeps time with the rest
    /// of its clip.
    /// </summary>
    static Motion Heard(string sound) => Motion.Cue("", _ => Sound.Instance.EffPlay(sound));
}
