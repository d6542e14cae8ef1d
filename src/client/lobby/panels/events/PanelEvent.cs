using Pelanware.Lobby.Main;
using Pelanware.Minigames;
using Pelanware.Minigames.HighLow;

namespace Pelanware.Lobby.Panels.Events;

/// <summary>Event banners that turn by themselves, and a list of notices. It opens empty, and each page is built once.</summary>
public sealed class PanelEvent : Popup
{
    public const string Id = "Event";

    const float moveDelay = 5;

    bool bSetEvent, bSetNotice;

    // Pictures are asked for once the popup is seen as it is: downloaded and decoded while it scales in, they took the
    // threads that paint the rising backdrop, and its picture held the spinners anyway.
    readonly List<EventView> _unloaded = [];
    float moveTime;

    public required Button eventTab { get; init; }
    public required Button noticeTab { get; init; }
    public required SceneObject newEvent { get; init; }
    public required SceneObject newNotice { get; init; }

    /// <summary>The banners' page: the strip, its arrows and its dots.</summary>
    public required SceneObject EventPage { get; init; }

    public required PagedStrip eventScrollSnap { get; init; }
    public required ScrollView noticeScrollView { get; init; }
    public required Func<SceneObject> eventObj { get; init; }
    public required Func<SceneObject> noticeObj { get; init; }
    public required Func<SceneObject> pageObj { get; init; }
    public required SceneObject pageParent { get; init; }

    /// <summary>Stands in for a page without items.</summary>
    public required SceneObject Nothing { get; init; }

    public void SetEvent(NoticeInfo rec)
    {
        ShowPage(rec, isEvents: true);
        if (bSetEvent)
            return;
        bSetEvent = true;
        foreach (var item in rec.noticeItem)
        {
            Stage.Instantiate(pageObj(), pageParent);
            Add(item, eventObj, eventScrollSnap.Content);
        }
        LightDot(0);
        StartRoutine(AutoMove());
    }

    public void SetNotice(NoticeInfo rec)
    {
        ShowPage(rec, isEvents: false);
        if (bSetNotice)
            return;
        bSetNotice = true;
        foreach (var item in rec.noticeItem)
            Add(item, noticeObj, noticeScrollView.Content);
    }

    public void ClickTab(string type) => MainReq.ReqEventTab(type switch { "Notice" => 1, "Event" => 2, _ => 0 });

    /// <summary>The tabs stand in a row, so the second takes the place of a hidden first.</summary>
    public void SetButton(int btnNotice, int btnEvent)
    {
        foreach (var (tab, state) in (ReadOnlySpan<(Button, int)>)[(noticeTab, btnNotice), (eventTab, btnEvent)])
        {
            tab.Owner.SetActive(state is 1 or 2);
            tab.Interactable = state == 1;
        }
    }

    public void SetNewTab(R_00_NOTICE_NEWCOUNT rec) => ShowBadges(rec.nEVENT_NEWCNT, rec.nNOTICE_NEWCNT);

    /// <summary>What a tap on an item does; null for one that is no link.</summary>
    public Action? GetAction(int type, string url) => type switch
    {
        1 when UrlOpener.AsWebAddress(url) is not null => () => JavaCallTest.Instance.JavaOpenWeb(url),
        2 => ToLobby("01"),
        3 => ToLobby("02"),
        4 => ToLobby("04"),
        5 => ToLobby("05"),
        6 => ToLobby("07"),
        7 => ToLobby("06"),
        8 => ToLobby("08"),
        9 => Leaving(() => MiniReq.Open(HighLowReq.gameCode)),
        11 => Leaving(MainReq.ShopInfo02),
        13 => Leaving(MainReq.Quest),
        14 => Leaving(MainReq.SaveMoney),
        15 => Leaving(MainReq.SafeOpenCheck),
        16 => Leaving(MainReq.FriendShow),
        17 => Leaving(() => MainReq.GiftInfo(0, coolTime: true)),
        20 => Leaving(() => Guild.GuildReq.GuildPointShop(false)),
        21 => Leaving(Guild.GuildReq.Guild),
        _ => null,
    };

    public IEnumerator AutoMove()
    {
        for (ResetAutoMoveTime(); ; moveTime += Clock.Delta)
        {
            if (moveTime > moveDelay)
                Turn(1);
            yield return null;
        }
    }

    public void ResetAutoMoveTime() => moveTime = 0;

    /// <summary>Goes some banners on or back, round the ends.</summary>
    public void Turn(int by)
    {
        var count = Math.Max(eventScrollSnap.PageCount, 1);
        eventScrollSnap.GoTo((eventScrollSnap.Page + by + count) % count);
        ResetAutoMoveTime();
    }

    protected override void OnCreated()
    {
        eventTab.Clicked += () => ClickTab("Event");
        noticeTab.Clicked += () => ClickTab("Notice");
        eventScrollSnap.PageChanged += LightDot;
        eventScrollSnap.PageChanged += _ => ResetAutoMoveTime();
    }

    void ShowPage(NoticeInfo rec, bool isEvents)
    {
        ShowBadges(rec.newEventCount, rec.newNoticeCount);
        EventPage.SetActive(isEvents && rec.noticeItem is not []);
        noticeScrollView.Owner.SetActive(!isEvents);
        Nothing.SetActive(rec.noticeItem is []);
        SetButton(rec.btnNotice, rec.btnEvent);
    }

    void ShowBadges(int events, int notices)
    {
        newEvent.SetActive(events > 0);
        newNotice.SetActive(notices > 0);
    }

    void Add(st00_NOTICE_ITEM item, Func<SceneObject> template, SceneObject parent)
    {
        var view = Stage.Instantiate(template(), parent).Require<EventView>();
        view.Show(item.szIMG_LINK, GetAction(item.nLINKTYPE, item.szURL_LINK));
        if (InSight)
            view.Load();
        else
            _unloaded.Add(view);
    }

    protected override void OnInSight()
    {
        foreach (var view in _unloaded)
            view.Load();
        _unloaded.Clear();
    }

    void LightDot(int page)
    {
        foreach (var (index, dot) in pageParent.Children.Index())
            dot.Tinted(index == page ? Palette.Gold : Palette.Faint).Scaled(index == page ? 1.3f : 1);
    }

    Action ToLobby(string gameCode) => Leaving(() => GameButtonManager.Instance.EnterLobbyReq(gameCode));

    Action Leaving(Action request) => request + PopupClose;
}
