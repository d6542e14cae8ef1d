/*
 * Checks the shipped clips and the two players, Sound and SoundManager, without a real audio
 * device. Device takes the place of the speakers and keeps each stream that is opened, in order,
 * so the tests can read gains, queued samples and closing from it. Channel and NewSound spawn the
 * parts that a player needs. Time passes only as the tests run frames or seconds.
 */
namespace Pelanware.Tests.Client.App;

public sealed class SoundTests : StageTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list of streams starts empty and its
    /// indexes follow the order of opening.
    /// </summary>
    readonly Device _device = new();

    public SoundTests() => Speakers.Output = _device;

    public override void Dispose()
    {
        // Output is static and would otherwise keep this device after the test.
        Speakers.Output = null;
        base.Dispose();
    }

    [Fact]
    public void Every_recipe_has_a_clip_that_decodes_and_is_audible_but_soft()
    {
        // Empty lines and those that start with a space or # hold no key. A leading ? stands for
        // two clips: "?_GAMEIN" gives "M_GAMEIN" and "F_GAMEIN".
        var keys = Assets.List("sounds", "recipes.txt").SelectMany(File.ReadLines)
            .Where(line => line is [not (' ' or '#'), ..]).Select(line => line.Split(' ')[0])
            .SelectMany(key => key[0] == '?' ? ["M" + key[1..], "F" + key[1..]] : new[] { key });
        Assert.Equal(keys.Order(), SoundClip.All.Select(clip => clip.Name).Order());
        // The cast to int comes first because Math.Abs throws on the short -32768.
        Assert.All(SoundClip.All, clip => Assert.InRange(clip.Samples.Max(static sample => Math.Abs((int)sample)) / 32767.0, 0.08, 0.5));
    }

    [Fact]
    public void A_clip_keeps_its_decoded_wave_in_sixteen_bits_and_clips_what_lies_beyond_full_scale()
    {
        var clip = SoundClip.Get("E_WIN")!;
        using var reader = new NVorbis.VorbisReader(Assets.List("sounds", "E_WIN.ogg").Single());
        // TotalSamples counts per channel, while the buffer holds the channels interleaved.
        var wave = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(wave.Length, reader.ReadSamples(wave, 0, wave.Length));
        Assert.Equal(wave.Length, clip.Samples.Length);
        Assert.All(wave.Zip(clip.Samples), pair => Assert.InRange(pair.Second - pair.First * 32767, -0.5f, 0.5f));

        // Full scale is 32767 both ways, so -1 gives -32767. Only a value beyond it, such as -1.5
        // (about -49150), is cut to the lowest short, -32768.
        float[] beyond = [1, -1, 1.5f, -1.5f, 0];
        var shorts = new short[beyond.Length];
        SoundClip.ToShorts(beyond, shorts);
        Assert.Equal([32767, -32767, 32767, -32768, 0], shorts);
    }

    [Fact]
    public void A_bundle_sound_is_read_from_its_file_and_a_file_that_is_no_sound_gives_none()
    {
        var shipped = SoundClip.Get("E_WIN")!;
        Assert.Equal(shipped.Seconds, SoundClip.FromFile(Assets.List("sounds", "E_WIN.ogg").Single())!.Seconds);

        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf("LoginBGM.ogg"), "no sound");
        Assert.Null(SoundClip.FromFile(folder.PathOf("LoginBGM.ogg")));
    }

    [Fact]
    public void An_effect_needs_an_idle_channel_and_a_limited_one_counts_its_own_kind()
    {
        var sound = NewSound(effectChannels: 3);
        sound.EffPlay("E_WIN", 0.5f);
        for (var i = 0; i < 3; i++)
            sound.LimitedEffPlay("E_CARD", 1);
        sound.EffPlay("E_CARD");
        sound.EffPlay("E_LOSE");
        // Five requests follow E_WIN but only two channels are left. Both go to E_CARD; E_LOSE
        // finds none idle and is dropped without opening a stream.
        Assert.Equal([0.5f, 1, 1], _device.Streams.Select(stream => stream.Gain));

        Assert.Equal("E_WIN E_CARD E_CARD", sound.Playing());
        RunSeconds(0.5);
        // The cards have ended within half a second, which closes their streams and frees their
        // channels, while E_WIN plays on.
        Assert.Equal([true, false, false], sound.asEff.Select(channel => channel.IsPlaying));
        Assert.Equal("E_WIN", sound.Playing());
        Assert.Equal([false, true, true], _device.Streams.Select(stream => stream.Closed));

        sound.EffPlay("E_UNKNOWN");
        Assert.Equal(LogLevel.MissingAsset, Assert.Single(TakeFaults()).Level);
    }

    [Fact]
    public void Mutes_silence_what_plays_and_are_there_in_the_next_scene()
    {
        var sound = NewSound(effectChannels: 1);
        sound.EffPlay("E_WIN");
        sound.VoicePlay("F_GAMEIN");
        sound.StoppableEffPlay("E_TIMERCOUNTDOWN");
        sound.AllMute(true);
        sound.BGMMute(false);
        // In order of opening: the effect and the voice are at 0, the stoppable effect is at 1.
        Assert.Equal([0, 0, 1], _device.Streams.Select(stream => stream.Gain));
        Assert.True(sound.IsAllMute());

        sound.VoiceMute(false);
        Stage.Load(new SceneObject("Next"));
        Assert.All(_device.Streams, stream => Assert.True(stream.Closed));
        var next = NewSound(effectChannels: 1);
        // The second Sound is a new object, so the mutes must be kept outside the instance.
        Assert.Equal((true, false), (next.bEffMute, next.bVoiceMute));
    }

    [Fact]
    public void Music_is_queued_again_before_it_runs_out()
    {
        NewSound(effectChannels: 1).BGMPlay("E_WIN");
        var stream = Assert.Single(_device.Streams);
        var length = stream.QueuedSamples;
        RunSeconds(5);
        // The fake stream never drains by itself, so the test takes samples out by hand. With a
        // clip of 1000 samples, 100 stay queued and the refill brings them to 1100.
        stream.QueuedSamples -= length - 100;
        RunFrames(2);
        Assert.Equal((length + 100, false), (stream.QueuedSamples, stream.Closed));
    }

    [Fact]
    public void Interface_sounds_take_turns_on_their_channels_and_the_music_fades_only_when_switched_on()
    {
        var manager = Spawn(new SoundManager
        {
            soundSetList = [new("Click", SoundClip.Get("Click")!)],
            sources = [Channel(), Channel()],
            bgmSource = Channel(),
        });
        Assert.Throws<KeyNotFoundException>(() => manager.PlaySound("Clack"));
        for (var i = 0; i < 3; i++)
            manager.PlaySound("Click");
        manager.BGMOnOff(false);
        RunSeconds(0.5);
        manager.PlaySound("Click");
        Assert.Equal(3, _device.Streams.Count);
        // Half the volume after half a second means a fade of about one second; the tolerance
        // allows for frame steps.
        Assert.Equal(0.5, manager.bgmSource.Volume, 0.03);

        RunSeconds(1);
        // The volume has reached 0 by now. With the setting at 0, BGMOnOff(true) must leave it
        // there, even after time enough for a whole fade.
        Config.setInt(CONFIGIDX.SOUND_BGM, 0);
        manager.BGMOnOff(true);
        RunSeconds(1);
        Assert.Equal(0, manager.bgmSource.Volume);
    }

    [Theory]
    [InlineData("Login", true)]
    [InlineData("Game01", false)]
    public void The_greeting_plays_two_seconds_into_the_main_scene_only_after_the_login(string before, bool greets)
    {
        var channel = Channel();
        Spawn(new SoundManager
        {
            soundSetList = [.. SoundClip.All.Where(clip => clip.Name.StartsWith("Greet", StringComparison.Ordinal))
                .Select(clip => new SoundManager.SoundSet(clip.Name, clip))],
            sources = [channel],
            bgmSource = Channel(),
        });
        cSceneManager.st_prevScene = before;
        Spawn(new GreetPlayer());
        RunSeconds(1.9);
        // The checks at 1.9 and 2.1 seconds enclose the two-second delay. With a single source,
        // whichever greeting is picked has to land on this channel.
        Assert.Null(channel.LastClip);
        RunSeconds(0.2);
        // Without a greeting LastClip is null, the pattern fails to match, and the result is false
        // as expected.
        Assert.Equal(greets, channel.LastClip?.Name is "Greet1" or "Greet2" or "Greet3");
        Assert.Equal(greets, channel.IsPlaying);
    }

    static SoundChannel Channel() => Spawn(new SoundChannel());

    static Sound NewSound(int effectChannels) => Spawn(new Sound
    {
        asBG = Channel(),
        asEff = [.. Enumerable.Range(0, effectChannels).Select(_ => Channel())],
        stoppableAsEff = Channel(),
        asVoice = [Channel()],
        audioClipDatas = AudioClipItemObj.Shipped(),
    });

    sealed class Device : IAudioOutput
    {
        public List<Stream> Streams { get; } = [];

        public IAudioStream Open(int sampleRate, int channels)
        {
            Streams.Add(new Stream());
            return Streams[^1];
        }
    }

    sealed class Stream : IAudioStream
    {
        /// <summary>
        /// Starts at 0, so a gain of 1 shows that the player has set it.
        /// </summary>
        public float Gain { get; set; }
        public int QueuedSamples { get; set; }
        public bool Closed { get; private set; }

        /// <summary>
        /// Only the amount is kept, counted over both channels of a stereo clip; the samples
        /// themselves are not stored.
        /// </summary>
        public void Queue(ReadOnlySpan<short> interleaved) => QueuedSamples += interleaved.Length;

        public void Dispose() => Closed = true;
    }
}
