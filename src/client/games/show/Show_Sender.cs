using Pelanware.Protocol.Show;

namespace Pelanware.Games.Show;

/// <summary>The requests of a Show table.</summary>
public static class Show_Sender
{
    public static void Req_Betting(BUTTONLIST_SHOW btnIdx, long betMoney) =>
        new S_04_BETTING { nBTNIDX = (int)btnIdx, stBETMONEY = betMoney }.send();

    public static void Req_BetBooking(BUTTONLIST_SHOW btnIdx) => new S_04_BET_BOOKING { nBTNIDX = (int)btnIdx }.send();

    public static void Req_CardSwap(bool isSwap) => new S_04_CARDSWAP_ANSWER { nANSWER = isSwap ? 2 : 1 }.send();

    /// <summary>Asks for the choices of automatic play; the table offers no control for it.</summary>
    [TestMethod]
    public static void Req_AutoInfo() => new S_04_REQ_AUTOINFO().send();
}
