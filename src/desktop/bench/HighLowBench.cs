using Pelanware.Desktop.Driving;
using Pelanware.Protocol.Lobby;
using Pelanware.StandIn;
using Pelanware.StandIn.Lobby.HighLow;

namespace Pelanware.Desktop.Bench;

/// <summary>A guest opens the dice game over the main screen, bets, and watches the dice thrown and the round paid.</summary>
[Bench("highlow")]
sealed class HighLowBench : IBenchScene
{
    const double Patience = 60, Settling = 0.6;

    StandInHost _standIn = null!;

    HighLowTable Table => _standIn.Get<HighLowTable>();

    public string Doing { get; private set; } = "starting";

    public string? Opening { get; private set; }

    public void Prepare(StandInHost standIn)
    {
        _standIn = standIn;
        BenchGuest.Remember();
        BenchGuest.Prepare(standIn);
    }

    public void Enter(Driver driver)
    {
        Await(driver, () => Driver.TapPoint("MainView/Shop") is not null && cSceneManager.Instance._fAlpha == 0, "the main screen");
        Await(driver, () => StepOf(driver) is (int)EHighLowStep.IS_BET or (int)EHighLowStep.IS_BET_WAIT, "betting");
        (Doing, Opening) = ("opening HighLow", "SideButtons/HighLow");
        driver.Tap("SideButtons/HighLow");
        Await(driver, () => Driver.TapPoint("Stake/Chip1") is not null, "the board");
        driver.Run(Settling);
        Opening = null;
        driver.Tap("Stake/Chip1");
        driver.Run(0.3);
        driver.Tap("Low/Bet");
    }

    public void Play(Driver driver)
    {
        Await(driver, () => StepOf(driver) == (int)EHighLowStep.IS_DICE_RESULT, "the dice");
        Doing = "throwing the dice";
        Await(driver, () => StepOf(driver) == (int)EHighLowStep.IS_CLEAR, "the round's end");
    }

    public void Rest(Driver driver)
    {
        Doing = "closing HighLow";
        driver.Tap("HighLow/Close");
        driver.Run(Settling);
        Doing = "resting";
        driver.Run(4);
    }

    int StepOf(Driver driver) => _standIn.Loop.Run(() => Table.Step);

    void Await(Driver driver, Func<bool> condition, string what)
    {
        Doing = $"waiting for {what}";
        if (!driver.RunUntil(condition, Patience))
            throw new DriverException($"HighLow did not reach {what}.");
    }
}
