/*
 * Checks the keys that choose a spoken line: a letter for the voice, then a number for the hand
 * and, for some calls, for whether it won. The voice comes from the static GameUtils.st_mySex, so
 * each test sets it before asking for a key. The last test compares the keys with the sound files
 * themselves.
 */
using Pelanware.Games.Susun;
using Pelanware.Protocol.Susun.Rules;

namespace Pelanware.Tests.Client.Games.Susun;

public sealed class SoundKeyTests : StageTest
{
    /// <summary>
    /// Sex 0 gives the M_ voice, while 1 and also -1 give F_. _TOP and a special hand have no call
    /// of their own here and fall to number 000.
    /// </summary>
    [Theory]
    [InlineData(0, E_13_JOKBO._TWOPAIR, true, "M_13P_019")]
    [InlineData(1, E_13_JOKBO._TRIPLE, false, "F_13P_024")]
    [InlineData(1, E_13_JOKBO._POKER, false, "F_13P_036")]
    [InlineData(0, E_13_JOKBO._STRAIGHT_MT, true, "M_13P_027")]
    [InlineData(0, E_13_JOKBO._ROYAL_SF, false, "M_13P_040")]
    [InlineData(-1, E_13_JOKBO._ONEPAIR, true, "F_13P_017")]
    [InlineData(0, E_13_JOKBO._TOP, true, "M_13P_000")]
    [InlineData(0, E_13_JOKBO._SPECIAL_PAIR6, true, "M_13P_000")]
    public void A_row_hand_is_spoken_in_the_local_players_voice(int sex, E_13_JOKBO jokbo, bool isWin, string key)
    {
        GameUtils.st_mySex = sex;
        Assert.Equal(key, SoundKey.GetJokboKey(jokbo, isWin));
    }

    [Fact]
    public void High_cards_specials_and_all_kills_have_their_numbers()
    {
        GameUtils.st_mySex = 0;
        // The numbers fit two per card, counted down from 14 with the win first: 14 won is 1, 13
        // lost is 4 and 7 lost is 16.
        Assert.Equal(["M_13P_001", "M_13P_016", "M_13P_004"],
            new[] { SoundKey.GetHighCardKey(14, true), SoundKey.GetHighCardKey(7, false), SoundKey.GetHighCardKey(13, false) });
        Assert.Equal(["M_13P_055", "M_13P_052", "M_13P_052", "M_13P_000", "M_13P_042", "M_13P_045"],
            new[]
            {
                E_13_JOKBO._SPECIAL_PAIR6, E_13_JOKBO._SPECIAL_ST13, E_13_JOKBO._SPECIAL_ST_FL13, E_13_JOKBO.SING_COLOR,
                E_13_JOKBO.STF_FOUR_HOUSE, E_13_JOKBO.DOUBLE_FOUR_HOUSE,
            }.Select(SoundKey.GetSpecialJokboKey));
        Assert.Equal(["M_13P_056", "M_13P_057", "M_13P_058"],
            new[] { SoundKey.GetSpecialJokboResultKey(), SoundKey.GetVoiceAllKillKey(true), SoundKey.GetVoiceAllKillKey(false) });
    }

    [Fact]
    public void Every_voice_that_can_be_asked_for_has_a_clip()
    {
        var clips = Directory.GetFiles(Repository.PathOf("assets/sounds/susun"), "*.ogg").Select(Path.GetFileNameWithoutExtension)
            .ToHashSet();
        foreach (var sex in new[] { 0, 1 })
        {
            GameUtils.st_mySex = sex;
            // The query is lazy and reads the sex as it is enumerated, so it must be used up
            // within this turn of the loop. Range(7, 8) covers the cards 7 to 14.
            var keys = Enum.GetValues<E_13_JOKBO>().SelectMany(jokbo => new[]
                {
                    SoundKey.GetJokboKey(jokbo, true), SoundKey.GetJokboKey(jokbo, false), SoundKey.GetSpecialJokboKey(jokbo),
                })
                .Concat(Enumerable.Range(7, 8).SelectMany(number =>
                    new[] { SoundKey.GetHighCardKey((uint)number, true), SoundKey.GetHighCardKey((uint)number, false) }))
                .Append(SoundKey.GetSpecialJokboResultKey()).Append(SoundKey.GetVoiceAllKillKey(true))
                .Append(SoundKey.GetVoiceAllKillKey(false));
            // Keys that IsSilent accepts need no file.
            Assert.DoesNotContain(keys, key => !SoundKey.IsSilent(key) && !clips.Contains(key));
        }
    }
}
