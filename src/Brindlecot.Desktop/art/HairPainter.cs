/*
 * Draws a manager's hair in two passes, Back for what lies behind the head and Front for what lies
 * over it. Both switch on look.Style and send their shapes to Draw, which applies the look's hair
 * colour and the portrait line width. The coordinates are absolute, so they must stay in step with
 * where the head is painted.
 */
using System.Numerics;
using Raylib_cs;

namespace Brindlecot.Desktop.Art;

/// <summary>The hair styles of the manager portraits, in a layer behind the head and one in front.</summary>
public static class HairPainter
{
    public static void Back(ManagerLook look)
    {
        // Short and Spiky have no case here and so draw nothing behind the head.
        switch (look.Style)
        {
            case HairStyle.Bob:
                Draw(look, Shapes.RoundedRect(32, 28, 64, 62, 28, 28, 12, 12));
                break;
            case HairStyle.Ponytail:
                Draw(look, Shapes.Ellipse(new Vector2(96, 66), 11, 22, -25f));
                break;
            case HairStyle.Bun:
                Draw(look, Shapes.Circle(new Vector2(64, 24), 13));
                break;
            case HairStyle.Curly:
                Draw(look, Enumerable.Range(0, 9).Select(i => Curl(i, 9, 33f, 10f, new Vector2(64, 58), 150f, 390f)).ToArray());
                break;
        }
    }

    public static void Front(ManagerLook look)
    {
        // These two hats replace the front hair. Back makes no such check, so hair behind the head
        // is still drawn.
        if (look.Prop is ManagerProp.ShowerCap or ManagerProp.ChefHat) return;
        // The arc runs from (34, 54) over the crown to (94, 54). The fringe points added below go
        // back from right to left, which closes the shape without a crossing.
        var top = Shapes.Arc(new Vector2(64, 54), 30, 180f, 360f);
        var cap = new List<Vector2>(top);
        switch (look.Style)
        {
            case HairStyle.Bob:
                cap.AddRange(new[] { new Vector2(93, 66), new Vector2(86, 46), new Vector2(64, 44), new Vector2(42, 46), new Vector2(35, 66) });
                break;
            case HairStyle.Spiky:
                cap.Clear();
                // Eleven points 18 degrees apart alternate between radius 28 and 38, giving five
                // spikes with a valley at both ends.
                for (int i = 0; i <= 10; i++)
                {
                    float a = (180f + i * 18f) * MathF.PI / 180f;
                    float r = i % 2 == 0 ? 28f : 38f;
                    cap.Add(new Vector2(64, 54) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
                }
                cap.AddRange(new[] { new Vector2(92, 60), new Vector2(82, 44), new Vector2(64, 41), new Vector2(46, 44), new Vector2(36, 60) });
                break;
            case HairStyle.Curly:
                Draw(look, Enumerable.Range(0, 7).Select(i => Curl(i, 7, 25f, 9f, new Vector2(64, 50), 190f, 350f)).ToArray());
                return;
            // Short, Bun and Ponytail share this fringe and differ only in the back layer.
            default:
                cap.AddRange(new[] { new Vector2(93, 58), new Vector2(88, 46), new Vector2(74, 38), new Vector2(60, 44), new Vector2(46, 42), new Vector2(38, 50), new Vector2(35, 58) });
                break;
        }
        Draw(look, Shapes.RoundCorners(cap.ToArray(), 4f));
    }

    private static Vector2[] Curl(int i, int count, float radius, float size, Vector2 centre, float from, float to)
    {
        // Dividing by count - 1 puts the first and last curls exactly on from and to, so count
        // must be at least 2. Nine curls from 150 to 390 degrees are 30 degrees apart, close
        // enough to overlap.
        float a = (from + (to - from) * i / (count - 1)) * MathF.PI / 180f;
        return Shapes.Circle(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius, size);
    }

    private static void Draw(ManagerLook look, params Vector2[][] parts) => Chunky.Draw(look.Hair, PortraitPainter.Line, false, parts);
}
