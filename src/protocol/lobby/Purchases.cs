namespace Pelanware.Protocol.Lobby;

/// <summary>The app's billing key.</summary>
[Message(PK.R_00_DATA_IABKEY01)]
public sealed partial class R_00_DATA_IABKEY01
{
    public string szLICENCEKEY = "";
}

/// <summary>Logs a store purchase before the web API validates it.</summary>
[Message(PK.S_00_REQ_SAVEINAPPLOG01)]
public sealed partial class S_00_REQ_SAVEINAPPLOG01
{
    public int nIDX;
    [Byte] public int nPLATFORM; // __PLATFORMCODE
    public string szORDERID = ""; // without "GPA."
    public string szPACKAGENAME = "";
    public string szPRODUCTID = "";
    public string szAND_PRODUCTTOKEN = "";
    public string szIOS_RECEIPTKEY1 = "";
    public string szIOS_RECEIPTKEY2 = "";
}

/// <summary>The purchase is logged.</summary>
[Message(PK.R_00_SUCC_SAVEINAPPLOG01)]
public sealed partial class R_00_SUCC_SAVEINAPPLOG01;

/// <summary>Asks which orders may be consumed.</summary>
[Message(PK.S_00_REQ_IABCONSUMEORDER01)]
public sealed partial class S_00_REQ_IABCONSUMEORDER01
{
    public int nIDX;
    [ShortCount] public List<string> lORDERIDLIST = [];
}

/// <summary>The orders that may be consumed.</summary>
[Message(PK.R_00_DATA_IABCONSUMEORDER01)]
public sealed partial class R_00_DATA_IABCONSUMEORDER01
{
    [ShortCount] public List<string> lORDERIDLIST = [];
}
