namespace Pelanware.Lobby.Main;

/// <summary>Keeps the running play events, and shows the first by order in the main menu's banner.</summary>
public sealed class MainGameEvent : MonoSingleton<MainGameEvent>
{
    static MainGameEvent() => Statics.Remember(typeof(MainGameEvent));

    const string CoinEvent = "CO";

    /// <summary>The state that the server gave the point-shop button, which shares the banner's place.</summary>
    public static int pointShopButtonState;

    List<st00_EVENT_INFO> eventList = [];
    string msg = "";

    public required GamePlayEvent gamePlayEvent { get; init; }
    public required Balloon balloon { get; init; }
    public Button? pointShopButton { get; init; }

    public void Init(IEnumerable<st00_EVENT_INFO> infoList)
    {
        eventList = [.. infoList.DistinctBy(info => info.szGCODE)];
        Set();
    }

    public void Clear() => Init([]);

    public void Click() => balloon.SetBalloon(msg, false);

    void Set()
    {
        var shown = eventList.MinBy(info => info.nORDER) is { szGCODE: not CoinEvent } first ? first : null;
        gamePlayEvent.Owner.SetActive(shown is not null);
        if (pointShopButton is not null)
            UGUIUtil.SetState(pointShopButton, shown is null ? pointShopButtonState : 0);
        if (shown is null)
            return;
        gamePlayEvent.Set(shown);
        msg = MyanmarText.ToZawgyi(shown.szHELPMSG.Replace(@"\n", "<br>"));
    }
}
