using Pelanware.Protocol.Domino;

namespace Pelanware.Games.Domino.Views.Board;

/// <summary>A bone as the chain sees it: where it lies in the chain's container and which way it points.</summary>
public sealed class ChainBone(st07_BONE info)
{
    /// <summary>Half the length of a bone at scale 1, in the container's units; only its sign matters to the layout.</summary>
    const float HalfLength = 1;

    float _angle;

    public st07_BONE info { get; set; } = info;

    public Vector3 Position { get; set; }

    /// <summary>Degrees about z, read back in [0, 360).</summary>
    public float Angle
    {
        get => _angle;
        set => _angle = Normalised(value);
    }

    /// <summary>-1 on the left arm, +1 on the right, 0 for the first bone.</summary>
    public int side { get; set; }

    /// <summary>The turn that this bone marks: ±1 or ±2, 0 for none.</summary>
    public int corner { get; set; }

    public bool FirstLit { get; set; }
    public bool SecondLit { get; set; }

    public bool IsDouble => info.nFIRST == info.nSECOND;

    /// <summary>Stands upright on the screen.</summary>
    public bool CheckVertical() => Angle is 0 or 180;

    /// <summary>The pips of end 1 (nFIRST) or of any other end (nSECOND).</summary>
    public int PipsAt(int seq) => seq == 1 ? info.nFIRST : info.nSECOND;

    public bool Has(int pips) => info.nFIRST == pips || info.nSECOND == pips;

    public bool Fits(st07_BONE bone) => Has(bone.nFIRST) || Has(bone.nSECOND);

    /// <summary>Where the nFIRST end lies on x, against the nSECOND end; 0 for an upright bone.</summary>
    public float FirstEndLeaning => MathF.Round(-HalfLength * MathF.Sin(Angle * MathF.PI / 180), 4);

    public static float Normalised(float degrees)
    {
        var angle = degrees % 360;
        return angle < 0 ? angle + 360 : angle;
    }
}
