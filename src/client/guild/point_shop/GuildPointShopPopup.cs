using Pelanware.Anim.Veils;
using Pelanware.Lobby.Help;
using Pelanware.Lobby.Main;

namespace Pelanware.Guild.PointShop;

/// <summary>
/// The point shop, over the whole screen: banners, the player's gold and points, and the goods four to a row. While open
/// it asks for fresh counts every two seconds, and those answers only update the cells.
/// </summary>
public sealed class GuildPointShopPopup : MonoSingleton<GuildPointShopPopup>
{
    public const int Columns = 4;

    public required SceneObject screen { get; init; }
    public required SceneObject inputBlock { get; init; }
    public required SceneObject contents { get; init; }
    public required Func<SceneObject> cell { get; init; }
    public required Label goldpointText { get; init; }
    public required PagedStrip snap { get; init; }
    public required SceneObject bannerItemParent { get; init; }
    public required Func<SceneObject> banner { get; init; }
    public required SceneObject pageParent { get; init; }
    public required Func<SceneObject> page { get; init; }
    public required ScrollView scrollRect { get; init; }
    public float fadeTime { get; init; } = 1;
    public bool useFadeOut { get; init; } = true;
    public float topPadding { get; init; } = 7;
    public float itemHeight { get; init; } = 248;
    public float itemSpacing { get; init; } = 6.74f;
    public float coolTime { get; init; } = 2;

    public R_00_POINT_SHOP _info { get; private set; } = new();
    public R_00_POINT_SHOP_USER _userInfo { get; private set; } = new();
    public Dictionary<string, GuildPointShopItem> _itemDic { get; } = [];
    readonly List<SceneObject> _pageList = [];
    // Every cell made, also those of goods that the list names twice, which the dictionary keeps only one of.
    readonly List<SceneObject> _cells = [];
    float count;
    bool _isInit;
    bool currentState;

    public bool IsShown => screen.ActiveSelf;

    /// <summary>
    /// Open or opening. It turns false the moment the player leaves, while the screen still fades out, so that an answer
    /// to something asked here that arrives later opens nothing over the screen the player went back to.
    /// </summary>
    public static bool IsAsking => Instance is { currentState: true };

    /// <summary>A refresh updates the cells in place: it neither scrolls nor opens a closed shop.</summary>
    public void Initialize(R_00_POINT_SHOP message)
    {
        if (message.nREFRESH == 1)
        {
            foreach (var goods in message.lITEM)
                _itemDic.GetValueOrDefault(goods.szITEMCODE)?.UpdateContent(goods);
            return;
        }
        _info = message;
        scrollRect.ScrollToStart();
        if (!IsShown)
            OpenRoutine(true);
        ClearCells();
        foreach (var goods in message.lITEM)
        {
            var made = cell();
            contents.Add(made);
            _cells.Add(made);
            var item = made.Require<GuildPointShopItem>();
            item.UpdateContent(goods);
            _itemDic[goods.szITEMCODE] = item;
        }
        var rows = (int)Math.Ceiling(message.lITEM.Count / (float)Columns);
        contents.Tall(topPadding + rows * itemHeight + rows * itemSpacing);
    }

    void ClearCells()
    {
        foreach (var made in _cells)
            made.Destroy();
        _cells.Clear();
        _itemDic.Clear();
    }

    /// <summary>Banners are built once, with a mark for each page.</summary>
    public void BannerInit(R_00_POINT_SHOP_BANNER message)
    {
        if (_isInit)
            return;
        _isInit = true;
        foreach (var record in message.lBANNER)
        {
            var made = banner();
            bannerItemParent.Add(made);
            made.Require<PointShopBannerItem>().Initialize(record);
        }
        foreach (var _ in message.lBANNER)
        {
            var mark = page();
            pageParent.Add(mark);
            _pageList.Add(mark);
        }
        snap.PageChanged += LightPage;
        snap.GoTo(0, glide: false);
        LightPage(0);
    }

    void LightPage(int shown)
    {
        foreach (var (index, mark) in _pageList.Index())
            mark.Require<Sprite>().Tint = index == shown ? Palette.Gold : Palette.Muted;
    }

    public void InitUserInfo(R_00_POINT_SHOP_USER message)
    {
        _userInfo = message;
        SetGoldAndPoint(message.stHAVEMONEY, message.stHAVEPOINT);
        foreach (var goods in message.lITEM)
            _itemDic.GetValueOrDefault(goods.szITEMCODE)?.UpdateUserInfo(goods);
    }

    public void SetGoldAndPoint(long gold, long point)
    {
        _userInfo.stHAVEMONEY = gold;
        _userInfo.stHAVEPOINT = point;
        goldpointText.Text = $"<sprite name=\"gold\">{gold.ToNumberString()}     <sprite name=\"point\">{point.ToNumberString()}";
    }

    public void OnExit()
    {
        OpenRoutine(false);
        MainReq.Refresh((int)_enREFRESHTYPE._REF_GIFT_MSG_COUNT);
    }

    public void OnWinner() => GuildReq.GuildPointShopWinner();

    public void OnHistory() => GuildReq.GuildPointShopHistory();

    protected override void OnUpdate()
    {
        if (!IsShown)
            return;
        count += Clock.Delta;
        if (count > coolTime && GameSocket.isActive)
        {
            count = 0;
            GuildReq.GuildPointShop(true);
        }
    }

    void OpenRoutine(bool open)
    {
        if (open == currentState)
            return;
        currentState = open;
        StartRoutine(Opening(open));
    }

    IEnumerator Opening(bool open) => GuildScreenFade.Play(inputBlock, useFadeOut, fadeTime, () =>
    {
        if (!open)
            ClearCells();
        screen.SetActive(open);
        count = 0;
    });
}

/// <summary>A banner, whose tap opens its page.</summary>
public sealed class PointShopBannerItem : Component
{
    public required Sprite image { get; init; }

    public st00_NOTICE_ITEM _item { get; private set; } = new();

    public void Initialize(st00_NOTICE_ITEM item)
    {
        _item = item;
        if (UrlOpener.AsWebAddress(item.szIMG_LINK) is not null)
            PelanImageCache.Instance.LoadTexture(item.szIMG_LINK, picture => image.Picture = picture);
    }

    /// <summary>Only a web address opens, in the window's page view.</summary>
    public void OnClick()
    {
        if (UrlOpener.AsWebAddress(_item.szURL_LINK) is not null)
            JavaCallTest.Instance.JavaOpenWeb(_item.szURL_LINK);
    }
}
