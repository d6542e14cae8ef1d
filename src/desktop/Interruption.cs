using System.Runtime.InteropServices;

namespace Pelanware.Desktop;

/// <summary>Turns the first Ctrl+C or termination signal into an orderly end; a second one ends the process at once.</summary>
sealed class Interruption : IDisposable
{
    readonly PosixSignalRegistration[] _signals;
    bool _asked;

    /// <param name="stop">Called on another thread.</param>
    public Interruption(Action stop)
    {
        _signals = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM], signal => PosixSignalRegistration.Create(signal, Ask));

        void Ask(PosixSignalContext signal)
        {
            signal.Cancel = !_asked;
            _asked = true;
            stop();
        }
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());
}
