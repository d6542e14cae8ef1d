/*
 * Keeps the list of running events and shows one of them, as a coin count or as a staged gauge.
 * Init replaces the list, and SetUI then picks the event with the lowest `nORDER`, switches the
 * views and fills in the guide's text. Add alone changes only the list, so SetUI has to follow it
 * before anything is seen. A tap fades the active view's guide in and out again, with `bPlay`
 * keeping a second run from starting meanwhile.
 */
namespace Pelanware.Room.Events;

/// <summary>Shows the foremost of the running play events, and its guide on a tap.</summary>
public sealed class GameEventManager : MonoSingleton<GameEventManager>
{
    const string CoinEvent = "CO";

    readonly List<st97_EVENT_INFO> eventList_GameRoom = [];
    bool bPlay;

    /// <summary>Stands in the events' place while none is shown.</summary>
    public SceneObject? objTitle { get; init; }

    public required GamePlayEvent_UGUI gamePlayEvent { get; init; }
    public required CoinPlayEvent_UGUI coinPlayEvent { get; init; }
    public required AlphaGroup gameGuide { get; init; }
    public required AlphaGroup coinGuide { get; init; }
    public required Label gameGuideText { get; init; }
    public required Label coinGuideText { get; init; }

    public float enableTime { get; init; } = 0.5f;
    public float waitTime { get; init; } = 3;
    public bool useCoinEvent { get; set; }

    public void Init(List<st97_EVENT_INFO> list)
    {
        eventList_GameRoom.Clear();
        Add(list);
        SetUI();
    }

    /// <summary>Of two events with one game code the first is kept.</summary>
    public void Add(List<st97_EVENT_INFO> list)
    {
        // The filter is evaluated lazily, so each check already sees the events added just before
        // it. Collecting the results first would let two events with one code in the same list
        // both through.
        foreach (var info in list.Where(info => GetEventInfo_GameRoom(info.szGAMECODE) is null))
            eventList_GameRoom.Add(info);
    }

    public st97_EVENT_INFO? GetEventInfo_GameRoom(string code) => eventList_GameRoom.Find(info => info.szGAMECODE == code);

    /// <summary>
    /// Null for an empty list; of equal orders, the event added first wins.
    /// </summary>
    public st97_EVENT_INFO? GetMostOrderInfo_GameRoom() => eventList_GameRoom.MinBy(info => info.nORDER);

    [TestMethod]
    public void SetUI()
    {
        var info = GetMostOrderInfo_GameRoom();
        // A null `info` matches neither pattern. A foremost coin event with `useCoinEvent` off
        // also gives false twice, and no later event takes its place.
        var (showsGame, showsCoin) = (info is { szGAMECODE: not CoinEvent }, info is { szGAMECODE: CoinEvent } && useCoinEvent);
        objTitle?.SetActive(!showsGame && !showsCoin);
        gamePlayEvent.Owner.SetActive(showsGame);
        coinPlayEvent.Owner.SetActive(showsCoin);
        if (showsGame)
        {
            gamePlayEvent.Set(info!);
            gameGuideText.Text = GuideOf(info!);
        }
        else if (showsCoin)
        {
            coinPlayEvent.Set(((long)info!.nGAUGE_CUR).ToNumberString());
            coinGuideText.Text = GuideOf(info);
        }
        else
        {
            gameGuide.Owner.SetActive(false);
            coinGuide.Owner.SetActive(false);
        }
    }

    public void OnClick()
    {
        // With the default times a guide takes 0.5 + 3 + 0.5 = 4 seconds, and taps during them are
        // dropped.
        if (!bPlay)
            StartRoutine(ShowGuide(gamePlayEvent.IsActive ? gameGuide : coinGuide));
    }

    /// <summary>
    /// The code "CO" leads to the coin view with a count of 5, and another code to the gauge.
    /// </summary>
    [TestMethod]
    public void TestInit(string code) => Init(
    [
        new()
        {
            szGAMECODE = code,
            nGAUGE_CUR = 5,
            nGAUGE_MAX = 20,
            nORDER = 1,
            lGAUGE = [new() { nGAUGE_S = 3, nGAUGE_E = 10 }],
            szMSG = @"One\nTwo\nThree\nFour",
        },
    ]);

    /// <summary>
    /// The message carries its line breaks as a backslash and an n, two characters, which become
    /// real breaks here.
    /// </summary>
    static string GuideOf(st97_EVENT_INFO info) => MyanmarText.ToZawgyi(info.szMSG).Replace(@"\n", "\n");

    // The fades run here, since the guide may be hidden meanwhile and must not leave the next tap ignored.
    IEnumerator ShowGuide(AlphaGroup guide)
    {
        bPlay = true;
        guide.Owner.SetActive(true);
        yield return Ramp.Over(enableTime, t => guide.Alpha = t);
        yield return Wait.Seconds(waitTime);
        yield return Ramp.Over(enableTime, t => guide.Alpha = 1 - t);
        guide.Owner.SetActive(false);
        bPlay = false;
    }
}
