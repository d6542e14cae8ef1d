using Pelanware.Games.Shan.Views;
using Pelanware.Protocol.Shan;

namespace Pelanware.Games.Shan;

/// <summary>The buttons after a booking.</summary>
[GameHandler]
public sealed class Shan_BookingAuto : PacketHandler<R_01_BOOKING_AUTO>
{
    protected override void Handle(R_01_BOOKING_AUTO message) => ResourceContainer.Get<ShanBtnSet>().SetBtns(message.lBTNS);
}

/// <summary>The dealer's choices.</summary>
[GameHandler]
public sealed class Shan_DealerActionChoice : PacketHandler<R_01_DEALER_ACTIONCHOICE>
{
    /// <summary>The number that this handler serves.</summary>
    public SHANKOEMEE_PK key
    {
        get => (SHANKOEMEE_PK)pkNumber;
        init => pkNumber = (int)value;
    }

    protected override void Handle(R_01_DEALER_ACTIONCHOICE message) =>
        ResourceContainer.Get<ShanBtnSet>().SetBtns(message.lBTNS);
}

/// <summary>Buttons that the server changes outside any turn.</summary>
[GameHandler]
public sealed class Shan_ButtonSet : PacketHandler<R_97_BUTTONSET>
{
    /// <summary>The number that this handler serves.</summary>
    public COMMON_PK key
    {
        get => (COMMON_PK)pkNumber;
        init => pkNumber = (int)value;
    }

    protected override void Handle(R_97_BUTTONSET message) => ResourceContainer.Get<ShanBtnSet>().SetBtns(message.lBTNS);
}

/// <summary>Automatic play goes on or off.</summary>
[GameHandler]
public sealed class Shan_AutoSet : PacketHandler<R_97_AUTOSET>
{
    protected override void Handle(R_97_AUTOSET message)
    {
        Common_AutoSet.Apply(message);
        ResourceContainer.Get<ShanBtnSet>().SetBtns(message.lBTNS);
    }
}

/// <summary>The dealer's two extra buttons.</summary>
[GameHandler]
public sealed class Shan_DealerDoubleChanceBtn : PacketHandler<R_01_DEALERDOUBLECHANCEBTN>
{
    protected override void Handle(R_01_DEALERDOUBLECHANCEBTN message)
    {
        var buttons = ResourceContainer.Get<ShanDealerBtnSet>();
        buttons.SetCancelBtn(!buttons.bCanceled);
        buttons.SetDoubleBtn(message.nBTNSTATE == 1, message.szMSG, message.nDOUBLECHANCE == 1);
    }
}
