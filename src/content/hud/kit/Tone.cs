using static System.FormattableString;

namespace Velmora.Content.Hud;

/// <summary>A colour of the interface, with the stretchable, ink-outlined pictures that are painted in it.</summary>
public sealed class Tone
{
    private readonly int _face;
    private readonly int _lip;

    private Tone(int face, int lip) => (_face, _lip) = (face, lip);

    /// <summary>For buying and confirming.</summary>
    public static Tone Green { get; } = new(0x55D465, 0x2E9E47);

    public static Tone Blue { get; } = new(0x4FB0F5, 0x2F7FD0);
    public static Tone Teal { get; } = new(0x43C6D8, 0x2492A8);
    public static Tone Gold { get; } = new(0xFFC933, 0xEE9417);
    public static Tone Coral { get; } = new(0xFF7A62, 0xD9493A);
    public static Tone Purple { get; } = new(0xA273EE, 0x7345BF);

    /// <summary>For closing and for danger.</summary>
    public static Tone Red { get; } = new(0xFF5566, 0xC92F48);

    /// <summary>For what cannot be used now.</summary>
    public static Tone Grey { get; } = new(0xB4C0D2, 0x8290A8);

    /// <summary>For cards on a panel.</summary>
    public static Tone White { get; } = new(0xFFFFFF, 0xD5E0EE);

    /// <summary>For read-outs over the world, and the troughs of bars.</summary>
    public static Tone Navy { get; } = new(0x34497A, 0x273A63);

    public Color Color => Color.Hex(_face);

    /// <summary>A glossy slab with a lip and a shadow.</summary>
    public Picture Raised => field ??= Stretchable(112, 128, new Vector4(52f, 68f, 52f, 52f), Invariant($"""
        <rect x="1" y="20" width="110" height="108" rx="38" fill="#1B2A4A" opacity=".22"/>
        <rect x="4" y="4" width="104" height="112" rx="34" fill="#{_lip:X6}" stroke="#1B2A4A" stroke-width="7"/>
        <rect x="7.5" y="7.5" width="97" height="91" rx="30.5" fill="#{_face:X6}"/>
        <path d="M19 36q1-17 19-18h36" fill="none" stroke="#fff" stroke-opacity=".45" stroke-width="7" stroke-linecap="round"/>
        """));

    /// <summary>An outlined plate; one no higher than 80 has round ends.</summary>
    public Picture Flat => field ??= Stretchable(88, 88, new Vector4(40f), Invariant($"""
        <rect x="3.5" y="3.5" width="81" height="81" rx="36" fill="#{_face:X6}" stroke="#1B2A4A" stroke-width="7"/>
        """));

    /// <summary>The inside of a bar.</summary>
    public Picture Fill => field ??= Stretchable(72, 64, new Vector4(32f, 31f, 32f, 31f), Invariant($"""
        <rect width="72" height="64" rx="32" fill="#{_lip:X6}"/>
        <rect x="2" width="68" height="52" rx="26" fill="#{_face:X6}"/>
        <path d="M24 15h24" stroke="#fff" stroke-opacity=".45" stroke-width="9" stroke-linecap="round"/>
        """));

    private static Picture Stretchable(int width, int height, Vector4 border, string shapes) =>
        new(Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{shapes}</svg>"""), width, height)
        {
            Border = border,
        };
}
