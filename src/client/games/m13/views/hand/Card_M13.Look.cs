using Pelanware.Games.M13.Views.Cards;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Hand;

// The card's pictures, marks and tints.
public sealed partial class Card_M13
{
    /// <summary>Design pixels at scale 1.</summary>
    public const float Width = 120, Height = 168;

    static readonly Color yellowColor = new(1f, 0.9f, 0.5f), sequenceEffColor = new(0.74f, 1f, 0.86f),
        setEffColor = new(0.78f, 0.86f, 1f), disabledColor = new(0.55f, 0.55f, 0.55f), disabledYellowColor = new(0.6f, 0.52f, 0.3f);

    public const float BoardScale = 0.6f, HandScale = 0.7f, DiscardScale = 0.4f, OnAirScale = 0.8f, MoneyScale = 0.5f;

    static readonly string[] _jokerInks = ["#1E1014", "#C8202F"];

    public static string FacePicture(st08_CARD13 card) => CardM13Utils.CheckBackCard(card) ? Art.CardBack
        : CardM13Utils.CheckJoker(card) ? $"cards/faces:joker?ink={_jokerInks[card.stINFO.nNO == (int)EM13CARDNUMBER.NO_JK_R ? 1 : 0]}"
        : Art.Card(card.stINFO.nNO, card.stINFO.nTYPE);

    /// <summary>Every face of the table's two decks, each once, named as <see cref="FacePicture"/> names it.</summary>
    public static IEnumerable<string> Faces()
    {
        for (var suit = (int)EM13CARDTYPE.CLOVER; suit <= (int)EM13CARDTYPE.SPADE; suit++)
        {
            for (var rank = (int)EM13CARDNUMBER.NO_a; rank <= (int)EM13CARDNUMBER.NO_K; rank++)
                yield return FacePicture(new st08_CARD13 { stINFO = new stCARD { nNO = rank, nTYPE = suit } });
        }
        foreach (var joker in Jokers)
            yield return joker;
    }

    /// <summary>The faces of the two jokers, which a room's usual deck has not.</summary>
    public static IReadOnlyList<string> Jokers { get; } =
    [
        .. ((int[])[(int)EM13CARDNUMBER.NO_JK_B, (int)EM13CARDNUMBER.NO_JK_R]).Select(joker =>
            FacePicture(new st08_CARD13 { stINFO = new stCARD { nNO = joker, nTYPE = (int)EM13CARDTYPE.JOKER } })),
    ];

    public static Color ColorOf(EM13GROUP type) => type switch
    {
        EM13GROUP.SEQUENCE => sequenceEffColor,
        EM13GROUP.SET => setEffColor,
        _ => Color.White,
    };

    public void SetSize(E_CardSizeTypeM13 size) => Owner.LocalScale = new Vector3(size switch
    {
        E_CardSizeTypeM13.BOARD => BoardScale,
        E_CardSizeTypeM13.HAND => HandScale,
        E_CardSizeTypeM13.DISCARD => DiscardScale,
        E_CardSizeTypeM13.ONAIR => OnAirScale,
        _ => MoneyScale,
    });

    /// <summary>Turns the card over to its face about y over the timer; past a quarter turn it shows its face.</summary>
    public Routine? Flip(TimeContainer? time)
    {
        Owner.Euler = new Vector3(0, 180, 0);
        return CC.Rotation(this, Vector3.Zero, time);
    }

    public static SceneObject Build()
    {
        var built = Kit.Box("Card", Width, Height,
            Kit.Picture("Money", Art.CardGlow).Sized(Width + 24, Height + 24).Tinted(Palette.Amber).Out(out Sprite money),
            new SceneObject("Face").Sized(Width, Height).With(new Sprite { BackPicture = Art.CardBack }, out var face),
            Kit.Picture("Shine", Art.CardGlow).Sized(Width, Height).Tinted(Color.White with { A = 0 }).Out(out Sprite shine),
            Kit.Emblem("hand", 40, Tone.Jade).At(-34, -58).Named("FaceUp").Out(out var faceUp),
            Kit.Emblem("lock", 40).At(34, -58).Named("Lock").Out(out var lockMark),
            // In the band between the top pips and the edge, left of where the next card of the hand begins.
            Kit.Label("Multi", out var multi, TextStyle.Title with { Size = 22 }).At(8, 75));
        var card = new Card_M13
        {
            sprRenderer = face,
            mcardRenderer = money,
            jokerRenderer = shine,
            faceUpRenderer = faceUp,
            lockRenderer = lockMark,
            taxMoneyMultiSprite = multi,
            _marks = [money.Owner.Attach(new AlphaGroup()), shine.Owner.Attach(new AlphaGroup()),
                faceUp.Attach(new AlphaGroup()), lockMark.Attach(new AlphaGroup()),
                multi.Owner.Attach(new AlphaGroup())],
        };
        card._hit = built.Attach(new HitArea());
        return built.SortedAsGroup(Layer.World).With(card);
    }

    // The glow, shine, emblems and multiplier, each faded with the face.
    AlphaGroup[] _marks = [];

    float _marksAlpha = 1;

    /// <summary>How much of the card's marks shows: the face's alpha, and none while the card shows its back.</summary>
    public float MarksAlpha => _marksAlpha;

    HitArea _hit = null!;

    // The marks follow the face every frame, so that whatever fades or turns the card takes its marks along. Only a card of
    // the hand takes the pointer: one lying on the pile or the spot lets a tap through to them.
    protected override void OnLateUpdate()
    {
        _hit.TakesHits = hand is not null;
        var alpha = Owner.FacesAway ? 0 : sprRenderer.Alpha;
        if (alpha == _marksAlpha)
            return;
        _marksAlpha = alpha;
        foreach (var mark in _marks)
            mark.Alpha = alpha;
    }

    public static Card_M13 Take(st08_CARD13 record) => ResourcePool.Pop<Card_M13, st08_CARD13>(record);

    public void OnPop(st08_CARD13 record)
    {
        StopAllRoutines();
        SetCard(record);
    }

    /// <summary>Shows the record, keeping it: whoever holds the record sees what the card does to it.</summary>
    public void SetCard(st08_CARD13 record)
    {
        // A face-down record names no card.
        if (CardM13Utils.CheckBackCard(record))
            record.nIDX = -1;
        info = record;
        ShowFace();
        SetColor(EM13GROUP.NONE);
    }

    public void SetCardInfoWithUIdx(int uIdx)
    {
        var fresh = Util_M13.GetCardInfoByUIdx(uIdx);
        (info.stINFO, info.nUNIQUE_IDX, info.nIDX) = (fresh.stINFO, fresh.nUNIQUE_IDX, fresh.nIDX);
        ShowFace();
    }

    public bool IsLocked => info.nLOCK == 1;

    /// <summary>Writes a face-down card into the record it shows, for every holder of the record; its multiplier stays.</summary>
    public void ClearInfo()
    {
        var back = Util_M13.GetBackCardInfo();
        (info.stINFO, info.nUNIQUE_IDX, info.nIDX, info.nSTATE, info.nLOCK) = (back.stINFO, back.nUNIQUE_IDX, -1, -1, -1);
    }

    /// <summary>The face shows while the card is turned less than a quarter; past it, the back.</summary>
    public void ShowFace()
    {
        sprRenderer.Picture = FacePicture(info);
        var shown = !CardM13Utils.CheckBackCard(info);
        mcardRenderer.Owner.SetActive(shown && CardM13Utils.CheckMoneyCard(info));
        // Shown only with a multiplier: a hundred cards lie on the table, and each empty label costs a draw.
        taxMoneyMultiSprite.Text = shown && info.nMCARDMULTI > 1 ? $"x{info.nMCARDMULTI}" : "";
        taxMoneyMultiSprite.Owner.SetActive(taxMoneyMultiSprite.Text.Length > 0);
        facedUp = ShowsFaceUpMark(info);
        faceUpRenderer.SetActive(facedUp);
        lockRenderer.SetActive(shown && IsLocked);
        jokerRenderer.Owner.SetActive(shown && IsJoker);
        // A hidden shine ends its swelling; it starts again when the card next shows a joker.
        _shining &= shown && IsJoker;
        if (shown && IsJoker && !_shining)
        {
            _shining = true;
            CC.PingPongColor(jokerRenderer, Color.White with { A = 0 }, Color.White with { A = 0.45f }, JokerShine,
                () => _shining = IsJoker && !CardM13Utils.CheckBackCard(info));
        }
    }

    // Seconds of one swell of a joker's shine.
    const float JokerShine = 1.2f;

    bool _shining;

    public Color SetGroupColor(EM13GROUP type)
    {
        groupType = type;
        return sprRenderer.Tint = ColorOf(type);
    }

    /// <summary>The loose look: the first open card glows, every other card is white.</summary>
    public void SetColor(EM13GROUP type)
    {
        if (type == EM13GROUP.NONE && CardM13Utils.CheckFirstDropCard(info))
            SetYellow();
        else
            SetGroupColor(type);
    }

    /// <summary>The card turns from white to gold over the timer as its glow comes up.</summary>
    public Routine? ChangeColorToYellow(TimeContainer? tc)
    {
        tc ??= new TimeContainer(CardEffId, 0.2f);
        mcardRenderer.Owner.SetActive(true);
        CC.AlphaTween(mcardRenderer, 0, 1, new TimeContainer(tc.ID, tc.time));
        groupType = EM13GROUP.NONE;
        return CC.ColorTween(sprRenderer, Color.White, yellowColor, tc);
    }

    const string CardEffId = "CardEff";

    public void SetYellow() => (groupType, sprRenderer.Tint) = (EM13GROUP.NONE, yellowColor);

    public void SetDisabled(bool disabled) =>
        sprRenderer.Tint = disabled ? sprRenderer.Tint == yellowColor ? disabledYellowColor : disabledColor
            : SetGroupColorOf();

    Color SetGroupColorOf() => groupType == EM13GROUP.NONE && CardM13Utils.CheckFirstDropCard(info) ? yellowColor
        : SetGroupColor(groupType);

    public bool IsWhite => sprRenderer.Tint == Color.White;

    /// <summary>The tints of the round's first open card and of a card put out of play.</summary>
    public static Color YellowColor => yellowColor;

    public static Color DisabledColor => disabledColor;

    /// <summary>The round's first open card once a player has taken it.</summary>
    public static Color DisabledYellowColor => disabledYellowColor;

    /// <summary>The look of the round's first open card.</summary>
    public bool IsYellow => sprRenderer.Tint == yellowColor;

    public override void Back() => ResourcePool.Push(this);

    // A card may go back from the end of its own move, so its routines are stopped when it is next taken.
    public void Clear()
    {
        (hand, belongPlayerIdx, moving, selected, dragging, draggingOnGroup, grouped, pointerEnabled) =
            (null, -1, false, false, false, false, false, false);
        info = new st08_CARD13();
        SetGroupColor(EM13GROUP.NONE);
        (sprRenderer.Alpha, mcardRenderer.Alpha, taxMoneyMultiSprite.Alpha) = (1, 1, 1);
        Owner.Euler = Vector3.Zero;
        Owner.Sorted(Layer.World, 0);
        Owner.SetActive(true);
        SettleMarks();
        ShowFace();
    }
}
