global using System.Numerics;
global using Starwhisker.Engine;
global using Starwhisker.Framework;
global using Starwhisker.Game;
global using Starwhisker.Platform;
global using Starwhisker.Play;
global using Starwhisker.Screens;
global using Starwhisker.UI;
global using Path = System.IO.Path;
