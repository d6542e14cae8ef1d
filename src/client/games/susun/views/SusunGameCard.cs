/*
 * Holds a card's record and its picture, and animates the change from one to the other. Take pops
 * a card from the pool and OnPop gives it its record; Back resets it and returns it. The record
 * and the picture are separate state: Reskin changes only the picture, and FlipY changes the
 * record before the picture follows. Build puts a SusunCard on the same object to receive its
 * pointer input.
 */
using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Views;

/// <summary>A pooled card of the table: it flies, turns face up and greys when its row loses.</summary>
public sealed class SusunGameCard : PoolItemBase
{
    /// <summary>Design pixels, at scale 1.</summary>
    public const float Width = 127, Height = 176;

    /// <summary>The rank and suit of a card that the server keeps hidden.</summary>
    public const int Hidden = 53;

    /// <summary>The scales of a card on another seat, on the player's own seat and on the arrangement board.</summary>
    public static readonly Vector3 OtherScale = new(0.42f, 0.43f, 1), MyScale = new(0.6f, 0.61f, 1), BoardScale = new(0.68f, 0.69f, 1);

    static readonly Color _lost = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// CardNumber, CardType and CardIdx read this record, whereas CardValue reads the picture, so
    /// the two can differ after Reskin or during a flip.
    /// </summary>
    stCARD _cardInfo = new();

    public required Sprite render { get; init; }
    public required Sprite select { get; init; }
    public required SusunCard card { get; init; }

    public int CardNumber => _cardInfo.nNO;
    public int CardType => _cardInfo.nTYPE;
    public int CardIdx => GameUtils.ConvertCardIdx(_cardInfo);
    public stCARD Info => _cardInfo;

    /// <summary>
    /// The order matters: a name's position plus 1 is the suit number passed to ConvertCardIdx.
    /// </summary>
    static readonly string[] _suitNames = ["clubs", "diamonds", "hearts", "spades"];

    /// <summary>The card index that the face shows, read back from the picture's name: 53 for the back, −1 for anything else.</summary>
    public int CardValue => ValueOf(render.Picture?.Name ?? "");

    /// <summary>Small cards show a plainer face.</summary>
    public bool IsSmall { get; set; }

    /// <summary>
    /// Reads rank and suit from the query part of a picture name: "?rank=5&amp;suit=hearts" gives
    /// rank 5 and suit position 2, hence ConvertCardIdx(3, 5). A missing query, a rank outside 1 to
    /// 13 or an unknown suit gives −1.
    /// </summary>
    public static int ValueOf(string pictureName)
    {
        if (pictureName == GameCardManager.Instance.back)
            return Hidden;
        // Parts that are not exactly one key and one value are dropped, but a key given twice
        // makes ToDictionary throw.
        var query = pictureName.Split('?').ElementAtOrDefault(1)?.Split('&')
            .Select(pair => pair.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        return query is not null && int.TryParse(query.GetValueOrDefault("rank"), out var rank) && rank is >= 1 and <= 13
            && Array.IndexOf(_suitNames, query.GetValueOrDefault("suit")) is var suit and >= 0
            ? GameUtils.ConvertCardIdx(suit + 1, rank)
            : -1;
    }

    public static SceneObject Build()
    {
        var built = Kit.Box("Card", Width, Height,
            Kit.CardBack("Face").Fill().Out(out Sprite face),
            Kit.Picture("Selected", Art.CardGlow).Fill().Tinted(Color.White with { A = 0 }).Out(out Sprite glow));
        return built.SortedAsGroup(Layer.World).With(new HitArea())
            .With(new SusunCard { selectedEffect = glow }, out var input)
            .With(new SusunGameCard { render = face, select = glow, card = input });
    }

    public static SusunGameCard Take(stCARD card) => ResourcePool.Pop<SusunGameCard, stCARD>(card);

    public stCARD ToRecord() => new() { nNO = CardNumber, nTYPE = CardType };

    public void OnPop(stCARD card) => SetCardIdx(card);

    /// <summary>
    /// Only a hidden card is turned here; a visible one keeps its angle, and relies on Clear having
    /// set a pooled card back to zero.
    /// </summary>
    public void SetCardIdx(stCARD cardInfo)
    {
        _cardInfo = cardInfo;
        render.Picture = GameCardManager.Instance.GetCardImage(cardInfo, IsSmall);
        if (cardInfo.nNO == Hidden)
            Owner.LocalEuler = new Vector3(0, 180, 0);
    }

    /// <summary>Shows another face over the same record, as the server's copy of the board does.</summary>
    public void Reskin(int cardIndex) => render.Picture = GameCardManager.Instance.GetCardImage(cardIndex, IsSmall);

    public void SetOrderInLayer(int order) => Owner.SortOrder = order;

    public void SetSortingLayer(Layer layer) => Owner.SortLayer = layer;

    /// <summary>
    /// The record changes at once, before the routine runs, so callers already read the new number
    /// and type while the old face is still showing.
    /// </summary>
    public Routine? FlipY(stCARD card, TimeContainer? tc, Curve? curve = null)
    {
        _cardInfo = card;
        return StartRoutine(FlipRoutine(tc, curve ?? Curve.EaseInOut));
    }

    /// <summary>
    /// A hidden card only makes the move; there is no face to turn up.
    /// </summary>
    public Routine? MoveAndFlip(stCARD card, Vector3 pos, TimeContainer? move, TimeContainer? flip) =>
        StartRoutine(MoveAndFlipRoutine(card, pos, move, flip));

    /// <summary>
    /// The move and the wait run side by side, and the returned routine ends with the depth change,
    /// whether or not the move has finished.
    /// </summary>
    public Routine? MoveAndDepth(Vector3 endPos, int endDepth, TimeContainer? move, TimeContainer? wait)
    {
        CC.Move(this, endPos, move);
        return StartRoutine(DepthAfter(endDepth, wait));
    }

    public Routine? Lose(TimeContainer? tc) => CC.ColorTween(render, _lost, tc);

    /// <summary>Shows the face again at the size that the card now has.</summary>
    public void Resize(bool small)
    {
        // The size is stored even for a hidden card, so that a later flip picks the right face
        // while the back stays untouched for now.
        IsSmall = small;
        if (CardNumber != Hidden)
            render.Picture = GameCardManager.Instance.GetCardImage(_cardInfo, small);
    }

    /// <summary>
    /// The record and picture are left alone, since OnPop replaces both when the card is next
    /// taken.
    /// </summary>
    public void Clear()
    {
        (select.Tint, render.Tint, IsSmall) = (Color.White with { A = 0 }, Color.White, false);
        Owner.Sorted(Layer.World, 0);
        Owner.LocalEuler = Vector3.Zero;
    }

    public override void Back()
    {
        // Resetting comes before the push, because once in the pool the card may be handed out
        // again.
        Clear();
        card.Clear();
        ResourcePool.Push(this);
    }

    IEnumerator MoveAndFlipRoutine(stCARD card, Vector3 pos, TimeContainer? move, TimeContainer? flip)
    {
        yield return CC.Move(this, pos, move);
        if (card.nNO != Hidden)
            yield return FlipY(card, flip);
    }

    IEnumerator DepthAfter(int depth, TimeContainer? wait)
    {
        yield return CC.Wait(this, wait);
        SetOrderInLayer(depth);
    }

    /// <summary>
    /// Turns the card from 180 degrees to 0: a curve value of 0.25 gives 180 − 45 = 135. The clamp
    /// stops a curve that overshoots from turning it past either end.
    /// </summary>
    IEnumerator FlipRoutine(TimeContainer? tc, Curve curve)
    {
        var shown = false;
        while (tc is not null && tc.Advance())
        {
            Owner.LocalEuler = new Vector3(0, 180 - 180 * Math.Clamp(curve.Evaluate(Math.Min(tc.t, 1)), 0, 1), 0);
            // The face is changed once, by time and not by angle; with a curve that is at one half
            // at mid-time, the card is then edge on and the change is hidden.
            if (tc.t > 0.5f && !shown)
            {
                shown = true;
                render.Picture = GameCardManager.Instance.GetCardImage(_cardInfo, IsSmall);
            }
            yield return null;
        }
        // Runs after the loop however it ended, so a null timer, which skips the loop, still
        // leaves the card face up with the right picture.
        Owner.LocalEuler = Vector3.Zero;
        render.Picture = GameCardManager.Instance.GetCardImage(_cardInfo, IsSmall);
        tc?.Complete();
    }
}
