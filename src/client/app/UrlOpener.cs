namespace Pelanware.App;

/// <summary>The system's browser. Call it through <see cref="UrlOpener"/>, which checks the address.</summary>
public interface IUrlOpener
{
    /// <returns>False when the system could not open the address.</returns>
    bool Open(Uri address);
}

/// <summary>
/// Hands addresses to the system. Most come from a server, so only web addresses pass. One that the system cannot open is
/// named on the ticker, since the player tapped something and saw nothing happen.
/// </summary>
public static class UrlOpener
{
    const float TickerSeconds = 4;

    /// <summary>Null unless the text is an absolute http or https address.</summary>
    public static Uri? AsWebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public static void Open(string? url)
    {
        if (AsWebAddress(url) is { } address)
            Send(address);
        else
            Fail("Refused to open an address that is neither http nor https.");
    }

    /// <summary>Opens this client's own page in the store.</summary>
    public static void OpenStore(string package) => Send(new Uri($"market://details?id={Uri.EscapeDataString(package)}"));

    static void Send(Uri address)
    {
        if (Outside.Find<IUrlOpener>() is { } opener && opener.Open(address))
            return;
        // The query may hold the session key.
        Fail($"No browser opened {address.GetLeftPart(UriPartial.Path)}.");
    }

    static void Fail(string why)
    {
        Log.Warning(why);
        MessageScroll.PushMessage(STM.Get("T_LINK_NOT_OPENED"), TickerSeconds);
    }
}
