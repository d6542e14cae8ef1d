namespace Pelanware.Lobby.Main.Older;

/// <summary>The button to the service's other games, which only a phone shows.</summary>
public sealed class OtherGameActivateChecker : Component
{
    public void OnOtherButtonClick() => MainReq.OtherGames();

    protected override void OnStart() => Owner.SetActive(cGlobalInfos.IsPlatformMobile());
}
