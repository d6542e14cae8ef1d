namespace Pelanware.Anim.Actions;

/// <summary>The shape of an action, to copy from: it keeps its data and makes its timers when it is constructed.</summary>
public sealed class ActionExample(ActionExample.Data data) : IAction
{
    readonly List<TimeContainer> m_tcList = [];

    public Data Path => data;
    public string Log => "실행되는 내용";
    public string ID => "Card";
    public List<string> CancelID => ["Timer", "CancelId2..."];

    public IEnumerator ActionRoutine()
    {
        yield return null;
    }

    public IEnumerable<TimeContainer?> GetAllTimeContainerList() => m_tcList;

    public readonly record struct Data(Vector3 start, Vector3 end);
}
