/*
 * Spawns two testers in turn and, after some frames and a scene load, expects the first alive and
 * still the Instance, the second gone.
 */
using Pelanware.Dev.Harness;

namespace Pelanware.Tests.Client.Dev;

public sealed class HarnessTests : StageTest
{
    [Fact]
    public void A_second_common_tester_removes_itself_and_the_first_outlives_scene_loads()
    {
        var first = Spawn(new CommonTester());
        var second = Spawn(new CommonTester());
        RunFrames();
        Stage.Load(new SceneObject("Next"));
        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
        Assert.Same(first, CommonTester.Instance);
    }
}
