global using Cairnway.Engine;
global using Cairnway.Engine.Animation;
global using Cairnway.Engine.Assets;
global using Newtonsoft.Json;
global using Newtonsoft.Json.Linq;
