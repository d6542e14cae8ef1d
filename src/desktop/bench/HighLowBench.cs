using Pelanware.Desktop.Driving;
using Pelanware.Minigames.HighLow;
using Pelanware.Protocol.Lobby;

namespace Pelanware.Desktop.Bench;

/// <summary>A guest opens the dice game over the main screen, bets, and watches the dice thrown and the round paid.</summary>
[Bench("highlow")]
sealed class HighLowBench : IBenchScene
{
    const double Patience = 60, Settling = 0.6;

    public string Doing { get; private set; } = "starting";

    public string? Opening { get; private set; }

    public IEnumerable<string> StandIn => ["--bench-guest"];

    public void Prepare(StandInProcess standIn) => BenchGuest.Remember();

    public void Enter(Driver driver)
    {
        Await(driver, () => Driver.TapPoint("MainView/Shop") is not null && cSceneManager.Instance._fAlpha == 0, "the main screen");
        Await(driver, () => Step is (int)EHighLowStep.IS_BET or (int)EHighLowStep.IS_BET_WAIT, "betting");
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
        Await(driver, () => Step == (int)EHighLowStep.IS_DICE_RESULT, "the dice");
        Doing = "throwing the dice";
        Await(driver, () => Step == (int)EHighLowStep.IS_CLEAR, "the round's end");
    }

    public void Rest(Driver driver)
    {
        Doing = "closing HighLow";
        driver.Tap("HighLow/Close");
        driver.Run(Settling);
        Doing = "resting";
        driver.Run(4);
    }

    // As the client was last told; it is told on the main screen too, where the dice game's button shows it.
    static int Step => HighLowGame.step;

    void Await(Driver driver, Func<bool> condition, string what)
    {
        Doing = $"waiting for {what}";
        if (!driver.RunUntil(condition, Patience))
            throw new DriverException($"HighLow did not reach {what}.");
    }
}
