namespace Pelanware.Protocol.Lobby;

/// <summary>Asks for the player's attendance.</summary>
[Message(PK.S_00_REQ_ATTENDINFO01)]
public sealed partial class S_00_REQ_ATTENDINFO01
{
    public int nIDX;
}

/// <summary>The player's attendance.</summary>
[Message(PK.R_00_SHOW_ATTENDINFO01)]
public sealed partial class R_00_SHOW_ATTENDINFO01
{
    [Byte] public int nINFOTYPE;
    public List<st00_PLAYGAGE01> lGAGELIST = [];
    [Byte] public int nATTENDDAYS;
    public string szGUIDEMSG = "";
}

/// <summary>A step of the attendance gauge.</summary>
[SubRecord]
public sealed partial class st00_PLAYGAGE01
{
    [Byte] public int nSTEPNUM;
    [Byte] public int nPERCENTAGE;
    public int nREWARDMONEY_L; // has no high half
    [Byte] public int nBTN_RECEIVE;
}

/// <summary>Claims the reward of an attendance step.</summary>
[Message(PK.S_00_REQ_ATTENDREWARD01)]
public sealed partial class S_00_REQ_ATTENDREWARD01
{
    public int nIDX;
    [Byte] public int nSTEP;
}

/// <summary>An attendance reward was paid.</summary>
[Message(PK.R_00_SHOW_ATTENDREWARD01)]
public sealed partial class R_00_SHOW_ATTENDREWARD01
{
    public List<st00_PLAYGAGE01> lGAGELIST = [];
    public int nCURREWARDMONEY_L; // has no high half
    [Byte] public int nATTENDDAYS;
    public string szGUIDEMSG = "";
    public int nBEFOREMONEY_H;
    public int nBEFOREMONEY_L;
    public int nAFTERMONEY_H;
    public int nAFTERMONEY_L;
}
