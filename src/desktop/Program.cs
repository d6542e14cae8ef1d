/*
 * Sets up the process, runs the command from the arguments, and turns a LaunchException into one
 * line of error output and exit code 2.
 */
using System.Globalization;
using Pelanware.Desktop;
using Pelanware.Desktop.Window;

NativeHeap.Bound();
RecompilingWorker.Watch();

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
Log.Written += entry =>
{
    if (entry.Level >= LogLevel.Warning)
        Console.Error.WriteLine(entry);
};

try
{
    return Commands.Run(args);
}
catch (LaunchException error)
{
    Console.Error.WriteLine($"pelan: {error.Message.ReplaceLineEndings(" ")}");
    return 2;
}
