namespace Pelanware.Games.Domino;

/// <summary>The mission die: thrown at the start of a round with a mission, then resting beside the board on its number.</summary>
public sealed class Domino_Mission : ResourceItemBase
{
    const int RollSteps = 8;

    public required Sprite dice { get; init; }
    public required SceneObject middleDiceTrans { get; init; }
    public required SceneObject restDiceTrans { get; init; }

    public int diceNum { get; private set; }

    /// <summary>Rests the die on a face; 0 keeps it as it was.</summary>
    public void SetDice(int num)
    {
        Owner.Position = restDiceTrans.Position;
        Owner.LocalScale = Vector3.One;
        if (num is < 1 or > 6)
            return;
        diceNum = num;
        dice.Picture = DominoArt.Die(num);
        Owner.SetActive(true);
    }

    /// <summary>Tumbles over the table's middle, lands on the face, shows it there a while and goes to its resting place.</summary>
    public IEnumerator ThrowDice(int num, TimeContainer throwTime, TimeContainer viewTime, TimeContainer returnTime)
    {
        if (num is < 1 or > 6)
            yield break;
        diceNum = num;
        Owner.SetActive(true);
        Owner.Position = middleDiceTrans.Position;
        Owner.LocalScale = new Vector3(1.8f);
        var step = 0;
        while (throwTime.t < 1)
        {
            if (!throwTime.Advance())
                throwTime.t = 1;
            var due = (int)Math.Ceiling(RollSteps * Math.Min(throwTime.t, 1));
            if (step < due && step < RollSteps - 1)
            {
                step++;
                dice.Picture = DominoArt.Die(Chance.Range(1, 7));
                Owner.LocalEuler = new Vector3(0, 0, Chance.Range(-40, 40));
                Sound.Instance.EffPlay("E_DicePing");
            }
            yield return null;
        }
        // The face is set whatever the frames did, so that a hurried throw still shows the number.
        dice.Picture = DominoArt.Die(num);
        Owner.LocalEuler = Vector3.Zero;
        Sound.Instance.EffPlay("E_DiceFinish");
        yield return CC.WaitRoutine(viewTime);
        CC.Scale(this, Vector3.One, returnTime);
        yield return CC.Move(this, restDiceTrans.Position, returnTime, Curve.EaseInOut);
        Owner.Position = restDiceTrans.Position;
    }

    public void Clear()
    {
        StopAllRoutines();
        diceNum = 0;
        Owner.SetActive(false);
    }
}
