namespace Pelanware.Room.Jackpot;

/// <summary>Gilds the aces, one after another, as the jackpot fills. Cards on the table keep their face.</summary>
[RoomHandler]
public sealed class Common_JackpotPreview : PacketHandler<R_97_JACKPOTPREVIEW>
{
    /// <summary>Clubs, spades, diamonds and hearts, each with the percentage from which its ace is golden.</summary>
    public static readonly (int Suit, int From)[] Aces = [(1, 80), (4, 85), (2, 90), (3, 95)];

    protected override void Handle(R_97_JACKPOTPREVIEW preview)
    {
        foreach (var (suit, from) in Aces)
            GameCardManager.Instance.m_specialMem[GameUtils.ConvertCardIdx(suit, 1)].currentUse = preview.nPER >= from;
        ResourceContainer.Get<JackpotMeter>().Show(preview.nPER);
    }
}

/// <summary>The jackpot opens.</summary>
[RoomHandler]
public sealed class Common_JackpotOpen : PacketHandler<R_97_JACKPOTOPEN>
{
    static Common_JackpotOpen() => Statics.Remember(typeof(Common_JackpotOpen));

    /// <summary>The guide of the last opening, which later holders show as well.</summary>
    public static string? st_JackpotMsg { get; private set; }

    [TestMethod]
    public void Test(int to) => ActionPlayer.Play(new JackpotOpen(to, 1000, "test"));

    protected override void Handle(R_97_JACKPOTOPEN open)
    {
        st_JackpotMsg = open.szMSG;
        ActionPlayer.Play(new JackpotOpen(GameUtils.ConvertToRoomIdx(open.nTO_POS), open.stMONEY, open.szMSG));
    }
}

/// <summary>The open jackpot changes its holder or its amount.</summary>
[RoomHandler]
public sealed class Common_JackpotPos : PacketHandler<R_97_JACKPOTPOS>
{
    const int LastSerial = 19;

    [TestMethod]
    public void Test(int from, int to) => ActionPlayer.Play(new JackpotPos(from, to, 10000));

    protected override void Handle(R_97_JACKPOTPOS mark) =>
        ActionPlayer.Play(new JackpotPos(SeatOf(mark.nFROM_POS), SeatOf(mark.nTO_POS), mark.stMONEY));

    static int SeatOf(int serial) => serial > LastSerial ? JackpotPos.Nobody : GameUtils.ConvertToRoomIdx(serial);
}

/// <summary>A player wins the jackpot.</summary>
[RoomHandler]
public sealed class Common_ResultJackpot : PacketHandler<R_97_RESULTJACKPOT>
{
    protected override void Handle(R_97_RESULTJACKPOT result)
    {
        if (GamePlayer.OfSerial(result.nTO_POS) is not { Nick: not "" } winner)
        {
            ResourcePool.ClearAll<JackpotPortrait>();
            return;
        }
        if (GameRoom.Instance?.Setup.AfterJackpot is { } after)
        {
            ActionPlayer.Play(new JackpotWin(winner, result, after));
            return;
        }
        ResourceContainer.Require<JackpotResult>(JackpotLayout.Id).StartResult(
            winner, winner.Nick, result.stJACKPOTMONEY, result.stHAVEMONEY.stGAPMONEY, result.stHAVEMONEY.stHAVEMONEY,
            winner.Owner.Position);
    }
}

/// <summary>The win screen, and then what the game shows at the winner's seat.</summary>
public sealed class JackpotWin(GamePlayer winner, R_97_RESULTJACKPOT result, Func<GamePlayer, long, IEnumerator> after)
    : IAction
{
    public const string Lane = "ResultJackpot";

    public string Log => "A[R_97_RESULTJACKPOT]";
    public string ID => Lane;
    public List<string>? CancelID => null;

    public IEnumerable<TimeContainer?> GetAllTimeContainerList() => [];

    public IEnumerator ActionRoutine()
    {
        yield return ResourceContainer.Require<JackpotResult>(JackpotLayout.Id).StartResultRoutine(
            winner, winner.Nick, result.stJACKPOTMONEY, result.stHAVEMONEY.stGAPMONEY, result.stHAVEMONEY.stHAVEMONEY,
            winner.Owner.Position, bClearPortraits: true);
        yield return after(winner, result.stRESULTTOTAL);
    }
}
