global using System.Numerics;
global using Marbolette.Engine;
global using Marbolette.Game.Framework;
global using Marbolette.Tests.Harness;
global using Marbolette.UI;
global using SkiaSharp;
