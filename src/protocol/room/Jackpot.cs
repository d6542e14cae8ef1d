namespace Pelanware.Protocol.Room;

/// <summary>How full the jackpot is, in per cent.</summary>
[Message(COMMON_PK.R_97_JACKPOTPREVIEW)]
public sealed partial class R_97_JACKPOTPREVIEW
{
    public List<stTIME> lANITIME = [];
    public string szMSG = "";
    [Byte] public int nPER;
}

/// <summary>The jackpot mark changes its holder or its amount. Positions are seat serials; above 19, no seat.</summary>
[Message(COMMON_PK.R_97_JACKPOTPOS)]
public sealed partial class R_97_JACKPOTPOS
{
    public List<stTIME> lANITIME = [];
    [Byte] public int nFROM_POS;
    [Byte] public int nTO_POS;
    public stINT64 stMONEY = new();
}

/// <summary>The jackpot opens for the player at a seat serial.</summary>
[Message(COMMON_PK.R_97_JACKPOTOPEN)]
public sealed partial class R_97_JACKPOTOPEN
{
    public stINT64 stMONEY = new();
    public string szMSG = "";
    [Byte] public int nTO_POS;
    public List<stTIME> lANITIME = [];
}

/// <summary>The player at a seat serial wins the jackpot.</summary>
[Message(COMMON_PK.R_97_RESULTJACKPOT)]
public sealed partial class R_97_RESULTJACKPOT
{
    [Byte] public int nSTEP;
    public int nSTEPTIME; // ms
    [Byte] public int nISJACKPOT;
    public List<stTIME> lANITIME = [];
    [Byte] public int nTO_POS;
    public stINT64 stJACKPOTMONEY = new();
    public stINT64 stRESULTTOTAL = new();
    public stUSERMONEY stHAVEMONEY = new();
}
