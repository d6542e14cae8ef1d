namespace Pelanware.Room.Seats;

/// <summary>The two anchors of a place, registered under its number.</summary>
public sealed class GameUserPosition : ResourceItemBase
{
    public required SceneObject userPos { get; init; }

    /// <summary>Where the avatar of an empty chair waits, unseen.</summary>
    public required SceneObject hideUserPos { get; init; }

    /// <summary>The mark of an empty chair.</summary>
    public required AlphaGroup Vacancy { get; init; }

    /// <summary>The anchors of a seat index, which is not the place's number in every game.</summary>
    public static GameUserPosition OfSeat(int roomIdx) =>
        ResourceContainer.Require<GameUserPosition>(GameRoom.Instance.Setup.PlaceOf(roomIdx));
}
