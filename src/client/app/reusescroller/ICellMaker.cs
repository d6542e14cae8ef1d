namespace Pelanware.App.ReuseScroller;

/// <summary>A list that builds its own cells, whatever their data.</summary>
public interface ICellMaker
{
    /// <summary>Builds a cell as the list would, to be let go.</summary>
    SceneObject MakeCell();
}
