/*
 * Instantiates page buttons from a template and keeps them in a list, whose order gives the page
 * numbers from 0. AddPage leaves its button clickable, so call SetPage after the last one to mark
 * the current page.
 */
namespace Pelanware.App.Controls;

/// <summary>A row of page buttons; that of the current page cannot be clicked.</summary>
public sealed class ScrollViewPage : Component
{
    public required Func<SceneObject> mBtn { get; init; }
    public List<Button> btnList { get; } = [];

    public void AddPage(Action action)
    {
        var button = Stage.Instantiate(mBtn(), Owner).Require<Button>();
        button.Clicked += action;
        button.SetState((int)BTN_STATE.BTN_ENABLE);
        btnList.Add(button);
    }

    public void SetPage(int num)
    {
        for (var i = 0; i < btnList.Count; i++)
            btnList[i].Interactable = i != num;
    }

    public void Clear()
    {
        btnList.ForEach(button => button.Owner.Destroy());
        btnList.Clear();
    }
}
