using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Pelanware.Engine.Widgets;

/// <summary>Answers the character to insert in place of a typed one, or '\0' to refuse it.</summary>
public delegate char CharacterValidator(string text, int position, char character);

/// <summary>
/// A field to type in. Keyboards type Myanmar in Unicode and labels show Zawgyi, so the text is edited in the one and
/// shown in the other, and can be read and set in either. A password is never converted.
/// </summary>
public sealed partial class TextInput : Control, IKeyboardTarget, IDragHandler
{
    public static readonly CharacterValidator Digits = static (_, _, character) => character switch
    {
        >= '0' and <= '9' => character,
        >= '၀' and <= '၉' => (char)(character - '၀' + '0'),
        _ => '\0',
    };

    const char PasswordMask = '•';

    readonly EditBuffer _buffer = new();
    string _text = "", _composition = "";
    Caret? _caret;

    /// <summary>Raised with <see cref="Text"/> when it changes, by typing or by being set.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field has lost the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The field has taken the keyboard, by a press or by <see cref="Focus"/>; raised before the caret is placed.</summary>
    public event Action? Selected;

    /// <summary>Shows the text, which scrolls within this label's rectangle.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The colour of the caret and the selection; the text's own unless set.</summary>
    public Color? CaretColor { get; set; }

    /// <summary>The most UTF-16 units that can be typed; 0 for any number.</summary>
    public int Limit { get; set; }

    public CharacterValidator? Validator { get; set; }

    /// <summary>Goes on editing after Enter, as in a chat box.</summary>
    public bool KeepsFocusOnSubmit { get; set; }

    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public bool IsMultiline
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The text as it is shown, in Zawgyi.</summary>
    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            if ((value ?? "") == _text)
                return;
            SetSilently(value);
            Changed?.Invoke(_text);
        }
    }

    /// <summary>The text as it was typed, in Unicode.</summary>
    [AllowNull]
    public string UnicodeText
    {
        get => _buffer.Text;
        set
        {
            _buffer.Reset(value ?? "");
            Commit();
        }
    }

    public bool IsFocused => Input.Focus == this;

    Rect IKeyboardTarget.TextArea => Label.ViewBounds;

    protected override bool ShowsSelected => IsFocused;

    /// <summary>Sets <see cref="Text"/> without raising <see cref="Changed"/>.</summary>
    public void SetSilently(string? text)
    {
        _text = text ?? "";
        _buffer.Reset(IsPassword ? _text : MyanmarText.ToUnicode(_text));
        Show();
    }

    /// <summary>Takes the keyboard, with the caret at the end or with everything selected.</summary>
    public void Focus(bool selectAll = false)
    {
        if (!Interactable || !IsActive)
            return;
        TakeFocus();
        _buffer.Select(selectAll ? 0 : _buffer.Text.Length, _buffer.Text.Length);
        RefreshState();
        Show();
    }

    void TakeFocus()
    {
        if (IsFocused)
            return;
        Input.Focus = this;
        Selected?.Invoke();
    }

    public void Unfocus()
    {
        if (IsFocused)
            Input.Focus = null;
    }

    void IKeyboardTarget.OnText(string text)
    {
        _composition = "";
        Insert(text);
    }

    void IKeyboardTarget.OnComposition(string text)
    {
        _composition = text;
        Show();
    }

    void IKeyboardTarget.OnFocusLost()
    {
        if (_composition != "")
            ((IKeyboardTarget)this).OnText(_composition);
        RefreshState();
        Show();
        EditEnded?.Invoke(_text);
    }

    protected internal override void OnCreated()
    {
        base.OnCreated();
        _caret = Label.Owner.Attach(new Caret(Label));
        Show();
    }

    protected internal override void OnUpdate()
    {
        if (!Interactable)
            Unfocus();
    }

    protected internal override void OnDisabled()
    {
        Unfocus();
        base.OnDisabled();
    }

    void Insert(string typed)
    {
        string before = _buffer.Text[.._buffer.SelectionStart], after = _buffer.Text[_buffer.SelectionEnd..];
        var accepted = new StringBuilder();
        foreach (var raw in IsMultiline ? typed.ReplaceLineEndings("\n") : typed.Trim('\r', '\n').ReplaceLineEndings(" "))
        {
            if (char.IsControl(raw) && raw != '\n')
                continue;
            var character = Validator?.Invoke($"{before}{accepted}{after}", before.Length + accepted.Length, raw) ?? raw;
            if (character == '\0')
                continue;
            if (Limit > 0 && before.Length + accepted.Length + after.Length + (char.IsHighSurrogate(character) ? 2 : 1) > Limit)
                break;
            accepted.Append(character);
        }
        if (accepted.Length > 0)
            _buffer.Replace(accepted.ToString());
        Commit(edited: accepted.Length > 0);
    }

    void Commit(bool edited = true)
    {
        var old = _text;
        if (edited)
            _text = IsPassword ? _buffer.Text : MyanmarText.Encode(_buffer.Text);
        Show();
        if (_text != old)
            Changed?.Invoke(_text);
    }

    string Display(string unicode) => IsPassword ? new string(PasswordMask, unicode.Length) : MyanmarText.Encode(unicode);

    int ShownIndex(int index) => Display(_buffer.Text[..index]).Length;

    void Show()
    {
        if (_caret is null)
            return;
        (Label.Rich, Label.Spills, Label.Wrap) = (false, true, IsMultiline);
        _caret.Enabled = IsFocused;
        _caret.Tint = CaretColor ?? Label.Tint;
        if (!IsFocused)
        {
            Label.Text = IsPassword ? Display(_text) : _text;
            Label.Scroll = Vector2.Zero;
        }
        else if (_composition == "")
        {
            Label.Text = Display(_buffer.Text);
            _caret.Show(ShownIndex(_buffer.Caret), ShownIndex(_buffer.SelectionStart), ShownIndex(_buffer.SelectionEnd), false);
        }
        else
        {
            var head = _buffer.Text[.._buffer.SelectionStart] + _composition;
            var end = Display(head).Length;
            Label.Text = Display(head + _buffer.Text[_buffer.SelectionEnd..]);
            _caret.Show(end, ShownIndex(_buffer.SelectionStart), end, composing: true);
        }
        Placeholder?.Enabled = Label.Text == "";
    }
}
