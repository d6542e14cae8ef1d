namespace Pelanware.Room.Handlers;

/// <summary>Automatic play was switched.</summary>
[RoomHandler]
public sealed class Common_AutoSet : PacketHandler<R_97_AUTOSET>
{
    public static void Apply(R_97_AUTOSET message)
    {
        var auto = message.nISAUTO == 1;
        ResourceContainer.Require<SceneObject>("AutoSet").SetActive(message.nISAUTO == 0);
        ResourceContainer.Require<SceneObject>("AutoRelease").SetActive(auto);
        Sound.Instance.EffPlay(auto ? "E_AUTO_ON" : "E_AUTO_OFF");
        Stage.FindAll<IAutoSet>().ForEach(follower => follower.OnAuto(auto));
    }

    protected override void Handle(R_97_AUTOSET message) => Apply(message);
}

/// <summary>Opens and closes the question whether the player is still there.</summary>
[RoomHandler]
public sealed class Common_AFK : PacketHandler<R_97_AFK>
{
    protected override void Handle(R_97_AFK message)
    {
        if (message.nONOFF == 1)
            GamePopupManager.Open<GameAFK>(true);
        else
            GamePopupManager.Close<GameAFK>();
    }
}

/// <summary>Celebrates the players who reached a new level.</summary>
[RoomHandler]
public sealed class Common_LevelUp : PacketHandler<R_97_LEVELUP>
{
    [TestMethod]
    public void Test() => Celebrate(0);

    protected override void Handle(R_97_LEVELUP message) => message.lUSERS.ForEach(entry => Celebrate(entry.stUSER.nSERIAL));

    static void Celebrate(int serial)
    {
        if (GamePlayer.OfSerial(serial) is { roomSerial: not -1 } player)
            ResourcePool.Pop<LevelUpItem>().Owner.Position = player.Owner.Position;
    }
}

/// <summary>Keeps the session id for the next connection.</summary>
[RoomHandler]
public sealed class Common_SessionID : PacketHandler<R_97_SESSIONID>
{
    protected override void Handle(R_97_SESSIONID message) => cGlobalInfos._g_strLoginPassword = message.szSESSIONID;
}

/// <summary>Reads a message that only some games show, since a packet without a handler is an error.</summary>
public abstract class UnshownMessage<T> : PacketHandler<T> where T : ServerMessage, IWireMessage, new()
{
    protected override void Handle(T message) { }
}

[RoomHandler]
public sealed class Common_LevelGage : UnshownMessage<R_97_LEVELGAGE>;

[RoomHandler]
public sealed class Common_ButtonSet : UnshownMessage<R_97_BUTTONSET>;

[RoomHandler]
public sealed class Common_CurrentSun : UnshownMessage<R_97_CURRENTSUN>;
