using System.Text.RegularExpressions;

namespace Pelanware.Desktop.Driving;

/// <summary>
/// Picks active objects by the end of their path. In "Reward/OK" the last name is the object's own and the others are those
/// of ancestors, which may skip levels. "Row[2]" is the third active sibling called "Row", and "Row:Aung" is a "Row" that
/// shows the text "Aung" somewhere inside.
/// </summary>
public sealed partial class WidgetPath(string path)
{
    readonly Step[] _steps = [.. path.Split('/').Select(Step.Parse)];

    /// <summary>The whole path of an object, with an index wherever siblings share a name.</summary>
    public static string Of(SceneObject target)
    {
        var name = Namesakes(target) is { Count: > 1 } all ? $"{target.Name}[{all.IndexOf(target)}]" : target.Name;
        return target.Parent is { Parent: not null } parent ? $"{Of(parent)}/{name}" : name;
    }

    /// <summary>The matches in tree order, but those that skip no level first.</summary>
    public List<SceneObject> Find()
    {
        List<SceneObject> found = [];
        Collect(Stage.Scene, found);
        Collect(Stage.Persistent, found);
        return found.Count > 1 ? [.. found.OrderBy(target => !Ends(target, _steps.Length - 1, maySkip: false))] : found;
    }

    static List<SceneObject>? Namesakes(SceneObject target) =>
        target.Parent?.Children.Where(sibling => sibling.ActiveSelf && sibling.Name == target.Name).ToList();

    void Collect(SceneObject node, List<SceneObject> found)
    {
        if (!node.ActiveInHierarchy)
            return;
        if (Ends(node, _steps.Length - 1, maySkip: true))
            found.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], found);
    }

    bool Ends(SceneObject node, int step, bool maySkip)
    {
        if (!_steps[step].Matches(node))
            return false;
        for (var above = node.Parent; step > 0 && above is not null; above = maySkip ? above.Parent : null)
        {
            if (Ends(above, step - 1, maySkip))
                return true;
        }
        return step == 0;
    }

    [GeneratedRegex(@"^(.*?)(?:\[(\d{1,6})\])?(?::(.*))?$", RegexOptions.Singleline)]
    private static partial Regex StepForm();

    sealed record Step(string Whole, string Name, int? Index, string? Text)
    {
        public static Step Parse(string step)
        {
            var parts = StepForm().Match(step).Groups;
            return new(step, parts[1].Value, parts[2].Success ? int.Parse(parts[2].Value) : null,
                parts[3].Success ? parts[3].Value : null);
        }

        public bool Matches(SceneObject node) =>
            node.Name == Whole
            || node.Name == Name
            && (Index is null || Namesakes(node)?.IndexOf(node) == Index)
            && (Text is null || Readout.TextOf(node).Contains(Readout.AsShown(Text)));
    }
}
