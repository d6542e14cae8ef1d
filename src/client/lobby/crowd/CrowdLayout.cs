using Pelanware.Lobby.Chat;

namespace Pelanware.Lobby.Crowd;

/// <summary>The crowd's three rows, which hang from its centre.</summary>
static class CrowdLayout
{
    const float PortraitSize = 72, MoodLift = 6, MoodScale = 0.48f;

    // Surface pixels by which the faint light behind a face may lag its bobbing, so that most of a face's steps of a pixel paint
    // the face and not the light's box, three times its area, round it. Three pixels behind, the light differs by three levels
    // at the most, at the face's rim, and by a level or so beyond.
    const float GlowLag = 3;

    static readonly int[] _rows = [5, 4, 5];

    public static SceneObject Build()
    {
        var portraits = Enumerable.Range(0, _rows.Sum()).Select(_ => Portrait()).ToList();
        return new SceneObject("Crowd", portraits.Select(portrait => portrait.Owner)).With(new CrowManager
        {
            m_crowdList = portraits,
            crowdLineData = _rows,
            xMinMax = new Vector2(116, 120),
            yMinMax = new Vector2(108, 116),
        });
    }

    static ItemCrowd Portrait()
    {
        var body = new SceneObject("Body",
            Kit.Glow(128, Palette.Gold with { A = 0.22f }).Out(out Sprite glow),
            PlayerFace.Create(PortraitSize, out var face),
            Kit.Surface("Plate", Art.Pill, 108, 24, Kit.Label("Nick", out var nick, TextStyle.Body with { Size = 15 })
                .Fill(6, 0, 6, 0))
                .At(0, -46),
            ChatBalloon.Create(out var balloon, maxWidth: 176, isAmbient: true),
            // Where an emoticon plays: over the face and, as it hops and sways, clear of the name below it.
            new SceneObject("Mood").At(0, MoodLift).Scaled(MoodScale).Out(out var mood));
        var item = Kit.Box("Guest", PortraitSize, PortraitSize, body).Inactive().With(new AlphaGroup(), out var look)
            .Attach(new ItemCrowd
            {
                chatBalloon = balloon,
                userNick = nick,
                picture = face,
                Look = look,
                Body = body,
                Mood = mood,
            });
        face.Owner.Calling(item.OnFace);
        glow.SlightMovePixels = GlowLag;
        return item;
    }
}
