namespace Starhaul.Game.Foundation;

/// <summary>Names the operating system the way payment orders expect it.</summary>
public static class PlatformChecker
{
    public static string GetPlatformName() =>
        OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsMacOS() ? "macOS"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsLinux() ? "Linux"
        : "Unknown platform";
}
