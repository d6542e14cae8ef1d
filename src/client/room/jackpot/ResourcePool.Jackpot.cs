/*
 * Shows a sample jackpot portrait from the pool at the "Center" object's position.
 */
namespace Pelanware.App.Pools;

public sealed partial class ResourcePool
{
    [TestMethod]
    public void TestJackpot() => Pop<JackpotPortrait, JackpotData>(new() { gold = 100, name = "test" }).Owner.Position =
        ResourceContainer.Require<SceneObject>("Center").Position;
}
