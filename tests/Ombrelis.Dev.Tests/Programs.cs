using System.Diagnostics;

namespace Ombrelis.Dev.Tests;

static class Programs
{
    /// <summary>Runs the game or the tool to its end, on a machine without a display.</summary>
    public static (int ExitCode, string Errors) Run(string program, params string[] arguments)
    {
        ProcessStartInfo start = new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "", ["WAYLAND_DISPLAY"] = "" },
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, errors);
    }
}
