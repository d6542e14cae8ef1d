using System.Runtime.InteropServices;

namespace Pelanware.Engine.Platform;

/// <summary>What the program is told that it runs on.</summary>
public enum DevicePlatform { Pc, Android, IPhone }

public enum Reachability { None, CarrierData, LocalNetwork }

/// <summary>The machine as the host reports it.</summary>
public static class Device
{
    public static DevicePlatform Platform { get; set; }
    public static Reachability Reachability { get; set; } = Reachability.LocalNetwork;
    public static IWindow Window { get; set; } = new NoWindow();

    public static string Type => Platform == DevicePlatform.Pc ? "Desktop" : "Handheld";
    public static string Name => Environment.MachineName;
    public static string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    /// <summary>Random, made once and kept beside the settings, so that clearing those does not lose it.</summary>
    public static string UniqueId
    {
        get
        {
            var file = DataFolder.PathOf("device-id");
            if (!File.Exists(file))
                AtomicFile.Write(file, System.Text.Encoding.ASCII.GetBytes(Guid.NewGuid().ToString("N")));
            return File.ReadAllText(file).Trim();
        }
    }
}
