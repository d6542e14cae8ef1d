/*
 * Shows a name beside up to three number fields and reads typed values back. Create builds the row
 * with its fields inactive, and each Set activates just the fields its type needs. The getters
 * parse the text again on every call and fall back to the number last shown or parsed. Getter and
 * Set must match: a scalar uses the first field, a Vector2 the second and third.
 */
using System.Globalization;

namespace Pelanware.Games.Peek.Tuning;

/// <summary>A named row of up to three numbers to type. A field without a number counts as its last good one.</summary>
public sealed class CardFlipVariable : Component
{
    public required Label valueName;
    public required TextInput input1, input2, input3;

    readonly Dictionary<TextInput, float> _lastGood = [];

    public static SceneObject Create()
    {
        var row = Kit.Row(
            Kit.Label("Name", out var name).Flex().AlignLeft(),
            Field("First", out var first),
            Field("Second", out var second),
            Field("Third", out var third));
        return row.Named("Variable").Sized(360, 52)
            .With(new CardFlipVariable { valueName = name, input1 = first, input2 = second, input3 = third });

        static SceneObject Field(string name, out TextInput input) => Kit.Input(name, "", out input).Wide(96).Inactive();
    }

    public void Set(string vName, int i) => Set(vName, (float)i);

    public void Set(string vName, float f)
    {
        valueName.Text = vName;
        Show(input1, f);
    }

    public void Set(string vName, Vector2 vec)
    {
        valueName.Text = vName;
        Show(input2, vec.X);
        Show(input3, vec.Y);
    }

    public void Set(string vName, Vector3 vec)
    {
        // X fills the first field and Y and Z the other two, so GetFloat returns X and GetVector2
        // returns Y and Z.
        Set(vName, vec.X);
        Set(vName, new Vector2(vec.Y, vec.Z));
    }

    public float GetFloat() => Read(input1, NumberStyles.Float);

    /// <summary>
    /// The integer style refuses a decimal point: with 3 last read and 3.7 typed, the result stays
    /// 3.
    /// </summary>
    public int GetInt() => (int)Read(input1, NumberStyles.Integer);

    public Vector2 GetVector2() => new(Read(input2, NumberStyles.Float), Read(input3, NumberStyles.Float));

    void Show(TextInput input, float number)
    {
        input.Owner.SetActive(true);
        input.Text = number.ToString(CultureInfo.InvariantCulture);
        _lastGood[input] = number;
    }

    float Read(TextInput input, NumberStyles style)
    {
        // NaN and Infinity parse without error, so the finite test keeps them from replacing the
        // last good number.
        if (float.TryParse(input.Text, style, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number))
            _lastGood[input] = number;
        return _lastGood.GetValueOrDefault(input);
    }
}
