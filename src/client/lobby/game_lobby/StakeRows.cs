namespace Pelanware.Lobby.GameLobby;

/// <summary>
/// Shares out the height that a screen taller than the design's adds to the pad: the gaps between the rows of stakes widen a
/// little, and what is left stands evenly above and below the rows, so that the stakes still read as one block while each keeps
/// the shape of its plate. Past those rows the pad scrolls.
/// </summary>
public sealed class StakeRows : Component
{
    public required GridLayout Grid { get; init; }

    /// <summary>How many rows are to fill the pad.</summary>
    public required int Rows { get; init; }

    /// <summary>View units: the gap between rows at the design's size.</summary>
    public required float Gap { get; init; }

    /// <summary>View units: the widest that a gap between rows grows to.</summary>
    public float MostGap { get; init; } = 24;

    Insets _padding;

    protected override void OnStart() => _padding = Grid.Padding;

    protected override void OnLateUpdate()
    {
        var extra = Math.Max(0, Screen.Size.Y - Screen.DesignSize.Y);
        var gap = Math.Min(MostGap, Gap + extra / (Rows - 1));
        var rest = (extra - (gap - Gap) * (Rows - 1)) / 2;
        Grid.Spacing = Grid.Spacing with { Y = gap };
        Grid.Padding = _padding with { Top = _padding.Top + rest, Bottom = _padding.Bottom + rest };
    }
}
