/*
 * Looks up an avatar by its seat index through GamePlayer, and pops a level-up or chat item onto
 * the table for tests.
 */
namespace Pelanware.App.Pools;

public sealed partial class ResourcePool
{
    public static GamePlayer? FindPlayer(int roomIdx) => GamePlayer.At(roomIdx);

    [TestMethod]
    public void TestLevel(SceneObject target) => Pop<LevelUpItem>().Owner.Position = target.Position;

    [TestMethod]
    public void TestChat(string chat) => Pop<GameChatItem, GameChatItemInitData>(new(chat, 0)).Owner.Position =
        ResourceContainer.Require<SceneObject>("Center").Position;
}
