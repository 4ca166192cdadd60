/*
 * Turns the text of a small SVG drawing into a ShimSkiaSharp picture model, or into null when the
 * drawing is refused. TryRead works in two passes over the same text: a TreeReader, fed by the XML
 * scan, builds a tree of elements whose names and values are ranges into the text, then a Reading
 * turns that tree into a picture. The Reading indexes the ids first, so that references work in
 * either direction, resolves elements into Nodes with their paths, paints and bounds, and records
 * the finished Node tree last. A refusal deep inside the Reading travels as a RefusedException,
 * which TryRead turns into null.
 */
using System.Globalization;
using Model = ShimSkiaSharp;

namespace Ombrelis.Engine;

public sealed partial class Sprite
{
    /// <summary>
    /// Reads a drawing written in the few elements and attributes that the game's drawings use straight into the drawing
    /// library's model of the picture, with the same commands, paints and paths as the library's own reading, which
    /// parses a whole document first (some 58 KB for a file of a kilobyte) and builds a scene of it (some 55 KB more).
    /// Null for a drawing with anything else in it, which the library reads instead: the choice is made for the whole
    /// file before anything of it is drawn.
    /// </summary>
    /// <remarks>
    /// What it takes: <c>svg</c> with a <c>viewBox</c> and no size but the box's, <c>g</c>, <c>defs</c>, <c>path</c>,
    /// <c>rect</c>, <c>circle</c>, <c>ellipse</c>, <c>use</c> of a shape or group, <c>clipPath</c> of paths and circles,
    /// and linear and radial gradients in the bounding box of what they fill or in its space; fills and strokes of
    /// "#rrggbb" or "#rgb" colours or such gradients, the stroke's width, caps, joins and dashes, fill rules, opacity of
    /// elements, fills and strokes, and transforms. A group is drawn as the library draws it: its layer bounded by what
    /// it holds, and a group moved that holds only plain filled polygons with those polygons moved instead.
    /// </remarks>
    internal static class PlainDrawing
    {
        public static Model.SKPicture? TryRead(string text)
        {
            // The reader is a struct that changes as it goes, so it is handed over by reference:
            // the Root set during the scan would be lost with a copy.
            var reader = new TreeReader(text);
            // A scan that stops halfway may have left a partial tree in the reader, so its false
            // answer is tested before Root is looked at. A root other than svg is refused as well.
            if (!TryScanPlainXml(text, ref reader) || reader.Root is not { Kind: Kind.Svg } root)
                return null;
            // The scan stands outside this block, so an exception thrown there reaches the caller,
            // while a refusal by the Reading ends as null.
            try
            {
                return new Reading(text, root).Picture();
            }
            catch (Exception problem) when (problem is RefusedException or FormatException)
            {
                return null;
            }
        }

        /// <summary>
        /// Carries a refusal from any depth of the Reading up to TryRead, which spares the methods
        /// between a result to pass on. It has no message, as the caller learns no more than null.
        /// </summary>
        sealed class RefusedException : Exception;

        /// <summary>
        /// The elements the reading knows. A new kind needs its name in KindOf, its attributes in
        /// Known, and its own cases in Reading.Element and Reading.Shape: the last arms there take
        /// whatever is left for an ellipse and for a path.
        /// </summary>
        enum Kind
        {
            Svg,
            Group,
            Defs,
            Path,
            Rect,
            Circle,
            Ellipse,
            LinearGradient,
            RadialGradient,
            Stop,
            Use,
            ClipPath,
        }

        /// <summary>
        /// Children stay in the order of the document, which is also the order of painting, later
        /// ones on top of earlier ones.
        /// </summary>
        sealed class Element(Kind kind)
        {
            public Kind Kind { get; } = kind;
            public List<Element> Children { get; } = [];
            /// <summary>
            /// Ranges into the scanned text rather than strings, so they mean something only beside
            /// the very text they were taken from; TryRead gives that same text to the Reading.
            /// </summary>
            public List<(Range Name, Range Value)> Attributes { get; } = [];
        }

        /// <summary>Builds the tree of elements, refusing any element that the reading does not know.</summary>
        struct TreeReader(string text) : IPlainXml
        {
            /// <summary>
            /// The elements opened and not yet closed, innermost on top: the parent of whatever
            /// starts next.
            /// </summary>
            readonly Stack<Element> open = new();
            /// <summary>
            /// The element started last, which Attribute and Opened act on. It is null until the
            /// first Start, so neither may be called before that.
            /// </summary>
            Element? current;

            public Element? Root { get; private set; }

            /// <summary>
            /// Answers false for an unknown name, which refuses the drawing. The element is hung
            /// under its parent right away but takes children of its own only once Opened has
            /// pushed it, so its attributes can be gathered in between.
            /// </summary>
            public bool Start(Range name)
            {
                if (KindOf(text.AsSpan()[name]) is not { } kind)
                    return false;
                current = new Element(kind);
                if (open.TryPeek(out var parent))
                    parent.Children.Add(current);
                else
                    Root = current;
                return true;
            }

            /// <summary>
            /// Accepts any attribute, as what is allowed depends on the kind and on where the
            /// element is used; Reading.Only decides that later. It can be readonly because it
            /// changes the element, not the struct.
            /// </summary>
            public readonly bool Attribute(Range name, Range value)
            {
                current!.Attributes.Add((name, value));
                return true;
            }

            public readonly void Opened() => open.Push(current!);

            /// <summary>
            /// Must pair with an earlier Opened: popping an empty stack throws, and TryRead does
            /// not catch that.
            /// </summary>
            public readonly void Closed() => open.Pop();

            /// <summary>
            /// The match is exact in case and takes no prefix, so "SVG" or "svg:g" has no kind and
            /// is refused.
            /// </summary>
            static Kind? KindOf(ReadOnlySpan<char> name) =>
                name switch
                {
                    "svg" => Kind.Svg,
                    "g" => Kind.Group,
                    "defs" => Kind.Defs,
                    "path" => Kind.Path,
                    "rect" => Kind.Rect,
                    "circle" => Kind.Circle,
                    "ellipse" => Kind.Ellipse,
                    "linearGradient" => Kind.LinearGradient,
                    "radialGradient" => Kind.RadialGradient,
                    "stop" => Kind.Stop,
                    "use" => Kind.Use,
                    "clipPath" => Kind.ClipPath,
                    _ => null,
                };
        }

        /// <summary>What a shape takes from the elements around it.</summary>
        readonly record struct Style(
            Paint Fill,
            float FillOpacity,
            Paint Stroke,
            float StrokeOpacity,
            float StrokeWidth,
            Model.SKStrokeCap Cap,
            Model.SKStrokeJoin Join,
            float[]? Dashes,
            bool EvenOdd
        );

        /// <summary>A fill or stroke: none, a colour, or a gradient named by its id.</summary>
        readonly record struct Paint(bool None, Model.SKColor Color, Element? Gradient);

        /// <summary>An element as the library's scene has it: its own drawing, and the elements inside it.</summary>
        sealed class Node
        {
            /// <summary>
            /// Takes the node's own space to its parent's. For a use it also holds the move by x
            /// and y, and for the root the move that brings the viewBox's corner to the origin.
            /// </summary>
            public Model.SKMatrix Transform = Model.SKMatrix.Identity;
            /// <summary>
            /// The paint of the layer that the node is drawn through, or null when it is fully
            /// opaque and needs no layer.
            /// </summary>
            public Model.SKPaint? Opacity;
            /// <summary>
            /// The same opacity as a number, kept because a moved polygon has it multiplied into
            /// its colour instead of being drawn through a layer.
            /// </summary>
            public float OpacityValue = 1f;
            /// <summary>
            /// Set together with Fill and Stroke, and left null for groups and for shapes with
            /// nothing to paint, so a node with a Path has at least one of the two paints.
            /// </summary>
            public Model.SKPath? Path;
            public Model.SKPaint? Fill;
            public Model.SKPaint? Stroke;
            /// <summary>
            /// What the node takes up in its own space, before Transform and without the width of
            /// the stroke. A shape whose fill and stroke are both none still has it, and so still
            /// counts in the bounds of its group.
            /// </summary>
            public Model.SKRect GeometryBounds;
            /// <summary>
            /// Zero unless the node has a stroke; LayerBounds widens the bounds by half of it.
            /// </summary>
            public float StrokeWidth;
            /// <summary>
            /// Lies in the node's own space, so it is applied after Transform.
            /// </summary>
            public Model.ClipPath? Clip;
            public List<Node> Children { get; } = [];

            public bool HasVisuals => Path is not null;
        }

        /// <summary>
        /// Reads one tree, once. The text must be the one that the ranges in the tree were taken
        /// from.
        /// </summary>
        sealed class Reading(string text, Element root)
        {
            /// <summary>
            /// Filled for the whole tree before any element is resolved, so a fill, a clip or a use
            /// may name something written further down.
            /// </summary>
            readonly Dictionary<string, Element> ids = [];

            /// <summary>
            /// Builds the whole node tree before it records, so a refusal in the last element
            /// leaves no half-made recording behind.
            /// </summary>
            public Model.SKPicture Picture()
            {
                Index(root);
                var box = Numbers(Value(root, "viewBox") ?? throw new RefusedException());
                // Exactly four numbers with a positive width and height. "0 0 24" or a width of
                // zero is refused.
                if (box is not [var minX, var minY, > 0f and var width, > 0f and var height])
                    throw new RefusedException();
                // A size of its own is taken only as the box's, and a placing in it only where none is needed.
                if (
                    (Value(root, "width") is { } ownWidth && Number(ownWidth) != width)
                    || (Value(root, "height") is { } ownHeight && Number(ownHeight) != height)
                    || Value(root, "preserveAspectRatio") is not (null or "none")
                )
                    throw new RefusedException();
                // The picture starts at the origin whatever the viewBox's corner is; the root's
                // transform below makes up for the difference.
                Model.SKRect cull = Model.SKRect.Create(0f, 0f, width, height);
                // The values SVG gives to a drawing that says nothing: opaque black fill, no
                // stroke, a stroke width of 1, butt caps, mitred joins, no dashes and the nonzero
                // rule.
                var style = new Style(
                    new(false, new(0, 0, 0, 255), null),
                    1f,
                    new(true, default, null),
                    1f,
                    1f,
                    Model.SKStrokeCap.Butt,
                    Model.SKStrokeJoin.Miter,
                    null,
                    false
                );
                // Element gives null just for definitions, and TryRead has made sure that the root
                // is an svg, so the empty node merely satisfies the type.
                var node = Element(root, style, isRoot: true) ?? new Node();
                // The box's own placing at the same size: a move by its corner, as the library works it out.
                float scaleX = width / width,
                    scaleY = height / height;
                // With the viewBox "10 20 100 50" both scales are 1 and the moves are (0 - 10) * 1
                // + (50 - 50 * 1) = -10 and (0 - 20) * 1 + (25 - 25 * 1) = -20, so the point (10,
                // 20) lands on the origin.
                var translation = new Model.SKMatrix(
                    scaleX,
                    0f,
                    (0f - minX) * scaleX + (width / 2f - width / 2f * scaleX),
                    0f,
                    scaleY,
                    (0f - minY) * scaleY + (height / 2f - height / 2f * scaleY),
                    0f,
                    0f,
                    1f
                );
                node.Transform = translation;
                // Starts from the picture's own rectangle, so the root covers at least that even
                // when its children take up less.
                node.GeometryBounds = Structural(node, cull);
                var recorder = new Model.SKPictureRecorder();
                var canvas = recorder.BeginRecording(cull);
                Render(node, canvas);
                return recorder.EndRecording();
            }

            /// <summary>
            /// Walks definitions too, as those are what is mostly named. An id given twice is
            /// refused, since a reference to it would have two answers.
            /// </summary>
            void Index(Element element)
            {
                if (Value(element, "id") is { } id && !ids.TryAdd(id, element))
                    throw new RefusedException();
                foreach (var child in element.Children)
                    Index(child);
            }

            /// <summary>
            /// Resolves an element and what is inside it, with the style handed down by its parent.
            /// Null means that the element draws nothing where it stands, which is no refusal; a
            /// refusal is thrown.
            /// </summary>
            Node? Element(Element element, Style style, bool isRoot = false)
            {
                switch (element.Kind)
                {
                    case Kind.Defs:
                        // The children are not visited here. They are checked when something
                        // refers to them, so an unknown attribute on a definition that nothing
                        // uses does not refuse the file.
                        Only(element, Known.Ids);
                        return null;
                    case Kind.LinearGradient:
                    case Kind.RadialGradient:
                        // A gradient is checked and read in Painted, once for each fill or stroke
                        // that uses it, as its result depends on the shape's bounds.
                        return null;
                    case Kind.ClipPath:
                        return null;
                    case Kind.Stop:
                        // Stops inside a gradient are read by Painted and do not come this way, so
                        // this one stands outside any gradient.
                        throw new RefusedException();
                }
                // Attributes are checked before any value is used. Styled and Value pass over
                // names they do not look for, so without this check an unknown attribute would be
                // ignored and the drawing would come out different.
                Only(
                    element,
                    element.Kind switch
                    {
                        Kind.Svg => Known.Root,
                        Kind.Group => Known.Group,
                        Kind.Use => Known.Use,
                        Kind.Path => Known.Path,
                        Kind.Rect => Known.Rect,
                        Kind.Circle => Known.Circle,
                        _ => Known.Ellipse,
                    }
                );
                if (!isRoot && element.Kind == Kind.Svg)
                    throw new RefusedException();
                // The style is a value, so what this element sets reaches its children but not its
                // siblings. Opacity is left out of it: it acts on the element as a whole and is
                // not inherited.
                style = Styled(element, style);
                var node = new Node();
                if (Value(element, "opacity") is { } opacity)
                {
                    // Clamped first, so that the cast to a byte below cannot overflow. An opacity
                    // of 0.5 gives 127.5, which rounds to an alpha of 128; 1 or more gives no
                    // paint and so no layer.
                    node.OpacityValue = Math.Min(Math.Max(Number(opacity), 0f), 1f);
                    node.Opacity =
                        node.OpacityValue >= 1f
                            ? null
                            : new Model.SKPaint
                            {
                                IsAntialias = true,
                                Color = new Model.SKColor(255, 255, 255, (byte)Math.Round(node.OpacityValue * 255f)),
                                Style = Model.SKPaintStyle.StrokeAndFill,
                            };
                }
                if (Value(element, "clip-path") is { } clip)
                    node.Clip = Clip(clip);
                if (element.Kind == Kind.Use)
                {
                    // A missing href becomes the empty text, which fails the test for "#" and is
                    // refused. A target that holds another use is refused too, which also rules
                    // out endless recursion, as when a use stands inside the group it names.
                    var href = Value(element, "href") ?? "";
                    if (
                        !href.StartsWith('#')
                        || !ids.TryGetValue(href[1..], out var referenced)
                        || referenced.Kind is not (Kind.Group or Kind.Path or Kind.Rect or Kind.Circle or Kind.Ellipse)
                        || Holds(referenced, Kind.Use)
                    )
                        throw new RefusedException();
                    // The move by x and y is applied to a point before the use's own transform.
                    // With scale(2) and x="5", a point at 1 goes to (1 + 5) * 2 = 12.
                    var (x, y) = (Length(element, "x", 0f), Length(element, "y", 0f));
                    node.Transform = Transform(element).PreConcat(Model.SKMatrix.CreateTranslation(x, y));
                    // The target is resolved anew with the style of the use, not of the place
                    // where it is defined; its own attributes still win over that style.
                    if (Element(referenced, style) is { } inner)
                        node.Children.Add(inner);
                    node.GeometryBounds = Structural(node, default);
                    return node;
                }
                if (element.Kind is Kind.Svg or Kind.Group)
                {
                    foreach (var child in element.Children)
                    {
                        if (Element(child, style) is { } inner)
                            node.Children.Add(inner);
                    }
                    // The root's bounds and transform are left to Picture, which knows the
                    // viewBox.
                    if (!isRoot)
                    {
                        node.GeometryBounds = Structural(node, default);
                        node.Transform = Transform(element);
                    }
                    return node;
                }
                // Anything nested in a shape would be lost, as shapes are read without looking at
                // their children.
                if (element.Children.Count > 0)
                    throw new RefusedException();
                // Null when a size makes the shape vanish, such as a circle without a radius. That
                // node stays in the tree and draws nothing.
                var path = Shape(element);
                if (path is not null && style.EvenOdd)
                    path.FillType = Model.SKPathFillType.EvenOdd;
                // Set before the early returns below, so that a shape without paint is still
                // measured by the group around it.
                node.GeometryBounds = path?.Bounds ?? default;
                node.Transform = Transform(element);
                var bounds = node.GeometryBounds;
                if (path is null || path.IsEmpty)
                    return node;
                var fill = style.Fill.None
                    ? null
                    : Painted(style.Fill, style.FillOpacity, bounds, Model.SKPaintStyle.Fill);
                // A stroke of zero or negative width is not drawn and is no reason to refuse.
                var validStroke = !style.Stroke.None && style.StrokeWidth > 0f;
                var stroke = validStroke
                    ? Painted(style.Stroke, style.StrokeOpacity, bounds, Model.SKPaintStyle.Stroke)
                    : null;
                if (stroke is not null)
                {
                    stroke.StrokeCap = style.Cap;
                    stroke.StrokeJoin = style.Join;
                    // The miter limit SVG starts with. It can be fixed here because
                    // stroke-miterlimit is in none of the known sets, so a drawing that sets it is
                    // refused.
                    stroke.StrokeMiter = 4f;
                    stroke.StrokeWidth = style.StrokeWidth;
                    // Dash may answer null, which leaves the line solid.
                    if (style.Dashes is { } dashes)
                        stroke.PathEffect = Dash(dashes);
                    node.StrokeWidth = stroke.StrokeWidth;
                }
                if ((!style.Fill.None && fill is null) || (validStroke && stroke is null))
                    throw new RefusedException();
                if (fill is null && stroke is null)
                    return node;
                if (bounds.IsEmpty)
                    return node;
                (node.Path, node.Fill, node.Stroke) = (path, fill, stroke);
                return node;
            }

            /// <summary>
            /// Counts the element itself as well as everything beneath it.
            /// </summary>
            static bool Holds(Element element, Kind kind) =>
                element.Kind == kind || element.Children.Exists(child => Holds(child, kind));

            /// <summary>A clip of one or more paths or circles, in the space of what it clips.</summary>
            Model.ClipPath Clip(string given)
            {
                // The cut drops "url(#" in front and ")" behind, so "url(#a)" looks up "a".
                // Anything else, "none" included, is refused, and so is a clip without children.
                if (
                    !given.StartsWith("url(#", StringComparison.Ordinal)
                    || !given.EndsWith(')')
                    || !ids.TryGetValue(given[5..^1], out var source)
                    || source.Kind != Kind.ClipPath
                    || source.Children.Count == 0
                )
                    throw new RefusedException();
                Only(source, Known.Ids);
                var clip = new Model.ClipPath { Transform = Model.SKMatrix.CreateIdentity() };
                foreach (var child in source.Children)
                {
                    // A child that is neither a path nor a circle is refused by this check or by
                    // the next line. Transforms and fill rules are in neither set, so the shape
                    // can be taken as it stands.
                    Only(child, child.Kind == Kind.Path ? Known.ClipPathData : Known.ClipCircle);
                    var path = child.Kind is Kind.Path or Kind.Circle ? Shape(child) : throw new RefusedException();
                    // A shape that vanishes is refused here, though it would simply draw nothing
                    // outside a clip.
                    clip.Clips!.Add(
                        new Model.PathClip
                        {
                            Path = path ?? throw new RefusedException(),
                            Transform = Model.SKMatrix.CreateIdentity(),
                        }
                    );
                }
                return clip;
            }

            /// <summary>
            /// Gives null, and so a solid line, for a negative length, an empty list or lengths
            /// that add up to zero.
            /// </summary>
            static Model.SKPathEffect? Dash(float[] dashes)
            {
                var odd = dashes.Length % 2 != 0;
                // Dashes and gaps alternate, so an odd list is written twice to come out even: "5
                // 3 2" becomes 5 3 2 5 3 2, with the second copy starting at index 3. The sum
                // counts one copy, which is enough to tell whether it is above zero.
                var intervals = new float[odd ? dashes.Length * 2 : dashes.Length];
                var sum = 0f;
                for (var index = 0; index < dashes.Length; index++)
                {
                    if (dashes[index] < 0f)
                        return null;
                    intervals[index] = dashes[index];
                    if (odd)
                        intervals[index + dashes.Length] = dashes[index];
                    sum += dashes[index];
                }
                return sum <= 0f ? null : Model.SKPathEffect.CreateDash(intervals, 0f);
            }

            /// <summary>The union of what the elements inside take up, each moved as it is.</summary>
            static Model.SKRect Structural(Node node, Model.SKRect own)
            {
                var bounds = own;
                foreach (var child in node.Children)
                {
                    var inner = child.GeometryBounds;
                    if (inner.IsEmpty)
                        continue;
                    // A child's bounds are in its own space and have to be brought into this
                    // node's before they are joined.
                    if (!child.Transform.IsIdentity)
                        inner = child.Transform.MapRect(inner);
                    // Joining with an empty rectangle would pull the bounds to the origin: a child
                    // from 10 to 20 would come out as 0 to 20.
                    bounds = bounds.IsEmpty ? inner : Model.SKRect.Union(bounds, inner);
                }
                return bounds;
            }

            /// <summary>
            /// Makes the paint for one shape. It needs the shape's bounds because a gradient may be
            /// given in fractions of them, so one gradient makes a different shader for shapes of
            /// different bounds.
            /// </summary>
            Model.SKPaint? Painted(Paint paint, float opacity, Model.SKRect bounds, Model.SKPaintStyle kind)
            {
                var painted = new Model.SKPaint { IsAntialias = true, Style = kind };
                // Styled keeps the number as written, so it is brought into 0 to 1 here, as
                // WithOpacity needs.
                opacity = Math.Min(Math.Max(opacity, 0f), 1f);
                if (paint.Gradient is not { } gradient)
                {
                    painted.Color = WithOpacity(paint.Color, opacity);
                    return painted;
                }
                var userSpace = Value(gradient, "gradientUnits") switch
                {
                    null or "objectBoundingBox" => false,
                    "userSpaceOnUse" => true,
                    _ => throw new RefusedException(),
                };
                // A box without width or height leaves the fractions nothing to be fractions of.
                if (!userSpace && (bounds.Width == 0f || bounds.Height == 0f))
                    throw new RefusedException();
                // Children are taken as the stops in their written order. Fewer than two are
                // refused, and so is a child of another kind.
                var stops = gradient.Children;
                if (stops.Count < 2)
                    throw new RefusedException();
                var colors = new Model.SKColorF[stops.Count];
                var positions = new float[stops.Count];
                for (var index = 0; index < stops.Count; index++)
                {
                    var stop = stops[index];
                    if (stop.Kind != Kind.Stop)
                        throw new RefusedException();
                    Only(stop, Known.Stop);
                    var color = Value(stop, "stop-color") is { } given ? Color(given) : new Model.SKColor(0, 0, 0, 255);
                    var stopOpacity = Value(stop, "stop-opacity") is { } alpha
                        ? Math.Min(Math.Max(Number(alpha), 0f), 1f)
                        : 1f;
                    // The opacity of the fill or stroke goes into the stops, as a gradient paint
                    // is given no colour of its own. A fill-opacity of 0.5 and a stop-opacity of
                    // 0.5 make 0.25, which is an alpha of 63.75, rounded to 64.
                    colors[index] = WithOpacity(color, opacity * stopOpacity);
                    // Offsets are plain numbers: "0.5" is read, while "50%" fails in Number and
                    // refuses the file.
                    var offset = Value(stop, "offset") is { } at ? Number(at) : 0f;
                    positions[index] = Math.Min(Math.Max(offset, 0f), 1f);
                }
                // SVG wants offsets that do not go back, so one smaller than an earlier one is
                // raised to it: 0, 0.6, 0.4, 1 becomes 0, 0.6, 0.6, 1. The lowest float to start
                // with lets the first offset stand.
                var highest = float.MinValue;
                for (var index = 0; index < positions.Length; index++)
                {
                    if (positions[index] > highest)
                        highest = positions[index];
                    else if (positions[index] < highest)
                        positions[index] = highest;
                }
                // Takes the unit square to the shape's bounds. With a left edge at 10 and a width
                // of 40, the fraction 0.5 lands on 0.5 * 40 + 10 = 30. A gradient in user space is
                // passed null instead, as its points are already in the shape's space.
                var box = new Model.SKMatrix
                {
                    ScaleX = bounds.Width,
                    ScaleY = bounds.Height,
                    TransX = bounds.Left,
                    TransY = bounds.Top,
                    Persp2 = 1f,
                };
                if (gradient.Kind == Kind.LinearGradient)
                {
                    // Refuses what would change the gradient and is not read here, such as
                    // gradientTransform, spreadMethod or an href to another gradient. With no
                    // spreadMethod the end colours go on past the ends, hence the clamping.
                    Only(gradient, Known.LinearGradient);
                    // In the bounding box, the defaults run level from the left edge to the right
                    // edge.
                    var start = new Model.SKPoint(Fraction(gradient, "x1", 0f), Fraction(gradient, "y1", 0f));
                    var end = new Model.SKPoint(Fraction(gradient, "x2", 1f), Fraction(gradient, "y2", 0f));
                    painted.Shader = new Model.LinearGradientShader(
                        start,
                        end,
                        colors,
                        Model.SKColorSpace.Srgb,
                        positions,
                        Model.SKShaderTileMode.Clamp,
                        userSpace ? null : box
                    );
                    return painted;
                }
                // The focal point is not among the known attributes, so a gradient that sets fx or
                // fy is refused and the centre alone is enough.
                Only(gradient, Known.RadialGradient);
                var radius = Fraction(gradient, "r", 0.5f);
                if (radius <= 0f)
                    throw new RefusedException();
                var center = new Model.SKPoint(Fraction(gradient, "cx", 0.5f), Fraction(gradient, "cy", 0.5f));
                painted.Shader = new Model.RadialGradientShader(
                    center,
                    radius,
                    colors,
                    Model.SKColorSpace.Srgb,
                    positions,
                    Model.SKShaderTileMode.Clamp,
                    userSpace ? null : box
                );
                return painted;
            }

            /// <summary>
            /// Takes a bare number, although SVG also allows percentages here; those are refused by
            /// Number.
            /// </summary>
            float Fraction(Element gradient, string name, float otherwise) =>
                Value(gradient, name) is { } given ? Number(given) : otherwise;

            /// <summary>
            /// The opacity must already lie within 0 to 1, or the cast to a byte would wrap. Half
            /// of an opaque colour is 127.5, which rounds to the even 128.
            /// </summary>
            static Model.SKColor WithOpacity(Model.SKColor color, float opacity) =>
                new(
                    color.Red,
                    color.Green,
                    color.Blue,
                    (byte)Math.Round((double)opacity * (color.Alpha / 255.0) * 255.0)
                );

            /// <summary>
            /// Gives the parent's style with this element's attributes laid over it. Names that are
            /// no style are passed over, which is sound because Only has already checked them.
            /// </summary>
            Style Styled(Element element, Style style)
            {
                foreach (var (name, value) in element.Attributes)
                {
                    var given = text.AsSpan()[value];
                    switch (text.AsSpan()[name])
                    {
                        case "fill-rule":
                            style = style with
                            {
                                EvenOdd = given switch
                                {
                                    "nonzero" => false,
                                    "evenodd" => true,
                                    _ => throw new RefusedException(),
                                },
                            };
                            break;
                        case "fill":
                            // A named gradient is looked up at once, so a reference to a missing
                            // one refuses the file even on a group that holds no shapes.
                            style = style with { Fill = PaintOf(given) };
                            break;
                        case "stroke":
                            style = style with { Stroke = PaintOf(given) };
                            break;
                        case "fill-opacity":
                            style = style with { FillOpacity = Number(given) };
                            break;
                        case "stroke-opacity":
                            style = style with { StrokeOpacity = Number(given) };
                            break;
                        case "stroke-width":
                            style = style with { StrokeWidth = Number(given) };
                            break;
                        case "stroke-linecap":
                            style = style with
                            {
                                Cap = given switch
                                {
                                    "butt" => Model.SKStrokeCap.Butt,
                                    "round" => Model.SKStrokeCap.Round,
                                    "square" => Model.SKStrokeCap.Square,
                                    _ => throw new RefusedException(),
                                },
                            };
                            break;
                        case "stroke-linejoin":
                            style = style with
                            {
                                Join = given switch
                                {
                                    "miter" => Model.SKStrokeJoin.Miter,
                                    "round" => Model.SKStrokeJoin.Round,
                                    "bevel" => Model.SKStrokeJoin.Bevel,
                                    _ => throw new RefusedException(),
                                },
                            };
                            break;
                        case "stroke-dasharray":
                            // "none" does away with dashes taken from a parent. Lengths with a
                            // unit or a percentage are refused.
                            style = style with { Dashes = given is "none" ? null : Numbers(given) };
                            break;
                    }
                }
                return style;
            }

            /// <summary>
            /// Whatever is neither "none" nor a reference goes to Color, which refuses names such
            /// as "red" and words such as "currentColor".
            /// </summary>
            Paint PaintOf(ReadOnlySpan<char> given)
            {
                if (given is "none")
                    return new(true, default, null);
                if (given.StartsWith("url(#") && given.EndsWith(")"))
                {
                    // The lookup by span finds the id without making a string of it. An id that
                    // belongs to something other than a gradient is refused.
                    return
                        ids.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(given[5..^1], out var gradient)
                        && gradient.Kind is Kind.LinearGradient or Kind.RadialGradient
                        ? new(false, default, gradient)
                        : throw new RefusedException();
                }
                return new(false, Color(given), null);
            }

            /// <summary>A colour written "#rrggbb", or "#rgb" with each digit doubled.</summary>
            static Model.SKColor Color(ReadOnlySpan<char> given)
            {
                // The hex style allows no sign, blank or "0x", so nothing but digits can follow
                // the "#".
                if (
                    given.Length is not (4 or 7)
                    || given[0] != '#'
                    || !uint.TryParse(
                        given[1..],
                        NumberStyles.AllowHexSpecifier,
                        CultureInfo.InvariantCulture,
                        out var rgb
                    )
                )
                    throw new RefusedException();
                // Multiplying by 0x11 doubles a digit, and the larger factors also move it into
                // place. "#f80" gives 0xff0000 + 0x8800 + 0 = 0xff8800.
                if (given.Length == 4)
                    rgb = (rgb >> 8) * 0x110000 + (rgb >> 4 & 0xf) * 0x1100 + (rgb & 0xf) * 0x11;
                return new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);
            }

            /// <summary>
            /// Reads a list of transforms into one matrix; the identity when the attribute is
            /// missing or blank.
            /// </summary>
            Model.SKMatrix Transform(Element element)
            {
                if (Value(element, "transform") is not { } given)
                    return Model.SKMatrix.Identity;
                var matrix = Model.SKMatrix.CreateIdentity();
                var rest = given.AsSpan().Trim();
                while (!rest.IsEmpty)
                {
                    var open = rest.IndexOf('(');
                    var close = rest.IndexOf(')');
                    // Refuses a bracket with no name before it, and a missing bracket of either
                    // kind: a closing one that is not found gives -1, which is below any opening
                    // one.
                    if (open <= 0 || close < open)
                        throw new RefusedException();
                    var numbers = Numbers(rest[(open + 1)..close]);
                    // Name and count of numbers are matched together, so "rotate" with two numbers
                    // is refused like an unknown name, and so are skewX and skewY. In "matrix" the
                    // numbers go down the columns: x becomes a*x + c*y + e, and y becomes b*x +
                    // d*y + f.
                    var step = (rest[..open].Trim().ToString(), numbers) switch
                    {
                        ("translate", [var x]) => Model.SKMatrix.CreateTranslation(x, 0f),
                        ("translate", [var x, var y]) => Model.SKMatrix.CreateTranslation(x, y),
                        ("scale", [var x]) => Model.SKMatrix.CreateScale(x, x),
                        ("scale", [var x, var y]) => Model.SKMatrix.CreateScale(x, y),
                        ("rotate", [var angle]) => Model.SKMatrix.CreateRotationDegrees(angle, 0f, 0f),
                        ("rotate", [var angle, var x, var y]) => Model.SKMatrix.CreateRotationDegrees(angle, x, y),
                        ("matrix", [var a, var b, var c, var d, var e, var f]) => new Model.SKMatrix
                        {
                            ScaleX = a,
                            SkewY = b,
                            SkewX = c,
                            ScaleY = d,
                            TransX = e,
                            TransY = f,
                            Persp0 = 0f,
                            Persp1 = 0f,
                            Persp2 = 1f,
                        },
                        _ => throw new RefusedException(),
                    };
                    // The step written last acts on a point first: "translate(10) scale(2)" takes
                    // 3 to 3 * 2 + 10 = 16. Joining them the other way round would give 26.
                    matrix = matrix.PreConcat(step);
                    // At least the closing bracket is cut off in each turn, so the loop comes to
                    // an end.
                    rest = rest[(close + 1)..].TrimStart(" ,\t\n\r");
                }
                return matrix;
            }

            /// <summary>
            /// Builds the outline in the element's own space, before its transform. Null means that
            /// there is nothing to draw, which Element accepts and Clip refuses.
            /// </summary>
            Model.SKPath? Shape(Element element)
            {
                switch (element.Kind)
                {
                    case Kind.Circle:
                    {
                        var radius = Length(element, "r", 0f);
                        if (radius <= 0f)
                            return null;
                        var path = new Model.SKPath();
                        path.AddCircle(Length(element, "cx", 0f), Length(element, "cy", 0f), radius);
                        return path;
                    }
                    case Kind.Ellipse:
                    {
                        var (x, y) = (Length(element, "cx", 0f), Length(element, "cy", 0f));
                        var (rx, ry) = (Value(element, "rx"), Value(element, "ry"));
                        // Both radii must be given and positive. Unlike a circle or a rectangle
                        // without size, such an ellipse is refused rather than left undrawn.
                        if (rx is null || ry is null)
                            throw new RefusedException();
                        var (radiusX, radiusY) = (Number(rx), Number(ry));
                        if (radiusX <= 0f || radiusY <= 0f)
                            throw new RefusedException();
                        var path = new Model.SKPath();
                        // The rectangle is given by corner and size: with cx 50 and rx 20 it
                        // starts at 30 and is 40 wide.
                        path.AddOval(Model.SKRect.Create(x - radiusX, y - radiusY, radiusX * 2f, radiusY * 2f));
                        return path;
                    }
                    case Kind.Rect:
                    {
                        var (x, y) = (Length(element, "x", 0f), Length(element, "y", 0f));
                        var (width, height) = (Length(element, "width", 0f), Length(element, "height", 0f));
                        if (width <= 0f || height <= 0f)
                            return null;
                        // Whether a radius was given matters as well as its value, as a missing
                        // one takes the other's. This must come before the clamping below: a box
                        // of 10 by 40 with just rx="8" has both at 8, and then 5 and 8, since half
                        // the width is 5.
                        var (givenX, givenY) = (Value(element, "rx"), Value(element, "ry"));
                        var rx = givenX is null ? 0f : Number(givenX);
                        var ry = givenY is null ? 0f : Number(givenY);
                        if (givenX is null && givenY is null)
                            (rx, ry) = (0f, 0f);
                        else if (givenX is null)
                            rx = ry;
                        else if (givenY is null)
                            ry = rx;
                        if (rx < 0f || ry < 0f)
                            throw new RefusedException();
                        // A radius of zero either way makes the corners square, whatever the other
                        // one is.
                        if (rx == 0f || ry == 0f)
                            (rx, ry) = (0f, 0f);
                        if (rx > 0f)
                            rx = Math.Min(rx, width / 2f);
                        if (ry > 0f)
                            ry = Math.Min(ry, height / 2f);
                        var path = new Model.SKPath();
                        var box = Model.SKRect.Create(x, y, width, height);
                        // Square corners must be added as a plain rectangle, because IsPolygon
                        // knows that command and lets the shape be drawn moved.
                        if (rx > 0f && ry > 0f)
                            path.AddRoundRect(box, rx, ry);
                        else
                            path.AddRect(box);
                        return path;
                    }
                    default:
                        return Value(element, "d") is { } data ? PlainPath.Read(data) : null;
                }
            }

            /// <summary>
            /// Takes a bare number, so "10px" or "50%" refuses the file; the fallback is for a
            /// missing attribute, not for one that cannot be read.
            /// </summary>
            float Length(Element element, string name, float otherwise) =>
                Value(element, name) is { } given ? Number(given) : otherwise;

            /// <summary>
            /// Null when the attribute is missing, as opposed to present and empty. Names are
            /// compared exactly, and the value is copied out of the text at each call.
            /// </summary>
            string? Value(Element element, string name)
            {
                foreach (var (attribute, value) in element.Attributes)
                {
                    if (text.AsSpan()[attribute].SequenceEqual(name))
                        return text[value];
                }
                return null;
            }

            /// <summary>
            /// Has to be called for an element before its values are relied on; it is what makes an
            /// unknown attribute a refusal rather than a silent difference.
            /// </summary>
            void Only(Element element, HashSet<string> known)
            {
                foreach (var (attribute, _) in element.Attributes)
                {
                    if (!known.GetAlternateLookup<ReadOnlySpan<char>>().Contains(text.AsSpan()[attribute]))
                        throw new RefusedException();
                }
            }

            /// <summary>
            /// A number too large for a float, such as "1e99", parses as infinity, so parsing alone
            /// is not enough: the check for a finite value keeps infinities and NaN out of the
            /// bounds and matrices.
            /// </summary>
            static float Number(ReadOnlySpan<char> given) =>
                float.TryParse(given.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && float.IsFinite(number)
                    ? number
                    : throw new RefusedException();

            /// <summary>
            /// Empty parts between separators are skipped, so "0, 0 24 24" gives four numbers and a
            /// blank text gives none. Numbers run together, as in "1-2", are refused.
            /// </summary>
            static float[] Numbers(ReadOnlySpan<char> given)
            {
                List<float> numbers = [];
                foreach (var part in given.SplitAny(" ,\t\n\r"))
                {
                    if (!given[part].IsEmpty)
                        numbers.Add(Number(given[part]));
                }
                return [.. numbers];
            }

            /// <summary>
            /// Draws a node in one of three ways: straight onto the canvas when it changes nothing,
            /// as moved polygons when that is possible, or else between a Save and a Restore.
            /// </summary>
            static void Render(Node node, Model.SKCanvas canvas)
            {
                if (node.Transform.IsIdentity && node.Opacity is null && node.Clip is null)
                {
                    Visuals(node, canvas);
                    foreach (var child in node.Children)
                        Render(child, canvas);
                    return;
                }
                if (TryRenderMovedPolygons(node, canvas))
                    return;
                // The order matters: the matrix comes first because the clip and the layer's
                // bounds are in the node's own space, and the layer comes last so that the clip
                // holds for it as a whole.
                canvas.Save();
                if (!node.Transform.IsIdentity)
                    canvas.SetMatrix(node.Transform);
                if (node.Clip is { } clip)
                    canvas.ClipPath(clip, Model.SKClipOperation.Intersect, true);
                if (node.Opacity is { } opacity)
                {
                    // Bounds without an area would cut everything away, so the layer is then
                    // opened without any.
                    if (LayerBounds(node) is var bounds && bounds.Width > 0f && bounds.Height > 0f)
                        canvas.SaveLayer(bounds, opacity);
                    else
                        canvas.SaveLayer(opacity);
                }
                Visuals(node, canvas);
                foreach (var child in node.Children)
                    Render(child, canvas);
                // A node with opacity has two states to give back, the layer and the Save before
                // it. One Restore too few would leave its matrix and clip on what is drawn next.
                if (node.Opacity is not null)
                    canvas.Restore();
                canvas.Restore();
            }

            /// <summary>
            /// The stroke comes after the fill so that its inner half lies over it.
            /// </summary>
            static void Visuals(Node node, Model.SKCanvas canvas)
            {
                if (node.Path is not { } path)
                    return;
                if (node.Fill is { } fill)
                    canvas.DrawPath(path, fill);
                if (node.Stroke is { } stroke)
                    canvas.DrawPath(path, stroke);
            }

            /// <summary>A group moved that holds only filled polygons without strokes: each drawn moved instead.</summary>
            static bool TryRenderMovedPolygons(Node node, Model.SKCanvas canvas)
            {
                // Without a transform there is nothing to move, and opacity or a clip on the group
                // needs the canvas's state, so those are left to Render.
                if (
                    node.Transform.IsIdentity
                    || node.HasVisuals
                    || node.Children.Count == 0
                    || node.Opacity is not null
                    || node.Clip is not null
                )
                    return false;
                // The children are all checked before any is drawn: on false Render draws the
                // whole group itself, so one already drawn would appear twice.
                foreach (var child in node.Children)
                {
                    if (
                        child.Path is not { } path
                        || child.Fill is not { } fill
                        || child.Stroke is not null
                        || child.Clip is not null
                        || child.Children.Count != 0
                        || child.OpacityValue is < 0f or > 1f
                        || fill.Style != Model.SKPaintStyle.Fill
                        || fill.Color is null
                        || fill.Shader is not null
                        || fill.PathEffect is not null
                        || !IsPolygon(path.Commands!)
                    )
                        return false;
                }
                foreach (var child in node.Children)
                {
                    // The child's own transform acts first and the group's after it.
                    var moved = node.Transform.PreConcat(child.Transform);
                    var fill = child.Fill!;
                    // A lone fill without a stroke overlaps nothing of its own, so a fainter
                    // colour does the work of a layer: an alpha of 255 at 0.5 becomes 128. The
                    // paint is cloned to leave the node's own as it was.
                    if (child.Opacity is not null && child.OpacityValue < 1f)
                    {
                        var color = fill.Color!.Value;
                        fill = fill.Clone();
                        fill.Color = new Model.SKColor(
                            color.Red,
                            color.Green,
                            color.Blue,
                            (byte)Math.Round(color.Alpha * child.OpacityValue)
                        );
                    }
                    canvas.DrawPath(Moved(child.Path!, moved), fill);
                }
                return true;
            }

            /// <summary>
            /// One command must be a rectangle or a polygon of three or more points; a longer path
            /// must be a closed run of lines. An empty path falls to the second test and fails it.
            /// </summary>
            static bool IsPolygon(IList<Model.PathCommand> commands) =>
                commands.Count == 1
                    ? commands[0] is Model.AddRectPathCommand or Model.AddPolyPathCommand { Points.Count: >= 3 }
                    : IsClosedPolyline(commands);

            /// <summary>
            /// A triangle is the least that passes: a move, two lines and a close make four
            /// commands. A second move or a curve in between fails, so there is a single outline of
            /// straight sides.
            /// </summary>
            static bool IsClosedPolyline(IList<Model.PathCommand> commands)
            {
                if (
                    commands.Count < 4
                    || commands[0] is not Model.MoveToPathCommand
                    || commands[^1] is not Model.ClosePathCommand
                )
                    return false;
                for (var index = 1; index < commands.Count - 1; index++)
                {
                    if (commands[index] is not Model.LineToPathCommand)
                        return false;
                }
                return true;
            }

            /// <summary>
            /// Relies on IsPolygon having accepted the path, as any other command would be taken
            /// for a line run and lose its points. The fill rule is carried over to the new path.
            /// </summary>
            static Model.SKPath Moved(Model.SKPath path, Model.SKMatrix moved)
            {
                var commands = path.Commands!;
                var result = new Model.SKPath { FillType = path.FillType };
                switch (commands[0])
                {
                    // A rectangle becomes four points going round from the top left, since after a
                    // turn or a skew it is no longer a rectangle with level sides.
                    case Model.AddRectPathCommand { Rect: var rect } when commands.Count == 1:
                        result.AddPoly(
                            moved.MapPoint(new Model.SKPoint(rect.Left, rect.Top)),
                            moved.MapPoint(new Model.SKPoint(rect.Right, rect.Top)),
                            moved.MapPoint(new Model.SKPoint(rect.Right, rect.Bottom)),
                            moved.MapPoint(new Model.SKPoint(rect.Left, rect.Bottom)),
                            true
                        );
                        break;
                    case Model.AddPolyPathCommand { Points: { } points } poly when commands.Count == 1:
                        // Three and four points go to the overloads that take them one by one; any
                        // other count needs an array.
                        switch (points.Count)
                        {
                            case 3:
                                result.AddPoly(
                                    moved.MapPoint(points[0]),
                                    moved.MapPoint(points[1]),
                                    moved.MapPoint(points[2]),
                                    poly.Close
                                );
                                break;
                            case 4:
                                result.AddPoly(
                                    moved.MapPoint(points[0]),
                                    moved.MapPoint(points[1]),
                                    moved.MapPoint(points[2]),
                                    moved.MapPoint(points[3]),
                                    poly.Close
                                );
                                break;
                            default:
                                var all = new Model.SKPoint[points.Count];
                                for (var index = 0; index < all.Length; index++)
                                    all[index] = moved.MapPoint(points[index]);
                                result.AddPoly(all, poly.Close);
                                break;
                        }
                        break;
                    default:
                        // One corner for each command but the closing one, so a corner has the
                        // index of its command: a move, two lines and a close give three corners.
                        var corners = new Model.SKPoint[commands.Count - 1];
                        if (commands[0] is Model.MoveToPathCommand first)
                            corners[0] = moved.MapPoint(new Model.SKPoint(first.X, first.Y));
                        for (var index = 1; index < commands.Count - 1; index++)
                        {
                            if (commands[index] is Model.LineToPathCommand line)
                                corners[index] = moved.MapPoint(new Model.SKPoint(line.X, line.Y));
                        }
                        result.AddPoly(corners, true);
                        break;
                }
                return result;
            }

            /// <summary>What a group's layer holds: its own drawing with its stroke, and each element inside, moved.</summary>
            static Model.SKRect LayerBounds(Node node)
            {
                var bounds = default(Model.SKRect);
                var own = node.GeometryBounds;
                // Falls back on the path itself when the stored bounds have no area.
                if (!(own.Width > 0f && own.Height > 0f) && node.Path is { } path)
                    own = path.Bounds;
                if (own.Width > 0f && own.Height > 0f && node.StrokeWidth > 0f)
                {
                    // A stroke lies half outside the outline, so a width of 4 adds 2 on each side.
                    var half = node.StrokeWidth * 0.5f;
                    own = new Model.SKRect(own.Left - half, own.Top - half, own.Right + half, own.Bottom + half);
                }
                bounds = Union(bounds, own);
                // The bounds of a group already cover its children's outlines; going through them
                // again adds their strokes. The node's own transform is left out, as its layer is
                // opened after that is set.
                foreach (var child in node.Children)
                {
                    var inner = LayerBounds(child);
                    if (inner.Width > 0f && inner.Height > 0f)
                        bounds = Union(bounds, child.Transform.MapRect(inner));
                }
                return bounds;
            }

            /// <summary>
            /// An empty rectangle is passed over, so that the zero one LayerBounds starts from does
            /// not draw the origin into the result.
            /// </summary>
            static Model.SKRect Union(Model.SKRect current, Model.SKRect candidate) =>
                candidate.IsEmpty ? current
                : current.IsEmpty ? candidate
                : Model.SKRect.Union(current, candidate);
        }

        /// <summary>The attributes each element may have; anything else sends the file to the library.</summary>
        static class Known
        {
            /// <summary>
            /// The names that Styled reads; one added here needs a case there, or it would be
            /// accepted and ignored. Static fields are set in the order they are written, so this
            /// must stay above the sets that spread it, as Group must stay above those built on it.
            /// </summary>
            static readonly string[] styles =
            [
                "fill",
                "stroke",
                "fill-opacity",
                "stroke-opacity",
                "stroke-width",
                "stroke-linecap",
                "stroke-linejoin",
                "stroke-dasharray",
                "fill-rule",
            ];

            public static readonly HashSet<string> Ids = ["id"];
            /// <summary>
            /// Takes no id, opacity, transform or clip-path, so a root with one of them is refused.
            /// The slice and pivot are let through without being read here, because they do not
            /// alter the picture; Sprite.ReadRoot reads them.
            /// </summary>
            public static readonly HashSet<string> Root =
            [
                "xmlns",
                "viewBox",
                "width",
                "height",
                "preserveAspectRatio",
                "data-slice",
                "data-pivot",
                .. styles,
            ];
            public static readonly HashSet<string> Group = ["id", "opacity", "transform", "clip-path", .. styles];
            public static readonly HashSet<string> Use = [.. Group, "href", "x", "y"];
            /// <summary>
            /// The shapes in a clip may have their outline and an id, and no style, transform or
            /// clip of their own, as Clip reads none of these.
            /// </summary>
            public static readonly HashSet<string> ClipPathData = ["id", "d"];
            public static readonly HashSet<string> ClipCircle = ["id", "cx", "cy", "r"];
            public static readonly HashSet<string> Path = [.. Group, "d"];
            public static readonly HashSet<string> Rect = [.. Group, "x", "y", "width", "height", "rx", "ry"];
            public static readonly HashSet<string> Circle = [.. Group, "cx", "cy", "r"];
            public static readonly HashSet<string> Ellipse = [.. Group, "cx", "cy", "rx", "ry"];
            public static readonly HashSet<string> LinearGradient = ["id", "gradientUnits", "x1", "y1", "x2", "y2"];
            public static readonly HashSet<string> RadialGradient = ["id", "gradientUnits", "cx", "cy", "r"];
            /// <summary>
            /// A stop takes its colour from these attributes, so one with a "style", a "class" or
            /// even an "id" refuses the file.
            /// </summary>
            public static readonly HashSet<string> Stop = ["offset", "stop-color", "stop-opacity"];
        }
    }
}
