namespace Pelanware.Anim.Steps;

/// <summary>A step that fades the visual on its object.</summary>
public sealed class AlphaAction : MonoBaseAction
{
    public float start, end;

    protected override IEnumerator Action()
    {
        yield return CC.AlphaTween(Owner.Require<Visual>(), start, end, time);
    }
}
