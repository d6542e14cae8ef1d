namespace Pelanware.Games.M13.Views.Seats;

/// <summary>What a seat's result text shows.</summary>
public enum EM13RESULTTEXTTYPE
{
    Gold = 0,
    Score = 1,
    Disclare = 2,
    Waiting = 3,
}
