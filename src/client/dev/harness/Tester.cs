/*
 * Offers the console's call command a spread of signatures to parse: engine types, plain numbers,
 * a class, two overloads of one name, a routine and a non-public override.
 */
namespace Pelanware.Dev.Harness;

/// <summary>Methods with every kind of parameter, for trying the console's <c>call</c> itself. They do nothing else.</summary>
public sealed class Tester : Component
{
    [TestMethod]
    public void ParameterTest(Picture material, Color color, Vector3 vector) { }

    [TestMethod]
    public void SimpleCall(string text) { }

    [TestMethod]
    public void SimpleCall(Foo foo, Vector3 vector, Color color, float number, string text) { }

    [TestMethod]
    public void Call(int whole, float single, double precise, long large) { }

    /// <summary>
    /// An iterator, so nothing happens until it is run as a routine; it then waits for delay
    /// seconds and leaves msg unused.
    /// </summary>
    [TestMethod]
    public IEnumerator RoutineTest(int delay, string msg)
    {
        yield return Wait.Seconds(delay);
    }

    [TestMethod(isEnableNotPlaying: false)]
    protected override void OnStart() { }

    public sealed class Foo
    {
        /// <summary>
        /// The initial values show which fields a caller left unset.
        /// </summary>
        public int a = 1;
        public string b = "foo";
    }
}
