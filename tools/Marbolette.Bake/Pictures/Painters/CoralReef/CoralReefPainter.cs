/*
 * Paints a reef from a ReefPlan, which says where things go, while chance fills in the detail. The
 * layers run from back to front: water, banks from far to near, light, shoals, anemones, small
 * stray fish, large animals, fish and bubbles. Every later layer covers the earlier ones, so
 * moving a layer changes what hides what. The plan's IsNight swaps sunbeams for plankton, dims the
 * sparkle and changes the colour of the stray fish.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>Banks of coral that fade into the blue, and the animals between them.</summary>
internal sealed class CoralReefPainter(Studio studio, ReefPlan plan) : Painter(studio)
{
    private const int SurfaceDepth = 300;

    private readonly Corals _corals = new(studio);
    private readonly ReefFish _fish = new(studio);
    private readonly SeaAnimals _animals = new(studio);

    public override void Paint()
    {
        Layer("water", PaintWater);
        for (var bank = 0; bank < plan.Banks.Length; bank++)
            Layer($"bank {bank}", () => PaintBank(bank));
        Layer("light", plan.IsNight ? PaintPlankton : PaintSunbeams);
        Layer("shoals", () => Array.ForEach(plan.Shoals, line => PaintShoal(SmoothLine(line))));
        Layer("anemones", () => Array.ForEach(plan.Anemones, spot => _corals.Anemone(spot, NextAccent())));
        Layer("quiet", () => FillQuietCells(15, PaintStragglers));
        Layer("animals", PaintAnimals);
        Layer("fish", PaintFish);
        Layer("bubbles", PaintBubbles);
    }

    private void PaintWater()
    {
        Canvas.Fill(Box(0, 0, Width, Height), Gradient.Radial(plan.Sun, 1750, [Lit(Palette.Water[0], .4f), .. Palette.Water]));
        var sparkle = Lit(Palette.Water[0], plan.IsNight ? .3f : .75f);
        Canvas.Recolour(Surface, 0, SurfaceDepth);

        Colour Surface(int x, int y, Colour water)
        {
            // Treats the strip as a surface receding overhead: the distance falls from 2.7 at y =
            // 0 to .73 at y = 300, which makes the waves smaller higher up. The 110 keeps the
            // divisor above zero.
            var distance = 300f / (y + 110);
            var (across, away) = ((x - Width / 2) * distance * .006f, distance * 6);
            // Near zero along the lines where the noise crosses .5. Those lines get the sparkle,
            // up to .09, and places beyond .16 are darkened, so no pixel gets both.
            var offCrest = Abs(Noise.At(across + Noise.At(across * 2, away * 2) * .6f, away * 1.4f) - .5f);
            // Reaches zero at SurfaceDepth, so the strip ends without an edge.
            var fade = SmoothStep(SurfaceDepth, 0, y);
            return water
                .Mix(sparkle, SmoothStep(.09f, .02f, offCrest) * fade * .8f)
                .Mix(Palette.Water[1], SmoothStep(.16f, .3f, offCrest) * fade * .55f);
        }
    }

    private void PaintBank(int bank)
    {
        // Runs from 0 for the farthest bank to 1 for the nearest, and needs two banks or more, as
        // one would give 0 / 0. With three banks the fog below comes to .68, .24 and 0.
        var nearness = bank / (plan.Banks.Length - 1f);
        // Only the heights matter: X stays zero, and Top reads Y at the fraction x / Width of the
        // line.
        var crest = SmoothLine([.. plan.Banks[bank].Select(height => Xy(0, height))]);
        Canvas.Haze = Palette.Water.At(Lerp(.45f, .75f, nearness));
        Canvas.Fog = .68f * Pow(1 - nearness, 1.5f);

        // Gives five, three and one kelp for the first three banks and none for a fourth.
        for (var i = 0; i < 5 - bank * 2; i++)
        {
            var x = Width / 2 + Chance.Side() * Chance.Between(600, 1000);
            _corals.Kelp(Xy(x, Top(x) + 50), Chance.Between(280, 440));
        }

        // Drawn after the kelp, whose feet lie lower than this edge, so the ground hides them.
        Canvas.Fill(Land(x => Top(x) + 20), Shaded(Palette.Shade, .4f));
        var colonies = Spot.Scatter(420, Propose, .6f).Where(spot => spot.Centre.Y < Height + 130).OrderBy(spot => spot.Centre.Y);
        foreach (var spot in colonies)
            _corals.Colony(spot);

        // Each bank reads its own strip of noise, so their crests differ; noise of .5 leaves the
        // planned height unchanged.
        float Top(float x) => crest.At(x / Width).Y + (Noise.Fractal(x * .005f, bank * 9) - .5f) * 170;

        Spot Propose(float t)
        {
            var x = Chance.Between(-40, Width + 40);
            // Sizes shrink as t rises and grow with nearness: at t = .25 the radius is 90, times
            // 1.25 on the nearest bank, so 112.5.
            return new Spot(x, Top(x) + Chance.Between(10, 420), Lerp(135, 45, Sqrt(t)) * Lerp(.55f, 1.25f, nearness));
        }
    }

    private void PaintSunbeams()
    {
        // Fades to nothing at 1300, the length of the beams, so their ends do not show.
        var fading = Gradient.Radial(plan.Sun, 1300, Palette.Light.Alpha(.2f), Palette.Light.Alpha(0));
        for (var i = 0; i < 22; i++)
        {
            var angle = Down + Chance.Spread(.9f);
            Canvas.Fill(Sector(plan.Sun, 0, 1300, angle, angle + Chance.Between(.01f, .06f)), fading);
        }
    }

    private void PaintPlankton()
    {
        // The cube favours small specks: a draw of .5 gives a radius of 6, not 12.
        for (var i = 0; i < 700; i++)
            Canvas.Glow(Chance.Point(0, 0, Width, Height), Lerp(4, 20, Pow(Chance.Next(), 3)), Lit(NextAccent(), .4f), 1);
    }

    private void PaintShoal(Vector2[] line)
    {
        var colour = Chance.Pick(White, 0xffe070, 0xffb060);
        // Places five fish for each point of the smoothed line, so a line with more points gets a
        // denser shoal.
        foreach (var t in Steps(0, 1, 1f / (line.Length * 5)))
        {
            var offset = Chance.InDisc() * (30 + 70 * Hump(t));
            var shade = Chance.Odds(.3f) ? Palette.Water[^1] : colour.Mix(Palette.Water[1], Chance.Between(0, .5f));
            _fish.Minnow(line.At(t) + offset, Chance.Between(12, 22), line.HeadingAt(t) + Chance.Spread(.12f), shade);
        }
    }

    private void PaintStragglers(Vector2 place)
    {
        // Near the sun of a day scene the water is bright, so the fish take a darker water colour;
        // elsewhere they take a lightened accent.
        var inBrightWater = !plan.IsNight && Vector2.Distance(place, plan.Sun) < 750;
        var colour = inBrightWater ? Palette.Water[2] : Lit(NextAccent(), .35f);
        // Each group heads for the side where the sun is, and its fish stray only slightly from
        // that heading.
        var heading = (place.X < plan.Sun.X ? 0 : PI) + Chance.Spread(.4f);
        foreach (var spot in Spot.Scatter(9, _ => new Spot(place + Chance.Offset(70, 45), Chance.Between(13, 21)), 1.1f))
            _fish.Minnow(spot.Centre, spot.Radius, heading + Chance.Spread(.12f), colour);
    }

    private void PaintAnimals()
    {
        // The plan's lists are walked without a check, so an absent kind must be an empty array,
        // not null.
        Array.ForEach(plan.Mantas, _animals.Manta);
        Array.ForEach(plan.Turtles, _animals.Turtle);
        foreach (var spot in plan.Jellyfish)
            _animals.Jellyfish(spot, NextAccent());
    }

    private void PaintFish()
    {
        foreach (var (kind, pose, followers) in plan.Fish)
        {
            // Counts down so that the rearmost follower is painted first and the leader, after the
            // loop, on top.
            for (var i = followers; i > 0; i--)
            {
                // Followers trail behind the leader, odd ones below and even ones above. At scale
                // 1 and facing 1, the first is 115 back and 92 down, the second 160 back and 104
                // up.
                var place = pose.Centre + Xy(-pose.Facing * (70 + i * 45), (i % 2 * 2 - 1) * (80 + i * 12)) * pose.Scale;
                _fish.Paint(kind, pose with { X = place.X, Y = place.Y, Scale = pose.Scale * Chance.Between(.42f, .58f) });
            }

            _fish.Paint(kind, pose);
        }
    }

    private void PaintBubbles()
    {
        for (var stream = 0; stream < 12; stream++)
        {
            var source = Chance.Point(0, 250, Width, 1100);
            for (var i = 0; i < 9; i++)
            {
                // Bubbles climb with i, and both their sideways drift and their largest radius
                // grow on the way: at i = 8 up to 34 and 13.
                var centre = source + Xy(Chance.Spread(10 + i * 3), -i * Chance.Between(24, 32));
                var radius = Chance.Between(2, 5 + i);
                Canvas.Dot(centre, radius, White.Alpha(.13f));
                Canvas.Outline(Circle(centre, radius), White.Alpha(.55f), 1.3f);
                Canvas.Dot(centre - Xy(radius, radius) * .35f, radius * .22f, White);
            }
        }
    }
}
