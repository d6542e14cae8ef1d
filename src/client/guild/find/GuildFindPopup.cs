/*
 * Shows the server's answer for one of three guild lists and sends requests for the others. A
 * press on a tab reaches GuildListTab, which sends a request; an incoming R_00_GD_JI goes to JI,
 * which refreshes the open popup through UpdateList or opens a new one, where Initialize runs.
 * UpdateList takes the current tab from the message rather than from the press, so CurrentTab
 * follows the server. Remove is called by a list row once its request is sent.
 */
using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels;

namespace Pelanware.Guild.Find;

/// <summary>The guilds to join: recommended ones, invitations received and applications sent, with a search by number.</summary>
public sealed class GuildFindPopup : Popup<R_00_GD_JI>
{
    public const string Id = "GuildFind";

    public required Button bTab1 { get; init; }
    public required Button bTab2 { get; init; }
    public required Button bTab3 { get; init; }
    public required Button guildFindByCode { get; init; }
    public required GuildListItemController listController { get; init; }
    public required SceneObject levelLimitLabel { get; init; }
    public required Sprite top { get; init; }
    public required string topSprite1 { get; init; }
    public required string topSprite23 { get; init; }
    public required SceneObject noListRecommand { get; init; }
    public required SceneObject noListInvitation { get; init; }
    public required SceneObject noListApply { get; init; }
    public int minimumCount { get; init; } = 6;

    /// <summary>
    /// 1 is recommended, 2 invitations, 3 applications, and −1 stands for no current tab.
    /// </summary>
    public int CurrentTab { get; private set; } = -1;

    public override void Initialize(R_00_GD_JI info)
    {
        NewManager.Set(Badges.Guild, 0);
        // UpdateList comes first: it sets the tabs' Interactable through SetTab, and the states
        // sent for each button are then applied over that. A refresh by JI calls UpdateList alone
        // and leaves these states and the badge as they are.
        UpdateList(info);
        foreach (var button in info.lTABBTN)
        {
            switch ((EGuildButton)button.nTYPE)
            {
                case EGuildButton._GD_BTN_JI_TAB_RECOMMEND:
                    bTab1.SetState(button.nSTATE);
                    break;
                case EGuildButton._GD_BTN_JI_TAB_INVITE:
                    bTab2.SetState(button.nSTATE);
                    break;
                case EGuildButton._GD_BTN_JI_TAB_REQUEST:
                    bTab3.SetState(button.nSTATE);
                    break;
                case EGuildButton._GD_BTN_JI_TAB_GUILDCODE:
                    guildFindByCode.SetState(button.nSTATE);
                    break;
            }
        }
    }

    /// <summary>The answer to a tab, while the screen is open.</summary>
    public void UpdateList(R_00_GD_JI info)
    {
        // FindCurrentTab subtracts _GD_BTN_MK_PAYMENT, so the result is 1 to 3 only while the
        // three tab constants come straight after it in the enum.
        SetTab(FindCurrentTab(info.lTABBTN));
        var empty = info.lLIST is [];
        // With an empty list on tab 2, only noListInvitation shows and the list is hidden; with no
        // current tab, no notice shows and the list stays.
        noListRecommand.SetActive(empty && CurrentTab == 1);
        noListInvitation.SetActive(empty && CurrentTab == 2);
        noListApply.SetActive(empty && CurrentTab == 3);
        listController.ShowPadded(info.lLIST, minimumCount);
        // The tab's notice stands in the list's place.
        listController.Owner.SetActive(!empty || CurrentTab is < 1 or > 3);
    }

    /// <summary>The last tab in state 2, counted from 1; −1 when none is.</summary>
    public static int FindCurrentTab(List<st00_BUTTON> tabs) =>
        tabs.LastOrDefault(tab => tab.nSTATE == 2) is { } current ? current.nTYPE - (int)EGuildButton._GD_BTN_MK_PAYMENT : -1;

    /// <summary>
    /// A current of 2 locks bTab2, frees the other two and hides the level head, which belongs to
    /// tab 1. With −1 all three are free.
    /// </summary>
    public void SetTab(int current)
    {
        CurrentTab = current;
        bTab1.Interactable = current != 1;
        bTab2.Interactable = current != 2;
        bTab3.Interactable = current != 3;
        top.Picture = current == 1 ? topSprite1 : topSprite23;
        levelLimitLabel.SetActive(current == 1);
    }

    /// <summary>A tab by its position, from 0.</summary>
    public void OnTab(int index) => GuildReq.GuildJiTab(index + (int)EGuildButton._GD_BTN_JI_TAB_RECOMMEND);

    public void FindByCode() => PopupManager.Instance.Open(Pelanware.Guild.FindByCode.GuildFindByCode.Id, 1);

    /// <summary>Takes a row away before the server has answered.</summary>
    public void Remove(st00_GD_LIST_ITEM item)
    {
        var items = listController.CellData;
        items.Remove(item);
        listController.CellData = items;
        listController.ReloadData();
    }
}

/// <summary>The list of guilds.</summary>
public sealed class GuildListItemController : BaseController<st00_GD_LIST_ITEM>
{
    public void clearItems()
    {
        CellData = [];
        ReloadData();
    }
}

/// <summary>The find screen's tabs.</summary>
public sealed class GuildListTab : TabBase
{
    /// <summary>
    /// Index 0 asks for the recommended tab and 2 for the applications, as long as the three tab
    /// constants follow one another in EGuildButton.
    /// </summary>
    protected override void OnClickedStartEvent(int idx) => GuildReq.GuildJiTab(idx + (int)EGuildButton._GD_BTN_JI_TAB_RECOMMEND);
}

/// <summary>Opens the find screen, or refreshes it in place.</summary>
[LobbyHandler]
public sealed class JI : PacketHandler<R_00_GD_JI>
{
    protected override void Handle(R_00_GD_JI message)
    {
        if (PopupManager.Instance.Find<GuildFindPopup>() is { } open)
            open.UpdateList(message);
        else
            PopupManager.Instance.Open(GuildFindPopup.Id, message);
    }
}
