/*
 * Checks the poses of scene objects and the way a screen root places its widgets. The pose tests
 * build small SceneObject trees and compare world with local values. The screen tests load a scene
 * into the shared Stage, change Screen, the camera or a parent, and read ViewBounds, whose origin
 * is the middle of the view. Near allows for rounding, while plain equality is used where a value
 * must come back exactly.
 */
namespace Pelanware.Tests.Engine.Space;

public sealed class SpaceTests : StageTest
{
    [Theory]
    [InlineData(0, 180, 0)]
    [InlineData(0, 90, 90)]
    [InlineData(30, 200, 45)]
    [InlineData(90, 40, 0)]
    public void Angles_read_back_exactly_also_through_a_rotation(float x, float y, float z)
    {
        var euler = new Vector3(x, y, z);
        // Goes in a full turn too low on each axis, so (30, 200, 45) is stored from (-330, -160,
        // -315) and has to read back wrapped.
        var node = new SceneObject("a") { LocalEuler = euler - new Vector3(360) };
        Assert.Equal(euler, node.Euler);
        Assert.Equal(euler, new SceneObject("b") { LocalRotation = node.LocalRotation }.LocalEuler);
    }

    [Fact]
    public void A_rotation_turns_as_the_frameworks_own_conversion_does()
    {
        for (var x = -30; x < 400; x += 37)
            for (var y = 0; y < 360; y += 41)
                for (var z = 0; z < 360; z += 29)
                {
                    // The expected side is wrapped first because a quaternion and its negative
                    // turn alike, yet differ by a length of 2 here. A full turn added to one angle
                    // flips that sign, so ToRotation must give the sign of the wrapped angles even
                    // for x = -30 or 377.
                    var radians = Vector3.DegreesToRadians(Angles.Wrap(new Vector3(x, y, z)));
                    var expected = Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
                    var rotation = Angles.ToRotation(new Vector3(x, y, z));
                    Assert.True((rotation - expected).Length() < 1e-6f, $"({x}, {y}, {z}): {rotation} against {expected}");
                }
    }

    [Fact]
    public void Reparenting_keeps_the_world_or_the_local_pose()
    {
        var parent = new SceneObject("parent").At(10, 0).Turned(90).Scaled(2);
        SceneObject world = new SceneObject("world").At(10, 4), local = new SceneObject("local").At(10, 4);
        world.SetParent(parent, keepWorldPose: true);
        local.SetParent(parent);

        // The offset (0, 4) from the parent, turned back by 90 degrees, is (4, 0), and halved by
        // the scale (2, 0). The local child goes the other way: (10, 4) doubled and turned is (-8,
        // 20), plus (10, 0) gives (2, 20).
        Near(new(2, 0, 0), world.LocalPosition);
        Assert.Equal(new Vector3(0, 0, 270), world.LocalEuler);
        Assert.Equal(new Vector3(0.5f), world.LocalScale);
        Near(new(2, 20, 0), local.Position);
    }

    [Fact]
    public void A_zero_scale_gives_no_NaN()
    {
        var child = new SceneObject("child").At(3, 3);
        // Keeping a world pose under a scale of 0 would mean dividing by zero. Whatever the local
        // offset, it lands on the parent's origin, so Position stays zero even after it is set to
        // one.
        child.SetParent(new SceneObject("flat").Scaled(0), keepWorldPose: true);
        child.Position = Vector3.One;
        Assert.Equal(Vector3.Zero, child.Position);
        Assert.Equal(Vector3.One, child.LocalScale);
    }

    [Theory]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2560, 1080, 1706.667f, 720)]
    public void Anchored_widgets_follow_the_window_under_any_camera(int width, int height, float viewWidth, float viewHeight)
    {
        Stage.Load(new SceneObject("Scene",
            ScreenRoot.Create("UI", Layer.GameUI, 0,
                new SceneObject("corner").At(Anchor.TopRight, -8, -8).Sized(40).With(new HitArea(), out var corner)),
            new SceneObject("Camera").At(5, 5).With(new Camera { ViewHeight = 20 })));
        Screen.Resize(width, height);
        // The view holds at least 1280 by 720 units: 1024 by 768 pixels scale by 0.8, which gives
        // 1280 by 960. The corner then ends at (632, 472), wherever the camera stands.
        Near(new(viewWidth / 2 - 8, viewHeight / 2 - 8, 0), new(corner.ViewBounds.Max, 0));
        Near(new(40, 40, 0), new(corner.ViewBounds.Size, 0));
    }

    /// <summary>A fit is kept from frame to frame; each of these must have it worked out again.</summary>
    [Theory]
    [InlineData("camera moved")]
    [InlineData("camera's height")]
    [InlineData("parent moved")]
    [InlineData("parent scaled")]
    [InlineData("root's own pose")]
    [InlineData("window")]
    public void A_screen_root_fits_again_whatever_it_follows_changes(string change)
    {
        Screen.Resize(1280, 720);
        Stage.Load(new SceneObject("Scene",
            new SceneObject("Holder", ScreenRoot.Create("UI", Layer.GameUI, 0,
                new SceneObject("corner").At(Anchor.TopRight, -8, -8).Sized(40).With(new HitArea(), out var corner)))
                .At(3, 2).Out(out var holder),
            new SceneObject("Camera").At(5, 5).With(new Camera { ViewHeight = 20 }, out var camera)));
        // This frame makes the first fit, so that the change below meets one already kept.
        RunFrames(1);
        var root = holder.Children[0];
        switch (change)
        {
            case "camera moved": camera.Owner.LocalPosition += new Vector3(4, -3, 0); break;
            case "camera's height": camera.ViewHeight = 30; break;
            case "parent moved": holder.LocalPosition += new Vector3(-2, 7, 0); break;
            case "parent scaled": holder.LocalScale = new Vector3(2.5f); break;
            // Overwrites what the fit itself has set on the root, so the next frame must put it
            // back.
            case "root's own pose": (root.LocalScale, root.AnchoredPosition) = (Vector3.One, new Vector2(9, 9)); break;
            case "window": Screen.Resize(2560, 1080); break;
        }
        RunFrames(1);
        var width = change == "window" ? 1706.667f : 1280;
        Near(new(width / 2 - 8, 360 - 8, 0), new(corner.ViewBounds.Max, 0));
        Near(new(40, 40, 0), new(corner.ViewBounds.Size, 0));
    }

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual}");
}
