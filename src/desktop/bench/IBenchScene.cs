using Pelanware.Desktop.Driving;

namespace Pelanware.Desktop.Bench;

/// <summary>What the bench measures.</summary>
interface IBenchScene
{
    /// <summary>The options to start the client with.</summary>
    LaunchOptions Prepare(LaunchOptions options);

    /// <summary>Brings the started client to the point at which it is busiest.</summary>
    void Enter(Driver driver);

    /// <summary>Brings it to where nothing happens.</summary>
    void Rest(Driver driver);
}
