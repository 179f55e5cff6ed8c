/*
 * Turns a flat layer into one list of triangle corners and a list of batches over it. Begin clears
 * what the last call left and sorts the groups; AddGroup then sends their shapes through AddText
 * or AddTriangles, which skip what is out of view and append corners. Continue opens a batch when
 * texture or clip differs from the one before, so it must run before the corners it covers are
 * added. Submit uploads the corners once and draws the batches in order. The lists and the view
 * are kept in fields and reused, so one Draw must end before the next begins.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Velmora.Engine.Graphics.Texture;

namespace Velmora.Desktop;

/// <summary>Paints a flat layer in order, starting a new draw call only where the texture or the clip changes.</summary>
internal sealed class FlatPainter
{
    /// <summary>
    /// Bytes in a Corner: 12 of position, 8 of uv, 4 of colour and 4 of glyph edge. The attribute
    /// offsets in the constructor must follow the same layout.
    /// </summary>
    private const int Stride = 28;
    /// <summary>
    /// How far from the outline, in ems, a glyph's field still measures distance.
    /// </summary>
    private const float SpreadEms = GlyphShapes.Spread / GlyphShapes.TexelsPerEm;

    /// <summary>Room around a glyph's edge for its smoothing, in ems.</summary>
    private const float FringeEms = 0.06f;

    private readonly Gpu _gpu;
    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly ShaderProgram _program;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;
    private readonly ViewVolume _volume = new();
    private readonly List<(int Order, float Nearness, int Group)> _order = [];
    private readonly List<Corner> _corners = [];
    private readonly List<(uint Texture, Rect? Clip, int FirstCorner)> _batches = [];
    private FlatView _view;

    public FlatPainter(Gpu gpu, TextureStore textures)
    {
        (_gpu, _gl, _textures) = (gpu, gpu.Gl, textures);
        _program = new ShaderProgram(_gl, "flat");
        (_vertexArray, _vertexBuffer) = (_gl.GenVertexArray(), _gl.GenBuffer());
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        // The vertex array remembers the buffer bound at this moment, so Submit need not describe
        // the layout again.
        gpu.FloatAttribute(0, 3, Stride, 0);
        gpu.FloatAttribute(1, 2, Stride, 12);
        gpu.ColorAttribute(2, Stride, 20);
        gpu.FloatAttribute(3, 1, Stride, 24);
    }

    public void Draw(FlatLayer layer, in FlatView view)
    {
        Begin(layer, view);
        foreach ((_, _, int group) in _order)
        {
            AddGroup(layer, layer.ShapesOf(group));
        }

        if (_corners.Count > 0)
        {
            Submit();
        }
    }

    private static bool IsSliced(Texture? texture) => texture is Picture picture && picture.Border != default;

    private static bool PaintAlike(in FlatShape a, in FlatShape b) =>
        a.Texture == b.Texture && a.Repeats == b.Repeats && a.Clip == b.Clip;

    private void Begin(FlatLayer layer, in FlatView view)
    {
        _view = view;
        _volume.Clear();
        _volume.Restrict(view.ToClip);
        _corners.Clear();
        _batches.Clear();
        _order.Clear();
        for (int i = 0; i < layer.Groups.Length; i++)
        {
            // Sorted by order, then the farthest first, as depth is negated: depth 9 comes before
            // depth 4. The index settles ties, so equal groups stay in the layer's order although
            // the sort is not stable.
            _order.Add((layer.Groups[i].Order, -view.DepthOf(layer.Groups[i].Anchor), i));
        }

        _order.Sort();
    }

    private void AddGroup(FlatLayer layer, ReadOnlySpan<FlatShape> shapes)
    {
        for (int i = 0; i < shapes.Length; i++)
        {
            FlatShape shape = shapes[i];
            if (shape.TextIndex >= 0)
            {
                AddText(layer.Texts[shape.TextIndex], shape.Clip);
                continue;
            }

            // The slices of a picture are taken together, so that they all come from the same raster.
            int count = shape.VertexCount;
            // One slice covers the whole run, so the vertices of neighbouring shapes must follow
            // each other in the layer.
            while (IsSliced(shape.Texture) && i + 1 < shapes.Length && PaintAlike(shape, shapes[i + 1]))
            {
                count += shapes[++i].VertexCount;
            }

            AddTriangles(shape, layer.Vertices.Slice(shape.FirstVertex, count));
        }
    }

    private void AddTriangles(in FlatShape shape, ReadOnlySpan<FlatVertex> vertices)
    {
        if (!IsVisible(vertices))
        {
            return;
        }

        // Without a texture, the zero size sends every uv to one point of the white region,
        // leaving the vertex colour alone.
        TextureRegion region = shape.Texture switch
        {
            null => _textures.White with { Size = Vector2.Zero },
            { } texture when shape.Repeats => _textures.Repeating(texture),
            { } texture => _textures.Clamped(texture, Magnification(texture, vertices)),
        };
        Continue(region.Texture, shape.Clip);
        foreach (ref readonly FlatVertex vertex in vertices)
        {
            _corners.Add(new Corner(vertex.Position, region.At(vertex.Uv), Gpu.Pack(vertex.Color.ToVector()), GlyphEdge: 0f));
        }
    }

    private bool IsVisible(ReadOnlySpan<FlatVertex> vertices)
    {
        // Starts inside out, so that the first vertex sets both ends. With no vertices nothing is
        // painted and the answer is false.
        var bounds = new Box(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        bool painted = false;
        foreach (ref readonly FlatVertex vertex in vertices)
        {
            bounds = bounds.Including(vertex.Position);
            painted |= vertex.Color.A > 0f;
        }

        return painted && _volume.Touches(bounds);
    }

    /// <summary>Window pixels for each of the texture's own. Of a sliced picture only the unstretched corners count.</summary>
    private float Magnification(Texture texture, ReadOnlySpan<FlatVertex> vertices)
    {
        float least = float.MaxValue, most = 0f;
        for (int i = 0; i + 2 < vertices.Length; i += 3)
        {
            // The least stretched edge speaks for its triangle. An edge with no length in the
            // texture or in space tells nothing and is skipped. 20 units over 10 texels is 2, and
            // at a view scale of 1.5 that makes 3.
            float unitsPerTexel = float.MaxValue;
            for (int edge = 0; edge < 3; edge++)
            {
                ref readonly FlatVertex from = ref vertices[i + edge];
                ref readonly FlatVertex to = ref vertices[i + (edge + 1) % 3];
                float texels = ((to.Uv - from.Uv) * texture.Size).Length();
                float units = Vector3.Distance(from.Position, to.Position);
                if (texels > Scalar.Tiny && units > Scalar.Tiny)
                {
                    unitsPerTexel = MathF.Min(unitsPerTexel, units / texels);
                }
            }

            if (unitsPerTexel < float.MaxValue)
            {
                float magnification = unitsPerTexel * _view.ScaleAt(vertices[i].Position);
                (least, most) = (MathF.Min(least, magnification), MathF.Max(most, magnification));
            }
        }

        // Stretched slices would ask for too large a raster, hence the smallest for them. If no
        // triangle could be measured, both cases give 0.
        return IsSliced(texture) ? MathF.Min(least, most) : most;
    }

    private void AddText(in TextLine line, Rect? clip)
    {
        // A generous guess that needs no glyph measurements: five letters at size 20 reach from
        // -20 to 120 across and from -20 to 40 upwards.
        var roughBounds = new Box(new Vector3(-1f, -1f, 0f) * line.Size, new Vector3(line.Text.Length + 1f, 2f, 0f) * line.Size);
        if (line.Size <= 0f || !_volume.Touches(roughBounds.Transformed(line.Matrix)))
        {
            return;
        }

        // The whole outline goes first, so that no letter's outline covers its neighbour.
        if (line.OutlineWidth > 0f)
        {
            // From the line's units to ems: 2 at size 40 is 0.05. The cap keeps outline and fringe
            // within the distances that the field holds.
            AddGlyphs(line, line.Outline, MathF.Min(line.OutlineWidth / line.Size, SpreadEms - FringeEms), clip);
        }

        AddGlyphs(line, line.Color, 0f, clip);
    }

    private void AddGlyphs(in TextLine line, Color color, float widenedEms, Rect? clip)
    {
        if (color.A <= 0f)
        {
            return;
        }

        // Scaling first makes the units below ems, for glyph bounds and advances alike.
        Matrix4x4 matrix = Matrix4x4.CreateScale(line.Size) * line.Matrix;
        // The field is 0.5 on the outline and falls to 0 a full spread outside, so widening by
        // half a spread gives 0.25. The cap in AddText keeps this above 0, which would mark a
        // picture.
        var paint = new Corner(default, default, Gpu.Pack(color.ToVector()), GlyphEdge: 0.5f - 0.5f * widenedEms / SpreadEms);
        // The part of the field's margin that neither the widening nor the fringe needs; AddGlyph
        // trims it from the quad.
        var unusedMargin = new Vector2(SpreadEms - widenedEms - FringeEms);
        foreach (char character in line.Text.Span)
        {
            if (_textures.Glyphs[character] is { } glyph)
            {
                TextureRegion region = _textures.Glyph(character, glyph.Field);
                Continue(region.Texture, clip);
                AddGlyph(glyph.Bounds, unusedMargin / glyph.Bounds.Size, region, matrix, paint);
            }

            // Moves the origin along the text's own x axis, so turned text advances along its
            // slant. A character without a glyph still takes up its room.
            matrix.W += matrix.X * Typeface.Advance(character);
        }
    }

    private void AddGlyph(in Rect bounds, Vector2 inset, in TextureRegion region, in Matrix4x4 matrix, in Corner paint)
    {
        ReadOnlySpan<float> square = [0f, 0f, 1f, 0f, 1f, 1f, 0f, 0f, 1f, 1f, 0f, 1f];
        for (int i = 0; i < square.Length; i += 2)
        {
            // The same uv sets both position and texture spot, so trimming does not shift the
            // glyph. An inset of 0.1 puts the corners at 0.1 and 0.9.
            Vector2 uv = inset + new Vector2(square[i], square[i + 1]) * (Vector2.One - 2f * inset);
            Vector3 position = Vector3.Transform((bounds.Min + uv * bounds.Size).WithZ(0f), matrix);
            _corners.Add(paint with { Position = position, Uv = region.At(uv) });
        }
    }

    private void Continue(uint texture, Rect? clip)
    {
        if (_batches.Count == 0 || _batches[^1].Texture != texture || _batches[^1].Clip != clip)
        {
            _batches.Add((texture, clip, _corners.Count));
        }
    }

    private void Submit()
    {
        _program.Use();
        _program.Set("toClip", _view.ToClip);
        // Turns a step in uv into a step in field value: the field goes from 0 to 1 over twice the
        // spread in texels.
        _program.Set("fieldPerUv", _textures.AtlasSize / (2f * GlyphShapes.Spread));
        // Flat shapes are drawn whichever way their corners wind.
        _gl.Disable(EnableCap.CullFace);
        _gl.BindVertexArray(_vertexArray);
        _gpu.Fill(BufferTargetARB.ArrayBuffer, _vertexBuffer, _corners);
        for (int i = 0; i < _batches.Count; i++)
        {
            (uint texture, Rect? clip, int first) = _batches[i];
            // A batch ends where the next begins: starts of 0, 6 and 18 with 30 corners give
            // counts of 6, 12 and 12.
            int count = (i + 1 < _batches.Count ? _batches[i + 1].FirstCorner : _corners.Count) - first;
            ClipTo(clip);
            _gl.BindTexture(TextureTarget.Texture2D, texture);
            _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
            _gpu.CountDraw(count / 3);
        }

        // A scissor left on would cut off later draws and the clearing of the window.
        ClipTo(null);
    }

    private void ClipTo(Rect? clip)
    {
        _gpu.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } area)
        {
            // Both corners are rounded and the size is taken between them, so clips that share an
            // edge meet without a gap. A reversed area becomes empty, as a negative size would not
            // survive the cast to unsigned.
            Vector2 min = Vector2.Round(_view.Box.ToWindow(area.Min));
            Vector2 size = Vector2.Max(Vector2.Round(_view.Box.ToWindow(area.Max)) - min, Vector2.Zero);
            _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        }
    }

    /// <summary>A vertex as flat.glsl reads it. A glyph's edge is the field value at which it ends; 0 marks a picture.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color, float GlyphEdge);
}
