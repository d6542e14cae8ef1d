/*
 * Builds the table's object tree: the shared room, then the play objects, then the controls on a
 * screen layer of their own. The message handlers and Show_Step reach the chip manager and the
 * pot's position through the two properties here.
 */
using Pelanware.Games.Show.Views;

namespace Pelanware.Games.Show;

/// <summary>The Show table, "Game04". One world unit is a design pixel.</summary>
static class ShowScene
{
    /// <summary>
    /// Five hands of five cards take 25 of the 30 cards. A seat that bets again has two gold pads
    /// for a moment, the resting one and the one flying in.
    /// </summary>
    const int Cards = 30, ChipSets = 12, GoldPads = 10;

    public static Show_ChipManager Chips => ResourceContainer.Get<Show_ChipManager>();

    public static Vector3 PotPosition => new(ShowPlaces.Pot, 0);

    /// <summary>
    /// Pads are numbered by the indexes of ShowPlaces.Seats, with 0 as the player's own, so the
    /// place arrays must keep the same order.
    /// </summary>
    [Scene("Game04")]
    static SceneObject Build() => new("Game04",
        GameRoom.Build(new RoomSetup
        {
            Steps = new Show_Step(),
            Places = ShowPlaces.Seats,
            Felt = Felt.Red,
            // The player's own cards, and the others' in the bold look.
            FaceWidth = ShowPlaces.MyCardWidth,
            BoldFaceWidth = ShowPlaces.OtherCardWidth,
            Title = "T_GAME_NAME_04",
            Ante = ShowBoardManager.Build,
            ReadyAt = new Vector2(ShowPlaces.Hands[0].X + 150, ShowPlaces.Hands[0].Y),
            JackpotGuideTop = Screen.DesignSize.Y / 2 - ShowPlaces.Npc.Y + TableHost.BalloonDrop,
        }),
        new SceneObject("Play",
        [
            Show_SpineBGEff.Build(),
            Show_NPC.Build().At(ShowPlaces.Npc),
            Show_AnteMinText.Build().At(ShowPlaces.StakeSign),
            Kit.Picture("PotRing", "show/table:ring").Sized(220, 120).At(ShowPlaces.Pot).Sorted(Layer.World, 5),
            Show_PotHeap.Build(),
            Show_ChipManager.Build(),
            .. Enumerable.Range(0, ShowPlaces.Seats.Length).Select(Show_PlayerPad.Build),
            ResourcePool.Create("Cards", Show_Card.Template, Cards),
            ResourcePool.Create("ChipSets", Show_ChipSet.Template, ChipSets),
            ResourcePool.Create("GoldPads", Show_GoldPad.Template, GoldPads),
            Show_FakeCard.Build(),
            Show_SwapTimer.Build(),
            new SceneObject("Managers").With(new ShowCardManager { id = nameof(ShowCardManager) }),
        ]),
        ScreenRoot.Create("Controls", Layer.GameUI, 1, Show_GameUi.Build()));
}
