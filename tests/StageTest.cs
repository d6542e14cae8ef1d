using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Pelanware.Tests;

/// <summary>
/// The base of tests that run objects in this process: an empty stage on a stepped clock, and the given statics as the
/// process began. The stage is static, so these tests take turns. One fails if it leaves a logged fault that it did not take.
/// </summary>
[Collection(nameof(StageTest))]
public abstract class StageTest : IDisposable
{
    readonly List<LogEntry> _faults = [];
    readonly TempFolder _data = new();

    protected StageTest()
    {
        Statics.ResetAll();
        Screen.Resize(1280, 720);
        Stage.Reset(Time);
        // A kept draw list that misses a change fails the test that made it.
        DrawList.Checks = true;
        Chance.Seed(1);
        DataFolder.Use(_data.Path);
        Device.Platform = DevicePlatform.Pc;
        Device.Reachability = Reachability.LocalNetwork;
        Device.Window = new NoWindow();
        ClientApp.Configure(new ClientOptions { Variant = TestVariant.Value, Language = ELANGUAGE.ENGLISH });
        Log.Written += Record;
    }

    protected FakeTimeProvider Time { get; } = new();

    public virtual void Dispose()
    {
        // A test that lets mood motion step leaves the process's default again: it stands still.
        Ambient.Rate = 0;
        Stage.Reset(Time);
        Log.Written -= Record;
        _data.Dispose();
        Assert.Empty(_faults);
    }

    protected static T Spawn<T>(T component, SceneObject? parent = null) where T : Component
    {
        Stage.Instantiate(new SceneObject(typeof(T).Name).With(component), parent);
        return component;
    }

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
            Stage.RunFrame();
        }
    }

    protected void RunSeconds(double seconds) => RunFrames((int)Math.Round(seconds * Stage.FramesPerSecond));

    /// <summary>What forty drawn frames allocate once a few have warmed the caches; each may first change something.</summary>
    /// <remarks>
    /// The smaller of two runs: a shared pool that another test's collection has trimmed is refilled once, which is no
    /// allocation of the frames themselves, while one that the frames make shows in both runs.
    /// </remarks>
    protected long BytesAllocatedByFrames(Action<int>? change = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        return Math.Min(BytesAllocatedByFrames(surface, change), BytesAllocatedByFrames(surface, change));
    }

    long BytesAllocatedByFrames(SKSurface surface, Action<int>? change)
    {
        var bytes = 0L;
        for (var frame = 0; frame < 45; frame++)
        {
            Time.Advance(TimeSpan.FromSeconds(1.0 / Stage.FramesPerSecond));
            var before = GC.GetAllocatedBytesForCurrentThread();
            change?.Invoke(frame);
            Stage.RunFrame(surface.Canvas);
            bytes += frame < 5 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return bytes;
    }

    /// <summary>The errors and missing assets logged so far, which then no longer fail the test.</summary>
    protected List<LogEntry> TakeFaults()
    {
        lock (_faults)
        {
            List<LogEntry> taken = [.. _faults];
            _faults.Clear();
            return taken;
        }
    }

    void Record(LogEntry entry)
    {
        if (!entry.IsFault)
            return;
        lock (_faults)
            _faults.Add(entry);
    }
}
