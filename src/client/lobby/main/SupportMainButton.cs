using Pelanware.Lobby.Help;

namespace Pelanware.Lobby.Main;

/// <summary>Opens the support page whose address came with the server's button list.</summary>
public sealed class SupportMainButton : MonoSingleton<SupportMainButton>
{
    public string supportURL { get; private set; } = "";

    public void SetURL(string url) => supportURL = url;

    public void OnClick() => PopupManager.Instance.Open(PanelSupport.Id, supportURL);
}
