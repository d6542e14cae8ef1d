namespace Pelanware.Games.Show.Views;

/// <summary>The board's stake line: the room's least bet and the least gold that it asks a player to bring.</summary>
public sealed class ShowBoardManager : Component
{
    public required Label anteText { get; init; }

    public static SceneObject Build() => Kit.Pill("Ante", out var label, height: 36).FontSize(17).Rich()
        .With(new ShowBoardManager { anteText = label });

    protected override void OnCreated() => SetAnteText();

    public void SetAnteText()
    {
        var room = cGlobalInfos._g_pacIntoRoomOK_97 ?? new R_97_INTOROOMOK();
        long bet = room.stMIN_BETMONEY, least = room.stMIN_LIMIT;
        AnteLabel.Write(anteText, bet, least);
    }

    /// <summary>Fills every empty chair with a numbered test player, to see a full table.</summary>
    [TestMethod]
    public void TestPlayers()
    {
        for (var seat = 1; seat < ShowPlaces.Seats.Length; seat++)
        {
            if (GamePlayer.At(seat) is not { roomSerial: -1 } player)
                continue;
            player.OnPop(new GamePlayerInitData($"Test{seat}", seat, 100_000 * seat, 0, "", seat, false, seat % 2 == 1, 0));
            player.Owner.Position = GameUserPosition.OfSeat(seat).userPos.Position;
        }
    }

    // Without its colon.
    static string Word(string key) => STM.Get(key) is [.. var word, _] ? word : "";
}
