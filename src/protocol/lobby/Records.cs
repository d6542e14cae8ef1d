namespace Pelanware.Protocol.Lobby;

/// <summary>An amount or a 64-bit index in the lobby protocol. Converts to and from <c>long</c>; compare by Value.</summary>
[SubRecord]
public sealed partial class st00_INT64
{
    public int nHI;
    public int nLO;

    public long Value => WireAmount.Join(nHI, nLO);

    public static implicit operator long(st00_INT64 amount) => amount.Value;

    public static implicit operator st00_INT64(long value)
    {
        var (high, low) = WireAmount.Split(value);
        return new st00_INT64 { nHI = high, nLO = low };
    }
}

/// <summary>A button of a lobby screen as the server sets it.</summary>
[SubRecord]
public sealed partial class st00_BUTTON
{
    [Byte] public int nSTATE; // BTN_STATE; a disabled tab is the tab being shown
    [Byte] public int nTYPE; // which button; each message has its own codes
    [Byte] public int nEVENT; // 1: carries the "new" tag
    public string szTEXT = ""; // a count, a level or an address, depending on the button
}

/// <summary>A mini-game's chip button with its amount.</summary>
[SubRecord]
public sealed partial class st00_BUTTONSET
{
    [Byte] public int nINDEX;
    [Byte] public int nSTATE; // BTN_STATE
    public string szMSG = "";
    public st00_INT64 stMONEY = new();
}

/// <summary>A player's photo and VIP grade.</summary>
[SubRecord]
public sealed partial class st00_PHOTO01
{
    public string szPHOTO = "";
    [Byte] public int nBIG_PHOTO; // not 0: a large photo exists
    [Byte] public int nVIPTYPE;
}

/// <summary>A player's level.</summary>
[SubRecord]
public sealed partial class st00_USERLEVEL01
{
    [Byte] public int nCURLEVEL;
    [Byte] public int nCURLEVELPER; // progress to the next level, in per cent
}

/// <summary>A number with its caption.</summary>
[SubRecord]
public sealed partial class st00_TEXT_VAL
{
    public int nVAL;
    public string szTEXT = "";
}

/// <summary>A preset amount of the safe box or the send-gold form.</summary>
[SubRecord]
public sealed partial class st00_ADJMONEYITEM01
{
    public int nGAMEMONEY_H;
    public int nGAMEMONEY_L;
}
