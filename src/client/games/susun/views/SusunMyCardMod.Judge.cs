using System.Globalization;
using Pelanware.Protocol.Susun;
using Pelanware.Protocol.Susun.Rules;

namespace Pelanware.Games.Susun.Views;

// The judge's view of the rows: tints, an O or X per row, the complete button and the banner of a special hand.
public sealed partial class SusunMyCardMod
{
    /// <summary>Per special code: the banner's text key, the voice's hand, and whether every row counts as right.</summary>
    public static readonly IReadOnlyDictionary<int, (string Banner, E_13_JOKBO Voice, bool AllRight)> Specials =
        new Dictionary<int, (string, E_13_JOKBO, bool)>
        {
            [1] = ("SJB_14", E_13_JOKBO._SPECIAL_ST_FL13, true),
            [2] = ("SJB_7", E_13_JOKBO.LUCKY_FULL_HOUSE, false),
            [3] = ("SJB_13", E_13_JOKBO._SPECIAL_FLUSH3, true),
            [4] = ("SJB_12", E_13_JOKBO._SPECIAL_ST3, false),
            [5] = ("SJB_11", E_13_JOKBO._SPECIAL_PAIR6, true),
            [6] = ("SJB_9", E_13_JOKBO.DOUBLE_STRAIGHT_FLUSH, false),
            [8] = ("SJB_sf&four", E_13_JOKBO.STF_FOUR_HOUSE, false),
            [9] = ("SJB_8", E_13_JOKBO.DOUBLE_FOUR_HOUSE, false),
            [10] = ("SJB_3", E_13_JOKBO.LUCKY_THREE_HOUSE, false),
            [11] = ("SJB_sf&four", E_13_JOKBO.STF_FOUR_HOUSE, false),
        };

    static readonly (int First, int Count)[] _lines = [(0, 5), (5, 5), (10, 3), (0, 13)];

    int[] _isCheckOX = [-1, -1, -1];
    bool _isComplete;
    TraceJokbo_Susun? _traceJokbo;

    public required SceneObject XOObj { get; init; }
    public required SceneObject RuleCheckObj { get; init; }

    /// <summary>The O or X of the row of three, row B and row A, in that order.</summary>
    public required IReadOnlyList<RigPlayer> OXSkeleton { get; init; }
    public required RigPlayer OXCompleteSkeleton { get; init; }
    public required RigPlayer ModJokboImage { get; init; }
    public required Label ModJokboText { get; init; }
    public Color hitColor { get; init; } = new(1, 0.86f, 0.45f);

    /// <summary>The special code of the last evaluation that took one; 0 for none.</summary>
    public uint SJ { get; private set; }

    /// <summary>Per row A, B and C: a high-card row.</summary>
    public bool[] noJokbo { get; } = new bool[3];

    public uint[] m_cardATop { get; private set; } = new uint[5];
    public uint[] m_cardBTop { get; private set; } = new uint[5];
    public uint[] m_cardCTop { get; private set; } = new uint[3];

    /// <summary>The last O or X shown per row of three, row B and row A: −1 none, 0 X, 1 O.</summary>
    public IReadOnlyList<int> Marks => _isCheckOX;

    TraceJokbo_Susun Judge => _traceJokbo ??= new TraceJokbo_Susun();

    /// <summary>Sorted scores of a row when the board last judged it: 1 the row of three, 2 row B, 3 row A.</summary>
    public uint[]? GetTopCard(int resultNum) => resultNum switch
    {
        1 => m_cardCTop,
        2 => m_cardBTop,
        3 => m_cardATop,
        _ => null,
    };

    protected override void OnCreated() => CodeAhead.Run(ReckonAhead);

    /// <summary>
    /// Judges a made-up hand once as <see cref="JokboCheck"/> does, on a worker as the board is built, so that the first
    /// judging at the table, and the round's end that reads its rows, find the framework's code for their lists of card values
    /// compiled: some forty methods, a good part of a frame. The code for a query that holds a reference is shared by every reference type, so names stand in for
    /// the cards.
    /// </summary>
    internal static void ReckonAhead()
    {
        List<string> cards = [.. Enumerable.Range(1, CardCount).Select(static card => card.ToString(CultureInfo.InvariantCulture))];
        var pocket = cards.Select(static card => uint.Parse(card, CultureInfo.InvariantCulture)).ToArray();
        var judge = new TraceJokbo_Susun();
        uint[] score = [judge.GetJokboScore(pocket[..5], 5), judge.GetJokboScore(pocket[5..10], 5), judge.GetJokboScore(pocket[10..], 3)];
        _ = (TraceJokbo_Susun.SortCardsTopBottm(pocket[..5], 5), TraceJokbo_Susun.SortCardsTopBottm3(pocket[10..], 3));
        _ = (judge.isHitCard(0), TraceJokbo_Susun.RowsInOrder(score, pocket));
        _ = Specials.TryGetValue(judge.GetSPJokboScore(pocket, CardCount), out _);
        // As the marks are kept, and as a row's highest card is told at the round's end.
        bool[] marks = [true, false, true];
        _ = (marks.Select(static mark => mark ? 1 : 0).ToArray(), pocket.Max(), pocket.Max(static score => score == 1 ? 14u : score));
    }

    public void JokboCheck()
    {
        if (_checkCards.Count != CardCount)
            return;
        XOObj.SetActive(true);
        var playerPocket = _checkCards.Select(card => (uint)(card.CardValue is var value and > 0 and <= 52 ? value : card.CardIdx))
            .ToArray();

        var score = new uint[3];
        score[0] = Judge.GetJokboScore(playerPocket[..5], 5);
        m_cardATop = TraceJokbo_Susun.SortCardsTopBottm(playerPocket[..5], 5);
        UpdateHitCards(0);
        score[1] = Judge.GetJokboScore(playerPocket[5..10], 5);
        m_cardBTop = TraceJokbo_Susun.SortCardsTopBottm(playerPocket[5..10], 5);
        UpdateHitCards(1);
        score[2] = Judge.GetJokboScore(playerPocket[10..], 3);
        m_cardCTop = TraceJokbo_Susun.SortCardsTopBottm3(playerPocket[10..], 3);
        for (var k = 0; k < 3; k++)
            noJokbo[k] = score[k] > TraceJokbo_Susun.HighCardFloor;
        UpdateHitCards(2);

        var (okA, okB, okC) = TraceJokbo_Susun.RowsInOrder(score, playerPocket);
        EnableRuleChecker(false, okC, okB, okA);

        var code = Judge.GetSPJokboScore(playerPocket, CardCount);
        if (score[0] <= 0x1FFFF && code is not (1 or 5))
        {
            HideBanner();
            return;
        }
        var isNew = SJ != code;
        SJ = (uint)code;
        if (!Specials.TryGetValue(code, out var special))
        {
            HideBanner();
            return;
        }
        if (special.AllRight)
        {
            (okA, okB, okC) = (true, true, true);
            EnableRuleChecker(false, true, true, true);
        }
        else if (code != 4)
            EnableRuleChecker(false, okC, okB, okA);
        if (isNew && (code != 3 || (okA && okB && okC)))
            Sound.Instance.VoicePlay(SoundKey.GetSpecialJokboKey(special.Voice));
        ModJokboText.Text = STM.Get(special.Banner);
        if (!(okA && okB && okC))
        {
            HideBanner();
            return;
        }
        Judge.cardsEntry = CardCount;
        UpdateHitCards(3);
        ModJokboImage.Owner.SetActive(true);
        ModJokboImage.Play("SpecialJokbo");
    }

    void UpdateHitCards(int selLine)
    {
        if (selLine is < 0 or > 3)
            return;
        var (first, count) = _lines[selLine];
        for (var k = 0; k < count; k++)
            _cards[first + k].render.Tint = Judge.isHitCard(k) ? hitColor : Color.White;
    }

    /// <summary>The marks of the row of three, row B and row A; the button takes a press only when all three stand.</summary>
    void EnableRuleChecker(bool onOff, bool set1_ox, bool set2_ox, bool set3_ox)
    {
        bool[] marks = [set1_ox, set2_ox, set3_ox];
        var all = marks.All(mark => mark);
        if (!SusunGameClear.IsAuto())
            completeButton.Interactable = all;
        for (var k = 0; k < 3; k++)
        {
            var shown = marks[k] ? 1 : 0;
            if (shown == _isCheckOX[k])
                continue;
            OXSkeleton[k].Play(marks[k] ? "o" : "x");
        }
        if (all && !_isComplete)
            OXCompleteSkeleton.Play("complete");
        (_isComplete, _isCheckOX) = (all, [.. marks.Select(mark => mark ? 1 : 0)]);
    }

    void HideBanner() => ModJokboImage.Owner.SetActive(false);
}
