using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Views.Board;

/// <summary>
/// The bones on the board and the open ends of the chain. Positions are local to the chain's container: the first bone
/// lies at the origin, the right arm grows to the right and turns up, the left arm grows to the left and turns down.
/// </summary>
public sealed partial class DominoChain
{
    /// <summary>The chain never shrinks below this, so that the pips stay readable.</summary>
    public const float LeastScale = 0.35f;

    readonly Dictionary<ChainBone, int> _cornerWrittenCards = new(28);

    /// <summary>The widest a row may grow before its arm turns.</summary>
    public required float maxBoardWidth { get; init; }

    /// <summary>x: the step where a double meets a bone; y: the step between two bones laid end to end.</summary>
    public required Vector2 boneDistance { get; init; }

    public float reducingModifier { get; init; } = 0.05f;

    public List<ChainBone> cardList { get; } = [];
    public List<st07_REGPLACE> regPlaceList { get; } = [];
    public int shrinkCount { get; private set; }
    public bool leftEstChanged { get; private set; }
    public bool rightEstChanged { get; private set; }
    public bool lastBoneRegistered { get; set; }
    public ChainBone? leftLastCard { get; private set; }
    public ChainBone? rightLastCard { get; private set; }

    /// <summary>The container's scale after the shrinks so far.</summary>
    public float Scale => ScaleAfter(shrinkCount, reducingModifier);

    float dX => boneDistance.X;
    float dY => boneDistance.Y;

    /// <summary>The first and second shrink take one step each, every later one two.</summary>
    public static float ScaleAfter(int shrinks, float step)
    {
        var steps = shrinks <= 2 ? shrinks : 2 * shrinks - 2;
        return MathF.Max(LeastScale, 1 - step * steps);
    }

    public static int GetCornerRotationOfBone(ChainBone card) => card.Angle switch
    {
        0 => 0,
        >= 89 and < 91 => 90,
        >= 179 and < 181 => 180,
        >= 269 and < 271 => -90,
        _ => 0,
    };

    public ChainBone? Find(int idx) => cardList.Find(bone => bone.info.nIDX == idx);

    public ChainBone? FindCard(st07_BONE bone) => Find(bone.nIDX);

    public ChainBone? GetLastBone(int side) => cardList.FindLast(bone => bone.side == side);

    /// <summary>The bone before an arm's last; the first bone of the chain while the arm holds one bone.</summary>
    public ChainBone? GetSecondlyLastBone(int side)
    {
        var arm = cardList.FindAll(bone => bone.side == side);
        return arm.Count switch
        {
            0 => null,
            1 => cardList[0],
            _ => arm[^2],
        };
    }

    /// <summary>The width of row 0, of the top row (1) or of the bottom row (-1).</summary>
    public float GetBoardWidthAsFloor(int floor)
    {
        if (cardList.Count == 0)
            return 0;
        var top = cardList.Max(bone => bone.Position.Y);
        var bottom = cardList.Min(bone => bone.Position.Y);
        var row = floor switch
        {
            0 => cardList.FindAll(bone => bone.Position.Y == 0),
            1 => cardList.FindAll(bone => bone.Position.Y > 0 && top - bone.Position.Y <= 0.1f),
            -1 => cardList.FindAll(bone => bone.Position.Y < 0 && bone.Position.Y - bottom <= 0.1f),
            _ => [],
        };
        return row.Count == 0 ? 0 : row.Max(bone => bone.Position.X) - row.Min(bone => bone.Position.X);
    }

    /// <summary>The turn that a bone with its side set needs here: the first measures row 0, the second the outer row.</summary>
    public int CheckCorner(ChainBone card)
    {
        var s = card.side;
        var floor = cardList.Find(bone => bone.side == s && bone.corner != 0)?.corner ?? 0;
        return GetBoardWidthAsFloor(floor) + dY > maxBoardWidth ? floor + s : 0;
    }

    public int CheckCornerWithCache(ChainBone card)
    {
        if (!_cornerWrittenCards.TryGetValue(card, out var corner))
            _cornerWrittenCards[card] = corner = CheckCorner(card);
        return corner;
    }

    public float GetBoneDistance(ChainBone card, ChainBone toCard) =>
        !card.IsDouble && (!toCard.IsDouble || toCard.Angle == 90) ? dY : dX;

    /// <summary>Where the centre of the bones lies, in the container's units.</summary>
    public Vector3 Centre()
    {
        if (cardList.Count == 0)
            return Vector3.Zero;
        var xs = cardList.Select(bone => bone.Position.X).ToList();
        var ys = cardList.Select(bone => bone.Position.Y).ToList();
        return new((xs.Min() + xs.Max()) / 2, (ys.Min() + ys.Max()) / 2, 0);
    }

    /// <summary>
    /// Adds the places that a played bone opens, then drops every place with the number of the one it closed, the new
    /// ones included.
    /// </summary>
    public void UpdatePlaces(st07_UPDATE_BONECHAIN update)
    {
        regPlaceList.AddRange(update.lNEW_PLACE_INFOS);
        regPlaceList.RemoveAll(place => place.nREGPLACE_NO == update.stTARGET_PLACE_INFO.nREGPLACE_NO);
    }

    public void Clear()
    {
        regPlaceList.Clear();
        cardList.Clear();
        _cornerWrittenCards.Clear();
        (leftEstChanged, rightEstChanged, lastBoneRegistered, shrinkCount) = (false, false, false, 0);
    }
}
