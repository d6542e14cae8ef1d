using System.Text.Json.Serialization;

namespace Pelanware.StandIn.Accounts;

/// <summary>
/// One player as the service remembers them. A feature adds its own state in a partial file of its own; every public
/// property with a setter is kept in the state file.
/// </summary>
public sealed partial class PlayerAccount
{
    public const long StartingGold = 500_000;
    public const int TopLevel = 99;

    /// <summary>The web user id, which never changes. For an account of the service it is the id the player chose.</summary>
    public required string Id { get; init; }

    /// <summary>Empty until the player has chosen one.</summary>
    public string Nick { get; set; } = "";

    /// <summary>0 male, 1 female.</summary>
    public int Sex { get; set; }

    public long Gold { get; set; } = StartingGold;

    public long Cash { get; set; }

    /// <summary>Experience, from which the level follows.</summary>
    public long Points { get; set; }

    /// <summary>The VIP grade as it travels; 0 for none. A player has at least the grade of their level.</summary>
    public int Vip
    {
        get => IsBot ? field : Math.Max(field, Shop.VipGrade.AtLevel(Level).Number);
        set;
    }

    /// <summary>The picture's name on the photo server. A player with a name and no upload has a portrait.</summary>
    public string Photo
    {
        get => PhotoRemoved ? "" : field == "" && HasNick ? Web.Portraits.NameOf(Sex, Nick.Sum(letter => letter) % 100) : field;
        set;
    } = "";

    /// <summary>The player has taken their picture down and shows none, not even a portrait.</summary>
    public bool PhotoRemoved { get; set; }

    public bool IsBot { get; init; }

    public DateTimeOffset Created { get; init; }

    public Credentials Credentials { get; init; } = new();

    [JsonIgnore]
    public bool HasNick => Nick != "";

    [JsonIgnore]
    public int Level
    {
        get => (int)Math.Min(TopLevel, 1 + Math.Sqrt(Points / 100.0));
        set => Points = PointsAt(value);
    }

    /// <summary>The points at which a level begins.</summary>
    public static long PointsAt(int level) => 100L * (level - 1) * (level - 1);

    /// <summary>Takes gold if the player has that much.</summary>
    public bool TrySpend(long gold)
    {
        if (gold < 0 || gold > Gold)
            return false;
        Gold -= gold;
        return true;
    }

    public st00_PHOTO01 PhotoRecord() => new()
    {
        szPHOTO = Photo,
        nBIG_PHOTO = Photo == "" ? 0 : 1,
        nVIPTYPE = Vip,
    };

    public st00_USERLEVEL01 LevelRecord() => new()
    {
        nCURLEVEL = Level,
        nCURLEVELPER = (int)Math.Min(100, 100 * (Points - PointsAt(Level)) / (PointsAt(Level + 1) - PointsAt(Level))),
    };
}
