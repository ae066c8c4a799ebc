namespace Corvane.Testing;

/// <summary>A table of cases that need Linux's pipes, links or programs.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}
