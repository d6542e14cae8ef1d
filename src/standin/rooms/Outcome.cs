namespace Pelanware.StandIn.Rooms;

/// <summary>How a hand fared against the banker's, by the numbers that it travels with.</summary>
public enum Outcome { None, Won = 2, Lost = 3 }
