using Pelanware.Games.Domino.Views;
using Pelanware.Room.Menus;

namespace Pelanware.Games.Domino;

/// <summary>The scene "Game07": the room round a board of bones, in design pixels.</summary>
static class DominoScene
{
    const int PoolBones = 40;

    [Scene("Game07")]
    static SceneObject Build()
    {
        var colour = ColourSwitch();
        return new SceneObject("Game07",
            GameRoom.Build(new RoomSetup
            {
                Steps = new Domino_Step(),
                DealsCards = false,
                Places = [.. DominoLayout.Seats.Select(seat => seat.Portrait)],
                Felt = Felt.Teal,
                Title = "T_GAME_NAME_07",
                // Below the chain's reach, above the notice in the own-hand area.
                ReadyAt = new Vector2(160, -190),
                Ante = Domino_OptionTitle.Build,
                AfterJackpot = CountJackpotIn,
                SlidingMenu = true,
                MenuSwitches = [colour],
            }),
            ScreenRoot.Create("Play", Layer.World, 10,
                [
                    Domino_TitleSparkle.Build(new Vector2(0, -52)),
                    DominoLayout.Board(),
                    DominoLayout.Boneyard(),
                    DominoLayout.Box(),
                    DominoLayout.Mission(),
                    DominoLayout.SunPanel(),
                    .. Enumerable.Range(0, 4).Select(DominoLayout.Seat),
                    ResourcePool.Create("Bones", Domino_Card.Build, PoolBones).Scaled(DominoArt.Unit),
                ]),
            ScreenRoot.Create("DominoUI", Layer.GameUI, 5,
                Wait(out var wait, out var waitText)))
            .With(new Domino_GameMain
            {
                waitImageAlpha = wait,
                waitText = waitText,
                setColorButtonState = colour.Owner.Require<MenuButtonState>(),
            });
    }

    const float JackpotCount = 0.5f;

    // The winner's seat counts its result up to the total with the jackpot.
    static IEnumerator CountJackpotIn(GamePlayer winner, long total) =>
        Domino_GameMain.Seat(winner.roomIdx).MoneyTextRoutine(total, new TimeContainer("RESULTJACKPOT_SETMONEY", JackpotCount));

    // The notice lies where the player's own hand would, which one who waits or watches does not hold: any place on the
    // felt may be reached by a long chain.
    static SceneObject Wait(out AlphaGroup look, out Label text) =>
        Kit.Plate("Waiting", 396, 64, Kit.Label("Text", out text, TextStyle.Body with { Size = 19 }, "T_WAITING").Fill(10))
            .At(DominoLayout.Seats[0].Hand + new Vector2(0, 20)).With(new AlphaGroup { Alpha = 0 }, out look);

    // It shows a bone in the colour the bones are drawn in, and under the pointer one in the colour a tap would give them.
    static Button ColourSwitch()
    {
        var (ivory, dark) = (DominoArt.Sample(1), DominoArt.Sample(0));
        return MenuLayout.Switch("Colour", (ivory, dark), (dark, ivory),
            _ => Domino_GameMain.Instance.OnSetColorButtonClicked(), pictureSize: 42);
    }
}
