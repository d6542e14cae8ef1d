namespace Pelanware.Room.Rewards;

/// <summary>The side panel's list of quests.</summary>
public sealed class GameQuestController : BaseController<st97_QUEST>;

/// <summary>One quest. A claim moves it down among the claimed without waiting for the server.</summary>
public sealed class GameQuestItem : BaseCell<st97_QUEST>
{
    const int Claimable = 0, Running = 1, Claimed = 2;

    // A higher goal counts seconds, which are shown as minutes.
    const int HighestCount = 3000;

    st97_QUEST _data = new();

    public required Label text { get; init; }
    public required Label gold { get; init; }
    public required Label progress { get; init; }
    public required Gauge Bar { get; init; }
    public required SceneObject idle { get; init; }
    public required SceneObject complete { get; init; }
    public required SceneObject receive { get; init; }
    public required int receiveEffSortingOrder { get; init; }

    public override void UpdateContent(st97_QUEST item)
    {
        _data = item;
        text.Text = MyanmarText.ToZawgyi(item.szTITLE);
        gold.Text = item.stREWARDMONEY.ToNumberString();
        var unit = item.nMAXVALUE > HighestCount ? 60 : 1;
        progress.Text = $"{item.nCURVALUE / unit} / {item.nMAXVALUE / unit}";
        Bar.Show(item.nCURVALUE, item.nMAXVALUE);
        // A cell is reused, so an unknown state must not leave another quest's button on it.
        receive.SetActive(item.nQUESTSTATE == Claimable);
        idle.SetActive(item.nQUESTSTATE == Running);
        complete.SetActive(item.nQUESTSTATE == Claimed);
    }

    public void OnReceive()
    {
        Sound.Instance.EffPlay("E_RECEIVEGOLDBTN");
        Common_SendPk.Req_97_REQ_QUESTREWARD(_data.szQUESTCODE);
        SpineEffect.Play(RoomSetup.ClaimEffect, receive.Position, Layer.GameUI, receiveEffSortingOrder);
        _data.nQUESTSTATE = Claimed;
        ResourceContainer.Get<GamePanelGiftQuest>().ReOrderQuest();
    }
}
