using System.Text.Json;

namespace Pelanware.Dev.Harness;

/// <summary>A sprite-sheet chore, and a check that clearing a timer's group ends the wait on it.</summary>
public sealed class Test : Component
{
    const string Group = "dd";
    const int Columns = 10, Side = 128;

    /// <summary>Writes the frame list of a square sheet into the working folder, and gives the file's path.</summary>
    [TestMethod]
    public string LoadJson()
    {
        var frames = Enumerable.Range(0, Columns * Columns).Select(n => new
        {
            filename = $"{n}",
            frame = new { x = Side * (n % Columns), y = Side * (n / Columns), w = Side, h = Side },
            rotated = false,
        });
        var path = Path.GetFullPath("frames.txt");
        File.WriteAllText(path, JsonSerializer.Serialize(new { frames }));
        return path;
    }

    [TestMethod]
    public void Test11() =>
        Stage.Instantiate(new SceneObject("test")).Attach(new Test())
            .StartChain().Wait(new TimeContainer(Group, 10)).Call(() => Log.Info("end"));

    [TestMethod]
    public void Clear() => TimeContainer.Clear(Group);
}
