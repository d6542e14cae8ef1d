using System.Reflection;

namespace Pelanware.Tests.Engine.Drawing;

/// <summary>The draw list kept from frame to frame, which walks the tree only when what is listed may have changed.</summary>
public sealed class KeptDrawListTests : StageTest
{
    public override void Dispose()
    {
        DrawList.Checks = true;
        base.Dispose();
    }

    [Fact]
    public void The_kept_list_matches_a_walk_of_the_tree_after_every_kind_of_change_and_walks_only_for_a_change_of_shape()
    {
        DrawList.Checks = false;
        var scene = Stage.Instantiate(new SceneObject("Scene",
            Box("A"),
            new SceneObject("Clip", Box("B").At(60, 0), Box("C").At(-60, 0)).Sized(100, 100).With(new ClipArea()),
            new SceneObject("Faded", Box("D"), new SceneObject("Inner", Box("E")).With(new AlphaGroup { Alpha = 0.5f }))
                .With(new AlphaGroup { Alpha = 0.8f }),
            new SceneObject("Overlay", Box("F")).With(new Camera { Depth = 1 }),
            Box("G", Box("H").Sorted(Layer.GameUI, 4))));
        var (a, b, clip, faded, overlay, g, h) = (scene.Find("A")!, scene.Find("Clip/B")!, scene.Find("Clip")!,
            scene.Find("Faded")!, scene.Find("Overlay")!, scene.Find("G")!, scene.Find("G/H")!);
        DrawList.Build();

        (string Change, Action Make, bool Walks)[] changes =
        [
            ("nothing", () => { }, false),
            ("a move", () => a.At(30, 40), false),
            ("a visual's alpha", () => a.Get<Solid>()!.Alpha = 0.5f, false),
            ("a visual that takes hits", () => a.Get<Solid>()!.TakesHits = true, false),
            ("a move of the clip", () => clip.At(20, 10), false),
            ("a resize of the clip", () => clip.Sized(40, 100), false),
            ("a move of the camera", () => overlay.At(0, 50), false),
            ("a zoom of the camera", () => overlay.Get<Camera>()!.ViewHeight = 360, false),
            ("a move of what holds the moved", () => { a.At(0, 0); scene.At(5, 5); }, false),
            ("a move after more than are told of", () => { MoveOften(a); h.At(10, 0); }, false),
            ("a deactivation", () => b.SetActive(false), true),
            ("an activation", () => b.SetActive(true), true),
            ("a new parent", () => a.SetParent(clip), true),
            ("a new place among siblings", () => g.SiblingIndex = 0, true),
            ("a visual attached", () => g.Attach(new Solid()), true),
            ("a visual disabled", () => h.Get<Solid>()!.Enabled = false, true),
            ("a visual enabled", () => h.Get<Solid>()!.Enabled = true, true),
            ("an order", () => h.SortOrder = -4, true),
            ("a layer", () => h.SortLayer = Layer.WorldBackUI, true),
            ("a sort group", () => g.IsSortGroup = true, true),
            ("a group's alpha", () => faded.Get<AlphaGroup>()!.Alpha = 0.3f, false),
            ("the alpha of a group in a group", () => faded.Find("Inner")!.Get<AlphaGroup>()!.Alpha = 0.7f, false),
            ("a group that lets hits pass", () => faded.Get<AlphaGroup>()!.TakesHits = false, true),
            ("a group disabled", () => faded.Get<AlphaGroup>()!.Enabled = false, true),
            ("a clip disabled", () => clip.Get<ClipArea>()!.Enabled = false, true),
            ("a camera disabled", () => overlay.Get<Camera>()!.Enabled = false, true),
            ("a destruction", () => { g.Destroy(); Stage.RunFrame(); }, true),
            ("another scene", () => Stage.Load(new SceneObject("Next", Box("I"))), true),
        ];
        foreach (var (change, make, walks) in changes)
        {
            make();
            var walked = DrawList.Walks;
            var kept = DrawList.Build().ToArray();
            Assert.True(walks == (DrawList.Walks != walked), $"{change}: walked {DrawList.Walks != walked}");
            DrawList.Reshape();
            Assert.True(DrawList.Build().SequenceEqual(kept), change);
        }
    }

    [Fact]
    public void A_check_names_where_a_kept_list_parts_from_the_tree()
    {
        var box = Stage.Instantiate(Box("Box"));
        DrawList.Build();
        // A change that says nothing of itself, as a missing call to reshape would leave it.
        typeof(Component).GetField("_enabled", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(box.Get<Solid>(), false);

        var error = Assert.Throws<InvalidOperationException>(() => DrawList.Build());
        Assert.Contains("1 items and the tree 0; they part at 0", error.Message);
    }

    // Each move that follows a settling is told of.
    static void MoveOften(SceneObject target)
    {
        for (var i = 0; i < 5000; i++)
            _ = target.At(i % 2, 0).Position;
    }

    static SceneObject Box(string name, params SceneObject[] children) =>
        new SceneObject(name, children).Sized(20, 20).With(new Solid());
}
