/*
 * Starts another game's app, or leads to its page in the store. A request first remembers the game
 * code and store address, then asks the activity to start the package. The activity later answers
 * through callAppOpenResult with no word of which app it meant, so the two remembered values
 * decide where the player is sent.
 */
namespace Pelanware.Account.Bridge;

// The service's other games, which are apps of their own.
public sealed partial class JavaCallTest
{
    static readonly string[] _otherApps = ["01", "02", "13", "15", "04", "06", "32"];

    public string openAppCode { get; private set; } = "";
    public string marketAppURL { get; private set; } = "";

    public void OpenOtherApp(string szGameCode)
    {
        (openAppCode, marketAppURL) = (szGameCode, "");
        // An unlisted code such as "03" starts nothing. The address was emptied above, so that one
        // from an earlier request cannot be used for this game.
        if (PackageOf(szGameCode) is { } package)
            activity?.Call("startApplication", package);
    }

    public void OpenOtherAppFromGameCode(
        string gameCode, string linkShareApp1, string iTuneURL, string identifier, string marketURL) =>
        OpenOtherAppFromGameCode(gameCode, identifier, marketURL);

    public void OpenOtherAppFromGameCode(string strGameCode, string strExecCode, string strMarketURL)
    {
        (openAppCode, marketAppURL) = (strGameCode, strMarketURL);
        // Without a package name there is nothing to start, so the answer "not installed" is given
        // at once.
        if (strExecCode == "")
            callAppOpenResult("N");
        else
            activity?.Call("startApplication", strExecCode);
    }

    /// <summary>"N" says that the app is not installed, so its page in the store is opened.</summary>
    public void callAppOpenResult(string msg)
    {
        if (msg != "N")
            return;
        // A given address comes before the package search. A web address opens even without an
        // activity, while the store needs one.
        if (marketAppURL.StartsWith("market://", StringComparison.Ordinal))
            activity?.OpenStore(marketAppURL);
        else if (marketAppURL != "")
            UrlOpener.Open(marketAppURL);
        else if (PackageOf(openAppCode) is { } package)
            activity?.OpenStore($"market://search?q=pname:{package}");
    }

    static string? PackageOf(string gameCode) => _otherApps.Contains(gameCode) ? $"com.pelanware.game{gameCode}" : null;
}
