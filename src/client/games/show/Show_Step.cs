using Pelanware.Games.Show.Views;
using static Pelanware.Protocol.Show.GAMESTEP_SHOW;

namespace Pelanware.Games.Show;

/// <summary>What the table does as the server announces the steps of a hand. The stop step leaves the actions alone.</summary>
public sealed class Show_Step : StepListBase
{
    [Step((int)IS_STOP)]
    public void Stop(float time) { }

    [Step((int)IS_READY)]
    public void Ready(float time) => ResourceContainer.Get<Show_SpineBGEff>().StartSpine(true);

    [Step((int)IS_TURN_BET_1ST_END)]
    public void TurnBet1stEnd(float time) => TurnClear();

    [Step((int)IS_TURN_BET_2ND_END)]
    public void TurnBet2ndEnd(float time) => TurnClear();

    [Step((int)IS_TURN_BET_3RD_END)]
    public void TurnBet3rdEnd(float time) => TurnClear();

    [Step((int)IS_ADD_5TH_CARD_END)]
    public void Add5thCardEnd(float time) => ResourceContainer.Get<Show_FakeCard>().AutoOpen();

    [Step((int)IS_TURN_BET_4TH_END)]
    public void TurnBet4thEnd(float time) => TurnClear();

    [Step((int)IS_CARD_OPEN)]
    public void CardOpen(float time)
    {
        ResourceContainer.Get<Show_FakeCard>().AutoOpen();
        TurnClear();
    }

    [Step((int)IS_GAME_END)]
    public void GameEnd(float time)
    {
        ResourceContainer.Get<Show_SpineBGEff>().EndSpine();
        foreach (var pad in ResourceContainer.GetAll<Show_PlayerPad>())
            pad.GameClear();
        Show_PlayerPad.bossIdx = -1;
        ShowCardManager.Instance.Clear();
        var heap = ResourceContainer.Get<Show_PotHeap>();
        heap.StartRoutine(heap.DisableAllChipRoutine());
        ShowScene.Chips.Clear();
        ShowScene.Chips.SetActivePotLabel(false);
        ShowScene.Chips.SetMoneyPotLabel(0);
    }

    public static void TurnClear()
    {
        foreach (var pad in ResourceContainer.GetAll<Show_PlayerPad>())
        {
            pad.ClearGoldPad();
            pad.OffBettingAnim();
        }
    }

    // While the covered fifth card waits to be peeked, the packets keep coming: the steps that lift the cover are among them.
    protected override void OnStart() => PacketManager.Instance.HoldsWhile = static () =>
        ActionPlayer.Instance.HasWaiting && ResourceContainer.Get<Show_FakeCard>(nameof(Show_FakeCard)) is not { isActive: true };
}
