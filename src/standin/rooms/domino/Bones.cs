using Pelanware.Protocol.Domino;

namespace Pelanware.StandIn.Rooms.Domino;

/// <summary>The double-six set, numbered 0 to 27 from 0-0 to 6-6.</summary>
public static class Bones
{
    public const int Count = 28, Hidden = -1;

    public static IReadOnlyList<st07_BONE> All { get; } =
        (from first in Enumerable.Range(0, 7) from second in Enumerable.Range(first, 7 - first) select (first, second))
            .Select((pips, idx) => new st07_BONE { nFIRST = pips.first, nSECOND = pips.second, nIDX = idx })
            .ToList();

    /// <summary>A bone's face as somebody who may not see it receives it.</summary>
    public static st07_BONE Back => new() { nIDX = Hidden };

    public static st07_BONE Copy(st07_BONE bone) => new() { nFIRST = bone.nFIRST, nSECOND = bone.nSECOND, nIDX = bone.nIDX };

    public static int Sum(st07_BONE bone) => bone.nFIRST + bone.nSECOND;

    public static bool IsDouble(st07_BONE bone) => bone.nFIRST == bone.nSECOND;

    /// <summary>"5-2", as the tests stack a boneyard.</summary>
    public static st07_BONE Parse(string text)
    {
        var parts = text.Split('-');
        var (first, second) = (int.Parse(parts[0]), int.Parse(parts[1]));
        var (low, high) = (Math.Min(first, second), Math.Max(first, second));
        return Copy(All.First(bone => bone.nFIRST == low && bone.nSECOND == high));
    }
}
