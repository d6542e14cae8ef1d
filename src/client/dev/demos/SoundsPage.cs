/*
 * Lists the clips of SoundClip.All under a heading for each folder, with a button for each clip.
 * The buttons share one SoundChannel, which is attached to the panel, and a click stops that
 * channel before playing, so a new clip replaces the one before.
 */
namespace Pelanware.Dev.Demos;

/// <summary>A button for every shipped clip.</summary>
static class SoundsPage
{
    [DeveloperPage("Sounds", Order = 55)]
    static SceneObject Build()
    {
        const int Columns = 5;
        const float Height = 44, Pitch = 56;
        var channel = new SoundChannel();
        var list = Kit.List("Clips", out var scroll);
        foreach (var folder in SoundClip.All.GroupBy(clip => clip.Folder))
        {
            // Division rounded up, so a part-filled last row still gets its height: 6 clips in 5
            // columns give (6 + 4) / 5 = 2 rows, or 112 units at a pitch of 56.
            var rows = (folder.Count() + Columns - 1) / Columns;
            scroll.Content.Add(
                Kit.Section(folder.Key, folder.Key),
                Kit.Grid(Columns, 0, Height, folder.Select(clip => Key(clip, channel))).Tall(rows * Pitch));
        }
        return Kit.Panel("Sounds", 1200, 610, list.Fill(28)).With(channel);
    }

    static SceneObject Key(SoundClip clip, SoundChannel channel)
    {
        // Set afterwards, because the kit would take many of the names for keys of the string tables.
        var key = Kit.Button(clip.Name, Tone.Lacquer, " ", out var button).FontSize(16);
        button.Caption().Text = clip.Name;
        // Keeps the button's own click sound from mixing with the clip under test.
        button.Silent = true;
        button.Clicked += () =>
        {
            channel.Stop();
            channel.Play(clip);
        };
        return key;
    }
}
