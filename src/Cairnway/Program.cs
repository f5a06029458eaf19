using Cairnway;

return CommandLine.Run(args, Launcher.Play);
