/*
 * Flanks one player, which starts without a rig, with two emoticon pages; a tap gives the player
 * that emoticon's rig, then plays its animation by name.
 */
namespace Pelanware.Dev;

/// <summary>Both pages of emoticons; a tap plays one between them.</summary>
static class EmoticonsPage
{
    [DeveloperPage("Emoticons")]
    static SceneObject Build()
    {
        var stage = RigPlayer.Create("Stage", null, out var player).Sized(240);
        return Kit.Row(Emoticons.Page(0, Play, 144).Sized(448), stage, Emoticons.Page(1, Play, 144).Sized(448)).Fitted();

        void Play(int index)
        {
            player.Rig = Emoticons.All[index].spine;
            player.Play(Emoticons.All[index].animationName);
        }
    }
}
