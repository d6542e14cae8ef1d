namespace Pelanware.Account.Providers;

/// <summary>Lets a developer ask for a refresh of the token.</summary>
public sealed class DebugFB : Component
{
    [TestMethod]
    public void TestFB() => FacebookUtil.Sdk.RefreshCurrentAccessToken(GetResult);

    public void GetResult(FacebookResult result) => Log.Info($"Facebook token refresh: {result.Error ?? "done"}");
}
