using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi;

/// <summary>Boogyi's hand rank as a short text for the log, beside the room's texts of cards.</summary>
public static class BoogyiCardUtils
{
    extension(GameCardUtils)
    {
        public static string ToJokboString(st06_JOKBOINFO jokbo) =>
            $"[JokBoIdx : {jokbo.nJOKBO}(x{jokbo.nJOKBO_MULT}), No:{jokbo.nJOKBO_NO} isFail : {jokbo.nSET_FAIL}]";
    }
}
