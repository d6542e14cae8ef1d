using Pelanware.Games.Peek;

namespace Pelanware.Tests.Journeys;

/// <summary>A drag in steps, for looking at a card while it is held.</summary>
static class PeekSteps
{
    /// <summary>Presses at an offset from an object's centre and drags from there without letting go; in design pixels.</summary>
    public static Game Hold(this Game game, string path, Vector2 at, Vector2 by)
    {
        var target = game.Find(path);
        var grip = Camera.Of(target).WorldToView(target.Position) + at;
        Input.PostPress(grip);
        return game.RunFrames().MoveTo(grip + by);
    }

    public static Game MoveTo(this Game game, Vector2 point)
    {
        const int Frames = 10;
        var from = Input.PointerPosition;
        for (var frame = 1f; frame <= Frames; frame++)
        {
            Input.PostMove(Vector2.Lerp(from, point, frame / Frames));
            game.RunFrames();
        }
        return game;
    }

    public static Game LetGo(this Game game)
    {
        Input.PostRelease(Input.PointerPosition);
        return game.RunFrames();
    }

    /// <summary>Whether the whole face is turned to the viewer, with its top at the top and its right at the right.</summary>
    public static bool ShowsUprightFace(this BendCard card)
    {
        var mesh = card.cardMesh.Mesh!;
        Vector3[] vertices = [.. mesh.Vertices];
        card.bend.Deform(vertices, new Vector3[vertices.Length]);
        var (bottomLeft, topRight) = (card.cardObj.ToWorld(vertices[0]), card.cardObj.ToWorld(vertices[^1]));
        var diagonal = (topRight - bottomLeft) / card.cardObj.WorldScale;
        return Vector2.Distance(diagonal.AsVector2(), (mesh.Vertices[^1] - mesh.Vertices[0]).AsVector2()) < 0.1f;
    }
}
