namespace Pelanware.Protocol.Lobby;

/// <summary>Changes the language of the server's texts.</summary>
[Message(PK.S_00_REQ_CHANGELANG)]
public sealed partial class S_00_REQ_CHANGELANG
{
    public int nIDX;
    [Byte] public int nLANGCODE; // __LANGCODE
}

/// <summary>Confirms the language.</summary>
[Message(PK.R_00_REF_CHANGELANG)]
public sealed partial class R_00_REF_CHANGELANG
{
    [Byte] public int nLANGCODE; // __LANGCODE
}

/// <summary>Asks to open the options.</summary>
[Message(PK.S_00_REQ_OPTIONINFO01)]
public sealed partial class S_00_REQ_OPTIONINFO01
{
    public int nIDX;
}

/// <summary>Opens the options.</summary>
[Message(PK.R_00_SHOW_OPTION01)]
public sealed partial class R_00_SHOW_OPTION01
{
    [Byte] public int nNEWNOTICE;
    [Byte] public int nNEWOTHERGAMES;
    [Byte] public int nNEWVERSION;
    [Byte] public int nRECEIVEMESSAGE;
    [Byte] public int nRECEIVEINVITE;
    [Byte] public int nRECEIVEPUSH;
    public string szMARKETURL = ""; // the app's store page
}

/// <summary>What the player agrees to receive.</summary>
[Message(PK.S_00_REQ_OPTIONCHANGE01)]
public sealed partial class S_00_REQ_OPTIONCHANGE01
{
    public int nIDX;
    [Byte] public int nRECEIVEMESSAGE;
    [Byte] public int nRECEIVEINVITE;
    [Byte] public int nRECEIVEPUSH;
    public string szPUSHDEVICEID = "";
}

/// <summary>Refreshes the options.</summary>
[Message(PK.R_00_REF_OPTION01)]
public sealed partial class R_00_REF_OPTION01
{
    [Byte] public int nNEWNOTICE;
    [Byte] public int nNEWOTHERGAMES;
    [Byte] public int nNEWVERSION;
    [Byte] public int nRECEIVEMESSAGE;
    [Byte] public int nRECEIVEINVITE;
    [Byte] public int nRECEIVEPUSH;
    public string szMARKETURL = "";
}

/// <summary>Sets the event button and its count of new items.</summary>
[Message(PK.R_00_REF_OPTIONNEWCOUNT01)]
public sealed partial class R_00_REF_OPTIONNEWCOUNT01
{
    [Byte] public int nNEWCNT;
    [Byte] public int nBTNSTATE; // BTN_STATE
}
