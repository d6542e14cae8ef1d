using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using Pelanware.StandIn.Rooms.Show;

namespace Pelanware.Tests.Journeys;

/// <summary>Steps at a Show table.</summary>
public static class ShowSteps
{
    public static ShowTable Show(this Game game) => (ShowTable)game.Table();

    public static ShowHand MyShowHand(this Game game) => game.Show().HandOf(game.MySeat())!;

    /// <param name="decks">For each hand the cards in the order they are drawn: two a seat from the player's on, then one a live seat
    /// for each later card.</param>
    public static Game JoinShow(this Game game, params string[] decks) =>
        game.JoinTable("04", 5, prepare: table =>
        {
            var show = (ShowTable)table;
            show.BotBet = (_, _) => BUTTONLIST_SHOW._BTN_CALL;
            show.BotSwap = _ => false;
            Array.ForEach(decks, table.Deck.Stack);
        });

    /// <summary>Whether an effect is sounding now.</summary>
    /// <summary>Sets how the bots bet, by their places at the table counted from the player's at 0, and gives the table.</summary>
    public static ShowTable BotsBet(this Game game, Func<int, ShowHand, ShowTable, BUTTONLIST_SHOW> bet)
    {
        var show = game.Show();
        show.BotBet = (seat, table) => bet(GameUtils.ConvertToRoomIdx(seat.Serial), table.HandOf(seat)!, table);
        return show;
    }

    public static bool Heard(string clip) => Sound.Instance.asEff.Any(channel => channel.IsPlaying && channel.LastClip?.Name == clip);

    public static Game WaitForStep(this Game game, GAMESTEP_SHOW step) => game.WaitForStep((int)step);

    /// <summary>Waits until it is the player's turn and the bar offers a button.</summary>
    public static Game WaitForMyTurn(this Game game, string button = "Fold") =>
        game.WaitUntil(() => game.Show().Turn == game.MySeat(), 60, "My turn").WaitUntilUsable(button);

    /// <summary>The seats whose cards the player sees, by seat index, as written by the stand-in ("??" for a back).</summary>
    public static string CardsAt(int roomIdx) => string.Join(' ',
        Show_PlayerPad.Of(roomIdx).cardList.Select(card => card.IsFaceDown ? "??" : PlayingCardText(card.cardInfo)));

    public static string PlayingCardText(stCARD card) => Pelanware.StandIn.Rooms.PlayingCard.Of(card).ToString();

    /// <summary>The bet labels on the felt, by the seat whose pad holds them.</summary>
    public static Dictionary<int, string> BetLabels() => ResourceContainer.GetAll<Show_PlayerPad>()
        .Where(pad => pad.goldPad is { Owner.ActiveInHierarchy: true })
        .ToDictionary(pad => pad.playerIndex, pad => pad.goldPad!.moneyLabel.Text);

    /// <summary>Waits for the stop between two hands, where the pools must be full and no gold left on the table.</summary>
    public static Game ExpectClearedShowTable(this Game game)
    {
        // The hand's end first: before its first step message a newcomer's table reads as stopped.
        game.WaitForStep(GAMESTEP_SHOW.IS_GAME_END).WaitForStep(GAMESTEP_SHOW.IS_STOP).Run(0.8);
        Assert.Empty(ResourcePool.GetAll<Show_Card>());
        Assert.Empty(ResourcePool.GetAll<Show_ChipSet>());
        Assert.Empty(ResourcePool.GetAll<Show_GoldPad>());
        Assert.Empty(ResourceContainer.Get<Show_PotHeap>().InPot);
        Assert.All(ResourceContainer.GetAll<Show_PlayerPad>(), pad => Assert.False(pad.isBoss));
        // No cover is left waiting to be peeked: the next hand's packets would no longer wait for its actions.
        var cover = ResourceContainer.Get<Show_FakeCard>();
        Assert.False(cover.isActive || cover.Owner.ActiveSelf);
        Assert.Equal(0, game.Table().Held);
        return game.ExpectSeatsAsOnServer();
    }
}
