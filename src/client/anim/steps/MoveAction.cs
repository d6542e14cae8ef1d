namespace Pelanware.Anim.Steps;

/// <summary>A step between two world positions.</summary>
public sealed class MoveAction : MonoBaseAction
{
    public Vector3 start, end;

    protected override IEnumerator Action()
    {
        yield return CC.Move(this, start, end, time);
    }
}
