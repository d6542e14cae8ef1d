namespace Pelanware.Tests.Engine;

/// <summary>The framework's code that the first frames of a screen would compile, compiled ahead as a scene loads.</summary>
public sealed class ScreenCodeAheadTests : StageTest
{
    [Fact]
    public void A_scene_load_asks_for_the_screens_code_ahead_and_that_code_runs_on_made_up_values()
    {
        Stage.Load(new SceneObject("Scene"));
        Assert.True(CodeAhead.WasAsked(Stage.ReckonAhead), "The screens' code was not compiled ahead.");
        // Run ahead, a fault would only be told as a warning.
        Stage.ReckonAhead();
    }
}
