using System.Globalization;

namespace Pelanware.Games.M13.Views.Seats;

/// <summary>
/// A seat's outcome on the table: its gold, its score popping larger the worse it is and shaking from 40 on, the word
/// that it declared, or the blinking word of a player who waits for the next round.
/// </summary>
public sealed class ResultText_M13 : Component
{
    const float alphaTime = 0.5f, delayTime = 0.4f, coilDis = 10, coilTime = 0.05f, scoreUpTime = 0.3f;
    const int coilCount = 3, ShakeFrom = 40;
    static readonly Vector3 scoreUpPos = new(0, 24, 0), scoreUpScale = new(1.25f, 1.25f, 1);
    static readonly Color winGoldFontColor = Palette.Good, loseGoldFontColor = Palette.Bad, scoreColor = Color.White;
    static readonly Color[] _scoreColors = [Color.White, Palette.Amber, Color.Hex(0xFF9A4A), Palette.Bad];

    /// <summary>The gold, the declared word or the waiting word.</summary>
    public required Label text { get; init; }

    public required Label scoreText { get; init; }

    /// <summary>The colour of a score: calm up to 20, warmer by steps of 20, red above 60.</summary>
    public static Color GetScoreColor(long score) => _scoreColors[score switch
    {
        <= 20 => 0,
        <= 40 => 1,
        <= 60 => 2,
        _ => 3,
    }];

    public static float GetScoreScale(long value) => value switch
    {
        < 21 => 1.2f,
        <= 40 => 1.4f,
        <= 80 => 1.7f,
        _ => 1.8f,
    };

    /// <summary>The sound of a score: its tens up to 80, a doubled or larger score its own.</summary>
    public static string ScoreSound(long value, bool doubled) => doubled || value > 80 ? "E_SCORE_DOUBLE"
        : value < 10 ? "E_SCORE_1" : $"E_SCORE_{value / 10 * 10}";

    /// <summary>Gold in the short form without blanks: "+" before a gain, nothing before nothing or a loss.</summary>
    public static (string Text, Color Colour) Gold(long value) =>
        ((value >= 1 ? "+" : "") + value.ToStringWithKMB(false, 3, true, false).Replace(" ", ""),
            value >= 1 ? winGoldFontColor : loseGoldFontColor);

    public IEnumerator EnableResultText(long value, TimeContainer tc, EM13RESULTTEXTTYPE type)
    {
        var shown = type == EM13RESULTTEXTTYPE.Score ? scoreText : text;
        (shown.Text, shown.Tint) = type switch
        {
            EM13RESULTTEXTTYPE.Gold => Gold(value),
            EM13RESULTTEXTTYPE.Score => (value.ToString(CultureInfo.InvariantCulture), scoreColor),
            EM13RESULTTEXTTYPE.Disclare => (STM.Get("GT_M13_DECLARED"), Color.White),
            _ => (STM.Get("GT_M13_WAITING"), Color.White with { A = 0 }),
        };
        Show(shown, true);
        yield return CC.AlphaTween(shown, 0, 1, tc);
        if (type == EM13RESULTTEXTTYPE.Waiting)
            StartRoutine(IdleRoutine());
    }

    public void DisableResultText()
    {
        StopAllRoutines();
        Show(text, false);
        Show(scoreText, false);
    }

    /// <summary>The waiting word fades out and in until the seat is cleared.</summary>
    public IEnumerator IdleRoutine()
    {
        while (true)
        {
            yield return CC.AlphaTween(text, 1, 0, alphaTime);
            yield return CC.WaitRoutine(delayTime);
            yield return CC.AlphaTween(text, 0, 1, alphaTime);
        }
    }

    /// <param name="last">The last seat of the count, which stops the rolling sound.</param>
    public IEnumerator PlayScoreRollingEff(long value, TimeContainer tcRoll, TimeContainer tcUp, TimeContainer tcDown, bool last)
    {
        Show(text, false);
        scoreText.Text = "0";
        scoreText.Alpha = 1;
        Show(scoreText, true);
        yield return CC.NumberTween(scoreText, 0, value, number => number.ToString(CultureInfo.InvariantCulture), tcRoll);
        if (last)
            Sound.Instance.StoppableEffStop();
        yield return ChangeValue(value, tcUp, tcDown, false);
    }

    public IEnumerator ChangeValue(long value, TimeContainer tcUp, TimeContainer tcDown, bool doubled)
    {
        scoreText.Text = value.ToString(CultureInfo.InvariantCulture);
        scoreText.Tint = GetScoreColor(value);
        Show(scoreText, true);
        var s = GetScoreScale(value);
        yield return CC.Scale(scoreText, new Vector3(s, s, 1), tcUp, Curve.EaseOut);
        Sound.Instance.EffPlay(ScoreSound(value, doubled));
        yield return CC.Scale(scoreText, Vector3.One, tcDown, Curve.EaseIn);
        if (value >= ShakeFrom)
            yield return CoilRoutine();
    }

    /// <summary>The outcome's text shows a value large in its score's colour and shrinks back to its size; a score of 40 or more then shakes.</summary>
    public IEnumerator ChangeValueDown(EM13RESULTTEXTTYPE type, long value, TimeContainer tc)
    {
        text.Text = value.ToString(CultureInfo.InvariantCulture);
        text.Tint = GetScoreColor(value);
        Show(text, true);
        var s = GetScoreScale(value);
        yield return CC.Scale(text, new Vector3(s, s, 1), Vector3.One, tc);
        if (type == EM13RESULTTEXTTYPE.Score && value >= ShakeFrom)
            yield return CoilRoutine();
    }

    public IEnumerator CoilRoutine()
    {
        for (var i = 0; i < coilCount; i++)
        {
            var d = coilDis / (i + 1);
            yield return CC.MoveLocal(scoreText, new Vector3(d, 0, 0), coilTime);
            yield return CC.MoveLocal(scoreText, new Vector3(-d, 0, 0), coilTime);
        }
        yield return CC.MoveLocal(scoreText, Vector3.Zero, coilTime);
    }

    public void MoveScoreUp()
    {
        if (!scoreText.Owner.ActiveSelf)
            return;
        CC.Scale(scoreText, scoreUpScale, scoreUpTime);
        CC.MoveLocal(scoreText, scoreUpPos, scoreUpTime);
    }

    public void Clear()
    {
        StopAllRoutines();
        text.StopAllRoutines();
        scoreText.StopAllRoutines();
        Owner.LocalPosition = Vector3.Zero;
        text.Tint = Color.White with { A = 0 };
        Show(text, false);
        scoreText.Owner.LocalScale = Vector3.One;
        scoreText.Owner.LocalPosition = Vector3.Zero;
        scoreText.Tint = Color.White with { A = 0 };
        Show(scoreText, false);
    }

    static void Show(Label label, bool shown) => label.Owner.SetActive(shown);
}
