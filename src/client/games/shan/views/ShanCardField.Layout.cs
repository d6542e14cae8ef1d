/*
 * Builds the object tree for one hand and gives its parts to a new ShanCardField. The tree has
 * separate parents for face-up and face-down cards, marker objects whose positions the cards are
 * sent to, and the value display. No cards are created here; they are parented in later through
 * Take or SetCardField. The flash, backdrop, points and multiplier start at alpha 0, and the value
 * routines bring them up.
 */
namespace Pelanware.Games.Shan.Views;

// Laid out at the size of the player's own hand; other hands scale the whole field down.
public sealed partial class ShanCardField
{
    /// <summary>
    /// Above the open cards, which sort from 30 upwards; the flash and light sit at 59, so they
    /// cover the cards but not the value.
    /// </summary>
    const int ValueOrder = 60;
    const float TagWidth = 176, TagHeight = 50;

    static readonly TextStyle _valueStyle = new(Font.Black, 30, Palette.Cream);

    static readonly Rig _light = Rig.Effect(() => [Fx.Halo(260), Fx.Sparkles(170, 22)])
        .Clip("jokbo_light", Motion.Burst("Halo"), Motion.Emit("Sparkles"));

    /// <summary>
    /// Indexed by the number of E_JOKBO, with the caught version last at ComparedRig, 3, so the
    /// order must match both.
    /// </summary>
    static readonly Rig[] _specialHands =
    [
        SpecialHand("GT_SHAN_8", Tone.Sapphire),
        SpecialHand("GT_SHAN_9", Tone.Amber),
        SpecialHand("GT_SHAN_TRIPLE", Tone.Violet),
        SpecialHand("GT_SHAN_TRIPLE", Tone.Copper),
    ];

    /// <param name="spacing">From one face-up card to the next.</param>
    public static SceneObject Build(string name, float spacing, bool isBoard, out ShanCardField field)
    {
        // ToArray matters: the rigs are read twice, as children and for their RigPlayers, and a
        // lazy Select would build a second set outside the tree.
        var specials = _specialHands.Select((rig, i) => RigPlayer.Create($"Special{i}", rig)).ToArray();
        // Centred on the middle place: a spacing of 72 gives x = -72, 0 and 72. The same objects
        // become children and openCardPoss, so the places follow the field.
        var open = Places(3, i => new Vector2((i - 1) * spacing, 0));
        return new SceneObject(name,
                new SceneObject("Cards").Out(out var cards),
                new SceneObject("ClosedCards").Scaled(2.4f).Out(out var closed),
                new SceneObject("ClosedPlaces", Places(3, i => new Vector2((i - 0.7f) * 42, 0))).Out(out var closedPlaces),
                new SceneObject("OpenPlaces", open),
                Kit.Picture("Flash", Art.Rounded).Sized(0, 160).Tinted(Color.White with { A = 0 })
                    .Sorted(Layer.World, ValueOrder - 1).Out(out Sprite flash),
                RigPlayer.Create("Light", _light, out var light).Sorted(Layer.World, ValueOrder - 1),
                new SceneObject("Value",
                    [
                        Kit.Picture("Backdrop", jokboBGSprites[0]).Sized(TagWidth, TagHeight).Tinted(Color.Clear)
                            .Out(out Sprite backdrop),
                        Kit.Label("Points", out var points, _valueStyle with { Color = Palette.Cream with { A = 0 } }),
                        .. specials,
                    ]).At(0, -78).Sorted(Layer.World, ValueOrder).Out(out var value),
                Kit.Surface("Multiplier", multiSprites[0], 60, 60, Kit.Label("Text", out var multiText, _valueStyle))
                    .Sorted(Layer.World, ValueOrder).With(new AlphaGroup { Alpha = 0 }, out var multi))
            .With(new ShanCardField
            {
                bDealer = isBoard,
                cardTrans = cards,
                closedCardTrans = closed,
                handCardPosTrans = closedPlaces,
                openCardPoss = open,
                whiteCardSpr = flash,
                lightSpine = light,
                jokboTrans = value,
                jokboBGSpr = backdrop,
                jokboSpr = points,
                jokboSpines = [.. specials.Select(special => special.Require<RigPlayer>())],
                multiSpr = multi,
                multiText = multiText,
            }, out field);
    }

    public static SceneObject[] Places(int count, Func<int, Vector2> at) =>
        [.. Enumerable.Range(0, count).Select(i => new SceneObject($"Place{i}").At(at(i)))];

    /// <summary>
    /// The clip names are the strings that PlayJokboEff and PlayLoseEff ask for. The lose clip
    /// lasts loseEffTime to stay in step with the cards that dim beside it.
    /// </summary>
    static Rig SpecialHand(string key, Tone tone) => Rig.Effect(() =>
        [
            Kit.Glow(120, tone.Top).Wide(300),
            Kit.Surface("Tag", Art.Tag(tone), TagWidth, TagHeight,
                Kit.Label("Text", key, _valueStyle with { Color = tone.Ink, Shadow = tone.TextShadow }).Fill(8, 0, 8, 0),
                Fx.Shine(TagWidth - 30, TagHeight - 6)),
        ])
        .Clip("jokbo 3card_start", Motion.Stamp("Tag"), Motion.FadeIn("Glow"), Motion.Shine("Shine", TagWidth).After(0.2f))
        .Clip("jokbo 3card_idle", Motion.Blink("Glow", 1.6f), Motion.Shine("Shine", TagWidth).After(0.9f))
        .Clip("jokbo 3card_lose",
            Motion.FadeOut("Glow"), Motion.FadeOut("Shine", 0), new Motion("Tag", loseEffTime).With(Channel.Alpha, 1, 0.7f));
}
