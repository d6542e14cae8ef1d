/*
 * Checks how ActionPlayer orders actions: those of one lane hurry each other, lanes play side by
 * side, and an action with a cancel list waits for the lanes it names. Flights move a card out and
 * back and write each landing to the shared _landed list, which gives the order of events.
 * Positions tell the rest: zero has not started, and the negative goal has finished. Play only
 * queues; the frames that a test runs do the work.
 */
namespace Pelanware.Tests.Client.Anim;

public sealed class ActionPlayerTests : StageTest
{
    static readonly Vector3 _goal = new(100, 0, 0);

    readonly List<string> _landed = [];

    /// <summary>
    /// The base constructor has reset the stage by now, so each test gets a player of its own on
    /// it.
    /// </summary>
    public ActionPlayerTests() => Spawn(new ActionPlayer());

    [Fact]
    public void A_burst_snaps_each_card_to_its_end_while_another_lane_plays_on()
    {
        var seat = Play("seat", "UserInOut3");
        Flight[] cards = [Play("a", "Card"), Play("b", "Card"), Play("c", "Card")];
        RunFrames(10);

        // a and b have others behind them in their lane and are snapped through both legs; c is
        // last and plays on. The seat, alone in its lane, has covered ten of the sixty frames to
        // its goal.
        Assert.Equal(["a out", "a back", "b out", "b back"], _landed);
        Assert.All(cards[..2], card => Assert.Equal(-_goal, card.Position));
        Assert.InRange(cards[2].Position.X, 1, 20);
        Assert.Equal(100 * 10 / 60f, seat.Position.X, 0.01);

        RunSeconds(2.2);
        Assert.Equal(["seat out", "c out", "seat back", "c back"], _landed[4..]);
        Assert.True(ActionPlayer.Instance.IsIdle);
    }

    [Fact]
    public void A_cancel_list_cuts_other_lanes_short_and_the_waiting_action_holds_back_the_queue()
    {
        // This flight hides its timers and so cannot be cut short: it takes its full two seconds,
        // while "turn" ends at once. The call waits for both, and "behind" waits for the call
        // though its own lane is free. A listed lane that never played holds nothing up.
        var stubborn = Play("timer", "Timer");
        stubborn.ListsTimers = false;
        Play("turn", "Turn");
        ActionPlayer.Play(new FuncAction(() => _landed.Add("call"), null, ["Turn", "Timer", "NeverPlayed"]));
        var behind = Play("behind", "Card");

        RunSeconds(1.5);
        Assert.Equal(["turn out", "turn back", "timer out"], _landed);
        Assert.Equal(Vector3.Zero, behind.Position);
        RunSeconds(0.7);
        Assert.Equal(["timer back", "call"], _landed[3..]);
        Assert.NotEqual(Vector3.Zero, behind.Position);
    }

    [Fact]
    public void Clearing_all_leaves_nothing_half_way_and_starts_nothing_that_waited()
    {
        Flight[] playing = [Play("card", "Card"), Play("seat", "Seat")];
        RunFrames(20);
        // No frame runs before the clear, so this action is still waiting when it is dropped.
        var dropped = Play("dropped", "Other");
        ActionPlayer.AllClear();
        RunFrames(3);

        Assert.All(playing, flight => Assert.Equal(-_goal, flight.Position));
        Assert.Equal(4, _landed.Count);
        Assert.Equal(Vector3.Zero, dropped.Position);
    }

    [Fact]
    public void An_action_from_before_a_clear_does_not_free_its_successors_lane()
    {
        // With its timers hidden, "old" outlives the clear and ends at two seconds, when "new"
        // already holds the lane.
        Play("old", "Card").ListsTimers = false;
        RunSeconds(1.8);
        ActionPlayer.AllClear();
        var successor = Play("new", "Card");
        RunSeconds(0.5);
        Assert.Contains("old back", _landed);

        // "next" can hurry "new" only if the player still counts it as holding the lane. Had the
        // end of "old" freed that, "new" would be found about halfway out.
        Play("next", "Card");
        RunFrames(3);
        Assert.Equal(-_goal, successor.Position);
    }

    [Fact]
    public void A_lane_is_freed_when_its_action_raises_or_its_card_is_taken_away()
    {
        ActionPlayer.Play(new FuncAction(() => throw new InvalidOperationException("Broken"), "Card"));
        var taken = Play("taken", "Card");
        RunFrames(5);
        // Taking the fault also clears it; left in the list, it would fail the test on disposal.
        Assert.Contains("Broken", Assert.Single(TakeFaults()).Text);
        Assert.NotEqual(Vector3.Zero, taken.Position);

        // The card is switched off in mid-flight, so "taken" never lands, and yet "last" gets the
        // lane and its full two seconds.
        taken.Card.SetActive(false);
        Play("last", "Card");
        RunSeconds(2.2);
        Assert.Equal(["last out", "last back"], _landed);
    }

    Flight Play(string name, string lane)
    {
        var flight = new Flight(name, lane, _landed);
        ActionPlayer.Play(flight);
        return flight;
    }

    /// <summary>A second out to the goal, and a second back to its opposite.</summary>
    sealed class Flight(string name, string lane, List<string> landed) : IAction
    {
        readonly TimeContainer.Stack _timers = new(2, 1, lane);

        public SceneObject Card { get; } = Stage.Instantiate(new SceneObject(name));
        public Vector3 Position => Card.Position;
        public bool ListsTimers { get; set; } = true;
        public string Log => name;
        public string ID => lane;
        public List<string>? CancelID => null;

        public IEnumerator ActionRoutine()
        {
            yield return CC.Move(Card, _goal, _timers.Pop(), callback: () => landed.Add($"{name} out"));
            yield return CC.Move(Card, -_goal, _timers.Pop(), callback: () => landed.Add($"{name} back"));
        }

        /// <summary>
        /// Null gives the player no timers to shorten, so the flight runs its full time. The
        /// landing callbacks run for a shortened flight too.
        /// </summary>
        public IEnumerable<TimeContainer?>? GetAllTimeContainerList() => ListsTimers ? _timers : null;
    }
}
