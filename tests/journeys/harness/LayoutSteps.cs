using Pelanware.Desktop.Driving;

namespace Pelanware.Tests.Journeys;

/// <summary>Checks of where things stand against each other on the screen.</summary>
public static class LayoutSteps
{
    /// <summary>Neither covers any of the other, in view points.</summary>
    public static Game ExpectApart(this Game game, string one, string other)
    {
        ExpectApart(game.BoundsOf(one), game.BoundsOf(other), one, other);
        return game;
    }

    public static void ExpectApart(Rect one, Rect other, string oneName = "one", string otherName = "the other") =>
        Assert.True(one.Intersect(other).IsEmpty, $"{oneName} at {one} covers {otherName} at {other}");

    /// <summary>
    /// No twinkle that an emitter under the root can throw, at its largest and as far as it drifts, meets a seat's name or
    /// gold as shown now.
    /// </summary>
    public static void ExpectTwinklesClearOfNames(SceneObject root, string when)
    {
        var sight = new Sight();
        var read = SeatPlates(sight);
        foreach (var emitter in root.GetAllInChildren<Particles>().Where(each => each.Owner.ActiveInHierarchy && each.Rate > 0))
        {
            var own = emitter.Owner.Rect;
            var box = own.Transform(Camera.Of(emitter.Owner).LocalToView(emitter.Owner));
            var reach = (emitter.Size.Max / 2 + emitter.Speed.Max * emitter.Life.Max) * box.Width / own.Width;
            var thrown = Rect.Between(box.Min - new Vector2(reach), box.Max + new Vector2(reach));
            foreach (var (path, name) in read)
                Assert.True(thrown.Intersect(name!.Value).IsEmpty, $"{when}: the twinkles of {emitter.Owner.Path} reach {thrown}, over {path} at {name}");
        }
    }

    /// <summary>
    /// No star that an emitter called "Stars" under the root has thrown is, where it is now, over a seat's name or gold; returns
    /// how many stars there are.
    /// </summary>
    public static int ExpectStarsClearOfNames(SceneObject root, string when)
    {
        var seen = 0;
        var sight = new Sight();
        var read = SeatPlates(sight);
        List<Rect> pieces = [];
        var emitters = root.GetAllInChildren<Particles>().Where(each => each.Owner is { ActiveInHierarchy: true, Name: "Stars" });
        foreach (var emitter in emitters)
        {
            pieces.Clear();
            emitter.AddPieces(pieces);
            seen += pieces.Count;
            var toView = Camera.Of(emitter.Owner).LocalToView(emitter.Owner);
            foreach (var star in pieces.Select(piece => piece.Transform(toView)))
            {
                foreach (var (path, name) in read)
                    Assert.True(star.Intersect(name!.Value).IsEmpty,
                        $"{when}: a star of {emitter.Owner.Path} at {star} is over {path} at {name}");
            }
        }
        return seen;
    }

    static List<(string Path, Rect? Box)> SeatPlates(Sight sight) =>
        [.. ResourcePool.GetAll<GamePlayer>(player => player.Owner.ActiveInHierarchy && player.Nick != "")
            .SelectMany(player => new[] { player.lbNickname.Owner, player.lbGab.Owner, player.lbHave.Owner })
            .Select(label => (label.Path, Box: sight.BoundsOf(label))).Where(label => label.Box is not null)];
}
