namespace Pelanware.Minigames.HighLow.Dice;

/// <summary>
/// The dice and their plate, seen from above and in front. Everything on the plate stands in its tilted world, whose units
/// are design pixels; the physics works in dice edges.
/// </summary>
static class DiceStageLayout
{
    /// <summary>Degrees that the plate leans back from the viewer.</summary>
    const float Tilt = 62;

    const int Chins = 6, Spokes = 4, Studs = 4;

    static readonly float PlateSize = 2 * DiceRollerScript.PlateRadius * DiceRollerScript.UnitPixels + 24;

    /// <summary>Design pixels in one unit of the plate's art, which is 420 across.</summary>
    static readonly float PlateUnit = PlateSize / 420;

    // The model turns as the face table says; a face's number goes on the side that the table brings to the top.
    static readonly Vector3[] FaceAngles =
        [new(180, 0, 0), new(-90, 0, 0), new(0, 0, 90), new(0, 0, -90), new(90, 0, 0), new(0, 0, 0)];

    [ScenePart("Main")]
    static SceneObject Build()
    {
        var holder = new SceneObject("HighLowDice").At(0, 20_000);
        var chins = Enumerable.Range(0, Chins).Select(Chin).ToList();
        // The plate's round body stands still, since a turn would not change it; only its lines and studs turn.
        var turntable = new SceneObject("Turntable",
            new SceneObject("Spokes", Enumerable.Range(0, Spokes).Select(Spoke)),
            new SceneObject("Studs", Enumerable.Range(0, Studs).Select(Stud)),
            new SceneObject("Chins", chins));
        var dice = Enumerable.Range(0, 3).Select(Die).ToList();
        var plate = Flat(Kit.Picture("Plate", "highlow/dice:plate").Sized(PlateSize, PlateSize));
        var world = new SceneObject("World", [plate, turntable, .. dice.Select(die => die.Owner)]);
        world.LocalEuler = new Vector3(Tilt, 0, 0);

        var backdrop = Kit.Picture("Rays", DiceBackPanel.TurnedArt(0), 620, 620).Out(out Sprite rays)
            .With(new Rotation { rotateEuler = Vector3.UnitZ, m_Speed = 0, isLoop = false }, out var speed);
        var ground = new DiceGround { turntable = turntable, chinList = chins };
        var stage = new SceneObject("DiceStage", backdrop.With(new DiceBackPanel { rotate = speed, rays = rays }), world.At(0, -10))
            .With(ground, new DiceRollerScript { DiceArray = dice, diceGround = ground, holder = holder });
        return holder.Add(stage);
    }

    /// <summary>A line across the felt, through the middle.</summary>
    static SceneObject Spoke(int index)
    {
        var line = Flat(Kit.Picture("Line", "highlow/dice:spoke", 336 * PlateUnit, 4 * PlateUnit));
        return new SceneObject($"Spoke{index}", line) { LocalEuler = new Vector3(0, index * 180f / Spokes, 0) };
    }

    static SceneObject Stud(int index)
    {
        var turned = float.DegreesToRadians(index * 360f / Studs);
        var radius = 186 * PlateUnit;
        var stud = new SceneObject($"Stud{index}", Flat(Kit.Picture("Stud", "highlow/dice:stud", 14 * PlateUnit, 14 * PlateUnit)));
        stud.LocalPosition = new Vector3(MathF.Sin(turned) * radius, 0, MathF.Cos(turned) * radius);
        return stud;
    }

    static SceneObject Chin(int index)
    {
        var angle = index * 360f / Chins;
        var radius = DiceRollerScript.ChinRadius * DiceRollerScript.UnitPixels;
        var turned = float.DegreesToRadians(angle);
        var chin = new SceneObject($"Chin{index}", Flat(Kit.Picture("Bump", "highlow/dice:chin", 26, 26)));
        chin.LocalPosition = new Vector3(MathF.Sin(turned) * radius, 2, MathF.Cos(turned) * radius);
        return chin;
    }

    static DiceScript Die(int index)
    {
        var edge = DiceRollerScript.UnitPixels;
        var faces = FaceAngles.Select((angles, i) => Face(i + 1, Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(Angles.ToRotation(angles))), edge));
        var model = new SceneObject("Model", faces);
        var die = new SceneObject($"Die{index}", model).With(new Rotation { rotateEuler = new Vector3(0.2f, 1, 0.1f), m_Speed = 40 }, out var spin);
        return die.Attach(new DiceScript { m_ObjDice = model, spin = spin, diceAniNum = index + 1 });
    }

    // A face's picture faces +z, so it is turned until +z points along the face's outward normal.
    static SceneObject Face(int number, Vector3 normal, float edge)
    {
        normal = Vector3.Round(normal);
        var turn = normal switch
        {
            { Z: 1 } => Vector3.Zero,
            { Z: -1 } => new Vector3(0, 180, 0),
            { X: 1 } => new Vector3(0, 90, 0),
            { X: -1 } => new Vector3(0, -90, 0),
            { Y: 1 } => new Vector3(-90, 0, 0),
            _ => new Vector3(90, 0, 0),
        };
        var face = Kit.Picture($"Face{number}", $"highlow/dice:face?n={number}", edge, edge).Out(out Sprite sprite);
        face.LocalPosition = normal * edge / 2;
        face.LocalEuler = turn;
        return face.With(new DieFace { face = sprite });
    }

    /// <summary>Lays a picture on the plate, facing up.</summary>
    static SceneObject Flat(SceneObject picture)
    {
        picture.LocalEuler = new Vector3(-90, 0, 0);
        return picture;
    }
}
