/*
 * Plays a row of consecutive seeds, each in a HeadlessGame of its own whose player comes from the
 * same seed, and prints a line for each. Survives turns a failed run into false, and the command
 * exits with 1 if there was one.
 */
using System.CommandLine;

namespace Pelmora.Tools;

/// <summary>Lets the <see cref="Monkey"/> loose for longer than the tests do.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the first run.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "How many seeds to run, each on a new player.", DefaultValueFactory = _ => 1 };
        var frames = new Option<long>("--frames") { Description = "The length of each run.", DefaultValueFactory = _ => 1_000_000 };
        var command = new Command("monkey", "Works the game at random, and reports errors and dead ends.") { seed, runs, frames };
        command.SetAction(arguments =>
        {
            var seeds = Enumerable.Range(arguments.GetValue(seed), arguments.GetValue(runs));
            // Count goes through all the seeds, so one failure does not hide later ones. They run
            // in turn because games share static state such as the log's sink.
            return seeds.Count(next => !Survives(next, arguments.GetValue(frames))) == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Survives(int seed, long frames)
    {
        try
        {
            using var game = new HeadlessGame(Monkey.PlayerFor(seed));
            var monkey = new Monkey(game, seed);
            monkey.Run(frames);
            Console.WriteLine(
                $"Seed {seed}: {game.FramesRun} frames, {monkey.Clicked.Count} controls, {monkey.Proofs} boards reached and won.");
            return true;
        }
        catch (InvalidOperationException fault)
        {
            // Monkey.Run wraps whatever it catches in this exception type, with the last moves and
            // the texts on screen in its message.
            Console.WriteLine($"Seed {seed} fails. {fault.Message}");
            return false;
        }
    }
}
