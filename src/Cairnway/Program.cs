using Cairnway;
using Cairnway.Engine.Scene;
using Cairnway.Game.Foundation;

return CommandLine.Run(args, (userFolder, entry) => Launcher.Play(userFolder, () => new Node(nameof(GameEntry)).Add(entry)));
