/*
 * Checks the controls a screen is made of: buttons, the click sound, the touch filter, a text's
 * drawing depth and the easing of a button's colour. Each test spawns the components on the stage,
 * drives them by a direct call, a message or a tap, and reads the result from the scene or from
 * counters raised by callbacks. Input is only posted by Tap, and the frame run after it delivers
 * it.
 */
namespace Pelanware.Tests.Client.App;

public sealed class ControlTests : StageTest
{
    [Theory]
    [InlineData(0, "hidden", "hidden")]
    [InlineData(1, "usable 1", "usable 1")]
    [InlineData(2, "unusable 1", "unusable 0.5")]
    [InlineData(3, "hidden", "usable 1")]
    [InlineData(9, "usable 1", "usable 1")]
    public void A_servers_state_shows_hides_or_disables_a_button(int state, string plain, string fading)
    {
        // Two buttons get the same state by the two setters, which part at 2, where the fading one
        // drops to half alpha, and at 3, which hides the plain one and leaves the fading one
        // usable.
        var (first, second) = (Spawn(new Button()), Spawn(new Button()));
        first.SetState(state);
        second.SetStateAlpha(state);
        Assert.Equal((plain, fading), (Look(first), Look(second)));

        // Being hidden outranks the rest, a button without an alpha group counts as opaque, and
        // the invariant format keeps "0.5" the same in every culture.
        static string Look(Button button) => !button.IsActive
            ? "hidden"
            : FormattableString.Invariant(
                $"{(button.Interactable ? "usable" : "unusable")} {button.Owner.Get<AlphaGroup>()?.Alpha ?? 1}");
    }

    [Theory]
    [InlineData("Main", false, 49, 1)]
    [InlineData("Main", false, 50, 0)]
    [InlineData("Main", true, 0, 0)]
    [InlineData("Game01", false, 0, 0)]
    public void A_click_inside_a_round_button_sounds_unless_blocked_or_in_a_room(string scene, bool blocked, float x, int sounds)
    {
        var played = 0;
        // The object is 200 wide but its circle has a radius of 50, so a tap at 49 sounds and one
        // at 50 does not: the shape decides, with its edge left out.
        var button = new SceneObject("Button").Sized(200).With(new Button(), new CircleGraphic { Radius = 50 });
        Stage.Load(new SceneObject(scene, button).With(new TouchSoundBlock { bTouchBlock = blocked }));
        Spawn(new TouchDownOnButton { source = () => played++ });
        Tap(new Vector2(x, 0));
        Assert.Equal(sounds, played);
    }

    [Fact]
    public void The_touch_filter_holds_clicks_back_while_the_watchers_still_see_the_pointer()
    {
        var (clicks, releases) = (0, 0);
        var item = Spawn(new DragItemUGUI { OnClick = () => clicks++ }).Owner.Sized(100);
        var sheet = Stage.Instantiate(ScreenRoot.Create("Sheet", Layer.GameUI, 0)).Attach(new HitArea());
        var filter = sheet.Owner.Attach(new TouchFilter { TouchCollider = sheet });
        var probe = Spawn(new RaycastClickNameList());
        Spawn(new MouseDownEventChecker { onClickEvent = () => releases++ });

        Tap(Vector2.Zero);
        Assert.Equal((1, 1, item), (clicks, releases, probe.LastHit));
        filter.FilterOn(true);
        Tap(Vector2.Zero);
        // Both counters stay at 1 through the second tap, while the probe's last hit moves from
        // the item to the sheet that now lies over it.
        Assert.Equal((1, 1, sheet.Owner), (clicks, releases, probe.LastHit));
    }

    [Fact]
    public void Auto_play_lifts_a_text_over_the_table_and_puts_it_back()
    {
        var text = Stage.Instantiate(new SceneObject("Text"));
        text.With(new AutoTextDepthControl { target = text, autoLayer = Layer.GameUI, autoOrder = 5, noAutoLayer = Layer.World });
        text.Call("OnAuto", true);
        Assert.Equal((Layer.GameUI, 5), (text.SortLayer, text.SortOrder));
        text.Call("OnAuto", false);
        Assert.Equal((Layer.World, 0), (text.SortLayer, text.SortOrder));
    }

    [Fact]
    public void A_buttons_child_eases_to_the_colour_of_its_state_without_overshooting()
    {
        var button = Spawn(new Button { Interactable = false });
        var fill = Spawn(new Solid());
        fill.Owner.With(new UGUIButtonChild { parentBtn = button, disableColor = Color.Gray });
        RunSeconds(0.25);
        // Partway there the red is still well above its goal; two seconds later it must be within
        // 0.005 of 0.5 and never under it, which is what would show an overshoot.
        Assert.InRange(fill.Tint.R, 0.7f, 0.95f);
        RunSeconds(2);
        Assert.InRange(fill.Tint.R, 0.5f, 0.505f);
    }

    void Tap(Vector2 point)
    {
        Input.PostPress(point);
        Input.PostRelease(point);
        RunFrames();
    }
}
