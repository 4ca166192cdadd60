/*
 * Turns path data in the command syntax of SVG into a ShimSkiaSharp path. Segments first scans the
 * whole text into records and folds the shorthand into fewer commands: H and V become L, T becomes
 * Q, S becomes C. ClosedPolygon then takes the records if they form one closed straight-edged
 * outline; otherwise Read walks them in order and adds one path command after another. Records
 * keep coordinates as written, so the current point, the start of the figure and the last control
 * points exist only during that walk, where Absolute and Control resolve against them. The
 * scanning helpers share one position passed by reference, so they must be called in the order the
 * text is written.
 */
using System.Globalization;
using Model = ShimSkiaSharp;

namespace Ombrelis.Engine;

public sealed partial class Sprite
{
    /// <summary>
    /// A path's data read into the drawing library's model of a path, each point worked out in single precision in the
    /// order the library's reading works it out, so that the model is the same to the last bit.
    /// </summary>
    internal static class PlainPath
    {
        /// <summary>The path, or null for data that draws nothing; a number or command it does not know refuses the file.</summary>
        public static Model.SKPath? Read(string data)
        {
            // All of the text is scanned before anything is built, so a malformed tail throws
            // FormatException and no half-built path gets out.
            var segments = Segments(data);
            if (segments.Count == 0)
                return null;
            // Tried before the walk because the model then holds a single polygon command, where
            // the walk would record a move, lines and a close.
            if (ClosedPolygon(segments) is { } polygon)
                return polygon;
            var path = new Model.SKPath();
            var (moved, drawn) = (false, false);
            // All four are absolute. The two last control points mean something only while the
            // matching flag below is set.
            Point current = default,
                start = default,
                lastCubic = default,
                lastQuad = default;
            // At most one is true, and only straight after a curve of that kind. Every other
            // command that takes effect clears both, so a smooth curve after a line or a move does
            // not mirror a stale control point.
            var (afterCubic, afterQuad) = (false, false);
            for (var index = 0; index < segments.Count; index++)
            {
                var segment = segments[index];
                switch (segment.Command)
                {
                    case 'M':
                        // A move with nothing after it is left out: `M0 0 L5 0 M9 9` ends with the
                        // line, and `M1 1` alone gives an empty path, not null.
                        if (index == segments.Count - 1)
                            return path;
                        // A relative move counts from the current point, which is (0, 0) at first.
                        // The start is kept because a later close returns to it.
                        current = start = Absolute(segment.End, segment.Relative, current);
                        path.MoveTo(current.X, current.Y);
                        moved = true;
                        (afterCubic, afterQuad) = (false, false);
                        continue;
                    case 'Z':
                        // A close before any move has no figure to close and is passed over.
                        if (!moved)
                            continue;
                        path.Close();
                        // What follows a close without a new move goes on from the figure's start:
                        // in `M5 5 l10 0 Z l0 3` the last line ends at (5, 8).
                        current = start;
                        drawn = true;
                        (afterCubic, afterQuad) = (false, false);
                        continue;
                }
                // Drawing needs a move first, so `L5 5` on its own gives null.
                if (!moved)
                    return null;
                switch (segment.Command)
                {
                    case 'L':
                    {
                        var end = Absolute(segment.End, segment.Relative, current);
                        path.LineTo(end.X, end.Y);
                        current = end;
                        (afterCubic, afterQuad) = (false, false);
                        break;
                    }
                    case 'C':
                    {
                        // The control points are resolved while the current point is still the
                        // curve's start, since relative ones and the mirroring both count from
                        // there. It may move to the end only afterwards.
                        var first = Control(segment, current, afterCubic, lastCubic);
                        var end = Absolute(segment.End, segment.Relative, current);
                        var second = Absolute(segment.Second, segment.Relative, current);
                        path.CubicTo(first.X, first.Y, second.X, second.Y, end.X, end.Y);
                        current = end;
                        lastCubic = second;
                        (afterCubic, afterQuad) = (true, false);
                        break;
                    }
                    case 'Q':
                    {
                        var control = Control(segment, current, afterQuad, lastQuad);
                        var end = Absolute(segment.End, segment.Relative, current);
                        path.QuadTo(control.X, control.Y, end.X, end.Y);
                        current = end;
                        // A derived control point is kept as well, so smooth curves chain: in `M0
                        // 0 Q5 5 10 0 T20 0 T30 0` the controls are (5, 5), then (15, -5), then
                        // (25, 5).
                        lastQuad = control;
                        (afterCubic, afterQuad) = (false, true);
                        break;
                    }
                    default:
                    {
                        // Only A is left by now. Its radii sit in First and its angle in Second.X;
                        // neither is a position, so they are never shifted by the current point,
                        // and the sign of a radius is dropped.
                        var (radiusX, radiusY) = (MathF.Abs(segment.First.X), MathF.Abs(segment.First.Y));
                        var end = Absolute(segment.End, segment.Relative, current);
                        // float.Epsilon is the smallest positive float, so these are in effect
                        // tests for zero. A flat radius gives a straight line, `A0 5 0 0 1 9 0`
                        // running to (9, 0), and an arc ending where it began adds nothing.
                        if (radiusX <= float.Epsilon || radiusY <= float.Epsilon)
                            path.LineTo(end.X, end.Y);
                        else if (
                            !(
                                MathF.Abs(current.X - end.X) <= float.Epsilon
                                && MathF.Abs(current.Y - end.Y) <= float.Epsilon
                            )
                        )
                            path.ArcTo(
                                radiusX,
                                radiusY,
                                segment.Second.X,
                                segment.Large ? Model.SKPathArcSize.Large : Model.SKPathArcSize.Small,
                                segment.Sweep
                                    ? Model.SKPathDirection.Clockwise
                                    : Model.SKPathDirection.CounterClockwise,
                                end.X,
                                end.Y
                            );
                        current = end;
                        (afterCubic, afterQuad) = (false, false);
                        break;
                    }
                }
                drawn = true;
            }
            return moved && !drawn ? null : path;
        }

        /// <summary>
        /// NaN in a coordinate marks one that was not written. Number accepts digits only, so the
        /// text itself cannot produce that mark.
        /// </summary>
        readonly record struct Point(float X, float Y);

        /// <summary>
        /// A command as written: its end, and for curves its control points (NaN where a smooth curve leaves it to the
        /// one before), for an arc its radii and turn. A line across or down leaves the other coordinate NaN.
        /// </summary>
        readonly record struct Segment(
            char Command,
            bool Relative,
            Point End,
            Point First = default,
            Point Second = default,
            bool Large = false,
            bool Sweep = false
        );

        /// <summary>
        /// The NaN test comes first, so a missing coordinate is taken over unchanged even in a
        /// relative command. From (2, 3), `H5` gives (5, 3) and `h5` gives (7, 3).
        /// </summary>
        static Point Absolute(Point point, bool relative, Point from) =>
            new(
                float.IsNaN(point.X) ? from.X
                    : relative ? point.X + from.X
                    : point.X,
                float.IsNaN(point.Y) ? from.Y
                    : relative ? point.Y + from.Y
                    : point.Y
            );

        /// <summary>
        /// A curve's first control point: the one written, else the last one of a curve of its kind just before it
        /// mirrored about the current point, else the current point itself.
        /// </summary>
        static Point Control(Segment segment, Point current, bool follows, Point last) =>
            !float.IsNaN(segment.First.X) && !float.IsNaN(segment.First.Y)
                ? Absolute(segment.First, segment.Relative, current)
            : follows ? Reflect(last, current)
            : current;

        /// <summary>
        /// Adds the distance to the mirror on its far side: (7, 4) about (10, 0) is 3 across and 4
        /// down, giving (13, -4). Rewriting this as twice the mirror less the point could round
        /// differently in single precision.
        /// </summary>
        static Point Reflect(Point point, Point mirror)
        {
            var across = Math.Abs(mirror.X - point.X);
            var down = Math.Abs(mirror.Y - point.Y);
            return new(
                mirror.X + (mirror.X >= point.X ? across : 0f - across),
                mirror.Y + (mirror.Y >= point.Y ? down : 0f - down)
            );
        }

        /// <summary>A move, straight lines only and a close, as one polygon.</summary>
        static Model.SKPath? ClosedPolygon(List<Segment> segments)
        {
            // Four records are the least: a move, two lines and a close, which make three corners.
            if (segments.Count < 4 || segments[0].Command != 'M' || segments[^1].Command != 'Z')
                return null;
            // Across and down lines are already L here and pass. A curve, a second move or an
            // earlier close sends the data back to the general walk.
            for (var index = 1; index < segments.Count - 1; index++)
            {
                if (segments[index].Command != 'L')
                    return null;
            }
            // One corner per record except the close, which has no point of its own.
            var corners = new Model.SKPoint[segments.Count - 1];
            var at = Absolute(segments[0].End, segments[0].Relative, default);
            corners[0] = new(at.X, at.Y);
            for (var index = 1; index < corners.Length; index++)
            {
                // Each corner is the base for the next, so relative lines add up in order,
                // rounding at each step as in the general walk.
                at = Absolute(segments[index].End, segments[index].Relative, at);
                corners[index] = new(at.X, at.Y);
            }
            var path = new Model.SKPath();
            switch (corners.Length)
            {
                case 3:
                    path.AddPoly(corners[0], corners[1], corners[2], true);
                    break;
                case 4:
                    path.AddPoly(corners[0], corners[1], corners[2], corners[3], true);
                    break;
                default:
                    path.AddPoly(corners, true);
                    break;
            }
            return path;
        }

        /// <summary>The commands of the data, each with its numbers; what it does not know throws.</summary>
        static List<Segment> Segments(string data)
        {
            List<Segment> segments = [];
            var at = 0;
            Skip(data, ref at);
            while (at < data.Length)
            {
                var letter = data[at++];
                var relative = char.IsLower(letter);
                var command = char.ToUpperInvariant(letter);
                var first = true;
                // The body runs at least once, so a letter without its numbers throws in Number.
                // Further numbers repeat the command, as `H5 9` makes two lines. Z takes no
                // numbers and must leave the loop; a digit after it is then read as a command and
                // refused.
                do
                {
                    switch (command)
                    {
                        case 'M':
                        {
                            // C# evaluates arguments from left to right, so X is read before Y;
                            // the other cases rely on this too. Pairs after the first are lines of
                            // the same relativity: `m1 1 2 2` moves to (1, 1) and draws to (3, 3).
                            var end = new Point(Number(data, ref at), Number(data, ref at));
                            segments.Add(new(first ? 'M' : 'L', relative, end));
                            break;
                        }
                        case 'L':
                        case 'T':
                            segments.Add(
                                new(
                                    command == 'T' ? 'Q' : 'L',
                                    relative,
                                    new Point(Number(data, ref at), Number(data, ref at)),
                                    new(float.NaN, float.NaN)
                                )
                            );
                            break;
                        case 'H':
                            segments.Add(new('L', relative, new(Number(data, ref at), float.NaN)));
                            break;
                        case 'V':
                            segments.Add(new('L', relative, new(float.NaN, Number(data, ref at))));
                            break;
                        case 'Q':
                        {
                            var control = new Point(Number(data, ref at), Number(data, ref at));
                            segments.Add(new('Q', relative, new(Number(data, ref at), Number(data, ref at)), control));
                            break;
                        }
                        case 'S':
                        {
                            var second = new Point(Number(data, ref at), Number(data, ref at));
                            var end = new Point(Number(data, ref at), Number(data, ref at));
                            // The NaN pair tells Control to derive the first control point during
                            // the walk, when the preceding curve is known.
                            segments.Add(new('C', relative, end, new(float.NaN, float.NaN), second));
                            break;
                        }
                        case 'C':
                        {
                            var control = new Point(Number(data, ref at), Number(data, ref at));
                            var second = new Point(Number(data, ref at), Number(data, ref at));
                            var end = new Point(Number(data, ref at), Number(data, ref at));
                            segments.Add(new('C', relative, end, control, second));
                            break;
                        }
                        case 'A':
                        {
                            var radii = new Point(Number(data, ref at), Number(data, ref at));
                            var angle = Number(data, ref at);
                            var large = Flag(data, ref at);
                            var sweep = Flag(data, ref at);
                            var end = new Point(Number(data, ref at), Number(data, ref at));
                            segments.Add(new('A', relative, end, radii, new(angle, 0f), large, sweep));
                            break;
                        }
                        case 'Z':
                            segments.Add(new('Z', relative, default));
                            // The outer loop takes the next character as a command, so separators
                            // have to be gone by then. The other commands get this from Number.
                            Skip(data, ref at);
                            break;
                        default:
                            throw new FormatException();
                    }
                    first = false;
                } while (command != 'Z' && at < data.Length && !char.IsAsciiLetter(data[at]));
            }
            return segments;
        }

        /// <summary>
        /// Passes over any run of separators, commas included, and stops at the end of the text at
        /// the latest.
        /// </summary>
        static void Skip(string data, ref int at)
        {
            while (at < data.Length && data[at] is ' ' or ',' or '\t' or '\n' or '\r')
                at++;
        }

        /// <summary>
        /// Takes exactly one character, so flags may be run together with what follows: `013,4` is
        /// 0, 1, then the numbers 3 and 4.
        /// </summary>
        static bool Flag(string data, ref int at)
        {
            Skip(data, ref at);
            if (at == data.Length || data[at] is not ('0' or '1'))
                throw new FormatException();
            return data[at++] == '1';
        }

        /// <summary>A number with an optional sign and point; an exponent, or a second point, it does not take.</summary>
        static float Number(string data, ref int at)
        {
            Skip(data, ref at);
            var start = at;
            // A sign can only open a number, so it also ends the one before: `10-5` reads as 10
            // and -5.
            if (at < data.Length && data[at] is '-' or '+')
                at++;
            // Counts digits on both sides of the point, so `5.` and `.5` pass while a lone sign or
            // point is refused.
            var digits = 0;
            while (at < data.Length && char.IsAsciiDigit(data[at]))
                (at, digits) = (at + 1, digits + 1);
            if (at < data.Length && data[at] == '.')
            {
                at++;
                while (at < data.Length && char.IsAsciiDigit(data[at]))
                    (at, digits) = (at + 1, digits + 1);
            }
            if (digits == 0 || (at < data.Length && data[at] is '.' or 'e' or 'E'))
                throw new FormatException();
            var number = float.Parse(data.AsSpan(start, at - start), NumberStyles.Float, CultureInfo.InvariantCulture);
            // Without this, a trailing space in `L5 5 ` would look like the start of another pair
            // to the loop in Segments, and the read would throw.
            Skip(data, ref at);
            return number;
        }
    }
}
