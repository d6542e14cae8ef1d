namespace Pelanware.Games.Domino;

/// <summary>
/// The mission die: rolled across the felt at the start of a round with a mission, shown in the middle on its number,
/// then spun home to rest beside the board.
/// </summary>
public sealed class Domino_Mission : ResourceItemBase
{
    public const int RollSteps = 8;

    /// <summary>The steps of the roll at which a flash goes off, one flash each.</summary>
    public static readonly int[] FlashSteps = [4, 6, 8];

    public required Sprite dice { get; init; }

    /// <summary>The glow that grows from the die as it settles at its place.</summary>
    public required Sprite diceEff { get; init; }

    /// <summary>The tumbling die, one picture a step of the roll, laid along its path to the middle.</summary>
    public required IReadOnlyList<Sprite> diceAni { get; init; }

    /// <summary>The flashes of the roll's fourth, sixth and last step.</summary>
    public required IReadOnlyList<Sprite> diceAniEffs { get; init; }

    public required SceneObject middleDiceTrans { get; init; }
    public required SceneObject restDiceTrans { get; init; }

    /// <summary>The die's scale at rest; in the middle it shows at scale 1.</summary>
    public required Vector3 diceScale { get; init; }

    public int diceNum { get; private set; }

    /// <summary>Rests the die on a face; 0 keeps it shown or hidden as it was.</summary>
    public void SetDice(int num)
    {
        dice.Owner.Position = restDiceTrans.Position;
        dice.Owner.LocalScale = diceScale;
        dice.Owner.LocalEuler = Vector3.Zero;
        if (num is < 1 or > 6)
            return;
        diceNum = num;
        dice.Picture = DominoArt.Die(num);
        Owner.SetActive(true);
        dice.Owner.SetActive(true);
    }

    /// <summary>
    /// Starts the whole throw on this die, so that clearing the table ends it and whoever waits on it; null for a face
    /// outside 1 to 6.
    /// </summary>
    public Routine? Throw(int num, TimeContainer rollTime, TimeContainer.Stack flashTimes, TimeContainer viewTime,
        TimeContainer.Stack returnTimes)
    {
        if (num is < 1 or > 6)
            return null;
        Owner.SetActive(true);
        return StartRoutine(DiceSetRoutine(num, rollTime, flashTimes, viewTime, returnTimes));
    }

    IEnumerator DiceSetRoutine(int num, TimeContainer rollTime, TimeContainer.Stack flashTimes, TimeContainer viewTime,
        TimeContainer.Stack returnTimes)
    {
        diceNum = num;
        yield return DiceAniRoutine(num, rollTime, flashTimes);
        yield return CC.WaitRoutine(viewTime);

        // Spun twice and shrunk, the die goes home; there it grows to its size inside a glow that then fades.
        Sound.Instance.EffPlay("E_JACKMARKCENTERMOVE");
        CC.RotationLocal(dice, new Vector3(0, 0, 720), returnTimes.Pop());
        CC.Scale(dice, new Vector3(0.5f, 0.5f, 1), returnTimes.Pop());
        yield return CC.MoveBezier(dice, dice.Owner.Position, middleDiceTrans.Position, restDiceTrans.Position, returnTimes.Pop());
        dice.Owner.Position = restDiceTrans.Position;
        dice.Owner.LocalEuler = Vector3.Zero;
        diceEff.Owner.Position = restDiceTrans.Position;
        diceEff.Tint = Color.White;
        diceEff.Owner.SetActive(true);
        CC.Scale(diceEff, new Vector3(0.5f, 0.5f, 1), diceScale, returnTimes.Pop());
        yield return CC.Scale(dice, diceScale, returnTimes.Pop());
        yield return CC.AlphaTween(diceEff, 0, returnTimes.Pop());
        diceEff.Owner.SetActive(false);
    }

    // The roll steps at most once a frame, as many steps as the timer's progress allows; a roll cut short keeps whatever
    // face and place the die had.
    IEnumerator DiceAniRoutine(int num, TimeContainer tc, TimeContainer.Stack flashTimes)
    {
        dice.Owner.SetActive(false);
        ShowFrame(0);
        yield return null;
        var step = 0;
        while (tc.t < 1)
        {
            if (!tc.Advance())
                break;
            if (step < Math.Ceiling(RollSteps * Math.Min(tc.t, 1)))
            {
                diceAni[step].Owner.SetActive(false);
                step++;
                if (step == RollSteps)
                    Land(num);
                else
                    ShowFrame(step);
                if (Array.IndexOf(FlashSteps, step) is var flash and >= 0)
                    Flash(flash, flashTimes);
            }
            yield return null;
        }
        foreach (var frame in diceAni)
            frame.Owner.SetActive(false);
        dice.Owner.SetActive(true);
    }

    void ShowFrame(int step) => diceAni[step].Owner.SetActive(true);

    void Land(int num)
    {
        dice.Owner.Position = middleDiceTrans.Position;
        dice.Owner.LocalScale = Vector3.One;
        dice.Owner.LocalEuler = Vector3.Zero;
        dice.Picture = DominoArt.Die(num);
        dice.Owner.SetActive(true);
    }

    void Flash(int index, TimeContainer.Stack times)
    {
        var flash = diceAniEffs[index];
        if (index == diceAniEffs.Count - 1)
            flash.Owner.Position = middleDiceTrans.Position;
        Sound.Instance.EffPlay(index == diceAniEffs.Count - 1 ? "E_DiceFinish" : "E_DicePing");
        flash.Tint = Color.White;
        flash.Owner.LocalScale = Vector3.One;
        flash.Owner.SetActive(true);
        CC.Scale(flash, Vector3.One, new Vector3(5, 5, 1), times.Pop());
        CC.AlphaTween(flash, 0, times.Pop());
    }

    /// <summary>Hides the die and stops a throw under way, with every flash and glow.</summary>
    public void Clear()
    {
        StopAllRoutines();
        diceNum = 0;
        foreach (var sprite in diceAni.Concat(diceAniEffs).Append(diceEff))
            sprite.Owner.SetActive(false);
        dice.Owner.SetActive(false);
        Owner.SetActive(false);
    }
}
