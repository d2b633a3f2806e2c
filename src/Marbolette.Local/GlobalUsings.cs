global using System.Numerics;
global using Marbolette.Engine;
global using Marbolette.Game.Ads;
global using Marbolette.Game.Data;
global using Marbolette.Game.Framework;
global using Marbolette.Game.Services;
global using Marbolette.UI;
