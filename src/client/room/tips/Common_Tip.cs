namespace Pelanware.Room.Tips;

/// <summary>Takes a tip from its giver's gold, and flies it to the dealer's pot.</summary>
[RoomHandler]
public sealed class Common_Tip : PacketHandler<R_97_SENDTO_TIP>
{
    /// <summary>From the pot to where the amount comes to rest, in design pixels.</summary>
    public float tipDownOffset { get; init; } = -52;

    static Sprite Pot => ResourceContainer.Require<Sprite>("NPCTip");

    public IEnumerator TipRoutine(Vector3 start, Vector3 end, long gold)
    {
        var item = ResourcePool.Pop<GameTipItem, long>(gold);
        Pot.StopAllRoutines();
        CC.AlphaTween(Pot, 1, 0.1f);
        item.Owner.Position = start;
        Sound.Instance.EffPlay("GOLD_MOVE");
        yield return CC.Move(item, end, 0.5f);
        yield return Wait.Seconds(0.2f);
        CC.AlphaTween(Pot, 0, 0.5f);
        item.Back();
    }

    protected override void Handle(R_97_SENDTO_TIP message)
    {
        if (GamePlayer.OfSerial(message.stUSER.nSERIAL) is not { } tipper)
            return;
        tipper.SetMoney(message.stHAVEMONEY);
        var end = Pot.Owner.Position + GameRoom.Instance.Setup.ToWorld(new Vector2(0, tipDownOffset));
        if (ResourcePool.GetAll<GameTipItem>().Count() < GameTipItem.PoolSize)
            StartRoutine(TipRoutine(tipper.Owner.Position, end, message.stTIP));
    }
}
