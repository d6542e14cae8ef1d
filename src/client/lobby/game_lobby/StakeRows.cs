namespace Pelanware.Lobby.GameLobby;

/// <summary>
/// Widens the gaps between the rows of stakes by the height that a screen taller than the design's adds to the pad, so that
/// the first rows still fill it while each stake keeps the shape of its plate. Past those rows the pad scrolls.
/// </summary>
public sealed class StakeRows : Component
{
    public required GridLayout Grid { get; init; }

    /// <summary>How many rows are to fill the pad.</summary>
    public required int Rows { get; init; }

    /// <summary>View units: the gap between rows at the design's size.</summary>
    public required float Gap { get; init; }

    protected override void OnLateUpdate()
    {
        var extra = Math.Max(0, Screen.Size.Y - Screen.DesignSize.Y);
        Grid.Spacing = Grid.Spacing with { Y = Gap + extra / (Rows - 1) };
    }
}
