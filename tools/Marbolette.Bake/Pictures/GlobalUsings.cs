global using System.Numerics;
global using static System.MathF;
global using static Marbolette.Bake.Pictures.Maths;
global using static Marbolette.Bake.Pictures.Rounds;
global using static Marbolette.Bake.Pictures.Shapes;
