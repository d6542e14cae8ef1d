/*
 * Demonstrates the action player with two kinds of flight, cards dealt to a hand and a chip
 * rolling across the table. The buttons only queue a Flight or clear them all; the flight itself
 * asks for its object and destination when its routine runs. Its lane name is also its ID, which
 * keeps cards and chip apart. The player lives in a scene part of its own, not on the page.
 */
namespace Pelanware.Dev.Demos;

/// <summary>Two lanes of the action player: each new card cuts the last one short, while the chip rolls on undisturbed.</summary>
static class ActionsPage
{
    const int HandSize = 7;

    static readonly Vector2 _deck = new(0, 170);

    [ScenePart("Developer")]
    static SceneObject Player() => new SceneObject("Actions").With(new ActionPlayer());

    [DeveloperPage("Actions", Order = 54)]
    static SceneObject Build()
    {
        var chip = Kit.Chip(ChipColor.Red, ChipView.Flat, 72).Named("Chip").At(-420, 36);
        var hand = new SceneObject("Hand");
        var page = Kit.Panel("Table", 1040, 580, Kit.CardBack("Deck", 100).At(_deck), chip, hand, Kit.Row(
            Kit.Button("Deal", Tone.Amber, "B_DEV_DEAL", out var deal).Wide(200),
            Kit.Button("Burst", Tone.Amber, "B_DEV_DEAL_FIVE", out var burst).Wide(240),
            Kit.Button("Roll", Tone.Jade, "B_DEV_ROLL", out var roll).Wide(200),
            Kit.Button("Clear", Tone.Lacquer, "B_DEV_CLEAR_ALL", out var clear).Wide(200)).Across(Anchor.Bottom, 56, 36));
        var dealt = 0;
        deal.Clicked += Deal;
        burst.Clicked += () => Enumerable.Range(0, 5).ToList().ForEach(_ => Deal());
        // The destination is worked out when the flight begins, not at the click, so it mirrors
        // the chip's position at that moment: from -420 to 420.
        roll.Clicked += () => ActionPlayer.Play(new Flight("Chip", 3, new Vector3(0, 0, 720), () => (chip, OtherSide())));
        clear.Clicked += ActionPlayer.AllClear;
        return page;

        void Deal() => ActionPlayer.Play(new Flight("Card", 1, new Vector3(0, 180, 0), NextCard));

        Vector3 OtherSide() => chip.LocalPosition with { X = -chip.LocalPosition.X };

        (SceneObject, Vector3) NextCard()
        {
            // The place uses the count before it rises, the card the count after: the first card
            // gets place 0, x = (0 - 3) * 124 = -372, and rank 2. The eighth is at place 0 again
            // and clears the hand first.
            var place = dealt++ % HandSize;
            if (place == 0)
                hand.DestroyChildren();
            Sound.Instance.EffPlay("E_CARD");
            var card = Kit.Card($"Card{dealt}", dealt % 13 + 1, dealt % 4 + 1, 100).At(_deck);
            return (Stage.Instantiate(card, hand), new Vector3((place - HandSize / 2) * 124, -100, 0));
        }
    }

    /// <summary>Moves an object while it turns from some angles back to none.</summary>
    sealed class Flight(string lane, float seconds, Vector3 turn, Func<(SceneObject Flying, Vector3 End)> begin) : IAction
    {
        /// <summary>
        /// One timer for the turn and one for the move; ActionRoutine pops both.
        /// </summary>
        readonly TimeContainer.Stack _timers = new(2, seconds, lane);

        public string Log => $"[{lane} flight]";
        public string ID => lane;
        public List<string>? CancelID => null;

        public IEnumerator ActionRoutine()
        {
            var (flying, end) = begin();
            // Not yielded, so the turn runs alongside the move, and only the move is waited for.
            CC.RotationLocal(flying, turn, Vector3.Zero, _timers.Pop(), CommonCurve.EaseIO);
            yield return CC.MoveLocal(flying, end, _timers.Pop(), CommonCurve.EaseIO);
        }

        public IEnumerable<TimeContainer?> GetAllTimeContainerList() => _timers;
    }
}
