using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pelanware.Tests.Client.App;

public sealed class StaticStateTests
{
    // State that the process sets up once, at its start, and that every test shares: the options, the settings, the host's
    // services, the connections' traffic and the cipher.
    static readonly HashSet<string> OwnedByTheProcess =
    [
        "Pelanware.App.ClientApp", "Pelanware.App.Config", "Pelanware.App.Outside", "Pelanware.Net.Connection",
        "Pelanware.Net.CryptAES",
    ];

    // Holders that kept state before this test came and have not yet been shown to start afresh soundly: a holder leaves
    // this list when it registers, and none joins it.
    static readonly HashSet<string> NotYetRegistered =
    [
        "Pelanware.Account.Bridge.JavaCallTest", "Pelanware.Account.Bundles.ReplaceBundle", "Pelanware.Account.Photos.cAvtDownloader",
        "Pelanware.Account.Photos.cFacebookPhotoUpload", "Pelanware.Account.Photos.cGooglePhotoUpload",
        "Pelanware.Account.Photos.cPictureManager", "Pelanware.Account.Providers.FacebookSessionChecker",
        "Pelanware.Account.Store.IAPManager", "Pelanware.Account.Web.webLogin", "Pelanware.Account.Web.WebShop",
        "Pelanware.Anim.Library.ZevCoroutines", "Pelanware.Anim.Runners.CoroutineManager", "Pelanware.Anim.Runners.RoutineChain",
        "Pelanware.Anim.Steps.SceneAniMgr", "Pelanware.App.Display.FrameChecker", "Pelanware.App.Legacy.cSample",
        "Pelanware.App.Logging.TestToolLogController", "Pelanware.App.Numbers.cGlobalFunctions",
        "Pelanware.App.Strings.StringTableManager", "Pelanware.Games.M13.M13_SendPK", "Pelanware.Games.Show.Views.Show_PotChip",
        "Pelanware.Lobby.Chat.Older.cChatManager", "Pelanware.Lobby.Filter.CSlangFilter", "Pelanware.Lobby.Filter.CSlangFilterName",
        "Pelanware.Lobby.Filter.Slang", "Pelanware.Lobby.Panels.FreeGold.cGetGoldManager", "Pelanware.Net.PacketQueue",
        "Pelanware.Room.Jackpot.JackpotPortrait",
    ];

    [Fact]
    public void Every_client_type_that_keeps_state_in_statics_registers_its_start()
    {
        var unregistered = typeof(cGlobalInfos).Assembly.GetTypes()
            // An open generic type holds nothing itself: each of its closings has its statics, and registers them from its own
            // static constructor.
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.ContainsGenericParameters && HoldsState(type))
            .Where(type => !OwnedByTheProcess.Contains(type.FullName!) && !NotYetRegistered.Contains(type.FullName!))
            .Where(type =>
            {
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
                return !Statics.Remembers(type);
            })
            .Select(type => type.FullName).Order();
        Assert.Empty(unregistered);
    }

    const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // A field that can be set; a lambda's cache is the compiler's, but a property's backing field is its owner's.
    static bool HoldsState(Type type) => type.GetFields(Declared).Any(field =>
        !field.IsLiteral
        && (!field.IsDefined(typeof(CompilerGeneratedAttribute)) || field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
        && !field.IsInitOnly);
}
