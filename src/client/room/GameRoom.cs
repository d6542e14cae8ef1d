namespace Pelanware.Room;

/// <summary>
/// What every game's scene holds: table, seats, menu, dispatcher and the common handlers. Further features of the room add
/// themselves by <c>[ScenePart("Game")]</c>, <see cref="RoomHandlerAttribute"/> and <see cref="RoomPopupAttribute"/>.
/// </summary>
public sealed class GameRoom : MonoSingleton<GameRoom>
{
    public required RoomSetup Setup { get; init; }

    public static SceneObject Build(RoomSetup setup) =>
        new SceneObject("Room",
            new SceneObject("Camera").With(new Camera { ViewHeight = setup.ViewHeight }),
            Table(setup),
            SeatsLayout.Build(setup),
            ScreenRoot.Create("Hints", Layer.WorldForward, 0,
                ReadyText.Build().At(setup.ReadyAt),
                GameStartLogo.Build(setup.Title)),
            CoinEffManager.Build(setup.UnitsPerPixel),
            SpineEffect.Create(Effects(setup)),
            JackpotLayout.Build(setup),
            MenuLayout.Build(setup),
            InputBlocker.Build(),
            Dispatcher(setup))
        .With(new GameRoom { Setup = setup }, new GameCardManager());

    // The room and the felt stay as they are for the whole game, and lie under everything: held as one picture, they cost a
    // frame that paints the window whole, as a board's veil fading in does, a copy of their pixels rather than their drawing.
    static SceneObject Table(RoomSetup setup) =>
        ScreenRoot.Create("Scenery", Layer.WorldBackUI, -100,
                Kit.Backdrop(Art.Room),
                Taller(Kit.Table(setup.Felt)),
                Kit.Label("Title", setup.Title, new TextStyle(Font.Title, 32, Palette.Gold with { A = 0.2f })).Sized(420, 52)
                    .At(0, -52),
                new SceneObject("Center").Registered("Center"))
            .With(new HeldPicture { Renews = true });

    // On a screen taller than the design's, where the width sets the scale, the table takes this share of the extra height, so
    // that less of the room shows bare above and below it. Its round ends keep their shape, and the seats stay where they are.
    const float TallerShare = 0.5f;

    /// <summary>How far the table's lower edge comes down on a screen taller than the design's, in view points.</summary>
    public static float LowerRailDrop => Math.Max(0, Screen.Size.Y - Screen.DesignSize.Y) * TallerShare / 2;

    /// <summary>
    /// Holds a piece of the screen, placed from the middle, to the table's lower edge: on a taller screen it comes down with
    /// the edge, by <see cref="LowerRailDrop"/>.
    /// </summary>
    public static SceneObject ByLowerRail(SceneObject placed)
    {
        var (at, y) = (placed.AnchoredPosition, 0.5f - TallerShare / 2);
        (placed.AnchorMin, placed.AnchorMax) = (placed.AnchorMin with { Y = y }, placed.AnchorMax with { Y = y });
        placed.AnchoredPosition = at with { Y = at.Y + TallerShare / 2 * Screen.DesignSize.Y };
        return placed;
    }

    static SceneObject Taller(SceneObject table)
    {
        var natural = table.SizeDelta;
        (table.AnchorMin, table.AnchorMax) = (new Vector2(0.5f, 0.5f - TallerShare / 2), new Vector2(0.5f, 0.5f + TallerShare / 2));
        table.SizeDelta = natural with { Y = natural.Y - TallerShare * Screen.DesignSize.Y };
        return table;
    }

    // An index that the game leaves out is never played, but the list can have no gap.
    static IEnumerable<EffectData> Effects(RoomSetup setup) => Enumerable.Range(0, setup.Effects.Keys.Max() + 1)
        .Select(index => setup.Effects.GetValueOrDefault(index) ?? setup.Effects[RoomSetup.PayoutEffect]);

    static SceneObject Dispatcher(RoomSetup setup)
    {
        var steps = new GameStepHandler();
        var dispatcher = PacketManager.Build([.. GameHandlerAttribute.CreateFor(setup.Steps.GetType()), steps, .. RoomHandlerAttribute.CreateAll()]);
        steps.Owner.Attach(setup.Steps);
        return dispatcher;
    }
}
