using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pelanware.Minigames.HighLow.Dice;

/// <summary>
/// One die. The physics throws it and bounces it for show; the face on top is the server's, set on the model before the
/// die leaves the plate, and the landing turns the body back to the rest pose in which that face is up.
/// </summary>
public sealed class DiceScript : Component
{
    /// <summary>A die in the air longer than this has landed somewhere out of reach, and counts as down.</summary>
    const float LongestFlight = 2.5f;

    float _thrownAt = -1, _tumbleSpeed;
    Vector3 _tumbleAxis = Vector3.UnitX;

    public required SceneObject m_ObjDice { get; init; }
    public required Rotation spin { get; init; }
    public required int diceAniNum { get; init; }
    public float rotateMaxSpeed { get; init; } = 5;
    public float minJump { get; init; } = 2;
    public float maxJump { get; init; } = 4;
    public float minRollTime { get; init; } = 0.5f;
    public float maxRollTime { get; init; } = 1;

    public RigidBody m_RigidBody { get; private set; } = null!;
    public bool _active { get; private set; }
    public bool bFinish { get; private set; } = true;
    public bool bSpin { get; private set; }
    public bool rolling { get; set; }
    public int Num { get; private set; }
    public float curRollTime { get; private set; }

    /// <summary>Whether the landing has frozen its turning. The body itself never turns: the die's object carries that.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>The model's angles for a face on top, y last and at random; (-1, -1, -1) for no face.</summary>
    public static Vector3 DiceRotateVector(int diceNum)
    {
        var y = Chance.Range(0, 361);
        return diceNum switch
        {
            1 => new(180, y, 0),
            2 => new(-90, y, 0),
            3 => new(0, y, 90),
            4 => new(0, y, -90),
            5 => new(90, y, 0),
            6 => new(0, y, 0),
            _ => new(-1, -1, -1),
        };
    }

    /// <summary>Gives the die its body in the plate's world.</summary>
    public void Attach(RigidBody body) => m_RigidBody = body;

    public void Throw(int diceNum, float minRange, float maxRange)
    {
        Clear();
        spin.isLoop = false;
        After(0.2f, () => bSpin = true);
        (_active, bFinish, _thrownAt) = (true, false, (float)Clock.Time);
        m_ObjDice.LocalEuler = DiceRotateVector(diceNum);
        (_tumbleAxis, _tumbleSpeed) = (Vector3.Normalize(new Vector3(Chance.Range(-1f, 1), Chance.Range(-1f, 1), Chance.Range(-1f, 1)) + new Vector3(0.01f)), Chance.Range(720f, 1080));
        IsFrozen = false;
        // Up, and a little aside, so that the three scatter over the plate.
        m_RigidBody.Velocity = new JVector(Chance.Range(-2f, 2), Chance.Range(minRange, maxRange), Chance.Range(-1.5f, 1.5f));
        m_RigidBody.AffectedByGravity = true;
        m_RigidBody.SetActivationState(true);
        Num = diceNum;
    }

    public void Finish()
    {
        bFinish = true;
        curRollTime = Chance.Range(minRollTime, maxRollTime);
        rolling = false;
        var quadrant = Chance.Range(0, 4);
        var x = quadrant is 0 or 3 ? Chance.Range(150, 200) : Chance.Range(-200, -150);
        var z = quadrant is 0 or 1 ? Chance.Range(150, 200) : Chance.Range(-200, -150);
        PlaySound("HL_DiceGround");
        m_RigidBody.Velocity += new JVector(x / 100f, Chance.Range(60, 101) / 100f * 3, z / 100f);
    }

    /// <summary>The landing: the body turns back to its rest pose, so that the model's face is up.</summary>
    public void Spin() => StartRoutine(Landing(diceAniNum switch { 1 => 0.3f, 2 => 0.4f, 3 => 0.5f, _ => 0 }));

    public void Idle()
    {
        Owner.SetActive(true);
        spin.isLoop = true;
        IsFrozen = false;
    }

    /// <returns>False, doing nothing, for a die that has landed or idles already: only one thrown and still in the air goes idle.</returns>
    public bool CheckAndSetIdle()
    {
        // An idle die sent to its idle again would restart the plate's ramp at each second's tick.
        if (IsFrozen || spin.isLoop)
            return false;
        Idle();
        return true;
    }

    public void SetEnable(bool enable)
    {
        if (!enable)
            Clear();
        Owner.SetActive(enable);
    }

    public void Clear() => m_RigidBody.Velocity = JVector.Zero;

    /// <summary>A contact with something tagged in the plate's world.</summary>
    public void Touched(object? tag, DiceScript? other)
    {
        switch (tag as string)
        {
            case "Chin" when !_active:
                spin.PlayRotate(new Vector3(Chance.Range(-rotateMaxSpeed, rotateMaxSpeed), Chance.Range(-rotateMaxSpeed, rotateMaxSpeed), Chance.Range(-rotateMaxSpeed, rotateMaxSpeed)));
                m_RigidBody.Velocity = new JVector(0, Chance.Range(minJump, maxJump), 0);
                break;
            case "Finish":
            case "Dice" when other is { bFinish: true }:
                if (!bFinish && bSpin)
                    Finish();
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (_active)
        {
            Owner.LocalRotation = Quaternion.Normalize(
                Quaternion.CreateFromAxisAngle(_tumbleAxis, float.DegreesToRadians(_tumbleSpeed * Clock.Delta)) * Owner.LocalRotation);
            if (!bFinish && bSpin && Clock.Time - _thrownAt > LongestFlight)
                Finish();
        }
        if (curRollTime <= 0)
            return;
        curRollTime -= Clock.Delta;
        if (curRollTime > 0)
            return;
        curRollTime = 0;
        (bSpin, _active) = (false, false);
        IsFrozen = true;
        Spin();
    }

    IEnumerator Landing(float seconds)
    {
        if (seconds <= 0)
            yield break;
        var from = Owner.LocalRotation;
        for (var t = 0f; t < 1;)
        {
            t = Math.Min(1, t + Clock.Delta / seconds);
            Owner.LocalRotation = Quaternion.Slerp(from, Quaternion.Identity, Curve.EaseOut.Evaluate(t));
            yield return DiceGround.NextStep;
        }
    }

    void PlaySound(string id)
    {
        if (HighLowMain.Open is not null)
            SoundManager.Instance.PlaySound(id);
    }
}
