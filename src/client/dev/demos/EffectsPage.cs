/*
 * Builds a developer page on which effects, figure players and step sequences can be tried one by
 * one. Build pairs a factory for a scene object with a function that drives it and returns
 * something to wait on; the Still entries get a finished object that runs by itself or answers to
 * taps. The static rig _crown is shared by the figures and by two of the pooled effects, so its
 * clip names are a contract with the strings used throughout. The small methods below either make
 * a tile's object or play it.
 */
namespace Pelanware.Dev.Demos;

/// <summary>The pooled effects, the components that play figures, and the sequences of steps.</summary>
static class EffectsPage
{
    const int OverPage = 10;

    /// <summary>
    /// The motions find their parts by the names "Rays", "Crown" and "Sparkles", and callers find
    /// the clips by "start", "idle", "normal" and "click". Renaming either side alone breaks the
    /// link, and the compiler can't notice because they are plain strings.
    /// </summary>
    static readonly Rig _crown =
        new Rig(() => [Kit.Rays(180).Inactive(), Kit.Picture("Crown", Art.Crown, 84, 84), Fx.Sparkles(70)])
        .Clip("start", Motion.Pop("Rays"), Motion.Stamp("Crown"))
        .Clip("idle", Motion.Hold("Rays"), Motion.Bob("Crown", 6))
        .Clip("normal", Motion.Sway("Crown"))
        .Clip("click", Motion.Pulse("Crown", 0.4f, 1.35f), Motion.Emit("Sparkles", 0.4f));

    /// <summary>
    /// The order of the entries matters, because callers pick an effect by its index: Play uses 0
    /// for the burst, while Stay is called with 1 for the crown that hides by scale and 2 for the
    /// one that hides by alpha. Put new entries at the end, or change those numbers too.
    /// </summary>
    [ScenePart("Developer")]
    static SceneObject Effects() => SpineEffect.Create(
        new EffectData(RewardEffects.Burst(Palette.Jade, () => Fx.Stars(80, color: Palette.Good)), "animation", 1.4f),
        new EffectData(_crown, "start|idle") { hideType = ESpineHide.Scale },
        new EffectData(_crown, "start|normal") { hideType = ESpineHide.Alpha });

    /// <summary>
    /// The blur tile reaches its Blur through Children[1], so the card has to stay the first child
    /// of the pair. Its radius follows 10 * PingPong(2t, 1), which climbs from 0 to 10 at half time
    /// and is back at 0 at the end.
    /// </summary>
    [DeveloperPage("Effects", Order = 53)]
    static SceneObject Build() => Demo.Page(
        Demo.Tile("Gold taken", Claim, claim => EffectManager.Instance.PlayEffect("GET_GOLD", claim.Position, 0.2f).Current()),
        Demo.Tile("Points taken", Claim, claim => EffectManager.Instance.PlayEffect("GET_POINT", claim.Position, 0.2f).Current()),
        Demo.Tile("SpineEffect.Play", Demo.Coin, coin =>
            SpineEffect.Play(0, coin.Position, Layer.GameUI, OverPage).spine.Current()),
        Demo.Tile("PlayIdle, Scale", () => new SceneObject("Spot"), spot => Stay(1, spot)),
        Demo.Tile("PlayIdle, Alpha", () => new SceneObject("Spot"), spot => Stay(2, spot)),
        Demo.Tile("PlayLoopAndMove", () => Figure().At(-45, 0), figure =>
            SpineUtil.PlayLoopAndMove(figure.Require<RigPlayer>(), "normal", Demo.Spot(figure, 45, 0), 2)),
        Clickable(),
        Demo.Tile("Play, then Push", Figure, PlayAndPush),
        Demo.Tile("SetEnable", Figure, Switch),
        Demo.Tile("Two tracks", Figure, Layered),
        Demo.Still("Screen scaler", RigPlayer.Create("Figure", _crown, "idle").With(new SpineBgUpdaterUGUI())),
        Demo.Tile("Steps", () => Demo.Card().At(-45, 0), Steps),
        Demo.Tile("Intro", Intro, PlayIntro),
        Demo.Tile("CoroutineQ", () => Demo.Coin().With(new CoroutineQ()), Queue),
        Demo.Tile("CoroutineManager", Demo.Card, Package),
        Demo.Tile("Routine chain", Demo.Card, card =>
            card.Require<Sprite>().StartChain().Wait(0.5f).Call(() => card.Turned(20)).Wait(0.5f).Call(() => card.Turned(-20))),
        Demo.Tile("Click clip", () => Figure().With(new SpineGraphicPlayer()), figure =>
        {
            // The method is called by name, and nameof keeps that name in step with a rename. The
            // call gives the tile nothing to wait on, hence the fixed second that follows.
            figure.Call(nameof(SpineGraphicPlayer.PlayAnimation), "click");
            return Wait.Seconds(1);
        }),
        Demo.Tile("Blur", () => new SceneObject("Pair", Demo.Card(), new SceneObject("Blur").Sized(160).With(new Blur())),
            pair => Ramp.Over(3, t => pair.Children[1].Require<Blur>().Radius = 10 * Curve.PingPong(2 * t, 1))));

    static SceneObject Claim() => Kit.Button("Claim", Tone.Jade, "B_DEV_CLAIM", out _).Sized(128, 48).At(0, -36);

    static SceneObject Figure() => RigPlayer.Create("Figure", _crown);

    /// <summary>
    /// Shows an idle effect at the spot for 2.5 seconds and then gives it back. The effect has no
    /// end of its own here, so the return is this routine's duty.
    /// </summary>
    static IEnumerator Stay(int effect, SceneObject spot)
    {
        var item = SpineEffect.PlayIdle(effect, spot.Position, Layer.GameUI, OverPage);
        try
        {
            yield return Wait.Seconds(2.5f);
        }
        finally
        {
            // In a finally block, so the item also goes back when the iterator is disposed in the
            // middle of the wait.
            item.Back();
        }
    }

    static SceneObject Clickable()
    {
        var figure =
            RigPlayer.Create("Figure", _crown, "normal").With(new SpineAnimationHandler { useCoolTime = true }, out var handler);
        var tile = Demo.Still("Tap me", Kit.Pressable("Crown", out var button, figure.Sized(120)));
        // Wired last, because the handler comes out of building the figure and the button out of
        // wrapping that figure.
        button.Clicked += handler.Click;
        return tile;
    }

    /// <summary>
    /// Starts "start" and lines up "idle" behind it in the same call, without waiting between them.
    /// The three seconds returned only keep the tile busy while both are seen.
    /// </summary>
    static object PlayAndPush(SceneObject figure)
    {
        var player = figure.Attach(new SpineAnimationPlayer { target = figure.Require<RigPlayer>() });
        player.PlayAnimation("start");
        player.PushAnimation("idle");
        return Wait.Seconds(3);
    }

    static IEnumerator Switch(SceneObject figure)
    {
        var controller =
            figure.Attach(new SkeletonGraphicController { spine = figure.Require<RigPlayer>(), animationName = "start" });
        controller.SetEnable(true);
        yield return Wait.Seconds(2);
        controller.SetEnable(false);
    }

    /// <summary>
    /// Plays "click" on layer 1 over a looping "normal". The tester takes the clip from its field
    /// and not from an argument, so the field must be changed before the second call.
    /// </summary>
    static IEnumerator Layered(SceneObject figure)
    {
        var tester = figure.Attach(new SpineAnimationTester { nameOfAnimationToPlay = "normal" });
        tester.PlayAnimation(bIsLooping: true);
        yield return Wait.Seconds(1);
        tester.nameOfAnimationToPlay = "click";
        tester.PlayAnimationLayer(1);
        yield return Wait.Seconds(2.3f);
    }

    /// <summary>
    /// Links three actions through prev and attaches them together. If each begins when its
    /// predecessor ends, the whole takes 0.5 + (0.2 + 0.6) + (0.2 + 0.5) = 2 seconds. The wait
    /// watches only the last one, so a step added at the end must take its place there.
    /// </summary>
    static object Steps(SceneObject card)
    {
        var first = new AlphaAction { start = 0, end = 1, time = 0.5f };
        // The start and end points are worked out now, before anything moves the card.
        var second =
            new MoveAction { prev = first, start = card.Position, end = Demo.Spot(card, 45, 0), wait = 0.2f, time = 0.6f };
        var third = new AlphaAction { prev = second, start = 1, end = 0.4f, wait = 0.2f, time = 0.5f };
        card.With(first, second, third);
        return Wait.Until(() => third.isEnd);
    }

    static SceneObject Intro()
    {
        // The list is needed because the cards are read twice, once as children of the hand and
        // once for their animation items. A bare query would build a second set of cards, and the
        // items would sit on cards that are not in the hand. The offsets 44 * (i - 1) give -44, 0
        // and 44.
        var cards = Enumerable.Range(0, 3).Select(i => Kit.Card($"Card{i}", 11 + i, 1 + i, 60).At(44 * (i - 1), 0)).ToList();
        return new SceneObject("Hand", cards).With(new SceneAniMgr
        {
            aniItem = [.. cards.Select((card, i) => card.Attach(new SceneAniItem
            {
                topSprite = card.Tinted(Color.White with { A = 0 }).Require<Sprite>(),
                groupNum = i,
                startPos = new Vector3(0, -70, 0),
            }))],
        });
    }

    static object PlayIntro(SceneObject hand)
    {
        hand.Require<SceneAniMgr>().AniPlay();
        return Wait.Seconds(6);
    }

    static object Queue(SceneObject coin)
    {
        var queue = coin.Require<CoroutineQ>();
        // The first corner is repeated at the end to close the triangle. Zipping the list with
        // itself shifted by one turns four points into three moves, each starting where the last
        // one ended.
        Vector3[] corners = [new(-45, -35, 0), new(45, -35, 0), new(0, 35, 0), new(-45, -35, 0)];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
            queue.Play(ZevCoroutines.Instance.ObjMove(coin, 0.6f, from, to));
        // The moves were all handed over at once, so the tile waits for the queue as a whole.
        return Wait.While(() => queue.bPlay);
    }

    static object Package(SceneObject card)
    {
        // Captured by the package's finishing callback, which is the only thing that sets it. The
        // wait below ends only once that callback has run.
        var finished = false;
        var turn = Ramp.Over(1.5f, t => card.Turned(360 * Curve.EaseInOut.Evaluate(t)));
        CoroutineManager.instance!.StartCoroutine(CoKind.Update,
            new CoroutinePackage(turn, finishGracefullyOperation: () => finished = true));
        return Wait.Until(() => finished);
    }
}
