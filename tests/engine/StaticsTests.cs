/*
 * Changes static state, calls Statics.ResetAll and checks that the starting values are back. One
 * test works on Holder, a class made for it that registers itself with Statics.Remember; the other
 * works on the client's own statics and registers nothing itself. Both keep the same order:
 * change, reset, compare.
 */
namespace Pelanware.Tests.Engine;

public sealed class StaticsTests : StageTest
{
    [Fact]
    public void A_remembered_type_gets_back_its_values_its_lists_and_its_dictionaries()
    {
        Holder.Count = 5;
        Holder.Name = "changed";
        Holder.Items.Add("b");
        Holder.Table.Remove("a");
        Holder.Table["z"] = 26;
        Holder.Fixed[0] = 9;
        Holder.Seen.Remove("x");
        Holder.Seen.Add("y");
        // The first list is kept aside and filled only after the field points elsewhere, so the
        // reset has to bring back the same object and empty it too.
        var replaced = Holder.Later;
        Holder.Later = ["other"];
        replaced.Add("late");

        Statics.ResetAll();

        Assert.Equal((1, "start"), (Holder.Count, Holder.Name));
        Assert.Equal(["a"], Holder.Items);
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1 }, Holder.Table);
        Assert.Equal([7, 8], Holder.Fixed);
        Assert.Equal(["x"], Holder.Seen);
        Assert.Same(replaced, Holder.Later);
        Assert.Empty(Holder.Later);
    }

    [Fact]
    public void The_given_statics_of_the_client_start_afresh()
    {
        cGlobalInfos._g_strServerIP = "10.0.0.1";
        cGlobalInfos.ChatLogAdd("hello");
        GameUtils.SetMaxPlayer(5);
        GameUtils.SetMySerial(2);
        _ = new TimeContainer("Held", 1);
        var step = new R_97_GAMESTEP { nSTEP = 4, nSTEPTIME = 1000 };
        new Packet(step.Number, step.ToBytes()).CopyTo(SubGameSocket.m_bytebuffer[0]);
        var handler = new GameStepHandler();
        Stage.Instantiate(new SceneObject("Steps").With(handler, new NoSteps()));
        // Func takes no argument: the step reaches it through the socket's first buffer, so the
        // packet must be copied there beforehand.
        handler.Func();
        // Without this, the zeros expected after the reset could be values that had never changed.
        Assert.Equal((4, 1), (GameStepHandler.CurrentStep, TimeContainer.GetCount("Held")));

        Statics.ResetAll();

        Assert.Equal(("", 0), (cGlobalInfos._g_strServerIP, cGlobalInfos.listChatLog.Count));
        Assert.Equal((-1, -1), (GameUtils.st_maxPlayer, GameUtils.st_mySerial));
        Assert.Equal((0, 0, 0), (GameStepHandler.CurrentStep, GameStepHandler.StepsSeen, TimeContainer.GetCount("Held")));
    }

    sealed class NoSteps : StepListBase;

    static class Holder
    {
        public static int Count = 1;
        public static string Name = "start";
        public static readonly List<string> Items = ["a"];
        public static readonly Dictionary<string, int> Table = new() { ["a"] = 1 };
        public static readonly int[] Fixed = [7, 8];
        public static readonly HashSet<string> Seen = ["x"];
        public static List<string> Later = [];

        /// <summary>
        /// The field initialisers run before this body, and the body before the test's first
        /// access, so the starting values are what is remembered.
        /// </summary>
        static Holder() => Statics.Remember(typeof(Holder));
    }
}
