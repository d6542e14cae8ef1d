/*
 * Records in the settings which login was used last, as slots of 1 or 0, where anything but 1
 * reads as not set. Each method names the slots to raise and to clear, and Write stores them.
 */
using static Pelanware.App.CONFIGIDX;

namespace Pelanware.Account.Login;

/// <summary>The settings that choose the automatic login of the next start.</summary>
public static class RememberedLogin
{
    public static bool Is(CONFIGIDX slot) => Config.getInt(slot) == 1;

    public static void Facebook() =>
        Write(on: [FACEBOOKLOGIN_BEFORE, FACEBOOKLOGINED], off: [GOOGLELOGIN_BEFORE, GUESTLOGIN_BEFORE]);

    public static void Google() => Only(GOOGLELOGIN_BEFORE, GOOGLELOGINED);

    public static void Guest() =>
        Write(on: [GUESTLOGIN_BEFORE], off: [FACEBOOKLOGIN_BEFORE, GOOGLELOGIN_BEFORE, ACCOUNTLOGIN_BEFORE]);

    public static void Account() => Only(ACCOUNTLOGIN_BEFORE);

    public static void ForgetFacebook() => Write(on: [], off: [FACEBOOKLOGIN_BEFORE, FACEBOOKLOGINED]);

    public static void Forget() => Only();

    static void Only(params CONFIGIDX[] on) =>
        Write(on, off: [FACEBOOKLOGIN_BEFORE, FACEBOOKLOGINED, GOOGLELOGIN_BEFORE, GUESTLOGIN_BEFORE, ACCOUNTLOGIN_BEFORE]);

    /// <summary>
    /// A slot in both lists is written once, as 1, so Only can pass its whole list as off. Slots in
    /// neither list keep their value.
    /// </summary>
    static void Write(CONFIGIDX[] on, CONFIGIDX[] off)
    {
        foreach (var slot in off.Union(on))
            Config.setInt(slot, on.Contains(slot) ? 1 : 0);
    }
}
