namespace Pelanware.Protocol.Shan;

/// <summary>The kind of a Shan hand.</summary>
public enum E_JOKBO1
{
    _J1_NONE = 0,
    _NUMBER = 1,
    _TRIPLE = 2,
    _SHIT8 = 3,
    _KOE9 = 4,
}

/// <summary>The bonus of a Shan hand.</summary>
public enum E_JOKBO2
{
    _J2_NONE = 0,
    _HNISA = 1,
    _THOUNSA = 2,
}
