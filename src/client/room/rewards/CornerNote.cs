namespace Pelanware.Room.Rewards;

/// <summary>A paper note that hangs below something at the top right, unseen until it is faded in.</summary>
public static class CornerNote
{
    public static SceneObject Build(string name, out Label label, out AlphaGroup fade, string text = "")
    {
        var note = Kit.Balloon(name, out label, text, maxWidth: 320).At(Anchor.BottomRight, 0, -10).Pivoted(Anchor.TopRight);
        note.Find("Tail")!.At(Anchor.TopRight, -52, 4).Pivoted(Anchor.Center).Turned(180);
        return note.With(new AlphaGroup { Alpha = 0 }, out fade);
    }
}
