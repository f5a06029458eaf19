global using Cairnway.Engine.Assets;
global using Cairnway.Engine.Audio;
global using Cairnway.Engine.Diagnostics;
global using Cairnway.Engine.Graphics;
global using Cairnway.Engine.Input;
global using Cairnway.Engine.Scene;
global using Cairnway.Engine.Timing;
global using Cairnway.Engine.Tweens;
