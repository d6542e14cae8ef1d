using Pelanware.Games.Shan.Actions;
using Pelanware.Games.Shan.Views;
using static Pelanware.Protocol.Shan.E_GAMESTEP;

namespace Pelanware.Games.Shan;

/// <summary>What the table does as the server announces the steps of a round.</summary>
public sealed class Shan_Step : StepListBase
{
    static ShanDealer Dealer => ResourceContainer.Get<ShanDealer>();

    [Step((int)IS_STOP)]
    public void Stop(float time)
    {
        ShanAction.AbandonAll();
        ResourcePool.ClearAll<ShanPlayerPos>();
        Dealer.Clear();
        ResourcePool.ClearAll<ShanCard>();
    }

    [Step((int)IS_START)]
    public void Start_(float time)
    {
        ResourceContainer.Get<ShanSpineBG>().StartSpine(true);
        Sound.Instance.EffPlay("E_START");
    }

    [Step((int)IS_BETTING_END)]
    public void BettingEnd(float time)
    {
        ResourceContainer.Get<ShanNPC>().MsgAlphaTween(0);
        ResourceContainer.Get<ShanTimer>().EndTimer();
    }

    [Step((int)IS_DEALER_ACTION1)]
    public void DealerAction1(float time) => Dealer.timer.SetTimer(new TimeContainer(ShanDealerTimer.Timers, time), false);

    [Step((int)IS_DEALER_ACTION2)]
    public void DealerAction2(float time) => DealerAction1(time);

    [Step((int)IS_GAME_END)]
    public void GameEnd(float time)
    {
        ResourceContainer.Get<ShanBtnSet>().Clear();
        ResourcePool.ClearAll<ShanPlayerPos>();
        Dealer.Clear();
    }

    [Step((int)IS_GAME_END_END)]
    public void GameEndEnd(float time) => ResourceContainer.Get<ShanSpineBG>().EndSpine();

    // An action does its work by the step at which it starts, and the stop step drops those that still wait.
    protected override void OnStart() => CardAction.KeepPacketsInStep();
}
