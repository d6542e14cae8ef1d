using System.Reflection;

namespace Pelanware.Room.Core;

/// <summary>Calls the step list's method for each new step, and then the hooks of the steps that now lie behind.</summary>
public sealed class GameStepHandler : PacketHandler<R_97_GAMESTEP>
{
    static GameStepHandler() => Statics.Remember(typeof(GameStepHandler));

    readonly Dictionary<int, Action<float>> m_stepDictionary = [];
    readonly Action?[] m_stepOverArray = new Action?[999];
    int m_excutedIdx;

    /// <summary>The last step announced, in this scene or an earlier one.</summary>
    public static int CurrentStep { get; private set; }

    /// <summary>How many steps have been announced: a round that stands still is told by it from one that goes on.</summary>
    public static int StepsSeen { get; private set; }

    /// <summary>The handler of the active scene.</summary>
    public static GameStepHandler Instance => Stage.Find<GameStepHandler>()!;

    /// <summary>Counts the steps up to this one as passed, for a round that is rebuilt from a snapshot.</summary>
    public void SetStep(int step) => m_excutedIdx = step;

    [TestMethod]
    public void Test() => m_stepDictionary[0](1);

    protected override void OnCreated()
    {
        var list = Owner.GetInChildren<StepListBase>() ?? throw new InvalidOperationException($"{this} has no step list.");
        foreach (var method in MethodsOf(list.GetType()))
        {
            if (method.GetCustomAttribute<StepAttribute>(inherit: false) is { } step)
                m_stepDictionary.Add(step._step, method.CreateDelegate<Action<float>>(list));
            if (method.GetCustomAttribute<StepOverAttribute>(inherit: false) is { } over)
                m_stepOverArray[over._step] = method.CreateDelegate<Action>(list);
        }
    }

    protected override void Handle(R_97_GAMESTEP message)
    {
        (CurrentStep, StepsSeen) = (message.nSTEP, StepsSeen + 1);
        m_stepDictionary.GetValueOrDefault(message.nSTEP)?.Invoke(message.nSTEPTIME / 1000f);
        if (message.nSTEP < m_excutedIdx)
            m_excutedIdx = 0;
        for (var passed = m_excutedIdx + 1; passed < message.nSTEP; passed++)
        {
            m_excutedIdx = passed;
            m_stepOverArray[passed]?.Invoke();
        }
    }

    // Class by class, since a class does not list the private methods of its bases.
    static IEnumerable<MethodInfo> MethodsOf(Type type) => type == typeof(StepListBase)
        ? []
        : type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(MethodsOf(type.BaseType!));
}
