/*
 * Shows one playing card and moves, flips and fades it, with the object kept in a pool. Take pops
 * a card, OnPop stores its record in _cardInfo, and ShowFace picks the picture from that record
 * and from IsLarge, so a change to either is seen only once ShowFace has run. SetCardIdx and FlipY
 * both replace the record at once, but a flipping card changes its picture later. Back and
 * AlphaBack fade the card first and push it to the pool as their last step.
 */
using Pelanware.Games.Boogyi.Views.Board;

namespace Pelanware.Games.Boogyi.Views.Seats;

/// <summary>A pooled card.</summary>
public sealed class GameCard : PoolItemBase
{
    /// <summary>Design pixels, at scale 1.</summary>
    public const float Width = 127, Height = 176;
    public const float DealtScale = 0.57f, OrderCardScale = 0.8f;

    /// <summary>The rank and suit of a card that the server keeps hidden.</summary>
    public const int Hidden = 53;

    stCARD _cardInfo = new();

    public required Sprite render { get; init; }
    public required Sprite select { get; init; }
    public required AlphaGroup Look { get; init; }
    public required BoogyiCard Input { get; init; }

    /// <summary>
    /// A hidden card reads as 0 here while _cardInfo keeps 53. Is and ToRecord go through this
    /// property, so a hidden card matches no record numbered 53 and is written out with number 0.
    /// </summary>
    public int CardNumber => _cardInfo.nNO == Hidden ? 0 : _cardInfo.nNO;
    public int CardType => _cardInfo.nTYPE;
    public int CardIdx => GameUtils.ConvertCardIdx(_cardInfo);

    /// <summary>
    /// Lives in the record, so the next SetCardIdx or FlipY brings the new record's value. Setting
    /// it does not redraw the card.
    /// </summary>
    public int HighLight
    {
        get => _cardInfo.nHIGHLIGHT;
        set => _cardInfo.nHIGHLIGHT = value;
    }

    /// <summary>Shows the full face, in place of the plain one that reads on a small card.</summary>
    public bool IsLarge
    {
        get;
        set
        {
            field = value;
            ShowFace();
        }
    }

    public static SceneObject Build()
    {
        var built = Kit.Box("Card", Width, Height,
            Kit.Picture("Shadow", Art.CardShade).Sized(Width, Height).At(6, -8).Tinted(Color.Clear).Out(out Sprite shadow),
            Kit.CardBack("Face").Fill().Out(out Sprite face),
            Kit.Picture("Selected", Art.CardGlow).Fill().Tinted(Palette.Amber with { A = 0 }).Out(out Sprite glow));
        return built.SortedAsGroup(Layer.World).With(new HitArea()).With(new AlphaGroup(), out var look)
            .With(new BoogyiCard { selectedEffect = glow, shadow = shadow }, out var input)
            .With(new GameCard
            {
                render = face,
                select = glow,
                Look = look,
                Input = input,
            });
    }

    public static GameCard Take(stCARD card) => ResourcePool.Pop<GameCard, stCARD>(card);

    /// <summary>A card of the draw for the bank.</summary>
    public static GameCard TakeOrderCard(stCARD record, int roomIdx)
    {
        // OrderCards finds its cards by the flag set here.
        var card = Take(record);
        (card.Input.isBankerSelectCard, card.Input.roomIdx) = (true, roomIdx);
        // Multiplies the scale instead of setting it: from scale 1, the width of 127 pixels
        // becomes 101.6.
        card.Owner.Sorted(Layer.WorldForward, 27).LocalScale *= OrderCardScale;
        return card;
    }

    public static List<GameCard> OrderCards() => [.. ResourcePool.GetAll<GameCard>(card => card.Input.isBankerSelectCard)];

    /// <summary>World units.</summary>
    public static Vector2 GetSize() => new(12.7f, 17.6f);

    /// <summary>
    /// About 1.3 times GetSize: 12.7 × 1.3 is 16.51.
    /// </summary>
    public static Vector2 GetMySize() => new(16.5f, 22.8f);

    public bool Is(stCARD record) => CardNumber == record.nNO && CardType == record.nTYPE;

    public stCARD ToRecord() => new() { nNO = CardNumber, nTYPE = CardType };

    public void OnPop(stCARD card) => SetCardIdx(card);

    public void SetCardIdx(stCARD card)
    {
        _cardInfo = card;
        ShowFace();
    }

    public void SetOrderInLayer(int order) => Owner.SortOrder = order;

    public void SetSortingLayer(Layer name) => Owner.SortLayer = name;

    /// <summary>
    /// The record changes before the routine starts, so CardNumber and Is answer for the new card
    /// while the old picture still shows. With a null tc there is no turn, only the new face and
    /// the callback.
    /// </summary>
    public Routine? FlipY(stCARD card, TimeContainer? tc, Curve? curve = null, Action? callback = null)
    {
        _cardInfo = card;
        return StartRoutine(FlipYRoutine(tc, curve ?? Curve.EaseInOut, callback));
    }

    /// <summary>The routine ends with the move; the turn goes on by itself.</summary>
    public Routine? MoveAndFlip(stCARD card, Vector3 pos, TimeContainer? move, TimeContainer? flip) =>
        CC.Move(this, pos, move, callback: () =>
        {
            if (card.nNO != Hidden)
                FlipY(card, flip);
        });

    public override void Back() => StartRoutine(FadeBack(0.3f, 0));

    /// <summary>
    /// The given time is the pause between the end of the fade and the return to the pool; the fade
    /// itself takes 0.25 seconds.
    /// </summary>
    public void AlphaBack(float time) => StartRoutine(FadeBack(0.25f, time));

    /// <summary>
    /// Setting IsLarge runs ShowFace even if it was false already, so the picture is chosen again
    /// from the current record.
    /// </summary>
    public void Clear()
    {
        (select.Alpha, render.Tint, Look.Alpha, IsLarge) = (0, Color.White, 1, false);
        Owner.Sorted(Layer.World);
    }

    [TestMethod]
    public void TestFlip(float time) => FlipY(RandomRecord(), time);

    [TestMethod]
    public void TestSetupBack() => SetCardIdx(new stCARD { nNO = Hidden, nTYPE = Hidden });

    internal static stCARD RandomRecord() => new() { nNO = Chance.Range(1, 10), nTYPE = Chance.Range(1, 4) };

    void ShowFace() => render.Picture = GameCardManager.Instance.GetCardImage(_cardInfo, bold: !IsLarge);

    IEnumerator FlipYRoutine(TimeContainer? tc, Curve curve, Action? callback)
    {
        while (tc is not null && tc.Advance())
        {
            // Turns from 180 degrees down to 0. A curve that gives 0.5 halfway has the card
            // edge-on, at 90 degrees, just when the face below is swapped. The clamp keeps a late
            // frame from turning it too far.
            Owner.LocalEuler = Vector3.UnitY * 180 * (1 - curve.Evaluate(Math.Min(tc.t, 1)));
            if (tc.t > 0.5f)
                ShowFace();
            yield return null;
        }
        Owner.LocalEuler = Vector3.Zero;
        // Covers a null tc and a last frame that came before the halfway swap.
        ShowFace();
        tc?.Complete();
        callback?.Invoke();
    }

    IEnumerator FadeBack(float fade, float linger)
    {
        var from = Look.Alpha;
        // Only ever lowers the alpha, so of two fades running together the darker wins and the
        // card does not flicker.
        yield return Ramp.Over(fade, t => Look.Alpha = Math.Min(Look.Alpha, from * (1 - t)));
        yield return Wait.Seconds(linger);
        ResourcePool.Push(this);
    }
}
