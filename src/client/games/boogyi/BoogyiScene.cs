/*
 * Builds the whole scene in one expression: the room's common part from a RoomSetup, the table's
 * own objects under "Play", and the action buttons on a screen layer. TableLayout hands out timer
 * and reopen while "Play" is built, and ScreenRoot.Create then takes their buttons, so "Play" must
 * stay the earlier argument.
 */
using Pelanware.Games.Boogyi.Handlers;
using Pelanware.Games.Boogyi.Views.Board;
using Pelanware.Games.Boogyi.Views.Seats;
using Pelanware.Games.Boogyi.Views.Table;

namespace Pelanware.Games.Boogyi;

/// <summary>The scene "Game06". It is laid out in design pixels, ten to a world unit.</summary>
static class BoogyiScene
{
    /// <summary>
    /// Applied once to "Play" as a whole and once to the view's height, so the layouts below "Play"
    /// can go on working in pixels.
    /// </summary>
    public const float UnitsPerPixel = 0.1f;

    const float PoolCardScale = 0.55f;

    /// <summary>
    /// The results pool holds 2 * 7 = 14 labels, so a full table can take its labels ahead of its
    /// result action while seven others are still out.
    /// </summary>
    [Scene("Game06")]
    static SceneObject Build() =>
        new("Game06",
            GameRoom.Build(new RoomSetup
            {
                Steps = new BoogyiStep(),
                Places = [.. SeatLayout.Spots.Select(spot => spot.Portrait)],
                ViewHeight = Screen.DesignSize.Y * UnitsPerPixel,
                Felt = Felt.Teal,
                Title = "T_GAME_NAME_06",
                ReadyAt = new Vector2(150, -196),
                Effects =
                {
                    [TableRigs.BankerMark] = TableRigs.BankerEffect,
                    [TableRigs.WinBurst] = TableRigs.WinBurstEffect,
                    [TableRigs.WinMark] = TableRigs.WinMarkEffect,
                },
            }),
            new SceneObject("Play",
                [
                    .. TableLayout.Centre(out var timer),
                    .. SeatLayout.Spots.Select(SeatLayout.Build),
                    ResourcePool.Create("Cards", GameCard.Build, 84, PoolCardScale),
                    ResourcePool.Create("Results", BoogyiResultGold.Build, 2 * BooG.SeatCount)
                        .Sorted(Layer.WorldForward, 45),
                    Chips(),
                    BoardLayout.Build(TableLayout.Rearrange(out var reopen)),
                    new SceneObject("PlayerTransform").Sorted(Layer.World).Registered("PlayerTransform"),
                    new SceneObject("WinnerTransform").Sorted(Layer.WorldForward).Registered("WinnerTransform"),
                ])
                .Scaled(UnitsPerPixel).With(new BoogyiVisualTest()),
            ScreenRoot.Create("Actions", Layer.GameUI, 1, timer.bankerButtonGo, timer.bettingButtonGo, reopen));

    /// <summary>
    /// The "Forward" child sorts at 13, one above the pool's 12, and goes to the manager as
    /// forwardTransform. It is made in the argument of Add, so it exists by the time With needs it.
    /// </summary>
    static SceneObject Chips() =>
        ResourcePool.Create("Chips", BGBetting.Build, 56).Sorted(Layer.WorldForward, 12)
            .Add(new SceneObject("Forward").Sorted(Layer.WorldForward, 13).Out(out var forward))
            .With(new BoogyiBettingManager { id = nameof(BoogyiBettingManager), forwardTransform = forward });
}
