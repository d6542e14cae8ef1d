/*
 * Drives buttons, toggles and a slider with posted pointer input. Place puts a control of 100 by
 * 40 on the stage, Tap posts a press and release and then runs a frame, and handlers write to
 * _calls, so the order of events can be compared as one list.
 */
namespace Pelanware.Tests.Engine.Widgets;

public sealed class ControlTests : StageTest
{
    readonly List<string> _calls = [];

    [Fact]
    public void A_button_follows_the_pointer_and_an_unusable_one_swallows_the_click()
    {
        // Lies under the second button at the same place; "behind" must stay out of the list even
        // while the upper one is disabled.
        Place(new Button()).Clicked += () => _calls.Add("behind");
        var button = Place(new Button());
        button.StateChanged += state => _calls.Add($"{state}");
        button.Clicked += () => _calls.Add("click");

        Tap(0);
        Input.PostPress(Vector2.Zero);
        Input.PostRelease(new(300, 0));
        RunFrames();
        button.Interactable = false;
        Tap(0);
        Assert.Equal(["Hovered", "Pressed", "Hovered", "click", "Pressed", "Normal", "Disabled"], _calls);
    }

    [Fact]
    public void A_button_that_hides_itself_does_not_come_back_lit()
    {
        var button = Place(new Button());
        button.Clicked += () => button.Owner.SetActive(false);
        Tap(0);
        // The pointer leaves while the button is hidden, so the button must not rely on being
        // told.
        Input.PostMove(new(300, 0));
        RunFrames();
        button.Owner.SetActive(true);
        Assert.Equal(ControlState.Normal, button.State);
    }

    [Fact]
    public void A_group_turns_the_old_toggle_off_first_and_keeps_one_on()
    {
        var group = Spawn(new ToggleGroup());
        Toggle first = Place(new Toggle { Group = group, IsOn = true }), second = Place(new Toggle { Group = group }, 200);
        first.Changed += on => _calls.Add($"first {on}");
        second.Changed += on => _calls.Add($"second {on}");

        Tap(200);
        // A tap on the toggle that is on changes nothing and reports nothing.
        Tap(200);
        Assert.Same(second, group.Current);
        // Turns the second one off as well, with no call for either.
        first.SetSilently(true);
        Assert.Equal(["first False", "second True"], _calls);
        Assert.Equal((ControlState.Selected, false), (first.State, second.IsOn));
    }

    [Fact]
    public void A_slider_rounds_and_stays_in_its_range()
    {
        var slider = Place(new Slider { Min = 10, Max = 20, WholeNumbers = true });
        slider.Changed += value => _calls.Add($"{value}");
        // The slider runs from -50 to 50, so -17 is a third of the way: 13.3, rounded to 13. Past
        // the end it holds 20, and the release reports no repeat.
        Input.PostPress(new(-17, 0));
        Input.PostMove(new(500, 0));
        Input.PostRelease(new(600, 0));
        RunFrames();
        Assert.Equal(["13", "20"], _calls);
    }

    static T Place<T>(T control, float x = 0) where T : Control
    {
        Spawn(control).Owner.Sized(100, 40).At(x, 0);
        return control;
    }

    void Tap(float x)
    {
        Input.PostPress(new(x, 0));
        Input.PostRelease(new(x, 0));
        RunFrames();
    }
}
