namespace Pelanware.Room.Seats;

/// <summary>The least that is known of a player, for a scene object that needs no avatar.</summary>
public sealed class Player : Component
{
    public int idx, serial, gold;
    public string profilePictureURL = "";

    public void Init(int serial, int gold, string profilePictureURL) =>
        (this.serial, this.gold, this.profilePictureURL) = (serial, gold, profilePictureURL);
}
