/*
 * Each method fills one request from its arguments and sends it at once, handing no answer back to
 * the caller.
 */
using Pelanware.Protocol.Boogyi;

namespace Pelanware.Games.Boogyi;

/// <summary>The requests of a Boogyi table.</summary>
public static class BooGPacketSender
{
    /// <summary>
    /// Counts from 0: idx 0 is the X1 button itself and idx 1 the next enum value, so the buttons'
    /// values must stay consecutive.
    /// </summary>
    public static void Multi(int idx) => new S_06_DEAL_MULTI { nBTNIDX = (int)EBoogyiButton._BTN_DEALER_X1 + idx }.send();

    public static void Betting(int idx) => new S_06_BETTING { nBTNIDX = (int)EBoogyiButton._BTN_BETTING1 + idx }.send();

    public static void ModCard(int fromNo, int fromType, int toNo, int toType) =>
        new S_06_MODCARD { stFROM = new() { nNO = fromNo, nTYPE = fromType }, stTO = new() { nNO = toNo, nTYPE = toType } }
            .send();

    public static void ModEnd(List<stCARD> cards) => new S_06_MODEND { lCARD = cards }.send();

    public static void ModComplete(List<stCARD> cards) => new S_06_MODCOMPLETE { lCARD = cards }.send();

    public static void ModCancel() => new S_06_MODEND_CANCEL().send();
}
