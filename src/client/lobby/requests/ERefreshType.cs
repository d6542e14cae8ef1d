namespace Pelanware.Lobby.Requests;

/// <summary>Why the player's gold is asked for again.</summary>
public enum ERefreshType
{
    NONE = 0,
    Mini = 1,
    AdReward = 2,
    GradeReward = 3,
    SpGoodReward = 4,
}
