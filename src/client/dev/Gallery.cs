/*
 * Keeps the current page under Holder; start-up, turning and switching language all go through
 * Show, which destroys the old page before building the next.
 */
namespace Pelanware.Dev;

/// <summary>Shows the developer pages one at a time.</summary>
public sealed class Gallery : Component
{
    int _current;

    public static IReadOnlyList<(DeveloperPageAttribute Mark, Func<SceneObject> Build)> Pages { get; } =
        [.. Builders.Marked<DeveloperPageAttribute>()];

    public required SceneObject Holder { get; init; }
    public required Label Title { get; init; }

    /// <summary>Past either end it wraps round.</summary>
    public void Show(int page)
    {
        // Adding the count makes -1 valid: with 10 pages it gives 9, and 10 gives 0.
        _current = (page + Pages.Count) % Pages.Count;
        Title.Text = Pages[_current].Mark.Title;
        Holder.DestroyChildren();
        Holder.Add(Pages[_current].Build());
    }

    public void Turn(int pages) => Show(_current + pages);

    public void SwitchLanguage()
    {
        var strings = StringTableManager.Current;
        strings.ChangeLanguage(strings.GetLanguage() == ELANGUAGE.MYANMAR ? ELANGUAGE.ENGLISH : ELANGUAGE.MYANMAR);
        // Rebuilds the page, so its texts are made under the new language.
        Show(_current);
    }

    protected override void OnStart() => Show(0);
}
