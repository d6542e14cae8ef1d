using Pelanware.Desktop.Driving;
using Pelanware.StandIn;

namespace Pelanware.Desktop.Bench;

/// <summary>What the bench measures.</summary>
interface IBenchScene
{
    /// <summary>Sets the stand-in and the settings up, before the client's first frame.</summary>
    void Prepare(StandInHost standIn);

    /// <summary>Brings the started client to the point at which it is busiest.</summary>
    void Enter(Driver driver);

    /// <summary>Brings it to where nothing happens.</summary>
    void Rest(Driver driver);
}
