using System.CommandLine;

var root = new RootCommand("Commands for people who make Pelmora's content.");
return root.Parse(args).Invoke();
