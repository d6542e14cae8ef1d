using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino;

/// <summary>The pictures of the domino table: the bones in their two colour sets, and the pieces round them.</summary>
public static class DominoArt
{
    public const int BoneCount = 28;

    /// <summary>Design pixels of a bone at scale 1: one bone unit across, two along.</summary>
    public const float Unit = 45;

    /// <summary>Design pixels of a bone unit on the board, where the chain is laid larger than the hands until it shrinks.</summary>
    public const float BoardUnit = 60;

    public const string Back = "domino/bones:back", Pad = "domino/bones:pad", Light = "domino/bones:light";

    /// <summary>The soft shadow that a bone in flight casts on the felt.</summary>
    public const string Shadow = "domino/bones:shadow";
    public const string Mark = "domino/bones:mark", Select = "domino/bones:select", Heart = "domino/bones:heart";

    /// <summary>The mark of a bone that another player took in the draw for the lead; white, to be tinted.</summary>
    public const string Taken = "domino/bones:taken";
    public const string Box = "domino/bones:box", Yard = "domino/bones:yard";

    static readonly string[] _colours =
    [
        "top=#2E2329&bottom=#120A0E&ink=#F2C661&inkshade=#FFF0B8&rim=#F2C661&split=#B9812A",
        "top=#FFFBF0&bottom=#E6D6B4&ink=#1E1014&inkshade=#4A2A2E&rim=#B9812A&split=#8A6A3A",
    ];

    /// <summary>
    /// The faces, counted from 1: the server's bones 0 to 27 (0-0, 0-1 … 6-6, the lower end first) in colour set 0, then
    /// the same in colour set 1.
    /// </summary>
    public static IReadOnlyList<string> Faces { get; } =
    [
        .. from colour in Enumerable.Range(0, 2)
           from first in Enumerable.Range(0, 7)
           from second in Enumerable.Range(first, 7 - first)
           select $"domino/bones:face?first={first}&second={second}&{_colours[colour]}",
    ];

    /// <summary>The face of a bone in the stored colour set; the back for a hidden bone or an identity beyond the set.</summary>
    public static string GetCardImage(st07_BONE info) => GetCardImage(info, Config.getInt(CONFIGIDX.BONE_COLOR));

    public static string GetCardImage(st07_BONE info, int colour)
    {
        if (info.nIDX is < 0 or >= BoneCount)
            return Back;
        return Faces[info.nIDX + (colour == 0 ? 0 : BoneCount)];
    }

    /// <summary>The double six in a colour set, which stands for the set on the switch between them.</summary>
    public static string Sample(int colour) => Faces[BoneCount - 1 + (colour == 0 ? 0 : BoneCount)];

    /// <summary>A die showing a face from 1 to 6; a blank one for anything else.</summary>
    public static string Die(int face) => $"domino/bones:die?first={(face is >= 1 and <= 6 ? face : 0)}&{_colours[1]}";

    // The faces turned up, left and right at each step of a roll: neighbours on a true die, never opposites.
    static readonly (int Top, int Left, int Right)[] _tumble =
        [(1, 2, 3), (3, 5, 1), (6, 4, 2), (2, 1, 4), (5, 3, 6), (4, 6, 5), (1, 4, 5), (3, 2, 6)];

    /// <summary>The die caught tumbling at one step of its roll, three faces showing.</summary>
    public static string Roll(int step)
    {
        var (top, left, right) = _tumble[Math.Clamp(step, 0, _tumble.Length - 1)];
        return $"domino/bones:roll?first={top}&second={left}&third={right}&{_colours[1]}";
    }
}
