namespace Pelanware.Net;

/// <summary>Puts requests on the wire.</summary>
public static class Sending
{
    /// <summary>Sends the request on its family's connection, with that connection's next counter.</summary>
    public static void send(this ClientRequest request)
    {
        if (request.IsLobby)
        {
            var body = request.Encode(ref GameSocket.__IDX);
            GameSocket.WritePacket(request.Number, body, body.Length);
        }
        else
        {
            var body = request.Encode(ref SubGameSocket.__IDX);
            SubGameSocket.WritePacket(request.Number, body, body.Length);
        }
    }

    /// <summary>Sends behind the loading indicator, which the answer or the time limit takes away.</summary>
    public static void SendWaiting(this ClientRequest request)
    {
        ShowIndicator();
        request.send();
    }

    /// <summary>Sends behind the older circle, which only its time-out takes away.</summary>
    public static void SendWithCircle(this ClientRequest request)
    {
        ShowCircle();
        request.send();
    }

    public static void ShowIndicator() => Loading.On(10, null);

    public static void ShowCircle() => PANEL_Loading.GetInstance().EnableShow(PANEL_Loading.LOADING_TYPE.ONLY_CIRCLE, true, "");
}
