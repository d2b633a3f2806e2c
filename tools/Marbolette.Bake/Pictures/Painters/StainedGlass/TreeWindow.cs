/*
 * Sets a tree between a sun on the left and a moon on the right, and lets the light fall off from
 * one to the other in the sky, hills, leaves and bark. The layers run from sky and ground through
 * leaves and limbs to fruit and birds, so the limbs lie over the foliage and the fruit over both.
 * Crown and CrownReach place the leaves, limb tips and fruit together, while the trunk, its fork
 * and the birds have fixed places.
 */
namespace Marbolette.Bake.Pictures;

/// <summary>A fruit tree full of birds, with day on one side of it and night on the other.</summary>
internal sealed class TreeWindow(Studio studio) : WindowPainter(studio)
{
    private static readonly Vector2 Sun = Xy(250, 250), Moon = Xy(1770, 240), Crown = Xy(1000, 560);
    /// <summary>
    /// Half the width and half the height of the crown. Directions and points in a unit disc are
    /// multiplied by it, which stretches a circle into an ellipse.
    /// </summary>
    private static readonly Vector2 CrownReach = Xy(640, 420);

    protected override void Compose()
    {
        Layer("sky", PaintSky);
        Layer("ground", PaintGround);
        Layer("leaves", PaintLeaves);
        Layer("limbs", PaintLimbs);
        Layer("fruit", PaintFruit);
        Layer("birds", PaintBirds);
    }

    private void PaintSky()
    {
        // Colour depends on the distance from the sun: about -.05 beside it and .95 at 1650, so
        // night falls towards the far side. The twist turns a ray by .25 radians over 1000, which
        // bends the rays into a swirl.
        Glass.Rays(Sun, 52, .00025f, (place, ray) => Palette.Sky.At(Vector2.Distance(place, Sun) / 1650 - .05f + ray % 2 * .1f));
        Glass.Sun(Sun, 125);
        Glass.Pane(Circle(Moon, 128), 0x8a9ae8);
        Glass.Pane(Circle(Moon, 104), 0x3a3aa8);
        // The crescent runs along the rim of the inner disc and returns along a smaller circle
        // moved up and left. The second arc has to go backwards for the outline to close as a
        // sickle.
        Glass.Pane([.. Arc(Moon, 104, -1.9f, 2.3f), .. Arc(Moon - Xy(44, 9), 90, 1.85f, -1.45f)], 0xfff4c4);
        Spot[] moon = [new(Moon, 70)];
        var stars = Spot.Scatter(90, _ => new Spot(Chance.Point(1400, 100, 1900, 1050), Chance.Between(22, 38)), 1.9f, moon);
        foreach (var star in stars)
        {
            var outline = Star(star.Centre, 5, star.Radius, star.Radius * .48f, Chance.Angle());
            Glass.Pane(outline, Lit(Glazier.Gold, Chance.Next()), 3.5f);
        }
    }

    private void PaintGround()
    {
        for (var row = 0; row < 4; row++)
        {
            var lightness = 1.1f - row * .13f;
            var hill = Glass.Wave(1070 + row * 80, 40, 1100);
            // Lightness drops by .6 from the left edge to the right, and by .13 with each nearer
            // hill.
            Glass.Band(hill, 240, place => Green(lightness - place.X / Width * .6f + Chance.Spread(.12f)));
        }

        Spot[] roots = [new(1000, 1300, 260)];
        var flowers = Spot.Scatter(90, _ => new Spot(Chance.Point(110, 1150, 1890, 1340), Chance.Between(34, 58)), 1.25f, roots);
        foreach (var flower in flowers)
            Plants.Blossom(flower, Chance.Odds(.3f) ? White : NextAccent());
    }

    private void PaintLeaves()
    {
        foreach (var seed in Seeds(300).Reverse())
        {
            // Leaves left of the crown's middle, on the side of the sun, come out lighter than
            // those on the right.
            var lightness = .35f - seed.X * .3f + Chance.Spread(.25f);
            Plants.Leaf(Crown + seed * CrownReach * .9f, seed.Angle() + Chance.Spread(.6f), Chance.Between(105, 140), lightness);
        }
    }

    private void PaintLimbs()
    {
        // The trunk is a bundle of strands, each running from a root up into a limb.
        foreach (var strand in new[] { -1, 1, -.72f, .72f, -.42f, .42f, -.14f, .14f })
        {
            // The strand number, from -1 to 1, fans the tips out by up to 1.75 radians from
            // upright. That is about 100 degrees, so the outermost limbs dip a little below the
            // level of the crown's centre.
            var tip = Crown + Direction(Up + strand * 1.75f) * CrownReach * .82f;
            var elbow = Vector2.Lerp(Xy(1000, 760), tip, .5f) + Xy(0, -40 * Abs(strand)) + Chance.Offset(25, 20);
            // The same number spreads the roots by 330 to each side, then pulls the strands to
            // within 66 of the trunk's middle at y = 1100.
            Vector2[] course =
            [
                Xy(1000 + strand * 330, 1390), Xy(1000 + strand * 130, 1290), Xy(1015 + strand * 66, 1100),
                Xy(990 + strand * 84, 890), elbow, tip,
            ];
            var limb = SmoothLine(course);
            // The twig grows from the limb's own elbow, towards the upright side, and is set first
            // so that the limb hides the joint.
            var twig = Spine(elbow, limb.HeadingAt(.8f) - Sign(strand) * .7f, 170, Sign(strand) * .6f);
            Glass.Strip(twig, t => Lerp(13, 4, t), 2, _ => Glazier.Bark);
            Glass.Strip(
                limb,
                t => 5 + 20 * Hump(.12f + t * .88f, .6f),
                8,
                _ => Toned(Glazier.Bark, -strand * .25f + Chance.Spread(.15f)));
        }
    }

    private void PaintFruit()
    {
        Spot[] fork = [new(1000, 830, 130)];
        var crop = Spot.Scatter(260, _ => new Spot(Crown + Chance.InDisc() * CrownReach, Chance.Between(28, 40)), 1.8f, fork);
        foreach (var fruit in crop)
        {
            // Blossoms take a radius of 44 whatever Scatter gave, which is more than the largest
            // fruit at 40.
            if (Chance.Odds(.28f))
                Plants.Blossom(fruit with { Radius = 44 }, 0xffe0e8);
            else
                Glass.Jewel(fruit.Centre, fruit.Radius, NextAccent());
        }
    }

    private void PaintBirds()
    {
        Bird(Xy(690, 650), 1, Palette.Water[1]);
        Bird(Xy(1270, 440), -1, Palette.Accents[0]);
        Bird(Xy(250, 800), 1, Palette.Accents[3]);
        Bird(Xy(1690, 960), -1, White);
        Bird(Xy(850, 290), 1, White);
    }

    private void Bird(Vector2 centre, int facing, Colour colour)
    {
        // The bird is drawn facing right around the origin; a facing of -1 mirrors it. The frame
        // lasts until the method returns, so the tail, body and wing all share the same tilt.
        using var placed = Canvas.Placed(centre, 1.15f, Chance.Spread(.25f), facing);
        foreach (var angle in Steps(2.45f, 3.1f, .2f))
            Glass.Pane(Petal(Xy(-36, 14), angle, 115, 13, 0, 1.6f, .6f), Lit(colour, Chance.Next() * .5f), 4);
        Glass.Pane(Points((70, -40), (102, -28), (72, -20)), Glazier.Gold, 4);
        var body = SmoothLoop(Points((76, -34), (56, -54), (32, -40), (6, -16), (-56, 14), (-6, 40), (46, 28), (70, -6)));
        Glass.Pane(body, colour);
        // Wing feathers go over the body and lengthen as they turn upwards, from 75 at an angle of
        // 3.3 to more than 120 for the last.
        foreach (var angle in Steps(3.3f, 4.5f, .26f))
        {
            var feather = Petal(Xy(18, 4), angle, 60 + (angle - 3) * 50, 15, -.3f, 1.5f, .6f);
            Glass.Pane(feather, Lit(colour, Chance.Between(.2f, .7f)), 4);
        }

        Canvas.Dot(Xy(58, -35), 5.5f, Glazier.Lead);
    }
}
