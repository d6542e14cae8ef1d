/*
 * Builds the event popup with a tab row, a strip of banners with arrows and dots, a scrolling list
 * of notices and a message for an empty page. The pages hold no items at first: PanelEvent
 * receives functions that make a banner, a notice or a dot, and calls them for each item the
 * server sends. Every item carries an EventView, which loads the picture and hides the spinner
 * once it has come.
 */
namespace Pelanware.Lobby.Panels.Events;

/// <summary>The popup "Event". Banners are made for 880 by 400, and notices for 880 by 140.</summary>
static class EventLayout
{
    /// <summary>
    /// Pages start at 64, which leaves 12 below the tab row of 52.
    /// </summary>
    const float PictureWidth = 880, BannerHeight = 400, NoticeHeight = 140, PageTop = 64;

    [Popup(PanelEvent.Id, IsUnique = true, BuildsAheadIn = "Main", BuildsAheadFirst = true)]
    static SceneObject Build()
    {
        // These buttons look chosen while they are not interactable, so PanelEvent marks the
        // current tab just by disabling it.
        var tabs = TabStrip.Buttons(("Events", "B_MAIN_EVENTS"), ("Notices", "T_EVENT_NOTICES"));
        // Made ahead of the popup because it is both the child of Strip and the Content that
        // PagedStrip moves and PanelEvent fills.
        var banners = new SceneObject("Banners");
        var popup = Kit.Popup(PanelEvent.Id, "B_MAIN_EVENTS", 1040, 584, out var close,
            Kit.Row(tabs.Select(tab => tab.Owner.Sized(200, 48))).Named("Tabs").Spaced(8).Across(Anchor.Top, 52),
            new SceneObject("EventPage",
                Kit.Box("Strip", PictureWidth + 16, BannerHeight + 16, banners).At(Anchor.Top, 0, 4)
                    .With(new PagedStrip { Content = banners }, out var strip),
                Kit.IconButton("Previous", "left", out var previous, size: 48).At(Anchor.Left, -10, 16),
                Kit.IconButton("Next", "right", out var next, size: 48).At(Anchor.Right, 10, 16),
                Kit.Row().Named("Dots").Across(Anchor.Bottom, 24).Out(out var dots))
                .Fill(0, PageTop, 0, 0).Out(out var eventPage),
            Kit.Scroll("NoticePage", out var notices, Kit.Column().Spaced(10).Padded(0, 4)).Fill(16, PageTop, 0, 0),
            Kit.Empty("Nothing", "M_EVENT_NONE", "notice").Inactive().Out(out var nothing));
        var panel = new PanelEvent
        {
            CloseButton = close,
            eventTab = tabs[0],
            noticeTab = tabs[1],
            newEvent = TabStrip.AddMark(tabs[0]),
            newNotice = TabStrip.AddMark(tabs[1]),
            EventPage = eventPage,
            eventScrollSnap = strip,
            noticeScrollView = notices,
            eventObj = () => Item("Banner", BannerHeight),
            noticeObj = () => Item("Notice", NoticeHeight),
            pageObj = () => Kit.Picture("Dot", Art.Disc).Sized(12),
            pageParent = dots,
            Nothing = nothing,
        };
        // The arrows are wired last since they need the panel. Turn wraps round the ends, so with
        // four banners a step back from page 0 goes to page 3, and it also restarts the wait
        // before the next automatic turn.
        return popup.With(panel).Calling(previous, () => panel.Turn(-1)).Calling(next, () => panel.Turn(1));
    }

    static SceneObject Item(string name, float height) =>
        Kit.Well(name, PictureWidth, height,
            new SceneObject("Picture").Fill().With(new Sprite { Fit = PictureFit.Cover, CornerRadius = 12 }, out var image),
            Kit.Picture("Frame", Art.Outline).Tinted(Palette.DeepGold).Fill().Out(out Sprite frame),
            Kit.Spinner().Out(out var spinner))
        .With(Glowing(frame), out var button)
        .With(new EventView { Button = button, Image = image, Spinner = spinner });

    /// <summary>
    /// Each item needs a button of its own, as the handler holds on to that item's frame. Item sets
    /// the frame's first colour, because this runs only on a change of state.
    /// </summary>
    static Button Glowing(Sprite frame)
    {
        var button = new Button();
        button.StateChanged += state =>
            frame.Tint = state is ControlState.Hovered or ControlState.Pressed ? Color.White : Palette.DeepGold;
        return button;
    }
}
