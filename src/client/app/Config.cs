/*
 * Keeps each setting in a signed store under its slot's name, so renaming an enum member loses the
 * saved value. A slot's place in the enum decides its kind: integers lie below INTTYPE_MAX, texts
 * between it and C_MAX. Reading a slot as the wrong kind gives 0 or an empty string, and writing
 * it does nothing. The store needs ClientApp.Options, which throws until the client is configured.
 */
using static Pelanware.App.CONFIGIDX;

namespace Pelanware.App;

/// <summary>The player's stored settings. One that was never written, or was changed by hand, reads as its default.</summary>
public static class Config
{
    static CheckedSettings? _store;

    public static bool chkInit => _store is not null;

    static CheckedSettings Store
    {
        get
        {
            if (!chkInit)
                Init();
            return _store!;
        }
    }

    public static void Init() => _store = new CheckedSettings(ClientApp.Options.Variant.CheckKeys);

    public static int getInt(CONFIGIDX slot) => HoldsInteger(slot) ? Store.GetInt(slot.ToString()) ?? DefaultInteger(slot) : 0;

    public static void setInt(CONFIGIDX slot, int value)
    {
        if (HoldsInteger(slot))
            Store.SetInt(slot.ToString(), value);
    }

    public static string getString(CONFIGIDX slot)
    {
        if (!HoldsText(slot))
            return "";
        var stored = Store.GetString(slot.ToString()) ?? DefaultText(slot);
        return slot == LOGIN_PASS ? ReadPassword(stored) : stored;
    }

    public static void setString(CONFIGIDX slot, string value)
    {
        // An empty password is stored bare, so that ReadPassword can return it without decrypting.
        if (HoldsText(slot))
            Store.SetString(slot.ToString(), slot == LOGIN_PASS && value != "" ? PasswordVault.Protect(value) : value);
    }

    /// <summary>Scrambles or unscrambles a password as older versions stored it.</summary>
    public static string codedingAppString(string text) =>
        string.Concat(text.Select(unit => (char)(unit ^ ClientApp.Options.Variant.ScrambleByte)));

    static bool HoldsInteger(CONFIGIDX slot) => slot is >= 0 and < INTTYPE_MAX;

    static bool HoldsText(CONFIGIDX slot) => slot is > INTTYPE_MAX and < C_MAX;

    /// <summary>
    /// The first arm takes every slot from 0 up to BONE_COLOR, so a member inserted before that one
    /// starts out as 1.
    /// </summary>
    static int DefaultInteger(CONFIGIDX slot) => slot switch
    {
        <= BONE_COLOR or OPTION_PUSH or OPTION_ONLYDOWN_AT_WIFE or FIXED_SCREEN => 1,
        DICE_LASTBET_CHECK or SNAIL_LASTBET_CHECK or JOKBO_INFO_OBJ => 1,
        _ => 0,
    };

    static string DefaultText(CONFIGIDX slot) => slot switch
    {
        LAST_TRANSACTIONID => "0",
        >= MACROCHAT_01 and <= MACROCHAT_06 => STM.Get(slot.ToString()),
        _ => "",
    };

    /// <summary>
    /// Reading can write: a text without the vault's mark is unscrambled and saved encrypted, so
    /// the next read decrypts it instead. A failed decryption gives an empty password.
    /// </summary>
    static string ReadPassword(string stored)
    {
        if (stored == "")
            return "";
        if (PasswordVault.IsProtected(stored))
            return PasswordVault.Unprotect(stored) ?? "";
        var password = codedingAppString(stored);
        setString(LOGIN_PASS, password);
        return password;
    }
}
