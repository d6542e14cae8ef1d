/*
 * Builds a column of named number rows and looks them up by the text of their labels. Each
 * AddVariable makes a row from the template, places it, stores it and then fills it. The getters
 * search the stored rows afresh, so they return what is typed at that moment.
 */
namespace Pelanware.Games.Peek.Tuning;

/// <summary>Keeps rows of numbers below each other and reads them by name; a name without a row reads as zero.</summary>
public abstract class VariablePanel : Component
{
    public Func<SceneObject> variableTemplate = CardFlipVariable.Create;
    public Vector3 startPos;
    public float variableHeight = 60;

    public List<CardFlipVariable> variableList { get; } = [];

    public void AddVariable(string vName, int i) => AddRow().Set(vName, i);

    public void AddVariable(string vName, float f) => AddRow().Set(vName, f);

    public void AddVariable(string vName, Vector2 vec) => AddRow().Set(vName, vec);

    public int GetIntValue(string vName) => RowOf(vName)?.GetInt() ?? 0;

    public float GetFloatValue(string vName) => RowOf(vName)?.GetFloat() ?? 0;

    public Vector2 GetVector2Value(string vName) => RowOf(vName)?.GetVector2() ?? Vector2.Zero;

    CardFlipVariable AddRow()
    {
        var row = Stage.Instantiate(variableTemplate(), Owner);
        // The count is taken before the row is added: with a height of 60, the third row lies 120
        // below startPos.
        row.LocalPosition = startPos - Vector3.UnitY * variableHeight * variableList.Count;
        variableList.Add(row.Require<CardFlipVariable>());
        return variableList[^1];
    }

    CardFlipVariable? RowOf(string vName)
    {
        // Rows are searched in the order they were added, so the first of two equal names wins.
        foreach (var row in variableList)
        {
            if (row.valueName.Text == vName)
                return row;
        }
        return null;
    }
}
