using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13;

/// <summary>What the handlers, the hand and the views all reach at the M13 table.</summary>
public static class GameManager_M13
{
    static GameManager_M13() => Statics.Remember(typeof(GameManager_M13));

    public const int SeatCount = 5;

    /// <summary>The sorting orders between neighbouring cards of one row.</summary>
    public const int cardSortingOrderDiff = 2;

    /// <summary>The players of the running round, from its start message to its end.</summary>
    public static List<stUSER_BASE> playingUserList { get; } = [];

    /// <summary>The players seated in the room, in a round or waiting for the next, each once by their nick.</summary>
    public static List<stUSER_BASE> userList { get; } = [];

    /// <summary>A player sits down: listed unless a player of that nick already is.</summary>
    public static void UserIn(stUSER_BASE user)
    {
        if (!userList.Exists(listed => listed.szID == user.szID))
            userList.Add(user);
    }

    /// <summary>A player gets up: the one listed under that nick, if any, is forgotten.</summary>
    public static void UserOut(stUSER_BASE user) => userList.RemoveAll(listed => listed.szID == user.szID);

    /// <summary>A new table starts knowing nobody: a room left mid-round leaves no players behind.</summary>
    public static void ForgetUsers()
    {
        userList.Clear();
        playingUserList.Clear();
    }

    public static MyHand_M13 Hand => ResourceContainer.Require<MyHand_M13>("Hand");
    public static CardDeck_M13 Deck => ResourceContainer.Get<CardDeck_M13>();
    public static CardFaceUp_M13 FaceUp => ResourceContainer.Get<CardFaceUp_M13>();
    public static BtnManager_M13 Buttons => ResourceContainer.Get<BtnManager_M13>();
    public static M13Centre Centre => ResourceContainer.Get<M13Centre>();
    public static TimerPopUp_M13 DeclareTimer => ResourceContainer.Require<TimerPopUp_M13>(nameof(TimerPopUp_M13));
    public static TaxCardShow_M13 TaxShow => ResourceContainer.Require<TaxCardShow_M13>(nameof(TaxCardShow_M13));

    public static TaxMoneyTitle_M13 TaxTitle => ResourceContainer.Require<TaxMoneyTitle_M13>(nameof(TaxMoneyTitle_M13));
    public static MoneyCardTitle_M13 MoneyCardTitle => ResourceContainer.Require<MoneyCardTitle_M13>(nameof(MoneyCardTitle_M13));
    public static ChipManager_M13 Chips => ResourceContainer.Require<ChipManager_M13>(nameof(ChipManager_M13));
    public static MyMoneyCardScore_M13 MoneyScore => ResourceContainer.Require<MyMoneyCardScore_M13>(nameof(MyMoneyCardScore_M13));
    public static TableShadow_M13 Shadow => ResourceContainer.Require<TableShadow_M13>(nameof(TableShadow_M13));
    public static MyTurnTimer_M13 MyTimer => ResourceContainer.Require<MyTurnTimer_M13>(nameof(MyTurnTimer_M13));
    public static FinishEffect_M13 Finish => ResourceContainer.Require<FinishEffect_M13>(nameof(FinishEffect_M13));
    public static SpecialJokboOpen_M13 Special => ResourceContainer.Require<SpecialJokboOpen_M13>(nameof(SpecialJokboOpen_M13));
    public static PenaltyEffect_M13 Penalty => ResourceContainer.Require<PenaltyEffect_M13>(nameof(PenaltyEffect_M13));

    public static PlayerPos_M13 Seat(int roomIdx) => ResourceContainer.Require<PlayerPos_M13>(roomIdx);

    /// <summary>The pad behind a seat's portrait.</summary>
    public static PlayerPad_M13 Pad(int roomIdx) => ResourceContainer.Require<PlayerPad_M13>(roomIdx);

    public static PlayerPad_M13? PadOf(stUSER_BASE user) =>
        GameUtils.ConvertToRoomIdx(user.nSERIAL) is var idx and >= 0 and < SeatCount ? Pad(idx) : null;

    public static PlayerPos_M13? SeatOf(stUSER_BASE user) =>
        GameUtils.ConvertToRoomIdx(user.nSERIAL) is var idx and >= 0 and < SeatCount ? Seat(idx) : null;

    public static MoneyCardPanel_M13? MoneyPanelOf(int roomIdx) => ResourceContainer.Find<MoneyCardPanel_M13>(panel => panel.roomIdx == roomIdx);

    public static IReadOnlyList<MoneyCardPanel_M13> MoneyPanels => ResourceContainer.GetAll<MoneyCardPanel_M13>();

    public static IEnumerable<PlayerPos_M13> Seats => Enumerable.Range(0, SeatCount).Select(Seat);

    /// <summary>A round is running and the user, who sat down after it began, has no part in it.</summary>
    public static bool CheckUserIsWaiting(string id) => playingUserList.Count > 0 && !playingUserList.Exists(user => user.szID == id);

    public static bool IsMe(stUSER_BASE user) => GameUtils.CheckMySerial(user.nSERIAL);

    /// <summary>The local player was dealt into the running round.</summary>
    public static bool CheckMyUserPlaying() => playingUserList.Exists(IsMe);

    public static bool IsAuto() => ResourceContainer.Require<SceneObject>("AutoRelease").ActiveSelf;

    /// <summary>Clears the table as a new round does.</summary>
    [TestMethod]
    public static void TestClearAll() => ClearAll();

    /// <summary>Jolts the table as a finish does.</summary>
    [TestMethod]
    public static Routine? TestPlayEarthquakeAnimation() => Finish.PlayEarthquakeAnimation();

    /// <summary>A run of ace, 2 and 4 of one suit with the red joker, given out of order, as the hand lays it out.</summary>
    [TestMethod]
    public static st08_GROUP TestSort()
    {
        (int No, int Type)[] cards = [(4, 1), (2, 1), (1, 1), (16, 6)];
        var run = new st08_GROUP { nTYPE = (int)EM13GROUP.SEQUENCE };
        run.lCARDS.AddRange(cards.Select(card => new st08_CARD13 { stINFO = new stCARD { nNO = card.No, nTYPE = card.Type } }));
        return Util_M13.Sort(run, 0);
    }

    /// <summary>Puts the table back to its empty state: every card to its pool, every view cleared.</summary>
    public static void ClearAll()
    {
        ActionPlayer.AllClear();
        Hand.Clear();
        Deck.Clear();
        FaceUp.Clear();
        Centre.Clear();
        DeclareTimer.Clear();
        TaxTitle.Clear();
        MoneyCardTitle.Clear();
        TaxShow.Clear();
        MoneyScore.Clear();
        Shadow.SetShadow(false);
        M13WinEffects.StopAll();
        Finish.Clear();
        Penalty.Clear();
        Special.Clear();
        Buttons.HideAll();
        foreach (var seat in Seats)
            seat.Clear();
        for (var i = 0; i < SeatCount; i++)
            Pad(i).Clear();
        // An opened hand's gold made way for its cards, and a result dimmed the portrait under it.
        foreach (var player in ResourcePool.GetAll<GamePlayer>())
        {
            player.ShowGold(true);
            (player.userPhoto.Tint, player.vip.image.Tint) = (Color.White, Color.White);
        }
        foreach (var panel in MoneyPanels)
            panel.Clear();
        ResourcePool.ClearAll<Card_M13>();
        Chips.Clear();
        M13ResultPopup.CloseIfOpen();
        M13History.CloseAll();
    }
}
