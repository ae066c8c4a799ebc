namespace Corvane.Testing;

/// <summary>A test that starts a real program, which takes Linux's virtual display, signals and variables.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
