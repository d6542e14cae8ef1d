namespace Pelanware.Minigames.HighLow;

/// <summary>
/// The popup "HighLow": the switchboard that hands each message of the game to the board and its windows. Who listens to
/// which message is settled where the popup is assembled.
/// </summary>
public sealed class HighLowMain : Popup<R_00_DS_GAMEINFO>
{
    public const string Id = "HighLow";

    /// <summary>The open popup, or null.</summary>
    public static HighLowMain? Open => PopupManager.IsExist ? PopupManager.Instance.Find<HighLowMain>() : null;

    public event Action<R_00_DS_BETCHANGE>? onBetChange;
    public event Action<R_00_DS_OTHERBET>? onOtherBet;
    public event Action<R_00_DS_BET>? onBet;
    public event Action<R_00_DS_BETLIST>? onBetList;
    public event Action<R_00_DS_RANK>? onRank;
    public event Action<R_00_DS_HISTORY>? onHistory;
    public event Action<R_00_DS_GAMEINFO>? onGameOpen;
    public event Action<R_00_DS_RESULT_MONEY>? onResultMoney;
    public event Action<R_00_DS_RESULT_DICE>? onResultDice;
    public event Action<R_00_DS_SEC>? onCount;
    public event Action<R_00_DS_GAMESTART>? onGameStart;
    public event Action<R_00_MINI_BET_RESULT_HIS>? onMyHistory;
    public event Action<R_00_MINI_CHAT>? onMiniChat;
    public event Action<R_00_LEVELUP>? onLevelup;
    public event Action? OnBetEnd;
    public event Action? OnClear;

    public override void Initialize(R_00_DS_GAMEINFO info)
    {
        onGameOpen?.Invoke(info);
        SoundManager.Instance.BGMOnOff(false);
    }

    public void GameStart(R_00_DS_GAMESTART message) => onGameStart?.Invoke(message);

    public void Timer(R_00_DS_SEC message) => onCount?.Invoke(message);

    public void DiceResult(R_00_DS_RESULT_DICE message) => onResultDice?.Invoke(message);

    public void ResultMoney(R_00_DS_RESULT_MONEY message) => onResultMoney?.Invoke(message);

    public void History(R_00_DS_HISTORY message) => onHistory?.Invoke(message);

    public void Rank(R_00_DS_RANK message) => onRank?.Invoke(message);

    public void BetList(R_00_DS_BETLIST message) => onBetList?.Invoke(message);

    public void Bet(R_00_DS_BET message) => onBet?.Invoke(message);

    public void OtherBet(R_00_DS_OTHERBET message) => onOtherBet?.Invoke(message);

    public void BetChange(R_00_DS_BETCHANGE message) => onBetChange?.Invoke(message);

    public void MiniHistory(R_00_MINI_BET_RESULT_HIS message) => onMyHistory?.Invoke(message);

    public void Chat(R_00_MINI_CHAT message) => onMiniChat?.Invoke(message);

    public void Levelup(R_00_LEVELUP message) => onLevelup?.Invoke(message);

    public void Step(EHighLowStep step)
    {
        if (step == EHighLowStep.IS_CLEAR)
            OnClear?.Invoke();
        else if (step == EHighLowStep.IS_BET_END)
            OnBetEnd?.Invoke();
    }

    // Rows of the lists at the side built in a frame: ten at once, with the art of the first read, made a frame of 10 to 16 ms
    // on one processor.
    internal const int RowsAheadEachFrame = 2;

    /// <summary>
    /// Work for the frames after the board comes to rest, each called once a frame for as long as it says that more is left:
    /// the rows of the lists at the side, <see cref="RowsAheadEachFrame"/> a frame, and what the board shows later.
    /// </summary>
    public IReadOnlyList<Func<bool>> StepsAhead { get; set; } = [];

    // The board closes through its own button, which also leaves the game.
    public override void OnTapOutside() { }

    // The first bet of another player and the first result would otherwise build ten rows each in the frame of their message,
    // and the dice would read the handle's looks in theirs.
    protected override void OnInSight() => StartRoutine(RunStepsAhead());

    IEnumerator RunStepsAhead()
    {
        foreach (var step in StepsAhead)
        {
            do
                yield return null;
            while (step());
        }
    }

    protected override void OnDisabled()
    {
        if (SoundManager.IsExist)
            SoundManager.Instance.BGMOnOff(true);
    }
}
