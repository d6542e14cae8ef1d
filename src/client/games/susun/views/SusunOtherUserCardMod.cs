using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun.Views;

/// <summary>Another player's face-down cards, two of which keep changing places while that player arranges.</summary>
public sealed class SusunOtherUserCardMod : ResourceItemBase
{
    const float SwapSeconds = 0.2f, Rest = 1;

    Routine? _swapping;

    public required IReadOnlyList<SceneObject> cardSlotPositionList { get; init; }
    public required Sprite EndImage { get; init; }

    /// <summary>The seat's own card list: the seat view and this board share it.</summary>
    public List<SusunGameCard> _cards { get; set; } = [];

    public bool IsFake { get; private set; }

    public static readonly IReadOnlyList<int> depth = SusunPlayerPos.depth;

    /// <summary>Starts the swapping; a swapping that runs already goes on as it is.</summary>
    public void Init()
    {
        IsFake = true;
        if (_swapping is not { IsRunning: true })
            _swapping = StartRoutine(SwapRoutine());
    }

    public void SetFake(bool enalbe)
    {
        IsFake = enalbe;
        EndImage.Owner.SetActive(!enalbe && _cards.Count > 0);
    }

    public void MoveFakeRoutine(bool go)
    {
        if (go)
            Init();
    }

    public void AddCard(SusunGameCard card)
    {
        card.Owner.SetParent(Owner, keepWorldPose: true);
        _cards.Add(card);
    }

    public void SwapCard(int a, int b) => (_cards[a], _cards[b]) = (_cards[b], _cards[a]);

    /// <summary>Ends the swapping at once, every card on its own slot.</summary>
    public void Clear()
    {
        IsFake = false;
        _swapping?.Stop();
        _swapping = null;
        EndImage.Owner.SetActive(false);
    }

    IEnumerator SwapRoutine()
    {
        while (IsFake && _cards.Count == cardSlotPositionList.Count)
        {
            var a = Chance.Range(0, _cards.Count);
            var b = (a + Chance.Range(1, _cards.Count)) % _cards.Count;
            var (first, second) = (_cards[a], _cards[b]);
            CC.Move(first, cardSlotPositionList[b].Position, SwapSeconds);
            first.SetOrderInLayer(depth[b]);
            var moving = CC.Move(second, cardSlotPositionList[a].Position, SwapSeconds);
            second.SetOrderInLayer(depth[a]);
            Sound.Instance.EffPlay("E_CARD");
            yield return moving;

            // Face down, the two are indistinguishable: each goes back to its own slot unseen.
            first.Owner.Position = cardSlotPositionList[a].Position;
            second.Owner.Position = cardSlotPositionList[b].Position;
            (first.Owner.SortOrder, second.Owner.SortOrder) = (depth[a], depth[b]);
            yield return Wait.Seconds(Rest);
        }
        _swapping = null;
    }
}
