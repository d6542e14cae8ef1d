/*
 * Lets the player pick an emblem from those the server offers. MKICON opens the popup, Initialize
 * makes one cell for each offered record, and a press on a GuildIconItem hands its number to the
 * open GuildMakeDetail and closes the selector.
 */
namespace Pelanware.Guild.Icon;

/// <summary>The emblems on offer, eight to a row.</summary>
public sealed class GuildIconSelector : Popup<R_00_GD_MK_ICON>
{
    public const string Id = "GuildIcon";

    public required SceneObject contentsParent { get; init; }
    public required Func<SceneObject> cell { get; init; }

    public List<GuildIconItem> _items { get; } = [];

    /// <summary>Shows the emblems of the message in place of any shown before.</summary>
    public override void Initialize(R_00_GD_MK_ICON info)
    {
        foreach (var shown in _items)
            shown.Owner.Destroy();
        _items.Clear();
        // Records in a state other than 1 get no cell and do not count towards the rows.
        foreach (var record in info.lLIST.Where(record => record.nSTATE == 1))
        {
            var made = cell();
            contentsParent.Add(made);
            var item = made.Require<GuildIconItem>();
            item.Show(record.szIDX);
            _items.Add(item);
        }
        // Dividing by 8f keeps the fraction that Ceiling rounds up: 17 emblems give 2.125, so 3
        // rows and a height of 3 × 132 + 2 × 10 + 30 = 446. The 8 and the 132 repeat the grid's
        // figures in IconLayout.
        var rows = (int)Math.Ceiling(_items.Count / 8f);
        contentsParent.Tall(rows * 132 + (rows - 1) * 10 + 30);
    }
}

/// <summary>One emblem to choose.</summary>
public sealed class GuildIconItem : Component
{
    public required Sprite icon { get; init; }

    public string id { get; private set; } = "";

    public void Show(string iconId)
    {
        id = iconId;
        // Ids count from 1, the list from 0. An id that is no number or out of range leaves the
        // picture as it was.
        if (int.TryParse(iconId, System.Globalization.CultureInfo.InvariantCulture, out var number) && number >= 1
            && number <= GuildMarks.Emblems.Count)
        {
            icon.Picture = GuildMarks.Emblems[number - 1];
        }
    }

    public void OnClick()
    {
        if (int.TryParse(id, System.Globalization.CultureInfo.InvariantCulture, out var number))
            PopupManager.Instance.Find<MakeDetail.GuildMakeDetail>()?.SelectIcon(number);
        PopupManager.Instance.Close(GuildIconSelector.Id);
    }
}

/// <summary>Opens the emblems.</summary>
[LobbyHandler]
public sealed class MKICON : PacketHandler<R_00_GD_MK_ICON>
{
    protected override void Handle(R_00_GD_MK_ICON message) => PopupManager.Instance.Open(GuildIconSelector.Id, message);
}
