/*
 * Drives a TextInput on a test stage by posting keys, text, compositions and pointer presses, then
 * checks its text, label, events and the clipboard. The constructor supplies one focused field,
 * and Field adds neighbours where a test needs them. Play turns a compact script into queued input
 * and then runs frames, so assertions after it see the outcome. Input posted directly waits for
 * RunFrames or the next Play.
 */
namespace Pelanware.Tests.Engine.Widgets;

public sealed class TextInputTests : StageTest
{
    readonly TextInput _field;

    /// <summary>
    /// xUnit makes a new instance for each test case, so this runs before each one. The clipboard
    /// is static state and would otherwise carry text from one case into the next.
    /// </summary>
    public TextInputTests()
    {
        Clipboard.Current.Text = "";
        _field = Field(0);
        _field.Focus();
    }

    /// <summary>
    /// In the first case the caret steps back to just after "a", X goes in, Delete takes "b" and
    /// End puts "!" last. Left on a selection collapses it to its start. Left and Delete take မ္ဘာ
    /// as one cluster, while Backspace removes just the last sign of ကြော်.
    /// </summary>
    [Theory]
    [InlineData("abc {Left} {Left} X {Delete} {End} !", "aXc!")]
    [InlineData("abc {Home} {Backspace} {Shift+Right} {Shift+Right} X", "Xc")]
    [InlineData("one_two_three {Control+Left} {Control+Backspace}", "one three")]
    [InlineData("ab {Control+A} {Control+X} - {Control+V} {Control+V}", "-abab")]
    [InlineData("abc {Control+A} {Left} X", "Xabc")]
    [InlineData("a😀😀 {Backspace} {Left} X", "aX😀")]
    [InlineData("ကြော် {Backspace}", "ကြော")]
    [InlineData("ကမ္ဘာ {Left} X {Delete}", "ကX")]
    public void Keys_edit_by_character_cluster_and_word(string keys, string expected)
    {
        Play(keys);
        Assert.Equal(expected, _field.UnicodeText);
    }

    [Theory]
    [InlineData("ကျေးဇူးတင်ပါတယ်")]
    [InlineData("မင်္ဂလာပါ Ko ကျော် ၁၂၃")]
    [InlineData("ရွှေကြိုးကမ္ဘာရှိခြင်း")]
    public void Unicode_typed_key_by_key_shows_as_zawgyi_and_comes_back_whole(string text)
    {
        // Spaces become '_' first, because Play splits on spaces; each char then arrives as a text
        // input of its own.
        Play(string.Join(' ', text.Replace(' ', '_').ToCharArray()));
        Assert.Equal(MyanmarText.ToZawgyi(text), _field.Label.Text);
        Assert.Equal(text, MyanmarText.ToUnicode(_field.Text));

        // Pasting the field's own Text over the full selection must give the same Unicode again,
        // so a copy loses nothing in conversion.
        Clipboard.Current.Text = _field.Text;
        Play("{Control+A} {Control+V}");
        Assert.Equal(text, _field.UnicodeText);

        // Typing must also continue correctly after Zawgyi text that was assigned rather than
        // typed.
        _field.Text = MyanmarText.ToZawgyi("ရွှေ");
        Play("!");
        Assert.Equal("ရွှေ!", MyanmarText.ToUnicode(_field.Text));
    }

    [Fact]
    public void The_limit_and_the_validator_hold_for_pasted_text_too()
    {
        (_field.Limit, _field.Validator, Clipboard.Current.Text) = (5, TextInput.Digits, "x၂\n3-4567");
        // "1" stays and "a" is refused. The paste drops x, the line break and the dash, turns ၂
        // into 2 and stops at five characters, giving 12345. The refused "z" must not delete the
        // selection it would have replaced.
        Play("1a {Control+V} 9 {Control+A} z");
        Assert.Equal("12345", _field.Text);

        (_field.Text, _field.Validator) = ("1234", null);
        // One place is left under the limit of 5, but the emoji takes two UTF-16 units. It is
        // refused whole, as half a surrogate pair would be broken text.
        Play("😀");
        Assert.Equal("1234", _field.Text);
    }

    [Fact]
    public void A_password_is_masked_unconverted_and_cannot_be_copied()
    {
        _field.IsPassword = true;
        Play("aရေ {Control+A} {Control+C} {Control+X} {Escape}");
        Assert.Equal(("aရေ", "•••", ""), (_field.Text, _field.Label.Text, Clipboard.Current.Text));
    }

    [Fact]
    public void Composed_text_shows_at_once_but_counts_only_when_committed()
    {
        // Enter arrives while the composition is open, so it must neither submit nor end the
        // editing. The committed text then replaces "ka" instead of following it.
        Input.PostComposition("ka");
        Play("{Enter}");
        Assert.Equal(("ka", "", false, true), (_field.Label.Text, _field.Text, _field.Placeholder!.Enabled, _field.IsFocused));
        Play("က");
        Assert.Equal(("က", "က"), (_field.Label.Text, _field.Text));
    }

    [Fact]
    public void Enter_submits_escape_only_leaves_and_neither_reaches_the_screen_behind()
    {
        List<string> calls = [];
        _field.Changed += text => calls.Add($"changed {text}");
        _field.Submitted += text => calls.Add($"submitted {text}");
        _field.EditEnded += text => calls.Add($"ended {text}");
        // Delete at the end of the text changes nothing and so raises no Changed. Enter ends the
        // editing, which is why "b" is lost.
        Play("a {Delete} {Enter} b");
        _field.Focus();
        Play("{Escape}");
        Assert.Equal(["changed a", "submitted a", "ended a", "ended a"], calls);
        Assert.False(Input.WasPressed(Key.Escape));
    }

    [Fact]
    public void Taking_the_keyboard_is_announced_once_by_a_press_or_a_call_and_not_by_a_press_while_it_is_held()
    {
        var selected = 0;
        var other = Field(100);
        _field.Selected += () => selected++;
        // The constructor has already focused the field, so this press must not count. The two
        // that count are the press after other.Focus() and the first of the two closing Focus
        // calls.
        Input.PostPress(_field.Label.ViewBounds.Center);
        Input.PostRelease(_field.Label.ViewBounds.Center);
        RunFrames();
        other.Focus();
        Input.PostPress(_field.Label.ViewBounds.Center);
        Input.PostRelease(_field.Label.ViewBounds.Center);
        RunFrames();
        other.Focus();
        _field.Focus();
        _field.Focus();
        Assert.Equal(2, selected);
    }

    [Fact]
    public void In_several_lines_the_caret_moves_by_line()
    {
        _field.IsMultiline = true;
        // Up from the end of "aaaa1" lands at the end of the shorter "aa", so 2 makes "aa2". After
        // Home and 3, two Downs reach the empty last line, where 4 goes.
        Play("aa {Enter} aaaa {Enter} {Up} {End} 1 {Up} 2 {Home} 3 {Down} {Down} 4");
        Assert.Equal("3aa2\naaaa1\n4", _field.Text);
    }

    [Fact]
    public void A_long_text_scrolls_with_the_caret_and_the_pointer_selects_what_it_sees()
    {
        Play(new string('x', 60) + "WWW");
        var right = _field.Label.ViewBounds.Max.X;
        // The caret is at the end, so the view has scrolled to the last letters. Dragging 41 units
        // left from the right edge must select the two W's seen there, not letters from the start
        // of the text.
        Input.PostPress(new(right - 1, 0));
        Input.PostRelease(new(right - 42, 0));
        // Replacing everything with "i" leaves a text that fits, so the scroll offset must return
        // to zero.
        Play("{Control+C} {Control+A} i");
        Assert.Equal("WW", Clipboard.Current.Text);
        Assert.Equal(_field.Label.Owner.Rect.Min.X, _field.Label.TextBounds.Min.X, 0.01f);
    }

    [Fact]
    public void Tab_passes_over_fields_that_are_unusable_or_covered()
    {
        Field(100).Interactable = false;
        // The cover is larger than the 200 by 40 field beneath it and is added after it, so the
        // field cannot be hit.
        Field(200).Owner.Parent!.Add(new SceneObject("Cover").Sized(300, 60).At(0, 200).With(new HitArea()));
        var last = Field(300);
        // The first Tab skips two fields to reach the last; the second wraps round to the first.
        Play("{Tab} a {Tab} b");
        Assert.Equal(("a", "b"), (last.Text, _field.Text));
    }

    [Fact]
    public void A_field_with_a_blinking_caret_allocates_nothing()
    {
        // Typing and its frames finish before the measurement, so their allocations are not
        // counted.
        Play("hello");
        Assert.Equal(0, BytesAllocatedByFrames());
    }

    /// <summary>
    /// Does not focus the new field. Fields are 40 high, so callers keep them apart through y.
    /// </summary>
    static TextInput Field(float y)
    {
        var field = new TextInput { Label = new Label { Align = Anchor.Left }, Placeholder = new Label { Text = "Name" } };
        var inner = new SceneObject("Text").Fill(4).With(field.Label, field.Placeholder);
        Stage.Instantiate(new SceneObject("Field", inner).Sized(200, 40).At(0, y).With(field));
        return field;
    }

    /// <summary>Steps parted by spaces: a key in braces, or text with '_' for a space.</summary>
    void Play(string steps)
    {
        foreach (var step in steps.Split(' '))
        {
            // "{Shift+Right}" splits into held ["Shift"] and key "Right"; "{Home}" leaves held
            // empty and gives no modifier. The pattern takes exactly one modifier, so two would be
            // dropped silently. An empty step, as from a double space, throws at step[0].
            if (step[0] == '{' && step[1..^1].Split('+') is [.. var held, var key])
                Input.PostKey(Enum.Parse<Key>(key), held is [var modifier] ? Enum.Parse<KeyModifiers>(modifier) : 0);
            else
                Input.PostText(step.Replace('_', ' '));
        }
        RunFrames();
    }
}
