/*
 * Rejects messages whose features have no screen here, by throwing the exception that Unsupported
 * builds. The handlers neither open popups nor read their messages, with the exception of
 * _rec_ChangeLanguage, which stores settings first.
 */
namespace Pelanware.Net;

// Messages of features that this client lacks. A server that sends one is misconfigured, so each is logged as an error.
public sealed partial class cSocketProcess
{
    [Receives]
    void _rec_LucyState(R_00_REF_LUCYSTATE01 message) => throw Unsupported();

    [Receives]
    void _rec_LucySpeak(R_00_SHOW_LUCYSPEAKING01 message) => throw Unsupported();

    [Receives]
    void _rec_GiftBoxUpdate(R_00_REF_GIFTBOX01 message) => throw Unsupported();

    [Receives]
    void _rec_ShowOtherGames(R_00_SHOW_OTHERGAMES01 message) => throw Unsupported();

    [Receives]
    void _rec_OtherGameLink(R_00_DATA_OTHERGAMES01 message) => throw Unsupported();

    [Receives]
    void _rec_RefreshOption(R_00_REF_OPTION01 message) => throw Unsupported();

    [Receives]
    void _rec_ShowCouponPopup(R_00_SHOW_COUPONFORM01 message) => throw Unsupported();

    [Receives]
    void _rec_SuccessRecCoupon(R_00_SUCC_COUPONREWARD01 message) => throw Unsupported();

    [Receives]
    void _rec_ShareApp(R_00_DATA_SHAREAPPINFO01 message) => throw Unsupported();

    [Receives]
    void _rec_ShowReviewPopup(R_00_SHOW_APPREVIEW01 message) => throw Unsupported();

    [Receives]
    void _rec_FailedFreeChallenger(R_00_FAIL_FREECHARGE01 message) => throw Unsupported();

    /// <summary>
    /// Both settings take the same language code and are written before the throw, so they remain
    /// stored although the message ends in an error.
    /// </summary>
    [Receives]
    void _rec_ChangeLanguage(R_00_REF_CHANGELANG message)
    {
        Config.setInt(CONFIGIDX.LANGUAGE, message.nLANGCODE);
        Config.setInt(CONFIGIDX.SOUND_AREA, message.nLANGCODE);
        throw Unsupported();
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so that each handler's body can be a throw
    /// expression. The text is Korean for "not implemented".
    /// </summary>
    static NotSupportedException Unsupported() => new("미구현");
}
