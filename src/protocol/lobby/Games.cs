namespace Pelanware.Protocol.Lobby;

/// <summary>Asks for the game list.</summary>
[Message(PK.S_00_REQ_GAMELIST01)]
public sealed partial class S_00_REQ_GAMELIST01
{
    public int nIDX;
}

/// <summary>The games of the main screen, in display order.</summary>
[Message(PK.R_00_REF_MAINGAMELIST01)]
public sealed partial class R_00_REF_MAINGAMELIST01
{
    public List<st00_GAMELISTDATA01> lGAMELIST = [];
}

/// <summary>A game's button and its badges.</summary>
[SubRecord]
public sealed partial class st00_GAMELISTDATA01
{
    public string szGAMECODE = "";
    [Byte] public int nBTNSTATE; // BTN_STATE
    [Byte] public int nISNEW;
    [Byte] public int nISHOT;
    [Byte] public int nISCOMINGSOON;
    [Byte] public int nISMAINTENANCE;
}

/// <summary>How crowded each game is.</summary>
[Message(PK.R_00_REF_GAMECCUDATA01)]
public sealed partial class R_00_REF_GAMECCUDATA01
{
    public List<st00_GAMECCU01> lGAMECCULIST = [];
}

/// <summary>The crowd of one game.</summary>
[SubRecord]
public sealed partial class st00_GAMECCU01
{
    public string szGAMECODE = "";
    [Byte] public int nPERCENT;
    public int nCURUSER;
}

/// <summary>Enters a game's lobby.</summary>
[Message(PK.S_00_REQ_ENTERGAME01)]
public sealed partial class S_00_REQ_ENTERGAME01
{
    public int nIDX;
    public string szGAMECODE = "";
}

/// <summary>Leaves a game's lobby.</summary>
[Message(PK.S_00_REQ_EXITLOBBY01)]
public sealed partial class S_00_REQ_EXITLOBBY01
{
    public int nIDX;
}

/// <summary>The game lobby that the player is in.</summary>
[Message(PK.R_00_REF_LOBBYINFO01)]
public sealed partial class R_00_REF_LOBBYINFO01
{
    public string szGAMECODE = "";
    public string szCHANNELNAME = "";
    [Byte] public int nCHANNELLEVEL;
    [Byte] public int nBTN_SHOP;
    [Byte] public int nBTN_FREECHARGE;
    [Byte] public int nSHOW_TUTORIALMSG; // BTN_STATE of the tutorial button
    public string szTUTORIALMSG = ""; // the tutorial's address
}

/// <summary>The channels of a game lobby.</summary>
[Message(PK.R_00_REF_CHANNELLEVEL01)]
public sealed partial class R_00_REF_CHANNELLEVEL01
{
    public List<st00_CHANNELLEVEL01> lCHLVLIST = [];
}

/// <summary>A channel: one stake level of a game lobby.</summary>
[SubRecord]
public sealed partial class st00_CHANNELLEVEL01
{
    [Byte] public int nCHANNELLEVEL;
    public string szCHANNELNAME = "";
    [Byte] public int nCURRENTSET; // 1: the player's current channel
}

/// <summary>Moves to another channel.</summary>
[Message(PK.S_00_REQ_CHANGECHANNEL01)]
public sealed partial class S_00_REQ_CHANGECHANNEL01
{
    public int nIDX;
    [Byte] public int nCHANNELLEVEL;
}

/// <summary>How crowded each channel is.</summary>
[Message(PK.R_00_REF_CHLVCCUINFO01)]
public sealed partial class R_00_REF_CHLVCCUINFO01
{
    public List<st00_CHLVCCU01> lCHLVCCULIST = [];
}

/// <summary>The crowd of one channel.</summary>
[SubRecord]
public sealed partial class st00_CHLVCCU01
{
    [Byte] public int nCHLV;
    [Byte] public int nPERCENT;
    public int nMAXUSER;
    public int nCURUSER;
}

/// <summary>Asks how crowded each stake is under the chosen filters.</summary>
[Message(PK.S_00_REQ_ANTECCUINFO01)]
public sealed partial class S_00_REQ_ANTECCUINFO01
{
    public int nIDX;
    [Byte] public int nPLAYERCOUNT;
    public int nOPTIONIDX;
}

/// <summary>How crowded each stake is, in the order of the stake buttons.</summary>
[Message(PK.R_00_REF_ANTECCUDATA01)]
public sealed partial class R_00_REF_ANTECCUDATA01
{
    public List<st00_ANTECCU01> lANTECCULIST = [];
}

/// <summary>The crowd at one stake.</summary>
[SubRecord]
public sealed partial class st00_ANTECCU01
{
    public int nANTEMONEY_H;
    public int nANTEMONEY_L;
    [Byte] public int nPERCENT;
}

/// <summary>Asks to refresh the death-match button.</summary>
[Message(PK.S_00_REQ_REF_DEATHMATCH01)]
public sealed partial class S_00_REQ_REF_DEATHMATCH01
{
    public int nIDX;
    [Byte] public int nBTNSTATE;
}

/// <summary>Sets the death-match button.</summary>
[Message(PK.R_00_REF_DEATHMATCHBTN01)]
public sealed partial class R_00_REF_DEATHMATCHBTN01
{
    [Byte] public int nBTNSTATE;
    public int nSTART_SEC;
    public int nEND_SEC;
}
