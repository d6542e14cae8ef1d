using Pelanware.StandIn.People;

namespace Pelanware.StandIn.Accounts;

// What others see of a player, and what the player keeps of others. Other accounts are named by their ids.
public sealed partial class PlayerAccount
{
    /// <summary>In Zawgyi, as it travels.</summary>
    public string Status { get; set; } = "";

    public int Likes { get; set; }
    public List<string> Liked { get; set; } = [];
    public List<string> Friends { get; set; } = [];
    public List<string> Blocked { get; set; } = [];

    /// <summary>Newest first, as are the gifts and their history.</summary>
    public List<Letter> Letters { get; set; } = [];

    public List<Gift> Gifts { get; set; } = [];
    public List<SentGift> SentGifts { get; set; } = [];
    public long GuildPoints { get; set; }

    /// <summary>By game code.</summary>
    public Dictionary<string, GameRecord> Records { get; set; } = [];

    /// <summary>Whether the account has been given its starting company.</summary>
    public bool IsIntroduced { get; set; }

    public bool HasLiked(PlayerAccount other) => Liked.Contains(other.Id);

    public bool HasFriend(PlayerAccount other) => Friends.Contains(other.Id);

    public bool HasBlocked(PlayerAccount other) => Blocked.Contains(other.Id);

    /// <summary>A player is liked once by each other player.</summary>
    public bool TryLike(PlayerAccount other)
    {
        if (other == this || HasLiked(other))
            return false;
        Liked.Add(other.Id);
        other.Likes++;
        return true;
    }

    /// <summary>One-sided, and needs no consent. It lifts the player's own block, and fails on the other's.</summary>
    public bool TryBefriend(PlayerAccount other)
    {
        if (other == this || HasFriend(other) || other.HasBlocked(this))
            return false;
        Blocked.Remove(other.Id);
        Friends.Add(other.Id);
        return true;
    }

    /// <summary>A blocked player is no friend any more.</summary>
    public bool TryBlock(PlayerAccount other)
    {
        if (other == this || HasBlocked(other))
            return false;
        Friends.Remove(other.Id);
        Blocked.Add(other.Id);
        return true;
    }
}
