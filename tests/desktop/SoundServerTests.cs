/*
 * Feeds SdlAudio.MayReachSoundServer made-up environments and checks that any one of the three
 * variables is enough for a yes, whereas none, or an empty runtime directory alone, gives a no.
 */
using Pelanware.Desktop.Window;

namespace Pelanware.Tests.Desktop;

public sealed class SoundServerTests
{
    [Theory]
    [InlineData(null, null, null, false)]
    [InlineData("", null, null, false)]
    [InlineData("/run/user/1000", null, null, true)]
    [InlineData(null, "tcp:localhost", null, true)]
    [InlineData(null, null, "pipewire-0", true)]
    public void A_sound_server_is_sought_only_where_one_could_listen(
        string? runtime, string? pulse, string? pipewire, bool sought)
    {
        var environment = new Dictionary<string, string?>
        {
            ["XDG_RUNTIME_DIR"] = runtime,
            ["PULSE_SERVER"] = pulse,
            ["PIPEWIRE_REMOTE"] = pipewire,
        };
        // The lookup is handed in, so the cases need no change to the process's own variables.
        Assert.Equal(sought, SdlAudio.MayReachSoundServer(name => environment.GetValueOrDefault(name)));
    }
}
