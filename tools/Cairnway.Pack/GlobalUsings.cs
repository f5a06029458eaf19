global using Cairnway.Engine.Animation;
global using Cairnway.Engine.Assets;
global using Cairnway.Engine;
global using Newtonsoft.Json.Linq;
global using Newtonsoft.Json;
