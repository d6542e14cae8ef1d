/*
 * Carries one variant's values from For to the moment the component is created, when OnCreated
 * passes four of them to cGlobalInfos. The guest button setting is not passed on and is read from
 * the instance.
 */
namespace Pelanware.App.PelanBranch;

/// <summary>Puts the variant's values into the global state before the login flow needs them.</summary>
public sealed class BuildApplier : MonoSingleton<BuildApplier>
{
    public required string version { get; init; }
    public required string gameCode { get; init; }
    public required string debugCode { get; init; }
    public required string webServerURL { get; init; }
    public bool enableHideGuestButton { get; init; } = true;

    public static BuildApplier For(Variant variant) => new()
    {
        version = variant.Version,
        gameCode = variant.GameCode,
        debugCode = variant.DebugCode,
        webServerURL = variant.ConfigurationUrl,
        enableHideGuestButton = variant.EnableHideGuestButton,
    };

    protected override void OnCreated()
    {
        // Only on a Windows PC are the stored login id and password overwritten; elsewhere they
        // stay as they were.
        if (cGlobalInfos.IsPlatformPC() && OperatingSystem.IsWindows())
        {
            Config.setString(CONFIGIDX.LOGIN_ID, "");
            Config.setString(CONFIGIDX.LOGIN_PASS, "");
        }
        cGlobalInfos.SetBuildInfo(version, gameCode, debugCode, webServerURL);
    }
}
