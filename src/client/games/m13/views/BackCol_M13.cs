namespace Pelanware.Games.M13.Views;

/// <summary>The table behind the open discard histories: a tap on it closes every one. It takes taps only while one is open.</summary>
public sealed class BackCol_M13 : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => M13History.CloseAll();

    public static void Refresh()
    {
        if (ResourceContainer.Get<BackCol_M13>("BackCol") is { } back)
            back.Owner.SetActive(M13History.All.Any(history => history.IsOpen));
    }
}
