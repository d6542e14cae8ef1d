namespace Pelanware.Room.Popups;

/// <summary>Buttons that serve as tabs: the one whose page shows is lit, and takes no tap.</summary>
public static class PageButtons
{
    public static void SetCurrent(this Button tab, bool isCurrent) =>
        (tab.IsSelected, tab.Interactable) = (isCurrent, !isCurrent);

    public static void ShowPage(this Button tab, SceneObject page, bool shown)
    {
        tab.SetCurrent(shown);
        page.SetActive(shown);
    }
}
