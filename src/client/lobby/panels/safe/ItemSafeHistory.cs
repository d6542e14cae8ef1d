namespace Pelanware.Lobby.Panels.Safe;

/// <summary>The list of the safe's past moves.</summary>
public sealed class SafeHistoryListController : BaseController<st00_SAFEHISTORY01>;

/// <summary>One past move.</summary>
public sealed class ItemSafeHistory : BaseCell<st00_SAFEHISTORY01>
{
    /// <summary>The backgrounds of the odd and of the even rows.</summary>
    public required Picture? sprite1 { get; init; }
    public required Picture? sprite2 { get; init; }
    public required Label day { get; init; }
    public required Label deposit { get; init; }
    public required Label withdraw { get; init; }
    public required Label balance { get; init; }
    public required Sprite back { get; init; }

    public override void UpdateContent(st00_SAFEHISTORY01 item)
    {
        var amount = item.nMOVEMONEY.ToNumberString();
        back.Picture = dataIndex % 2 == 1 ? sprite1 : sprite2;
        day.Text = item.szDATE;
        (deposit.Text, withdraw.Text) = item.nMOVETYPE == 0 ? (amount, "") : ("", amount);
        balance.Text = item.nCURRENTMONEY.ToNumberString();
    }
}
