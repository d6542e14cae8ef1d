namespace Pelanware.App.ReuseScroller;

public enum Direction { Vertical, Horizontal }

/// <summary>
/// Shows any number of items in the <see cref="ScrollView"/> on its object with only the cells that cover the view: those
/// that scroll out at one end are refilled and put in at the other.
/// </summary>
public abstract partial class BaseController<T> : Component, ICellMaker
{
    readonly LinkedList<BaseCell<T>> cells = [];
    List<T> cellData = [];
    ScrollView? scrollRect;
    Vector2 _viewSize;

    // Whether a fill ahead stopped at its most, so that the next goes on.
    bool _fillingAhead;

    /// <summary>Builds a cell, which carries a <see cref="BaseCell{T}"/>.</summary>
    public required Func<SceneObject> cellObject { get; init; }

    public SceneObject MakeCell() => cellObject();

    public Direction scrollDirection { get; init; }

    /// <summary>The first item lies at the bottom, or at the right.</summary>
    public bool scrollReverse { get; init; }

    public float defaultCellSize { get; init; } = 200;
    public float spacing { get; init; } = 20;
    public Insets contentPadding { get; set; }

    /// <summary>How far beyond each end of the view cells are kept.</summary>
    public float activePadding { get; init; }

    /// <summary>Setting it scrolls back to the start. After changing the list in place, call <see cref="ReloadData"/>.</summary>
    public List<T> CellData
    {
        get => cellData;
        set
        {
            cellData = value;
            ReloadData(isReset: true);
        }
    }

    /// <summary>The live cells in list order; those past the last item are hidden.</summary>
    public IReadOnlyCollection<BaseCell<T>> Cells => cells;

    public ScrollView View => scrollRect ?? SetUp();

    public virtual float GetCellSize(int index) => defaultCellSize;

    /// <param name="isReset">Scroll to the start and fill the cells from the first item, instead of refilling them where they are.</param>
    public void ReloadData(bool isReset = false)
    {
        SizeContent();
        // The cells there are start over from the first item rather than being built again: a list that is emptied for each
        // round would otherwise build its ten rows anew each time, some milliseconds of a frame.
        if (isReset && cells.First is { Value: var first })
        {
            if (cellData.Count > 0)
                SetExtent(first, GetCellSize(0));
            first.dataIndex = 0;
            Place(first, StartPadding);
        }
        UpdateCells();
        if (isReset)
        {
            View.Stop();
            View.NormalizedPosition = View.Content.AnchorMin;
        }
        OnScrolled(View.NormalizedPosition);
    }

    /// <summary>
    /// Builds the cells that cover the view, hidden while there are no items, if none are built yet; at most so many in a
    /// call, so that a list of ten rows can be built over several frames, each call going on where the one before stopped.
    /// </summary>
    /// <returns>Whether cells are left to build, for another call.</returns>
    public bool FillAhead(int most = int.MaxValue)
    {
        if (cells.Count > 0 && !_fillingAhead)
            return false;
        ReuseCells();
        _fillingAhead = !FillCells(most);
        return _fillingAhead;
    }

    public void OnScrolled(Vector2 pos)
    {
        ReuseCells();
        FillCells();
    }

    protected override void OnCreated() => _ = View;

    // A layout may size the view after the items have come.
    protected override void OnLateUpdate()
    {
        if (cells.Count == 0 || Owner.Size == _viewSize)
            return;
        var scrolled = ViewHeadEdge;
        SizeContent();
        if (scrolled < 1)
            View.NormalizedPosition = View.Content.AnchorMin;
        OnScrolled(View.NormalizedPosition);
    }

    ScrollView SetUp()
    {
        scrollRect = Owner.Require<ScrollView>();
        scrollRect.Scrolled += OnScrolled;
        AnchorContent(scrollRect.Content);
        return scrollRect;
    }

    void UpdateCells()
    {
        for (var node = cells.First; node is not null; node = node.Next)
        {
            if (node.Previous is { Value: var previous })
                PutAfter(previous, node.Value);
            else
                UpdateCell(node.Value, node.Value.dataIndex);
        }
    }

    void ReuseCells()
    {
        if (cells.Count == 0)
            return;
        while (LacksTail && cells.Count > 1 && TailOf(cells.First!.Value) <= ActiveHeadEdge)
            MoveCellFirstToLast();
        while (LacksHead && cells.Count > 1 && HeadOf(cells.Last!.Value) >= ActiveTailEdge)
            MoveCellLastToFirst();
    }

    void MoveCellFirstToLast()
    {
        var node = cells.First!;
        cells.RemoveFirst();
        PutAfter(cells.Last!.Value, node.Value);
        cells.AddLast(node);
    }

    void MoveCellLastToFirst()
    {
        var node = cells.Last!;
        cells.RemoveLast();
        PutBefore(cells.First!.Value, node.Value);
        cells.AddFirst(node);
    }

    /// <returns>Whether the cells cover the view, rather than stopping at the most that it may build.</returns>
    bool FillCells(int most = int.MaxValue)
    {
        if (most <= 0)
            return false;
        var built = 0;
        if (cells.Count == 0)
        {
            Put(cells.AddLast(CreateCell()).Value, 0, StartPadding);
            built++;
        }
        for (; LacksTail; built++)
        {
            if (built == most)
                return false;
            PutAfter(cells.Last!.Value, cells.AddLast(CreateCell()).Value);
        }
        for (; LacksHead; built++)
        {
            if (built == most)
                return false;
            PutBefore(cells.First!.Value, cells.AddFirst(CreateCell()).Value);
        }
        return true;
    }

    BaseCell<T> CreateCell()
    {
        var cell = cellObject().Require<BaseCell<T>>();
        cell.SetAnchors(View.Content.AnchorMin, View.Content.AnchorMax);
        Stage.Instantiate(cell.Owner, View.Content);
        SetExtent(cell, defaultCellSize);
        return cell;
    }

    void PutAfter(BaseCell<T> previous, BaseCell<T> cell) => Put(cell, previous.dataIndex + 1, TailOf(previous) + spacing);

    void PutBefore(BaseCell<T> next, BaseCell<T> cell)
    {
        var index = next.dataIndex - 1;
        var extent = index < cellData.Count ? GetCellSize(index) : ExtentOf(cell);
        Put(cell, index, HeadOf(next) - spacing - extent);
    }

    void Put(BaseCell<T> cell, int index, float head)
    {
        if (index < cellData.Count)
            SetExtent(cell, GetCellSize(index));
        Place(cell, head);
        UpdateCell(cell, index);
    }

    void UpdateCell(BaseCell<T> cell, int index)
    {
        cell.dataIndex = index;
        cell.Owner.SetActive(index < cellData.Count);
        if (index < cellData.Count)
            cell.UpdateContent(cellData[index]);
    }
}

/// <summary>A recycling list with no behaviour of its own.</summary>
public sealed class ListView<T> : BaseController<T>;
