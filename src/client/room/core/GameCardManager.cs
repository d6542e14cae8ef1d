namespace Pelanware.Room.Core;

/// <summary>The names of the room's card pictures. A special face replaces the usual one while it is marked as in use.</summary>
public sealed class GameCardManager : MonoSingleton<GameCardManager>
{
    readonly string[] _boldCardImage = Faces(bold: true);

    /// <summary>The face of card index i is element i - 1.</summary>
    public IReadOnlyList<string> defaultCardImage { get; } = Faces(bold: false);

    public string back { get; init; } = Art.CardBack;

    /// <summary>The golden aces of the jackpot.</summary>
    public IReadOnlyList<CardInfo> specialCardImage { get; init; } =
        [.. Enumerable.Range(1, 4).Select(suit => new CardInfo(GameUtils.ConvertCardIdx(suit, 1), Art.GoldenAce(suit)))];

    public Dictionary<int, CardInfo> m_specialMem { get; } = [];

    /// <param name="bold">The plainer face for a card that is shown small.</param>
    public string GetCardImage(stCARD cardInfo, bool bold = false) =>
        cardInfo.IsFaceDown ? back : GetCardImage(cardInfo.CardIndex, bold);

    public string GetCardImage(int cardIdx, bool bold = false)
    {
        if (cardIdx < 1 || cardIdx > defaultCardImage.Count)
            return back;
        if (m_specialMem.GetValueOrDefault(cardIdx) is { currentUse: true } special)
            return bold ? Art.GoldenAce((cardIdx - 1) / 13 + 1, bold) : special.sprite;
        return (bold ? _boldCardImage : defaultCardImage)[cardIdx - 1];
    }

    /// <summary>Every face that <see cref="GetCardImage(int, bool)"/> gives but the golden aces, both looks of a card together.</summary>
    public IEnumerable<string> EveryFace => defaultCardImage.Zip(_boldCardImage).SelectMany(faces => (string[])[faces.First, faces.Second]);

    protected override void OnCreated()
    {
        foreach (var special in specialCardImage)
            m_specialMem[special.imageNumber] = special;
    }

    /// <summary>Ends once the faces of the room's cards have been read ahead.</summary>
    public Task FacesReadAhead { get; private set; } = Task.CompletedTask;

    // A face read at its first showing takes most of a millisecond, and a showdown or a deal shows a dozen in one frame; and
    // its pixels as many again, which a game that knows the size of its cards has made ahead.
    protected override void OnStart()
    {
        var setup = Owner.Get<GameRoom>()?.Setup;
        if (setup is { DealsCards: false })
            return;
        var (plain, bold) = (setup?.FaceWidth ?? 0, setup?.BoldFaceWidth ?? 0);
        FacesReadAhead = Pictures.ReadAhead(EveryFace.Concat(setup?.MoreFaces ?? []),
            face => (Array.IndexOf(_boldCardImage, face) < 0 ? plain : bold) / Art.CardWidth);
    }

    static string[] Faces(bool bold) =>
        [.. Enumerable.Range(0, 52).Select(index => Art.Card(index % 13 + 1, index / 13 + 1, bold))];

    /// <summary>A special face, and the card index that it stands in for.</summary>
    public sealed record CardInfo(int imageNumber, string sprite)
    {
        public bool currentUse { get; set; }
    }
}
