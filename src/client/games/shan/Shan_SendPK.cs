/*
 * Turns the player's choices at a Shan table into requests to the server. Each method fills one
 * request and passes it to Send, which logs and sends it without waiting for an answer.
 */
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>The requests of a Shan table.</summary>
public static class Shan_SendPK
{
    public static void ReqBetting(int btnIdx) => Send(new S_01_BETTING { nBTNIDX = btnIdx });

    public static void ReqCardAdd(int add) => Send(new S_01_REQ_CARDADD { nADD = add });

    public static void ReqDealerActionChoice(int btnIdx) => Send(new S_01_DEALER_ACTIONCHOICE { nBTNIDX = btnIdx });

    public static void ReqDealer3CardOpen() => Send(new S_01_DEALER_3CARDOPEN());

    public static void ReqDealerCancel() => Send(new S_01_REQ_DEALERCANCEL());

    /// <summary>The choice is also kept for the next table.</summary>
    public static void ReqDealerDoubleChanceSet(bool bDouble)
    {
        Send(new S_01_REQ_DEALERDOUBLECHANCESET { nDOUBLECHANCE = bDouble ? 1 : 0 });
        // Saved right after sending, whatever the server replies, as 1 or 0 like the request.
        Config.setInt(CONFIGIDX.SHAN_DEALERDOUBLE, bDouble ? 1 : 0);
    }

    static void Send(ClientRequest request)
    {
        // Logs the type's name only, for example [S_01_BETTING], not the values sent.
        QNDebug.Log($"[{request.GetType().Name}]");
        request.send();
    }
}
