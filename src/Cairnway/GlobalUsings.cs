global using Cairnway.Engine;
global using Cairnway.Engine.Assets;
global using Cairnway.Engine.Audio;
global using Cairnway.Engine.Diagnostics;
global using Cairnway.Engine.Graphics;
global using Cairnway.Engine.Input;
global using SDL;
global using static SDL.SDL3;
