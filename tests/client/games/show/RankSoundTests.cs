/*
 * Checks which voice clip and which effect clip a rank sets off. The constructor spawns a Sound
 * whose voice and effect lists hold one channel each, so the test can see what PlayJokboSound
 * starts. The theory plays one rank, runs the frames and then reads the last clip and the playing
 * state of both channels.
 */
using Pelanware.Games.Show.Views;
using Pelanware.Protocol.Show;
using static Pelanware.Protocol.Show.GRADE_POINT_Show;

namespace Pelanware.Tests.Client.Games.Show;

public sealed class RankSoundTests : StageTest
{
    readonly SoundChannel _voice, _effect;

    public RankSoundTests()
    {
        (_voice, _effect) = (Spawn(new SoundChannel()), Spawn(new SoundChannel()));
        // The background and stoppable channels are not kept by the test, so a clip sent to either
        // leaves the watched channels empty and fails the rows that expect a name.
        Spawn(new Sound
        {
            asBG = Spawn(new SoundChannel()),
            stoppableAsEff = Spawn(new SoundChannel()),
            asEff = [_effect],
            asVoice = [_voice],
            audioClipDatas = AudioClipItemObj.Shipped(),
        });
    }

    // Each rank is called in the player's voice, and from three of a kind up it rings out with its own effect; a high card is
    // called only for an ace, a king or a queen.
    [Theory]
    [InlineData(_TOP, 1, true, "M_SHOW_006", null)]
    [InlineData(_TOP, 13, false, "F_SHOW_007", null)]
    [InlineData(_TOP, 12, true, "M_SHOW_008", null)]
    [InlineData(_TOP, 11, true, null, null)]
    [InlineData(_ONEPAIR, 4, false, "F_SHOW_020", null)]
    [InlineData(_TWOPAIR, 4, true, "M_SHOW_021", null)]
    [InlineData(_TRIPLE, 4, true, "M_SHOW_022", "E_TRIPLE")]
    [InlineData(_STRAIGHT, 4, false, "F_SHOW_025", "E_STRAIGHT")]
    [InlineData(_FLUSH, 4, false, "F_SHOW_026", "E_FLUSH")]
    [InlineData(_FULLHOUSE, 4, true, "M_SHOW_027", "E_FULLHOUSE")]
    [InlineData(_POKER, 4, true, "M_SHOW_028", "E_FOURCARD")]
    [InlineData(_NORMAL_SF, 4, false, "F_SHOW_031", "E_SFLUSH")]
    [InlineData(_ROYAL_SF, 1, true, "M_SHOW_032", "E_RSFLUSH")]
    public void A_rank_is_called_and_the_best_ring_out(GRADE_POINT_Show rank, int high, bool male, string? voice, string? effect)
    {
        Show_JokboManager.PlayJokboSound(rank, male, high, 1, 0.5f);
        RunFrames();
        // A null name stands for silence: no last clip and nothing playing. _STRAIGHT with male
        // false must leave F_SHOW_025 here and E_STRAIGHT in the effect channel.
        Assert.Equal((voice, voice is not null), (_voice.LastClip?.Name, _voice.IsPlaying));
        Assert.Equal((effect, effect is not null), (_effect.LastClip?.Name, _effect.IsPlaying));
    }
}
