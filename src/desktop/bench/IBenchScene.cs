using Pelanware.Desktop.Driving;

namespace Pelanware.Desktop.Bench;

/// <summary>What the bench measures. Its steps come in this order, and the worst frame is sought in all of them.</summary>
interface IBenchScene
{
    /// <summary>The scene to open in place of the first one.</summary>
    string? FirstScene => null;

    /// <summary>What it is doing at the moment, for the log of slow frames.</summary>
    string Doing => "";

    /// <summary>The popup that is being opened for the first time, from the tap until it has settled; otherwise null.</summary>
    string? Opening => null;

    /// <summary>The arguments with which the stand-in's process sets up what it needs, such as the table it lays.</summary>
    IEnumerable<string> StandIn => [];

    /// <summary>Sets the settings up before the client's first frame, and keeps the stand-in's process if it talks to it.</summary>
    void Prepare(StandInProcess standIn);

    /// <summary>Brings the started client to the point at which it gets busy.</summary>
    void Enter(Driver driver);

    /// <summary>Runs the frames of which the percentiles are taken.</summary>
    void Play(Driver driver);

    /// <summary>Brings it to where nothing happens.</summary>
    void Rest(Driver driver);
}
