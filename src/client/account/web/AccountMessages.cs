namespace Pelanware.Account.Web;

/// <summary>The texts that the login, the link and the connection share.</summary>
public static class AccountMessages
{
    public static string Title => STM.Get("T_USERINFOTITLE");

    public static string LinkGuide => string.Join(
        "<br>", STM.Get("M_FACEBOOK_LINK_GUIDE_1"), STM.Get("M_FACEBOOK_LINK_GUIDE_2"), STM.Get("M_FACEBOOK_LINK_GUIDE_3"));

    public static string WebFailure(string detail) => $"{STM.Get("M_CAN_NOT_JOIN_SERVER")}<br>(Type_1 : {detail})";

    public static string LoginFailure(string detail) => $"{STM.Get("T_LOGINFAILED")}<br>({detail})";
}
