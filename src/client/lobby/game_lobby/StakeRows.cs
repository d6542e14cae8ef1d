namespace Pelanware.Lobby.GameLobby;

/// <summary>
/// Lets the rows of stakes grow, and then the gaps between them, by the height that a screen taller than the design's adds to
/// the pad, so that the first rows still fill it. Past those rows the pad scrolls.
/// </summary>
public sealed class StakeRows : Component
{
    public required GridLayout Grid { get; init; }

    /// <summary>How many rows are to fill the pad.</summary>
    public required int Rows { get; init; }

    /// <summary>View units: a row's height and the gap between rows at the design's size, and the most a row grows to.</summary>
    public required float Height { get; init; }

    public required float Gap { get; init; }

    public required float Most { get; init; }

    protected override void OnLateUpdate()
    {
        var extra = Math.Max(0, Screen.Size.Y - Screen.DesignSize.Y);
        var row = Math.Min(Most, Height + extra / Rows);
        var gap = Gap + (extra - Rows * (row - Height)) / (Rows - 1);
        (Grid.CellSize, Grid.Spacing) = (Grid.CellSize with { Y = row }, Grid.Spacing with { Y = gap });
    }
}
