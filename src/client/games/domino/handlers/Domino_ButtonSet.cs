namespace Pelanware.Games.Domino;

/// <summary>The room's buttons; of them the table keeps only the tutorial's address, and only a web one.</summary>
[GameHandler]
public sealed class Domino_ButtonSet : PacketHandler<R_97_BUTTONSET>
{
    const int TutorialButton = 4;

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    protected override void Handle(R_97_BUTTONSET message)
    {
        foreach (var button in message.lBTNS.Where(button => button.nINDEX == TutorialButton && IsWebAddress(button.szMSG)))
            DBManager.SetTutorialURL(cGlobalInfos._g_strGameCode, button.szMSG);
    }
}
