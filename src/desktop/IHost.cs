namespace Pelanware.Desktop;

/// <summary>What runs a session's frames.</summary>
public interface IHost
{
    /// <summary>Whether frames pass by themselves, also while no command is given.</summary>
    bool IsLive { get; }

    void RunFrame();
}
