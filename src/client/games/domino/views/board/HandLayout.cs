namespace Pelanware.Games.Domino.Views.Board;

/// <summary>Where the bones of a hand lie, local to the hand, and how large they are drawn.</summary>
public static class HandLayout
{
    /// <summary>The local seat's hand has room for two rows of this many.</summary>
    public const int MyRowLength = 11;

    /// <summary>The scale of a hand bone, by seat index and the number of bones in the hand.</summary>
    public static float BoneSizeCheck(int playerNum, int boneCount) => playerNum != 0
        ? boneCount <= 14 ? 0.27f : 0.20f
        : boneCount switch
        {
            <= 8 => 0.85f,
            9 => 0.75f,
            10 => 0.7f,
            11 => 0.65f,
            _ => 0.5f,
        };

    /// <summary>
    /// The slots of a hand of n bones, from the seat's three pivots. Other seats' rows start at the pivot and run right;
    /// the local seat's are centred on it, two rows of them from 12 bones on.
    /// </summary>
    public static Vector3[] PlayerBoneVecterSet(int index, int n, IReadOnlyList<Vector3> pivots)
    {
        if (index != 0)
        {
            return n switch
            {
                <= 14 => BoneSet(pivots[0], 0.3f, 0.55f, 2, 7),
                <= 20 => BoneSet(pivots[1], 0.215f, 0.38f, 2, 10),
                _ => BoneSet(pivots[2], 0.215f, 0.38f, 3, 10),
            };
        }
        var (pivot, boneX, boneY, lines, perLine, second) = n switch
        {
            <= 8 => (pivots[0], 1.03f, 0f, 1, Math.Max(n, 1), 0),
            9 => (pivots[1], 0.938f, 0f, 1, 9, 0),
            10 => (pivots[1], 0.833f, 0f, 1, 10, 0),
            11 => (pivots[1], 0.755f, 0f, 1, 11, 0),
            _ => (pivots[2] + new Vector3(0, 0.5f, 0), 0.75f, 1f, 2, MyRowLength, n - MyRowLength),
        };
        var slots = BoneSet(pivot, boneX, boneY, lines, perLine);
        for (var c = 0; c < perLine; c++)
            slots[c].X = pivot.X - (perLine - 1) * boneX / 2 + c * boneX;
        for (var c = 0; c < Math.Min(second, perLine); c++)
            slots[perLine + c].X = pivot.X - (second - 1) * boneX / 2 + c * boneX;
        return slots;
    }

    static Vector3[] BoneSet(Vector3 p, float boneX, float boneY, int lines, int perLine)
    {
        var slots = new Vector3[lines * perLine];
        for (var r = 0; r < lines; r++)
        {
            for (var c = 0; c < perLine; c++)
                slots[r * perLine + c] = new(p.X + c * boneX, p.Y - r * boneY, 0);
        }
        return slots;
    }
}
