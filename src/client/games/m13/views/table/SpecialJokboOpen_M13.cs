using Pelanware.Anim.Effects;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// A special finish shown to the table: the finisher's cards fly into a fan held up in the middle, then an all-sequences
/// hand plays its banner and a dragon hand its dragon, fire and title, and the fan fades away. Its pictures are named and
/// not made until a special hand is shown, since most rounds have none.
/// </summary>
public sealed class SpecialJokboOpen_M13 : ResourceItemBase
{
    const string Sheet = "m13/special";

    /// <summary>The fan's middle card, in design pixels from the table's middle.</summary>
    static readonly Vector3 FanAt = new(0, 30, 0);

    /// <summary>The title's rest and the place it slides down from, in design pixels from the title's own place.</summary>
    static readonly Vector3 titleFrom = new(0, 110, 0), titleTo = new(0, -60, 0);

    public required Sprite sprChar { get; init; }
    public required IReadOnlyList<string> sprListCharLight { get; init; }
    public required IReadOnlyList<string> sprListCharBest { get; init; }
    public required Sprite sprFire { get; init; }
    public required IReadOnlyList<string> sprListFire { get; init; }
    public required Sprite sprTextLight { get; init; }
    public required Sprite sprText { get; init; }
    public required IReadOnlyList<string> sprListText { get; init; }
    public required Sprite sprTextEff { get; init; }
    public required IReadOnlyList<string> sprListTextEff { get; init; }
    public required Sprite sprGold { get; init; }
    public required SceneObject monoBack { get; init; }
    public required Sprite sprBack { get; init; }
    public required IReadOnlyList<string> sprListBack { get; init; }
    public required SceneObject bgRotate { get; init; }
    public required RigPlayer allSequenceSpine { get; init; }

    /// <summary>The name of the hand on the title plates.</summary>
    public required IReadOnlyList<Label> plateTitles { get; init; }

    /// <summary>The name of the hand on the title plates and on the banner.</summary>
    public IEnumerable<Label> titles => plateTitles.Append(allSequenceSpine.Part<Label>("Name"));

    /// <summary>The radius of the circle on which the fan's cards stand, in design pixels.</summary>
    public float cardPosFactor { get; init; } = 720;

    /// <summary>The seat whose special hand was opened last, -1 for none.</summary>
    public int openedPlayerIdx { get; set; } = -1;

    /// <summary>Full turns of the wheel behind the title.</summary>
    public int DSRotateCount { get; init; } = 2;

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
        static List<string> Frames(string symbol, params string[] queries) => [.. queries.Select(query => $"{Sheet}:{symbol}?{query}")];

        var titleLabels = new List<Label>();
        SceneObject Plate(string name)
        {
            var plate = Kit.Surface(name, null, 460, 116,
                Kit.Label("Name", out var label, TextStyle.Banner with { Size = 40 }).Fill(24, 14, 24, 14));
            titleLabels.Add(label);
            return plate;
        }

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

    protected override void OnCreated() => HideAll();

    /// <summary>Where the fan's card of a place stands, and its angle in degrees: x, y and angle.</summary>
    public Vector3 GetCardPos(int index)
    {
        var a = 4 * index - 24;
        var rad = a * MathF.PI / 180;
        var p = Owner.Position + FanAt;
        return new Vector3(p.X + cardPosFactor * MathF.Sin(rad), p.Y + cardPosFactor * MathF.Cos(rad) - cardPosFactor, a);
    }

    public IEnumerator OpenSpecialJokbo(PlayerPos_M13 player, List<st08_GROUP> groups, EM13SPECIALJOKBO jokbo,
        TimeContainer.Stack tcStackClear, TimeContainer.Stack tcStackRotation, TimeContainer.Stack tcStackMove,
        TimeContainer.Stack tcStackOpen, TimeContainer.Stack tcStackDelay, TimeContainer tcSpecialJokboAni,
        TimeContainer tcEndDelay, TimeContainer.Stack tcStackDS01, TimeContainer.Stack tcStackDS03, TimeContainer.Stack tcStackDS04,
        TimeContainer.Stack tcStackDS05, TimeContainer.Stack tcStackDS06, TimeContainer.Stack tcStackDS1)
    {
        Sound.Instance.EffPlay("E_SPECIAL");
        var hand = GameManager_M13.Hand;
        if (player.isMe)
        {
            hand.DisbandAllGroup();
            hand.bPlayingSPJokbo = true;
        }
        else if (hand.cardList.Count > 0)
            hand.Unselect();
        Dress();
        foreach (var name in titles)
            name.Text = STM.Get(M13Texts.Special(jokbo));

        var c = 0;
        foreach (var group in groups)
        {
            foreach (var record in group.lCARDS)
            {
                var card = player.isMe ? player.GetCardByUIdx(record.nUNIQUE_IDX) : c < player.cards.Count ? player.cards[c] : null;
                if (card is not null)
                {
                    card.Owner.SetActive(true);
                    card.SetCard(record);
                    card.Owner.Euler = Vector3.Zero;
                    card.SetColor((EM13GROUP)group.nTYPE);
                    card.Owner.Sorted(Layer.World, c * GameManager_M13.cardSortingOrderDiff + 100);
                    var p = GetCardPos(c);
                    CC.Scale(card, new Vector3(Card_M13.HandScale), tcStackOpen.Pop());
                    CC.Rotation(card, new Vector3(0, 0, -p.Z), tcStackRotation.Pop());
                    CC.Move(card, new Vector3(p.X, p.Y, 100), tcStackMove.Pop());
                }
                yield return CC.WaitRoutine(tcStackDelay.Pop());
                c++;
            }
        }

        var clock = StartRoutine(CC.WaitRoutine(tcSpecialJokboAni));
        if (jokbo is EM13SPECIALJOKBO._ALL_SEQUENCES_JOKER or EM13SPECIALJOKBO._ALL_SEQUENCES)
        {
            allSequenceSpine.Owner.SetActive(true);
            yield return allSequenceSpine.Play("start");
            allSequenceSpine.Play("idle", loop: true);
            yield return clock;
            yield return CC.WaitRoutine(tcEndDelay);
            ClearOpenedJokbo(player.roomIdx, tcStackClear);
            allSequenceSpine.Clear();
            allSequenceSpine.Owner.SetActive(false);
            yield break;
        }

        ShowWhite(sprChar);
        ShowWhite(sprGold);
        yield return PlaySpriteAnimation(sprChar, sprListCharLight, tcStackDS03.Pop());
        yield return CC.WaitRoutine(tcStackDS01.Pop());
        StartRoutine(PlaySpriteAnimation(sprChar, sprListCharBest, tcStackDS05.Pop()));
        ShowWhite(sprFire);
        yield return PlaySpriteAnimation(sprFire, sprListFire, tcStackDS04.Pop());

        CC.AlphaTween(sprFire, 0, tcStackDS03.Pop());
        ShowWhite(sprTextLight);
        sprTextEff.Owner.LocalPosition = titleTo;
        sprTextLight.Owner.LocalPosition = titleFrom;
        CC.MoveLocal(sprTextLight, titleTo, tcStackDS05.Pop(), Curve.EaseOut);
        sprTextLight.Owner.LocalScale = new Vector3(2, 2, 1);
        yield return CC.Scale(sprTextLight, Vector3.One, tcStackDS05.Pop(), Curve.EaseOut);

        ShowWhite(sprTextEff);
        sprTextLight.Owner.LocalScale = Vector3.One;
        CC.Scale(sprTextLight, new Vector3(1.35f, 1.4f, 1), tcStackDS05.Pop());
        yield return PlaySpriteAnimation(sprTextEff, sprListTextEff, tcStackDS06.Pop());

        CC.AlphaTween(sprTextEff, 0, tcStackDS03.Pop());
        sprText.Owner.LocalPosition = sprTextLight.Owner.LocalPosition;
        ShowWhite(sprText);
        CC.AlphaTween(sprTextLight, 0, tcStackDS01.Pop());
        StartRoutine(PlaySpriteAnimation(sprChar, sprListCharBest, tcStackDS05.Pop()));
        ShowWhite(sprBack);
        sprBack.Owner.Euler = Vector3.Zero;
        bgRotate.SetActive(false);
        var title = PlaySpriteAnimation(sprText, sprListText, tcStackDS06.Pop());
        monoBack.SetActive(true);
        yield return PlaySpriteAnimation(sprBack, sprListBack, tcStackDS05.Pop());

        StartRoutine(RepeatRotation(tcStackDS1));
        yield return title;
        yield return clock;
        yield return CC.WaitRoutine(tcEndDelay);
        ClearOpenedJokbo(player.roomIdx, tcStackClear);
        yield return FadeOut(tcStackDS03);
    }

    /// <summary>Shows the pictures one after another over the timer, which it runs itself.</summary>
    public static IEnumerator PlaySpriteAnimation(Sprite renderer, IReadOnlyList<string> sprites, TimeContainer? tc)
    {
        if (sprites.Count == 0)
            yield break;
        var shown = 0;
        renderer.Picture = sprites[0];
        while (tc is not null && tc.t < 1)
        {
            yield return null;
            tc.Advance();
            var index = Math.Clamp((int)(tc.t * sprites.Count), 0, sprites.Count - 1);
            if (index != shown)
                renderer.Picture = sprites[shown = index];
        }
        renderer.Picture = sprites[^1];
    }

    /// <summary>The frames played so many times over, one timer each.</summary>
    public static IEnumerator RepeatPlaySpriteAnimation(Sprite renderer, IReadOnlyList<string> sprites, TimeContainer.Stack tcStack, int repeatCount)
    {
        for (var i = 0; i < repeatCount; i++)
            yield return PlaySpriteAnimation(renderer, sprites, tcStack.Pop());
    }

    /// <summary>The wheel behind the title turns whole, once a timer.</summary>
    public IEnumerator RepeatRotation(TimeContainer.Stack tcStack)
    {
        for (var i = 0; i < DSRotateCount; i++)
        {
            var from = monoBack.LocalEuler.Z;
            yield return CC.RotationLocal(monoBack.Require<Sprite>(), new Vector3(0, 0, from), new Vector3(0, 0, 360), tcStack.Pop());
            monoBack.LocalEuler = Vector3.Zero;
        }
    }

    public IEnumerator FadeOut(TimeContainer.Stack tcStackAlpha)
    {
        CC.AlphaTween(sprText, 0, tcStackAlpha.Pop());
        CC.AlphaTween(sprGold, 0, tcStackAlpha.Pop());
        CC.AlphaTween(sprBack, 0, tcStackAlpha.Pop());
        yield return CC.AlphaTween(sprChar, 0, tcStackAlpha.Pop());
        sprText.Owner.SetActive(false);
        // The light's plate faded long ago, but not the name written on it.
        sprTextLight.Owner.SetActive(false);
        sprChar.Owner.SetActive(false);
        monoBack.SetActive(false);
    }

    public void StopSpecialJokboEff()
    {
        allSequenceSpine.Clear();
        allSequenceSpine.Owner.SetActive(false);
    }

    /// <summary>The cards of the seat that showed its hand fade away.</summary>
    public void ClearOpenedJokbo(int idx, TimeContainer.Stack tcStack)
    {
        if (idx != -1)
            ResourceContainer.Get<PlayerPos_M13>(idx)?.ClearWithAlpha(tcStack);
    }

    public void Clear()
    {
        openedPlayerIdx = -1;
        StopAllRoutines();
        HideAll();
    }

    void HideAll()
    {
        StopSpecialJokboEff();
        foreach (var part in new[] { sprChar, sprFire, sprTextLight, sprText, sprTextEff, sprGold, sprBack })
            part.Owner.SetActive(false);
        monoBack.SetActive(false);
        bgRotate.SetActive(false);
    }

    /// <summary>Gives every part its first picture, which is then made.</summary>
    void Dress()
    {
        sprChar.Picture = sprListCharLight[0];
        sprFire.Picture = sprListFire[0];
        sprTextLight.Picture = sprText.Picture = $"{Sheet}:title";
        sprTextEff.Picture = sprListTextEff[0];
        sprBack.Picture = sprListBack[0];
        sprGold.Picture = Art.GoldPile(6);
        monoBack.Require<Sprite>().Picture = $"{Sheet}:wheel";
    }

    static void ShowWhite(Sprite sprite)
    {
        sprite.Owner.SetActive(true);
        sprite.Tint = Color.White;
        sprite.Alpha = 1;
    }
}
