namespace Pelanware.App.Legacy;

/// <summary>An item of the older recycling list.</summary>
public interface IReuseCellData
{
    int Index { get; set; }
}

public sealed class ItemCellData : IReuseCellData
{
    public int Index { get; set; }
    public string ImgName { get; set; } = "";
    public string Value { get; set; } = "";
}

/// <summary>A cell of the older kind, which today's recycling list can show as well.</summary>
public abstract class UIReuseScrollViewCell : BaseCell<IReuseCellData>
{
    public virtual int Index => 0;

    public abstract void UpdateData(IReuseCellData CellData);

    public sealed override void UpdateContent(IReuseCellData item) => UpdateData(item);
}

public sealed class TestCell : UIReuseScrollViewCell
{
    public required Label label { get; init; }

    public override void UpdateData(IReuseCellData CellData)
    {
        if (CellData is ItemCellData item)
            label.Text = $"{item.ImgName} {item.Index}";
    }
}
