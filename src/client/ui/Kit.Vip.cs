namespace Pelanware.Ui;

public static partial class Kit
{
    // The frame's picture is 1.4 times as wide as the photo in it.
    const float VipReach = 0.2f;

    /// <summary>A frame to add to a <see cref="Portrait"/>, hidden until <see cref="DBManager.SetVIPImage"/> shows it.</summary>
    /// <param name="button">Makes the frame glow while this is under the pointer.</param>
    public static SceneObject VipFrame(out UGUIButtonChildImageSwap frame, Control? button = null)
    {
        var built = new SceneObject("Vip") { AnchorMin = new Vector2(-VipReach), AnchorMax = new Vector2(1 + VipReach) };
        frame = new UGUIButtonChildImageSwap { parentButton = button, image = built.Attach(new Sprite()) };
        return built.With(frame).Inactive();
    }
}
