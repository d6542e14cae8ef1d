/*
 * Sends cards in packets holding their own copy of the list, so later reordering can't change
 * them.
 */
using Pelanware.Protocol.Susun;
namespace Pelanware.Games.Susun;

/// <summary>The requests of a Susun table.</summary>
public static class SusunSender
{
    public static void Req_SetJokbo(List<stCARD> cards) => new S_05_SETJOKBO { nOVER = 0, lCARDS = [.. cards] }.send();

    /// <summary>
    /// SusunStep calls this at time-up, only if the board holds CardCount cards.
    /// </summary>
    public static void Req_CardInfo(int step, List<stCARD> cards) => new S_05_CARDINFO { nSTEP = step, lCARD = [.. cards] }.send();
}
