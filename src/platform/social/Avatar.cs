/*
 * Hashes a user id and lets the first five hash bytes choose a background, skin, hat, eyes and
 * mouth, which are laid as SVG fragments into one template. The finished sprite is cached under
 * its id, so a repeated request skips both hashing and SVG work.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brantle.Platform;

/// <summary>A round face that is drawn from a user id, and so is the same on every machine.</summary>
static class Avatar
{
    /// <summary>
    /// Reordering or resizing any of these five tables changes the faces of existing ids, since a
    /// choice is a hash byte modulo the table's length.
    /// </summary>
    static readonly string[] Grounds = ["#5ad1ff", "#2fc6b0", "#ffc23c", "#ff8a5c", "#f2789b", "#a48bff", "#8fd95a", "#6f9bff"];
    static readonly string[] Faces = ["#fff4df", "#ffd9b0", "#e8b184", "#b97d55"];

    static readonly string[] Hats =
    [
        """<path d="M34 52Q36 22 64 22T94 52Q78 40 64 44 50 38 34 52Z" fill="#4a3566"/>""",
        """<path d="M30 48 64 12 98 48Z" fill="#3c9a5f"/><path d="M76 28 96 14 90 34Z" fill="#f2545b"/>""",
        """<path d="M38 46 34 20 52 32 64 16 76 32 94 20 90 46Z" fill="#ffe27a"/>""",
        """<path d="M34 42H94V53H34ZM94 46 110 38 108 58Z" fill="#f2545b"/>""",
        """<path d="M33 52Q33 24 64 24T95 52Z" fill="#c9d2e3"/><path d="M58 24V14H70V24Z" fill="#f2545b"/>""",
    ];

    /// <summary>
    /// Eyes and mouths inherit stroke and empty fill from the template's group; only what differs
    /// is set here.
    /// </summary>
    static readonly string[] Eyes =
    [
        """<path d="M52 64V68M76 64V68" stroke-width="8"/>""",
        """<path d="M46 68Q52 60 58 68M70 68Q76 60 82 68"/>""",
        """<path d="M52 64V68" stroke-width="8"/><path d="M70 66H82"/>""",
    ];

    static readonly string[] Mouths =
    [
        """<path d="M53 79Q64 89 75 79"/>""",
        """<path d="M53 78H75Q73 89 64 89T53 78Z" fill="#fff"/>""",
        """<path d="M56 83Q68 85 75 78"/>""",
    ];

    static readonly PerLaunch<Dictionary<string, Sprite>> Drawn = new(() => []);

    public static Sprite Of(string id)
    {
        if (Drawn.Value.TryGetValue(id, out var known)) return known;
        var dice = SHA256.HashData(Encoding.UTF8.GetBytes(id));
        // Paint order matters: the hat, eyes and mouth follow the head circle, which would
        // otherwise cover them.
        return Drawn.Value[id] = Sprite.FromSvg("avatar", $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
              <g stroke="#1c1833" stroke-width="5" stroke-linecap="round" stroke-linejoin="round" fill="none">
                <circle cx="64" cy="64" r="60" fill="{Pick(Grounds, 0)}"/>
                <path d="M30 113Q38 96 64 96T98 113Q64 135 30 113Z" fill="#6c5fc7"/>
                <circle cx="64" cy="66" r="32" fill="{Pick(Faces, 1)}"/>
                {Pick(Hats, 2)}{Pick(Eyes, 3)}{Pick(Mouths, 4)}
              </g>
            </svg>
            """);

        // Each feature reads its own byte, so choices vary independently; byte 202 among five hats
        // gives index 2.
        string Pick(string[] choices, int die) => choices[dice[die] % choices.Length];
    }
}
