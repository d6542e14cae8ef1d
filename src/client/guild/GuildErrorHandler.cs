namespace Pelanware.Guild;

/// <summary>A guild request refused: the server's word, and on OK the screens of the refused step close (the extension's goods among them).</summary>
[LobbyHandler]
public sealed class ERR : PacketHandler<R_00_GD_ERR>
{
    protected override void Handle(R_00_GD_ERR message) => PanelMessagePopup.Show(
        STM.Get("T_USERINFOTITLE"), MyanmarText.ToZawgyi(message.szMSG), onOk: () =>
        {
            if (message.nCLOSEPOPUP == 1)
                Screen.GuildMain.Instance?.Close();
            foreach (var id in (string[])[CreateBuy.GuildCreateBuy.Id, CreateBuy.GuildCreateBuy.ExtensionId, First.GuildFirstPopup.Id, Find.GuildFindPopup.Id, Apply.GuildApply.Id])
            {
                if (PopupManager.Instance.IsOpen(id))
                    PopupManager.Instance.Close(id);
            }
        });
}
