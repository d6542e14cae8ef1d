/*
 * Turns game events into named Facebook app events with their parameters. The public methods only
 * build the name and the parameters; Send then drops the event unless a Facebook user is logged
 * in. FBE passes purchase results on to the payment event.
 */
namespace Pelanware.Account.Providers;

/// <summary>The Facebook app events, sent only while a Facebook user is logged in.</summary>
public static class FaceBookEventLogger
{
    /// <summary>
    /// The switch binds tighter than the plus, so it tests gameCode alone: "02" gives
    /// GAME_ENTER_BIGTWO, while null or an unlisted code gives GAME_ENTER_ with nothing after it.
    /// </summary>
    public static void LogGameEnter(string? gameCode) => Send("GAME_ENTER_" + gameCode switch
    {
        "01" => "SHANKOEMEE",
        "02" => "BIGTWO",
        "04" => "SHOW",
        "05" => "13POKER",
        "07" => "DOMINO",
        "51" => "DAISAI",
        _ => "",
    }, []);

    public static void LogAchieveLevelEvent(string level) => Send("fb_mobile_level_achieved", new() { ["fb_level"] = level });

    public static void LogAddPaymentInfoEvent(int success) =>
        Send("fb_mobile_add_payment_info", new() { ["fb_success"] = success });

    public static void LogUnlockAchievementEvent(string description) =>
        Send("fb_mobile_achievement_unlocked", new() { ["fb_description"] = description });

    static void Send(string name, Dictionary<string, object> parameters)
    {
        if (FacebookUtil.IsLogin())
            FacebookUtil.Sdk.LogAppEvent(name, parameters);
    }
}

/// <summary>The Facebook app event of a purchase.</summary>
public static class FBE
{
    public static void InappResult(int success) => FaceBookEventLogger.LogAddPaymentInfoEvent(success);
}
