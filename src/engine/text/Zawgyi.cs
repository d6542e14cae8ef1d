namespace Pelanware.Engine.Text;

/// <summary>The kinds of character in the Zawgyi encoding, which stores Myanmar text in the order that it is drawn.</summary>
static class Zawgyi
{
    public static bool IsMyanmar(int code) => code is >= 0x1000 and <= 0x109F;

    /// <summary>The vowel e and the forms of the medial ra, which stand before their consonant.</summary>
    public static bool IsPrefix(int code) => code is 0x1031 or 0x103B or (>= 0x107E and <= 0x1084);

    /// <summary>What stands above, below or after its consonant.</summary>
    public static bool IsMark(int code) =>
        code is (>= 0x102B and <= 0x103D and not (0x1031 or 0x103B)) or 0x105A or 0x107D
            or (>= 0x1087 and <= 0x108E) or 0x1094 or 0x1095
        || ClosesSyllable(code);

    /// <summary>The asat, the kinzi and the stacked consonants, which tie their cluster to the one before it.</summary>
    public static bool ClosesSyllable(int code) =>
        code is 0x1039 or (>= 0x1060 and <= 0x1069) or 0x106C or 0x106D or (>= 0x1070 and <= 0x107C) or 0x1085
            or (>= 0x108B and <= 0x108D) or 0x1093 or 0x1096;

    /// <summary>Digits, stops and doubled consonants begin no syllable.</summary>
    public static bool MayOpenSyllable(int code) =>
        IsMyanmar(code) && code is not ((>= 0x1040 and <= 0x104B) or 0x1086 or 0x106E or 0x106F or 0x1091 or 0x1092 or 0x1097);
}
