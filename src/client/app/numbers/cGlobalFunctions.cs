/*
 * Gathers static helpers for wire amounts, colour codes and small text checks, and an instance
 * part that animates a label. OnCreated publishes the component as g_Instance, which is null
 * before that. LabelDirection writes the starting amount and starts the Count routine, which steps
 * towards the end amount and finally writes it exactly.
 */
namespace Pelanware.App.Numbers;

/// <summary>The older screens' helpers. As a component it also counts a label from one amount to another.</summary>
public sealed partial class cGlobalFunctions : Component
{
    static cGlobalFunctions() => Statics.Remember(typeof(cGlobalFunctions));

    const int MostSteps = 20;

    public static cGlobalFunctions? g_Instance { get; private set; }

    public static long Get_INT64(int high, int low) => WireAmount.Join(high, low);

    public static int Get_HighMoney(long amount) => WireAmount.Split(amount).High;

    public static int Get_LowMoney(long amount) => WireAmount.Split(amount).Low;

    public static stINT64 HiLoMoneyConverter(long amount) => amount;

    public static long HiLoMoneyConverter(stINT64 amount) => amount.Value;

    public static bool IsValidEmail(string? email) => Util.IsEmailValid(email);

    /// <summary>Wraps a text in the bracket code of a colour; black stands for white.</summary>
    public static void AddTextOption(ref string text, Color color, bool bold)
    {
        // Fractions are cut, so 0.5 becomes 7F. Channels must lie between 0 and 1, as a larger one
        // would need more than two digits.
        var code = $"{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";
        // Alpha is ignored in the test for black.
        AddTextOption(ref text, color is (0, 0, 0, _) ? "FFFFFF" : code, bold);
    }

    public static void AddTextOption(ref string text, string color, bool bold) =>
        text = bold ? $"[b][{color}]{text}[-][/b]" : $"[{color}]{text}[-]";

    public static string GetObjectNumberToFormString(int number) => $"{number:D7}";

    public static string SetImageLanguage(string name) => name + (Config.getInt(CONFIGIDX.LANGUAGE) != 0 ? "_ID" : "_ENG");

    public static bool CheckSpecialChar(string text) => text.AsSpan().ContainsAny("#%&+");

    public static void Swap<T>(IList<T> items, int first, int second) =>
        (items[first], items[second]) = (items[second], items[first]);

    /// <param name="bPlus">Count upwards.</param>
    public void LabelDirection(Label label, long start, long end, bool bPlus, bool bIsConversionUnit = false)
    {
        label.Text = GetMoneyString(start);
        // The direction must agree with the amounts: counting up from 500 to 100 ends the loop at
        // once and shows the end.
        StartRoutine(Count(label, Math.Abs(start), Math.Abs(end), bPlus ? 1 : -1));
    }

    protected override void OnCreated() => g_Instance = this;

    static IEnumerator Count(Label label, long amount, long end, int direction)
    {
        var distance = Math.Abs(end - amount);
        // The step is a power of ten two digits shorter than the distance, and at least 1. A
        // distance of 5,000 gives 100, so 20 steps cover 2,000 and the label then jumps to the
        // end.
        var step = distance >= 1_000_000_000 ? distance / 100 : (long)Math.Pow(10, Math.Max($"{distance}".Length - 2, 0));
        // Multiplying by the direction lets one test serve both ways, and it stops the count
        // before a step that overshoots is shown.
        for (var i = 0; i < MostSteps && (end - amount) * direction > 0; i++)
        {
            label.Text = GetMoneyString(amount);
            yield return Wait.Seconds(0.01f);
            amount += step * direction;
        }
        label.Text = GetMoneyString(end);
    }
}
