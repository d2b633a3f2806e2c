global using Marbolette.Engine;
global using Marbolette.Game.Framework;
global using SDL;
global using SkiaSharp;
global using static SDL.SDL3;
