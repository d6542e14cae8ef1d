namespace Pelanware.App.Logging;

/// <summary>A list of log lines on a test screen.</summary>
public sealed class TestToolLogController : BaseController<string>
{
    static TestToolLogController() => Statics.Remember(typeof(TestToolLogController));

    static TestToolLogController? st_instance;

    /// <summary>Adds a line to the list that is on screen, if there is one.</summary>
    public static void Log(string text)
    {
        st_instance?.CellData.Add(text);
        st_instance?.ReloadData();
    }

    protected override void OnStart() => st_instance = this;

    protected override void OnDisabled()
    {
        if (st_instance == this)
            st_instance = null;
    }
}

public sealed class TestToolLogItem : BaseCell<string>
{
    public required Label text { get; init; }

    public override void UpdateContent(string item) => text.Text = item;
}
