using Pelanware.Protocol.Domino;

namespace Pelanware.StandIn.Rooms.Domino;

/// <summary>A player's bones in a round, and what the round brought them.</summary>
public sealed class DominoHand(Seat seat)
{
    public Seat Seat => seat;
    public List<st07_BONE> Bones { get; } = [];

    /// <summary>The bone picked in the draw for the lead, and its place in the row.</summary>
    public st07_BONE? SunBone { get; set; }

    /// <summary>1 until the player meets the mission; then the factor of the losers' scores should they win.</summary>
    public int MissionMulti { get; set; } = 1;

    public long Result { get; set; }
    public bool HasWon { get; set; }

    public int Pips => Bones.Sum(Rooms.Domino.Bones.Sum);

    /// <summary>What a loser's score counts: the double blank alone still counts one.</summary>
    public int Score => Math.Max(1, Pips);
}
