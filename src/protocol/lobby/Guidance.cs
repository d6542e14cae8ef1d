namespace Pelanware.Protocol.Lobby;

/// <summary>Asks for the tutorial prompt.</summary>
[Message(PK.S_00_REQ_TUTORIALPOP01)]
public sealed partial class S_00_REQ_TUTORIALPOP01
{
    public int nIDX;
}

/// <summary>The tutorial prompt.</summary>
[Message(PK.R_00_SHOW_TUTORIALPOP01)]
public sealed partial class R_00_SHOW_TUTORIALPOP01
{
    public string szTITLE = "";
    public string szMESSAGE = "";
}

/// <summary>The tutorial began.</summary>
[Message(PK.S_00_REQ_TUTORIALSTART01)]
public sealed partial class S_00_REQ_TUTORIALSTART01
{
    public int nIDX;
}

/// <summary>The tutorial ended.</summary>
[Message(PK.S_00_REQ_TUTORIALREWARD01)]
public sealed partial class S_00_REQ_TUTORIALREWARD01
{
    public int nIDX;
    [Byte] public int nISFINISHED;
}

/// <summary>Asks for something for the guide character to say.</summary>
[Message(PK.S_00_REQ_NPCMSG01)]
public sealed partial class S_00_REQ_NPCMSG01
{
    public int nIDX;
}

/// <summary>What the guide character says.</summary>
[Message(PK.R_00_NPCMSG01)]
public sealed partial class R_00_NPCMSG01
{
    public string szNOTICE = "";
}

/// <summary>Switches the guide character's speech.</summary>
[Message(PK.S_00_REQ_LUCYSTATECHANGE01)]
public sealed partial class S_00_REQ_LUCYSTATECHANGE01
{
    public int nIDX;
}

/// <summary>Whether the guide character speaks.</summary>
[Message(PK.R_00_REF_LUCYSTATE01)]
public sealed partial class R_00_REF_LUCYSTATE01
{
    [Byte] public int nSPEAKOFF;
}

/// <summary>A spoken line of the guide character.</summary>
[Message(PK.R_00_SHOW_LUCYSPEAKING01)]
public sealed partial class R_00_SHOW_LUCYSPEAKING01
{
    [Byte] public int nSPEAKTYPE;
    public string szTEXT = "";
    [Byte] public int nSOUNDIDX;
}
