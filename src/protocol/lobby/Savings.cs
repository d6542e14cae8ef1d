namespace Pelanware.Protocol.Lobby;

/// <summary>Asks how full the savings box is.</summary>
[Message(PK.S_00_REQ_REFMYFEEINFO01)]
public sealed partial class S_00_REQ_REFMYFEEINFO01
{
    public int nIDX;
}

/// <summary>How full the savings box is.</summary>
[Message(PK.R_00_REF_MYFEEINFO01)]
public sealed partial class R_00_REF_MYFEEINFO01
{
    public int nCURMONEY_H;
    public int nCURMONEY_L;
    public int nMAXMONEY_H;
    public int nMAXMONEY_L;
    [Byte] public int nBTN_RECEIVE;
}

/// <summary>Asks for the offer to buy the savings box.</summary>
[Message(PK.S_00_REQ_MYFEEBUYINFO01)]
public sealed partial class S_00_REQ_MYFEEBUYINFO01
{
    public int nIDX;
}

/// <summary>The offer to buy the savings box.</summary>
[Message(PK.R_00_SHOW_MYFEEBUY01)]
public sealed partial class R_00_SHOW_MYFEEBUY01
{
    public string szNICK = "";
    public int nMYMONEY_H;
    public int nMYMONEY_L;
    public int nMAXMONEY_H;
    public int nMAXMONEY_L;
    public int nMYCASH_H;
    public int nMYCASH_L;
    public string szGOODSCODE = ""; // the store's product id
    public int nPAYCASH_H; // US cents
    public int nPAYCASH_L;
    public int nRECGOLD_H;
    public int nRECGOLD_L;
    public int nRECGOLDBONUS_H;
    public int nRECGOLDBONUS_L;
    [Byte] public int nBONUSMULT;
    [Byte] public int nBTN_BUY; // BTN_STATE
}
