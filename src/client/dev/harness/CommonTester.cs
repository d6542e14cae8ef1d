namespace Pelanware.Dev.Harness;

/// <summary>Joins a room from a game's lobby and leaves it at once, again and again, to try the way in and out.</summary>
public sealed class CommonTester : MonoSingleton<CommonTester>
{
    Routine? inandoutRoutine;

    public int Trips { get; private set; }

    [TestMethod]
    public void TestInAndOut(int anti)
    {
        TestInAndOutStop();
        inandoutRoutine = StartRoutine(InAndOut(anti));
    }

    [TestMethod]
    public void TestInAndOutStop() => inandoutRoutine?.Stop();

    [StartUp]
    static SceneObject Build() => new SceneObject("Testers").With(new CommonTester(), new Tester(), new Test());

    // A developer's scene may hold testers of its own, and a second loop must not start beside the first.
    protected override void OnCreated()
    {
        if (st_instance is { IsAlive: true } first && first != this)
        {
            Enabled = false;
            Owner.Destroy();
            return;
        }
        st_instance = this;
        Owner.MakePersistent();
    }

    IEnumerator InAndOut(int anti)
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            // A room has an indicator too, so the wait is also for the room to be gone and the lobby to answer again.
            while (!Loading.IsExist || PacketManager.IsExist || !cSceneManager.loadDone || !GameSocket.Connection.IsActive)
                yield return second;
            yield return second;
            LobbyReq.QuickJoin(0, 0, anti, 0);
            while (!PacketManager.IsExist)
                yield return second;
            PacketManager.Instance.DisConnectGotoLobby();
            Trips++;
        }
    }
}
