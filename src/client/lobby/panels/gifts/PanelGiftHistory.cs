/*
 * Gathers pages of sent gifts into one growing list: Initialize empties it, OnMore asks for the
 * page after the last one received, and UpdateList appends the answer.
 */
namespace Pelanware.Lobby.Panels.Gifts;

/// <summary>The gold that the player has sent, a page more at each request.</summary>
public sealed class PanelGiftHistory : Popup<R_00_GIFTHISTORY01>
{
    public const string Id = "GiftHistory";

    R_00_GIFTHISTORY01 _info = new();

    public required GiftHistoryListController controller { get; init; }
    public required Button more { get; init; }
    public required SceneObject EmptyNote { get; init; }

    public override void Initialize(R_00_GIFTHISTORY01 info)
    {
        controller.CellData = [];
        UpdateList(info);
    }

    public void UpdateList(R_00_GIFTHISTORY01 info)
    {
        _info = info;
        controller.CellData.AddRange(info.lHISTORYLIST);
        controller.ReloadData();
        // Page 2 of 3 leaves the button live; page 3 of 3 turns it off.
        more.Interactable = info.nCURPAGE < info.nMAXPAGE;
        EmptyNote.SetActive(controller.CellData.Count == 0);
    }

    public void OnMore() => MainReq.GiftHistory(_info.nCURPAGE + 1);

    protected override void OnCreated() => more.Clicked += OnMore;
}
