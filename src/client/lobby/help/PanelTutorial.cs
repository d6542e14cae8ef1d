/*
 * Shows one or more help pictures as pages with a dot each. Both ways of opening end in Init,
 * which adds the pages, starts their downloads and sets a timer for those that are late. Moving
 * runs through the strip: dots and arrows call OnPage, the strip raises PageChanged, and MarkPage
 * then updates the arrows and dots. The flag isLoading ties this together, as it blocks a second
 * Init and lets late pictures in until the popup closes.
 */
using Pelanware.Lobby.GameLobby;

namespace Pelanware.Lobby.Help;

/// <summary>A game's help, as pictures from the web that the player leafs through.</summary>
public sealed class PanelTutorial : Popup<TutorialInfo>
{
    public const string Id = "Tutorial";

    readonly List<ItemTutorial> _pages = [];
    bool _simpleClose;

    public required PagedStrip scrollSnap { get; init; }
    public required Func<SceneObject> prefab { get; init; }
    public required Func<SceneObject> pageTogglePrefab { get; init; }
    public required SceneObject pageParent { get; init; }
    public required Picture? failTexture { get; init; }
    public required Button Previous { get; init; }
    public required Button Next { get; init; }

    /// <summary>Seconds until a page that has not arrived shows as failed. It may still arrive after that.</summary>
    public float waitTime { get; init; } = 5;

    /// <summary>
    /// Stays true after the pictures have arrived; closing or destroying the popup resets it.
    /// </summary>
    public bool isLoading { get; private set; }

    public override void Initialize(TutorialInfo info) => Init(info.url, info.page);

    /// <summary>Also opens with one picture's address alone, and then closes simply.</summary>
    public override void OpenWith(object? arg)
    {
        // A bare string is handled here because the base popup is typed for TutorialInfo.
        if (arg is string url)
            Initialize(url);
        else
            base.OpenWith(arg);
    }

    public void Initialize(string url)
    {
        _simpleClose = true;
        Init(url, 1);
    }

    /// <param name="url">One picture's address, or for several pages a format with {0} for the page, counted from 1.</param>
    public void Init(string url, int page)
    {
        // Pages are appended and never removed, so a second run while open would add a second set.
        if (isLoading)
            return;
        isLoading = true;
        // Hides the dots' parent for a single picture, which leaves nothing to leaf through.
        pageParent.Parent!.SetActive(page > 1);
        // For three pages, {0} becomes 1, 2 and 3. A single address is used as it stands, even if
        // it contains {0}.
        for (var index = 0; index < page; index++)
            AddPage(index, page < 2 ? url : url.Replace("{0}", $"{index + 1}"));
        // Must follow the loop, because it reads the number of pages and the dots just added.
        MarkPage(0);
        // A spinner still active marks a page without a picture; Show switches it off, so finished
        // pages are left alone.
        After(waitTime, () => _pages.FindAll(item => item.loading.ActiveSelf).ForEach(item => item.Show(failTexture)));
    }

    public void OnPage(int page) => scrollSnap.GoTo(page);

    public override void PopupClose() => PopupManager.Instance.Close("", _simpleClose);

    public override void OnClosing(bool closeSimple)
    {
        isLoading = false;
        if (!closeSimple)
            Stage.Find<LobbyMenu>()?.CloseTutorial();
    }

    [TestMethod]
    public void TestLoading() => Init(DBManager.GetTutorialURL("01"), 2);

    protected override void OnCreated()
    {
        scrollSnap.PageChanged += MarkPage;
        Previous.Clicked += () => OnPage(scrollSnap.Page - 1);
        Next.Clicked += () => OnPage(scrollSnap.Page + 1);
    }

    protected override void OnDestroyed() => isLoading = false;

    void AddPage(int index, string url)
    {
        Stage.Instantiate(pageTogglePrefab(), pageParent).Require<Button>().Clicked += () => OnPage(index);
        var item = Stage.Instantiate(prefab(), scrollSnap.Content).Require<ItemTutorial>();
        _pages.Add(item);
        if (UrlOpener.AsWebAddress(url) is null)
        {
            item.Show(failTexture);
            return;
        }
        PelanImageCache.Instance.LoadTexture(url, picture =>
        {
            // Drops a picture that arrives after the popup has closed.
            if (isLoading)
                item.Show(picture);
        }, failTexture);
    }

    void MarkPage(int page)
    {
        (Previous.Interactable, Next.Interactable) = (page > 0, page < _pages.Count - 1);
        // Pairs sprites with pages by order, so a dot with a second sprite would shift the marks
        // of those after it.
        foreach (var (index, dot) in pageParent.GetAllInChildren<Sprite>().Index())
            dot.Tint = index == page ? Palette.Gold : Palette.Faint;
    }
}
