namespace Pelanware.Room.Core;

/// <summary>The base of a game's step list, whose marked methods <see cref="GameStepHandler"/> calls.</summary>
public abstract class StepListBase : Component;

/// <summary>Marks the <c>void X(float seconds)</c> that runs when a step begins.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StepAttribute(int step) : Attribute
{
    public int _step => step;
}

/// <summary>Marks the <c>void X()</c> that runs once the round has moved past a step, announced or not.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StepOverAttribute(int step) : Attribute
{
    public int _step => step;
}
