/*
 * Checks when an M13 hand may finish and what the buttons then show. MyHand_M13 decides from its
 * melds, score and selected card, and passes the result to BtnManager_M13, whose button states the
 * tests read back. Hands come from HandFixture, but score, hasSequence and isDropTurn are set by
 * hand, so a test must set them before it asks. The last tests cover the dragon hand, where one
 * card of fourteen is dropped, and the score itself.
 */
using Pelanware.Games.M13.Views.Table;
using Pelanware.Protocol.M13;
using static Pelanware.Tests.Client.Games.M13.HandFixture;

namespace Pelanware.Tests.Client.Games.M13;

public sealed class FinishTests : StageTest
{
    /// <summary>
    /// The held card must be worth at least the score: 4C clears 4 but not 5, and the red joker,
    /// worth 16, clears 15 and 16 but not 17. An ace after a king is worth 14. Every other card
    /// must stay melded, so a meld of three can spare none, a set of four can spare one, and a
    /// sequence of four only an end card.
    /// </summary>
    [Theory]
    [InlineData("{5H 6H 7H} (9C 9D 9S) 4C", 6, 4, true, true)]
    [InlineData("{5H 6H 7H} (9C 9D 9S) 4C", 6, 5, true, false)]
    [InlineData("{5H 6H 7H} (9C 9D 9S) 4C", 6, 4, false, false)]
    [InlineData("{5H 6H 7H} (9C 9D 9S) 4C", -1, 0, true, false)]
    [InlineData("{5H 6H 7H} 9S 4C", 4, 4, true, false)]
    [InlineData("{5H 6H 7H} (9C 9D 9S)", 4, 0, true, false)]
    [InlineData("{5H 6H 7H} (9C 9D 9S 9H)", 4, 9, true, true)]
    [InlineData("{5H 6H 7H 8H} (9C 9D 9S)", 0, 5, true, true)]
    [InlineData("{5H 6H 7H 8H} (9C 9D 9S)", 3, 8, true, true)]
    [InlineData("{5H 6H 7H 8H} (9C 9D 9S)", 1, 6, true, false)]
    [InlineData("{5H 6H 7H 8H} (9C 9D 9S)", 2, 7, true, false)]
    [InlineData("{5H JB 7H 8H} (9C 9D 9S)", 1, 15, true, false)]
    [InlineData("{5H JB 7H 8H} (9C 9D 9S)", 0, 5, true, true)]
    [InlineData("{5H JB 7H 8H} (9C 9D 9S)", 3, 8, true, true)]
    [InlineData("{5H 6H 7H JR} (9C 9D 9S)", 3, 16, true, true)]
    [InlineData("{5H 6H 7H JR} (9C 9D 9S)", 3, 15, true, true)]
    [InlineData("{5H 6H 7H JR} (9C 9D 9S)", 3, 17, true, false)]
    [InlineData("{JC QC KC AC} (9C 9D 9S)", 3, 14, true, true)]
    [InlineData("{JC QC KC AC} (9C 9D 9S)", 3, 15, true, false)]
    public void The_held_card_finishes_when_the_rest_is_melded_and_the_score_goes_to_nothing(string cards, int selected,
        int score, bool hasSequence, bool finishable)
    {
        var hand = Hand(cards);
        (hand.selectedCardIndex, hand.score, hand.hasSequence) = (selected, score, hasSequence);
        Assert.Equal(finishable, hand.CheckFinishable());
        // The ace counted as 14 above, but asking must not leave that number on the card.
        Assert.DoesNotContain(hand.cardList, card => card.Number == 14);
    }

    /// <param name="expected">Drop, sort and finish: 0 hidden, 1 usable, 2 shown unusable.</param>
    [Theory]
    [InlineData(true, 6, false, "0 0 1", false)]
    [InlineData(true, 6, true, "0 1 0", true)]
    [InlineData(true, 0, false, "1 1 0", true)]
    [InlineData(true, 0, true, "2 1 0", true)]
    [InlineData(true, -1, false, "2 1 0", true)]
    [InlineData(false, 6, false, "0 1 0", true)]
    public void The_held_card_offers_finish_in_place_of_drop_unless_it_is_locked(bool dropTurn, int selected, bool locked,
        string expected, bool touchable)
    {
        // The hand is not handed this manager, yet its calls change it, so the buttons are built
        // before the hand acts.
        var buttons = Buttons();
        buttons.SetButton(EM13BUTTON._BTN_AUTOGROUP, BtnManager_M13.Usable);
        buttons.SetButton(EM13BUTTON._BTN_DROP, BtnManager_M13.Usable);
        var hand = Hand("{5H 6H 7H} (9C 9D 9S) 4C");
        (hand.score, hand.hasSequence, hand.isDropTurn, hand.selectedCardIndex) = (4, true, dropTurn, selected);
        // With -1 no card is held, and the list cannot be indexed.
        if (selected >= 0)
            hand.cardList[selected].info.nLOCK = locked ? 1 : 0;
        hand.EnableButtonOnSelectedCard();
        // 4C at 6 can finish, which hides drop and sort and stops touches. 5H at 0 cannot, as its
        // meld would fall to two cards, so drop stays. A lock takes the finish away and makes drop
        // unusable, and outside the drop turn neither is offered.
        Assert.Equal(expected, string.Join(' ', new[] { EM13BUTTON._BTN_DROP, EM13BUTTON._BTN_AUTOGROUP, EM13BUTTON._BTN_FINISH }
            .Select(type => buttons.GetState(type))));
        Assert.Equal(touchable, hand.TakesTouch);
    }

    [Fact]
    public void A_turns_buttons_from_the_server_can_take_the_finish_away_but_never_offer_it()
    {
        var buttons = Buttons();
        List<stBUTTONSET> offered = [new() { nINDEX = 25, nSTATE = 1 }, new() { nINDEX = 20, nSTATE = 1 }, new() { nINDEX = 22, nSTATE = 1 }];
        // SetButtons writes into the list it is given: the finish entry came in as 1 and reads 0
        // afterwards.
        buttons.SetButtons(offered);
        Assert.Equal((0, 0, 1, 0), (buttons.GetState(EM13BUTTON._BTN_FINISH), buttons.GetState(EM13BUTTON._BTN_BEFORERESULT),
            buttons.GetState(EM13BUTTON._BTN_DROP), offered[0].nSTATE));
        // Here the client itself has offered the finish, and a 0 from the server still hides it.
        buttons.SetButton(EM13BUTTON._BTN_FINISH, BtnManager_M13.Usable);
        buttons.SetButtons([new() { nINDEX = 25, nSTATE = 0 }]);
        Assert.Equal(0, buttons.GetState(EM13BUTTON._BTN_FINISH));
    }

    /// <param name="expected">Drop and finish once the number is given to both, from drop usable and finish shown.</param>
    [Theory]
    [InlineData(0, "0 0")]
    [InlineData(2, "2 2")]
    [InlineData(3, "0 1")]
    [InlineData(7, "1 1")]
    [InlineData(-1, "1 1")]
    public void A_button_number_of_3_hides_as_0_does_and_one_it_does_not_know_changes_nothing(int state, string expected)
    {
        var buttons = Buttons();
        // Both start at 1, so a result of 1 means the number changed nothing. A 3 hides drop but
        // leaves finish at 1.
        buttons.SetButton(EM13BUTTON._BTN_DROP, BtnManager_M13.Usable);
        buttons.SetButton(EM13BUTTON._BTN_FINISH, BtnManager_M13.Usable);
        buttons.SetButton(EM13BUTTON._BTN_DROP, state);
        buttons.SetButton(EM13BUTTON._BTN_FINISH, state);
        var (drop, finish) = (buttons.buttons[EM13BUTTON._BTN_DROP], buttons.buttons[EM13BUTTON._BTN_FINISH]);
        Assert.Equal(expected, $"{buttons.GetState(EM13BUTTON._BTN_DROP)} {buttons.GetState(EM13BUTTON._BTN_FINISH)}");
        // The digits stand at positions 0 and 2 of the text. A button's object is active in any
        // state but hidden, so an unusable one still shows.
        Assert.Equal((expected[0] != '0', expected[2] != '0'), (drop.Owner.ActiveSelf, finish.Owner.ActiveSelf));
    }

    [Fact]
    public void A_dragon_card_that_also_finishes_plainly_brings_the_finish_up_in_its_dragon_form()
    {
        var buttons = Buttons();
        // Thirteen hearts from ace to king and one card over. The score of 7 is what 7C is worth,
        // so dropping it is a plain finish as well.
        var hand = Hand("{AH 2H 3H 4H} {5H 6H 7H} {8H 9H 10H} {JH QH KH} 7C");
        foreach (var card in hand.cardList)
            Stage.Instantiate(card.Owner).SetActive(true);
        (hand.score, hand.hasSequence, hand.isDropTurn) = (7, true, true);
        var at = hand.CheckSpecialJokboAvailable();
        Assert.Equal("7C", Name(hand.cardList[at]));
        hand.AutoPrepareForSpecialJokbo(at);
        // One frame lets the opening clip start; a second later it has given way to the idle one
        // and the button is upright again.
        RunFrames();
        Assert.Equal(("start_dragon", BtnManager_M13.Hidden), (buttons.finishButtonSpine.Current()?.Clip.Name, buttons.GetState(EM13BUTTON._BTN_DROP)));
        RunSeconds(1);
        Assert.Equal("idle_dragon", buttons.finishableGlow.Current()?.Clip.Name);
        Assert.Equal(0, buttons.buttons[EM13BUTTON._BTN_FINISH].Owner.LocalEuler.Z, 1);
    }

    BtnManager_M13 Buttons()
    {
        Spawn(new ResourceContainer());
        // One channel serves music and effects alike, since no test here listens to it.
        var channel = Spawn(new SoundChannel());
        Spawn(new Sound { asBG = channel, stoppableAsEff = channel, asEff = [channel], asVoice = [], audioClipDatas = AudioClipItemObj.Shipped() });
        ResourceContainer.Register("AutoRelease", Stage.Instantiate(new SceneObject("AutoRelease").Inactive()));
        return Stage.Instantiate(BtnManager_M13.Build()).Require<BtnManager_M13>();
    }

    /// <summary>
    /// Without the extra card the hand must hold all thirteen numbers, with jokers filling gaps. Of
    /// a pair, the card that breaks a single suit goes (9H among spades); in mixed suits it is the
    /// later one. With JB standing in for the 7, the spare JR goes. Nothing is named when a number
    /// is missing, when a joker is left over from a full run, or when the pair is two copies of one
    /// card.
    /// </summary>
    [Theory]
    [InlineData("AH 2H 3H 4H 5H 6H 7C 7H 8H 9H 10H JH QH KH", "7C")]
    [InlineData("AS 2S 3S 4S 5S 6S 7S 8S 9S 9H 10S JS QS KS", "9H")]
    [InlineData("AS 2D 3S 4C 5S 6H 7S 8S 9S 10D 9H JS QC KS", "9H")]
    [InlineData("AS 2D 3S 4C 5S 6H JB 8S 9S 10D JR JS QC KS", "JR")]
    [InlineData("AS 2D 3S 4C 5S 6H 7S 8S 9S 10D 9H 9C QC KS", "")]
    [InlineData("AS 2D 2S 4C 5S 6H 7S 8S 9S 10D 9H JS QC KS", "")]
    [InlineData("AS 2D 3S 4C 5S 6H 7S 8S 9S 10D JB JS QC KS", "")]
    [InlineData("AH 2H 3H 4H 5H 6H 7H 8H 9H 10H JH QH KH JB", "")]
    [InlineData("AH 2H 3H 4H 5H 6H 7H 7H' 8H 9H 10H JH QH KH", "")]
    [InlineData("AH 2H 3H 4H 5H JB 7H 8H JR 10H JH QH KH 2S", "2S")]
    public void A_dragon_hand_names_the_one_card_to_drop(string cards, string drop)
    {
        var hand = Hand(cards);
        var at = hand.CheckSpecialJokboAvailable();
        // A negative index means that there is no dragon hand.
        Assert.Equal(drop, at < 0 ? "" : Name(hand.cardList[at]));
    }

    [Fact]
    public void A_score_counts_everything_outside_sequences()
    {
        var hand = Hand("{5H 6H 7H} (9C 9D 9S) 4C JR");
        // The set still counts, 3 * 9 = 27, then 4 for the loose card and 16 for the red joker;
        // only the sequence is left out.
        Assert.Equal((27 + 4 + 16, true), (hand.GetScore(), hand.GetHaveSequence()));
        Assert.Contains(hand.groupList, group => group.Type == EM13GROUP.SET);
    }
}
