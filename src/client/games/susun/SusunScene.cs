using Pelanware.Games.Susun.Handlers;
using Pelanware.Games.Susun.Views;
using Pelanware.Protocol.Susun;

namespace Pelanware.Games.Susun;

/// <summary>The scene "Game05". It is laid out in design pixels, ten to a world unit.</summary>
static class SusunScene
{
    public const float UnitsPerPixel = 0.1f;

    [Scene("Game05")]
    static SceneObject Build()
    {
        var built = Layout(out var chatButton, out var chat);
        chatButton.Clicked += chat.OnClick;
        return built;
    }

    static SceneObject Layout(out Button chatButton, out SusunChatButton chat) =>
        new("Game05",
            GameRoom.Build(new RoomSetup
            {
                Steps = new SusunStep(),
                Places = [.. SeatLayout.Spots.Select(spot => spot.Portrait)],
                ViewHeight = Screen.DesignSize.Y * UnitsPerPixel,
                Felt = Felt.Green,
                Title = "T_GAME_NAME_05",
                Ante = SusunAntiSet.Build,
                // The hand is drawn over the throws that fly across the table.
                ThrowLandsAbove = 50,
            }),
            new SceneObject("Play",
                [
                    new SceneObject("Deck").At(0, 60).Registered("Deck"),
                    .. SeatLayout.Spots.Select(SeatLayout.Build),
                    ResourcePool.Create("Cards", SusunGameCard.Build, 13 * SeatLayout.Spots.Length),
                    BoardLayout.Build(),
                    SusunTimer.Build().At(0, 140),
                    // Under the table's name and the line that asks the player to wait.
                    SusunTester.Build().At(0, -160),
                    new SceneObject("Round",
                            RigPlayer.Create("Banner", SusunRigs.Round, out var round)
                                .Add(Kit.Label("Text", out var roundText, TextStyle.Heading with { Size = 26, Color = Palette.PaleGold })
                                    .Sized(280, 40).Sorted(Layer.WorldForward, 61))
                                .SortedAsGroup(Layer.WorldForward, 60).Inactive())
                        .At(0, 40).With(new SusunRound { id = "Round", roundChangingSpine = round, Text = roundText }),
                new SceneObject("PictureRound",
                        Kit.Picture("Medallion", Susun_Round.Pictures[0], 160, 120).Sorted(Layer.WorldForward, 62).Inactive()
                            .Out(out Sprite medallion))
                    .At(0, 40).With(new Susun_Round { id = "Round", render = medallion, roundSprite = Susun_Round.Pictures }),
                ])
                .Scaled(UnitsPerPixel).With(new SusunIntoRoomOk()),
            // Over the open board: the player's portrait and ring while the board is open.
            ScreenRoot.Create(SusunMyCardMod.MyPlayerTransform, Layer.GameUI, BoardLayout.Above).Registered(SusunMyCardMod.MyPlayerTransform),
            // Over the room's own chat button, in its place and its look.
            ScreenRoot.Create("SusunTalk", Layer.GameUI, 41,
                Kit.IconButton("ChatButton", "chat", out chatButton).At(Anchor.BottomLeft, 16, 16)
                    .Registered("ChatButton", chatButton).With(new SusunChatButton(), out chat)));
}
