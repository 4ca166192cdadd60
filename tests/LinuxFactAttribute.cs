namespace Ombrelis.Tests;

/// <summary>A test that needs X11, or its absence, and is skipped on other systems.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
