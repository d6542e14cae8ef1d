using Pelanware.Anim.Effects;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Table;

/// <summary>
/// A special finish shown to the table: the finisher's cards fly into a fan held up in the middle, then an all-sequences
/// hand plays its banner and a dragon hand its dragon, fire and title, and the fan fades away. Its pictures are named and
/// not made until a special hand is shown, since most rounds have none.
/// </summary>
public sealed partial class SpecialJokboOpen_M13 : ResourceItemBase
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
