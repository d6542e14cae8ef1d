namespace Pelanware.Tests.Client.Accounts;

public sealed class OutsideServiceTests : StageTest
{
    [Fact]
    public void The_bridge_calls_the_activity_and_takes_its_answers_by_name()
    {
        Device.Platform = DevicePlatform.Android;
        var (activity, bridge) = (Spawn(new StandInActivity()), Spawn(new JavaCallTest()));
        activity.Calls.Clear();
        bridge.JavaCALL("09 123 456");
        bridge.JavaWebShow(false);
        bridge.JavaCookieReset();
        bridge.OpenOtherApp("99");
        bridge.OpenOtherAppFromGameCode("13", "", "");
        bridge.GetMyPhoneNumber();
        RunFrames(2);
        bridge.GetMyPhoneNumber();
        // Seven bridge calls leave four entries. The number loses its spaces, and the phone
        // number, asked for on both sides of the two frames, is fetched once.
        Assert.Equal(
            ["runCALLING 09123456", "ShowWeb qwfe", "store market://search?q=pname:com.pelanware.game13", "GetMyPhoneNumber get"],
            activity.Calls);
        Assert.Equal("959000000000", JavaCallTest._szMyPhoneNumber);

        bridge.Owner.Call("SetPicturePath", "/mnt/card//me.png");
        Assert.Equal(("file:///card/me.png", "card/me.png"), (bridge.picturePath, bridge.GetPicturePath()));
    }

    [Fact]
    public void Against_another_service_the_stand_in_providers_only_fail()
    {
        Assert.False(ClientApp.Options.Variant.IsStandIn);
        Settings.SetString("StandInFacebookUser", "100001");
        var facebook = Spawn(new StandInFacebook());
        Assert.False(FacebookUtil.IsLogin());

        string? error = null;
        facebook.LogInWithReadPermissions([], result => error = result.Error);
        Assert.Contains("unavailable", error);
        Assert.True(Spawn(new StandInGoogle()).SignIn().IsFaulted);
    }
}
