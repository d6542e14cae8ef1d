/*
 * Assembles the Shan table as one tree of scene objects: room, background, dealer, own hand, chip
 * places, pools and button bars. Positions come from ShanPlaces, whose arrays hold nine places
 * with the player's at index 0. The objects find one another later through ResourceContainer and
 * ResourcePool, so the registered names matter.
 */
using Pelanware.Games.Shan.Views;
using Pelanware.Games.Shan.Views.Chips;

namespace Pelanware.Games.Shan;

/// <summary>The Shan table. One world unit is a design pixel.</summary>
static class ShanScene
{
    const int Cards = 52, TipChips = 9;

    /// <summary>
    /// The chip manager must stay the first argument: arguments are evaluated left to right, and
    /// the Ante callback captures the chips it hands out.
    /// </summary>
    [Scene("Game01")]
    static SceneObject Build() => new("Game01",
        ShanChipManager.Build(out var chips),
        GameRoom.Build(new RoomSetup
        {
            Steps = new Shan_Step(),
            Places = ShanPlaces.Seats,
            PlaceOf = ShanUtil.ToPosIdx,
            Title = "T_GAME_NAME_01",
            Ante = () => ShanAnteMinText.Build(chips),
            ReadyAt = new Vector2(ShanPlaces.Hands[0].X, ShanPlaces.Hands[0].Y + 24),
            JackpotGuideTop = Screen.DesignSize.Y / 2 - ShanPlaces.Npc.Y + TableHost.BalloonDrop,
        }),
        ShanSpineBG.Build(),
        ShanNPC.Build().At(ShanPlaces.Npc),
        ShanTimer.Build().At(ShanPlaces.Prompt),
        ShanDealer.Build(),
        ShanMyHand.Build().At(ShanPlaces.Hands[0]),
        new SceneObject("ChipPlaces",
            ShanPlaces.Chips.Select((at, i) => new SceneObject($"{i}").At(at).Registered($"PlayerChipSetPos{i}"))),
        ResourcePool.Create("SeatViews", ShanPlayerPos.Template, ShanPlaces.Seats.Length)
            .With(new ShanPlayerPosManager { id = "Seats" }),
        ResourcePool.Create("Shoe", ShanCard.Template, Cards).At(ShanPlaces.Shoe),
        ResourcePool.Create("Tips", ShanTipChip.Template, TipChips),
        ScreenRoot.Create("Controls", Layer.GameUI, 1,
            ShanBtnSet.Build().At(Anchor.BottomRight, -16, 16),
            ShanDealerBtnSet.Build().At(Anchor.BottomLeft, 16, 88)));
}
