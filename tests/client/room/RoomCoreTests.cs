/*
 * Tests the dispatch of game steps, seat numbers, the opening logo, card pictures and texts, the
 * turn timer and the win effect. The step test sends packets through a GameStepHandler and reads
 * what the nested Steps list and its base Hooks recorded. The visual tests build an object, start
 * its effect, run the stage for a set time and read alpha, fill or tint, so their expected values
 * follow from the seconds run.
 */
namespace Pelanware.Tests.Client.Room;

public class RoomCoreTests : StageTest
{
    [Theory]
    [InlineData("1 2 3", "s2 o1 o2")]
    [InlineData("2 5", "s2 o1 s5 o2 o4")]
    [InlineData("2 2", "s2 o1 s2")]
    [InlineData("5 4", "s5 o1 o2 o4")]
    [InlineData("5 3", "s5 o1 o2 o4 o1 o2")]
    [InlineData("5 0 2", "s5 o1 o2 o4 s2 o1")]
    [InlineData("=2 3 5", "s5 o4")]
    public void A_step_runs_its_own_method_and_then_the_hooks_of_the_steps_behind_it(string steps, string calls)
    {
        // For "2 5", step 2 calls s2 and then o1; step 5 calls s5 and then only the hooks not yet
        // run, o2 and o4. Going back from 5 to 3 runs o1 and o2 again.
        var (handler, list) = (new GameStepHandler(), new Steps());
        Stage.Instantiate(new SceneObject("Steps").With(handler, list));

        foreach (var step in steps.Split(' '))
        {
            if (step[0] == '=')
            {
                handler.SetStep(int.Parse(step[1..]));
                continue;
            }
            var message = new R_97_GAMESTEP { nSTEP = int.Parse(step), nSTEPTIME = 2500 };
            // Func takes no argument, so the packet reaches it through this static buffer and must
            // be there first.
            new Packet(message.Number, message.ToBytes()).CopyTo(SubGameSocket.m_bytebuffer[0]);
            handler.Func();
        }

        Assert.Equal(calls, string.Join(' ', list.Calls));
        Assert.Equal(2.5f, list.Seconds);
    }

    [Theory]
    [InlineData(5, 3, new[] { 3, 4, 0, 1, 2 }, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(2, 1, new[] { 1, 0 }, new[] { 0, 2 })]
    [InlineData(4, 0, new[] { 99, 255, -1 }, new[] { -1, -1, -1 })]
    public void Seats_count_from_the_local_player(int chairs, int mine, int[] serials, int[] seats)
    {
        GameUtils.SetMaxPlayer(chairs);
        GameUtils.SetMySerial(mine);
        // With 5 chairs and own serial 3, serial 0 gets seat (0 - 3 + 5) % 5 = 2. At a table of
        // two the other player gets seat 2, not 1, and serials outside the table give -1.
        Assert.Equal(seats, serials.Select(GameUtils.ConvertToRoomIdx));

        GameUtils.Clear();
        Assert.Throws<InvalidOperationException>(() => GameUtils.ConvertToRoomIdx(serials[0]));
    }

    [Fact]
    public void The_games_name_fades_in_over_one_timer_and_out_over_the_next()
    {
        Spawn(new ResourceContainer());
        var logo = Stage.Instantiate(GameStartLogo.Build("Shan Koe Mee")).Require<GameStartLogo>();
        logo.StartRoutine(logo.LogoStart(new TimeContainer.Stack("Logo", 1, 2)));
        List<float> seen = [];
        // The alpha is read before each half second runs, so the samples fall at 0, 0.5, 1, 1.5
        // and 2 s.
        for (var i = 0; i < 5; i++)
        {
            seen.Add(logo.LogoImage.Alpha);
            RunSeconds(0.5);
        }
        Assert.Equal([0, 0.5f, 1, 0.5f, 0], seen, (a, b) => Math.Abs(a - b) < 0.05f);
    }

    [Fact]
    public void Cards_have_their_pictures_and_their_texts()
    {
        var cards = Stage.Instantiate(new SceneObject("Cards")).Attach(new GameCardManager());
        stCARD queen = new() { nNO = 12, nTYPE = 2, nHIGHLIGHT = 1 }, hidden = new() { nNO = 53, nTYPE = 2 };

        // A card's number is (suit - 1) * 13 + rank, so 52 is 3 * 13 + 13: rank 13 of suit 4.
        Assert.Equal((Art.Card(12, 2), Art.Card(13, 4)), (cards.GetCardImage(queen), cards.GetCardImage(52)));
        Assert.All([cards.GetCardImage(hidden), cards.GetCardImage(new stCARD()), cards.GetCardImage(0), cards.GetCardImage(53)],
            picture => Assert.Equal(Art.CardBack, picture));
        // While currentUse is set, card 40 shows the special sprite in place of its face; card 1
        // is unaffected.
        cards.m_specialMem[40].currentUse = true;
        Assert.Equal((cards.m_specialMem[40].sprite, Art.Card(1, 1)), (cards.GetCardImage(40), cards.GetCardImage(1)));

        // What a table reads ahead is every face that it can look up, in both looks.
        cards.m_specialMem[40].currentUse = false;
        Assert.Equal(
            Enumerable.Range(1, 52).SelectMany(card => (string[])[cards.GetCardImage(card), cards.GetCardImage(card, bold: true)]),
            cards.EveryFace);

        Assert.Equal("[DQ_H]", GameCardUtils.ToCardString_H(queen));
        // The highlight on queen gives the "!", and number 53 is written as Back.
        Assert.Equal("List<stCARD>(){[DQ]!,[Back],[H10],}",
            GameCardUtils.ToCardString([queen, hidden, new() { nNO = 10, nTYPE = 3 }]));
    }

    [Fact]
    public void A_turn_that_replaces_another_runs_down_to_red_and_ends()
    {
        var timer = Stage.Instantiate(UserTurnTimer_Common.Build("", 100)).Require<UserTurnTimer_Common>();
        timer.TestPlay(30);
        RunSeconds(1);

        TimeContainer.Clear("TEST");
        timer.PlayUserTimer(new TimeContainer("Turn", 20), false, remainTime: 5);
        RunSeconds(4.5f);

        // Half a second is left of 20, so the fill is 0.5 / 20 = 0.025: it is measured against the
        // whole turn, not against the 5 s it started with.
        Assert.Equal(0.025, timer.spr_UserTimer.FillAmount, 0.003);
        Assert.Equal((true, timer.userTimerColors[2]), (timer.m_spineUserTimerSpark.Alpha > 0, timer.spr_UserTimer.Tint));
        RunSeconds(1);
        Assert.Equal((false, 0, 0), (timer.isPlaying, timer.spr_UserTimer.FillAmount, timer.m_spineUserTimerSpark.Alpha));
    }

    [Fact]
    public void A_turns_ring_turns_colour_from_a_second_before_each_third_for_a_fifth_of_the_turn()
    {
        var timer = Stage.Instantiate(UserTurnTimer_Common.Build("", 100)).Require<UserTurnTimer_Common>();
        var colours = timer.userTimerColors;
        // The first two thirds of 15 s end at 5 and 10 s. A second earlier gives 4 and 9 s, and a
        // fifth of the turn makes each change last 3 s.
        timer.PlayUserTimer(new TimeContainer("Turn", 15), false);

        // Of a 15-second turn: the first change from 4 s to 7 s, the second from 9 s to 12 s.
        (float At, int From, int To)[] looks = [(3.9f, 0, 0), (4.1f, 0, 1), (7.1f, 1, 1), (8.9f, 1, 1), (9.1f, 1, 2), (12.1f, 2, 2)];
        var elapsed = 0f;
        foreach (var (at, from, to) in looks)
        {
            RunSeconds(at - elapsed);
            elapsed = at;
            var tint = timer.spr_UserTimer.Tint;
            if (from == to)
                Assert.True(tint == colours[from], $"At {at} s the ring is {tint}, not colour {from}");
            else
                Assert.True(tint != colours[from] && tint != colours[to], $"At {at} s the ring is not between colours {from} and {to}");
        }
    }

    [Fact]
    public void A_win_that_starts_while_the_last_one_fades_stays()
    {
        var win = Stage.Instantiate(WinEff.Build()).Require<WinEff>();
        win.PlayWinEff(E_WinEff.Default);
        win.StopWinEff(0.3f);
        RunSeconds(0.1f);

        // This win starts 0.1 s into a fade of 0.3 s. The second that follows runs past the old
        // fade's end, so a fade left running would have hidden the new win by then.
        win.PlayWinEff(E_WinEff.NonBack);
        RunSeconds(1);

        Assert.Equal([("Front", 1f), ("Call", 1f)], Shown());
        Assert.Equal("win_text_idle", win.textSpine.Current()!.Clip.Name);
        win.StopWinEff(0.3f);
        RunSeconds(0.4f);
        Assert.Empty(Shown());

        IEnumerable<(string, float)> Shown() =>
            win.Owner.GetAllInChildren<RigPlayer>().Select(layer => (layer.Owner.Name, layer.Alpha));
    }

    abstract class Hooks : StepListBase
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The hook is private and sits in the base class, so o1 is called only if the search for
        /// hooks covers base types too.
        /// </summary>
        [StepOver(1)]
        void Inherited() => Calls.Add("o1");
    }

    sealed class Steps : Hooks
    {
        public float Seconds { get; private set; }

        [Step(2)]
        void Two(float seconds) => Note("s2", seconds);

        [Step(5)]
        void Five(float seconds) => Note("s5", seconds);

        /// <summary>
        /// No case expects o0, not even "5 0 2", which goes through step 0.
        /// </summary>
        [StepOver(0)]
        void Never() => Calls.Add("o0");

        [StepOver(2)]
        void AfterTwo() => Calls.Add("o2");

        [StepOver(4)]
        void AfterFour() => Calls.Add("o4");

        void Note(string call, float seconds)
        {
            Calls.Add(call);
            Seconds = seconds;
        }
    }
}
