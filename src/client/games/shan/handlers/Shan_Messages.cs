using Pelanware.Games.Shan.Views;
using Pelanware.Games.Shan.Views.Chips;

namespace Pelanware.Games.Shan;

/// <summary>The room's messages, of which the dealer's figure speaks one kind.</summary>
[GameHandler]
public sealed class Shan_Message : PacketHandler<R_97_MESSAGE>
{
    protected override void Handle(R_97_MESSAGE message)
    {
        RoomMessages.Show(message);
        if (message.nTYPE == RoomMessages.SaidByDealer)
            ResourceContainer.Get<ShanNPC>().SetMsg(MyanmarText.ToZawgyi(message.szMSG));
    }
}

/// <summary>The game's messages, of which the dealer's figure speaks one kind.</summary>
[GameHandler]
public sealed class Shan_GameMessage : PacketHandler<R_97_GAMEMESSAGE>
{
    protected override void Handle(R_97_GAMEMESSAGE message)
    {
        if (message.nTYPE == RoomMessages.SaidByDealer)
            ResourceContainer.Get<ShanNPC>().SetMsg(MyanmarText.ToZawgyi(message.szMSG));
        RoomMessages.Show(message);
    }
}

/// <summary>A throw; one from nobody at the table starts at the dealer's figure.</summary>
[GameHandler]
public sealed class Shan_ActionEmoticon : Common_ActionEmoticon;

/// <summary>A player tips the dealer's figure.</summary>
[GameHandler]
public sealed class Shan_SendToTip : PacketHandler<R_97_SENDTO_TIP>
{
    const float tipDownOffset = -2;

    protected override void Handle(R_97_SENDTO_TIP message)
    {
        if (ShanUtil.SeatOf(message.stUSER) is not { } seat)
            return;
        seat.player.SetMoney(message.stHAVEMONEY);
        if (ResourcePool.Find<ShanTipChip>(chip => !chip.Owner.ActiveSelf) is null)
            return;
        var target = ResourceContainer.Require<SceneObject>("NPCTip").Position + Vector3.UnitY * tipDownOffset;
        ResourcePool.Pop<ShanTipChip>().SendTip(seat.Purse, target, new TimeContainer.Stack(2, message.nTIME / 1000f, "SENDTIP"));
    }
}
