/*
 * Shows one sent gift as a row, with its date, nickname and gold taken straight from the server's
 * record.
 */
namespace Pelanware.Lobby.Panels.Gifts;

/// <summary>The list of sent gifts.</summary>
public sealed class GiftHistoryListController : BaseController<st00_GIFTHISTORY01>;

/// <summary>A gift that the player has sent.</summary>
public sealed class ItemGiftHistory : BaseCell<st00_GIFTHISTORY01>
{
    const string back1 = Art.Well, back2 = Art.Row;

    public required Label date { get; init; }
    public required Label nick { get; init; }
    public required Label gold { get; init; }
    public required Sprite backImg { get; init; }

    public override void UpdateContent(st00_GIFTHISTORY01 item)
    {
        // Rows are striped by their place in the list: index 0 gets back2, index 1 back1.
        backImg.Picture = dataIndex % 2 == 1 ? back1 : back2;
        (date.Text, nick.Text, gold.Text) = (item.szDATE, item.szNICK, item.stGIFTMONEY.ToNumberString());
    }
}
