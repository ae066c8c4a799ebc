/*
 * Returns the exit code of the frame measurements, or hands other arguments to BenchmarkDotNet.
 */
using BenchmarkDotNet.Running;
using Pelmora.Benchmarks;

switch (args)
{
    case ["frames"]: return FramesCommand.Run();
    case ["frames", var part]: return FramesCommand.RunPart(part);
    default:
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
}
