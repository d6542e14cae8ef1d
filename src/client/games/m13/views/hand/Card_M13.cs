using Pelanware.Games.M13.Views.Cards;
using Pelanware.Protocol.M13;

namespace Pelanware.Games.M13.Views.Hand;

/// <summary>One pooled card of the M13 table, wherever it lies. It shares its record with whoever gave it.</summary>
public sealed partial class Card_M13 : PoolItemBase
{
    public st08_CARD13 info = new();

    /// <summary>The local hand while the card lies in it.</summary>
    public MyHand_M13? hand;

    public int belongPlayerIdx = -1;
    public bool moving, selected, dragging, draggingOnGroup, facedUp, grouped, pointerEnabled;
    public EM13GROUP groupType;

    public required Sprite sprRenderer { get; init; }
    public required Sprite mcardRenderer { get; init; }
    public required Sprite jokerRenderer { get; init; }
    public required SceneObject faceUpRenderer { get; init; }
    public required SceneObject lockRenderer { get; init; }
    public required Label taxMoneyMultiSprite { get; init; }

    public int Number => info.stINFO.nNO;
    public int Suit => info.stINFO.nTYPE;
    public bool IsJoker => CardM13Utils.CheckJoker(info);

    /// <summary>Its place in the hand, or -1.</summary>
    public int HandIndex => hand?.cardList.IndexOf(this) ?? -1;

    public override string ToString() => CardM13Utils.ToCardString(info);
}
