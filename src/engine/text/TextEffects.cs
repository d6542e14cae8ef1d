namespace Pelanware.Engine.Text;

/// <summary>Colours down each line of text, which the label's tint multiplies.</summary>
public readonly record struct TextGradient(Color Top, Color Middle, Color Bottom)
{
    public TextGradient(Color top, Color bottom) : this(top, Color.Lerp(top, bottom, 0.5f), bottom) { }
}

/// <summary>An edge that reaches <paramref name="Width"/> local units beyond the letters.</summary>
public readonly record struct TextOutline(Color Color, float Width);

/// <summary>A shadow <paramref name="Drop"/> local units below the letters.</summary>
public readonly record struct TextShadow(Color Color, float Drop, float Blur = 0);

/// <summary>All that colours a laid-out text.</summary>
readonly record struct TextInk(Color Color, TextGradient? Gradient, TextOutline? Outline, TextShadow? Shadow);
