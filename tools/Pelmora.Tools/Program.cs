/*
 * Gathers the subcommands under one root, parses the arguments against it, and returns the invoked
 * command's result as the exit code.
 */
using System.CommandLine;
using Pelmora.Tools;

var root = new RootCommand("Commands for people who make Pelmora's content.");
root.Add(GenerateCommand.Create());
root.Add(EditCommand.Create());
root.Add(LevelModelCommand.Create());
root.Add(MacIconCommand.Create());
root.Add(MonkeyCommand.Create());
root.Add(ReplayCommand.Create());
root.Add(SoundsCommand.Create());
root.Add(ScreenshotsCommand.Create());
return root.Parse(args).Invoke();
