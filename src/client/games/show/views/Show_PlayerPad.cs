using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.BUTTONLIST_SHOW;

namespace Pelanware.Games.Show.Views;

/// <summary>
/// The seat's place on the felt: its cards, its bet, what it just did, its hand's rank, the lead mark and the result.
/// Registered by seat index.
/// </summary>
public sealed partial class Show_PlayerPad : ResourceItemBase
{
    static Show_PlayerPad() => Statics.Remember(typeof(Show_PlayerPad));

    internal static readonly Color loseCardColor = Color.Hex(0x8A8484);
    static readonly Color foldColor = Color.Hex(0x6E6466);

    /// <summary>The seat that holds the lead mark; −1 for none.</summary>
    public static int bossIdx { get; set; }

    bool _isBoss;

    public required int playerIndex { get; init; }
    public required SceneObject bettingPos { get; init; }
    public required SceneObject[] cardPos { get; init; }
    /// <summary>The seat's inset on the felt, seen while somebody sits there.</summary>
    public required Sprite padSprite { get; init; }

    public required SceneObject bossSprite { get; init; }
    public required SceneObject bettingSpine { get; init; }
    public required Label bettingText { get; init; }
    public required SceneObject allInSpine { get; init; }
    public required SceneObject jokboSpine { get; init; }
    public required Label jokboText { get; init; }
    public required Label resultText { get; init; }
    /// <summary>Behind the money of a winner whose rank is not shown.</summary>
    public required SceneObject resultPlate { get; init; }

    /// <summary>Where the rank rises to when the money takes its place over the hand.</summary>
    public required Vector3 resultJokboPos { get; init; }

    Vector3 _jokboRestPos;

    public GamePlayer? player => GamePlayer.At(playerIndex);
    public Show_Player showPlayer => ResourceContainer.Require<Show_Player>(playerIndex);
    public List<Show_Card> cardList { get; } = new(5);
    public Show_GoldPad? goldPad { get; set; }
    public GRADE_POINT_Show jokbo { get; private set; } = GRADE_POINT_Show._JOKBO_MAX;
    public int jokboTop { get; private set; } = -1;
    public bool isSit { get; private set; }
    public bool isDie { get; set; }
    public bool isAllin { get; private set; }
    public bool IsMine => playerIndex == 0;

    public bool isBoss
    {
        get => _isBoss;
        set
        {
            if (value && cardList.Count == 0)
                return;
            if (value && bossIdx != -1 && bossIdx != playerIndex && ResourceContainer.Get<Show_PlayerPad>(bossIdx) is { } holder)
                holder.isBoss = false;
            if (value)
                bossIdx = playerIndex;
            _isBoss = value;
            bossSprite.SetActive(value);
            CC.AlphaTween(bossSprite.Require<AlphaGroup>(), 1, 0);
        }
    }

    public static Show_PlayerPad Of(int roomIdx) => ResourceContainer.Require<Show_PlayerPad>(roomIdx);

    /// <summary>A player sits down at the seat or leaves it, which also clears it for a new hand; at once without a timer.</summary>
    public void SetActive(bool isActive, TimeContainer? tc)
    {
        if (isActive == isSit)
            return;
        isSit = isActive;
        if (!isActive)
            GameClear();
        if (tc is null)
            padSprite.Alpha = isActive ? 1 : 0;
        else
            CC.AlphaTween(padSprite, isActive ? 1 : 0, tc);
    }

    /// <summary>The bet animation of a button, with the bettor's voice.</summary>
    public Routine? PlayBettingAnim(BUTTONLIST_SHOW betIdx)
    {
        var (key, digit) = betIdx switch
        {
            _BTN_RAISE_POT1 or _BTN_RAISE_POT2 or _BTN_RAISE_POT3 => ("GT_SHOW_RAISE", 3),
            _BTN_CHECK or _BTN_CHECKFOLD => ("GT_SHOW_CHECK", 1),
            _BTN_CALL or _BTN_ANYCALL => ("GT_SHOW_CALL", 2),
            _BTN_FOLD => ("GT_SHOW_FOLD", 5),
            _ => ("", 0),
        };
        // A seat that has only put in its blind has said nothing yet: an empty tag would read as a blank pill.
        bettingSpine.SetActive(key != "");
        if (key == "")
            return null;
        Sound.Instance.VoicePlay($"{Voice}_SHOW_00{digit}");
        bettingText.Text = STM.Get(key);
        return Pop(bettingSpine);
    }

    public Routine? PlayAllinAnim()
    {
        if (isAllin)
            return null;
        isAllin = true;
        Sound.Instance.VoicePlay($"{Voice}_SHOW_004");
        allInSpine.SetActive(true);
        bettingSpine.SetActive(true);
        bettingText.Text = STM.Get("GT_SHOW_ALL_IN");
        Pop(allInSpine);
        return Pop(bettingSpine);
    }

    public void OffBettingAnim() => bettingSpine.SetActive(false);

    /// <summary>Shows a rank; a high card only as a result, and never on a folded seat.</summary>
    public Routine? PlayJokboAnim(GRADE_POINT_Show rank, int top, bool isResult)
    {
        if ((rank == jokbo && top == jokboTop && !isResult) || isDie || (rank == GRADE_POINT_Show._TOP && !isResult)
            || rank >= GRADE_POINT_Show._JOKBO_MAX)
            return null;
        if (rank != jokbo && IsMine)
            Sound.Instance.EffPlay("E_JOCKBOCHANGE");
        (jokbo, jokboTop) = (rank, top);
        return ReplayJokboAnim();
    }

    public void ClearJokboAnim() => jokboSpine.SetActive(false);

    /// <summary>Shows the stored rank again, silently and whatever the seat's state.</summary>
    [TestMethod]
    public Routine? ReplayJokboAnim()
    {
        if (jokbo is < GRADE_POINT_Show._TOP or >= GRADE_POINT_Show._JOKBO_MAX)
            return null;
        PlaceJokboAtRest();
        jokboSpine.SetActive(true);
        jokboSpine.Require<Sprite>().Picture = Art.Tag(TierOf(jokbo));
        jokboText.Text = STM.Get($"GT_SHOW_RANK_{(int)jokbo}");
        return Pop(jokboSpine);
    }

    [TestMethod]
    public Routine? TestPlayJokboAnim(int jokbo)
    {
        this.jokbo = (GRADE_POINT_Show)jokbo;
        return ReplayJokboAnim();
    }

    public void ClearGoldPad()
    {
        if (goldPad is { Owner.ActiveInHierarchy: true } shown)
        {
            shown.ClearWithAlpha();
            goldPad = null;
        }
    }

    public Routine? PlayFoldEff(TimeContainer tc) => StartRoutine(PlayFoldEffRoutine(tc));

    /// <summary>The folded look at once, for a table that is joined while it plays.</summary>
    public void SetFold()
    {
        isDie = true;
        player?.ChangeColor(foldColor, 0);
        ClearJokboAnim();
        if (cardList.Count < 2)
            return;
        foreach (var card in cardList)
            card.spr.Tint = loseCardColor;
        if (IsMine)
            return;
        for (var i = 0; i < cardList.Count; i++)
        {
            cardList[i].SetCardInfo(new stCARD());
            cardList[i].Owner.Position = Squeezed(i);
        }
    }

    public void SetResultMoney(long money, TimeContainer tc)
    {
        if (jokboSpine.ActiveSelf)
            CC.MoveLocal(jokboSpine, resultJokboPos, 0.2f, Curve.EaseOut);
        else
            resultPlate.SetActive(true);
        resultText.Owner.SetActive(true);
        resultText.Tint = Color.White;
        CC.NumberTween(resultText, money, value => "+" + value.ToStringWithKMB(), tc);
    }

    public void PlayResultEff(bool won)
    {
        if (won)
        {
            if (IsMine)
                Sound.Instance.EffPlay("E_WIN");
            ResourceContainer.Get<WinEff>(playerIndex)?.PlayWinEff(E_WinEff.NonBack);
            return;
        }
        if (IsMine)
            Sound.Instance.EffPlay("E_LOSE");
        foreach (var card in cardList)
            card.spr.Tint = loseCardColor;
    }

    public void ClearBossWithAlpha()
    {
        if (bossSprite.ActiveSelf)
        {
            CC.AlphaTween(bossSprite.Require<AlphaGroup>(), 0, 0.2f);
            this.StartChain().Wait(0.2f).Call(() => isBoss = false);
        }
        else if (isBoss)
            isBoss = false;
    }

    /// <summary>Clears the pad for a new hand.</summary>
    public void GameClear()
    {
        ResourceContainer.Get<WinEff>(playerIndex)?.StopWinEff(0.3f);
        (isDie, isAllin) = (false, false);
        isBoss = false;
        (jokbo, jokboTop) = (GRADE_POINT_Show._JOKBO_MAX, -1);
        ClearJokboAnim();
        PlaceJokboAtRest();
        OffBettingAnim();
        allInSpine.SetActive(false);
        resultText.Text = "";
        resultText.Owner.SetActive(false);
        resultPlate.SetActive(false);
        goldPad?.Back();
        goldPad = null;
        cardList.Clear();
        player?.ChangeColor(Color.White, 0);
        showPlayer.StopTimer();
    }

    protected override void OnCreated() => _jokboRestPos = jokboSpine.LocalPosition;

    void PlaceJokboAtRest()
    {
        ((Runner)jokboSpine).StopAll();
        jokboSpine.LocalPosition = _jokboRestPos;
    }

    string Voice => player?.isMale == false ? "F" : "M";

    static Tone TierOf(GRADE_POINT_Show rank) =>
        rank >= GRADE_POINT_Show._FULLHOUSE ? Tone.Amber : rank >= GRADE_POINT_Show._TRIPLE ? Tone.Sapphire : Tone.Copper;

    Routine? Pop(SceneObject shown) => CC.Scale(shown.Require<AlphaGroup>(), Vector3.One * 0.6f, Vector3.One, 0.2f, Curve.Overshoot);

    // An opponent's folded hand lies face down, at half the spacing, from the first slot.
    Vector3 Squeezed(int i) =>
        cardPos[0].Position + Vector3.UnitX * (cardPos[1].Position.X - cardPos[0].Position.X) / 2 * i;

    IEnumerator PlayFoldEffRoutine(TimeContainer tc)
    {
        isDie = true;
        player?.ChangeColor(foldColor, 0.5f);
        ClearJokboAnim();
        if (cardList.Count < 2)
            yield break;
        foreach (var card in cardList)
            card.spr.Tint = loseCardColor;
        if (IsMine)
            yield break;
        var close = new TimeContainer.Stack("CARD_FOLD", 0.2f, 2 * cardList.Count, tc.t);
        var move = new TimeContainer.Stack("CARD_FOLD", 0.1f, cardList.Count, tc.t);
        Routine? closing = null;
        foreach (var card in cardList)
            closing = card.CardClose(close) ?? closing;
        yield return closing;
        Routine? last = null;
        for (var i = 0; i < cardList.Count; i++)
            last = CC.Move(cardList[i], Squeezed(i), move.Pop());
        yield return last;
    }
}
