namespace Pelanware.Minigames.HighLow.Dice;

/// <summary>A face of a die: hidden while it looks away, and shaded by how squarely it faces the light.</summary>
public sealed class DieFace : Component
{
    // From above and in front, a little from the left.
    static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.3f, 0.5f, 1));

    public required Sprite face { get; init; }

    protected override void OnLateUpdate()
    {
        var normal = Vector3.Transform(Vector3.UnitZ, Owner.Rotation);
        var shown = normal.Z > 0.01f;
        face.Enabled = shown;
        if (!shown)
            return;
        var light = 0.62f + 0.38f * Math.Max(0, Vector3.Dot(normal, Light));
        // Quantised, so that a die at rest repaints nothing.
        light = MathF.Round(light * 64) / 64;
        face.Tint = new Color(light, light, light, 1);
    }
}
