using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Views;

/// <summary>A seat's thirteen cards in board order, where each lies, and the marks of a set arrangement and of watching.</summary>
public sealed class SusunPlayerPos : ResourceItemBase, IAutoSet
{
    /// <summary>The drawing order by place: row A over row B over the row of three.</summary>
    public static readonly IReadOnlyList<int> depth = [10, 11, 12, 13, 14, 5, 6, 7, 8, 9, 2, 3, 4];

    static readonly Color _clear = Color.White with { A = 0 };

    readonly List<SusunGameCard> _cards = [];

    public required int roomIdx { get; init; }
    public required IReadOnlyList<SceneObject> TcardPos { get; init; }
    public required RigPlayer EndImage { get; init; }
    public Sprite? WaitImage { get; init; }
    public SceneObject? autoGuide { get; init; }

    public IReadOnlyList<SusunGameCard> Cards => _cards;

    /// <summary>The first place of the row that a result count opens: 1 the row of three, 2 row B, 3 row A.</summary>
    public static int FirstOf(int resultCount) => 15 - 5 * resultCount;

    public Vector3 GetCardPosition(int idx) => TcardPos[idx].Position;

    public void AddCard(SusunGameCard card)
    {
        card.Owner.SetParent(Owner, keepWorldPose: true);
        card.SetOrderInLayer(depth[Math.Min(_cards.Count, depth.Count - 1)]);
        _cards.Add(card);
    }

    /// <summary>Takes the list as it is: the arrangement board and the face-down board share it.</summary>
    public void ResultSetCard(List<SusunGameCard> cards)
    {
        _cards.Clear();
        _cards.AddRange(cards);
    }

    public List<SusunGameCard> GetChildCards() => _cards;

    /// <summary>Turns the row of a result face up, greying it when it lost. Places that the seat lacks are left out.</summary>
    public Routine? OpenCards(List<stCARD> cardsInfo, bool isLose, int resultCount, TimeContainer.Stack open) =>
        StartRoutine(OpenRoutine(cardsInfo, isLose, FirstOf(resultCount), open));

    /// <summary>The player's own cards are face up already: only a lost row greys.</summary>
    public Routine? MyOpenCards(int cardCount, bool isLose, int resultCount, TimeContainer.Stack five) =>
        StartRoutine(GreyRoutine(isLose ? cardCount : 0, FirstOf(resultCount), five));

    public Routine? MySetFailed(TimeContainer.Stack five) => StartRoutine(GreyRoutine(_cards.Count, 0, five));

    /// <summary>Pulses the mark of a player who watches until the seat is cleared.</summary>
    public Routine? WaitImageRoutine()
    {
        if (WaitImage is not { } image)
            return null;
        image.Owner.SetActive(true);
        return CC.PingPongColor(image, _clear, Color.White, 1, () => image.Owner.ActiveSelf);
    }

    public void Clear()
    {
        if (WaitImage is { } image)
        {
            image.Tint = _clear;
            image.Owner.SetActive(false);
        }
        _cards.Clear();
    }

    public void ShowEnd(bool show)
    {
        EndImage.Owner.SetActive(show);
        if (show)
            EndImage.Play("P0SetOK");
    }

    public void EndIamgeFalse() => EndImage.Owner.SetActive(false);

    public void OnAuto(bool auto) => autoGuide?.SetActive(auto);

    IEnumerator OpenRoutine(List<stCARD> cardsInfo, bool isLose, int first, TimeContainer.Stack open)
    {
        Routine? last = null;
        foreach (var (i, info) in cardsInfo.Index())
        {
            if (first + i >= _cards.Count)
                break;
            var card = _cards[first + i];
            last = card.FlipY(info, open.Pop());
            if (isLose)
                last = card.Lose(open.Pop());
        }
        yield return last;
    }

    IEnumerator GreyRoutine(int count, int first, TimeContainer.Stack five)
    {
        Routine? last = null;
        for (var place = first; place < Math.Min(first + count, _cards.Count); place++)
            last = _cards[place].Lose(five.Pop());
        yield return last;
    }
}
