/*
 * Makes level files in parallel: each index goes through LevelMaker for a board and a Solver for
 * its grade, and the grade's solution is stored in the file as the hint. Create declares the
 * options and passes their values to Run, whose threads share a queue and one failure flag. A
 * level that fails in an expected way is reported and skipped, and the exit code becomes 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Pelmora.Tools;

/// <summary>Writes the level files, and prints each board with its grade.</summary>
public static class GenerateCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--output")
        {
            Description = "The folder to write to.",
            DefaultValueFactory = _ => new DirectoryInfo("src/Pelmora/Resources/Levels"),
        }.AcceptExistingOnly();
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed gives the same files.",
            DefaultValueFactory = _ => LevelMaker.ShippedSeed,
        };
        var threads = new Option<int>("--threads")
        {
            Description = "How many levels to search for at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var levels = new Argument<int[]>("levels") { Description = "The indices of the levels to make; all of them when none is given." };

        var command = new Command("generate", "Makes the level files, with their hints.") { folder, seed, threads, levels };
        // The pattern needs at least one index, so an empty list means the whole curriculum.
        // Repeats are dropped, or two threads could write the same file at once. Thread counts
        // below 1 become 1, since MaxDegreeOfParallelism rejects 0 and takes -1 as no limit.
        command.SetAction(arguments => Run(
            arguments.GetValue(levels) is [_, ..] chosen ? chosen.Distinct() : Enumerable.Range(0, Curriculum.LevelCount),
            arguments.GetValue(seed),
            arguments.GetRequiredValue(folder),
            Math.Max(1, arguments.GetValue(threads))));
        return command;
    }

    private static int Run(IEnumerable<int> indices, int seed, DirectoryInfo folder, int threads)
    {
        var failed = false;

        // Some levels take far longer than others, so each thread takes one at a time.
        var queue = Partitioner.Create(indices, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = threads }, index =>
        {
            var name = LevelFile.NameOf(index);
            try
            {
                var board = LevelMaker.Make(index, seed);
                var grade = new Solver().Grade(board);
                LevelFile.Write(folder.FullName, name, board.ToLevel(grade.Solution));
                Console.WriteLine(Describe(name, new Review(board, grade)));
            }
            catch (Exception fault) when (fault is InvalidOperationException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"{name}: {fault.Message}");
                // Threads only ever set this to true, so their order does not matter; it is read
                // after ForEach has waited for them.
                failed = true;
            }
        });
        return failed ? 1 : 0;
    }

    private static string Describe(string name, Review review) => FormattableString.Invariant($"""
        {name}: {review.Grade.Taps} taps, {review.Grade.States} states, random wins {review.Grade.RandomWinRate:P1}, uses {review.Mechanics}
        {BoardDrawing.Draw(review.Board)}

        """);
}
