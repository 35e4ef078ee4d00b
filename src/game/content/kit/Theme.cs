namespace Brantle.Game.Content;

/// <summary>The colour of a button, card or ribbon, by what it means.</summary>
enum Tone
{
    /// <summary>The way on; also the first side.</summary>
    Primary,

    /// <summary>Coins and rewards.</summary>
    Gold,

    /// <summary>Leaving and losing; also the second side.</summary>
    Coral,

    /// <summary>Everything else that can be pressed.</summary>
    Violet,

    /// <summary>Diamonds and videos.</summary>
    Sky,

    /// <summary>What rests: an idle tab, a card, a slot.</summary>
    Dusk,

    /// <summary>What is locked, spent or too dear.</summary>
    Grey,
}

/// <summary>The game's palette and measures.</summary>
static class Theme
{
    public const float Outline = 3;
    public const float Gap = 16;

    /// <summary>The distance that controls keep from the stage's edge.</summary>
    public const float Margin = 24;

    public static readonly Color Ink = Color.Hex(0x1c1833);
    public static readonly Color Cream = Color.Hex(0xfff4df);
    public static readonly Color Panel = Color.Hex(0x2b2552);
    public static readonly Color Violet = Color.Hex(0x6c5fc7);
    public static readonly Color Gold = Color.Hex(0xffc23c);
    public static readonly Color Sky = Color.Hex(0x5ad1ff);
    public static readonly Color Teal = Color.Hex(0x2fc6b0);
    public static readonly Color Coral = Color.Hex(0xf2545b);

    /// <summary>Secondary text on a panel.</summary>
    public static readonly Color Mist = Color.Hex(0xc9c2f0);

    /// <summary>What lies between a dialog and the screen behind it.</summary>
    public static readonly Color Shade = Color.Hex(0x1a1450).WithAlpha(0.7f);

    public static readonly Color[] Festive = [Gold, Teal, Coral, Sky, Cream];

    /// <summary>A tone's face, and the darker lip below it.</summary>
    public static (Color Face, Color Lip) Colors(this Tone tone) => tone switch
    {
        Tone.Primary => (Teal, Color.Hex(0x1c8f85)),
        Tone.Gold => (Gold, Color.Hex(0xcf8a1c)),
        Tone.Coral => (Coral, Color.Hex(0xb43440)),
        Tone.Violet => (Violet, Color.Hex(0x483d96)),
        Tone.Sky => (Color.Hex(0x3fb4f0), Color.Hex(0x2580bd)),
        Tone.Dusk => (Color.Hex(0x453b84), Color.Hex(0x332b66)),
        _ => (Color.Hex(0x85809f), Color.Hex(0x5d5878)),
    };
}

/// <summary>The sorting orders of the canvases.</summary>
static class Order
{
    public const int Backdrop = -10;
    public const int Stage = 0;
    public const int Interface = 10;
    public const int Banner = 500;
    public const int Overlay = 600;
    public const int Modal = 900;
    public const int Ad = 910;
    public const int Notice = 920;
}
