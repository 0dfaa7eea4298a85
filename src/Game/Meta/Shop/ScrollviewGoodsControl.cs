namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>
/// Feeds the shop's rows to its recycling list: one template per row position, each row as high as its kind, and one
/// row at a time selected.
/// </summary>
public sealed class ScrollviewGoodsControl : Component
{
    private const float DefaultHeight = 200;

    public RecyclingList? scroller;

    /// <summary>The row templates by row position; the list asks for template i for row i.</summary>
    public List<Template<SceneObject>> prefabs = [];

    public List<ScrollviewGoodsData>? _datalist;
    public int _dataselected = -1;

    public IReadOnlyList<ScrollviewGoodsData> Records => _datalist ?? [];

    public void AddCell(ScrollviewGoodsData data)
    {
        if (_datalist is null || scroller is null)
            return;
        _datalist.Add(data);
        ReloadAtStart();
    }

    public void RemoveCellAll()
    {
        if (_datalist is null || scroller is null)
            return;
        _datalist.Clear();
        ReloadAtStart();
    }

    public void Remove(ScrollviewGoodsCell cell)
    {
        if (_datalist is null || cell.DataIndex < 0 || cell.DataIndex >= _datalist.Count)
            return;
        _datalist.RemoveAt(cell.DataIndex);
        ReloadAtStart();
    }

    public void Confirm(ScrollviewGoodsCell cell) { }

    public void Reload()
    {
        if (_datalist is null)
            _datalist = [];
        else
            _datalist.ForEach(record => record.selected = false);
        ReloadAtStart();
    }

    /// <summary>Marks the cell's record alone as selected and repaints the rows in view.</summary>
    public void CellViewSelected(ScrollviewGoodsCell? cell)
    {
        if (cell is null || _datalist is null)
            return;
        _dataselected = cell.DataIndex;
        for (var i = 0; i < _datalist.Count; i++)
            _datalist[i].selected = i == _dataselected;
        scroller?.Rebind();
    }

    public int GetNumberOfCells() => _datalist?.Count ?? 0;

    public float GetCellViewSize(int dataIndex) => _datalist?.ElementAtOrDefault(dataIndex) switch
    {
        ScrollviewGoodsData_Head => 200,
        ScrollviewGoodsData1 => 900,
        ScrollviewGoodsData2 => 700,
        ScrollviewGoodsData3 => 700,
        ScrollviewGoodsData4 => 900,
        ScrollviewGoodsData_Tail => 200,
        _ => DefaultHeight,
    };

    /// <summary>Readies the row the list put at <paramref name="dataIndex"/>; the list hands a row of that position's template.</summary>
    public void GetCellView(SceneObject row, int dataIndex)
    {
        if (_datalist?.ElementAtOrDefault(dataIndex) is not { } record || row.Find<ScrollviewGoodsCell>() is not { } cell)
            return;
        row.Name = "Cell " + record.goodsName;
        cell.onactionSelected = CellViewSelected;
        cell.SetData(dataIndex, record);
    }

    protected override void OnCreate() => CellViewSelected(null);

    protected override void OnStart() => Reload();

    private void ReloadAtStart()
    {
        if (scroller is null)
            return;
        scroller.Count = GetNumberOfCells();
        scroller.Owner.Find<ScrollView>()?.ScrollTo(Vector2.Zero);
    }
}
