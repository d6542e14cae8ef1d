namespace Pelanware.StandIn.Rooms;

/// <summary>One player's stay at a table. A feature adds what it keeps for the stay in a partial file.</summary>
public sealed partial class Seat(GameTable table, int serial, PlayerAccount account)
{
    /// <summary>The serial of a player who is on the way to a chair or from it.</summary>
    public const int NoSerial = 255;

    // A bot sits in many listed rooms at once, so it plays from a purse that it has for this stay alone.
    long _purse;

    public GameTable Table => table;
    public int Serial => serial;
    public PlayerAccount Account => account;
    public string Nick => account.Nick;
    public bool IsBot => account.IsBot;

    /// <summary>Null for a bot, and for a player whose connection is gone.</summary>
    public Peer? Peer { get; internal set; }

    public __LANGCODE Language { get; internal set; }

    public long Gold
    {
        get => IsBot ? _purse : account.Gold;
        set
        {
            if (IsBot)
                _purse = value;
            else
                account.Gold = value;
        }
    }

    /// <summary>Won or lost in play since sitting down.</summary>
    public long Gap { get; internal set; }

    /// <summary>Won or lost since the last round began.</summary>
    public long RoundGain { get; internal set; }

    /// <summary>Takes part in the running round.</summary>
    public bool IsPlaying { get; internal set; }

    public bool IsAuto { get; internal set; }

    /// <summary>Has let several decisions time out, and not yet answered the question about it.</summary>
    public bool IsAway { get; internal set; }

    /// <summary>The table waits for this seat's decision.</summary>
    public bool IsAsked { get; internal set; }

    /// <summary>Leaves as soon as the game allows it.</summary>
    public bool WantsToLeave { get; internal set; }

    /// <summary>Nobody is there to decide, so the table does it without waiting for the time-out.</summary>
    public bool PlaysItself => Peer is null || IsAuto;

    /// <summary>The rounds that this player has played at this table.</summary>
    public int RoundsHere { get; internal set; }

    internal int TimeOutsInARow { get; set; }
    internal int RoundsAway { get; set; }

    public stUSER_BASE User => new() { nSERIAL = serial, szID = Nick };

    public stUSERMONEY Money => new() { stHAVEMONEY = Gold, stGAPMONEY = Gap };

    public stPHOTO_INFO Photo => new()
    {
        szPHOTO = account.Photo,
        nBIG_PHOTO = account.Photo == "" ? 0 : 1,
        nVIPTYPE = account.Vip,
    };

    public stCHAIR Chair => new()
    {
        stUSER = User,
        stPHOTO = Photo,
        nSEX = account.Sex,
        stHAVEMONEY = Money,
        nSTATE = (int)(IsPlaying ? USERSTATE._US_PLAY : USERSTATE._US_SIT),
        nEXIT = WantsToLeave ? 1 : 0,
    };

    public void Send(params IEnumerable<ServerMessage> messages) => Peer?.Send(messages);

    /// <summary>The one of two texts that is in the player's language.</summary>
    public string Text(string english, string myanmar) => Language.Text(english, myanmar);

    public void Ticker(string english, string myanmar) =>
        Send(new R_97_GAMEMESSAGE { nTYPE = 1, szMSG = Text(english, myanmar) });

    /// <summary>Shows a message with an OK button.</summary>
    public void Tell(string english, string myanmar) => Send(new R_97_MESSAGE { szMSG = Text(english, myanmar) });

    /// <summary>Adds gold from outside the game, such as a reward.</summary>
    public void Grant(long gold) => Gold += gold;

    /// <summary>Takes gold out of the game, such as a tip, if the player has that much.</summary>
    public bool TrySpend(long gold)
    {
        if (gold < 0 || gold > Gold)
            return false;
        Gold -= gold;
        return true;
    }

    public override string ToString() => $"{Nick} on chair {serial}";

    internal void CountGain(long gold) => (Gap, RoundGain) = (Gap + gold, RoundGain + gold);
}
