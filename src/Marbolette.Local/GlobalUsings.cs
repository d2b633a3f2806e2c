global using Marbolette.Engine;
global using Marbolette.Game.Data;
