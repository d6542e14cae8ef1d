using Pelanware.Lobby.Chat;

namespace Pelanware.Minigames.HighLow;

/// <summary>
/// The popup "HighLow": the plate with the dice in the middle, low at the left and high at the right, the stake panel below,
/// and the game's windows at the side.
/// </summary>
static partial class HighLowLayout
{
    public const float SideWidth = 232, SideHeight = 316;
    const float MainX = -128, WindowX = 452;

    [Popup(HighLowMain.Id, IsUnique = true, BuildsAheadIn = "Main")]
    static SceneObject Build()
    {
        var main = new HighLowMain();
        var low = Side("Low", HighLowMainPad.Low, out var lowAll, out var lowPeople, out var lowBet, out var lowButton);
        var high = Side("High", HighLowMainPad.High, out var highAll, out var highPeople, out var highBet, out var highButton);
        var board = new SceneObject("Board",
            new SceneObject("DiceSlot").At(MainX, 46).Out(out var diceSlot),
            Effects(out var effects, out var sideEffects).At(MainX, 46),
            low.At(MainX - 320, 54), high.At(MainX + 320, 54),
            sideEffects.At(MainX, 46),
            Counter(out var counter, out var onChange).At(MainX, 236),
            // Beside the countdown, clear of the stamps that mark the winning side above it.
            Kit.Label("Number", out var gameNumber, TextStyle.Small with { Size = 18 }).Sized(104, 24).At(MainX - 134, 262),
            // Over the windows, where the stamp above the winning high side leaves it clear.
            Kit.GoldPill("MyGold", out var myGold, 40).Wide(200).At(WindowX, 288),
            ResultNumber(out var sum).At(MainX, 236),
            Strip(out var strip).At(MainX, -146),
            StakePanel(out var stake, out var betChips).At(MainX, -230),
            // In the panel's free end, outside it, so that it stays to be pressed while the panel is away.
            Kit.IconButton("StakeHandle", "down", out var handle, size: 44, tone: Tone.Amber).At(MainX + 384, -230),
            new SceneObject("Flights").Out(out var flights),
            new SceneObject("Plus").At(MainX, 60).Out(out var plus),
            // On the plate's lower rim, under the dice: over the sum and the countdown its stars would hide the figure.
            Levelup(out var levelup).At(MainX, -62));
        // On the board itself, where no row or column puts it back in a place of its own.
        board.Add(BetFlash(out var flash));
        var betButtons = new HighlowBetButton { highBtn = highButton, lowBtn = lowButton, m_Ani = flash };
        board.With(betButtons);
        var myBet = new HighLowMyBet
        {
            currentGoldLabel = stake.Label,
            betLabelList = stake.ChipLabels,
            betButtonList = stake.Chips,
            betButtons = betButtons,
            panel = stake.Panel,
            activePosition = stake.Panel.AnchoredPosition,
            hidePosition = stake.Panel.AnchoredPosition - new Vector2(0, 40),
            fade = stake.Panel.Attach(new AlphaGroup()),
            onOffButton = handle,
        };
        stake.Panel.With(myBet);
        var windows = Windows(main, out var parts).At(WindowX, 0);
        var coins = new HighLowCoinEffect
        {
            coinParent = stake.Panel,
            pf_Coin = () => Kit.Coin(30),
            pf_Particle = () => Fx.Sparkles(50, 10).Named("Burst").OutsideLayout(),
            lowPos = lowAll.Owner,
            highPos = highAll.Owner,
        };
        var pad = new HighLowMainPad
        {
            lbGameNumber = gameNumber,
            highPeople = highPeople,
            lowPeople = lowPeople,
            highAll = highAll,
            lowAll = lowAll,
            highBet = highBet,
            lowBet = lowBet,
            myBetPanel = myBet,
            betButtons = betButtons,
            mainCounter = counter,
            mygold = myGold,
            miniHistory = strip,
            resultNumber = sum,
            effects = effects,
            coins = coins,
            levelup = levelup,
            diceSlot = diceSlot,
            plusPos = plus,
            audioBG = board.Attach(new SoundChannel()),
            otherBetTemplate = OtherBet,
            parentTransform = flights,
            otherLow = (low.Find("FlightFrom")!, low.Find("FlightTo")!),
            otherHigh = (high.Find("FlightFrom")!, high.Find("FlightTo")!),
        };
        onChange.Target = pad.ClearStuff;
        board.With(pad, coins);
        lowButton.Clicked += () => myBet.OnBetting(HighLowMainPad.Low);
        highButton.Clicked += () => myBet.OnBetting(HighLowMainPad.High);

        var popup = Kit.Popup(HighLowMain.Id, "T_HIGHLOW_TITLE", 1200, 640, out var close, board, windows);
        close.Clicked += pad.OnClose;
        Bind(main, pad, parts);
        return popup.With(main);
    }

    /// <summary>Who hears which message of the popup.</summary>
    static void Bind(HighLowMain main, HighLowMainPad pad, WindowParts parts)
    {
        main.StepsAhead =
        [
            () => parts.Bets.FillAhead(HighLowMain.RowsAheadEachFrame),
            () => parts.Mine.FillAhead(HighLowMain.RowsAheadEachFrame),
            pad.myBetPanel.MakeLooksAhead,
        ];
        main.onGameOpen += pad.OnStart;
        main.onGameStart += pad.OnGameStart;
        main.onCount += pad.OnTimer;
        main.onResultDice += pad.OnDiceRoll;
        main.onResultMoney += parts.Mine.AddHistory;
        main.onResultMoney += pad.OnResultMoney;
        main.onHistory += parts.Board.Init;
        main.onHistory += pad.miniHistory.Init;
        main.onRank += parts.Ranking.UpdateRank;
        main.onBetList += pad.OnBetList;
        main.onBetList += parts.Bets.Initialize;
        main.onBet += pad.OnBet;
        main.onOtherBet += pad.OtherBet;
        main.onOtherBet += parts.Bets.AddBetting;
        main.onBetChange += pad.OnBetChange;
        main.onMyHistory += parts.Mine.OnMyHistory;
        main.onMiniChat += parts.Chat.AddChat;
        main.onLevelup += pad.OnLevelup;
        main.OnBetEnd += pad.BetBtnsDisable;
        main.OnClear += pad.GameClear;
        main.OnClear += parts.Bets.Clear;
        parts.Tabs[1].Changed += pad.OnBetList;
        parts.Tabs[2].Changed += pad.OnHistory;
        parts.Tabs[3].Changed += pad.OnRanking;
    }

    /// <summary>Calls whatever is set later, for a piece built before the component that it calls.</summary>
    sealed class Later
    {
        public Action? Target { get; set; }

        public void Call() => Target?.Invoke();
    }
}
