namespace Pelanware.Account.Web;

/// <summary>The texts that the login, the link and the connection share.</summary>
public static class AccountMessages
{
    public static string Title => STM.Get("T_USERINFOTITLE");

    public static string LinkGuide => string.Join(
        "<br>", STM.Get("M_FACEBOOK_LINK_GUIDE_1"), STM.Get("M_FACEBOOK_LINK_GUIDE_2"), STM.Get("M_FACEBOOK_LINK_GUIDE_3"));

    /// <summary>A failed request that never got its answer is told in the player's words; any other detail as it came.</summary>
    public static string WebFailure(string detail) =>
        $"{STM.Get("M_CAN_NOT_JOIN_SERVER")}<br>(Type_1 : {(TransportFailure(detail) is { } key ? STM.Get(key) : detail)})";

    static string? TransportFailure(string detail) => detail switch
    {
        WebRequest.CannotConnect => "T_WEB_CANNOT_CONNECT",
        WebRequest.CannotResolve => "T_WEB_CANNOT_RESOLVE",
        WebRequest.ConnectionLost => "T_WEB_CONNECTION_LOST",
        WebRequest.TimedOut => "T_WEB_TIMED_OUT",
        _ => null,
    };

    public static string LoginFailure(string detail) => $"{STM.Get("T_LOGINFAILED")}<br>({detail})";
}
