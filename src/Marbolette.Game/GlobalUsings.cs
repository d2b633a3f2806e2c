global using System.Numerics;
global using Marbolette.Engine;
global using Marbolette.Game.Data;
global using Marbolette.Game.Economy;
global using Marbolette.Game.Framework;
global using Marbolette.Game.Lobby;
global using Marbolette.Game.Play;
global using Marbolette.UI;
