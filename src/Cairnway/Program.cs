using Cairnway;
using Cairnway.Engine.Scene;
using Cairnway.Game.Foundation;

// The Windows build opens no console of its own; started from one, it writes its help and its faults there.
if (OperatingSystem.IsWindows()) ParentConsole.Attach();
Launcher.UseInvariantCulture();

return CommandLine.Run(args, (userFolder, entry) => Launcher.Play(userFolder, () => new Node(nameof(GameEntry)).Add(entry)));
