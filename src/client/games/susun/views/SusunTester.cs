namespace Pelanware.Games.Susun.Views;

/// <summary>Lays samples on a seat, for looking at the table without a round: cards, a counted amount and an arrival.</summary>
public sealed class SusunTester : Component
{
    const float CardMove = 0.1f, CountTime = 5, ArrivalTime = 1;

    // Four of a kind, which the crowned plate draws.
    const int SampleGrand = 8;

    /// <summary>A hand in board order: a straight flush, four of a kind and a pair.</summary>
    static readonly stCARD[] _testCards =
    [
        .. Enumerable.Range(9, 5).Select(no => new stCARD { nNO = no, nTYPE = 4 }),
        .. Enumerable.Range(1, 4).Select(type => new stCARD { nNO = 7, nTYPE = type }),
        new stCARD { nNO = 2, nTYPE = 1 },
        new stCARD { nNO = 5, nTYPE = 2 }, new stCARD { nNO = 5, nTYPE = 3 }, new stCARD { nNO = 3, nTYPE = 1 },
    ];

    public required Label text { get; init; }
    public int PlayerNum { get; set; } = 1;
    public long KMBGold { get; set; } = 1_234_567;
    public Vector3 endScale { get; init; } = SusunGameCard.OtherScale;

    public static SceneObject Build() =>
        new SceneObject("Tester", Kit.Label("Gold", out var gold, TextStyle.Amount with { Size = 26 }).Sized(200, 36).Inactive())
            .With(new SusunTester { text = gold });

    /// <summary>Lays the sample hand on the seat's places, each card flying there in a tenth of a second.</summary>
    [TestMethod]
    public void Tester()
    {
        var seat = SusunGameClear.Seat(PlayerNum);
        foreach (var (i, info) in _testCards.Index())
        {
            var card = SusunGameCard.Take(info);
            seat.AddCard(card);
            card.Owner.Sorted(Layer.World, SusunPlayerPos.depth[i]).LocalScale = endScale;
            CC.Move(card, seat.GetCardPosition(i), CardMove);
        }
    }

    /// <summary>Counts the label up to <see cref="KMBGold"/> in the short money form.</summary>
    [TestMethod]
    public Routine? KMBTest()
    {
        text.Owner.SetActive(true);
        return CC.NumberTween(text, 0, KMBGold, value => value.ToStringWithKMB(), CountTime);
    }

    /// <summary>Shows the seat's hand plates over the special plate, each centred on its background, to judge how they fit.</summary>
    [TestMethod]
    public void MoveTest()
    {
        var widget = SusunGameClear.Widget(PlayerNum);
        widget.SetJokbo(SampleGrand);
        widget.specialJokboBG.Picture = widget.SpJokboBG[1];
        widget.specialJokboBG.Alpha = widget.SPJokbo.Alpha = widget.jokboBG.Alpha = 1;
        widget.SPJokboImage.Owner.Position = widget.specialJokboBG.Owner.Parent!.Position;
    }

    /// <summary>Shows the seat's running money of the game and the final amount on their plates.</summary>
    [TestMethod]
    public void ThisGameGoldTest()
    {
        var widget = SusunGameClear.Widget(PlayerNum);
        widget.TotalRolling(KMBGold, null);
        widget.SetGameResultMoney(PlayerNum, KMBGold);
        widget.ResultGoldBG.Alpha = 1;
    }

    /// <summary>Brings the seat's avatar to its place at the table.</summary>
    [TestMethod]
    public Routine? IntoRoom() => GamePlayer.At(PlayerNum) is { } player
        ? CC.Move(player, GameUserPosition.OfSeat(PlayerNum).userPos.Position, ArrivalTime)
        : null;
}
