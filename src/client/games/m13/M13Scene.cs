using Pelanware.Games.M13.Views;
using Pelanware.Games.M13.Views.Hand;
using Pelanware.Games.M13.Views.Seats;
using Pelanware.Games.M13.Views.Table;

namespace Pelanware.Games.M13;

/// <summary>The scene "Game08". One world unit is a design pixel.</summary>
static class M13Scene
{
    // Both decks with the first card's copy and the tax card, and the copies of the cards that four seats may take face up.
    const int Cards = 120 + 4 * 3, TaxChips = 6;

    /// <summary>The depth of the buttons over the table's lower edge, among the widgets over the table.</summary>
    public const int ControlsOrder = 1;

    [Scene("Game08")]
    static SceneObject Build() => new("Game08",
        OwnSeatByLowerRail(GameRoom.Build(new RoomSetup
        {
            Steps = new M13Step(),
            Places = M13Places.Seats,
            PlaceOf = M13Places.PlaceOf,
            Felt = Felt.Green,
            // The cards on the board: those in the hand are a little larger and those discarded smaller, and each is made
            // quickly from these pixels. The hands opened at a round's end show some forty faces never seen before.
            FaceWidth = Card_M13.Width * Card_M13.BoardScale,
            MoreFaces = Card_M13.Jokers,
            Title = "T_GAME_NAME_08",
            // Under the tax chips and the declaring's pop-up, where the hand would lie: the player who waits holds none.
            ReadyAt = new Vector2(0, -196),
        })),
        new SceneObject("Table",
        [
            TableShadow_M13.Build(),
            CardDeck_M13.Build(),
            CardFaceUp_M13.Build(),
            M13Centre.Build(),
            MyTurnTimer_M13.Build(),
            TimerPopUp_M13.Build(),
            TaxMoneyTitle_M13.Build(),
            MoneyCardTitle_M13.Build(),
            ChipManager_M13.Build(),
            TaxCardShow_M13.Build(),
            MyMoneyCardScore_M13.Build(),
            .. Enumerable.Range(0, GameManager_M13.SeatCount).Select(PlayerPad_M13.Build),
            .. Enumerable.Range(0, GameManager_M13.SeatCount).Select(PlayerPos_M13.Build),
            MyHandBuild(),
            CardMoveError_M13.Build(),
            FinishEffect_M13.Build(),
            .. Enumerable.Range(0, MoneyCardPanel_M13.Shared + 1).Select(MoneyCardPanel_M13.Build),
            PenaltyEffect_M13.Build(),
            SpecialJokboOpen_M13.Build(),
            ResourcePool.Create("Cards", Card_M13.Build, Cards),
            ResourcePool.Create("TaxChips", TaxChip_M13.Build, TaxChips).Sorted(Layer.WorldForward, 10),
        ]),
        ScreenRoot.Create("Controls", Layer.GameUI, ControlsOrder,
            // Held to the table's lower edge, as the hand is, so that on a taller screen they stay over the cards, not on them.
            GameRoom.ByLowerRail(BtnManager_M13.Build().At(Anchor.Center, 150, BtnManager_M13.RowY)),
            M13History.BuildAll().Fill(),
            M13ResultPopup.Build()));

    // The player's portrait comes down with the hand on a taller screen (see M13Places.Drop).
    static SceneObject OwnSeatByLowerRail(SceneObject room)
    {
        GameRoom.ByLowerRail(room.Find("Seats/" + ResourceContainer.playerstring[0])!);
        return room;
    }

    static SceneObject MyHandBuild()
    {
        // One box for each card the player may take face up in a round, ticked as they are used.
        var ticks = new SceneObject[MyHand_M13.FaceUpQuota];
        var boxes = Enumerable.Range(0, ticks.Length).Select(i => Kit.Picture($"Box{i}", "ui/control:box").Sized(24, 24)
            .At((i - 1) * 32, -32).Add(Kit.Picture("Tick", "ui/control:tick").Fill().Inactive().Out(out ticks[i])));
        return new SceneObject("Hand",
                Kit.Surface("Score", Art.Pill, 150, 30, Kit.Label("Text", out var score, TextStyle.Amount with { Size = 18 }).Fill(),
                    // Lit while the hand holds a sequence, without which it cannot finish.
                    Kit.Icon("check", 18, Palette.Good).Named("Sequence").At(-60, 0).Inactive().Out(out var sequence),
                    new SceneObject("FaceUps", boxes)).At(M13Places.HandPoints))
            .With(new MyHand_M13 { scoreLabel = score, sequenceMark = sequence, faceUpTicks = ticks }, out var hand)
            .Registered("Hand", hand);
    }
}
