namespace Pelanware.Room.Rewards;

/// <summary>Shows the gifts in the side panel.</summary>
[RoomHandler]
public sealed class Common_Gift : PacketHandler<R_97_RECLIST_GIFT>
{
    protected override void Handle(R_97_RECLIST_GIFT message) => ResourceContainer.Get<GamePanelGiftQuest>().SetupGift(message);
}

/// <summary>Shows the quests in the side panel.</summary>
[RoomHandler]
public sealed class Common_Quest : PacketHandler<R_97_RECLIST_QUEST>
{
    protected override void Handle(R_97_RECLIST_QUEST message) => ResourceContainer.Get<GamePanelGiftQuest>().SetupQuest(message);
}

/// <summary>Sets the side panel's badges.</summary>
[RoomHandler]
public sealed class Common_RewardCount : PacketHandler<R_97_REWORD_COUNT>
{
    protected override void Handle(R_97_REWORD_COUNT message) => ResourceContainer.Get<GamePanelGiftQuest>().UpdateCount(message);
}

/// <summary>For a game's own handlers, to keep the badges dark.</summary>
public sealed class Common_RewordCount : UnshownMessage<R_97_REWORD_COUNT>;

/// <summary>Sets the bonus box.</summary>
[RoomHandler]
public sealed class Common_TimeBonusBox : PacketHandler<R_97_TIMEBONUS_BOX>
{
    protected override void Handle(R_97_TIMEBONUS_BOX message) => ResourceContainer.Get<GameTimeBonusBox>().SetupBox(message);
}

/// <summary>Claimed gold has joined what waits in the box.</summary>
[RoomHandler]
public sealed class Common_SubMoney : PacketHandler<R_97_SUBMONEY>
{
    protected override void Handle(R_97_SUBMONEY message)
    {
        var box = ResourceContainer.Get<GameTimeBonusBox>();
        box.OpenBox(bDisableAfterOpen: false);
        box.UpdateSubMoney(message.stSUBMONEY);
        ResourceContainer.Get<GamePanelGiftQuest>().UpdateSubMoney(message.stSUBMONEY);
    }
}

/// <summary>A player's waiting gold has been paid out.</summary>
[RoomHandler]
public sealed class Common_AddSubMoney : PacketHandler<R_97_ADD_SUBMONEY>
{
    /// <summary>Flies the local player's waiting gold from the box to where their gold is shown.</summary>
    public static void PayOut(long amount, SceneObject purse)
    {
        ResourceContainer.Get<CoinEffManager>().CoinMoveEff(ResourceContainer.Require<SceneObject>("TBPos"), purse);
        ResourceContainer.Get<GamePanelGiftQuest>().UpdateSubMoney(0);
        var box = ResourceContainer.Get<GameTimeBonusBox>();
        var wasShown = box.IsActive;
        if (!wasShown)
            box.OpenBox(bDisableAfterOpen: true);
        box.UpdateSubMoney(wasShown ? 0 : amount);
    }

    protected override void Handle(R_97_ADD_SUBMONEY message) => Pay(message);

    /// <summary>The player's money takes the gold; the local one sees it fly from the box, another seat a burst of it.</summary>
    public static void Pay(R_97_ADD_SUBMONEY message)
    {
        if (GamePlayer.OfSerial(message.stUSER.nSERIAL) is not { } player)
            return;
        player.SetMoney(message.stHAVEMONEY);
        if (player.roomIdx == 0)
            PayOut(message.stSUBMONEY, player.lbHave.Owner);
        else
            SpineEffect.Play(RoomSetup.PayoutEffect, player.Owner.Position, Layer.WorldForward, 30);
    }
}
