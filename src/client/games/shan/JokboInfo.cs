using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>The class of a hand; from 0 up it also numbers the special hands' animations.</summary>
public enum E_JOKBO { NORMAL = -1, JOK8, JOK9, TRIPLE }

public enum E_CARD_SIZE { SMALL, BIG }

/// <summary>A hand's value as the server gave it.</summary>
/// <param name="multi">0 and 1 mean no multiplier.</param>
/// <param name="jokboNum">The points, 0 to 9.</param>
public readonly record struct JokboInfo(E_JOKBO jok, E_JOKBO1 jokbo1, E_JOKBO2 jokbo2, int multi, int jokboNum)
{
    public static JokboInfo Of(int jokbo1, int jokbo2, int multi, int jokboNum) =>
        new(ClassOf((E_JOKBO1)jokbo1), (E_JOKBO1)jokbo1, (E_JOKBO2)jokbo2, multi, jokboNum);

    static E_JOKBO ClassOf(E_JOKBO1 kind) => kind switch
    {
        E_JOKBO1._TRIPLE => E_JOKBO.TRIPLE,
        E_JOKBO1._SHIT8 => E_JOKBO.JOK8,
        E_JOKBO1._KOE9 => E_JOKBO.JOK9,
        _ => E_JOKBO.NORMAL,
    };
}
