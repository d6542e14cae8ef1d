/*
 * Tests the widgets that Kit builds: labels, buttons, pills and list rows. Show puts a piece on
 * the stage and runs frames, after which the tests read its text, picture, scale or size. The
 * button tests go through the button's skin, comparing the pictures it lists ahead with those it
 * wears as its state changes.
 */
namespace Pelanware.Tests.Client.Ui;

public sealed class KitTests : StageTest
{
    [Theory]
    [InlineData("B_CANCEL", "Cancel")]
    [InlineData("MACROCHAT_02", "Good luck!")]
    [InlineData("VIP", "VIP")]
    [InlineData("M13", "M13")]
    [InlineData("su_su", "su_su")]
    public void Only_a_text_shaped_like_a_key_is_looked_up(string text, string shown)
    {
        // The two texts that are replaced have capitals and an underscore. VIP and M13 lack the
        // underscore and su_su lacks the capitals, so they are shown as they stand.
        Show(Kit.Label("Label", out var label, text: text));

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_button_wears_its_state_even_one_set_before_it_was_shown()
    {
        var built = Kit.Button("Claim", Tone.Jade, "Claim", out var button);
        // The state is set before the button is on the stage, so the ash face below shows that it
        // is not lost when the button first appears.
        button.Interactable = false;
        Show(built);
        var face = button.Skin().Face;
        Assert.StartsWith(Art.Button(Tone.Ash), face.Picture!.Name);

        button.Interactable = true;
        button.Skin().Tone = Tone.Amber;
        Assert.Equal((Art.Button(Tone.Amber), Palette.Ink), (face.Picture.Name, button.Caption().Tint));

        button.OnPress(default);
        RunSeconds(0.3);
        Assert.NotEqual(Art.Button(Tone.Amber), face.Picture.Name);
        Assert.True(face.Owner.LocalScale.X < 1);

        // The button is hidden while still pressed, with no release; it must go back to its
        // resting picture and full scale, or it would come back looking pressed.
        built.SetActive(false);
        Assert.Equal((Art.Button(Tone.Amber), Vector3.One), (face.Picture.Name, face.Owner.LocalScale));
    }

    /// <summary>What is read ahead for a button first shown in a busy frame is what it then wears, usable or not.</summary>
    [Theory]
    [InlineData(true, "cards")]
    [InlineData(false, "cards")]
    [InlineData(false, "")]
    public void A_button_names_ahead_the_pictures_that_it_wears_at_rest(bool usable, string icon)
    {
        var built = Kit.Button("Draw", Tone.Jade, "Draw", out var button, icon);
        // The list is made before usability is set and before the button is shown, so it has to
        // cover both outcomes: a face for each, which makes 2, and with an icon an icon picture
        // for each, which makes 4.
        var ahead = button.Skin().PicturesAtRest().ToList();
        button.Interactable = usable;
        Show(built);

        var skin = button.Skin();
        Assert.Equal(icon == "" ? 2 : 4, ahead.Distinct().Count());
        Assert.Contains(skin.Face.Picture!.Name, ahead);
        if (icon != "")
            Assert.Contains(skin.IconSprite!.Picture!.Name, ahead);
    }

    [Fact]
    public void A_button_lists_ahead_every_picture_that_it_wears_in_any_state_with_either_icon()
    {
        var built = Kit.IconButton("Handle", "down", out var button, size: 44, tone: Tone.Amber);
        Show(built);
        var skin = button.Skin();
        var looks = skin.Looks("up", "down").ToHashSet();
        var worn = new HashSet<string>();
        void Wear() => worn.UnionWith([skin.Face.Picture!.Name, skin.IconSprite!.Picture!.Name]);

        // Two icons, usable or not, selected or not, each at rest, hovered and pressed: 2 * 2 * 2
        // * 3 = 24 looks are gathered in worn.
        foreach (var icon in (string[])["down", "up"])
        {
            skin.Icon = icon;
            foreach (var usable in (bool[])[true, false])
            {
                button.Interactable = usable;
                foreach (var selected in (bool[])[false, true])
                {
                    button.IsSelected = selected;
                    Wear();
                    button.OnEnter(default);
                    Wear();
                    button.OnPress(default);
                    Wear();
                    // Release and exit bring the button back to rest, so that the next round's
                    // first look is not a hovered or pressed one.
                    button.OnRelease(default);
                    button.OnExit(default);
                }
            }
        }
        // The first argument is the superset: each picture worn must be in looks, while looks may
        // hold more.
        Assert.Subset(looks, worn);
        Assert.Contains(Art.Icon("up", Tone.Ash.IconInk), looks);
    }

    [Fact]
    public void A_pill_follows_its_text_unless_it_was_given_a_width()
    {
        var free = Show(Kit.Pill("Free", out var freeText, "1K"));
        var held = Show(Kit.Pill("Held", out var heldText, "1K").Sized(110, 32));
        var narrow = free.Size.X;

        freeText.Text = heldText.Text = "1,000,000";
        RunFrames();

        Assert.True(free.Size.X > narrow);
        Assert.Equal(110, held.Size.X);
        // The pill of fixed width fits the longer text by shrinking its font, not by cutting it.
        Assert.True(heldText.ShownFontSize < freeText.ShownFontSize && !heldText.IsCut);
    }

    [Fact]
    public void A_long_name_in_a_list_row_gives_way_to_the_button()
    {
        var row = Show(Kit.Row("Friend", 80,
            Kit.Emblem("user"),
            Kit.Column(Kit.Label("Nick", out var nick, text: new string('W', 60))),
            Kit.Button("Send", Tone.Jade, "Send", out var send)).Wide(600));

        Assert.True(nick.IsCut);
        // The button's right edge stays 16 inside the row's, so the 60 wide letters were cut and
        // did not push it out.
        Assert.Equal(row.Rect.Max.X - 16, send.Owner.LocalPosition.X + send.Owner.Rect.Max.X, 0.01);
    }

    /// <summary>
    /// Frames must run after the piece is placed, as the tests read sizes and positions that are
    /// settled by then.
    /// </summary>
    SceneObject Show(SceneObject piece)
    {
        Stage.Instantiate(piece);
        RunFrames();
        return piece;
    }
}
