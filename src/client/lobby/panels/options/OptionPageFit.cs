namespace Pelanware.Lobby.Panels.Options;

/// <summary>
/// Makes the options as tall as the page that shows, so that a short page, such as the account's for a guest, does not sit
/// in a plate built for a longer one.
/// </summary>
public sealed class OptionPageFit : Component
{
    /// <summary>The pages; the one that is active counts.</summary>
    public required IReadOnlyList<SceneObject> Pages { get; init; }

    /// <summary>View units of the plate around a page: its frame, title and tabs.</summary>
    public required float Around { get; init; }

    /// <summary>Called once a page shows, or once what a page holds has changed.</summary>
    public void Fit()
    {
        foreach (var page in Pages)
        {
            if (page.ActiveSelf)
                Owner.SizeDelta = Owner.SizeDelta with { Y = Around + page.Require<Layout>().PreferredHeight };
        }
    }

    // After the popup has shown or hidden what the remembered login allows.
    protected override void OnEnabled() => Fit();
}
