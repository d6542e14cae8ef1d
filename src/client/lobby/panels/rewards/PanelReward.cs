using Pelanware.Lobby.Main;
using Pelanware.Lobby.Panels.Money;
using Pelanware.Minigames.HighLow;

namespace Pelanware.Lobby.Panels.Rewards;

/// <summary>What the reward panel announces. A missing title or text gives the panel's own.</summary>
public sealed class RewardInfo
{
    /// <summary>The gold received, which is 0 for a new level, and the player's gold with it.</summary>
    public long gold, after;

    public string? title, content;
}

/// <summary>Announces gold or a new level. It lies on the overlay, above the popups and outside their stack.</summary>
public sealed class PanelReward : Popup<RewardInfo>
{
    const float BlurSize = 2, BlurSeconds = 0.5f;

    static readonly string[] _purchasePopups = [PanelCheckBuy.Id, PanelSaveMoney.Id, PanelGoldGuide.Id, PanelCheckBuyVIP.Id, PanelSpecialBuy.Id, PanelInappProgress.Id, PanelVIP.Id];

    RewardInfo _info = new();

    public required Label lbGold { get; init; }
    public required Label lbTitle { get; init; }
    public required Label lbContent { get; init; }

    /// <summary>Lies outside the panel, so that it can clear after the panel has gone.</summary>
    public required BlurRenderer image { get; init; }

    public required SceneObject Card { get; init; }

    /// <summary>Has the clips "gold" and "level".</summary>
    public required RigPlayer Prize { get; init; }

    public override void Initialize(RewardInfo info)
    {
        _info = info;
        lbGold.Text = STM.Format("T_REWARD_GOLD_AMOUNT", info.gold.ToNumberString());
        lbGold.Owner.SetActive(info.gold > 0);
        lbTitle.Text = info.title ?? STM.Get("T_USERINFOTITLE");
        lbContent.Text = info.content ?? STM.Get("T_MAIN_RECEIVE_GOLD_REWARD");
        Owner.SetActive(true);
        Prize.Play(info.gold > 0 ? "gold" : "level");
        SoundManager.Instance.PlaySound("GetGold");
        Blur(true);
    }

    public void OnOkForward()
    {
        Blur(false);
        MainTopProfile.Instance?.UpdateGold();
        if (_info.gold != 0)
            PopupManager.Instance.Find<PanelShop>()?.UpdateGold(_info.after);
        if (_info.after > 0)
            HighLowGame.MyGold = _info.after;
        Owner.SetActive(false);
    }

    /// <summary>Closes the panel together with the popups of the purchase that led to it.</summary>
    public void OnOk()
    {
        var popups = PopupManager.Instance;
        PopupClose();
        OnOkForward();
        if (popups.Find<HighLowMain>() is null)
            ForwardCanvasManager.Instance.Show(false);
        foreach (var id in _purchasePopups)
            popups.Close(id);
    }

    public IEnumerator BlurRoutine(bool enable)
    {
        image.blur.Enabled = true;
        yield return Ramp.Over(BlurSeconds, t => image.Size = BlurSize * (enable ? t : 1 - t));
        image.blur.Enabled = enable;
    }

    protected override void OnEnabled() => CC.Scale(Card, new Vector3(0.7f), Vector3.One, 0.2f);

    void Blur(bool enable)
    {
        image.StopAllRoutines();
        image.StartRoutine(BlurRoutine(enable));
    }
}
