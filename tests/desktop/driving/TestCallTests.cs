/*
 * Tests how TestCall makes a method call from a line of text. Call splits the line, takes the
 * first word as the method of Probe and hands on the rest as arguments. Probe's methods answer
 * with what they were given, so a case compares the conversions as text. Echo and Later need a
 * Probe in the scene; the static methods do not, and the refused calls are made with none spawned.
 */
using Pelanware.Desktop.Driving;

namespace Pelanware.Tests.Desktop.Driving;

public sealed class TestCallTests : StageTest
{
    [Theory]
    [InlineData("Echo 12", "number 12")]
    [InlineData("Echo 'two words'", "text two words")]
    [InlineData("Echo 1,2", "text 1,2")]
    [InlineData("Typed 1,2,3 #FF8000 gameui 9000000000", "<1, 2, 3> #FF8000 GameUI 9000000000")]
    [InlineData("Typed 0,0,0 0,1,0 World", "<0, 0, 0> #00FF00 World 7")]
    [InlineData("Placed Probe [3,4]", "Probe 7")]
    [InlineData("Mixed false 0.1 1,0,0,0.5 money/treasure:one", "False 0.1 #FF0000 0.5 money/treasure:one")]
    [InlineData("Dated 2026-03-04_050607", "2026-03-04T05:06:07")]
    [InlineData("Dated 2026-03-04T05:06:07", "2026-03-04T05:06:07")]
    [InlineData("Dated '\"2026-03-04\"'", "2026-03-04T00:00:00")]
    public void Arguments_are_read_by_the_types_of_the_overload_that_fits(string line, string result)
    {
        Spawn(new Probe());
        Assert.Equal(result, Call(line));
    }

    /// <summary>
    /// Later 1 lacks a Probe too, yet the reason checked for is that the game does not run.
    /// </summary>
    [Theory]
    [InlineData("ToString", "is marked TestMethod")]
    [InlineData("Typed 1,2 red World", "takes (Vector3 point, Color color, Layer layer, Int64 gold)")]
    [InlineData("Echo 1", "no Probe is in the scene")]
    [InlineData("Later 1", "only once the game runs")]
    [InlineData("Mixed yes 0.1 1,0,0,0.5 money/treasure:one", "takes (Boolean flag")]
    [InlineData("Mixed true 0.1 1,0,0,0.5 no/such", "takes (Boolean flag")]
    [InlineData("Dated 2026-03-04_0506", "takes (DateTime time)")]
    public void A_call_that_cannot_be_made_says_why(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<DriverException>(() => Call(line)).Message);

    [Fact]
    public void A_routine_is_started()
    {
        var probe = Spawn(new Probe());
        RunFrames();
        Call("Later 0.5");
        // 0.4 seconds fall short of the 0.5 asked for and 0.6 pass it, which shows that the
        // argument sets the wait.
        RunSeconds(0.4);
        Assert.True(probe.Enabled);
        RunSeconds(0.2);
        Assert.False(probe.Enabled);
    }

    static object? Call(string line)
    {
        var words = Arguments.Split(line);
        return new TestCall(typeof(Probe).Assembly).Run($"TestCallTests.Probe.{words[0]}", words[1..]);
    }

    sealed class Probe : Component
    {
        /// <summary>
        /// The gold may be left out, hence the 7 in the second case; 9000000000 would not fit an
        /// int.
        /// </summary>
        [TestMethod]
        static string Typed(Vector3 point, Color color, Layer layer, long gold = 7) => $"{point} {color.ToHex()} {layer} {gold}";

        [TestMethod]
        static string Placed(SceneObject target, int[] numbers) => $"{target.Name} {numbers.Sum()}";

        /// <summary>
        /// Invariant, so that 0.1 keeps its point whatever the machine's language.
        /// </summary>
        [TestMethod]
        static string Mixed(bool flag, double precise, Color color, Picture picture) =>
            FormattableString.Invariant($"{flag} {precise} {color.ToHex()} {color.A} {picture.Name}");

        [TestMethod]
        static string Dated(DateTime time) => FormattableString.Invariant($"{time:s}");

        [TestMethod]
        string Echo(string text) => $"text {text}";

        /// <summary>
        /// Fits 12, while 1,2 is no integer here and goes to the text overload.
        /// </summary>
        [TestMethod]
        string Echo(int number) => $"number {number}";

        [TestMethod(false)]
        IEnumerator Later(float seconds)
        {
            yield return Wait.Seconds(seconds);
            Enabled = false;
        }
    }
}
