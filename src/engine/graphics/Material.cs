using System.Collections.Immutable;

namespace Velmora.Engine.Graphics;

/// <summary>
/// How a mesh is painted: vertex colour × <see cref="Color"/> × texture. Shared; see <see cref="MeshRenderer.OwnMaterial"/>.
/// </summary>
public sealed class Material : Asset
{
    /// <summary>Lit, opaque vertex colours: what nearly every model uses. Never change it.</summary>
    public static Material Plain { get; } = new() { Name = nameof(Plain) };

    public Color Color { get; set; } = Color.White;

    /// <summary>Repeats; sampled at uv × scale + offset.</summary>
    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Takes neither light nor shadow.</summary>
    public bool Unlit { get; set; }

    /// <summary>Blended by alpha after everything opaque. A colour with alpha below 1 is blended whatever this says.</summary>
    public bool Translucent { get; set; }

    /// <summary>
    /// Blended draws go in order of layer, and from far to near within one. Flat ground laid in sheets over one another
    /// gives each sheet a lower layer than the one above it: their centres say nothing of which lies on top.
    /// </summary>
    public int Layer { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>
    /// The name of a host's own shading, which paints over the usual one by <see cref="Parameters"/>; null for none. A host
    /// that does not know the name draws the usual shading alone.
    /// </summary>
    public string? Shading { get; set; }

    /// <summary>
    /// Further values by name, for a host whose shading knows them. Immutable, so that a copy can share the table.
    /// </summary>
    public ImmutableDictionary<string, Vector4> Parameters { get; private set; } = ImmutableDictionary<string, Vector4>.Empty;

    /// <summary>Further textures by name, likewise.</summary>
    public ImmutableDictionary<string, Texture?> Textures { get; private set; } = ImmutableDictionary<string, Texture?>.Empty;

    public void SetTexture(string name, Texture? texture) => Textures = Textures.SetItem(name, texture);

    public void SetParameter(string name, Vector4 value) => Parameters = Parameters.SetItem(name, value);

    public Material Copy() => (Material)MemberwiseClone();
}
