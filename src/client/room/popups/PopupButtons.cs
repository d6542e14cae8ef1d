namespace Pelanware.Room.Popups;

/// <summary>The answers at the foot of a room's popup.</summary>
static class PopupButtons
{
    const float Height = 60;

    public static SceneObject Row(params SceneObject[] buttons) =>
        Kit.Row(buttons.Select(button => button.Sized(232, Height))).Spaced(24).Across(Anchor.Bottom, Height);
}
