/*
 * Turns short layer descriptions into SVG pictures of flags. Register gives the catalog one
 * drawing function per country code; when such a function runs, it takes the country's layers from
 * Table and hands them to Draw. Draw frames the cloth, and Layers turns each description into SVG
 * text through Stripes, Emblem, Band or Field, joined in the order listed, so a later layer covers
 * an earlier one. Numbers are written in the invariant culture, since a decimal comma would spoil
 * the SVG.
 */
using System.Globalization;
using static System.FormattableString;

namespace Brantle.Game.Content;

/// <summary>The countries' flags, drawn as simple pictures from the layers that assets/flags.txt lists.</summary>
static class Flags
{
    /// <summary>
    /// Stripes are worked out from these two sizes, but the paths below have 60 by 40 written into
    /// them, so both must change together. For "rows:rwb" the stripes centre on 6.67, 20 and 33.33,
    /// and each is 40 / 3 + 0.6 = 13.93 thick.
    /// </summary>
    const float Width = 60;
    const float Height = 40;
    /// <summary>
    /// Leaves a gap in rows or cols, through which the layers beneath show. Only Stripes knows it;
    /// in another kind of layer it is looked up in Colours and throws.
    /// </summary>
    const char SeeThrough = '-';

    /// <summary>
    /// Case matters: g and G are two greens. This table and Emblems must stay above Unknown,
    /// because static fields are set in textual order and Unknown is drawn from both as it is set.
    /// </summary>
    static readonly Dictionary<char, string> Colours = new()
    {
        ['r'] = "#dc2f3c",
        ['m'] = "#8f2340",
        ['o'] = "#f58a2a",
        ['y'] = "#ffd23c",
        ['g'] = "#23a455",
        ['G'] = "#11704a",
        ['s'] = "#62b8ee",
        ['b'] = "#2563c9",
        ['n'] = "#1d3480",
        ['w'] = "#ffffff",
        ['k'] = "#1c1c24",
        ['u'] = "#85809f",
    };

    /// <summary>Areas of the cloth that are filled with one colour.</summary>
    static readonly Dictionary<string, string> Fields = new()
    {
        ["hoist"] = "M0 0H16V40H0Z",
        ["upright"] = "M25 0H35V40H25Z",
        ["corner"] = "M0 0H20V20H0Z",
        ["canton"] = "M0 0H30V20H0Z",
        ["opposite"] = "M30 20H60V40H30Z",
        ["tip"] = "M0 8 18 20 0 32Z",
        ["wedge"] = "M0 0 30 20 0 40Z",
        ["pennant"] = "M0 0 60 20 0 40Z",
        ["fly"] = "M60 0 30 20 60 40Z",
        ["vee"] = "M0 0 30 40 60 0V40H0Z",
        ["upper"] = "M0 0H60L0 40Z",
        ["lower"] = "M0 0 60 40H0Z",
    };

    /// <summary>Lines across the cloth; a second colour is a narrower line within the first.</summary>
    static readonly Dictionary<string, (string Path, float Width)> Bands = new()
    {
        ["cross"] = ("M30 0V40M0 20H60", 8),
        ["nordic"] = ("M21 0V40M0 20H60", 7),
        ["saltire"] = ("M0 0 60 40M60 0 0 40", 5),
        ["rising"] = ("M0 40 60 0", 11),
        ["falling"] = ("M0 0 60 40", 11),
        ["frame"] = ("M0 0H60V40H0Z", 10),
    };

    /// <summary>Shapes of radius 10 around the origin.</summary>
    static readonly Dictionary<string, string> Emblems = new()
    {
        ["disc"] = "M-10 0A10 10 0 0 0 10 0 10 10 0 0 0-10 0Z",
        ["bowl"] = "M-10 0A10 10 0 0 0 10 0Z",
        ["ring"] = "M-10 0A10 10 0 0 0 10 0 10 10 0 0 0-10 0ZM-7 0A7 7 0 0 1 7 0 7 7 0 0 1-7 0Z",
        ["crescent"] = "M7-7A10 10 0 1 0 7 7 7.8 7.8 0 1 1 7-7Z",
        ["star"] = Star(points: 5, waist: 4),
        ["hexagram"] = Star(points: 6, waist: 5.8f),
        ["sun"] = Star(points: 12, waist: 6.5f),
        ["diamond"] = "M0-10 14 0 0 10-14 0Z",
        ["plus"] = "M-3-10H3V-3H10V3H3V10H-3V3H-10V-3H-3Z",
        ["shield"] = "M-8-10H8V2Q8 8 0 11-8 8-8 2Z",
        ["leaf"] = "M0-11 3-5 6-7 5-1 10-3 9 3 4 6H1V11H-1V6H-4L-9 3-10-3-5-1-6-7-3-5Z",
        ["bird"] = "M0-8 2-3 12-7 9 2 3 3 5 9H-5L-3 3-9 2-12-7-2-3Z",
        ["line"] = "M-10-1.5H10V1.5H-10Z",
    };

    /// <summary>
    /// The first word of a line is the country code and the rest are its layers. Words are split at
    /// single spaces, so a doubled space yields an empty layer, which Layers rejects. A code listed
    /// twice makes ToDictionary throw.
    /// </summary>
    static readonly PerLaunch<Dictionary<string, string[]>> Table = new(() => Assets.Text("flags")!
        .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split(' '))
        .ToDictionary(words => words[0], words => words[1..]));

    /// <summary>Stands in for the flag of a country that is not known.</summary>
    public static readonly Sprite Unknown = Draw("unknown flag", ["rows:u", "ring:w@30,20,11", "line:w@30,20,9"]);

    /// <summary>
    /// Table is read inside the drawing function, so a code without a line in the list fails when
    /// its flag is drawn, not here.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        foreach (var code in CountryItem.COUTRY_CODES.Keys)
            catalog.Asset(CountryItem.FlagFolder + code, () => Draw(CountryItem.FlagFolder + code, Table.Value[code]));
    }

    /// <summary>
    /// The view box leaves 2 units round the cloth, because half of the 3-wide outline, 1.5, falls
    /// outside it. The "cloth" clip rounds the corners; the "square" one serves the union layer.
    /// </summary>
    static Sprite Draw(string name, string[] layers) => Sprite.FromSvg(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="44" viewBox="-2 -2 64 44">
          <clipPath id="cloth"><rect width="60" height="40" rx="5"/></clipPath>
          <clipPath id="square"><rect width="60" height="40"/></clipPath>
          <g clip-path="url(#cloth)">{Layers(layers)}</g>
          <rect width="60" height="40" rx="5" fill="none" stroke="#1c1833" stroke-width="3"/>
        </svg>
        """);

    /// <summary>
    /// Splitting "star:y@30,20,8" gives star, y and 30,20,8, and the number of parts helps to
    /// choose the case. The named cases must come before the general ones, and Fields takes what
    /// Bands lacks; a name in neither throws. The union is GB's flag at half size, 30 by 20, so
    /// GB's own line must not contain it or the call would never end. Stars fill four columns and
    /// three rows: number 5 stands at 12,10.
    /// </summary>
    static string Layers(IEnumerable<string> layers) => string.Concat(layers.Select(layer => layer.Split(':', '@') switch
    {
        ["union"] => $"""<g transform="scale(.5)"><g clip-path="url(#square)">{Layers(Table.Value["GB"])}</g></g>""",
        ["rows", var colours] => Stripes(colours, at => Invariant($"M0 {at * Height}H60"), Height),
        ["cols", var colours] => Stripes(colours, at => Invariant($"M{at * Width} 0V40"), Width),
        ["stars", var colour] => Layers(Enumerable.Range(0, 12).Select(i => $"star:{colour}@{5 + i % 4 * 7},{5 + i / 4 * 5},2")),
        [var shape, var colour, var place] => Emblem(Emblems[shape], colour[0], place),
        [var shape, var colours] when Bands.TryGetValue(shape, out var band) => Band(band.Path, band.Width, colours),
        [var shape, var colours] => Field(Fields[shape], colours[^1]),
        _ => throw new FormatException($"\"{layer}\" is not a layer of a flag."),
    }));

    // Each stripe is a little too wide, or the background would show in the seams.
    static string Stripes(string colours, Func<float, string> lineAt, float span) => string.Concat(colours.Select((colour, i) =>
        colour == SeeThrough ? "" : Line(lineAt((i + 0.5f) / colours.Length), colour, span / colours.Length + 0.6f)));

    /// <summary>
    /// Exactly two letters give an edge and a middle: a cross of width 8 in "wr" is white at 11.2
    /// with red at 6 on top. Any other count uses the first letter alone, and there must be one.
    /// </summary>
    static string Band(string path, float width, string colours) => colours is [var edge, var middle]
        ? Line(path, edge, width * 1.4f) + Line(path, middle, width * 0.75f)
        : Line(path, colours[0], width);

    /// <summary>
    /// Place is x, y and radius. As the shapes have radius 10, "30,20,11" moves one to 30 20 and
    /// scales it by 1.1. Fewer than three numbers throw.
    /// </summary>
    static string Emblem(string path, char colour, string place)
    {
        var numbers = Array.ConvertAll(place.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));
        var transform = Invariant($"translate({numbers[0]} {numbers[1]}) scale({numbers[2] / 10})");
        return $"""<g transform="{transform}">{Field(path, colour)}</g>""";
    }

    /// <summary>
    /// No fill rule is set, so SVG's nonzero default applies. The ring keeps its hole because its
    /// inner circle runs the opposite way to the outer one; a new shape with a hole needs the same.
    /// </summary>
    static string Field(string path, char colour) => $"""<path d="{path}" fill="{Colours[colour]}"/>""";

    /// <summary>
    /// A stroke lies half on each side of its path. The frame follows the cloth's edge, so only 5
    /// of its 10 units survive the clip.
    /// </summary>
    static string Line(string path, char colour, float width) =>
        Invariant($"""<path d="{path}" fill="none" stroke="{Colours[colour]}" stroke-width="{width}"/>""");

    /// <summary>
    /// Corners alternate between radius 10 and the waist, starting with a tip. Five points make ten
    /// corners, 36 degrees apart; a smaller waist gives sharper points.
    /// </summary>
    static string Star(int points, float waist) => $"M{string.Join(' ', Enumerable.Range(0, 2 * points)
        .Select(corner => Maths.Direction(180f * corner / points - 90) * (corner % 2 == 0 ? 10 : waist))
        .Select(point => Invariant($"{point.X:0.00} {point.Y:0.00}")))}Z";
}
