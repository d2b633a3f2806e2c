global using Marbolette.Engine;
global using SDL;
global using SkiaSharp;
global using static SDL.SDL3;
