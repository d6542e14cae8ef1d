namespace Pelanware.Account.Shop;

/// <summary>Shows a player who has run out of gold the ways to get more.</summary>
public sealed class PanelGoldGuide : Popup<R_00_SHOW_FREEMONEYLINK01>
{
    public const string Id = "GoldGuide";

    public const float EntryWidth = 275, Margins = 167, Height = 632;

    public required IReadOnlyList<GuideInfo> msgList { get; init; }

    public override void Initialize(R_00_SHOW_FREEMONEYLINK01 info)
    {
        foreach (var entry in msgList)
        {
            var link = info.lLINKLIST.FindLast(link => link.nLINKIDX == entry.code);
            entry.Object.SetActive(link is not null);
            entry.guide.Text = MyanmarText.ToZawgyi(link?.szGUIDEMSG ?? "");
        }
        Owner.Sized(EntryWidth * msgList.Count(entry => entry.Object.ActiveSelf) + Margins, Height);
    }

    public void OnClick(int code)
    {
        MainReq.ReqLink(code);
        PopupManager.Instance.Close(Id);
    }

    protected override void OnCreated()
    {
        foreach (var entry in msgList)
            entry.Button.Clicked += () => OnClick(entry.code);
    }

    /// <summary>One way to get gold, under the server's code for it.</summary>
    public sealed record GuideInfo(int code, SceneObject Object, Label guide, Button Button);
}
